using System.Numerics;
using Shoreline.Engine.Scenes;
using Shoreline.Engine.UI;

namespace Shoreline.Game.Enemies;

/// <summary>The floating health bar above a soldier: the foreground strip shrinks towards its left end as health falls.</summary>
public sealed class health_bar_controller : Component
{
    private const float full_health = 100f;
    private const float strip_half_width = 1.5f;

    public Image? fg_image_bar;
    public SceneObject? fg_object;

    protected override void Awake() => fg_image_bar = GetComponent<Image>();

    [Message(Messages.change_health)]
    public void change_health(int health)
    {
        if (fg_object == null) return;
        var f = Math.Clamp(health / full_health, 0f, 1f);
        fg_object.Transform.LocalScale = new Vector3(f, 1f, 1f);
        fg_object.Transform.LocalPosition = new Vector3(-strip_half_width * (1f - f), 0f, 0f);
    }
}
