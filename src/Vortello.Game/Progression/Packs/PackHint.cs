namespace Vortello.Game;

/// <summary>Which tap the finger on the pack's page is asking for.</summary>
enum PackHint
{
    TapThePack = 0,
    TapTheCard = 1,
    None = 2,
}
