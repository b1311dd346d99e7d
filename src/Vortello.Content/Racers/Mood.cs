namespace Vortello.Content;

/// <summary>The expressions that every racer has. Its clips show one at a time.</summary>
enum Mood
{
    Happy,
    Joyful,
    Sad,
    Shocked,
}
