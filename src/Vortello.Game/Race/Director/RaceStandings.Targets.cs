namespace Vortello.Game;

// Whom a power-up is aimed at. Each search looks from the racer directly ahead of the shooter on toward the leader.
public sealed partial class RaceStandings
{
    /// <summary>Nothing is fired at a racer that is nearer than this.</summary>
    const int PointBlank = 512;

    const int PlayerRange = 14000;
    const int RivalRange = 20000;

    // Maya Road forks on the way to this checkpoint, and this plane runs between its branches.
    const int ForkCheckpoint = 6;
    const float ForkX = 12400;

    /// <summary>The target of a rival's rocket or fireball.</summary>
    public int? GetToNearest(int shooter) =>
        FirstAhead(shooter, target => target.hots != racers[shooter].hots || racers[shooter].diss - target.diss >= PointBlank);

    /// <summary>The target of the player's rocket or fireball: one in range if there is any, or else one further off.</summary>
    public int? GetOnForward(int shooter) =>
        FirstAhead(shooter, target => target.IsOnScreen && Gap(shooter, target) is > PointBlank and < PlayerRange)
        ?? FirstAhead(shooter, target => target.IsOnScreen && Gap(shooter, target) > PointBlank);

    /// <summary>The target of the player's ice or dynamite.</summary>
    public int? GetBestAva(int shooter) =>
        FirstAhead(shooter, target => target.IsOnScreen && Gap(shooter, target) < PlayerRange) ?? Neighbour(shooter);

    /// <summary>The target of a rival's ice or dynamite.</summary>
    public int? GetMoreAva(int shooter) => FirstAhead(shooter, target => Gap(shooter, target) < RivalRange) ?? Neighbour(shooter);

    /// <summary>The target of oil: the racer behind, or for the last of a full field the one ahead.</summary>
    public int? FirstBackNear(int shooter)
    {
        var order = GetOrder();
        var position = Array.IndexOf(order, shooter);
        return At(order, position switch { < 0 => 1, < LineUp.RivalCount => position + 1, _ => position - 1 });
    }

    /// <summary>Whether two racers are on different branches of the fork.</summary>
    public bool CheckPistPoint(int racer, int other) => IsInFork(racer) && SideOfFork(racer) * SideOfFork(other) < 0;

    /// <summary>Whether a racer is on the branch of the fork that the rocket route doesn't take.</summary>
    public bool CheckDoubleRoad(int racer) => IsInFork(racer) && SideOfFork(racer) < 0;

    static int? At(int[] order, int position) => position < order.Length ? order[position] : null;

    int? FirstAhead(int shooter, Func<RacerStanding, bool> qualifies)
    {
        var order = GetOrder();
        for (var position = Array.IndexOf(order, shooter) - 1; position >= 0; position--)
        {
            var target = order[position];
            if (!racers[target].signed && !CheckPistPoint(shooter, target) && qualifies(racers[target]))
                return target;
        }

        return null;
    }

    /// <summary>The racer directly ahead, marked or not; for the leader, and for a shooter with no slot, the second.</summary>
    int? Neighbour(int shooter)
    {
        var order = GetOrder();
        var position = Array.IndexOf(order, shooter);
        return At(order, position > 0 ? position - 1 : 1);
    }

    int Gap(int shooter, RacerStanding target) => racers[shooter].DistanceTo(target.Root);

    bool IsInFork(int racer) => RaceController.pistId == TrackIds.MayaRoad && racers[racer].hots == ForkCheckpoint;

    int SideOfFork(int racer) => MathF.Sign(racers[racer].Root.Position.X - ForkX);
}
