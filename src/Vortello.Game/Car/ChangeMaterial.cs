namespace Vortello.Game;

/// <summary>Paints a car model. In a race it does so once and leaves; in the showroom it stays and follows the garage.</summary>
public sealed class ChangeMaterial : Component
{
    /// <summary>The render layer of the player's car and racer.</summary>
    public const string PlayerLayer = "toys";

    const int LeastHeightForShadows = 1084;

    /// <summary>The car's body.</summary>
    public required MeshView imesh { get; init; }

    /// <summary>The car's axles, if it shows any.</summary>
    public MeshView? dingil { get; init; }

    /// <summary>The body's normal materials, by slot.</summary>
    public required IReadOnlyList<Material> noref { get; init; }

    /// <summary>The one of them that takes the body colour.</summary>
    public required Material paintable { get; init; }

    /// <summary>The metallic finish in force, or 0 for none.</summary>
    public int mettype { get; private set; }

    /// <summary>The car id, which is the model's tag.</summary>
    int ownId => int.Parse(Owner.Tag);

    /// <summary>Gives the player's car its stored paint for a race, and fits the shield round it.</summary>
    public void CheckColor()
    {
        var code = World.Preferences.Get(Saved.Choice).PaintCode;
        if (code == PaintCodes.Factory)
            ZeroColor();
        else if (CarCatalogue.ById(ownId).Paintable)
            PaintWithId(code);

        imesh.Layer = PlayerLayer;
        PlaceShield();
        if (World.Screen.Height >= LeastHeightForShadows)
            (imesh.CastsShadows, imesh.ReceivesShadows) = (true, true);

        Remove();
    }

    /// <summary>Gives a rival's car its normal look for a race.</summary>
    public void ChangeMats()
    {
        imesh.Materials = noref;
        SetFactoryBand();
        Remove();
    }

    public void PaintDefault(Colour body)
    {
        PaintBody(body);
        SetFactoryBand();
    }

    public void PaintCar(PaintPick pick)
    {
        PaintBody(pick.Colour);
        SetBandColor(pick.Code);
    }

    public void PaintWithId(int code)
    {
        if (PaintCodes.IsMetallic(code))
            MetallicForRace(code);
        else
            PaintCar(new(Paints.OfPalette(code).Body, code));
    }

    /// <summary>Paints the car in its factory colours, if it takes paint.</summary>
    public void ZeroColor()
    {
        if (Paints.OfFactory(ownId) is { } factory)
            PaintDefault(factory.Body);
    }

    public void SetMetallic(int finish)
    {
        mettype = finish;
        imesh.Materials = [.. noref.Select(_ => Paints.Finish(World.Resources, finish))];
        dingil?.Materials = [imesh.MaterialOf(0)];
    }

    public void SetNormal()
    {
        mettype = 0;
        imesh.Materials = noref;
        dingil?.Materials = [World.Resources.Load<Material>(Paints.AxlePath)];
    }

    /// <summary>In a race the finish covers the wheels too.</summary>
    void MetallicForRace(int finish)
    {
        SetMetallic(finish);
        if (Owner[".."].Find(RigNames.Wheels) is { } wheels)
            WheelPair.Coat(wheels, imesh.MaterialOf(0));
    }

    void PaintBody(Colour colour)
    {
        if (mettype != 0)
            SetNormal();

        paintable.Colour = colour;
    }

    void SetBandColor(int code) => PaintBand(Paints.OfPalette(code));

    void SetFactoryBand() => PaintBand(Paints.OfFactory(ownId).GetValueOrDefault());

    void PaintBand(Livery livery)
    {
        if (Paints.BandSlot(ownId) is { } slot)
            noref[slot].Colour = livery.Band;
    }

    void PlaceShield()
    {
        (float Height, float Size)? fit = ownId switch
        {
            1 or 2 or 9 => (24, 56),
            6 or 7 => (44, 60),
            _ => null,
        };
        if (fit is not var (height, size))
            return;

        var shield = Owner[".."][RigNames.Shield];
        shield.LocalPosition = new(-10, height, 0);
        var dome = shield[RigNames.Dome].Get<ParticleEmitter>();
        dome.Style = dome.Style with { Size = size };
    }
}
