namespace Vortello.Content;

/// <summary>How a widget comes onto a page. It leaves the way it came.</summary>
public enum Way
{
    Pop,
    Fade,
    FromLeft,
    FromRight,
    FromAbove,
    FromBelow,
}
