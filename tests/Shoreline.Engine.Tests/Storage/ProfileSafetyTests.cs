/*
 * Checks that SettingsStore keeps a player's saved values when the file or the folder is in a bad
 * state. A typical test writes a profile, then damages, blocks or locks it, opens another store on
 * the same folder and looks at the values, the log and the files left behind. When the main file
 * cannot be used, values come from a backup that trails it by one save, and an oversized file is
 * moved aside. Two tests open whole worlds instead, to see the notice that a running game would
 * have.
 */
using System.Text;
using Shoreline.Engine.App;
using Shoreline.Engine.Scenes;
using Shoreline.Engine.Storage;

namespace Shoreline.Engine.Tests.Storage;

/// <summary>The profile under hostile conditions: two games on one folder, unreadable, odd, out-of-range and huge files, failing saves.</summary>
public sealed class ProfileSafetyTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so no test sees another's folder
    /// or log.
    /// </summary>
    private readonly string _dir = Directory.CreateTempSubdirectory("shoreline-profile-").FullName;
    /// <summary>
    /// Shared by the stores a test opens directly, so lines from an earlier store are still there
    /// when a later one is checked.
    /// </summary>
    private readonly DebugLog _log = new(null);

    public void Dispose() => Directory.Delete(_dir, recursive: true);

    private string MainFile => Path.Combine(_dir, SettingsStore.FileName);
    private string[] AsideFiles => Directory.GetFiles(_dir, "*" + SettingsStore.DamagedMarker + "*");

    private World OpenWorld() => new(new WorldOptions { DataDirectory = _dir, StrictErrors = true });

    /// <summary>
    /// The value goes in as raw JSON, so a string has to bring its own quotes.
    /// </summary>
    private static string Entry(string key, string type, string value) => $"\"{key}\":{{\"type\":\"{type}\",\"value\":{value}}}";

    private static string FileWith(int format, params string[] entries) => $"{{\"format\":{format},\"values\":{{{string.Join(',', entries)}}}}}";

    [Fact]
    public void A_second_game_on_the_folder_saves_nothing_so_the_first_ones_progress_stays()
    {
        // Not in a using declaration, because this world has to give up the folder halfway through
        // the test.
        var first = OpenWorld();
        first.Settings.SetInt("total_coins", 10);
        first.Settings.Save();
        using (var second = OpenWorld())
        {
            Assert.Contains("another copy of the game", second.Settings.SaveNotice);
            Assert.StartsWith(SettingsStore.NoticePrefix, second.Settings.SaveNotice);
            // Being barred from saving does not stop the second game from reading.
            Assert.Equal(10, second.Settings.GetInt("total_coins"));
            first.Settings.SetInt("total_coins", 500); // the first game's purchase
            first.Settings.Save();
            // The end of the block disposes the second world with this change pending; the 500
            // found later shows that it was not written on the way out.
            second.Settings.SetInt("total_coins", 3);
        }
        Assert.Null(first.Settings.SaveProblem);
        first.Dispose();
        Assert.Equal(500, new SettingsStore(_dir, _log).GetInt("total_coins"));

        // the folder is free again once the first game has ended
        using var third = OpenWorld();
        Assert.Null(third.Settings.SaveProblem);
    }

    [Fact]
    public void A_file_that_cannot_be_read_is_left_alone_and_never_saved_over()
    {
        var store = new SettingsStore(_dir, _log);
        store.SetInt("n", 1);
        store.Save();
        // The second save leaves n = 2 in the main file and n = 1 in the backup, so the value read
        // later tells which one it came from.
        store.SetInt("n", 2);
        store.Save();
        // a directory where the file should be: the same read error as a file without read permission
        File.Move(MainFile, MainFile + ".kept");
        Directory.CreateDirectory(MainFile);

        var blocked = new SettingsStore(_dir, _log);
        Assert.Equal(1, blocked.GetInt("n")); // played from the backup, not from defaults
        Assert.Contains("could not be read", blocked.SaveProblem);
        blocked.SetInt("n", 7);
        blocked.Save();
        Assert.True(Directory.Exists(MainFile));
        Assert.Empty(AsideFiles);
        // Still 1 and not 7, so the blocked save left the backup alone as well.
        Assert.Equal(1, new SettingsStore(_dir, _log).GetInt("n"));
        Assert.Contains(_log.Lines, l => l.Contains("could not be read") && l.Contains("in memory only"));
    }

    [Fact]
    public void A_file_locked_for_a_moment_by_another_program_is_read_once_it_is_free()
    {
        var store = new SettingsStore(_dir, _log);
        store.SetInt("n", 5);
        store.Save();
        // an exclusive handle is what a backup tool or a virus scanner holds; let go of it after 50 ms
        var holder = new FileStream(MainFile, FileMode.Open, FileAccess.Read, FileShare.None);
        var release = new Thread(() =>
        {
            Thread.Sleep(50);
            holder.Dispose();
        });
        release.Start();
        // Opened while the handle may still be held, so the constructor has to wait out the lock
        // rather than settle for a first failed read.
        var reopened = new SettingsStore(_dir, _log);
        // The thread has to be done before Dispose deletes the folder, as an open handle can block
        // that.
        release.Join();
        Assert.Equal(5, reopened.GetInt("n"));
        Assert.Null(reopened.SaveProblem);
    }

    [Theory]
    [InlineData("unknown type", "{\"type\":\"bool\",\"value\":true}")]
    [InlineData("integer beyond 32 bits", "{\"type\":\"int\",\"value\":99999999999}")]
    [InlineData("fraction typed int", "{\"type\":\"int\",\"value\":1.5}")]
    [InlineData("not an object", "17")]
    [InlineData("text typed float", "{\"type\":\"float\",\"value\":\"fast\"}")]
    public void A_bad_entry_is_left_alone_and_kept_in_the_file_while_the_rest_is_read(string what, string badEntry)
    {
        // The bad entry sits between two good ones, so reading has to go on past it.
        File.WriteAllText(MainFile, FileWith(1, Entry("coins", "int", "250"), $"\"odd\":{badEntry}", Entry("name", "string", "\"Ann\"")));
        var store = new SettingsStore(_dir, _log);
        // The text in what is shown if the assert fails, to name the kind of bad entry.
        Assert.True((250, "Ann") == (store.GetInt("coins"), store.GetString("name")), what);
        Assert.False(store.HasKey("odd"));
        Assert.Contains(_log.Lines, l => l.Contains("'odd' left unread"));
        Assert.Empty(AsideFiles);

        store.SetInt("coins", 260);
        store.Save();
        // Spaces are stripped so that the check does not depend on the spacing of the written
        // JSON.
        Assert.Contains("\"odd\":" + badEntry, File.ReadAllText(MainFile).Replace(" ", ""));
        Assert.Equal(260, new SettingsStore(_dir, _log).GetInt("coins"));
    }

    [Fact]
    public void A_newer_format_and_a_byte_order_mark_are_read_as_far_as_known_and_their_entries_kept()
    {
        // The entry skin has a type this store does not know: coins is read, and skin has to come
        // through the next save.
        var newer = FileWith(2, Entry("coins", "int", "40"), Entry("skin", "colour", "\"#ff0000\""));
        // Written as bytes to put the UTF-8 byte order mark in front of the JSON.
        File.WriteAllBytes(MainFile, [0xEF, 0xBB, 0xBF, .. Encoding.UTF8.GetBytes(newer)]);
        var store = new SettingsStore(_dir, _log);
        Assert.Equal(40, store.GetInt("coins"));
        Assert.Contains(_log.Lines, l => l.Contains("newer format (2)"));
        store.SetInt("coins", 45);
        store.Save();
        var written = File.ReadAllText(MainFile);
        Assert.Contains("#ff0000", written);
        Assert.Equal(45, new SettingsStore(_dir, _log).GetInt("coins"));
    }

    [Fact]
    public void Declared_checks_clamp_or_drop_values_out_of_range_and_leave_the_rest()
    {
        // With no folder, the checks work on values held in memory.
        var store = new SettingsStore(null, _log);
        store.SetInt("coins", -50);
        store.SetInt("level", 99999);
        store.SetFloat("speed", float.NaN);
        store.SetFloat("zoom", float.PositiveInfinity);
        store.SetString("music", "loud");
        // Text, although the check below wants an integer. It is dropped and not parsed, as
        // parsing and clamping would have left 10.
        store.SetString("coins_text", "12");
        store.SetInt("gun_3", 7);
        store.SetInt("gun_1", 1);
        store.SetInt("fine", 3);
        store.Check("coins", SettingCheck.Int(0, int.MaxValue));
        store.Check("level", SettingCheck.Int(0, 61));
        store.Check("speed", SettingCheck.Float(0.1f, 2f));
        store.Check("zoom", SettingCheck.Float(1f, 8f));
        store.Check("music", SettingCheck.OneOf("yes", "no"));
        store.Check("coins_text", SettingCheck.Int(0, 10));
        // The star matches both gun_1 and gun_3: 7 is clamped to 1, and 1 stays.
        store.Check("gun_*", SettingCheck.Int(0, 1));
        store.Check("fine", SettingCheck.Int(0, 5));
        store.Check("missing", SettingCheck.Int(0, 5));

        // Integers out of range move to the nearest bound, such as -50 to 0 and 99999 to 61.
        Assert.Equal((0, 61, 1, 1, 3), (store.GetInt("coins"), store.GetInt("level"), store.GetInt("gun_3"), store.GetInt("gun_1"), store.GetInt("fine")));
        // NaN, infinity, an unlisted word and text in place of a number are removed rather than
        // clamped, and checking an absent key does not create it.
        foreach (var dropped in new[] { "speed", "zoom", "music", "coins_text", "missing" }) Assert.False(store.HasKey(dropped), dropped);
        // One line per value changed or dropped: coins, level, speed, zoom, music, coins_text and
        // gun_3.
        Assert.Equal(7, _log.Lines.Count(l => l.StartsWith("settings value", StringComparison.Ordinal)));
        Assert.True(store.IsDirty);
    }

    [Fact]
    public void A_file_over_the_size_cap_is_kept_aside_and_values_that_would_pass_it_are_not_written()
    {
        var store = new SettingsStore(_dir, _log);
        store.SetInt("n", 1);
        store.Save();
        store.SetInt("n", 2);
        store.Save();
        // The text by itself is as long as the cap, so the JSON around it takes the file over.
        File.WriteAllText(MainFile, FileWith(1, Entry("n", "string", $"\"{new string('x', SettingsStore.MaxFileBytes)}\"")));

        var recovered = new SettingsStore(_dir, _log);
        // Comes from the backup, which holds the save before the last.
        Assert.Equal(1, recovered.GetInt("n"));
        Assert.Single(AsideFiles);
        Assert.Contains(_log.Lines, l => l.Contains("more than the 1 MB"));

        recovered.SetString("huge", new string('y', SettingsStore.MaxFileBytes));
        recovered.Save();
        // SetString takes the long value; the size is refused on saving, and the folder still
        // gives n = 1 afterwards.
        Assert.Contains("more than 1 MB", recovered.SaveNotice);
        Assert.Equal(1, new SettingsStore(_dir, _log).GetInt("n"));
    }

    [Fact]
    public void A_data_folder_that_is_a_file_is_reported_at_once_and_on_the_notice()
    {
        var notFolder = Path.Combine(_dir, "file");
        // A plain file stands where the folder should be, so no profile can be kept under that
        // path.
        File.WriteAllText(notFolder, "");
        using var world = new World(new WorldOptions { DataDirectory = notFolder, StrictErrors = true });
        // The notice is there before anything is set or saved.
        Assert.StartsWith(SettingsStore.NoticePrefix + "the data folder", world.Settings.SaveNotice);
        world.Settings.SetInt("n", 1);
        world.Step(TestWorld.Frame);
        Assert.Equal(1, world.Settings.GetInt("n"));
        // Setting a value and stepping a frame must not repeat the report.
        Assert.Single(world.Log.Lines, l => l.Contains(SettingsStore.NoticePrefix));
    }
}
