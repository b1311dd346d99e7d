namespace Vortello.Engine;

/// <summary>Which part of each line of a label lies on the label's object.</summary>
public enum TextAlign
{
    Left,
    Centre,
    Right,
}
