using Shoreline.Engine.Scenes;

namespace Shoreline.Game.Enemies.Boats;

/// <summary>Keeps a soldier standing on a moving boat until the boat puts it ashore.</summary>
public sealed class BoatRider : Component
{
    private bool _canFix;
    private Transform? _boatTransform;

    /// <summary>Starts following <paramref name="boat"/>.</summary>
    [Message(Messages.SetTransformInBoat)]
    public void SetTransformInBoat(Transform boat)
    {
        _boatTransform = boat;
        _canFix = true;
    }

    [Message(Messages.DisableCanfix)]
    public void DisableCanfix() => _canFix = false;

    protected override void Update()
    {
        if (!_canFix || _boatTransform == null) return;
        Transform.Position = _boatTransform.Position;
        Transform.Rotation = _boatTransform.Rotation;
    }
}
