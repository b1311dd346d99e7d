namespace Vortello.Engine;

/// <summary>
/// A pen that draws rounded, coloured shapes into a mesh. Moving, turning or recolouring it gives a new pen and leaves the
/// old one as it was, so a pen kept in a variable is a frame to draw in:
/// <code>
/// var head = pen.At(0, 30, 0).Painted(fur);
/// head.Blob(20, 18, 18);
/// head.Mirrored().At(11, 2, 0).Turned(0, 20, 0).Blob(7, 8, 3);
/// </code>
/// </summary>
public sealed partial record MeshBuilder
{
    const int UsualSides = 12;

    readonly MeshStamps stamps = new();

    MeshBuilder()
    {
    }

    /// <summary>How finely shapes are drawn: 1 is the full model and about 0.5 a model for far away.</summary>
    public float Detail { get; private init; } = 1;

    /// <summary>False in a model for far away, which can leave out its small parts.</summary>
    public bool IsFine => Detail > 0.75f;

    /// <summary>Every shape is drawn once in each frame.</summary>
    Matrix4x4[] Frames { get; init; } = [Matrix4x4.Identity];

    MeshPaint Paint { get; init; } = new();

    Colour Tint { get; init; } = Colour.White;

    Func<Vector3, Vector3>? Warp { get; init; }

    bool IsFaceted { get; init; }

    int FullSides { get; init; } = UsualSides;

    /// <summary>A pattern that runs round a shape needs its sides at any detail.</summary>
    int PatternSides { get; init; } = 1;

    int SideCount => PatternSides * Steps((float)FullSides / PatternSides, PatternSides > 1 ? 1 : Math.Min(FullSides, 4));

    /// <summary>The mesh that a recipe draws. The recipe runs when the mesh is first needed, on any thread.</summary>
    public static Mesh Build(Action<MeshBuilder> recipe, float detail = 1) => new(() =>
    {
        var pen = new MeshBuilder { Detail = detail };
        recipe(pen);
        return pen.stamps.ToParts();
    });

    public MeshBuilder At(float x, float y, float z) => At(new Vector3(x, y, z));

    public MeshBuilder At(Vector3 position) => Within(Matrix4x4.CreateTranslation(position));

    public MeshBuilder Turned(float pitch, float yaw, float roll) => Turned(Rotations.FromAngles(pitch, yaw, roll));

    public MeshBuilder Turned(Quaternion rotation) => Within(Matrix4x4.CreateFromQuaternion(rotation));

    /// <summary>Turns the pen's z axis along a direction.</summary>
    public MeshBuilder Facing(Vector3 direction) => Turned(Rotations.Facing(direction));

    /// <summary>
    /// Moves onto the skin of a round blob of some size, so many degrees to the right of its front and up from its middle,
    /// and faces out of it.
    /// </summary>
    public MeshBuilder OnBlob(Vector3 size, float right, float up)
    {
        var way = Vector3.Transform(Vector3.UnitZ, Rotations.FromAngles(-up, right, 0));
        return At(way * size / 2).Facing(way / size);
    }

    /// <summary>Lays upright shapes (lathes, cylinders, cones, tori) down so that their top points along z.</summary>
    public MeshBuilder AlongZ() => Turned(90, 0, 0);

    /// <summary>Lays upright shapes down so that their top points along x.</summary>
    public MeshBuilder AlongX() => Turned(0, 0, -90);

    public MeshBuilder Scaled(float scale) => Scaled(scale, scale, scale);

    public MeshBuilder Scaled(float x, float y, float z) => Within(Matrix4x4.CreateScale(x, y, z));

    public MeshBuilder Rolled(float degrees) => Turned(0, 0, degrees);

    /// <summary>Draws everything twice: as given, and with left and right swapped.</summary>
    public MeshBuilder Mirrored() => Within(Matrix4x4.Identity, Matrix4x4.CreateScale(-1, 1, 1));

    /// <summary>Draws everything several times, evenly round the y axis.</summary>
    public MeshBuilder Around(int count) => Repeated(count, i => Matrix4x4.CreateRotationY(MathF.Tau * i / count));

    /// <summary>Draws everything several times, each a step further than the last.</summary>
    public MeshBuilder Row(int count, Vector3 step) => Repeated(count, i => Matrix4x4.CreateTranslation(step * i));

