namespace Vortello.Engine;

/// <summary>A rectangle of the cells of a <see cref="ShapeGrid"/>, both ends included.</summary>
readonly record struct CellRange(int FromX, int ToX, int FromZ, int ToZ);
