namespace Vortello.Game;

/// <summary>The race camera. It sways after the player's touch, and lets its own clips lead from one to another.</summary>
public sealed class ZuGameCamera : Component
{
    /// <summary>The state that a hard knock against a wall plays.</summary>
    public const string Shake = "crashed";

    /// <summary>The child whose emitter plays under nitro.</summary>
    public const string SpeedLines = "nitro";

    /// <summary>What it turns toward.</summary>
    public required SceneObject posRef { get; init; }

    public void ZuDownDown() => Owner.Play("downdown");

    public void ZuDownUp() => Owner.Trigger("DownUp");

    public void ZuUpUp() => Owner.Play("upup");

    public void ZuUpDown() => Owner.Trigger("UpDown");

    public void ZuUping() => Owner.Play("uping");

    public void ZuUped() => Owner.Play("uped");

    public void ZuCrashed() => Owner.Play("crash");

    public void ZuZiplong() => Owner.Play("ziplong");

    public void ZuZipZip() => Owner.Play("zip2");

    protected override void OnFrame()
    {
        if (ZUTurnerController.noTounch)
            Owner.EaseRotationTo(posRef, rate: 1);
        else if (Owner.LocalYaw > 1)
            Owner.EaseRotationTo(posRef, rate: 0.8f);
    }
}
