/*
 * Makes the saves that playthroughs start from, in two ways: PastTraining lets the game write its
 * own defaults and then marks the training as passed, while BetweenCupRaces reads fixed JSON text
 * through Parse, with Zeros filling in the long lists.
 */
using System.Text;

namespace Vortello.Workshop;

/// <summary>Saved games to begin a playthrough from.</summary>
public static class Saves
{
    /// <summary>A new player who has just passed the training, and so begins at the home screen.</summary>
    public static Preferences PastTraining()
    {
        // A new object for each call, so a caller may change its save without touching another's.
        var save = new Preferences();
        FirstRun.WriteDefaults(save);
        // Has to follow WriteDefaults, which could otherwise overwrite it.
        save.Set(Saved.TrainingProgress, Training.Passed);
        return save;
    }

    /// <summary>A player between two races of a cup, who has touched every key.</summary>
    public static Preferences BetweenCupRaces() => Parse($$"""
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

    /// <summary>
    /// The text puts more entries straight after some of these, so the written list must end in its
    /// separator. For "stars", 3 entries and 57 zeros make 60.
    /// </summary>
    static string Zeros(int count) => StoredList.Write(new int[count]);

    /// <summary>
    /// Uses the same reader as a restart does, but without SaveRepair, so the text is taken as it
    /// stands.
    /// </summary>
    static Preferences Parse(string json) => new(PreferenceJson.Read(new MemoryStream(Encoding.UTF8.GetBytes(json))));
}
