namespace Vortello.Game;

/// <summary>What the lobby's last probe found.</summary>
enum ConnectionState
{
    Connected = 0,
    Lost = 1,
}
