using Shoreline.Engine.Scenes;

namespace Shoreline.Game.Enemies.Soldiers;

/// <summary>A test target that only logs the hits it takes.</summary>
public sealed class TestTarget : Component
{
    [Message(Messages.Damage)]
    public void Damage(int amount)
    {
        _ = amount;
        Log.Write("I got damage");
    }
}
