namespace Vortello.Game;

/// <summary>The paint page: a palette of colours and metals, which lies over the cars tab.</summary>
public sealed class CurryController : Component
{
    /// <summary>The item that the test key picks next.</summary>
    int dfgdg;

    /// <summary>The showroom.</summary>
    public required SceneObject racerPanel { get; init; }

    public required ParticleEmitter spray { get; init; }

    public required AudioSource sfx { get; init; }

    /// <summary>The sound of a pick.</summary>
    public required SoundClip ssp { get; init; }

    /// <summary>The cursor, which marks the item that was picked.</summary>
    public required SceneObject imlec { get; init; }

    public void SetActivite(string code)
    {
        if (Codes.Read<GarageCode>(code) == GarageCode.LeavePaint)
            racerPanel.Send(nameof(Garage.CheckColorid));
    }

    /// <summary>Picks an item.</summary>
    public void SetActivite(int item)
    {
        // The question of saving has been settled by then, and a late pick would slip past it.
        if (Owner.IsIn(TravelStates.Go))
            return;

        if (item == (int)GarageCode.LeavePaint)
        {
            spray.Play();
            Owner.Play(TravelStates.Go);
            return;
        }

        var swatch = Swatch.Of(item);
        spray.Style = spray.Style with { Colours = [swatch.Colour] };
        spray.Play();
        sfx.PlayOnce(ssp);
        swatch.SendTo(racerPanel);
        imlec.LocalPosition = swatch.Place;
    }

    /// <summary>Picks the item that lies under the page's own middle.</summary>
    public void LookItem()
    {
        if (Swatch.ItemUnder(Owner) is { } item)
            SetActivite(item);
    }

    /// <summary>The page has left.</summary>
    public void Clossed() => Owner[".."].Send(nameof(CarAndWheels.OpenOthers));

    protected override void OnEnable()
    {
        (MainUiManager.uiType, ui2Manager.garagePageId) = (PageNumber.Paint, GaragePage.Paint);
        imlec.LocalPosition = Swatch.Of(Swatch.TopItem).Place;
    }

    protected override void OnFrame()
    {
        if (World.TestKeys.WentDown(Key.Space))
            SetActivite(dfgdg++);
    }
}
