/*
 * Damages stored values of a career save and checks what SaveRepair makes of them. Mended loads
 * the values into a Preferences, repairs and commits them, and returns the committed result, so
 * tests compare whole saves or single values. Career is immutable: SetItem and Remove give changed
 * copies, and all tests can share it. The cases separate sound forms that must stay, damage that
 * is mended field by field, and a cup that can't go on and so sends the player home.
 */
using System.Collections.Immutable;

namespace Vortello.Game.Tests;

public class SaveRepairTests
{
    static readonly ImmutableSortedDictionary<string, StoredValue> Career = Saves.BetweenCupRaces().Committed;

    [Fact]
    public void Every_declared_key_has_a_shape()
    {
        // A static field holds either one key or a collection of keys; both are flattened into one
        // list.
        var declared = typeof(Saved).GetFields()
            .Select(field => field.GetValue(null))
            .SelectMany(value => value as IEnumerable<SaveKey> ?? [(SaveKey)value!]);

        Assert.Equal(declared.Select(key => key.Name).Order(), SaveRepair.Keys.Select(key => key.Name).Order());
    }

    [Fact]
    public void A_sound_save_and_an_empty_one_are_left_alone()
    {
        Assert.Equal(Career, Mended(Career));
        Assert.Empty(Mended(Preferences.Nothing));
    }

    [Theory]
    [InlineData("trackor", "2")]
    [InlineData("cupchars", "5;9;")]
    [InlineData("cupracer", "2;2;0;0;0;")]
    [InlineData("raceinfo", "1;44;9;60;3;")]
    [InlineData("raceinfo", "2;0;0;0;1;")]
    [InlineData("raceinfo", "8;0;0;0;0;")]
    [InlineData("raceinfo", "0;0;112;4;3;")]
    [InlineData("idcurries", "5;3;0;4;")]
    public void The_other_forms_that_the_game_writes_are_sound_too(string key, string text)
    {
        // The career's own end state needs a next cup race, and "2" for trackor or "5;9;" for
        // cupchars would then change it. With 0 these forms can be checked by themselves.
        var save = Career.SetItem("endState", new(0)).SetItem(key, new(text));

        Assert.Equal(save, Mended(save));
    }

    [Fact]
    public void Damage_to_any_one_value_leaves_a_readable_save_and_all_other_values()
    {
        foreach (var key in SaveRepair.Keys)
        {
            foreach (var damage in DamageTrial.FormsOf(Career[key.Name]))
            {
                var mended = Mended(Career.SetItem(key.Name, damage));

                // A cup that has lost its next race is the one thing that can't be kept.
                Assert.Equal(Career.RemoveRange([key.Name, "endState"]), mended.RemoveRange([key.Name, "endState"]));
                // Each key decodes to its own type, so the call is bound at run time.
                Assert.Null(Record.Exception(() => ((dynamic)key).Decode(mended[key.Name])));
                // Mending a second time must change nothing.
                Assert.Equal(mended, Mended(mended));
            }
        }
    }

    /// <summary>
    /// Good fields stay, bad or missing ones get a default and surplus ones go: "900;x;-4" becomes
    /// "900;0;0;0;". A number too long to hold is cut to 999999999, and 29 February 2023, which
    /// doesn't exist, empties the date.
    /// </summary>
    [Theory]
    [InlineData("gems", "900;x;-4", "900;0;0;0;")]
    [InlineData("gems", "99999999999999999999;0;0;0;5;", "999999999;0;0;0;")]
    [InlineData("idcurries", "", "5;3;0;0;")]
    [InlineData("idcurries", "5;77;2;50;", "5;3;2;0;")]
    [InlineData("currentCarId", "three", "3")]
    [InlineData("curryCharId", "", "5")]
    [InlineData("buycars", "", "50;50;0;0;0;0;0;0;0;0;0;")]
    [InlineData("buyracers", "0;0;77;-1;", "50;50;50;0;0;0;0;0;0;0;50;")]
    [InlineData("cupchars", "5;0;0;44;", "5;0;1;2;3;4;")]
    [InlineData("trackor", "0;9;1", "0;0;1;0;")]
    [InlineData("onnick", "Player11998;5;", "Player11998;5;0;")]
    [InlineData("goldenutc", "2023;2;29;0;0;0;", "")]
    [InlineData("mompleted", "-1", "3")]
    [InlineData("flagid", "399", "400")]
    [InlineData("definfo", "", "1")]
    public void A_damaged_value_keeps_what_it_can(string key, string damage, string expected)
    {
        var mended = Mended(Career.SetItem(key, new(damage)))[key];

        // A value without text is stored as a number, so that is compared instead.
        Assert.Equal(expected, mended.Text ?? $"{mended.Number}");
    }

    /// <summary>
    /// The lost list comes back with 60 fields, the first three set to 1 and 57 zeros.
    /// </summary>
    [Fact]
    public void Missions_stay_open_when_their_stars_are_lost() =>
        Assert.Equal("1;1;1;" + StoredList.Write(new int[57]), Mended(Career.Remove("stars"))["stars"].Text);

    /// <summary>
    /// Each row takes away something the next race depends on, so the end state has to change to
    /// Home.
    /// </summary>
    [Theory]
    [InlineData("raceinfo", "0;1;4;4;0;")]
    [InlineData("raceinfo", "1;12;3;2;0;")]
    [InlineData("raceinfo", "0;1;4;")]
    [InlineData("trackor", "2")]
    [InlineData("cupchars", "5;9;")]
    [InlineData("favor", "")]
    public void A_cup_with_no_next_race_ends_on_the_home_screen(string key, string text) =>
        Assert.Equal(EndState.Home, new Preferences(Mended(Career.SetItem(key, new(text)))).Get(Saved.EndState));

    static ImmutableSortedDictionary<string, StoredValue> Mended(ImmutableSortedDictionary<string, StoredValue> values)
    {
        var save = new Preferences(values);
        SaveRepair.Mend(save);
        // The repairs are read from Committed, which needs the commit first.
        save.Commit();
        return save.Committed;
    }
}
