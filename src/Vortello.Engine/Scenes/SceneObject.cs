using System.Collections.Immutable;

namespace Vortello.Engine;

/// <summary>A named place in a scene, which carries components and other objects.</summary>
public sealed partial class SceneObject
{
    /// <summary>
    /// The tag of an object that was given none. A button tagged so is known by its name, and its tap makes the ordinary click:
    /// no tag that chooses another sound, or none, begins like it.
    /// </summary>
    public const string NoTag = "Untagged";

    Action<SceneObject>? recipe;

    internal SceneObject(Scene scene, SceneObject? parent, string name, bool isShown = true)
    {
        (Scene, Name, this.isShown) = (scene, name, isShown);
        IsGone = parent is { IsGone: true };
        Join(parent);
        MarkActivity();
    }

    public Scene Scene { get; }

    public string Name { get; set; }

    public string Tag { get; set; } = NoTag;

    /// <summary>From 0 to 1. Whatever is drawn on this object or below it is faded by it.</summary>
    public float Opacity { get; set; } = 1;

    public SceneObject? Parent { get; private set; }

    public SceneObject Root => Parent?.Root ?? this;

    /// <summary>The children as they are now: it is safe to add or destroy some while walking them.</summary>
    public ImmutableArray<SceneObject> Children { get; private set; } = [];

    public ImmutableArray<Component> Components { get; private set; } = [];

    /// <summary>The descendant at a path such as "head/wheels", which must exist. ".." leads to the parent.</summary>
    public SceneObject this[string path] => Find(path) ?? throw new KeyNotFoundException($"{this} has no \"{path}\".");

    /// <summary>The child that is named by a number, which must exist.</summary>
    public SceneObject this[int number] => Find(number) ?? throw new KeyNotFoundException($"{this} has no \"{number}\".");

    /// <summary>The descendant at a path, hidden or not. The empty path leads to this object.</summary>
    public SceneObject? Find(ReadOnlySpan<char> path) => path switch
    {
        [] => this,
        ['.', '.'] => Parent,
        ['.', '.', '/', .. var rest] => Parent?.Find(rest),
        _ => FindAmong(Children, path),
    };

    public SceneObject? Find(int number)
    {
        Span<char> digits = stackalloc char[11];
        number.TryFormat(digits, out var length);
        return Find(digits[..length]);
    }

    /// <summary>This object and all below it, parents before their children.</summary>
    public IEnumerable<SceneObject> AndDescendants() => Children.SelectMany(child => child.AndDescendants()).Prepend(this);

    /// <summary>Whether this object is <paramref name="other"/> or lies below it.</summary>
    public bool IsWithin(SceneObject other) => this == other || (Parent?.IsWithin(other) ?? false);

    /// <summary>Adds an empty child.</summary>
    public SceneObject Add(string name, Vector3 localPosition = default) =>
        new(Scene, this, name) { LocalPosition = localPosition };

    /// <summary>Adds a hidden child that is built by a recipe, and that <see cref="Copy"/> can build again.</summary>
    public SceneObject AddTemplate(string name, Action<SceneObject> build) => Build(this, name, build);

    /// <summary>Adds a component. On an active object it begins to run at once.</summary>
    public T Add<T>(T component) where T : Component
    {
        component.AttachTo(this);
        Components = Components.Add(component);
        component.CatchUp();
        return component;
    }

    /// <summary>The first component of a kind, which must exist.</summary>
    public T Get<T>() where T : class => Find<T>() ?? throw new KeyNotFoundException($"{this} has no {typeof(T).Name}.");

    public T? Find<T>() where T : class
    {
        foreach (var component in Components)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    /// <summary>
    /// Makes another object like this one under a parent, or under none. It has the same name, tag and local pose, and is
    /// hidden if this one is. Only a template, a copy of one or a bare point can be copied.
    /// </summary>
    public SceneObject Copy(SceneObject? parent = null)
    {
        if (recipe is null && !(Children.IsEmpty && Components.IsEmpty))
            throw new InvalidOperationException($"{this} is no template, so it can't be copied.");

        var copy = Build(parent, Name, recipe);
        (copy.Tag, copy.LocalPosition, copy.LocalRotation, copy.LocalScale) = (Tag, LocalPosition, LocalRotation, LocalScale);
        copy.IsShown = IsShown;
        return copy;
    }

    /// <summary>Moves this object to the end of another parent's children, or out to the top. It keeps its local pose.</summary>
    public void AttachTo(SceneObject? parent)
    {
        if (parent is not null && parent.IsWithin(this))
            throw new InvalidOperationException($"{this} can't be put below itself.");
        if (IsGone)
            return;

        Leave();
        Join(parent);
        MarkMoved();
        RefreshActivity();
    }

    /// <summary>Like <see cref="AttachTo"/>, but the object stays where it is in the world.</summary>
    public void AttachInPlaceTo(SceneObject? parent)
    {
        var (position, rotation, scale) = (Position, Rotation, Scale);
        AttachTo(parent);
        (Position, Rotation, LocalScale) = (position, rotation, scale / (parent?.Scale ?? Vector3.One));
    }

    /// <summary>The object's path from the top of its scene.</summary>
    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    internal static SceneObject? FindAmong(ImmutableArray<SceneObject> objects, ReadOnlySpan<char> path)
    {
        var slash = path.IndexOf('/');
        var name = slash < 0 ? path : path[..slash];
        foreach (var candidate in objects)
        {
            if (name.SequenceEqual(candidate.Name))
                return slash < 0 ? candidate : candidate.Find(path[(slash + 1)..]);
        }

        return null;
    }

    internal void Detach(Component component)
    {
        Components = Components.Remove(component);
        Scene.NoteRemoval();
    }

    SceneObject Build(SceneObject? parent, string name, Action<SceneObject>? build)
    {
        var built = new SceneObject(Scene, parent, name, isShown: false) { recipe = build };
        build?.Invoke(built);
        return built;
    }

    void Join(SceneObject? parent)
    {
        Parent = parent;
        if (parent is null)
            Scene.Roots = Scene.Roots.Add(this);
        else
            parent.Children = parent.Children.Add(this);
    }

    void Leave()
    {
        if (Parent is null)
            Scene.Roots = Scene.Roots.Remove(this);
        else
            Parent.Children = Parent.Children.Remove(this);
    }
}
