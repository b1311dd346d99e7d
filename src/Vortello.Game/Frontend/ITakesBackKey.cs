namespace Vortello.Game;

/// <summary>A page or a box that answers the back key. <see cref="BackKey"/> gives each press to the one in front.</summary>
public interface ITakesBackKey
{
    /// <summary>The press is used up even if this does nothing, as while a page is already leaving.</summary>
    void OnBackKey();
}
