namespace Vortello.Game;

/// <summary>One row of the <see cref="MissionTable"/>.</summary>
/// <param name="Reward">Paid the first time that the mission earns three stars.</param>
public readonly record struct Mission(MissionType Type, int Target, Reward Reward, int TrackId);
