using Shoreline.Engine.Scenes;

namespace Shoreline.Game.Player;

/// <summary>Flies the kill camera back to the player after the impact; on arrival the golden-bullet sequence is over.</summary>
public sealed class goBack_to_player : Component
{
    private const float arrival_distance = 5f;

    public bool start_going_back;
    public float speed = 300f;
    public SceneObject? target_obj;
    public SceneObject? player_trans;

    protected override void Start() => player_trans = FindWithTag(GameTags.Player);

    [Message(Messages.start_backing)]
    public void start_backing(SceneObject bullet)
    {
        start_going_back = true;
        target_obj = bullet;
    }

    protected override void Update()
    {
        if (!start_going_back) return;
        if (target_obj != null && !target_obj.IsDestroyed) Transform.LookAt(target_obj.Transform.Position);
        // without a player there is nowhere to return to: end the sequence rather than leave the flag set
        var home = player_trans != null && !player_trans.IsDestroyed ? player_trans.Transform.Position : Transform.Position;
        Transform.Position = Motion.MoveTowards(Transform.Position, home, speed * Time.DeltaTime);
        if ((home - Transform.Position).Length() > arrival_distance) return;
        start_going_back = false;
        golden_effect_controller.is_golden_bullet = false;
        Destroy(SceneObject);
    }
}
