/*
 * Gives the scenery its moving parts and particles. Each effect passes Enliven a place and a
 * callback, which adds parts, most with a SceneryMotion, or an emitter to the spot it is handed.
 * Callers choose the places, and HangBridge and Stand both seat their crowds through Cheer.
 */
namespace Vortello.Content;

// What moves.
sealed partial class MayaRoadScenery
{
    static readonly ParticleStyle Spray = new()
    {
        Picture = ParticlePictures.Puff,
        PerSecond = 4,
        Seconds = 1.4f,
        Birthplace = new(800, 0, 200),
        Velocity = new(0, 260, 60),
        Size = 300,
        Growth = 1.8f,
    };

    /// <summary>
    /// Keeps Spray's picture and birthplace, so a change there shows here too. Static fields are
    /// set in textual order, so Spray has to stay above.
    /// </summary>
    static readonly ParticleStyle Smoke = Spray with
    {
        PerSecond = 1,
        Seconds = 7,
        Velocity = new(200, 520, 0),
        Size = 2000,
        Growth = 2.2f,
    };

    static readonly ParticleStyle Fireflies = new()
    {
        Picture = ParticlePictures.Spark,
        PerSecond = 7,
        Seconds = 2.5f,
        Birthplace = new(2000, 500, 2400),
        Scatter = 70,
        Size = 70,
        Colours = [ToyColours.Lamplight, ToyColours.Mint],
    };

    void Mist(PropPlace place) => Emit(place, Spray);

    void Volcano(PropPlace place)
    {
        Put(MayaCoast.Volcano, place);
        Emit(place.Shifted(0, MayaCoast.VolcanoHeight + 300, 0), Smoke);
    }

    void Emit(PropPlace place, ParticleStyle style) =>
        Enliven(place, spot => spot.Add(new ParticleEmitter(style) { PlaysWhenShown = true }));

    void Sun(PropPlace place) => Enliven(place, spot =>
    {
        AddPart(spot, MayaTemples.SunFace);
        AddPart(spot, MayaTemples.SunRays, SceneryMotion.Spin(Vector3.UnitZ, 14));
    });

    void Boat(PropPlace place) =>
        Enliven(place, spot => AddPart(spot, MayaCoast.Boat, SceneryMotion.Swing(Vector3.UnitZ, 6, seconds: 3.5f)));

    void Stand(PropPlace place, Prop fans)
    {
        Put(MayaVillage.Stand, place);
        // The two crowds are set 220 apart sideways and bob at different phases, so the rows do
        // not move as one block.
        Cheer(place, fans, MayaVillage.FrontRow + new Vector3(110, 0, 0), phase: 0);
        Cheer(place, fans, MayaVillage.BackRow - new Vector3(110, 0, 0), phase: 0.5f);
    }

    void HangBridge(float distance) =>
        Cheer(Span(MayaCoast.RopeBridge, distance), JungleAnimals.Monkeys, new(0, MayaCoast.BridgeHeight + 40, 0), phase: 0);

    void Cheer(PropPlace place, Prop fans, Vector3 seat, float phase) => Enliven(place, spot =>
        AddPart(spot, fans, SceneryMotion.Bob(22, seconds: 0.5f, phase), seat + Vector3.UnitY * 15));

    void Flock(PropPlace place, float radius) => Enliven(place, spot =>
    {
        for (var i = 0; i < 4; i++)
        {
            // A for loop shares one i among its closures, so beat keeps this parrot's value;
            // reading i later would give 4 for all the wings. No two birds share both radius and
            // height: a radius of 1600 gives 1600, 1900, 1600, 1900 at heights 0, 170, 340, 0.
            var (flight, beat) = (SceneryMotion.Circle(radius + i % 2 * 300, radius / 160, phase: i * 0.19f), i);
            var parrot = AddPart(spot, JungleAnimals.Parrot, flight, Vector3.UnitY * (i % 3 * 170));
            // The height scale swings between 0.1 and 1.1, so the wings never flatten fully or
            // turn over.
            AddPart(parrot, JungleAnimals.Wings, new((wings, time) =>
                wings.LocalScale = new(1, 0.6f + 0.5f * MathF.Sin(11 * time + beat), 1)));
        }
    });

    void Dolphins(PropPlace place) => Enliven(place, spot =>
    {
        for (var i = 0; i < 3; i++)
        {
            var leap = AddPart(spot, JungleAnimals.Dolphin, SceneryMotion.Spin(Vector3.UnitX, 3), new(450 * i, -150, 500 * i));
            leap.Parent!.LocalRotation = Rotations.About(Vector3.UnitX, 120 * i);
        }
    });
}
