namespace Vortello.Content;

/// <summary>The trophies of the seven cups, each 256 square.</summary>
public static class Trophies
{
    /// <summary>Gold, silver and bronze: the metals of the first three places.</summary>
    public static readonly IReadOnlyList<Tone> Metals = [Tone.Gold, Tone.Silver, Tone.Bronze];

    /// <summary>By cup id.</summary>
    static readonly string[] Designs = ["chequers", "pineapple", "sundae", "wheel", "pyramid", "rocket", "crown"];

    public static Picture Of(int cupId, Tone metal) => Pictures.Get($"trophies/{Designs[cupId]}", metal);
}
