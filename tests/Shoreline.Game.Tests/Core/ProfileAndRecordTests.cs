/*
 * Checks two stores that outlast a single scene: the profile keys, kept in the world's settings,
 * and the WeaponRecord singleton, kept as an object that survives scene loads. A key holds no
 * value itself but reads and writes through the settings passed to it, and gives a fallback while
 * nothing is stored. WeaponRecord.Instance finds the record of the current world or makes one, so
 * each test creates its world first.
 */
using Shoreline.Game.Mission;
using Shoreline.Engine.Scenes;

namespace Shoreline.Game.Tests.Core;

public sealed class ProfileAndRecordTests
{

    [Fact]
    public void Defaults_are_written_only_when_the_key_is_missing()
    {
        using var world = TestWorld.Create();
        var s = world.Settings;
        Assert.Equal(0, ProfileKeys.LevelsUnlocked.Get(s));
        Assert.Equal("no", ProfileKeys.Music.Get(s));

        ProfileKeys.TotalCoins.Set(s, 55);
        ProfileKeys.WriteFirstLaunchDefaults(s, defaultCoins: 10);
        // The call above has already stored 2, so this default of 1 must be ignored.
        ProfileKeys.MedicPackCount.WriteDefault(s, 1);

        Assert.Equal(55, ProfileKeys.TotalCoins.Get(s));
        Assert.Equal(2, ProfileKeys.MedicPackCount.Get(s));
        Assert.Equal(1, ProfileKeys.AirStrikeCount.Get(s));
        Assert.Equal(-1, ProfileKeys.ConsentTakenOrNot.Get(s));
        Assert.Equal(6f, ProfileKeys.FakeLoadingTimeFactor.Get(s));
        Assert.Equal("", ProfileKeys.WhichCountry.Get(s));
        // Get cannot tell a stored default from a fallback, so Exists confirms that the key was
        // really written.
        Assert.True(ProfileKeys.WhichCountry.Exists(s));
    }

    [Fact]
    public void Keys_built_at_run_time_have_their_stored_names()
    {
        Assert.Equal("shield_0", ProfileKeys.Shield(0).Name);
        Assert.Equal("weapons_unlocked_3", ProfileKeys.WeaponsUnlocked(3).Name);
        Assert.Equal("weapon_2_clipsize", ProfileKeys.WeaponUpgrade(2, "clipsize").Name);
    }

    [Fact]
    public void The_weapon_record_is_one_instance_that_outlives_scene_loads()
    {
        using var world = TestWorld.Create();
        world.Scenes.Register("a", w => w.CreateObject("a"));
        world.Scenes.LoadScene("a");

        var record = WeaponRecord.Instance;
        // 3 differs from the starting value of 1, so a record made anew by the second load would
        // be noticed.
        record.IstClipSize = 3;
        world.Scenes.LoadScene("a");

        Assert.Same(record, WeaponRecord.Instance);
        Assert.Equal("game_data", record.Name);
        Assert.Equal(3, WeaponRecord.Instance.IstClipSize);
        Assert.Equal(1, record.GetIstWeaponNo());
        Assert.Equal(1, ProfileKeys.WeaponSel1.Get(world.Settings));
    }

    [Fact]
    public void Two_records_in_a_scene_are_removed_for_a_fresh_one()
    {
        using var world = TestWorld.Create();
        // Zoom 4 and 5 mark the two records; the Zoom of 1 below shows that neither of them was
        // kept.
        world.CreateObject("one").AddComponent<WeaponRecord>(d => d.Zoom = 4);
        world.CreateObject("two").AddComponent<WeaponRecord>(d => d.Zoom = 5);

        var record = WeaponRecord.Instance;

        Assert.True(world.Log.Contains("error: You have more than one game_data in the scene. You only need 1, it's a singleton!"));
        Assert.Null(world.Find("one"));
        Assert.Equal((1, 1, 1), (record.IstClipSize, record.IstDamage, record.Zoom));
    }
}
