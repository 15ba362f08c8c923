using System.Numerics;
using Shoreline.Engine.Scenes;

namespace Shoreline.Game.Content.Golden;

/// <summary>Throws a burst of gold sparks where the golden bullet strikes, on the same cue as its hit sound.</summary>
public sealed class golden_impact_burst : Component
{
    public Template? burst;

    [Message(Messages.play_hit_sound)]
    public void play_hit_sound()
    {
        if (burst != null) Instantiate(burst, Transform.Position, Quaternion.Identity);
    }
}
