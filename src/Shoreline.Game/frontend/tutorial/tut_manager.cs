using System.Numerics;
using Shoreline.Engine.Rendering;
using Shoreline.Engine.Scenes;
using Shoreline.Game.Core;

namespace Shoreline.Game.Frontend.Tutorial;

/// <summary>The first missions' hint: at the start a marker flies from the camera to every soldier.</summary>
public sealed class tut_manager : Component
{
    public const int last_hinted_level = 3;

    public bool should_show_help = true;
    public SceneObject? main_camera_obj;
    /// <summary>The hint marker, carried by <see cref="hint_mover"/>.</summary>
    public Template? enemy_hint_obj;

    /// <summary>Sent by the mission's start when the player dismisses the start panel.</summary>
    [Message(Messages.custom_start)]
    public void custom_start()
    {
        main_camera_obj = Camera.Main(World)?.SceneObject ?? FindWithTag(GameTags.MainCamera);
        if (GameManager.level_no > last_hinted_level || main_camera_obj == null || enemy_hint_obj == null) return;
        foreach (var soldier in FindAllWithTag(GameTags.enemy_soldier).ToArray())
        {
            var marker = Instantiate(enemy_hint_obj, main_camera_obj.Transform.Position, Quaternion.Identity);
            marker.SendMessage(Messages.get_enemy_obj, soldier);
        }
    }

    public void stop_help()
    {
        should_show_help = false;
        SceneObject.SetActive(false);
    }
}
