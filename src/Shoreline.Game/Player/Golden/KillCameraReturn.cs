using Shoreline.Game.Session;
using Shoreline.Engine.Scenes;

namespace Shoreline.Game.Player.Golden;

/// <summary>Flies the kill camera back to the player after the impact; on arrival the golden-bullet sequence is over.</summary>
public sealed class KillCameraReturn : Component
{
    private const float ArrivalDistance = 5f;

    private bool _startGoingBack;
    private float _speed = 300f;
    private SceneObject? _targetObj;
    private SceneObject? _playerTrans;

    protected override void Start() => _playerTrans = FindWithTag(GameTags.Player);

    [Message(Messages.StartBacking)]
    public void StartBacking(SceneObject bullet)
    {
        _startGoingBack = true;
        _targetObj = bullet;
    }

    protected override void Update()
    {
        if (!_startGoingBack) return;
        if (_targetObj != null && !_targetObj.IsDestroyed) Transform.LookAt(_targetObj.Transform.Position);
        // without a player there is nowhere to return to: end the sequence rather than leave the flag set
        var home = _playerTrans != null && !_playerTrans.IsDestroyed ? _playerTrans.Transform.Position : Transform.Position;
        Transform.Position = Motion.MoveTowards(Transform.Position, home, _speed * Time.DeltaTime);
        if ((home - Transform.Position).Length() > ArrivalDistance) return;
        _startGoingBack = false;
        World.Session.Mission.IsGoldenBullet = false;
        Destroy(SceneObject);
    }
}
