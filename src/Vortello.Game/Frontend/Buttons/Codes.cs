namespace Vortello.Game;

/// <summary>Button codes travel as decimal text. This turns any enum of codes into that text, and back.</summary>
public static class Codes
{
    public static string Text<T>(this T code) where T : struct, Enum => code.ToString("D");

    /// <summary>The code in a text, or null if the text is no whole number. It need not be one that has a name.</summary>
    public static T? Read<T>(string text) where T : struct, Enum =>
        StoredList.TryNumber(text, out var number) ? (T)Enum.ToObject(typeof(T), number) : null;

    /// <summary>Sends a code from a page to the router, its parent.</summary>
    public static void TellRouter(this SceneObject page, MenuCode code) => page[".."].Send(PageButton.CodeMessage, code.Text());
}
