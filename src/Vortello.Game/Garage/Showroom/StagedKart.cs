namespace Vortello.Game;

/// <summary>A car model, the racer in it and the wheel set under it. Car and set are tagged with their ids.</summary>
public readonly record struct StagedKart(SceneObject Car, SceneObject? Racer, SceneObject Wheels)
{
    public int CarId => int.Parse(Car.Tag);

    public int WheelId => int.Parse(Wheels.Tag);

    /// <summary>Spreads the wheels to suit the car, and lets the body down onto them.</summary>
    public void FitWheels()
    {
        var halfTrack = ShowroomFit.HalfTrack(CarId, WheelId);
        foreach (var (name, side) in ShowroomNames.Wheels)
            Wheels[name].LocalPosition = Wheels[name].LocalPosition with { X = side * halfTrack };

        Car.Play(ShowroomNames.WheelSet(WheelId));
    }

    /// <summary>Puts on one of the <see cref="PaintCodes"/>. A metallic finish covers racer and wheels as well.</summary>
    public void Wear(int code)
    {
        var takesPaint = CarCatalogue.ById(CarId).Paintable;
        if (takesPaint && PaintCodes.IsMetallic(code))
        {
            Car.Send(nameof(ChangeMaterial.SetMetallic), code);
            Racer?.Send(nameof(ZuCharacterManager.SetMetallic), code);
            Wheels.Send(nameof(WheelPaint.PaintWheel), code);
            return;
        }

        if (takesPaint && PaintCodes.IsOfPalette(code))
            Car.Send(nameof(ChangeMaterial.PaintWithId), code);
        else if (ShowroomFit.FactoryColour(CarId) is { } factory)
            Car.Send(nameof(ChangeMaterial.PaintDefault), factory);

        TakeFinishOff();
    }

    /// <summary>Paints the car in a colour that was just picked, which takes a metallic finish off racer and wheels.</summary>
    public void Wear(PaintPick pick)
    {
        Car.Send(nameof(ChangeMaterial.PaintCar), pick);
        TakeFinishOff();
    }

    void TakeFinishOff()
    {
        Racer?.Send(nameof(ZuCharacterManager.SetNormal));
        Wheels.Send(nameof(WheelPaint.SetNormal));
    }
}
