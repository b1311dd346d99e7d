/*
 * Pins down the text format of stored lists, in which a semicolon ends each field rather than
 * standing between two. It covers splitting into a fixed number of strings, strict reading of
 * numbers, and the exact text that Preferences writes for typed values.
 */
namespace Vortello.Game.Tests;

public class StoredListTests
{
    /// <summary>
    /// In "1;2;3" the 3 is never closed and comes back as null, while ";;" gives an empty string:
    /// missing and empty differ.
    /// </summary>
    [Theory]
    [InlineData("1;2;3;", "1", "2", "3")]
    [InlineData("1;2;3", "1", "2", null)]
    [InlineData("1;; x;", "1", "", " x")]
    [InlineData("", null, null, null)]
    public void Only_a_semicolon_closes_a_field(string text, string? first, string? second, string? third) =>
        Assert.Equal(new[] { first, second, third }, StoredList.StringArrayParse(text, 3));

    /// <summary>
    /// One field too many, one left unclosed, and one that isn't a number.
    /// </summary>
    [Theory]
    [InlineData("1;2;3;;")]
    [InlineData("1;2;3")]
    [InlineData("1;two;3;")]
    public void A_list_that_is_not_three_numbers_cannot_be_read_as_three(string text) =>
        Assert.Throws<FormatException>(() => StoredList.Read(text, 3));

    [Fact]
    public void Values_are_stored_in_the_forms_that_existing_saves_hold()
    {
        var save = new Preferences();
        save.Set(Saved.Race, new() { Mode = RaceMode.Mission, MissionId = 12, MissionType = MissionType.Coins, Target = 80 });
        save.Set(Saved.Wallet, new() { Coins = 1250, Diamonds = 60, GoldenEggs = -1 });
        // A list of one track is stored as a bare "2", without a semicolon.
        save.Set(Saved.Tracks, [2]);
        // Setting entry 6 of an unset list fills entries 0 to 5 with zeros.
        save.SetEntry(Saved.CupMedals[1], 6, 3);
        save.Set(Saved.FreeEggTime, new(2024, 2, 29, 13, 5, 9));
        save.Set(Saved.Opponent, new("Player11523", FlagId: 9, Lane: 4));

        Assert.Equal(
            ["1;12;3;80;0;", "1250;0;60;-1;", "2", "0;0;0;0;0;0;3;", "2024;2;29;13;5;9;", "Player11523;9;4;"],
            new[] { "raceinfo", "gems", "trackor", "150hp", "goldenutc", "onnick" }.Select(save.GetText));
    }
}
