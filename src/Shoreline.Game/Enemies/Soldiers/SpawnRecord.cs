using Shoreline.Engine.Scenes;

namespace Shoreline.Game.Enemies.Soldiers;

/// <summary>Records the spawn index a spawner gives a soldier; nothing reads it.</summary>
public sealed class SpawnRecord : Component
{
    public int MyId;

    [Message(Messages.MySpawnId)]
    public void MySpawnId(int id) => MyId = id;
}
