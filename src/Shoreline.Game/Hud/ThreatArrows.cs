using System.Numerics;
using Shoreline.Engine.Physics;
using Shoreline.Engine.Scenes;
using Shoreline.Engine.UI;
using Shoreline.Game.Enemies;
using Shoreline.Game.Session;

namespace Shoreline.Game.Hud;

/// <summary>
/// Arrows round the battle display for the nearest enemies out of view (soldiers, boats, vehicles and the bird),
/// each pointing the way to turn; an arrow grows brighter and larger as its enemy comes nearer, and enemies that
/// lie the same way share the nearest one's arrow.
/// </summary>
public sealed class ThreatArrows : Component
{
    public const int Most = 6;
    /// <summary>Nearer than this, an arrow is at its brightest; beyond <see cref="Far"/>, at its dimmest.</summary>
    public const float Near = 25f;
    public const float Far = 220f;
    public const float Dimmest = 0.3f;
    private const float Size = 34f;
    // arrows closer than this on the screen show as one, the nearest enemy's
    private const float Apart = 40f;
    // the ellipse the arrows ride, this far in from the window's sides and from its top and bottom, in canvas units
    private static readonly Vector2 Margins = new(70f, 120f);

    private static readonly string[] Tags = [GameTags.EnemySoldier, GameTags.EnemyBoat, GameTags.Enemy, GameTags.Bird];

    private readonly List<Image> _arrows = [];
    private readonly List<(float Distance, Vector3 At)> _outOfView = [];

    protected override void Awake()
    {
        for (var i = 0; i < Most; i++)
        {
            var arrow = Ui.Image(SceneObject, "threat_arrow_" + i, UiPlace.Centered(Anchor.TopLeft, 0f, 0f, Size, Size), Engine.Rendering.Color.White, FeedbackSprites.Arrow, raycastTarget: false);
            arrow.SceneObject.SetActive(false);
            _arrows.Add(arrow);
        }
    }

    /// <summary>How bright an arrow is for an enemy this far from the eye, from <see cref="Dimmest"/> to 1.</summary>
    public static float Brightness(float distance) =>
        Dimmest + (1f - Dimmest) * Math.Clamp((Far - distance) / (Far - Near), 0f, 1f);

    protected override void LateUpdate()
    {
        var used = 0;
        if (OverlayView.Of(this) is { } view && !World.Session.Mission.IsGoldenBullet && !World.Session.Mission.IsOver)
        {
            Gather(view);
            var colour = FeedbackPalette.For(Settings).Threat;
            _outOfView.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
            foreach (var (distance, at) in _outOfView)
            {
                if (used == Most) break;
                var way = Way(view, at);
                var place = OnEdge(view, way);
                if (Taken(place, used)) continue;
                var arrow = _arrows[used++];
                if (!arrow.SceneObject.ActiveSelf) arrow.SceneObject.SetActive(true);
                var angle = MathF.Atan2(way.Y, way.X);
                arrow.RectTransform!.AnchoredPosition = place;
                arrow.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, angle);
                var bright = Brightness(distance);
                arrow.Color = colour.WithAlpha(bright);
                arrow.RectTransform.SizeDelta = new Vector2(Size, Size) * (0.75f + 0.35f * bright);
            }
        }
        for (var i = used; i < Most; i++)
            if (_arrows[i].SceneObject.ActiveSelf) _arrows[i].SceneObject.SetActive(false);
    }

    private bool Taken(Vector2 place, int used)
    {
        for (var i = 0; i < used; i++)
            if (Vector2.Distance(_arrows[i].RectTransform!.AnchoredPosition, place) < Apart) return true;
        return false;
    }

    private void Gather(OverlayView view)
    {
        _outOfView.Clear();
        var eye = view.Camera.Transform.Position;
        foreach (var tag in Tags)
            foreach (var enemy in FindAllWithTag(tag))
            {
                var at = enemy.GetComponent<Collider>()?.Bounds.Center ?? enemy.Transform.Position;
                var (point, depth) = view.Project(at);
                if (!view.Shows(point, depth)) _outOfView.Add((Vector3.Distance(eye, at), at));
            }
    }

    // the way from the middle of the screen toward the point, in screen axes (y down); behind the eye, the way to turn
    private static Vector2 Way(OverlayView view, Vector3 at)
    {
        var local = view.Camera.Transform.InverseTransformDirection(at - view.Camera.Transform.Position);
        var way = new Vector2(local.X, -local.Y);
        // right behind: turn either way, so along the side it leans to
        if (local.Z < 0f && MathF.Abs(way.X) < MathF.Abs(way.Y)) way.X = MathF.CopySign(MathF.Abs(way.Y), way.X == 0f ? 1f : way.X);
        return way == Vector2.Zero ? Vector2.UnitX : Vector2.Normalize(way);
    }

    // on an ellipse round the screen's middle, clear of the status bars along the top and the controls along the bottom
    private static Vector2 OnEdge(OverlayView view, Vector2 way)
    {
        var radii = view.Centre - Margins;
        var reach = 1f / MathF.Sqrt(way.X * way.X / (radii.X * radii.X) + way.Y * way.Y / (radii.Y * radii.Y));
        return view.Centre + way * reach;
    }
}
