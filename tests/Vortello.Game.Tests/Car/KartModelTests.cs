/*
 * Checks how a kart and its racer look: paint, metal finish, shadows, mesh detail, faces and idle
 * movements. Show puts a single kart on a bare stage without a race, and PaintForRace goes on to
 * store a choice and have ChangeMaterial apply it. CarModel then gives access to the body, the
 * axles and their material slots. Paint is looked up by slot: 1 is the body colour, the last mesh
 * part's slot is the band, and 0 must stay white.
 */
namespace Vortello.Game.Tests;

public sealed class KartModelTests
{
    [Theory]
    [InlineData(0, 0, 0xfadc00, 0xda2226)]
    [InlineData(0, 100, 0x00a3ba, 0xd8d8d8)]
    [InlineData(5, 101, 0x107d8d, 0x181818)]
    [InlineData(8, 117, 0x7e9818, 0x69308d)]
    public void The_players_car_races_in_its_stored_paint_with_the_band_that_goes_with_it(int carId, int code, int body, int band)
    {
        var car = PaintForRace(carId, code);

        Assert.Equal(Colour.Hex(body), car.Body.MaterialOf(1).Colour);
        Assert.Equal(Colour.Hex(band), car.Body.MaterialOf(car.Body.Mesh.Parts[^1].Slot).Colour);
        Assert.Equal(Colour.White, car.Body.MaterialOf(0).Colour);
        // The component is gone once the stored paint is on, so nothing is left on the car to
        // repaint it.
        Assert.Null(car.Root.Find<ChangeMaterial>());
    }

    [Theory]
    [InlineData(3, true)]
    [InlineData(10, false)]
    public void A_metallic_finish_covers_body_axles_and_wheels_of_a_car_that_takes_paint(int carId, bool shines)
    {
        var car = PaintForRace(carId, code: 1);

        // The wheels hang beside the car and not under it, hence the step up to the parent.
        var wheels = car.Root["../wheels"].Children.Select(anchor => anchor["wheel"].Get<MeshView>());
        var materials = wheels.Append(car.Body).Append(car.Axles).SelectMany(view => view.Materials);
        // Comparing with shines covers both cases: car 3 must be metal throughout, while car 10
        // must have no metal at all although the same code was stored.
        Assert.All(materials, material => Assert.Equal(shines, material.Shading == Shading.Metal));
    }

    [Theory]
    [InlineData(1083, false)]
    [InlineData(1084, true)]
    public void A_tall_screen_turns_the_shadows_of_the_players_car_on(int height, bool shadows)
    {
        var car = new CarModel(Show(carId: 4, screen: new(1920, height))["show/kart/icar"]);
        (car.Body.CastsShadows, car.Body.ReceivesShadows) = (false, false);

        // Both shadow flags were just cleared, so at height 1084 it must be this message that
        // turns them on; at 1083 they stay off.
        car.Root.Send(nameof(ChangeMaterial.CheckColor));

        Assert.Equal((shadows, shadows), (car.Body.CastsShadows, car.Body.ReceivesShadows));
    }

    [Fact]
    public void Putting_a_colour_back_takes_a_metallic_finish_off()
    {
        var car = new CarModel(Show(carId: 4)["show/kart/icar"]);

        car.Root.Send(nameof(ChangeMaterial.SetMetallic), 2);
        car.Root.Send(nameof(ChangeMaterial.PaintWithId), 110);

        Assert.Equal(new Colour(200, 0, 0), car.Body.MaterialOf(1).Colour);
        // The axles have to be checked too, since the metallic finish covers more than the body
        // that is repainted.
        Assert.Equal(Shading.Toon, car.Axles.MaterialOf(0).Shading);
    }

    [Fact]
    public void Every_car_seats_its_racer_in_the_middle_facing_forward_and_keeps_to_its_triangles()
    {
        for (var carId = 0; carId < CarCatalogue.Count; carId++)
        {
            var kart = Show(carId)["show/kart"];
            var (driver, body) = (KartModels.DriverOf(kart), new CarModel(kart["icar"]).Body);

            Assert.Equal(0, driver.Position.X, 0.01f);
            Assert.Equal(1, driver.Forward.Z, 0.01f);
            // The near and the far mesh each have a budget of their own, and every car in the
            // catalogue must keep to both.
            Assert.InRange(body.Mesh.TriangleCount, 1000, 3600);
            Assert.InRange(body.FarMesh!.TriangleCount, 300, 1700);
        }
    }

    [Fact]
    public void Every_racer_keeps_to_its_triangles()
    {
        // Only pieces that are running are added up, because a racer can carry body pieces that
        // are switched off.
        var counts = RacerCatalogue.InListOrder.Select(racer => Show(carId: 4, racer.Id).The<ZuCharacterManager>().body
            .Where(piece => piece.IsRunning).Sum(piece => piece.Mesh.TriangleCount)).ToList();

        Assert.All(counts, count => Assert.InRange(count, 1200, 3000));
    }

