/*
 * Builds the groups that the district methods call for by a distance along the road and an offset
 * from its middle. Each helper first works out a PropPlace, then lays still props with Put or
 * TryPut and hands moving parts and particles to Enliven. Greeting sets which way a prop faces,
 * and Varied gives it a chance turn and size. TryPut can refuse a place: Fill then leaves a gap,
 * while Caravan falls back on another spot.
 */
namespace Vortello.Content;

// The groups and the living things that the districts are furnished with.
sealed partial class MysticDesertScenery
{
    static readonly ParticleStyle Magic = new()
    {
        Picture = ParticlePictures.Star,
        PerSecond = 7,
        Seconds = 2.2f,
        Velocity = new(0, 420, 0),
        Scatter = 330,
        Size = 210,
        Spin = 120,
        Colours = [ToyColours.Snow, ToyColours.Lamplight, ToyColours.Pink, ToyColours.Glass],
    };

    /// <summary>
    /// Speed and gravity balance: a puff climbs for one second to about 850, and at the end of its
    /// 1.8 seconds is still some 300 above where it began. A longer life or a stronger pull would
    /// take it below the emitter.
    /// </summary>
    static readonly ParticleStyle Fountain = new()
    {
        Picture = ParticlePictures.Puff,
        PerSecond = 20,
        Seconds = 1.8f,
        Velocity = new(0, 1700, 0),
        Scatter = 260,
        Gravity = 1700,
        Size = 230,
        Growth = 1.8f,
        Colours = [ToyColours.Snow, ToyColours.Glass],
    };

    /// <summary>Beside the road, and facing those who come from an earlier place on it.</summary>
    PropPlace Greeting(float distance, float offset, float seenFrom)
    {
        var place = Beside(distance, offset);
        return place with { Yaw = Angles.YawOf(Layout.Road.At(seenFrom).Position - place.Position) };
    }

    /// <summary>
    /// The turn may be anything in a full circle, so this suits only props that look right from
    /// every side.
    /// </summary>
    PropPlace Varied(PropPlace place) => place.Turned(Dice.Between(0, 360)).Scaled(Dice.Between(0.8f, 1.2f));

    /// <summary>
    /// A prop named twice in the list has two entries to be picked by, which is how callers make it
    /// commoner.
    /// </summary>
    void Fill(RoadSpan span, float step, float nearest, float farthest, params Prop[] props)
    {
        foreach (var place in Strewn(span, step, nearest, farthest))
            TryPut(Dice.Pick(props), Varied(place));
    }

    void Avenue(RoadSpan span, float step, float offset, Prop prop)
    {
        foreach (var distance in span.Every(step))
        {
            Put(prop, Greeting(distance, offset, distance - 1500));
            Put(prop, Greeting(distance, -offset, distance - 1500));
        }
    }

    // A file that straggles: uneven gaps, some camels stepping out away from the road, each turned its own way,
    // so that it reads as a herd on the move rather than a fence.
    void Caravan(RoadSpan span, float offset)
    {
        var side = MathF.Sign(offset);
        foreach (var distance in span.Every(850))
        {
            // The sign follows the side of the road: an offset of 2200 gives turns from -75 to
            // -35, and -2100 gives 35 to 75, so both files slant alike towards the road.
            var turn = -side * (55 + Dice.Between(-20, 20));
            var size = Dice.Between(0.7f, 0.95f);
            var straggler = Beside(distance + Dice.Between(-260, 260), offset + side * Dice.Between(0, 450));
            // The straggling place may be refused. The camel then stands at the regular distance
            // and offset, with the same turn and size, so that the file has no hole.
            if (!TryPut(DesertCreatures.Camel, straggler.Turned(turn).Scaled(size)))
                Put(DesertCreatures.Camel, Beside(distance, offset).Turned(turn).Scaled(size));
        }
    }

    void Fans(float distance, float offset)
    {
        var place = Greeting(distance, offset, distance - 1800).Scaled(0.75f);
        Put(DesertCreatures.Lookout, place);
        Enliven(place.Shifted(0, 330, 0), spot => AddPart(spot, DesertCreatures.Meerkats, SceneryMotion.Bob(40, 0.5f)));
    }

    void Palms(float distance, float offset) =>
        Grove(Beside(distance, offset), 800, 5, DesertPlants.DatePalm, DesertPlants.DatePalm, DesertPlants.Oleander);

    void Guardian(PropPlace place)
    {
        Put(DesertGuardian.Statue, place);
        Enliven(place, spot =>
            AddPart(spot, DesertGuardian.Paw, SceneryMotion.Swing(Vector3.UnitZ, 16, 1.6f), DesertGuardian.Shoulder));
    }

    /// <summary>
    /// The phase comes from the offset, so balloons at different offsets bob out of step, and two
    /// at the same offset bob together.
    /// </summary>
    void Balloon(float distance, float offset, float height) => Enliven(
        Beside(distance, offset).Shifted(0, height, 0),
        spot => AddPart(spot, DesertCreatures.Balloon, SceneryMotion.Bob(160, 7, phase: offset / 900)));

    /// <summary>
    /// The kind, from 0 to 2, picks the carpet and also starts its circle at 0, a third or two
    /// thirds. Dividing by 3f matters, since whole numbers would give 0 for all three.
    /// </summary>
    void Carpet(PropPlace middle, float height, float radius, int kind) => Enliven(
        middle.Shifted(0, height, 0),
        spot => AddPart(spot, DesertCreatures.Carpets[kind], SceneryMotion.Circle(radius, 9, kind / 3f)));

    // Its head rises at the distance, and its coils follow the road back from there.
    void Serpent(float distance, float offset)
    {
        var head = Greeting(distance, offset, distance - 3500).Scaled(0.65f);
        // The head goes in through Enliven and not Put, so its ground is claimed here by hand.
        Reserve(head.Position, 900);
        Enliven(head, spot => AddPart(spot, DesertGiants.Serpent, SceneryMotion.Swing(Vector3.UnitZ, 9, 3)));
        Put(DesertGiants.Coil, Beside(distance - 900, offset).Scaled(0.9f));
        Put(DesertGiants.Coil, Beside(distance - 2000, offset).Scaled(0.75f));
    }

    void Geode(PropPlace place)
    {
        Put(DesertRocks.Geode, place);
        Enliven(place.Shifted(0, 1600, 0), spot =>
        {
            AddPart(spot, DesertRocks.Heart, SceneryMotion.Spin(Vector3.UnitY, 5));
            spot.Add(new ParticleEmitter(Magic) { PlaysWhenShown = true });
        });
    }

    void Lamp(PropPlace place)
    {
        Put(DesertBazaar.Lamp, place);
        Enliven(place, spot => spot.Add("spout", DesertBazaar.Spout).Add(new ParticleEmitter(Magic) { PlaysWhenShown = true }));
    }
}
