using Shoreline.Engine.Scenes;

namespace Shoreline.Game.Enemies;

/// <summary>Keeps a soldier standing on a moving boat until the boat puts it ashore.</summary>
public sealed class enemy_boat_fix : Component
{
    public bool can_fix;
    public Transform? boat_transofrm;

    /// <summary>Starts following <paramref name="boat"/>.</summary>
    [Message(Messages.setTransforminBoat)]
    public void setTransforminBoat(Transform boat)
    {
        boat_transofrm = boat;
        can_fix = true;
    }

    [Message(Messages.disable_canfix)]
    public void disable_canfix() => can_fix = false;

    protected override void Update()
    {
        if (!can_fix || boat_transofrm == null) return;
        Transform.Position = boat_transofrm.Position;
        Transform.Rotation = boat_transofrm.Rotation;
    }
}
