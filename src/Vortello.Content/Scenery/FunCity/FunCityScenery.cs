namespace Vortello.Content;

/// <summary>A fairground town at dusk. The landmarks take their places first, and the rest fills in round them.</summary>
sealed partial class FunCityScenery(TrackLayout layout) : TrackScenery(layout)
{
    const int Left = -1, Right = 1;

    /// <summary>Whatever has a front is turned this far from the road toward those who come, so that they see it.</summary>
    const float Greeting = 35;

    protected override IEnumerable<Material> OwnMaterials => FairPaint.Materials();

    protected override void Furnish()
    {
        PlaceTownLandmarks();
        PlaceFairgroundRides();
        PlaceParkRides();
        FloatDucks();
        FurnishFlyover();
        FurnishTown();
        FurnishFairground();
        FurnishPark();
        RaiseSkyline();
        LightTheRoad();
    }

    /// <summary>So far outside the wall, and half turned toward those who come.</summary>
    PropPlace Kerbside(float distance, int side, float beyond) =>
        Beside(distance, side * (Layout.Road.At(distance).Width / 2 + beyond)).Turned(-side * Greeting);

    /// <summary>A row of props in turn, each as close to the wall as it can stand.</summary>
    void Line(RoadSpan span, int side, float step, params Prop[] props)
    {
        foreach (var (i, distance) in span.Every(step).Index())
        {
            var (prop, scale) = (props[i % props.Length], Dice.Between(0.92f, 1.12f));
            TryPut(prop, Kerbside(distance, side, 300 + prop.Radius * scale).Scaled(scale));
        }
    }

    /// <summary>Flowers close behind a wall. They are low, so they may stand on a lawn that is kept free for a view.</summary>
    void Border(RoadSpan span, int side)
    {
        foreach (var distance in span.Every(620))
        {
            var place = Kerbside(distance, side, Dice.Between(330, 560)).Turned(-side * 25);
            Put(Dice.Pick(FairGardens.Flowers), place.Scaled(Dice.Between(0.8f, 1.1f)));
        }
    }

    /// <summary>Arches in turn over a stretch of road.</summary>
    void Span(RoadSpan span, float step, params Prop[] arches)
    {
        foreach (var (i, distance) in span.Every(step).Index())
            Put(arches[i % arches.Length], Across(distance));
    }

    void AddParty(float distance, int side)
    {
        var (place, party) = (Kerbside(distance, side, 520).Turned(-side * 20), Dice.Pick(FairFolk.Parties));
        if (TryPut(FairFolk.Drum, place))
            Enliven(place, spot => AddPart(spot, party, Cheer(distance)));
    }

    void AddStand(float distance, int side)
    {
        var place = Kerbside(distance, side, 950);
        Put(FairFolk.Stand, place);
        foreach (var (half, crowd) in FairFolk.Crowds.Index())
            Enliven(place, spot => AddPart(spot, crowd, Cheer(half / 2f)));
    }

    void AddTurning(Prop standing, Prop turning, PropPlace place, float secondsPerTurn)
    {
        Put(standing, place);
        Enliven(place, spot => AddPart(spot, turning, SceneryMotion.Spin(Vector3.UnitY, secondsPerTurn)));
    }

    void AddCarousel(PropPlace place) => AddTurning(FairRides.CarouselFloor, FairRides.Carousel, place, secondsPerTurn: 7);

    void AddSwings(PropPlace place) => AddTurning(FairRides.SwingMast, FairRides.Swings, place, secondsPerTurn: 4);

    void AddBigWheel(PropPlace place)
    {
        const float SecondsPerTurn = 26;
        Put(FairRides.WheelStand, place);
        Enliven(place.Shifted(0, FairRides.HubHeight, 0), hub =>
        {
            var wheel = AddPart(hub, FairRides.Wheel, SceneryMotion.Spin(Vector3.UnitZ, SecondsPerTurn));
            foreach (var (i, pin) in Outlines.Circle(FairRides.WheelRadius + 60, FairRides.Gondolas).Index())
            {
                var stayingUpright = SceneryMotion.Spin(Vector3.UnitZ, -SecondsPerTurn);
                AddPart(wheel, FairRides.Cabins[i % FairRides.Cabins.Length], stayingUpright, new(pin, 120));
            }
        });
    }

    void AddCoaster(FairCoaster coaster)
    {
        const int Trains = 3, CarsInTrain = 4;
        Put(coaster.Rails, new(coaster.Centre));
        foreach (var point in coaster.Footprint)
            Reserve(point, 300);

        Enliven(new(coaster.Centre), spot =>
        {
            for (var i = 0; i < Trains * CarsInTrain; i++)
            {
                var (train, car) = Math.DivRem(i, CarsInTrain);
                AddPart(spot, FairRides.Cars[i % FairRides.Cars.Length], coaster.Ride(car, (float)train / Trains));
            }
        });
    }

    void AddHotAirBalloon(float distance, float offset, float height)
    {
        var (balloon, phase) = (Dice.Pick(FairBalloons.HotAir), Dice.Fraction());
        Enliven(Beside(distance, offset).Shifted(0, height, 0), spot => AddPart(spot, balloon, SceneryMotion.Bob(130, 7, phase)));
    }

    static SceneryMotion Cheer(float phase) => new((item, time) =>
        item.LocalPosition = Vector3.UnitY * 55 * MathF.Abs(Angles.Sin(180 * (2.2f * time + phase))));
}
