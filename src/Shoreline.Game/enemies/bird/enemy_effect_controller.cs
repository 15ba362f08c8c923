using System.Collections;
using System.Numerics;
using Shoreline.Engine.Animation;
using Shoreline.Engine.Cameras;
using Shoreline.Engine.Scenes;
using Shoreline.Game.Frontend.Animation;
using Shoreline.Game.Player;

namespace Shoreline.Game.Enemies.Bird;

/// <summary>A bird's kill scene: slow motion, the view turned onto the bird and a fade; then the bird may glide in.</summary>
public sealed class enemy_effect_controller : Component
{
    public const float slow_motion = 0.2f;

    /// <summary>A full-screen image with <see cref="curve_fadeout_image"/>, inactive until needed.</summary>
    public SceneObject? fade_in_object;
    public SceneObject? player_obj;
    public look_controller? touch_script;
    public curve_fadeout_image? fade_inout_script;
    public ClipPlayer? enemy_anim;

    protected override void Start()
    {
        player_obj = FindWithTag(GameTags.Player);
        touch_script = player_obj?.GetComponent<look_controller>();
        fade_inout_script = fade_in_object?.GetComponent<curve_fadeout_image>();
    }

    [Message(Messages.start_the_effect)]
    public void start_the_effect(ClipPlayer bird)
    {
        enemy_anim = bird;
        fade_in_object?.SetActive(true);
        face(bird.Transform.Position);
        if (touch_script != null) touch_script.Enabled = false;
        Time.TimeScale = slow_motion;
        StartCoroutine(Wait_for_effect_disable());
    }

    private IEnumerator Wait_for_effect_disable()
    {
        // without a fade there is nothing to wait for
        while (fade_inout_script != null && fade_inout_script.incrementStep < 1f) yield return null;
        enemy_anim?.Transform.Root.SceneObject.SendMessage(Messages.start_killing_player);
        player_obj?.SendMessage(Messages.hide_gun);
    }

    // the player's view lives on its eye's first-person camera, which would undo a turn of the "Player" object itself
    private void face(Vector3 target)
    {
        if (player_obj == null) return;
        var eye = player_obj.GetComponentInChildren<FirstPersonCamera>();
        if (eye == null)
        {
            player_obj.Transform.LookAt(target);
            return;
        }
        var to = target - eye.Transform.Position;
        if (to.LengthSquared() < 1e-8f) return;
        var world = EulerMath.LookRotation(Vector3.Normalize(to), Vector3.UnitY);
        var parent = eye.Transform.Parent?.Rotation ?? Quaternion.Identity;
        eye.LookRotation = Quaternion.Inverse(parent) * world;
    }
}
