using System.Numerics;
using Shoreline.Engine.Scenes;

namespace Shoreline.Engine.Rendering;

public enum LightType
{
    Directional,
}

/// <summary>The scene's sun: a colour and intensity shining along its object's forward axis.</summary>
public sealed class Light : Component
{
    public LightType Type { get; set; } = LightType.Directional;
    public Color Color { get; set; } = Color.White;
    public float Intensity { get; set; } = 1f;

    /// <summary>The direction the light travels, in world space.</summary>
    public Vector3 Direction => Transform.Forward;

    /// <summary>The first enabled directional light of the world; the backend lights the scene with it.</summary>
    public static Light? Sun(World world)
    {
        foreach (var l in RenderRegistry.For(world).Lights)
            if (l.Type == LightType.Directional) return l;
        return null;
    }

    protected internal override void OnEnable() => RenderRegistry.For(World).Lights.Add(this);
    protected internal override void OnDisable() => RenderRegistry.For(World).Lights.Remove(this);
}
