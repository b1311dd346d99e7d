namespace Vortello.Game;

/// <summary>A row of five gift boxes across the road, named by their numbers. One that is taken soon comes back.</summary>
public sealed class CreateGift : Component
{
    public const string OpenState = "suprise";

    /// <summary>The child of a box that is what is seen of it.</summary>
    public const string Look = "pCube2";

    const float SecondsToComeBack = 0.4f;
    const int Hover = 64;
    const int Reach = 512;

    /// <summary>The template of a box.</summary>
    public required SceneObject gef { get; init; }

    /// <summary>A material for the boxes, in place of the template's.</summary>
    public Material? BoxMaterial { get; set; }

    /// <summary>The length of each side of their triggers, in place of the template's.</summary>
    public float? TriggerSize { get; set; }

    IEnumerable<StatePlayer> BoxPlayers => Owner.Children.Where(box => box != gef).Select(box => box.Get<StatePlayer>());

    public void TakedGift(string name) => Run(CreateTaked(int.Parse(name)));

    /// <summary>Sets the boxes moving, or has those that are moving begin again.</summary>
    public void OpenItems()
    {
        foreach (var player in BoxPlayers)
        {
            if (player.Enabled)
                player.Restart(OpenState);

            player.Enabled = true;
        }
    }

    /// <summary>Holds the boxes still.</summary>
    public void CloseItems()
    {
        foreach (var player in BoxPlayers)
            player.Enabled = false;
    }

    protected override void OnStart()
    {
        for (var id = 0; id < PickupLayouts.GiftOffsets.Count; id++)
            OneCreate(id);
    }

    IEnumerable<Wait> CreateTaked(int id)
    {
        yield return Wait.Seconds(SecondsToComeBack);
        OneCreate(id);
    }

    void OneCreate(int id)
    {
        if (Owner.Find(id) is not null)
            return;

        var box = gef.Copy(Owner);
        (box.Name, box.LocalYaw) = ($"{id}", 180);
        box.LocalPosition = new(PickupLayouts.GiftOffsets.ElementAtOrDefault(id), Hover, 0);
        if (BoxMaterial is not null)
            box[Look].Get<MeshView>().Materials = [BoxMaterial];
        if (TriggerSize is { } size)
            box.Get<BoxShape>().Size = new(size);

        PickupDrop.SetDown(box, Reach, Hover);
        box.Show();
    }
}
