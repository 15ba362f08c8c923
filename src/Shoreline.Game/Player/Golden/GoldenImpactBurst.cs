using System.Numerics;
using Shoreline.Engine.Scenes;

namespace Shoreline.Game.Player.Golden;

/// <summary>Throws a burst of gold sparks where the golden bullet strikes, on the same cue as its hit sound.</summary>
public sealed class GoldenImpactBurst : Component
{
    public Template? Burst;

    [Message(Messages.PlayHitSound)]
    public void PlayHitSound()
    {
        if (Burst != null) Instantiate(Burst, Transform.Position, Quaternion.Identity);
    }
}
