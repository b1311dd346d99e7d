namespace Vortello.Game;

/// <summary>The race camera. It sways after the player's touch, and lets its own clips lead from one to another.</summary>
public sealed class ZuGameCamera : Component
{
    /// <summary>The state that a hard knock against a wall plays.</summary>
    public const string Shake = "crashed";

    /// <summary>The smaller shake that follows it.</summary>
    public const string Jolt = "crash";

    /// <summary>The swoops over a short and a long jump.</summary>
    public const string ShortSwoop = "zip2", LongSwoop = "ziplong";

    /// <summary>A dip, which its trigger ends.</summary>
    public const string Dip = "downdown", DipOver = "DownUp";

    /// <summary>A rise: it climbs, holds at the top and comes down part of the way, until its trigger.</summary>
    public const string Climb = "uping", Top = "uped", Descent = "upup", DescentOver = "UpDown";

    /// <summary>The child whose emitter plays under nitro.</summary>
    public const string SpeedLines = "nitro";

    /// <summary>What it turns toward.</summary>
    public required SceneObject posRef { get; init; }

    public void ZuDownDown() => Owner.Play(Dip);

    public void ZuDownUp() => Owner.Trigger(DipOver);

    public void ZuUpUp() => Owner.Play(Descent);

    public void ZuUpDown() => Owner.Trigger(DescentOver);

    public void ZuUping() => Owner.Play(Climb);

    public void ZuUped() => Owner.Play(Top);

    public void ZuCrashed() => Owner.Play(Jolt);

    public void ZuZiplong() => Owner.Play(LongSwoop);

    public void ZuZipZip() => Owner.Play(ShortSwoop);

    protected override void OnFrame()
    {
        if (ZUTurnerController.noTounch)
            Owner.EaseRotationTo(posRef, rate: 1);
        else if (Owner.LocalYaw > 1)
            Owner.EaseRotationTo(posRef, rate: 0.8f);
    }
}
