using Shoreline.Game.Player.Look;
using System.Numerics;
using Shoreline.Engine.Cameras;
using Shoreline.Engine.Rendering;
using Shoreline.Engine.Scenes;
using Shoreline.Game;
using Shoreline.Game.Player;

namespace Shoreline.EndToEnd.Scenes;

/// <summary>
/// A player's view with its look controller and a few targets, for scripts that aim: a probe object rides 10 m
/// along the view, so a state dump shows where the view points. Registered in development builds only.
/// </summary>
public static class AimRangeScene
{
    public const string Name = "e2e_aim_range";
    public const string TargetTag = "e2e_target";
    public const string ProbeTag = "e2e_probe";
    public const float ProbeDistance = 10f;

    /// <summary>The nearest target first.</summary>
    public static readonly Vector3[] Targets = { new(12f, 4f, 9f), new(-30f, 0f, 35f), new(0f, 20f, -60f) };

    public static void Register(World world) => world.Scenes.Register(Name, Build);

    private static void Build(World world)
    {
        var player = world.CreateObject("Player");
        player.Tag = GameTags.Player;
        var view = world.CreateObject("view", player);
        view.Tag = Camera.MainCameraTag;
        view.AddComponent<Camera>();
        view.AddComponent<FirstPersonCamera>();
        view.AddComponent<LookController>();

        for (var i = 0; i < Targets.Length; i++)
        {
            var target = world.CreateObject($"target_{i}");
            target.Tag = TargetTag;
            target.Transform.Position = Targets[i];
        }

        var probe = world.CreateObject("probe");
        probe.Tag = ProbeTag;
        probe.AddComponent<ViewProbe>();
    }

    private sealed class ViewProbe : Component
    {
        protected override void LateUpdate()
        {
            if (Camera.Main(World) is { } camera)
                Transform.Position = camera.Transform.Position + camera.Transform.Forward * ProbeDistance;
        }
    }
}
