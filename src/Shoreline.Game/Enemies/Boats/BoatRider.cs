using Shoreline.Engine.Scenes;

namespace Shoreline.Game.Enemies.Boats;

/// <summary>Keeps a soldier standing on a moving boat until the boat puts it ashore.</summary>
public sealed class BoatRider : Component
{
    public bool CanFix;
    public Transform? BoatTransform;

    /// <summary>Starts following <paramref name="boat"/>.</summary>
    [Message(Messages.SetTransformInBoat)]
    public void SetTransformInBoat(Transform boat)
    {
        BoatTransform = boat;
        CanFix = true;
    }

    [Message(Messages.DisableCanfix)]
    public void DisableCanfix() => CanFix = false;

    protected override void Update()
    {
        if (!CanFix || BoatTransform == null) return;
        Transform.Position = BoatTransform.Position;
        Transform.Rotation = BoatTransform.Rotation;
    }
}
