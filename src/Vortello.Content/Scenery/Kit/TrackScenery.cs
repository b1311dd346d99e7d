namespace Vortello.Content;

/// <summary>
/// What makes a track a place. A subclass says once where everything stands, by distance along the lap; what stands still is
/// merged, and kept from one race to the next. Props are drawn in the slots of <see cref="TrackMaterials"/>.
/// </summary>
public abstract partial class TrackScenery(TrackLayout layout)
{
    readonly Dictionary<PropSize, PropBatch> batches =
        Enum.GetValues<PropSize>().ToDictionary(size => size, size => new PropBatch(size));
    readonly List<(string Holder, PropPlace Place, Action<SceneObject> Build)> livingThings = [];
    readonly HashSet<Prop> standingProps = [];
    readonly Lock furnishing = new();
    bool isFurnished;

    /// <summary>The merged meshes, in the track's space.</summary>
    public IEnumerable<Mesh> StandingMeshes => batches.Values.SelectMany(batch => batch.Meshes).Select(pair => pair.Near);

    protected TrackLayout Layout => layout;

    /// <summary>The same on every run, so that a track always looks the same.</summary>
    protected Dice Dice { get; } = new(layout.Plan.Id);

    /// <summary>By slot. A track may add slots of its own after the shared ones.</summary>
    protected Material[] Materials => field ??= [.. TrackMaterials.For(layout.Plan.Theme), .. OwnMaterials];

    protected virtual IEnumerable<Material> OwnMaterials => [];

    public void AddTo(SceneObject track)
    {
        lock (furnishing)
        {
            if (!isFurnished)
                Furnish();
            isFurnished = true;
        }

        var scenery = track.Add("scenery");
        scenery.Add(new SceneryProofs(layout, this));
        foreach (var batch in batches.Values)
            batch.ShowOn(scenery, Materials);

        foreach (var (holder, place, build) in livingThings)
        {
            var spot = track[holder].Add("spot", place.Position);
            (spot.LocalYaw, spot.LocalScale) = (place.Yaw, new(place.Scale));
            build(spot);
        }
    }

    /// <summary>Lets go of the props' own triangles, which are needed only while the merged meshes are being built.</summary>
    public void ForgetProps()
    {
        lock (furnishing)
        {
            foreach (var prop in standingProps)
                prop.Forget();
        }
    }

    /// <summary>Puts everything in its place.</summary>
    protected abstract void Furnish();

    /// <summary>Stands a prop exactly here. Groups that are placed later keep out of its way.</summary>
    protected void Put(Prop prop, PropPlace place)
    {
        batches[prop.Size].Add(prop, place);
        standingProps.Add(prop);
        if (prop.Size != PropSize.Small)
            Reserve(place.Position, prop.Radius * place.Scale);
        foreach (var fire in prop.Fires)
            Kindle(place, fire);
    }

    /// <summary>Lights a fire, which flickers out of step with its neighbours.</summary>
    protected void Kindle(PropPlace place, PropFire fire, string holder = "scenery")
    {
        var phase = livingThings.Count * 0.37f;
        Enliven(place, spot =>
        {
            var flame = AddPart(spot, PropFire.Flame, SceneryMotion.Flicker(phase), fire.Foot);
            flame.Parent!.LocalScale = new(fire.Height);
            flame.Get<MeshView>().CastsShadows = false;
        }, holder);
    }

    /// <summary>Has an object built at a place in every race: for what moves or gives off particles.</summary>
    /// <param name="holder">The path from the track to the object that is to hold it.</param>
    protected void Enliven(PropPlace place, Action<SceneObject> build, string holder = "scenery") =>
        livingThings.Add((holder, place, build));

    /// <summary>Adds a prop as an object of its own, which can move.</summary>
    protected SceneObject AddPart(SceneObject parent, Prop prop, SceneryMotion? motion = null, Vector3 offset = default)
    {
        var part = parent.Add("pivot", offset).Add("part");
        part.Add(PropBatch.ViewOf(prop.Size, prop.Near, prop.Far, Materials));
        if (motion is not null)
            part.Add(motion);
        return part;
    }
}
