namespace Vortello.Game;

/// <summary>Keeps a clip going between the grid and the race. Races skip that state, so it stays silent in play.</summary>
public sealed class RacerSound : Component
{
    const int SoundingRaceState = 1;

    public required AudioSource carSound { get; init; }

    /// <summary>Only the first is played.</summary>
    public required IReadOnlyList<SoundClip> cclips { get; init; }

    protected override void OnStart() => carSound.Clip = cclips[0];

    protected override void OnFrame()
    {
        if ((int)RaceController.raceState == SoundingRaceState && !carSound.IsPlaying)
            carSound.Play();
    }
}
