namespace Vortello.Game;

/// <summary>Fills the road with the pickups of the race that is starting. It sits on the track object.</summary>
public sealed class SetGifts : Component
{
    public const string PlainGiftMaterial = "mats/nfbox";
    public const string PlainSeaMaterial = "mats/nosea";

    /// <summary>Screens that are less high than this get plainer materials.</summary>
    const int FullQualityHeight = 800;

    /// <summary>Big enough that a learner can't miss the row.</summary>
    const float TrainingGiftSize = 640;

    /// <summary>Whether the gift rows have been placed.</summary>
    bool created;

    /// <summary>The template of a row of gift boxes. Its parent also holds the balloon template "ball".</summary>
    public required SceneObject gift { get; init; }

    /// <summary>The template of a row of coins.</summary>
    public required SceneObject coin { get; init; }

    /// <summary>The template of a row of fruit.</summary>
    public required SceneObject fruit { get; init; }

    /// <summary>The numbered marks for coins and fruit.</summary>
    public required SceneObject points { get; init; }

    /// <summary>The numbered marks for gift boxes and balloons.</summary>
    public required SceneObject boints { get; init; }

    int TrackId => int.Parse(Owner.Tag);

    bool IsSmallScreen => World.Screen.Height < FullQualityHeight;

    public void GenerateObjects()
    {
        switch (RaceController.raceInfo)
        {
            case { Mode: RaceMode.Mission, MissionType: MissionType.BeatTheClock }:
                break;
            case { Mode: RaceMode.Mission, MissionType: MissionType.Coins }:
                GenerateCoins();
                break;
            case { Mode: RaceMode.Mission, MissionType: MissionType.Balloons }:
                GenerateBalloon();
                break;
            case { Mode: RaceMode.Mission, MissionType: >= MissionType.Fruit and <= MissionType.Bananas }:
                GenerateFruits();
                break;
            case { Mode: RaceMode.Training } when !created:
                TutorialGift();
                break;
            case { Mode: RaceMode.Cup or RaceMode.Mission or RaceMode.Online } when !created:
                GenerateGift();
                break;
        }
    }

    protected override void OnStart()
    {
        if (TrackId != TrackIds.MayaRoad || !IsSmallScreen)
            return;

        Material[] plain = [World.Resources.Load<Material>(PlainSeaMaterial)];
        Owner["sea"].Get<MeshView>().Materials = plain;
        Owner["magra/tunnelSea"].Get<MeshView>().Materials = plain;
    }

    /// <summary>Makes a hidden copy of a template at a mark.</summary>
    static SceneObject Place(SceneObject template, SceneObject mark, Vector3 offset = default)
    {
        var copy = template.Copy(template.Parent);
        (copy.Position, copy.Rotation) = (mark.Position, mark.Rotation);
        copy.LocalPosition += offset;
        return copy;
    }

    void GenerateGift()
    {
        var material = IsSmallScreen ? World.Resources.Load<Material>(PlainGiftMaterial) : null;
        PutGifts(PickupLayouts.GiftMarks(TrackId), material, triggerSize: null);
    }

    void TutorialGift() => PutGifts([PickupLayouts.TrainingGiftMark], material: null, TrainingGiftSize);

    void PutGifts(int[] marks, Material? material, float? triggerSize)
    {
        created = true;
        foreach (var mark in marks)
        {
            var row = Place(gift, boints[mark]);
            var boxes = row.Get<CreateGift>();
            (boxes.BoxMaterial, boxes.TriggerSize) = (material, triggerSize);
            row.Show();
        }
    }

    void GenerateCoins() => PutRows(coin, PickupLayouts.Coins(TrackId));

    void GenerateFruits() => PutRows(fruit, PickupLayouts.Fruit(TrackId));

    void GenerateBalloon()
    {
        foreach (var spot in PickupLayouts.Balloons(TrackId))
            Place(gift["../ball"], boints[spot.Mark], spot.Offset).Show();
    }

    void PutRows(SceneObject template, RowLayout layout)
    {
        // Tilt is the coarser way to steer, so it never has to reach for the sides. Touch gets them three times in four.
        var byTilt = ZUTurnerController.controllType == SteeringMode.Tilt;
        var keepsToCentre = layout.Spread is null || byTilt || World.Dice.Next(4) == 1;
        foreach (var row in keepsToCentre ? layout.Centre : layout.Spread!)
        {
            var mark = points[row.Mark];
            var bend = row.BendBetween(mark.LocalYaw, points.Find(row.Mark + 1)?.LocalYaw ?? mark.LocalYaw);
            var copy = Place(template, row.OnTwin ? mark[2] : mark, row.Offset);
            copy.Show();
            copy.Send(nameof(CreateRow.SetValues), row with { Bend = bend });
        }
    }
}
