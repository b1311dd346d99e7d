namespace Vortello.Game;

/// <summary>Two racers that touched, by racer index, as one of them reports it.</summary>
public readonly record struct RacerPair(int Other, int Own);
