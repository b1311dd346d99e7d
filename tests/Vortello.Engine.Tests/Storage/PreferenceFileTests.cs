/*
 * Tests saving and recovery of preferences on a real disk, in a temporary folder that Dispose
 * deletes. Commit is what makes values last, and opening the folder decides what becomes of a
 * damaged file. The fake clock stands still until a test advances it, which is how retries are
 * brought about. The folder can be open once at a time, so SaveInTurn closes its file before a
 * test damages or reopens it.
 */
using Microsoft.Extensions.Time.Testing;

namespace Vortello.Engine.Tests;

public sealed class PreferenceFileTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("vortello-").FullName;
    readonly FakeTimeProvider clock = new();

    string SavePath => Path.Combine(folder, PreferenceFile.FileName);

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void A_restart_finds_the_last_whole_frame_and_nothing_of_the_next()
    {
        using (var first = PreferenceFile.Open(folder))
        {
            first.Preferences.Set("name", "Zoë \"Z\"");
            for (var coins = 0; coins >= -500; coins--)
                SaveCoins(first, coins);

            // Set without a commit, so closing drops it and -500 stays.
            first.Preferences.Set("coins", 7);
        }

        using var second = Open();
        Assert.Equal((-500, "Zoë \"Z\""), (second.Preferences.GetInt("coins"), second.Preferences.GetText("name")));
        Assert.Null(second.TakeNotice());
    }

    /// <summary>
    /// The damage ranges from an empty file and a cut-off object to valid JSON that is no object
    /// and text with half a surrogate pair.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{ \"coins\": 2")]
    [InlineData("[2]")]
    [InlineData("\0\0\0\0")]
    [InlineData("{ \"name\": \"\\ud800\" }")]
    public void An_unreadable_file_is_set_aside_and_the_backup_takes_its_place(string damage)
    {
        // Two commits leave 2 in the save and 1 in the backup, so the expected 1 shows where the
        // value came from.
        SaveInTurn(1, 2);
        File.WriteAllText(SavePath, damage);

        using var file = Open();

        Assert.Equal(1, file.Preferences.GetInt("coins"));
        Assert.Equal(SaveNotice.Restored, file.TakeNotice());
        Assert.Equal([damage], DamagedFiles());
        Assert.Equal(1, CoinsOnDisk());
    }

    [Fact]
    public void With_no_good_backup_the_player_is_told_and_no_damaged_file_is_ever_overwritten()
    {
        SaveInTurn(1, 2);
        // The backup is spoilt too, so it is set aside as well, and the three files must not share
        // a name.
        File.WriteAllText(Path.Combine(folder, "preferences.backup.json"), "backup");
        foreach (var damage in new[] { "first", "second" })
        {
            File.WriteAllText(SavePath, damage);
            using var file = Open();
            Assert.Equal(SaveNotice.StartedAfresh, file.TakeNotice());
        }

        Assert.Equal(["backup", "first", "second"], DamagedFiles());
    }

    [Fact]
    public void A_value_of_a_strange_kind_is_handed_to_the_repair_and_spoils_no_other()
    {
        // The number is too large for an int but can be read as text: its 11 digits make the
        // repair store 11, which reaches the disk without a commit here.
        File.WriteAllText(SavePath, """{ "coins": 99999999999, "list": [1], "nothing": null, "stars": 3 }""");

        using var file = PreferenceFile.Open(folder, save => save.Set("coins", save.GetText("coins").Length), clock);

        Assert.Equal((11, 3), (CoinsOnDisk(), file.Preferences.GetInt("stars")));
        Assert.Null(file.TakeNotice());
    }

    [Fact]
    public void A_disk_that_refuses_is_reported_once_and_tried_again_while_the_old_save_stays()
    {
        SaveInTurn(1);
        // A directory under the draft's name makes writing fail until it is deleted.
        var obstacle = Directory.CreateDirectory(Path.Combine(folder, "preferences.draft"));
        using var file = Open();

        SaveCoins(file, 2);
        SaveCoins(file, 3);
        clock.Advance(PreferenceFile.RetryDelay);

        Assert.Equal(SaveNotice.CannotWrite, file.TakeNotice());
        Assert.Null(file.TakeNotice());
        Assert.Equal(1, CoinsOnDisk());

        obstacle.Delete();
        // The retry writes the newest value, 3, without another commit.
        clock.Advance(PreferenceFile.RetryDelay);
        Assert.Equal(3, CoinsOnDisk());
    }

    [Fact]
    public void A_second_copy_is_refused_until_the_first_has_closed()
    {
        using (Open())
            Assert.Throws<SaveInUseException>(Open);

        Open().Dispose();
    }

    PreferenceFile Open() => PreferenceFile.Open(folder, clock: clock);

    static void SaveCoins(PreferenceFile file, int coins)
    {
        file.Preferences.Set("coins", coins);
        file.Preferences.Commit();
    }

    void SaveInTurn(params int[] amounts)
    {
        using var file = Open();
        foreach (var coins in amounts)
            SaveCoins(file, coins);
    }

    int CoinsOnDisk()
    {
        using var stream = File.OpenRead(SavePath);
        return PreferenceJson.Read(stream)["coins"].Number;
    }

    /// <summary>
    /// Sorted, because the order of a directory listing is not fixed.
    /// </summary>
    IEnumerable<string> DamagedFiles() => Directory.GetFiles(folder, "*damaged*").Select(File.ReadAllText).Order();
}
