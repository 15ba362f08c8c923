using Shoreline.Engine.Scenes;

namespace Shoreline.Game.Enemies;

/// <summary>Records the spawn index a spawner gives a soldier; nothing reads it.</summary>
public sealed class enemy_properties : Component
{
    public int my_id;

    [Message(Messages.my_spawn_id)]
    public void my_spawn_id(int id) => my_id = id;
}
