using Shoreline.Engine.Scenes;

namespace Shoreline.Game.Core;

/// <summary>The weapon record: carries the equipped rifle's upgrade levels from the weapon screen into the mission.</summary>
public sealed class game_data : Component, ISingleton
{
    public static string ObjectName => "game_data";

    public int ist_clip_size = 1;
    public int ist_damage = 1;
    public int zoom = 1;

    public static game_data Instance => Singleton<game_data>.Instance;

    /// <summary>The equipped weapon's number, written as 1 when the profile has none yet.</summary>
    public int get_ist_weapon_no()
    {
        ProfileKeys.weapon_sel_1.WriteDefault(Settings, 1);
        return ProfileKeys.weapon_sel_1.Get(Settings);
    }

    public void set_ist_weapon_no(int weaponNo) => ProfileKeys.weapon_sel_1.Set(Settings, weaponNo);
}
