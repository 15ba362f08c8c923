using System.Numerics;
using Shoreline.Engine.Animation;
using Shoreline.Engine.Audio;
using Shoreline.Engine.Cameras;
using Shoreline.Engine.Rendering;
using Shoreline.Engine.Scenes;
using Shoreline.Engine.UI;
using Shoreline.Game.Core;

namespace Shoreline.Game.Player;

/// <summary>
/// One weapon model under the player's weapon holder; only the carried one is active. Owns the fire cadence, the
/// rounds, the bolt and reload cycle, zoom and field of view, kick and sway. The work is split by responsibility:
/// firing, the action state machine, zoom and view, sway, and what a shot hits.
/// </summary>
public sealed partial class Gun : Component
{
    public const int state_ready = 0;
    public const int state_cooldown = 1;
    public const int state_bolt = 2;
    public const int state_reload_wanted = 3;
    public const int state_reloading = 4;

    /// <summary>The carried gun is zoomed; shared by all guns.</summary>
    public static bool Zooming;

    public bool is_double_barrel;
    public bool is_machine_gun;
    public Template? muzzle;
    public Transform? muzzle_flashOut;
    public Transform? muzzle_flashOut2_for_double_barrel;
    public bool Active = true;
    public Template? Bullets;
    public float LifeTimeBullet = 5f;
    public Template? Shell;
    public Transform? ShellSpawn;
    public Camera? NormalCamera;
    public float FireRate = 0.2f;
    public float KickPower = 10f;
    public float[] ZoomFOVLists = [];
    public float CooldownTime = 0.8f;
    public float BoltTime = 0.35f;
    public bool HideGunWhileZooming = true;
    public AudioClip? SoundGunFire;
    public AudioClip? SoundBoltEnd;
    public AudioClip? SoundBoltStart;
    public AudioClip? SoundReloadStart;
    public AudioClip? SoundReloadEnd;
    public float MouseSensitive = 1f;
    public bool SemiAuto;
    public bool InfinityAmmo = true;
    public int Clip = 30;
    public int ClipSize = 30;
    public int AmmoIn = 1;
    public int AmmoPack = 90;
    public float MouseSensitiveZoom = 0.5f;
    public bool boltout;
    public float timefire;
    public int gunState;
    public AudioSource? audiosource;
    public float fovTemp;
    public float cooldowntime;
    public Quaternion rotationTemp;
    public Vector3 positionTemp;
    public string ShootPose = "Shoot";
    public string ReloadPose = "Reload";
    public string BoltPose = "Bolt";
    public SceneObject? zoom_panel;
    public SceneObject? non_zoom_panel;
    public float screen_width_mid;
    public float screen_height_mid;
    public float gun_assign_speed;
    public barrel_spinner[] rot = [];
    public float lerper;
    public Slider? zoom_slider;
    public float zoom_threshold;
    public int clip_size_bullets;
    public SceneObject? clip_size_panel;
    public ClipPlayer? cross_hair_anim;
    public ClipPlayer? reload_anim;
    public SceneObject? cross_hair;
    public SceneObject? reloading;
    public SceneObject? shoot_button;

    // shot resolution
    public int bullet_missed;
    public bool flag_alarmed;
    public Transform? golden_bullet_pos;
    public Template? golden_bullet_obj;
    public SceneObject? head_shot_obj;
    public SceneObject? ingame_music;

    private ClipPlayer? clips;
    private FirstPersonCamera? fps;

    protected override void Awake()
    {
        rotationTemp = Transform.LocalRotation;
        positionTemp = Transform.LocalPosition;
        clips = GetComponent<ClipPlayer>();
    }

    protected override void Start()
    {
        Zooming = false;
        zoom_panel?.SetActive(false);
        if (clips != null) clips.AlwaysAnimate = true;
        fps = Transform.Root.SceneObject.GetComponentInChildren<FirstPersonCamera>();
        audiosource = GetComponent<AudioSource>();
        if (NormalCamera != null) fovTemp = NormalCamera.FieldOfView;
        count_rounds();
        var screen = Application.Screen;
        screen_width_mid = screen.Width / 2;
        screen_height_mid = screen.Height / 2;
        if (is_machine_gun)
        {
            rot = GetComponentsInChildren<barrel_spinner>().ToArray();
            gun_assign_speed = 500f;
        }
        zoom_threshold = game_data.Instance.zoom * 5 + 15;
    }

    protected override void Update()
    {
        if (!Active) return;
        if (clips != null) run_action();
        update_view();
        spin_down_barrels();
    }

    protected override void FixedUpdate() => sway();

    /// <summary>The zoom button: toggles the zoom; the panel change is the same both ways.</summary>
    public void Zoom()
    {
        Zooming = !Zooming;
        zoom_panel?.SetActive(false);
        non_zoom_panel?.SetActive(true);
    }

    /// <summary>A reload asked for by a control: only a ready gun starts one.</summary>
    [Message(Messages.Reload)]
    public void Reload()
    {
        if (gunState == state_ready) gunState = state_reload_wanted;
    }

    /// <summary>Makes this the carried gun or puts it away; either way the zoom ends and the view's field of view returns.</summary>
    public void SetActive(bool active)
    {
        Active = active;
        SceneObject.SetActive(active);
        Zooming = false;
        zoom_panel?.SetActive(false);
        if (NormalCamera != null) NormalCamera.FieldOfView = fovTemp;
    }

    /// <summary>Shows the rounds left in the load on the HUD's round icons.</summary>
    public void bullet_fired() => clip_size_panel?.SendMessage(Messages.set_bullet_active, AmmoIn);

    public void reloading_start_event()
    {
        reloading?.SetActive(true);
        cross_hair?.SetActive(false);
        shoot_button?.SetActive(false);
        reload_anim?.CrossFade("reload_icon");
    }

    public void reloding_end_event()
    {
        shoot_button?.SetActive(true);
        reloading?.SetActive(false);
        cross_hair?.SetActive(true);
    }

    // rounds per load: the upgrade level, or a large clip for rapid-fire guns with endless ammunition
    private void count_rounds()
    {
        var record = game_data.Instance;
        if (record.ist_clip_size == 0) record.ist_clip_size = 1;
        if (record.ist_damage == 0) record.ist_damage = 1;
        var level = record.ist_clip_size;
        if (SemiAuto && InfinityAmmo) clip_size_bullets = is_machine_gun ? level * 50 + 10 : level * 10 + 10;
        else clip_size_bullets = level;
        AmmoIn = Clip = clip_size_bullets;
    }

    private void play_sound(AudioClip? clip)
    {
        if (clip != null && audiosource != null) audiosource.PlayOneShot(clip);
    }
}
