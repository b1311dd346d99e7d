using System.Collections.Immutable;

namespace Vortello.Game.Tests;

public class SaveRepairTests
{
    // A player between two races of a cup, who has touched every key.
    static readonly ImmutableSortedDictionary<string, StoredValue> Career = Parse($$"""
        {
          "definfo": 1, "itutorial": 40, "nick": "Player10523", "flagid": 3, "steertype": 1, "audiomute": 1, "baddevices": 1,
          "raceinfo": "0;1;4;2;0;", "endState": 2, "trackor": "0;3;1;2;", "cupchars": "5;0;1;9;10;7;",
          "cupracer": "0;1;2;9;10;", "favor": "4;1;", "onnick": "Player11998;5;4;", "livetid": 3, "whomsc": 1, "winegg": 3,
          "idcurries": "5;3;2;123;", "currentCarId": 3, "curryCharId": 5, "curyWhid": 2, "curyCanWhid": 4,
          "buycars": "50;50;49;100;0;0;0;0;0;0;15;", "buyracers": "50;50;0;0;0;0;0;0;0;0;50;", "adscar": 1, "adschar": 1,
          "stars": "3;1;2;{{Zeros(57)}}", "mompleted": 3, "50hp": "3;2;1;3;3;1;2;", "150hp": "1;1;1;1;0;0;0;",
          "250hp": "{{Zeros(7)}}", "c0rp": 1, "c1rp": 2, "c2rp": 3, "c3rp": 4, "c4rp": 5, "c5rp": 60, "c6rp": 6, "c7rp": 7,
          "c8rp": 8, "c9rp": 9, "c10rp": 10, "gems": "123456;2;60;-7;", "goldenutc": "2024;2;29;23;59;59;",
          "packfutc": 366, "packsutc": 1, "pockno": "31;0;2;9;", "eggcnt": 9, "eorp": 3, "wavi": 6, "curmin": 611,
          "dailygift": "1;1;1;1;1;1;1;366;", "dlyprzs": "1;1;{{Zeros(28)}}121;", "lisanid": 1, "doyForEvent": 365, "ietype": 2,
          "of a later version": "kept"
        }
        """);

    [Fact]
    public void Every_declared_key_has_a_shape()
    {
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
        var save = Career.SetItem("endState", new(0)).SetItem(key, new(text));

        Assert.Equal(save, Mended(save));
    }

    [Fact]
    public void Damage_to_any_one_value_leaves_a_readable_save_and_all_other_values()
    {
        foreach (var key in SaveRepair.Keys)
        {
            foreach (var damage in DamagedForms(Career[key.Name]))
            {
                var mended = Mended(Career.SetItem(key.Name, damage));

                // A cup that has lost its next race is the one thing that can't be kept.
                Assert.Equal(Career.RemoveRange([key.Name, "endState"]), mended.RemoveRange([key.Name, "endState"]));
                Assert.Null(Record.Exception(() => ((dynamic)key).Decode(mended[key.Name])));
                Assert.Equal(mended, Mended(mended));
            }
        }
    }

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

        Assert.Equal(expected, mended.Text ?? $"{mended.Number}");
    }

    [Fact]
    public void Missions_stay_open_when_their_stars_are_lost() =>
        Assert.Equal("1;1;1;" + Zeros(57), Mended(Career.Remove("stars"))["stars"].Text);

    [Theory]
    [InlineData("raceinfo", "0;1;4;4;0;")]
    [InlineData("raceinfo", "1;12;3;2;0;")]
    [InlineData("raceinfo", "0;1;4;")]
    [InlineData("trackor", "2")]
    [InlineData("cupchars", "5;9;")]
    [InlineData("favor", "")]
    public void A_cup_with_no_next_race_ends_on_the_home_screen(string key, string text) =>
        Assert.Equal(EndState.Home, new Preferences(Mended(Career.SetItem(key, new(text)))).Get(Saved.EndState));

    static IEnumerable<StoredValue> DamagedForms(StoredValue sound)
    {
        var text = sound.Text ?? $"{sound.Number}";
        StoredValue[] numbers = [new(0), new(-1), new(int.MaxValue), new(int.MinValue)];
        string[] texts = ["", ";", "word", text[..(text.Length / 2)], text[..^1], text + text, "-" + text, "99999999999" + text];
        return [.. numbers, .. texts.Select(damage => new StoredValue(damage))];
    }

    static ImmutableSortedDictionary<string, StoredValue> Mended(ImmutableSortedDictionary<string, StoredValue> values)
    {
        var save = new Preferences(values);
        SaveRepair.Mend(save);
        save.Commit();
        return save.Committed;
    }

    static string Zeros(int count) => StoredList.Write(new int[count]);

    static ImmutableSortedDictionary<string, StoredValue> Parse(string json) =>
        PreferenceJson.Read(new MemoryStream(System.Text.Encoding.UTF8.GetBytes(json)));
}
