namespace Vortello.Game;

// Telling the player who attacks whom.
public sealed partial class HotPoints
{
    /// <summary>Whether a notice of an attack on the player waits until the car drives again.</summary>
    bool wallState;

    /// <summary>The target of the last notice that was shown at once.</summary>
    int iot;

    /// <summary>
    /// The attack notice, with the shooter's image at "0/0" and the target's at "1/0". Beside it is the warning "wing".
    /// </summary>
    public required SceneObject wall { get; init; }

    public void ShowWallUi()
    {
        if (wallState)
            wall.Show();

        wallState = false;
    }

    /// <param name="warning">What to warn the player of, if the attack takes a while to arrive.</param>
    void Announce(int shooter, int target, AttackWarning? warning)
    {
        if (shooter != Player && target != Player)
            return;

        wall["0/0"].Get<Image>().Picture = HeadOf(shooter);
        wall["1/0"].Get<Image>().Picture = HeadOf(target);
        if (target == Player && warning is { } kind)
            SetWallUi(kind);
        else
            ShowWall(target);
    }

    void ShowWall(int target)
    {
        wall.Show();
        iot = target;
    }

    void SetWallUi(AttackWarning kind)
    {
        wallState = true;
        wall.Hide();
        var warning = wall[".."][RaceUiNames.AttackWarning];
        warning[0].Tag = $"{(int)kind}";
        warning.Show();
    }

    // A racer whose number names no slot is the only opponent, and so it has the last one.
    Picture? HeadOf(int racer) => oline[Math.Min(racer, rotal - 1)].Get<Image>().Picture;
}
