using Shoreline.Game.Session;
using Shoreline.Game.Mission;
using Shoreline.Game.Player.Golden;
using System.Collections;
using System.Numerics;
using Shoreline.Engine.Animation;
using Shoreline.Engine.Physics;
using Shoreline.Engine.Rendering;
using Shoreline.Engine.Scenes;
using Shoreline.Engine.Timing;
using Shoreline.Game.Hud;
using Shoreline.Game.Player;

namespace Shoreline.Game.Enemies.Soldiers;

/// <summary>
/// The single-component soldier: stands in its opening clip or drops in by parachute, then loops its shooting clip,
/// one bullet per play, at the player; takes hits, dies and reports its death once.
/// </summary>
public sealed partial class SoldierController : Component
{
    public const int LandingClip = 3;
    public const int DeathClip = 4;
    public const int ShootingClip = 5;
    public const int BlastDeathClip = 6;
    public const int OpeningClip = 7;
    private const float ParachuteHeight = 50f;
    private const float LandingDrop = 0.3f;
    private const float DescentSpeed = 45f;
    private const float LandingDistance = 0.2f;
    private const int FramesPerDescentStep = 5;
    private const int ArrowLastLevel = 9;
    /// <summary>Seconds one clip blends into the next, so a soldier moves from pose to pose instead of snapping.</summary>
    private const float ClipBlend = 0.25f;
    private const float DeathBlend = 0.12f;

    private SceneObject? _player;
    public Vector3 PlayerPos;
    private Transform? _camTransform;
    /// <summary>Still in the opening clip (or the descent); the alarm ends it.</summary>
    public bool IsRunning = true;
    public string CurrentAnimation = "";
    public bool IsDead;
    public Vector3 TargetPoint;
    private int _counter;
    public int HealthValue = 100;
    private bool _isSoldierDead;
    private int _bulletCount;
    private BattleHud? _guiScript;
    private int _myPosId = -1;
    public string[] Animations = [];
    public ClipPlayer? Anim;
    public Template? BulletPrefab;
    public Transform? BulletFirePos;
    public Template? BloodPrefab;
    public Transform? BloodInsPos;
    public Template? AirStrikeExplosion;
    public SceneObject? ArrowPtr;
    public SceneObject? HealthDisContrl;
    public bool IsParatrooper;
    /// <summary>A rider on a sailing boat: it holds its fire, alarm or not, until the boat puts it ashore.</summary>
    public bool Aboard;
    public SceneObject? ParachuteObj;
    public Rigidbody? GameObjectRigid;

    protected override void Awake()
    {
        if (!IsParatrooper) return;
        TargetPoint = Transform.Position - new Vector3(0f, LandingDrop, 0f);
        Transform.Position += new Vector3(0f, ParachuteHeight, 0f);
    }

    protected override void Start()
    {
        _player = FindWithTag(GameTags.Player);
        if (_player != null) PlayerPos = _player.Transform.Position;
        _camTransform = Camera.Main(World)?.Transform;
        if (!IsParatrooper) TargetPoint = Vector3.Zero;
        // an alarm that came before the first frame (a wave's soldier is alarmed as it is made) is kept
        MakeCurrent(IsRunning ? OpeningClip : ShootingClip, 0.01f);
        _guiScript = FindWithTag(GameTags.IngameGui)?.GetComponent<BattleHud>();
        if (World.Session.Mission.LevelNo <= ArrowLastLevel) ArrowPtr?.SetActive(true);
        Transform.Rotation = EulerMath.FromEuler(0f, Random.Range(0, 360), 0f);
        GameObjectRigid = GetComponent<Rigidbody>();
    }

    protected override void Update()
    {
        if (IsDead || _guiScript == null || _guiScript.Mode != BattleMode.Battle)
        {
            if (IsDead && IsParatrooper) DropBody();
            return;
        }
        if (IsRunning) Descend();
        else FacePlayer();
        if (Anim == null || Anim.IsPlaying(CurrentAnimation)) return;
        Anim.CrossFade(CurrentAnimation, ClipBlend);
        if (CurrentAnimation == Clip(ShootingClip) && !World.Session.Mission.IsGoldenBullet) FireBullet();
    }

    /// <summary>The alarm: a standing soldier leaves its opening clip and starts its shooting loop; a paratrooper waits to land.</summary>
    [Message(Messages.StartShooting)]
    public void StartShooting()
    {
        if (IsParatrooper || Aboard) return;
        IsRunning = false;
        CurrentAnimation = Clip(ShootingClip);
    }

    [Message(Messages.MySpawnId)]
    public void MySpawnId(int id) => _myPosId = id;

    private IEnumerator StartShootingParaTrooper()
    {
        yield return new WaitForSeconds(0.5f);
        IsRunning = false;
        CurrentAnimation = Clip(ShootingClip);
    }

    // the descent advances only on every fifth frame
    private void Descend()
    {
        _counter++;
        if (_counter < FramesPerDescentStep) return;
        _counter = 0;
        if (!IsParatrooper) return;
        Transform.Position = Motion.MoveTowards(Transform.Position, TargetPoint, DescentSpeed * Time.DeltaTime);
        FacePlayer();
        if (Vector3.Distance(Transform.Position, TargetPoint) > LandingDistance) return;
        StartCoroutine(StartShootingParaTrooper());
        ParachuteObj?.SetActive(false);
        if (Clip(LandingClip).Length > 0) MakeCurrent(LandingClip, ClipBlend);
    }

    private void DropBody()
    {
        if (ParachuteObj != null && ParachuteObj.ActiveSelf) ParachuteObj.SetActive(false);
        if (GameObjectRigid == null || GameObjectRigid.UseGravity) return;
        GameObjectRigid.IsKinematic = false;
        GameObjectRigid.UseGravity = true;
    }

    // turns about the vertical axis only, so a soldier below the player stays upright
    private void FacePlayer()
    {
        var flat = new Vector3(PlayerPos.X, Transform.Position.Y, PlayerPos.Z);
        if (flat != Transform.Position) Transform.LookAt(flat);
    }

    private string Clip(int role) => role < Animations.Length ? Animations[role] : "";

    private void MakeCurrent(int role, float fade)
    {
        CurrentAnimation = Clip(role);
        Anim?.CrossFade(CurrentAnimation, fade);
    }
}
