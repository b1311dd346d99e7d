/*
 * Turns engine callbacks into short text entries, so that a test can compare what happened, and in
 * what order, with a plain list of strings. Every entry goes through Note, which puts the prefix
 * in front and appends to Seen.
 */
namespace Vortello.Engine.Tests;

/// <summary>Writes down what happens to it, and does whatever a test asks of it each frame.</summary>
sealed class Witness(List<string>? shared = null, string prefix = "") : Component
{
    /// <summary>
    /// Witnesses given the same list write into it together, which shows their order relative to
    /// each other; the prefix then tells them apart.
    /// </summary>
    public List<string> Seen { get; } = shared ?? [];

    public Action? EachFrame { get; init; }

    public void Ring() => Note("ring");

    public void Count(int number) => Note($"count {number}");

    public void Vanish() => Owner.Hide();

    public void Fail() => throw new InvalidOperationException($"{Owner.Name} broke");

    /// <summary>
    /// Hands the steps to the component's own Run, so that a test can start a sequence from
    /// outside.
    /// </summary>
    public Sequence Begin(IEnumerable<Wait> steps) => Run(steps);

    protected override void OnCreate() => Note("create");

    protected override void OnEnable() => Note("enable");

    protected override void OnStart() => Note("start");

    protected override void OnFrame() => EachFrame?.Invoke();

    protected override void OnDisable() => Note("disable");

    protected override void OnTriggerEnter(Shape other) => Note($"enter {other.Owner.Name}");

    protected override void OnTriggerStay(Shape other) => Note($"stay {other.Owner.Name}");

    protected override void OnTriggerExit(Shape other) => Note($"exit {other.Owner.Name}");

    protected override void OnContactBegin(Shape other) => Note($"touch {other.Owner.Name}");

    protected override void OnContactEnd(Shape other) => Note($"part {other.Owner.Name}");

    protected override void OnApplicationPause(bool paused) => Note(paused ? "away" : "back");

    void Note(string what) => Seen.Add(prefix + what);
}
