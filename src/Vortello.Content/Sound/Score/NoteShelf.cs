namespace Vortello.Content;

/// <summary>Keeps the notes that a song has played so far. Most come round many times, and are synthesised only once.</summary>
sealed class NoteShelf
{
    const float TicksPerSecond = 50;

    readonly Dictionary<(Instrument Instrument, int Key, int Ticks), Waveform> notes = [];

    public Waveform Take(Instrument instrument, int key, float seconds)
    {
        var ticks = (int)MathF.Round(seconds * TicksPerSecond);
        if (!notes.TryGetValue((instrument, key, ticks), out var note))
            notes[(instrument, key, ticks)] = note = instrument(Notation.Hertz(key), ticks / TicksPerSecond);
        return note;
    }
}
