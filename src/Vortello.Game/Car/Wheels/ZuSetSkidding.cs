namespace Vortello.Game;

/// <summary>The group of a car's skid marks. It keeps its children turned the way the marks should lie.</summary>
public sealed class ZuSetSkidding : Component
{
    /// <summary>The state that the group plays whenever it is shown.</summary>
    public const string Appear = "uza";

    /// <summary>What the children turn toward.</summary>
    public required SceneObject zuReverse { get; init; }

    public void ZuDisable() => Owner.Hide();

    protected override void OnEnable()
    {
        foreach (var child in Owner.Children)
            child.LocalRotation = Quaternion.Identity;
        Owner.Play(Appear);
    }

    protected override void OnFrame()
    {
        foreach (var child in Owner.Children)
            child.BlendRotationTo(zuReverse, rate: ZUTurnerController.noTounch ? 1 : 4);
    }
}
