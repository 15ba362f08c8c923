/*
 * Drives one soldier from its appearance until its death. Awake lifts a paratrooper above its
 * landing point, Start looks up the player, camera and HUD, and Update holds a living soldier
 * still until the HUD is in battle mode. While is_running is set the soldier is in its opening
 * phase; clearing it, by the start_shooting message or by the coroutine after landing, makes it
 * face the player and shoot. Update replays current_animation whenever it has ended, and is_dead
 * stops that loop so a death clip is not restarted.
 */
using System.Collections;
using System.Numerics;
using Shoreline.Engine.Animation;
using Shoreline.Engine.Physics;
using Shoreline.Engine.Rendering;
using Shoreline.Engine.Scenes;
using Shoreline.Engine.Timing;
using Shoreline.Game.Core;
using Shoreline.Game.Hud;
using Shoreline.Game.Player;

namespace Shoreline.Game.Enemies;

/// <summary>
/// The single-component soldier: stands in its opening clip or drops in by parachute, then loops its shooting clip,
/// one bullet per play, at the player; takes hits, dies and reports its death once.
/// </summary>
public sealed partial class enemy_controller : Component
{
    /// <summary>
    /// The clip numbers are indexes into animations, so the table needs eight entries for all four
    /// to have a name.
    /// </summary>
    public const int death_clip = 4;
    public const int shooting_clip = 5;
    public const int blast_death_clip = 6;
    public const int opening_clip = 7;
    private const float parachute_height = 50f;
    private const float landing_drop = 0.3f;
    private const float descent_speed = 45f;
    private const float landing_distance = 0.2f;
    private const int frames_per_descent_step = 5;
    private const int arrow_last_level = 9;

    public SceneObject? player;
    /// <summary>
    /// Read once in Start, so turning and aiming use the place where the player stood then.
    /// </summary>
    public Vector3 player_pos;
    public Transform? cam_transform;
    public bool is_running;
    public string current_animation = "";
    public bool is_dead;
    public Vector3 target_point;
    public int counter;
    public int health_value = 100;
    /// <summary>
    /// Set by report_death and tested on hits, whereas is_dead is what Update tests.
    /// </summary>
    public bool is_soldier_dead;
    public int bullet_count;
    public InGameGUI? gui_script;
    public int my_pos_id = -1;
    public string[] animations = [];
    public ClipPlayer? anim;
    public Template? bullet_prefab;
    public Transform? bullet_fire_pos;
    public Template? blood_prefab;
    public Transform? blood_ins_pos;
    public Template? air_strike_explosion;
    public SceneObject? arrow_ptr;
    public SceneObject? health_dis_contrl;
    public bool is_paratrooper;
    public SceneObject? parachute_obj;
    public Rigidbody? gameobject_rigid;

    protected override void Awake()
    {
        if (!is_paratrooper) return;
        // The landing point must be taken before the lift: a soldier placed at height 10 starts at
        // 60 and heads for 9.7.
        target_point = Transform.Position - new Vector3(0f, landing_drop, 0f);
        Transform.Position += new Vector3(0f, parachute_height, 0f);
    }

    protected override void Start()
    {
        player = FindWithTag(GameTags.Player);
        if (player != null) player_pos = player.Transform.Position;
        cam_transform = Camera.Main(World)?.Transform;
        is_running = true;
        if (!is_paratrooper) target_point = Vector3.Zero;
        make_current(opening_clip, 0.01f);
        gui_script = FindWithTag(GameTags.ingamegui)?.GetComponent<InGameGUI>();
        if (GameManager.level_no <= arrow_last_level) arrow_ptr?.SetActive(true);
        Transform.Rotation = EulerMath.FromEuler(0f, Random.Range(0, 360), 0f);
        gameobject_rigid = GetComponent<Rigidbody>();
    }

    protected override void Update()
    {
        if (is_dead || gui_script == null || gui_script.Mode != InGameGUI.mode_battle)
        {
            if (is_dead && is_paratrooper) drop_body();
            return;
        }
        if (is_running) descend();
        else face_player();
        if (anim == null || anim.IsPlaying(current_animation)) return;
        anim.CrossFade(current_animation, 0.01f);
        // While is_golden_bullet is set the clip still loops but no bullet leaves.
        if (current_animation == clip(shooting_clip) && !golden_effect_controller.is_golden_bullet) fire_bullet();
    }

    /// <summary>The alarm: a standing soldier leaves its opening clip and starts its shooting loop; a paratrooper waits to land.</summary>
    [Message(Messages.start_shooting)]
    public void start_shooting()
    {
        if (is_paratrooper) return;
        is_running = false;
        // The clip is only named here; the next Update in battle finds it not playing, starts it
        // and fires the first bullet.
        current_animation = clip(shooting_clip);
    }

    [Message(Messages.my_spawn_id)]
    public void my_spawn_id(int id) => my_pos_id = id;

    private IEnumerator start_shooting_paraTrooper()
    {
        yield return new WaitForSeconds(0.5f);
        is_running = false;
        current_animation = clip(shooting_clip);
    }

    // the descent advances only on every fifth frame
    private void descend()
    {
        counter++;
        if (counter < frames_per_descent_step) return;
        counter = 0;
        if (!is_paratrooper) return;
        // DeltaTime covers only the current frame, so at a steady 60 frames a second a step is 45
        // / 60 = 0.75 units, and twelve steps a second make about 9 units.
        Transform.Position = Motion.MoveTowards(Transform.Position, target_point, descent_speed * Time.DeltaTime);
        face_player();
        if (Vector3.Distance(Transform.Position, target_point) > landing_distance) return;
        StartCoroutine(start_shooting_paraTrooper());
        parachute_obj?.SetActive(false);
    }

    /// <summary>
    /// Update calls this on each frame for a dead paratrooper; the gravity test lets the switch
    /// happen once, and skips it if explode has already made it.
    /// </summary>
    private void drop_body()
    {
        if (parachute_obj != null && parachute_obj.ActiveSelf) parachute_obj.SetActive(false);
        if (gameobject_rigid == null || gameobject_rigid.UseGravity) return;
        gameobject_rigid.IsKinematic = false;
        gameobject_rigid.UseGravity = true;
    }

    // turns about the vertical axis only, so a soldier below the player stays upright
    private void face_player()
    {
        var flat = new Vector3(player_pos.X, Transform.Position.Y, player_pos.Z);
        if (flat != Transform.Position) Transform.LookAt(flat);
    }

    /// <summary>
    /// A role past the end of the table gives an empty name instead of an index error.
    /// </summary>
    private string clip(int role) => role < animations.Length ? animations[role] : "";

    private void make_current(int role, float fade)
    {
        current_animation = clip(role);
        anim?.CrossFade(current_animation, fade);
    }
}
