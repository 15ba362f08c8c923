using Shoreline.Engine.Scenes;

namespace Shoreline.Game.Frontend.Tutorial;

/// <summary>
/// The first visits' walk through the menu: twelve hint overlays, one shown at a time, each step written to
/// "main_menu_tut" (0 never started, 1 to 12 the step reached, 13 finished).
/// </summary>
public sealed class tut_manager_for_main_menu : Component
{
    public const int finished = 13;

    /// <summary>The tutorial runs; every screen tests it before reporting a press.</summary>
    public static bool is_tut_running;

    public SceneObject? first_Screeen;
    public SceneObject? main_menu_tut_settings_btn;
    public SceneObject? setting_Sound_Btn;
    public SceneObject? setting_back_btn;
    public SceneObject? play_btn;
    public SceneObject? level_selection_btn;
    public SceneObject? weapon_Selection_panel;
    public SceneObject? weapon_upgrade_panel;
    public SceneObject? upgrade_btn;
    public SceneObject? not_enough_panel;
    public SceneObject? weapon_upgrade_back;
    public SceneObject? weapon_next_Btn;

    protected override void Start()
    {
        ProfileKeys.main_menu_tut.WriteDefault(Settings, 0);
        if (ProfileKeys.main_menu_tut.Get(Settings) == finished)
        {
            is_tut_running = false;
            SceneObject.SetActive(false);
            return;
        }
        // an unfinished tutorial starts again from the first step
        ProfileKeys.main_menu_tut.Set(Settings, 1);
        is_tut_running = true;
        show_only(first_Screeen);
    }

    [Message(Messages.first_Screen_Clicked)]
    public void first_Screen_Clicked() => step(2, main_menu_tut_settings_btn);

    [Message(Messages.Setting_Btn_Menu)]
    public void Setting_Btn_Menu() => step(3, setting_Sound_Btn);

    [Message(Messages.Setting_Sound_Clicked)]
    public void Setting_Sound_Clicked() => step(4, setting_back_btn);

    [Message(Messages.back_btn_of_setting)]
    public void back_btn_of_setting() => step(5, play_btn);

    [Message(Messages.play_btn_pressed)]
    public void play_btn_pressed() => step(6, level_selection_btn);

    [Message(Messages.level_btn_pressed)]
    public void level_btn_pressed() => step(7, weapon_Selection_panel);

    [Message(Messages.Weapon_selection_btn_Pressed)]
    public void Weapon_selection_btn_Pressed() => step(8, weapon_upgrade_panel);

    [Message(Messages.Weapon_selection_upgrade_Pressed)]
    public void Weapon_selection_upgrade_Pressed() => step(9, upgrade_btn);

    [Message(Messages.upgrade_btn_pressed)]
    public void upgrade_btn_pressed() => step(10, not_enough_panel);

    [Message(Messages.not_enough_ok_pressed)]
    public void not_enough_ok_pressed() => step(11, weapon_upgrade_back);

    [Message(Messages.upgrade_panel_back_pressed)]
    public void upgrade_panel_back_pressed() => step(12, weapon_next_Btn);

    [Message(Messages.weapon_next_btn_pressed)]
    public void weapon_next_btn_pressed()
    {
        step(finished, null);
        is_tut_running = false;
    }

    private IEnumerable<SceneObject?> overlays =>
    [
        first_Screeen, main_menu_tut_settings_btn, setting_Sound_Btn, setting_back_btn, play_btn, level_selection_btn,
        weapon_Selection_panel, weapon_upgrade_panel, upgrade_btn, not_enough_panel, weapon_upgrade_back, weapon_next_Btn,
    ];

    // steps are not checked against the one reached, so a press out of order still moves on; every other
    // overlay is hidden with it, so a skipped hint never stays on screen beside the new one
    private void step(int reached, SceneObject? next)
    {
        show_only(next);
        ProfileKeys.main_menu_tut.Set(Settings, reached);
    }

    private void show_only(SceneObject? shown)
    {
        foreach (var overlay in overlays)
            if (overlay != shown) overlay?.SetActive(false);
        shown?.SetActive(true);
    }
}
