using Shoreline.Game.Menus.Animation;
using System.Collections;
using System.Numerics;
using Shoreline.Engine.Animation;
using Shoreline.Engine.Cameras;
using Shoreline.Engine.Scenes;
using Shoreline.Game.Player;

namespace Shoreline.Game.Enemies.Bird;

/// <summary>A bird's kill scene: slow motion, the view turned onto the bird and a fade; then the bird may glide in.</summary>
public sealed class BirdKillScene : Component
{
    public const float SlowMotion = 0.2f;

    /// <summary>A full-screen image with <see cref="ImageFadeOut"/>, inactive until needed.</summary>
    public SceneObject? FadeInObject;
    public SceneObject? PlayerObj;
    public LookController? TouchScript;
    public ImageFadeOut? FadeInoutScript;
    public ClipPlayer? EnemyAnim;

    protected override void Start()
    {
        PlayerObj = FindWithTag(GameTags.Player);
        TouchScript = PlayerObj?.GetComponent<LookController>();
        FadeInoutScript = FadeInObject?.GetComponent<ImageFadeOut>();
    }

    [Message(Messages.StartTheEffect)]
    public void StartTheEffect(ClipPlayer bird)
    {
        EnemyAnim = bird;
        FadeInObject?.SetActive(true);
        Face(bird.Transform.Position);
        if (TouchScript != null) TouchScript.Enabled = false;
        Time.TimeScale = SlowMotion;
        StartCoroutine(WaitForEffectDisable());
    }

    [Message(Messages.StopTheEffect)]
    public void StopTheEffect()
    {
        StopAllCoroutines();
        FadeInObject?.SetActive(false);
        if (TouchScript != null) TouchScript.Enabled = true;
        Time.TimeScale = 1f;
    }

    private IEnumerator WaitForEffectDisable()
    {
        // without a fade there is nothing to wait for
        while (FadeInoutScript != null && FadeInoutScript.IncrementStep < 1f) yield return null;
        EnemyAnim?.Transform.Root.SceneObject.SendMessage(Messages.StartKillingPlayer);
        PlayerObj?.SendMessage(Messages.HideGun);
    }

    // the player's view lives on its eye's first-person camera, which would undo a turn of the "Player" object itself
    private void Face(Vector3 target)
    {
        if (PlayerObj == null) return;
        var eye = PlayerObj.GetComponentInChildren<FirstPersonCamera>();
        if (eye == null)
        {
            PlayerObj.Transform.LookAt(target);
            return;
        }
        var to = target - eye.Transform.Position;
        if (to.LengthSquared() < 1e-8f) return;
        var world = EulerMath.LookRotation(Vector3.Normalize(to), Vector3.UnitY);
        var parent = eye.Transform.Parent?.Rotation ?? Quaternion.Identity;
        eye.LookRotation = Quaternion.Inverse(parent) * world;
    }
}
