using Shoreline.Engine.Scenes;
using Shoreline.Game.Core;

namespace Shoreline.Game.Tests.Core;

public sealed class ProfileAndRecordTests
{
    public ProfileAndRecordTests() => GameStatics.Reset();

    [Fact]
    public void Defaults_are_written_only_when_the_key_is_missing()
    {
        using var world = TestWorld.Create();
        var s = world.Settings;
        Assert.Equal(0, ProfileKeys.levels_unlocked.Get(s));
        Assert.Equal("no", ProfileKeys.Music.Get(s));

        ProfileKeys.total_coins.Set(s, 55);
        ProfileKeys.WriteFirstLaunchDefaults(s, defaultCoins: 10);
        ProfileKeys.medic_pack_count.WriteDefault(s, 1);

        Assert.Equal(55, ProfileKeys.total_coins.Get(s));
        Assert.Equal(2, ProfileKeys.medic_pack_count.Get(s));
        Assert.Equal(1, ProfileKeys.air_strike_count.Get(s));
        Assert.Equal(-1, ProfileKeys.consent_taken_or_not.Get(s));
        Assert.Equal(6f, ProfileKeys.fake_loading_time_factor.Get(s));
        Assert.Equal("", ProfileKeys.which_country.Get(s));
        Assert.True(ProfileKeys.which_country.Exists(s));
    }

    [Fact]
    public void Keys_built_at_run_time_have_their_stored_names()
    {
        Assert.Equal("shield_0", ProfileKeys.shield(0).Name);
        Assert.Equal("weapons_unlocked_3", ProfileKeys.weapons_unlocked(3).Name);
        Assert.Equal("weapon_2_clipsize", ProfileKeys.weapon_upgrade(2, "clipsize").Name);
    }

    [Fact]
    public void The_weapon_record_is_one_instance_that_outlives_scene_loads()
    {
        using var world = TestWorld.Create();
        world.Scenes.Register("a", w => w.CreateObject("a"));
        world.Scenes.LoadScene("a");

        var record = game_data.Instance;
        record.ist_clip_size = 3;
        world.Scenes.LoadScene("a");

        Assert.Same(record, game_data.Instance);
        Assert.Equal("game_data", record.Name);
        Assert.Equal(3, game_data.Instance.ist_clip_size);
        Assert.Equal(1, record.get_ist_weapon_no());
        Assert.Equal(1, ProfileKeys.weapon_sel_1.Get(world.Settings));
    }

    [Fact]
    public void Two_records_in_a_scene_are_removed_for_a_fresh_one()
    {
        using var world = TestWorld.Create();
        world.CreateObject("one").AddComponent<game_data>(d => d.zoom = 4);
        world.CreateObject("two").AddComponent<game_data>(d => d.zoom = 5);

        var record = game_data.Instance;

        Assert.True(world.Log.Contains("error: You have more than one game_data in the scene. You only need 1, it's a singleton!"));
        Assert.Null(world.Find("one"));
        Assert.Equal((1, 1, 1), (record.ist_clip_size, record.ist_damage, record.zoom));
    }
}