    [Fact]
    public void A_racer_shows_one_face_at_a_time_and_smiles_again_after_a_crash()
    {
        var play = Show(carId: 4);
        var racer = play.The<ZuCharacterManager>().Owner;
        string[] moods = ["Happy", "Joyful", "Sad", "Shocked"];
        // Single throws when no mood or more than one is shown, so each reading also proves that
        // exactly one face is visible.
        string Face() => moods.Single(mood => racer[$"hips/neck/{mood}"].IsShown);

        // Skipping the first mood pairs Cheer with Joyful, Sulk with Sad and Crash with Shocked.
        foreach (var (state, mood) in new[] { RacerStates.Cheer, RacerStates.Sulk, RacerStates.Crash }.Zip(moods[1..]))
        {
            racer.Play(state);
            play.Step(2);
            Assert.Equal(mood, Face());
        }

        play.WaitUntil(() => Face() == "Happy", seconds: 1.2f);
    }

    [Theory]
    [InlineData(RaceState.Waiting)]
    [InlineData(RaceState.Running)]
    public void An_idle_racer_blinks_and_looks_right_and_then_left_also_after_a_race(RaceState lastRace)
    {
        var play = Show(carId: 4);
        // The race state is static and outlives a race, so the idle movements must work whichever
        // value was left behind.
        RaceController.raceState = lastRace;
        var racer = play.The<ZuCharacterManager>();

        play.WaitUntil(() => racer.Owner.IsIn(RacerStates.LookRight));
        play.WaitUntil(() => racer.Owner.IsIn(RacerStates.LookLeft));
        play.WaitUntil(() => racer.girlEye!.Enabled);
        // The eye piece is on only while the racer blinks, so it has to go off again within 0.2
        // seconds.
        play.WaitUntil(() => !racer.girlEye!.Enabled, seconds: 0.2f);
    }

    [Theory]
    [InlineData(RacerStates.LeanLeft, 1023)]
    [InlineData(RacerStates.Idle, 1024)]
    [InlineData(RacerStates.Idle, 100, 200)]
    public void A_racer_who_rises_from_the_right_leans_on_only_for_one_finger_on_the_left(string next, params int[] fingers)
    {
        var play = Show(carId: 4);
        var racer = play.The<ZuCharacterManager>().Owner;
        // The side changes between x = 1023 and 1024. Two fingers on the left also lead to Idle,
        // and each needs its own index to count as a separate touch.
        for (var finger = 0; finger < fingers.Length; finger++)
            play.World.Touchscreen.Press(new(fingers[finger], 500), finger);

        racer.Play(RacerStates.LeanRight);
        racer.Trigger(RacerStates.RiseFromRight);
        play.Wait(0.5f);

        Assert.Equal(next, racer.Get<StatePlayer>().Current);
    }

    [Theory]
    [InlineData(60, 500, false, false)]
    [InlineData(60, 1000, false, true)]
    [InlineData(60, 2000, true, true)]
    [InlineData(30, 2000, false, true)]
    [InlineData(90, 1000, true, true)]
    public void A_kart_and_its_racer_take_their_coarse_meshes_by_how_big_they_look(
        float fieldOfView, float distance, bool carIsCoarse, bool racerIsCoarse)
    {
        // What counts is distance times the tangent of half the field of view. Narrowing 60
        // degrees to 30 at 2000 makes the kart look as it would at about 930, so the car is fine
        // again and the racer still coarse. At 90 degrees, 1000 looks like about 1730, and both
        // are coarse.
        var play = Show(carId: 2);
        var camera = play.Scene.Add("camera").Add(new Camera { FieldOfView = fieldOfView });
        var car = new CarModel(play["show/kart/icar"]);
        var head = KartModels.DriverOf(play["show/kart"])["hips/neck"].Get<MeshView>();

        Assert.Equal(carIsCoarse, car.Body.MeshFor(camera, distance) == car.Body.FarMesh);
        Assert.Equal(racerIsCoarse, head.MeshFor(camera, distance) == head.FarMesh);
    }

    [Fact]
    public void A_karts_shadow_is_cast_by_the_same_shape_in_fewer_triangles()
    {
        var casters = Show(carId: 2).Scene.Every<MeshView>().Where(view => view.CastsShadows).ToList();

        Assert.NotEmpty(casters);
        Assert.All(casters, view =>
        {
            var (fine, coarse) = (view.Mesh, view.ShadowMesh!);
            Assert.True(coarse.TriangleCount < fine.TriangleCount);
            // Each corner of the bounds may move by up to a tenth of the fine mesh's diagonal,
            // which keeps the shadow's outline close to the car's.
            var fit = fine.Bounds.Size.Length() * 0.1f;
            Assert.True(Vector3.Distance(fine.Bounds.Min, coarse.Bounds.Min) < fit && Vector3.Distance(fine.Bounds.Max, coarse.Bounds.Max) < fit);
        });
    }

    /// <summary>
    /// The choice has to be saved before CheckColor is sent, because that message reads the paint
    /// from the save.
    /// </summary>
    static CarModel PaintForRace(int carId, int code)
    {
        var play = Show(carId);
        play.Save.Set(Saved.Choice, new CommittedChoice(RacerCatalogue.FirstRacerId, carId, WheelIds.First, code));
        play["show/kart/icar"].Send(nameof(ChangeMaterial.CheckColor));
        return new(play["show/kart/icar"]);
    }

    /// <summary>
    /// Uses the logical screen unless a test passes its own, as the one on shadows by screen height
    /// does.
    /// </summary>
    static Playthrough Show(int carId, int racerId = RacerCatalogue.FirstRacerId, Screen? screen = null) => Playthrough.OnStage(
        scene => KartModels.Add(scene.Add("show"), carId, racerId),
        GameContent.Setup with { Screen = screen ?? Screen.Logical });
}
