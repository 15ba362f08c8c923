using System.Numerics;
using Shoreline.Engine.Scenes;
using Shoreline.Engine.UI;

namespace Shoreline.Game.Enemies.Soldiers;

/// <summary>The floating health bar above a soldier: the foreground strip shrinks towards its left end as health falls.</summary>
public sealed class HealthBar : Component
{
    private const float FullHealth = 100f;
    private const float StripHalfWidth = 1.5f;

    private Image? _fgImageBar;
    public SceneObject? FgObject;

    protected override void Awake() => _fgImageBar = GetComponent<Image>();

    [Message(Messages.ChangeHealth)]
    public void ChangeHealth(int health)
    {
        if (FgObject == null) return;
        var f = Math.Clamp(health / FullHealth, 0f, 1f);
        FgObject.Transform.LocalScale = new Vector3(f, 1f, 1f);
        FgObject.Transform.LocalPosition = new Vector3(-StripHalfWidth * (1f - f), 0f, 0f);
    }
}
