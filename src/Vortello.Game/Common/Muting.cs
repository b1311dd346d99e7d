namespace Vortello.Game;

/// <summary>The sound option, for whatever pauses the audio for a while.</summary>
public static class Muting
{
    /// <summary>Lets the audio play, unless the player has switched the sound off.</summary>
    public static void RestoreAudio(this World world) => world.Audio.IsPaused = world.Preferences.Get(Saved.AudioMuted);
}
