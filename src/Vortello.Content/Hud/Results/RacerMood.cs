namespace Vortello.Content;

/// <summary>Has the player's racer cheer or sulk at what the end screen shows, to a fanfare or a sad trombone.</summary>
sealed class RacerMood : Component
{
    /// <summary>The racer first waves as it crosses the line.</summary>
    const float SecondsToReact = 0.5f;

    SceneObject? racer;

    /// <summary>The player's root.</summary>
    public required SceneObject Player { get; init; }

    bool IsWon => Owner.Get<RaceEndUi>().IsWon;

    public void PlayTune() => Owner.Get<AudioSource>().PlayOnce(IsWon ? Sounds.Victory : Sounds.Defeat);

    protected override void OnStart()
    {
        PlayTune();
        After(SecondsToReact, () => racer = Scene.Every<ZuCharacterManager>().First(each => each.Owner.IsWithin(Player)).Owner);
    }

    protected override void OnFrame() => racer?.Play(IsWon ? RacerStates.Cheer : RacerStates.Sulk);
}
