namespace Vortello.Game;

/// <summary>A body colour, and the colour that goes with it on a car that has a band.</summary>
public readonly record struct Livery(Colour Body, Colour Band);
