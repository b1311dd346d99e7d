namespace Vortello.Game;

/// <summary>The fruit that lie on the road. The number is the name of the kind's template.</summary>
public enum FruitKind
{
    Banana,
    Watermelon,
    Apple,
    Orange,
    Grapes,
    Pear,
}
