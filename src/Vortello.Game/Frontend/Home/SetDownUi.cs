namespace Vortello.Game;

/// <summary>Marks the strip along the foot of the home screen.</summary>
public sealed class SetDownUi : Component;
