namespace Vortello.Game;

// Maya Road's fork and tunnel. Inside the fork each node has a twin on the second branch.
public sealed partial class ZuSetRotEye
{
    const string Twin = "2";
    const int ForkReach = 4000;
    const int FirstForkNode = 9;
    const int LastNodeToFaceEitherBranch = 11;
    const int LastNodeToChangeBranch = 12;
    const int LastForkNode = 16;
    const int TunnelShownAtNode = 5;
    const int TunnelHiddenAtNode = 22;

    /// <summary>Whether the car is inside the fork, where a node on either branch counts.</summary>
    bool turnout;

    /// <summary>The tunnel, which is shown only while the car is near it.</summary>
    public SceneObject? tunn { get; init; }

    static bool IsOnMayaRoad => RaceController.pistId is not (TrackIds.CandyWalley or TrackIds.FunCity or TrackIds.MysticDesert);

    bool IsChoosingBranch => IsOnMayaRoad && zuNerstId is >= FirstForkNode and <= LastNodeToFaceEitherBranch;

    void RunMayaRoadScript(SceneObject passed)
    {
        turnout = zuNerstId is > FirstForkNode and <= LastForkNode;
        if (turnout)
            FollowBranch(zuNerstId <= LastNodeToChangeBranch ? NearerOfTwins(zuRoutes[zuNerstId - 1]) : passed);

        switch (zuNerstId)
        {
            case TunnelShownAtNode:
                tunn?.Show();
                break;
            case FirstForkNode:
                wrongz = ForkReach;
                break;
            case LastForkNode + 1:
                wrongz = UsualReach;
                break;
            case TunnelHiddenAtNode:
                tunn?.Hide();
                break;
        }
    }

    void FollowBranch(SceneObject passed)
    {
        zuPrePoint = passed;
        if (passed.Name == Twin)
            zuNerstPnt = zuNerstPnt[Twin];
    }

    SceneObject NearerOfTwins(SceneObject node) => node.Find(Twin) is { } twin && IsNearer(twin, than: node) ? twin : node;
}
