using Shoreline.Game.Player.Shots;
using Shoreline.Game.Enemies.Soldiers;
using Shoreline.Game.Session;
using System.Numerics;
using Shoreline.Engine.Animation;
using Shoreline.Engine.Scenes;
using Shoreline.Game.Enemies;

namespace Shoreline.Game.Player.Golden;

/// <summary>
/// The golden bullet's flight: slows time, freezes the soldiers, flies from the rifle to the hit point with the kill
/// camera riding behind, and at the impact kills the soldier, restores time and sends the camera home.
/// </summary>
public sealed class GoldenBulletEffect : Component
{
    public const string CamClip = "cam_anim1";
    private const float CreatedTimeScale = 0.5f;
    private const float DeepestTimeScale = 0.1f;
    private const float SlowingRate = 0.5f;
    private const float ClipToFlight = 14.5f;
    private const float CamClipSpeed = 2.5f;
    private const float KillingDamage = 10000f;

    /// <summary>The kill camera, a child of the bullet until the impact.</summary>
    public SceneObject? CamObject;
    public float SpeedOfBullet = 200f;
    public Vector3 FinalTarget;
    public SceneObject? FinalGb;
    private float _bulletDamageValue = 10f;
    private bool _startMovement;
    private SceneObject? _zoomPanel;
    private ClipPlayer? _camAnim;
    private float _speedLerper;
    /// <summary>Flight duration in scaled seconds.</summary>
    private float _timeOfLerper = 0.25f;
    private Vector3 _startPosition;

    protected override void Awake()
    {
        foreach (var soldier in FindAllWithTag(GameTags.EnemySoldier))
            soldier.SendMessage(Messages.GoldenShotStopNavMeshAgent);
        Time.TimeScale = CreatedTimeScale;
        World.Session.Mission.IsGoldenBullet = true;
        _zoomPanel = FindWithTag(GameTags.ZoomPanel);
        _zoomPanel?.SetActive(false);
    }

    protected override void Start()
    {
        SpeedOfBullet = 10f;
        FindWithTag(GameTags.InteractiveSound)?.SendMessage(Messages.PlayGoldenShot);
        _camAnim = CamObject?.GetComponent<ClipPlayer>();
        var clip = _camAnim?[CamClip];
        if (clip != null)
        {
            _timeOfLerper = clip.Length / ClipToFlight;
            clip.Speed = CamClipSpeed;
        }
        _startPosition = Transform.Position;
    }

    [Message(Messages.SetFinalTarget)]
    public void SetFinalTarget(Vector3 point)
    {
        FinalTarget = point;
        Transform.LookAt(point);
    }

    /// <summary>The target; a composite soldier freezes in its pose until the bullet is gone.</summary>
    [Message(Messages.SetFinalGb)]
    public void SetFinalGb(SceneObject? target)
    {
        if (target == null) return;
        FinalGb = target;
        var animator = target.GetComponent<SoldierHealth>()?.Animator;
        if (animator != null) animator.Speed = 0f;
    }

    protected override void OnDestroy()
    {
        var animator = FinalGb == null || FinalGb.IsDestroyed ? null : FinalGb.GetComponent<SoldierHealth>()?.Animator;
        if (animator != null) animator.Speed = 1f;
    }

    [Message(Messages.StartMoving)]
    public void StartMoving()
    {
        _startMovement = true;
        SendMessage(Messages.FadeOut);
        Time.TimeScale = CreatedTimeScale;
        _camAnim?.CrossFade(CamClip, 0.01f);
    }

    protected override void Update()
    {
        if (Time.TimeScale <= 0f || !_startMovement) return;
        var dt = Time.DeltaTime;
        _speedLerper += dt / _timeOfLerper;
        Time.TimeScale = Motion.MoveTowards(Time.TimeScale, DeepestTimeScale, SlowingRate * dt);
        Transform.Position = Motion.Lerp(_startPosition, FinalTarget, _speedLerper);
        // the impact comes also when the target has gone during the flight, so the slow motion always ends
        if (_speedLerper >= 1f) Impact();
    }

    private void Impact()
    {
        _startMovement = false;
        if (FinalGb != null && !FinalGb.IsDestroyed && FinalGb.CompareTag(GameTags.EnemySoldier))
        {
            _bulletDamageValue = BulletManager.Instance.BulletDamageCapacity;
            FinalGb.SendMessage(Messages.DamageIs, KillingDamage);
        }
        Time.TimeScale = 1f;
        SendMessage(Messages.PlayHitSound);
        if (CamObject != null)
        {
            CamObject.Transform.SetParent(null, true);
            _camAnim?.Stop();
            CamObject.SendMessage(Messages.StartBacking, SceneObject);
        }
        else
        {
            // no kill camera to bring home: the sequence ends here
            World.Session.Mission.IsGoldenBullet = false;
        }
        _zoomPanel?.SetActive(true);
        Destroy(SceneObject);
    }
}
