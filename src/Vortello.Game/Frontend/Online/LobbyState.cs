namespace Vortello.Game;

/// <summary>Whether the lobby is open, or already on its way out.</summary>
enum LobbyState
{
    Open = 0,

    /// <summary>On its way home or to the race, and nothing turns it back.</summary>
    Closing = 1,
}
