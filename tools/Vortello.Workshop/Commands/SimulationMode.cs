namespace Vortello.Workshop;

/// <summary>What <c>simulate</c> runs: a kind of race, or the monkey in the menu.</summary>
enum SimulationMode
{
    Cup,
    Mission,
    Online,
    Training,
    Menu,
}
