using static Vortello.Content.ToyColours;

namespace Vortello.Content;

/// <summary>Three arches of bulbs behind the turntable, through which a wave of light runs at every change.</summary>
static class LightArches
{
    const int Bulbs = 19;

    /// <summary>From the front to the back.</summary>
    static readonly Arch[] Arches = [new(104, 92, Palette.Pink), new(95, 124, Gold), new(87, 156, Palette.Cyan)];

    static readonly Material Lit = new() { Shading = Shading.Unlit };
    static readonly Material Halo = new() { Shading = Shading.Unlit, Blending = Blending.Glow };

    public static void AddTo(SceneObject hall)
    {
        foreach (var (index, design) in Arches.Index())
        {
            var arch = hall.Add($"arch{index}", new(0, 0, design.Depth)).With(new MeshView(design.Hoop, KartMaterials.Toy));
            arch.Add("halo").With(new MeshView(design.Glow, Halo)).Opacity = 0;
            foreach (var (phase, bulbs) in design.BulbRows.Index())
                arch.Add($"bulbs{phase}").With(new MeshView(bulbs, Lit)).Animate(Twinkle(phase / 2f + index / 5f));
        }
    }

    /// <summary>The states of the showroom's own player. Each also has the camera and the lamps look at the car anew.</summary>
    public static void AddStates(AnimationStates states) => states
        .Add(WidgetStates.Rest, Waves(1, swell: 0).Send(0, nameof(Garage.SetTouchPad)))
        .Add(ArchStates.Wheel, Waves(1, swell: 0.02f))
        .Add(ArchStates.Car, Waves(1, swell: 0.05f))
        .Add(ArchStates.Paint, Waves(2, swell: 0))
        .Add(ArchStates.Celebration, Waves(6, swell: 0.08f));

    static Clip Waves(int count, float swell)
    {
        const float Period = 0.45f, Lag = 0.1f;
        var clip = new Clip(count * Period + Arches.Length * Lag).Send(0, nameof(Garage.SoFar)).Send(0, nameof(Garage.SetCaidey));
        foreach (var index in Enumerable.Range(0, Arches.Length))
        {
            // Exactly dark once its waves are over: a sine's last zero falls a hair off, and a faint glow is still drawn.
            float Brightness(float time)
            {
                var waves = (time - index * Lag) / Period;
                return waves > 0 && waves < count ? MathF.Abs(Angles.Sin(180 * waves)) : 0;
            }

            var arch = $"../{ShowroomHall.Name}/arch{index}";
            clip.Scale(arch, time => new(1 + swell * Brightness(time)))
                .Drive((stage, time) => stage[arch]["halo"].Opacity = Brightness(time));
        }

        return clip;
    }

    /// <summary>Bulbs seem to dim as they sink into their hoop.</summary>
    static Clip Twinkle(float phase) => new Clip(1.2f, loops: true)
        .Move("", time => new(0, 0, 0.9f * Angles.Sin(360 * (time / 1.2f + phase))));

    sealed record Arch(float Radius, float Depth, Colour Colour)
    {
        public Mesh Hoop { get; } = MeshBuilder.Build(pen =>
        {
            pen.Painted(Colour).Sides(10).Sweep(Bow(Radius), _ => 5);
            pen.Mirrored().At(Radius, -ShowroomStage.Height, 0).Painted(Steel).Cylinder(9, 9, 2);
        });

        public Mesh Glow { get; } =
            MeshBuilder.Build(pen => pen.Painted(Colour.Darker(0.3f)).Sides(8).Sweep(Bow(Radius), _ => 9));

        /// <summary>Every other bulb, and those between.</summary>
        public Mesh[] BulbRows { get; } = [.. Enumerable.Range(0, 2).Select(first => MeshBuilder.Build(pen =>
        {
            for (var bulb = first; bulb < Bulbs; bulb += 2)
                pen.At(OnBow(Radius, 180f * bulb / (Bulbs - 1)) with { Z = -4 }).Painted(Snow).Sides(8).Ball(2.7f);
        }))];

        static Vector3[] Bow(float radius) => [.. Enumerable.Range(-1, 33).Select(step => OnBow(radius, step * 6))];

        static Vector3 OnBow(float radius, float degrees) => radius * new Vector3(Angles.Cos(degrees), Angles.Sin(degrees), 0);
    }
}
