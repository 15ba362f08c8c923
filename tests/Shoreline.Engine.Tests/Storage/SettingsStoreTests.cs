/*
 * Checks what SettingsStore keeps in memory and what reaches its folder: the main file, the
 * backup, the temporary file and damaged files set aside. Most checks write through one store and
 * open another on the same folder, so the second can only know what was on disk. xUnit creates a
 * new instance for each test case, so each starts with an empty folder and a fresh log, which the
 * counts of files and log lines depend on.
 */
using Shoreline.Engine.App;
using Shoreline.Engine.Scenes;
using Shoreline.Engine.Storage;

namespace Shoreline.Engine.Tests.Storage;

public sealed class SettingsStoreTests : IDisposable
{
    private readonly string _dir = Directory.CreateTempSubdirectory("shoreline-settings-").FullName;
    private readonly DebugLog _log = new(null);

    public void Dispose() => Directory.Delete(_dir, recursive: true);

    private string MainFile => Path.Combine(_dir, SettingsStore.FileName);
    private string BackupFile => MainFile + SettingsStore.BackupSuffix;
    /// <summary>
    /// Lists the folder again at each use, so it reflects the files present at that moment.
    /// </summary>
    private string[] AsideFiles => Directory.GetFiles(_dir, "*" + SettingsStore.DamagedMarker + "*");

    private SettingsStore Open() => new(_dir, _log);

    /// <summary>
    /// Saves exactly once per call, which matters to tests that count on what the backup holds. It
    /// returns the same store so that calls can be chained.
    /// </summary>
    private static SettingsStore Saved(SettingsStore store, string key, int value)
    {
        store.SetInt(key, value);
        store.Save();
        return store;
    }

    [Fact]
    public void Missing_keys_read_as_the_store_defaults_or_the_callers()
    {
        var store = new SettingsStore(null, _log);
        Assert.False(store.HasKey("total_coins"));
        Assert.Equal((0, 0f, ""), (store.GetInt("total_coins"), store.GetFloat("sen_value"), store.GetString("Music")));
        Assert.Equal((7, 1.5f, "no"), (store.GetInt("a", 7), store.GetFloat("b", 1.5f), store.GetString("c", "no")));
    }

    [Fact]
    public void A_key_keeps_the_type_it_was_last_written_with()
    {
        var store = new SettingsStore(null, _log);
        store.SetInt("k", 3);
        Assert.Equal((3, 0f, ""), (store.GetInt("k"), store.GetFloat("k"), store.GetString("k")));
        store.SetFloat("k", 2.5f);
        // The float has replaced the int 3, so GetInt finds no int under this key and returns the
        // caller's 9, neither the old 3 nor a converted 2.
        Assert.Equal((9, 2.5f), (store.GetInt("k", 9), store.GetFloat("k")));
    }

    [Fact]
    public void Values_and_their_types_survive_into_a_new_store_on_the_same_folder()
    {
        var first = Open();
        first.SetInt("total_coins", int.MinValue);
        first.SetInt("weapons_unlocked_3", 1);
        first.SetFloat("sen_value", 0.1f);
        // JSON numbers cannot express NaN, so this value tests a special case of the file format.
        // The comparison below still works because float.Equals treats NaN as equal to NaN, unlike
        // the == operator.
        first.SetFloat("odd", float.NaN);
        first.SetString("which_country", "Côte d'Ivoire \"quoted\"\n");
        first.SetString("five", "5");
        first.Save();

        var second = Open();
        Assert.Equal(first.Values.OrderBy(p => p.Key), second.Values.OrderBy(p => p.Key));
        Assert.IsType<string>(second.Values["five"]);
        Assert.IsType<float>(second.Values["sen_value"]);
    }

    [Fact]
    public void A_frame_writes_what_changed_and_disposing_the_world_saves()
    {
        var world = new World(new WorldOptions { DataDirectory = _dir, StrictErrors = true });
        world.Settings.SetInt("levels_unlocked", 4);
        world.Step(TestWorld.Frame);
        Assert.False(world.Settings.IsDirty);
        // The world is still alive here, so the new store can find 4 only if the frame itself
        // wrote the file.
        Assert.Equal(4, Open().GetInt("levels_unlocked"));
        // No step follows this change, which leaves Dispose as the only chance to save it.
        world.Settings.SetInt("levels_unlocked", 5);
        world.Dispose();
        Assert.Equal(5, Open().GetInt("levels_unlocked"));
    }