    /// <summary>Draws everything once in each of some frames.</summary>
    public MeshBuilder Within(params Matrix4x4[] frames) =>
        this with { Frames = [.. Frames.SelectMany(outer => frames.Select(inner => inner * outer))] };

    public MeshBuilder Painted(Colour colour) => Painted(_ => colour);

    /// <summary>Colours each corner by its position in the shape's own space, which gives soft blends.</summary>
    public MeshBuilder Painted(Func<Vector3, Colour> colourAt) =>
        this with { Paint = Paint with { ColourAt = colourAt, ByFace = false } };

    /// <summary>Blends from one colour at a height in the shape to another at a greater height.</summary>
    public MeshBuilder Shaded(Colour low, Colour high, float lowY, float highY) =>
        Painted(point => Colour.Mix(low, high, Math.Clamp((point.Y - lowY) / (highY - lowY), 0, 1)));

    /// <summary>Colours each face by the position of its middle, which gives crisp stripes and checks.</summary>
    public MeshBuilder Tiled(Func<Vector3, Colour> colourAt) =>
        this with { Paint = Paint with { ColourAt = colourAt, ByFace = true } };

    /// <summary>Colours an upright round shape in wedges, like a beach ball, taking the colours in turn.</summary>
    public MeshBuilder Wedged(int count, params Colour[] colours) =>
        Tiled(point => colours[(int)(AngleRound(point) * count / 360) % colours.Length]) with { PatternSides = count };

    /// <summary>Gives a crisp-edged region of each shape another colour, and perhaps another slot. Later marks win.</summary>
    public MeshBuilder Marked(MeshRegion region, Colour colour, int? slot = null) =>
        this with { Paint = Paint with { Marks = [new(region, colour, slot), .. Paint.Marks] } };

    /// <summary>Draws only what lies in a region of each shape, and leaves the cut open.</summary>
    public MeshBuilder Only(MeshRegion region) => this with { Paint = Paint with { Kept = region } };

    /// <summary>Multiplies every colour, those of added meshes too.</summary>
    public MeshBuilder Tinted(Colour tint) => this with { Tint = Tint * tint };

    /// <summary>Draws into a material slot; a new pen draws into slot 0.</summary>
    public MeshBuilder Slot(int slot) => this with { Paint = Paint with { Slot = slot } };

    /// <summary>How many sides round shapes have at full detail.</summary>
    public MeshBuilder Sides(int count) => this with { FullSides = count };

    /// <summary>Shades each face flat, as for crystals and rocks. An outline breaks at such edges.</summary>
    public MeshBuilder Faceted() => this with { IsFaceted = true };

    /// <summary>Moves each point of a shape, in the shape's own space, to taper, bend or roughen it.</summary>
    public MeshBuilder Warped(Func<Vector3, Vector3> warp) => this with { Warp = warp };

    /// <summary>Warps an upright round shape by a wave from -1 to 1 that runs round it: pleats, drips, zigzags.</summary>
    public MeshBuilder Rippled(int crests, Func<Vector3, float, Vector3> warp) =>
        Warped(point => warp(point, Angles.Cos(crests * AngleRound(point)))) with { PatternSides = 2 * crests };

    /// <summary>Copies a finished mesh to where the pen is, with its own colours and slots.</summary>
    public void Add(Mesh mesh) => Stamp(mesh.Parts);

    /// <summary>Degrees round the y axis, counted as a round shape counts its sides.</summary>
    static float AngleRound(Vector3 point) => Angles.Wrap(90 - Angles.YawOf(point));

    MeshBuilder Repeated(int count, Func<int, Matrix4x4> frame) => Within([.. Enumerable.Range(0, count).Select(frame)]);

    int Steps(float atFullDetail, int least = 1) => Math.Max(least, (int)MathF.Round(atFullDetail * Detail));

    void Draw(MeshSurface surface) => Stamp(Paint.Apply(surface.Faces(Warp, IsFaceted)));

    void Stamp(IReadOnlyList<MeshPart> parts)
    {
        foreach (var frame in Frames)
        {
            foreach (var part in parts)
                stamps.Add(part, frame, Tint);
        }
    }
}
