using Shoreline.Game.Mission;
using Shoreline.Game.Session;
using Shoreline.Game.Hud;
using System.Numerics;
using Shoreline.Engine.Animation;
using Shoreline.Engine.Audio;
using Shoreline.Engine.Cameras;
using Shoreline.Engine.Rendering;
using Shoreline.Engine.Scenes;
using Shoreline.Engine.UI;

namespace Shoreline.Game.Player.Rifle;

/// <summary>
/// One weapon model under the player's weapon holder; only the carried one is active. Owns the fire cadence, the
/// rounds, the bolt and reload cycle, zoom and field of view, kick and sway. The work is split by responsibility:
/// firing, the action state machine, zoom and view, sway, and what a shot hits.
/// </summary>
public sealed partial class Gun : Component
{
    public bool IsDoubleBarrel;
    public bool IsMachineGun;
    public Template? Muzzle;
    public Transform? MuzzleFlashOut;
    public Transform? MuzzleFlashOut2ForDoubleBarrel;
    public bool Active = true;
    public Template? Bullets;
    private float _lifeTimeBullet = 5f;
    public Template? Shell;
    public Transform? ShellSpawn;
    public Camera? NormalCamera;
    public float FireRate = 0.2f;
    public float KickPower = 10f;
    public float[] ZoomFovLists = [];
    public float CooldownTime = 0.8f;
    private float _boltTime = 0.35f;
    private bool _hideGunWhileZooming = true;
    public AudioClip? SoundGunFire;
    public AudioClip? SoundBoltEnd;
    public AudioClip? SoundBoltStart;
    public AudioClip? SoundReloadStart;
    public AudioClip? SoundReloadEnd;
    private float _mouseSensitive = 1f;
    public bool SemiAuto;
    public bool InfinityAmmo = true;
    public int Clip = 30;
    public int ClipSize = 30;
    public int AmmoIn = 1;
    public int AmmoPack = 90;
    private float _mouseSensitiveZoom = 0.5f;
    private bool _boltOut;
    public float TimeFire;
    public GunState State;
    public AudioSource? AudioSource;
    public float FovTemp;
    private float _cooldownDuration;
    private Quaternion _rotationTemp;
    private Vector3 _positionTemp;
    private string _shootPose = "Shoot";
    private string _reloadPose = "Reload";
    private string _boltPose = "Bolt";
    public SceneObject? ZoomPanel;
    public SceneObject? NonZoomPanel;
    private float _screenWidthMid;
    private float _screenHeightMid;
    private float _gunAssignSpeed;
    private BarrelSpinner[] _rot = [];
    private float _lerper;
    public Slider? ZoomSlider;
    private float _zoomThreshold;
    private int _clipSizeBullets;
    public SceneObject? ClipSizePanel;
    public ClipPlayer? CrossHairAnim;
    public ClipPlayer? ReloadAnim;
    public SceneObject? CrossHair;
    public SceneObject? Reloading;
    public SceneObject? ShootButton;

    // shot resolution
    public int BulletMissed;
    private bool _flagAlarmed;
    public Transform? GoldenBulletPos;
    public Template? GoldenBulletObj;
    public SceneObject? HeadShotObj;
    public HitMarker? HitMarker;
    public SceneObject? IngameMusic;

    private ClipPlayer? _clips;
    private FirstPersonCamera? _fps;

    protected override void Awake()
    {
        _rotationTemp = Transform.LocalRotation;
        _positionTemp = Transform.LocalPosition;
        _clips = GetComponent<ClipPlayer>();
    }

    protected override void Start()
    {
        World.Session.Aim.Zooming = false;
        ZoomPanel?.SetActive(false);
        if (_clips != null) _clips.AlwaysAnimate = true;
        _fps = Transform.Root.SceneObject.GetComponentInChildren<FirstPersonCamera>();
        AudioSource = GetComponent<AudioSource>();
        if (NormalCamera != null) FovTemp = NormalCamera.FieldOfView;
        CountRounds();
        var screen = Application.Screen;
        _screenWidthMid = screen.Width / 2;
        _screenHeightMid = screen.Height / 2;
        if (IsMachineGun)
        {
            _rot = GetComponentsInChildren<BarrelSpinner>().ToArray();
            _gunAssignSpeed = 500f;
        }
        _zoomThreshold = WeaponRecord.Instance.Zoom * 5 + 15;
    }

    protected override void Update()
    {
        if (!Active) return;
        if (_clips != null) RunAction();
        UpdateView();
        SpinDownBarrels();
    }

    protected override void FixedUpdate() => Sway();

    /// <summary>The zoom button: toggles the zoom; the panel change is the same both ways.</summary>
    public void Zoom()
    {
        World.Session.Aim.Zooming = !World.Session.Aim.Zooming;
        ZoomPanel?.SetActive(false);
        NonZoomPanel?.SetActive(true);
    }

    /// <summary>A reload asked for by a control: only a ready gun starts one.</summary>
    [Message(Messages.Reload)]
    public void Reload()
    {
        if (State == GunState.Ready && Clip < ClipSize) State = GunState.ReloadWanted;
    }

    /// <summary>Makes this the carried gun or puts it away; either way the zoom ends and the view's field of view returns.</summary>
    public void SetActive(bool active)
    {
        Active = active;
        SceneObject.SetActive(active);
        World.Session.Aim.Zooming = false;
        ZoomPanel?.SetActive(false);
        if (NormalCamera != null) NormalCamera.FieldOfView = FovTemp;
    }

    /// <summary>Shows the rounds left in the load on the HUD's round icons.</summary>
    public void BulletFired() => ClipSizePanel?.SendMessage(Messages.SetBulletActive, AmmoIn);

    public void ReloadingStartEvent()
    {
        Reloading?.SetActive(true);
        CrossHair?.SetActive(false);
        ShootButton?.SetActive(false);
        ReloadAnim?.CrossFade("reload_icon");
    }

    public void ReloadingEndEvent()
    {
        ShootButton?.SetActive(true);
        Reloading?.SetActive(false);
        CrossHair?.SetActive(true);
    }

    // rounds per load: the upgrade level, or a large clip for rapid-fire guns with endless ammunition
    private void CountRounds()
    {
        var record = WeaponRecord.Instance;
        if (record.IstClipSize == 0) record.IstClipSize = 1;
        if (record.IstDamage == 0) record.IstDamage = 1;
        var level = record.IstClipSize;
        if (SemiAuto && InfinityAmmo) _clipSizeBullets = IsMachineGun ? level * 50 + 10 : level * 10 + 10;
        else _clipSizeBullets = level;
        AmmoIn = Clip = _clipSizeBullets;
    }

    private void PlaySound(AudioClip? clip)
    {
        if (clip != null && AudioSource != null) AudioSource.PlayOneShot(clip);
    }
}
