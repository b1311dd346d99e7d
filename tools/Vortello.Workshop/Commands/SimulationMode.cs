namespace Vortello.Workshop;

/// <summary>What <c>simulate</c> runs: a kind of race, races of all kinds, the monkey in the menu or a whole career.</summary>
enum SimulationMode
{
    Cup,
    Mission,
    Online,
    Training,
    Soak,
    Menu,
    Career,
}
