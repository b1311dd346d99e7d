namespace Vortello.Game;

/// <summary>Puts the number of free offers on a button that leads to the shop.</summary>
public sealed class FindWarning : Component
{
    public const string BadgeName = "cbg";

    const float DelaySeconds = 0.25f;
    const int SecondsBetweenEggs = 21_600;

    /// <summary>Writes a number on the badge of a button. There is no badge for none.</summary>
    internal static void ShowCount(SceneObject button, int count)
    {
        button[BadgeName]["cnt"].SetText($"{count}");
        button[BadgeName].IsShown = count > 0;
    }

    protected override void OnEnable()
    {
        Owner[BadgeName].Hide();
        After(DelaySeconds, () => ShowCount(Owner, CountOffers()));
    }

    int CountOffers() => FreeOffers.CountFreePacks(World) + (FreeOffers.SecondsSinceEgg(World) > SecondsBetweenEggs ? 1 : 0);
}
