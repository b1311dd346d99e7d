namespace Vortello.Content;

/// <summary>Plays one note, held for so many seconds. It may ring on for longer.</summary>
delegate Waveform Instrument(float hertz, float seconds);
