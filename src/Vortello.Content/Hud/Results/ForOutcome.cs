namespace Vortello.Content;

/// <summary>Hides its widget unless the race ended as it says.</summary>
sealed class ForOutcome : Component
{
    public required bool IsWon { get; init; }

    protected override void OnStart() => Owner.IsShown = Owner.Root[RaceUiNames.EndScreen].Get<RaceEndUi>().IsWon == IsWon;
}
