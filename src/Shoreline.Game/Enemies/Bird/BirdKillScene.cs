using Shoreline.Game.Player.Look;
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
    private SceneObject? _playerObj;
    private LookController? _touchScript;
    private ImageFadeOut? _fadeInoutScript;
    private ClipPlayer? _enemyAnim;

    protected override void Start()
    {
        _playerObj = FindWithTag(GameTags.Player);
        _touchScript = _playerObj?.GetComponent<LookController>();
        _fadeInoutScript = FadeInObject?.GetComponent<ImageFadeOut>();
    }

    [Message(Messages.StartTheEffect)]
    public void StartTheEffect(ClipPlayer bird)
    {
        _enemyAnim = bird;
        FadeInObject?.SetActive(true);
        Face(bird.Transform.Position);
        if (_touchScript != null) _touchScript.Enabled = false;
        Time.TimeScale = SlowMotion;
        StartCoroutine(WaitForEffectDisable());
    }

    [Message(Messages.StopTheEffect)]
    public void StopTheEffect()
    {
        StopAllCoroutines();
        FadeInObject?.SetActive(false);
        if (_touchScript != null) _touchScript.Enabled = true;
        Time.TimeScale = 1f;
    }

    private IEnumerator WaitForEffectDisable()
    {
        // without a fade there is nothing to wait for
        while (_fadeInoutScript != null && _fadeInoutScript.IncrementStep < 1f) yield return null;
        _enemyAnim?.Transform.Root.SceneObject.SendMessage(Messages.StartKillingPlayer);
        _playerObj?.SendMessage(Messages.HideGun);
    }

    // the player's view lives on its eye's first-person camera, which would undo a turn of the "Player" object itself
    private void Face(Vector3 target)
    {
        if (_playerObj == null) return;
        var eye = _playerObj.GetComponentInChildren<FirstPersonCamera>();
        if (eye == null)
        {
            _playerObj.Transform.LookAt(target);
            return;
        }
        var to = target - eye.Transform.Position;
        if (to.LengthSquared() < 1e-8f) return;
        var world = EulerMath.LookRotation(Vector3.Normalize(to), Vector3.UnitY);
        var parent = eye.Transform.Parent?.Rotation ?? Quaternion.Identity;
        eye.LookRotation = Quaternion.Inverse(parent) * world;
    }
}
