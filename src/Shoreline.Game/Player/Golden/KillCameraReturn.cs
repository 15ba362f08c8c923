using Shoreline.Game.Session;
using Shoreline.Engine.Scenes;

namespace Shoreline.Game.Player.Golden;

/// <summary>Flies the kill camera back to the player after the impact; on arrival the golden-bullet sequence is over.</summary>
public sealed class KillCameraReturn : Component
{
    private const float ArrivalDistance = 5f;

    public bool StartGoingBack;
    public float Speed = 300f;
    public SceneObject? TargetObj;
    public SceneObject? PlayerTrans;

    protected override void Start() => PlayerTrans = FindWithTag(GameTags.Player);

    [Message(Messages.StartBacking)]
    public void StartBacking(SceneObject bullet)
    {
        StartGoingBack = true;
        TargetObj = bullet;
    }

    protected override void Update()
    {
        if (!StartGoingBack) return;
        if (TargetObj != null && !TargetObj.IsDestroyed) Transform.LookAt(TargetObj.Transform.Position);
        // without a player there is nowhere to return to: end the sequence rather than leave the flag set
        var home = PlayerTrans != null && !PlayerTrans.IsDestroyed ? PlayerTrans.Transform.Position : Transform.Position;
        Transform.Position = Motion.MoveTowards(Transform.Position, home, Speed * Time.DeltaTime);
        if ((home - Transform.Position).Length() > ArrivalDistance) return;
        StartGoingBack = false;
        World.Session.Mission.IsGoldenBullet = false;
        Destroy(SceneObject);
    }
}
