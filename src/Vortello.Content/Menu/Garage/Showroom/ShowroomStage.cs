/*
 * Builds what turns in the middle of the showroom and hands it to the Garage component, which
 * Furnish puts on the stage. Furnish first adds the table, confetti and platform, then creates the
 * racers, cars and wheel sets and passes them over in lists. Cars and wheel sets hang under the
 * platform and so rise with it, while racers hang under the stage and stay at their height. The
 * platform's height is chosen by states named after its levels, and SpotCamera reads that height
 * to lift its view.
 */
using static Vortello.Content.ToyColours;

namespace Vortello.Content;

/// <summary>The turntable with its platform, and every car, racer and wheel set that can stand on it.</summary>
static class ShowroomStage
{
    /// <summary>The platform's top is at 0 when it is down, and the hall's floor this far below.</summary>
    public const float Height = 15;

    const float RisePerLevel = 3.5f;

    /// <summary>Until the first swipe, the car drifts round to this yaw, to show more of its side.</summary>
    const float DriftYaw = -8;

    const float CelebrationSeconds = 3;
    /// <summary>
    /// The number of sides of the round parts. The platform's 24 and 16 wedges divide it evenly,
    /// into 2 and 3 sides each, so colours can change at an edge of the mesh.
    /// </summary>
    const int Checks = 48;

    static readonly Mesh Table = MeshBuilder.Build(DrawTable);
    static readonly Mesh Platform = MeshBuilder.Build(DrawPlatform);
    /// <summary>
    /// The table's side slopes from radius 75 at the floor to 72 at -6, so at -10 it is about 73.3
    /// wide, and lamps at 73 sit half sunk in it.
    /// </summary>
    static readonly Mesh Lamps = MeshBuilder.Build(pen => pen.Around(24).At(0, -10, 73).Sides(8).Blob(7, 3.4f, 3));

    /// <summary>Fills the showroom's turning part, and makes it a <see cref="Garage"/>.</summary>
    /// <param name="racerNews">The racers tab's notice of a new racer.</param>
    public static void Furnish(SceneObject stage, MenuFrame menu, SceneObject racerNews)
    {
        var table = stage.Add("table").With(new MeshView(Table, KartMaterials.Toy) { CastsShadows = true });
        // The lamps are a mesh of their own because they need an unlit material, unlike the rest
        // of the table.
        table.Add("lamps").Add(new MeshView(Lamps, new Material { Colour = Lamplight, Shading = Shading.Unlit }));
        AddConfetti(table);

        var platform = AddPlatform(stage);
        var (cars, racers) = (platform.Add("cars"), stage.Add("racers"));
        var swiped = AddHeading(menu.Showroom, "csturner", DriftYaw);
        // The states' clips send messages to the Garage and reach the arches through "../hall", so
        // both belong on the stage, the hall's sibling. In the lists of racers and cars, a model's
        // index is its id.
        stage.WithStates(LightArches.AddStates).Add(new Garage
        {
            Turntable = new(stage, swiped, AddHeading(menu.Showroom, "aref", Turntable.OpeningYaw)),
            zuWheels = AddWheelSets(platform.Add("wheels"), WheelModels.AddPairs(stage, candy: false)),
            zuCanWheels = AddWheelSets(platform.Add("candyWheels"), WheelModels.AddPairs(stage, candy: true)),
            zuCharacters = [.. Enumerable.Range(0, RacerCatalogue.Count).Select(id => RacerModels.AddForShowroom(racers, id))],
            zuCars = [.. Enumerable.Range(0, CarCatalogue.Count).Select(id => CarModels.Add(cars, id).Root.Hidden())],
            JointOf = car => new CarModel(car).Joint,
            dbox = menu.Dialog,
            ninfo = racerNews,
            cead = platform,
        });
    }

    /// <summary>
    /// A heading is an empty object that only holds a yaw. It hangs beside the stage, not under it,
    /// so the stage's turning leaves it alone.
    /// </summary>
    static SceneObject AddHeading(SceneObject showroom, string name, float yaw)
    {
        var heading = showroom.Add(name);
        heading.LocalYaw = yaw;
        return heading;
    }

