using static Vortello.Game.ResultNames;

namespace Vortello.Game;

/// <summary>The hooks of a prize area's clip: the stars that were won land one by one, and the prize bursts.</summary>
public sealed class StarFinalUi : Component
{
    public const string WonTag = "1";

    /// <summary>Below the first star.</summary>
    public const string StarBurst = "burst";

    /// <summary>Below the prize slot.</summary>
    public const string PrizeBurst = "gift";

    static readonly Vector3 OnStar = new(0, 0, -128);
    static readonly Vector3 OnSecondSlot = new(-50, 0, -100);

    public void ShowStar(string id)
    {
        var star = Owner[Stars][id];
        if (star.Tag != WonTag)
            return;

        star.Get<StatePlayer>().Enabled = true;
        Owner.Root[SetInSfx.ObjectName].Send(nameof(SetInSfx.PlayStar));
        SetOff(star.Find(StarBurst) ?? CopyTo(star, Owner[Stars][0][StarBurst], OnStar));
    }

    public void FirstGift()
    {
        if (RaceController.raceInfo is { Mode: RaceMode.Mission, Result: 0 })
            Owner.Get<StatePlayer>().Enabled = false;
        else
            SetOff(Owner[PrizeSlot][PrizeBurst]);
    }

    public void SecondGift() => SetOff(CopyTo(Owner[SecondSlot], Owner[PrizeSlot][PrizeBurst], OnSecondSlot));

    /// <summary>Marks the moment of the prize's sound, which the prize plays for itself.</summary>
    public void GiftSfx() { }

    public void MissionCompleted() => Owner["../.."].Send(nameof(RaceEndUi.ShowBui));

    static SceneObject CopyTo(SceneObject parent, SceneObject burst, Vector3 position)
    {
        var copy = burst.Copy(parent);
        (copy.LocalPosition, copy.LocalScale) = (position, Vector3.One);
        return copy;
    }

    static void SetOff(SceneObject burst)
    {
        burst.Show();
        burst.Get<ParticleEmitter>().Play();
    }
}
