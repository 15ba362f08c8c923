using Shoreline.Engine.Scenes;
using Shoreline.Game.Player;

namespace Shoreline.Game.Hud;

/// <summary>
/// The first mission's walk-through: a welcome, then hints at the fire, air-strike and medical-kit buttons, once per
/// device. Sits on the tutorial holder that the start panel's dismissal activates; the battle runs on meanwhile.
/// </summary>
public sealed class ingame_tutorial : Component
{
    // progress kept under "ingame_tut"
    public const int never_started = 0;
    public const int welcome_shown = 1;
    public const int fire_shown = 2;
    public const int air_strike_shown = 3;
    public const int medical_kit_shown = 4;
    public const int finished = 5;

    public SceneObject? start_panel;
    public SceneObject? shoot_panel;
    public SceneObject? airstrike_panel;
    public SceneObject? medikit_panel;
    /// <summary>The player's view; it holds still while the hints point at the controls.</summary>
    public look_controller? mouse_look_script;

    protected override void Start()
    {
        ProfileKeys.ingame_tut.WriteDefault(Settings, never_started);
        if (ProfileKeys.ingame_tut.Get(Settings) == finished)
        {
            SceneObject.SetActive(false);
            return;
        }
        ProfileKeys.ingame_tut.Set(Settings, welcome_shown);
        start_panel?.SetActive(true);
    }

    [Message(Messages.Start_tutorial_pressed)]
    public void Start_tutorial_pressed()
    {
        ProfileKeys.ingame_tut.Set(Settings, fire_shown);
        if (mouse_look_script != null) mouse_look_script.Enabled = false;
        start_panel?.SetActive(false);
        shoot_panel?.SetActive(true);
    }

    [Message(Messages.shoot_pressed)]
    public void shoot_pressed()
    {
        ProfileKeys.ingame_tut.Set(Settings, air_strike_shown);
        shoot_panel?.SetActive(false);
        airstrike_panel?.SetActive(true);
    }

    [Message(Messages.airstrike_pressed)]
    public void airstrike_pressed()
    {
        ProfileKeys.ingame_tut.Set(Settings, medical_kit_shown);
        airstrike_panel?.SetActive(false);
        medikit_panel?.SetActive(true);
    }

    [Message(Messages.medikit_pressed)]
    public void medikit_pressed()
    {
        if (mouse_look_script != null) mouse_look_script.Enabled = true;
        medikit_panel?.SetActive(false);
        ProfileKeys.ingame_tut.Set(Settings, finished);
    }
}
