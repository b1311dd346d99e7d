namespace Vortello.Game;

/// <summary>The jumps and dips of the tracks. Each is a clip of the body, begun when its node becomes the target.</summary>
public static class NodeClips
{
    /// <summary>The body's state for a node, if it has one.</summary>
    public static string? At(int trackId, int node) => trackId switch
    {
        TrackIds.CandyWalley => node switch
        {
            9 => BodyStates.LongJump,
            10 or 15 or 33 => BodyStates.ShortJump,
            _ => null,
        },
        TrackIds.FunCity => node == 37 ? BodyStates.LongJump : null,
        TrackIds.MysticDesert => null,
        _ => node switch
        {
            7 => BodyStates.Dip,
            20 => BodyStates.ShortJump,
            13 or 23 or 27 => BodyStates.LongJump,
            _ => null,
        },
    };
}
