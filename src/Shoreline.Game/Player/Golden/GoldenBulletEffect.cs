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
    public float BulletDamageValue = 10f;
    public bool StartMovement;
    public SceneObject? ZoomPanel;
    public ClipPlayer? CamAnim;
    public float SpeedLerper;
    /// <summary>Flight duration in scaled seconds.</summary>
    public float TimeOfLerper = 0.25f;
    public Vector3 StartPosition;

    protected override void Awake()
    {
        foreach (var soldier in FindAllWithTag(GameTags.EnemySoldier))
            soldier.SendMessage(Messages.GoldenShotStopNavMeshAgent);
        Time.TimeScale = CreatedTimeScale;
        World.Session.Mission.IsGoldenBullet = true;
        ZoomPanel = FindWithTag(GameTags.ZoomPanel);
        ZoomPanel?.SetActive(false);
    }

    protected override void Start()
    {
        SpeedOfBullet = 10f;
        FindWithTag(GameTags.InteractiveSound)?.SendMessage(Messages.PlayGoldenShot);
        CamAnim = CamObject?.GetComponent<ClipPlayer>();
        var clip = CamAnim?[CamClip];
        if (clip != null)
        {
            TimeOfLerper = clip.Length / ClipToFlight;
            clip.Speed = CamClipSpeed;
        }
        StartPosition = Transform.Position;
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
        StartMovement = true;
        SendMessage(Messages.FadeOut);
        Time.TimeScale = CreatedTimeScale;
        CamAnim?.CrossFade(CamClip, 0.01f);
    }

    protected override void Update()
    {
        if (Time.TimeScale <= 0f || !StartMovement) return;
        var dt = Time.DeltaTime;
        SpeedLerper += dt / TimeOfLerper;
        Time.TimeScale = Motion.MoveTowards(Time.TimeScale, DeepestTimeScale, SlowingRate * dt);
        Transform.Position = Motion.Lerp(StartPosition, FinalTarget, SpeedLerper);
        // the impact comes also when the target has gone during the flight, so the slow motion always ends
        if (SpeedLerper >= 1f) Impact();
    }

    private void Impact()
    {
        StartMovement = false;
        if (FinalGb != null && !FinalGb.IsDestroyed && FinalGb.CompareTag(GameTags.EnemySoldier))
        {
            BulletDamageValue = BulletManager.Instance.BulletDamageCapacity;
            FinalGb.SendMessage(Messages.DamageIs, KillingDamage);
        }
        Time.TimeScale = 1f;
        SendMessage(Messages.PlayHitSound);
        if (CamObject != null)
        {
            CamObject.Transform.SetParent(null, true);
            CamAnim?.Stop();
            CamObject.SendMessage(Messages.StartBacking, SceneObject);
        }
        else
        {
            // no kill camera to bring home: the sequence ends here
            World.Session.Mission.IsGoldenBullet = false;
        }
        ZoomPanel?.SetActive(true);
        Destroy(SceneObject);
    }
}
