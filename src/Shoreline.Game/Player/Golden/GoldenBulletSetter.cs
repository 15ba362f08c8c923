using Shoreline.Game.Session;
using Shoreline.Engine.Scenes;

namespace Shoreline.Game.Player.Golden;

/// <summary>Clears the golden-bullet flag at the start of every mission, whatever the last one left behind.</summary>
public sealed class GoldenBulletSetter : Component
{
    protected override void Start() => World.Session.Mission.IsGoldenBullet = false;
}
