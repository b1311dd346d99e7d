namespace Vortello.Game;

/// <summary>The corners of the training rival.</summary>
public sealed class Rival28() : RivalCorners(TrackIds.FunCity, CornerTables.TrainingLane);
