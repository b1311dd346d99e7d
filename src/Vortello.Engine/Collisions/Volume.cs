namespace Vortello.Engine;

/// <summary>A simple shape with an inside, which can watch for other shapes. Shapes under one root never meet.</summary>
public abstract class Volume : Shape
{
    readonly List<Shape> before = [];
    readonly List<Shape> now = [];

    /// <summary>The middle, in the object's own space.</summary>
    public Vector3 Centre { get; init; }

    public Watch Watches { get; set; }

    internal abstract bool Overlaps(Shape other);

    /// <summary>Compares the shapes that overlap now with those of the step before, and tells the object's components.</summary>
    internal void ReportOverlaps()
    {
        now.Clear();
        Scene.Collisions.FindOverlaps(this, now);
        var isSensor = Watches == Watch.Triggers;
        for (var i = 0; i < before.Count; i++)
        {
            var other = before[i];
            if (!now.Contains(other))
                Tell(other, isSensor ? static (to, it) => to.OnTriggerExit(it) : static (to, it) => to.OnContactEnd(it));
        }

        foreach (var other in now)
        {
            if (!before.Contains(other))
                Tell(other, isSensor ? static (to, it) => to.OnTriggerEnter(it) : static (to, it) => to.OnContactBegin(it));
            else if (isSensor)
                Tell(other, static (to, it) => to.OnTriggerStay(it));
        }

        before.Clear();
        before.AddRange(now);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        before.Clear();
    }

    void Tell(Shape other, Action<Component, Shape> handler)
    {
        foreach (var component in Owner.Components)
        {
            if (component.IsRunning && IsRunning && other.IsRunning)
                component.Guard(other, handler);
        }
    }
}
