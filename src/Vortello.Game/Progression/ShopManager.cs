namespace Vortello.Game;

/// <summary>The shop.</summary>
public sealed partial class ShopManager : Component
{
    /// <summary>How the shop's last video ended, until its prize is given.</summary>
    public static VideoResult videoad;
}