    /// <summary>
    /// Adds one state for each level, the highest included: "2" holds the platform at 2 * 3.5 = 7.
    /// The clips have no length, so the glide comes from the half-second blend.
    /// </summary>
    static SceneObject AddPlatform(SceneObject stage)
    {
        var platform = stage.Add("platform").With(new MeshView(Platform, KartMaterials.Toy) { CastsShadows = true });
        for (var level = 0; level <= ShowroomFit.HighestPlatformLevel; level++)
            platform.WithState($"{level}", new Clip(0).Move("", (0, 0, level * RisePerLevel, 0)), blend: 0.5f);
        return platform;
    }

    static SceneObject AddWheelSets(SceneObject group, WheelPair[] pairs)
    {
        // Pairs are matched to ids by position, so the first pair must belong to WheelIds.First.
        // Range takes a start and a count, and Zip stops at the shorter sequence.
        foreach (var (wheelId, pair) in Enumerable.Range(WheelIds.First, WheelIds.Last).Zip(pairs))
            group.AddTemplate(ShowroomNames.WheelSet(wheelId), set => BuildWheelSet(set, wheelId, pair));

        return group;
    }

    static void BuildWheelSet(SceneObject set, int wheelId, WheelPair pair)
    {
        // Wheels grow from half size while they turn once, and come to rest at 0 degrees.
        var spinOn = new Clip(0.6f);
        foreach (var (index, (name, side)) in ShowroomNames.Wheels.Index())
        {
            // Relies on the order of ShowroomNames.Wheels: the rear wheels come first, and the
            // front ones from index 2 on. Single throws unless exactly one anchor fits.
            var anchor = KartLayout.Anchors.Single(place => place.IsRight == side > 0 && place.IsFront == index >= 2);
            // The clip finds each wheel by this name.
            anchor.AddTo(set).Name = name;
            spinOn.Scale(name, (0, 0.5f), (0.3f, 1, Ease.Overshoot)).Turn(name, (0, -360, 0, 0), (0.6f, 0, Ease.Out));
        }

        pair.MountOn(set);
        set.Tagged($"{wheelId}").With(new WheelPaint { paintable = KartMaterials.Toy }).Animate(spinOn);
    }

    /// <summary>Two party poppers and a fanfare.</summary>
    static void AddConfetti(SceneObject table)
    {
        // Showing this object sets off the sound, so it has to start hidden.
        var confetti = table.Add("confe").Hidden().With(new AudioSource { Clip = Sounds.Prize, PlaysWhenShown = true });
        foreach (var side in (int[])[-1, 1])
            confetti.AddBurst($"popper{side}", Bursts.Confetti, 50 * side, 20).Scaled(0.13f);

        confetti.AddBurst("stars", Bursts.Stars with { Seconds = 1.4f }, 0, 40).Scaled(0.24f);
        confetti.Add("light").With(new BuyLight()).Animate(new Clip(CelebrationSeconds).EndingWith(nameof(BuyLight.OffLight)));
    }

    static void DrawTable(MeshBuilder pen)
    {
        var round = pen.Sides(Checks);
        // Points of a profile are radius, then height.
        round.Painted(Cherry).Lathe([new(75, -Height), new(72, -6)]);
        // The rim starts 1 below the top of the side, so the two overlap without a gap.
        round.Painted(Gold).Lathe([new(72, -7), new(73.6f, -6), new(73, -4.2f), new(71, -3.6f), new(70, -4)]);
        round.Wedged(Checks, Ink, Snow).Lathe([new(70, -4), new(65, -4)]);
        // The same wedges with the colours swapped turn two rings into a chequered band.
        round.Wedged(Checks, Snow, Ink).Lathe([new(65, -4), new(60, -4)]);
        round.Painted(Ink).Lathe([new(60, -4), new(0, -4)]);
    }

    static void DrawPlatform(MeshBuilder pen)
    {
        var round = pen.Sides(Checks);
        // The drum reaches down by the whole rise of the highest level. There its foot is level
        // with the table's top at -4, so no gap opens under the platform; lower down, the surplus
        // is hidden inside the table.
        round.Wedged(24, Gold, Ink).Lathe([new(55, -4 - ShowroomFit.HighestPlatformLevel * RisePerLevel), new(55, -3)]);
        round.Painted(Steel).Lathe([new(55, -3.6f), new(59, -3.6f), new(60, -1.8f), new(59, 0), new(55, 0)]);
        round.Wedged(16, Snow, Glass).Lathe([new(55, 0), new(0, 0)]);
    }
}
