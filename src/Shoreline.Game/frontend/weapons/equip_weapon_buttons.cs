using Shoreline.Engine.Scenes;

namespace Shoreline.Game.Frontend.Weapons;

/// <summary>The equip button of a rifle page, or the equipped marker and the play button once the page's rifle is the one carried.</summary>
public sealed class equip_weapon_buttons : Component
{
    public SceneObject? equip_btn_obj;
    public SceneObject? equiped_btn_obj;
    public SceneObject? play_button;
    public int my_weapon_no = -1;
    public int weapon_no;

    protected override void Start() => refresh();

    protected override void OnEnable() => refresh();

    [Message(Messages.btn_equip)]
    public void btn_equip()
    {
        World.FindObjectOfType<weapon_selection>()?.SceneObject.SendMessage(Messages.set_game_data_values);
        refresh();
        MenuCalls.ToCamera(World, Messages.Click);
    }

    private void refresh()
    {
        weapon_no = ProfileKeys.weapon_sel_1.Get(Settings);
        if (weapon_no == 0) weapon_no = 1;
        my_weapon_no = GetComponentInParent<guns>()?.this_weapon_no ?? my_weapon_no;
        var equipped = weapon_no == my_weapon_no;
        equiped_btn_obj?.SetActive(equipped);
        play_button?.SetActive(equipped);
        equip_btn_obj?.SetActive(!equipped);
    }
}
