using Shoreline.Game.Mission;
using Shoreline.Engine.Rendering;
using Shoreline.Engine.Scenes;

namespace Shoreline.Game.Art;

/// <summary>Once the mission's look is chosen, turns the sun (or moon) to go with its sky and sets how rough the sea runs.</summary>
public sealed class LookLighting : Component
{
    public Light? Sun;

    private bool _applied;

    // after every Start, so the look has been chosen
    protected override void LateUpdate()
    {
        if (_applied) return;
        _applied = true;
        var look = Array.IndexOf(Looks.Skies, World.RenderSettings.SkyMaterial);
        if (look < 0 || look >= Looks.Suns.Length) return;
        var sun = Looks.Suns[look];
        if (Sun != null)
        {
            Sun.Transform.Rotation = EulerMath.FromEuler(sun.Euler);
            Sun.Color = sun.Color;
            Sun.Intensity = sun.Intensity;
        }
        if (EnvironmentLayout.Of(World) is { Sea: { Water: { } water } sea } layout) sea.Water = water with { Choppiness = sun.Choppiness * layout.SeaRoughness };
    }
}
