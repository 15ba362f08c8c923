using Shoreline.Engine.Scenes;

namespace Shoreline.Game.Mission;

/// <summary>The weapon record: carries the equipped rifle's upgrade levels from the weapon screen into the mission.</summary>
public sealed class WeaponRecord : Component, ISingleton
{
    public static string ObjectName => "game_data";

    public int IstClipSize = 1;
    public int IstDamage = 1;
    public int Zoom = 1;

    public static WeaponRecord Instance => Singleton<WeaponRecord>.Instance;

    /// <summary>The equipped weapon's number, written as 1 when the profile has none yet.</summary>
    public int GetIstWeaponNo()
    {
        ProfileKeys.WeaponSel1.WriteDefault(Settings, 1);
        return ProfileKeys.WeaponSel1.Get(Settings);
    }

    public void SetIstWeaponNo(int weaponNo) => ProfileKeys.WeaponSel1.Set(Settings, weaponNo);
}
