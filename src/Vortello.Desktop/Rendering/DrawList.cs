/*
 * Fills four lists with what CameraPainter then draws for one camera: solid and see-through mesh
 * parts, shadow casters and particle clouds. Gather empties them, puts the scene's mesh views and
 * emitters through the two forms of Consider, and sorts all but the casters. The lists are reused,
 * so their contents hold only until the next Gather or Clear. Looking up a mesh may upload it, so
 * Gather needs the thread that has the OpenGL context.
 */
namespace Vortello.Desktop;

/// <summary>Picks out what one camera has to draw, and puts it in order.</summary>
sealed class DrawList(MeshShelf meshes, PictureTextures textures, MotionBlend motion)
{
    /// <summary>
    /// A shadow that falls out of view isn't drawn. This says how far below a thing the ground that it shades may lie, as a
    /// road below a cliff does.
    /// </summary>
    const float ShadowFall = 1000;

    /// <summary>Roughly nearest first, so that little of what is hidden is shaded.</summary>
    public List<Surface> Solid { get; } = [];

    /// <summary>Furthest first, so that each blends with what is behind it.</summary>
    public List<Surface> SeeThrough { get; } = [];

    /// <summary>
    /// May hold things that are out of view themselves but whose shadows could fall into it.
    /// </summary>
    public List<Surface> ShadowCasters { get; } = [];

    /// <summary>Furthest first.</summary>
    public List<ParticleCloud> Particles { get; } = [];

    public void Gather(in Viewpoint view, in ShadowBox shadows)
    {
        Clear();
        var meshViews = view.Camera.Scene.Every<MeshView>();
        for (var i = 0; i < meshViews.Count; i++)
        {
            if (meshViews[i].IsRunning && view.Camera.Shows(meshViews[i]))
                Consider(meshViews[i], view, shadows);
        }

        var emitters = view.Camera.Scene.Every<ParticleEmitter>();
        for (var i = 0; i < emitters.Count; i++)
            Consider(emitters[i], view);

        // List.Sort doesn't keep equal items in order, so Place settles ties; without it, things
        // of the same reach could swap from one picture to the next.
        Solid.Sort((a, b) => (a.Batch, a.Reach, a.Place).CompareTo((b.Batch, b.Reach, b.Place)));
        SeeThrough.Sort((a, b) => (-a.Reach, a.Place).CompareTo((-b.Reach, b.Place)));
        Particles.Sort((a, b) => b.Distance.CompareTo(a.Distance));
    }

    public void Clear()
    {
        Solid.Clear();
        SeeThrough.Clear();
        ShadowCasters.Clear();
        Particles.Clear();
    }

    /// <summary>
    /// Opacities multiply up the tree: 0.5 under a parent of 0.5 gives 0.25.
    /// </summary>
    static float OpacityOf(SceneObject? item) => item is null ? 1 : item.Opacity * OpacityOf(item.Parent);

    static bool IsOnACanvas(SceneObject? item) =>
        item is not null && (item.Find<Canvas>() is not null || IsOnACanvas(item.Parent));

    void Consider(MeshView item, in Viewpoint view, in ShadowBox shadows)
    {
        var pose = motion.PoseOf(item.Owner);
        var bounds = item.Mesh.Bounds.Transformed(pose);
        // Clamping the eye to the box gives the box's nearest point, so the distance is 0 from
        // inside.
        var distance = Vector3.Distance(view.Eye, Vector3.Clamp(view.Eye, bounds.Min, bounds.Max));
        // The negated test also drops a distance that is NaN.
        if (!(distance <= item.DrawnWithin))
            return;

        var isSeen = view.Frustum.Sees(bounds);
        var casts = item.CastsShadows && shadows.Covers(bounds) &&
            (isSeen || view.Frustum.SeesShadowOf(bounds, view.Sun, ShadowFall));
        if (!(isSeen || casts) || OpacityOf(item.Owner) is not (> 0 and var opacity))
            return;

        // This comes after the bounds and the tests, which need world positions. Relative to the
        // eye, nearby coordinates are small, where floats are finest.
        pose.Translation -= view.Eye;
        // The far side of a sphere around the box: a centre 10 away and a size of (2, 2, 1), whose
        // length is 3, give 11.5. What lies on the ground gets the largest value, so if
        // see-through it is drawn before other see-through things and the particles.
        var reach = item.LiesOnGround ? float.MaxValue : Vector3.Distance(view.Eye, bounds.Centre) + bounds.Size.Length() / 2;
        var isShadowed = item.ReceivesShadows && distance < shadows.Reach;
        if (isSeen)
        {
            foreach (var part in meshes[item.MeshFor(view.Camera, distance)])
            {
                var material = item.MaterialOf(part.Slot);
                var texture = material.Picture is { } picture ? TextureOf(picture) : 0;
                // Place is how many parts the two lists hold so far, so no two parts share one.
                var surface = new Surface(part, material, pose, distance, reach, opacity, isShadowed, texture);
                (surface.IsSolid ? Solid : SeeThrough).Add(surface with { Place = Solid.Count + SeeThrough.Count });
            }
        }

        if (casts && opacity > 0.5f)
        {
            foreach (var part in meshes[item.ShadowMesh ?? item.MeshFor(view.Camera, distance)])
            {
                var material = item.MaterialOf(part.Slot);
                if (material.Blending == Blending.Opaque)
                    ShadowCasters.Add(new(part, material, pose, distance, reach, opacity, isShadowed, Texture: 0));
            }
        }
    }

    void Consider(ParticleEmitter emitter, in Viewpoint view)
    {
        var owner = emitter.Owner;
        if (emitter.Particles.IsEmpty || IsOnACanvas(owner) || (view.Camera.Stage is { } stage && !owner.IsWithin(stage)))
            return;

        // Particles that don't follow their emitter are placed in the world already, so only the
        // eye's position is taken off.
        var space = emitter.Style.FollowsEmitter ? motion.PoseOf(owner) : Matrix4x4.Identity;
        space.Translation -= view.Eye;
        var distance = Vector3.Distance(view.Eye, owner.Position);
        Particles.Add(new(emitter, space, distance, OpacityOf(owner), TextureOf(emitter.Style.Picture)));
    }

    uint TextureOf(Picture picture) => textures.GetMipmapped(picture).Id;
}
