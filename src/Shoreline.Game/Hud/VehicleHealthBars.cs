using System.Numerics;
using Shoreline.Engine.Physics;
using Shoreline.Engine.Rendering;
using Shoreline.Engine.Scenes;
using Shoreline.Engine.UI;
using Shoreline.Game.Enemies;
using Shoreline.Game.Session;

namespace Shoreline.Game.Hud;

/// <summary>
/// A health bar over every boat, helicopter and humvee the player has hit, drawn on the battle display at a fixed
/// size so that it reads at any range; its colour runs from the full colour to the low one as the vehicle weakens.
/// </summary>
public sealed class VehicleHealthBars : Component
{
    public const int Most = 8;
    public const float Width = 72f;
    public const float Height = 9f;
    // above the vehicle's top, in canvas units
    private const float Lift = 14f;

    private static readonly string[] Tags = [GameTags.EnemyBoat, GameTags.Enemy];

    private readonly List<(Image Frame, Image Fill)> _bars = [];

    protected override void Awake()
    {
        for (var i = 0; i < Most; i++)
        {
            var frame = Ui.Image(SceneObject, "vehicle_bar_" + i, UiPlace.Centered(Anchor.TopLeft, 0f, 0f, Width + 4f, Height + 4f), new Color(0f, 0f, 0f, 0.6f), raycastTarget: false);
            var fill = Ui.FilledImage(frame.SceneObject, "fill", UiPlace.Stretch(2f, 2f, 2f, 2f), Color.White, FillMethod.Horizontal, 1f, FeedbackSprites.BarShade);
            frame.SceneObject.SetActive(false);
            _bars.Add((frame, fill));
        }
    }

    protected override void LateUpdate()
    {
        var used = 0;
        if (OverlayView.Of(this) is { } view && !World.Session.Mission.IsGoldenBullet)
        {
            var palette = FeedbackPalette.For(Settings);
            foreach (var tag in Tags)
                foreach (var vehicle in FindAllWithTag(tag))
                {
                    if (used == Most) break;
                    if (vehicle.GetComponent<IVehicleCondition>() is not { Condition: < 1f } hurt) continue;
                    var (point, depth) = view.Project(TopOf(vehicle));
                    point.Y -= Lift;
                    if (!view.Shows(point, depth)) continue;
                    var (frame, fill) = _bars[used++];
                    if (!frame.SceneObject.ActiveSelf) frame.SceneObject.SetActive(true);
                    frame.RectTransform!.AnchoredPosition = point;
                    fill.FillAmount = hurt.Condition;
                    fill.Color = palette.Health(hurt.Condition);
                }
        }
        for (var i = used; i < Most; i++)
            if (_bars[i].Frame.SceneObject.ActiveSelf) _bars[i].Frame.SceneObject.SetActive(false);
    }

    // the middle of the collider's top, or a little over the object's origin without one
    private static Vector3 TopOf(SceneObject vehicle) => vehicle.GetComponent<Collider>() is { } c
        ? new Vector3(c.Bounds.Center.X, c.Bounds.Max.Y, c.Bounds.Center.Z)
        : vehicle.Transform.Position + new Vector3(0f, 2f, 0f);
}
