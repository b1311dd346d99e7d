namespace Vortello.Game;

// A new paint is on the car at once, and tentative until it is saved.
public sealed partial class Garage
{
    /// <summary>The paint code of each car id, for as long as the menu lives.</summary>
    readonly int[] paintype = new int[CarCatalogue.Count];

    /// <summary>The saved paint code of the live car.</summary>
    int colorid;

    public bool HasUnsavedPaint => colorid != LivePaint;

    int LivePaint
    {
        get => paintype[currentCarId];
        set => paintype[currentCarId] = value;
    }

    public void ChangeCarColor(PaintPick pick)
    {
        if (TryOn(pick.Code))
            Kart.Wear(pick);
    }

    public void MetallicPaint(int finish)
    {
        if (TryOn(finish))
            Kart.Wear(finish);
    }

    /// <summary>The player wants to leave the paint page: lets them, or asks about the new paint first.</summary>
    public void CheckColorid()
    {
        if (HasUnsavedPaint)
            dbox.Show();
        else
            Page.Send(nameof(ui2Manager.SavePaintUi));
    }

    /// <summary>Keeps the paint that is being tried on.</summary>
    public void ColorSaven() => colorid = LivePaint;

    /// <summary>Puts the saved paint back.</summary>
    public void ColorNotSave()
    {
        LivePaint = colorid;
        Kart.Wear(LivePaint);
    }

    /// <summary>Makes a paint the live car's, unless the car takes none. The caller puts it on.</summary>
    bool TryOn(int code)
    {
        if (!CarCatalogue.ById(currentCarId).Paintable)
            return false;

        LivePaint = code;
        ToggleArches(ArchStates.Paint, or: ArchStates.Wheel);
        return true;
    }
}
