using Shoreline.Engine.Scenes;

namespace Shoreline.Game.Enemies;

/// <summary>A test target that only logs the hits it takes.</summary>
public sealed class test_enemy_script : Component
{
    [Message(Messages.damage)]
    public void damage(int amount)
    {
        _ = amount;
        Log.Write("I got damage");
    }
}