    [Fact]
    public void Saving_replaces_the_file_and_keeps_the_previous_one_as_backup()
    {
        var store = Saved(Open(), "n", 1);
        // The second save is what creates the backup under test: the file with 1 moves aside as
        // the one with 2 takes its place.
        Saved(store, "n", 2);
        Assert.Equal(2, Open().GetInt("n"));
        Assert.Equal(1, SettingsFromCopyOf(BackupFile).GetInt("n"));
        Assert.False(File.Exists(MainFile + SettingsStore.TempSuffix));
    }

    [Fact]
    public void A_write_interrupted_before_the_rename_leaves_the_old_file_readable()
    {
        Saved(Open(), "n", 1);
        // what a crash halfway through writing the temporary file leaves behind
        File.WriteAllText(MainFile + SettingsStore.TempSuffix, "{\"format\":1,\"values\":{\"n\":{\"ty");
        var store = Open();
        Assert.Equal(1, store.GetInt("n"));
        Assert.Empty(AsideFiles);
        // The leftover temporary file is still there, so this also proves that it does not block
        // the next save.
        Saved(store, "n", 2);
        Assert.Equal(2, Open().GetInt("n"));
    }

    [Fact]
    public void A_damaged_file_is_kept_aside_and_the_backup_read()
    {
        var store = Saved(Open(), "n", 1);
        // Two saves are needed before there is a backup. The main file then holds 2 and the backup
        // 1, so recovery yields 1 and the latest value is lost.
        Saved(store, "n", 2);
        File.WriteAllText(MainFile, "{ not json");

        var recovered = Open();
        Assert.Equal(1, recovered.GetInt("n"));
        var aside = Assert.Single(AsideFiles);
        Assert.Equal("{ not json", File.ReadAllText(aside));
        Assert.Contains(_log.Lines, l => l.Contains("could not be read") && l.Contains(Path.GetFileName(aside)));

        Saved(recovered, "n", 3);
        Assert.Equal("{ not json", File.ReadAllText(aside));
        Assert.Equal(3, Open().GetInt("n"));
    }

    /// <summary>
    /// The cases are an empty file, a root that is not an object, a missing values object and a
    /// format number of 0. The last two are valid JSON, so parsing alone would not reject them.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("[]")]
    [InlineData("{\"format\":1}")]
    [InlineData("{\"format\":0,\"values\":{}}")]
    public void With_both_files_damaged_the_store_starts_empty_and_keeps_both_aside(string garbage)
    {
        File.WriteAllText(MainFile, garbage);
        File.WriteAllText(BackupFile, "\0\0\0");

        var store = Open();
        Assert.Empty(store.Values);
        Assert.Equal(2, AsideFiles.Length);
        Assert.Contains(_log.Lines, l => l.Contains("the backup is damaged too"));
        Saved(store, "n", 1);
        // The count is still two, so saving after the failed recovery neither removed the kept
        // files nor set another one aside.
        Assert.Equal(2, AsideFiles.Length);
    }

    [Fact]
    public void A_failed_write_is_logged_once_and_the_values_stay_in_memory()
    {
        // a data folder whose parent is a file cannot be created: the same failure as a read-only disk
        var blocker = Path.Combine(_dir, "blocker");
        File.WriteAllText(blocker, "");
        var store = new SettingsStore(Path.Combine(blocker, "data"), _log);
        Saved(store, "n", 1);
        Saved(store, "n", 2);
        Assert.Equal(2, store.GetInt("n"));
        // Both saves failed, yet only one line may appear in the log.
        Assert.Single(_log.Lines, l => l.Contains("could not be saved"));
    }

    /// <summary>
    /// Copies the file under the main file's name into a folder of its own, so an ordinary store
    /// can read a backup without touching the folder under test. The copy is gone before the caller
    /// uses the returned store, so the values must already be in memory by then.
    /// </summary>
    private SettingsStore SettingsFromCopyOf(string file)
    {
        var copy = Directory.CreateTempSubdirectory("shoreline-settings-copy-").FullName;
        try
        {
            File.Copy(file, Path.Combine(copy, SettingsStore.FileName));
            return new SettingsStore(copy, _log);
        }
        finally
        {
            Directory.Delete(copy, recursive: true);
        }
    }
}
