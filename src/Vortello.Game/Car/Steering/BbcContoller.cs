namespace Vortello.Game;

/// <summary>A steering mark, which lights up while its side is steered. Its tag is "0" for left or "1" for right.</summary>
public sealed class BbcContoller : Component
{
    public const string Lit = "touched", Unlit = "notouch";

    /// <summary>The side that it stands for.</summary>
    SteerSide iId;

    /// <summary>Whether it is lit.</summary>
    bool iState;

    StatePlayer iAnim => Owner.Get<StatePlayer>();

    protected override void OnStart() => iId = Owner.Tag switch
    {
        "0" => SteerSide.Left,
        "1" => SteerSide.Right,
        _ => SteerSide.None,
    };

    protected override void OnFrame()
    {
        var isLit = ZUTurnerController.noTounch && (iState || (iId != SteerSide.None && iId == ZUTurnerController.touchAreaId));
        if (isLit == iState)
            return;
        iState = isLit;
        iAnim.Play(isLit ? Lit : Unlit);
    }
}
