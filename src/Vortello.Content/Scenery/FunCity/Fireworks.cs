/*
 * AddTo gives the spot a child object and an emitter for each style in Rockets, then one component
 * that drives them. The component cuts the clock into slots of 0.6 seconds. When OnOrnament finds
 * a new slot, it moves that slot's emitter to a random place and plays it.
 */
namespace Vortello.Content;

/// <summary>Sets off one rocket after another at its object, each in a new place and colour.</summary>
sealed class Fireworks : Component
{
    const float SecondsBetween = 0.6f;

    static readonly Vector3 Spread = new(3200, 450, 3200);

    static readonly Colour[] Colours = [FairPaint.Yellow, FairPaint.Teal, Colour.White, FairPaint.Green, FairPaint.Red];

    static readonly ParticleStyle[] Rockets =
    [
        .. Colours.Select(colour => new ParticleStyle
        {
            Picture = ParticlePictures.Star,
            Colours = [colour, colour.Lighter(0.3f)],
            Burst = 60,
            Seconds = 1.7f,
            Scatter = 2700,
            Drag = 2.4f,
            Gravity = 260,
            Size = 330,
            Growth = 0.4f,
            Variety = 0.15f,
            FadesTo = Colour.White.WithOpacity(0.4f),
        }),
    ];

    readonly ParticleEmitter[] emitters;
    int lastFired;

    Fireworks(ParticleEmitter[] emitters) => this.emitters = emitters;

    public static void AddTo(SceneObject spot) =>
        spot.Add(new Fireworks([.. Rockets.Select(style => spot.Add("rocket").Add(new ParticleEmitter(style)))]));

    protected override void OnOrnament()
    {
        // At 1.9 seconds this is 3, so the fourth emitter fires. Slots that a slow frame skips are
        // not made up for.
        var due = (int)(World.Time.Seconds / SecondsBetween);
        if (due == lastFired)
            return;

        lastFired = due;
        var rocket = emitters[due % emitters.Length];
        rocket.Owner.LocalPosition = World.OrnamentDice.Direction() * Spread;
        rocket.Play();
    }
}
