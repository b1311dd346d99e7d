namespace Vortello.Game;

/// <summary>A body colour that was picked in the garage, and the paint code that decides its band.</summary>
public readonly record struct PaintPick(Colour Colour, int Code);
