using Shoreline.Engine.Scenes;

namespace Shoreline.Game.Frontend.Weapons;

/// <summary>A rifle page of the weapon screen: writes the rifle's ownership when missing and shows its lock while it is not owned.</summary>
public sealed class guns : Component
{
    public int this_weapon_no = 1;
    public SceneObject? locked_obj;
    public SceneObject? unlocked_obj;
    public int max_upgrade_limit = 5;
    public string weapon_string = "";

    protected override void Awake()
    {
        weapon_string = this_weapon_no.ToString();
        ProfileKeys.weapons_unlocked(this_weapon_no).WriteDefault(Settings, this_weapon_no == 1 ? 1 : 0);
    }

    protected override void OnEnable()
    {
        var locked = ProfileKeys.weapons_unlocked(this_weapon_no).Get(Settings) == 0;
        locked_obj?.SetActive(locked);
        unlocked_obj?.SetActive(!locked);
    }
}
