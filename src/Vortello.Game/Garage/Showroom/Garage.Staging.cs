namespace Vortello.Game;

// Putting the choice on the turntable, and the lights and camera that follow it.
public sealed partial class Garage
{
    /// <summary>The racers tab has come back.</summary>
    public void ReturnRacersUnreal()
    {
        Turntable.StartReturn(mayGreet: true);
        ToggleArches(ArchStates.Car, or: ArchStates.Wheel);
    }

    /// <summary>The ring page has opened.</summary>
    public void CarPainting() => Turntable.StartReturn(mayGreet: false);

    public void SetCarForPaint() => Turntable.FacePainter();

    /// <summary>Turns the car back to the front.</summary>
    public void TurnOff() => Turntable.StartReturn(mayGreet: true);

    /// <summary>Raises the showroom's lamps, unless the car is one of the tall ones.</summary>
    public void SetCaidey()
    {
        if (!ShowroomFit.IsTall(currentCarId) && Owner[".."].IsIn(ShowroomNames.LampsDown))
            Owner[".."].Play(ShowroomNames.LampsUp);
    }

    /// <summary>Draws the camera back from a big car, and in again for a small one.</summary>
    public void SoFar()
    {
        var camera = Owner[".."][ShowroomNames.Camera];
        var isBig = ShowroomFit.IsBig(currentCarId);
        if (isBig != camera.IsIn(SpotViews.Big))
            camera.Play(isBig ? SpotViews.Big : SpotViews.Small);
    }

    /// <summary>Measures the strip in which a swipe turns the car.</summary>
    public void SetTouchPad() => Turntable.Measure(World.Screen);

    /// <summary>Shows the live car alone, on its wheels and in its paint, with the racer in it.</summary>
    void ShowCar()
    {
        foreach (var (carId, car) in zuCars.Index())
            car.IsShown = carId == currentCarId;

        if (zuCharacter is not null)
            Seat(zuCharacter, zuCars[currentCarId]);

        ShowWheels();
        Kart.Wear(LivePaint);
        colorid = LivePaint;
    }

    SceneObject CreateRacer()
    {
        RemoveRacer();
        zuCharacter = CopyRacerInto(zuCars[currentCarId]);
        var scale = new Vector3(ShowroomFit.KartScale(curryCharId));
        (zuCars[0][".."].LocalScale, zuWheels.LocalScale, zuCanWheels.LocalScale) = (scale, scale, scale);
        return zuCharacter;
    }

    SceneObject CopyRacerInto(SceneObject car)
    {
        var racer = zuCharacters[curryCharId].Copy();
        racer.Name = ShowroomNames.Driver;
        Seat(racer, car);
        return racer;
    }

    void Seat(SceneObject racer, SceneObject car)
    {
        Seats.ZuSetPosOnJoint(racer, JointOf(car), currentCarId);
        racer.LocalScale = new(ShowroomFit.RacerScale(curryCharId));
        racer.IsShown = ShowroomFit.ShowsRacer(currentCarId);
    }

    void RemoveRacer()
    {
        zuCharacter?.Destroy();
        zuCharacter = null;
    }

    void ShowWheels()
    {
        (currentWheelId, currentCanWheelId) = (WheelIds.OrFirst(currentWheelId), WheelIds.OrFirst(Save.Get(Saved.CandyWheelId)));
        (zuCanWheels.IsShown, zuWheels.IsShown) = (IsCandyCar, !IsCandyCar);
        foreach (var set in WheelGroup.Children)
            set.IsShown = set == Kart.Wheels;

        Kart.FitWheels();
    }

    void SetPlatform() => cead.Play($"{ShowroomFit.PlatformLevel(curryCharId, currentCarId, currentWheelId)}");

    void Greet() => zuCharacter?.Play(RacerStates.Greet);

    /// <summary>Plays a state, or its twin if that is the current one, so that every request starts a clip afresh.</summary>
    void ToggleArches(string state, string or) => Owner.Play(Owner.IsIn(state) ? or : state);
}
