namespace Vortello.Game;

/// <summary>The face of the power-up button: a roulette of icons that stops on the power-up that the player holds.</summary>
public sealed class Acts : Component
{
    public const string TurnState = "turn";
    public const string StopState = "yeah";
    public const string ClickState = "click";

    /// <summary>The highlight, and the state in which it fades.</summary>
    public const string Orb = "orb";

    public const int RouletteLength = 7;
    public const float OrbSeconds = 0.35f;

    /// <summary>The order of the icons in this roulette.</summary>
    int[] acids = [];

    /// <summary>The power-up that the roulette stops on.</summary>
    PowerUp reid;

    /// <summary>The icons, by <see cref="PowerUp"/>.</summary>
    public required IReadOnlyList<Picture> acts { get; init; }

    Image Icon => Owner[RaceUiNames.PowerUpIcon].Get<Image>();

    public void SetAct(PowerUp id)
    {
        reid = id;
        acids = LineUp.GetCharArray(World.Dice, RouletteLength, acts.Count, excluded: (int)id);
        Owner.Get<StatePlayer>().Restart(TurnState);
    }

    public void TurnImge(int step) => Icon.Picture = acts[acids[step]];

    public void SetFinal()
    {
        Icon.Picture = acts[(int)reid];
        Owner.Play(StopState);
    }

    public void ThisDown() => Owner.Play(ClickState);

    public void ThisUp() { }

    public void OpenOrb() => Owner[Orb].Show();

    public void CloseOrb()
    {
        Owner[Orb].Play(Orb);
        After(OrbSeconds, Owner[Orb].Hide);
    }

    // A pause may have cut the roulette or the highlight short.
    protected override void OnEnable()
    {
        Icon.Picture = acts[(int)reid];
        Owner[Orb].IsShown = Icon.Owner.IsShown;
    }
}
