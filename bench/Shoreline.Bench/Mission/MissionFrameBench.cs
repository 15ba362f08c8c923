using Shoreline.Game.Enemies.Soldiers;
using System.Numerics;
using BenchmarkDotNet.Attributes;
using Shoreline.Engine.Physics;
using Shoreline.Engine.Rendering;
using Shoreline.Engine.Scenes;
using Shoreline.Game;
using Shoreline.Game.Enemies;
using Shoreline.Game.Hud;

namespace Shoreline.Bench.Mission;

/// <summary>
/// One headless mission frame (1/60 s) of the battle: 30 of the game's soldiers (the real template: clips, body and
/// head colliders, health bar, kinematic body) alarmed and firing at the player's trigger volume on a ground plane,
/// and 200 enemy bullets in flight across the beach among them, besides the soldiers' own. Each iteration of 600
/// frames starts the 200 bullets again from one side of the beach.
/// </summary>
[SimpleJob(warmupCount: 3, iterationCount: 10, invocationCount: 600)]
[MemoryDiagnoser]
[MedianColumn]
public class MissionFrameBench
{
    private const int SoldierCount = 30;
    private const int Projectiles = 200;
    private const float Frame = 1f / 60f;

    private readonly List<EnemyBulletMover> _crossing = new();
    private World _world = null!;

    [GlobalSetup]
    public void Setup()
    {
        _world = new World(new WorldOptions { Seed = 1 });
        _world.CreateObject("ground").AddComponent<PlaneCollider>();
        var player = _world.CreateObject("Player");
        player.Tag = GameTags.Player;
        player.Transform.Position = new Vector3(0f, 8f, 0f);
        player.AddComponent<CapsuleCollider>(c => { c.IsTrigger = true; c.Center = new Vector3(0f, 0.95f, 0f); c.Height = 1.9f; c.Radius = 0.5f; });
        var eye = _world.CreateObject("Main Camera", player);
        eye.Tag = GameTags.MainCamera;
        eye.Transform.LocalPosition = new Vector3(0f, 1.6f, 0f);
        eye.AddComponent<Camera>();
        var hud = _world.CreateObject("ingamegui");
        hud.Tag = GameTags.IngameGui;
        hud.AddComponent<BattleHud>();

        for (var i = 0; i < SoldierCount; i++)
            _world.Instantiate(SoldierTemplates.Standing, new Vector3(-29f + 2f * i, 0f, 35f + 4f * (i % 3)), Quaternion.Identity);
        for (var i = 0; i < Projectiles; i++)
        {
            var bullet = _world.Instantiate(SoldierEffects.Bullet, Vector3.Zero, Quaternion.Identity);
            _crossing.Add(bullet.GetComponent<EnemyBulletMover>()!);
        }
        Restart();
        _world.Step(Frame);
        foreach (var soldier in _world.FindAllWithTag(GameTags.EnemySoldier).ToArray()) soldier.SendMessage(Messages.StartShooting);
        // into the steady state: every soldier in its shooting loop, its bullets arriving and new ones leaving
        for (var f = 0; f < 240; f++) _world.Step(Frame);
        if (_world.FindObjectsOfType<EnemyBulletMover>().Count <= Projectiles)
            throw new InvalidOperationException("the soldiers are not firing: the workload is not the one measured");
    }

    [IterationSetup]
    public void Restart()
    {
        for (var i = 0; i < _crossing.Count; i++)
        {
            var lane = new Vector3(0f, 1f + i % 10, 20f + i % 20 * 2f);
            _crossing[i].Transform.Position = lane + new Vector3(-750f - i * 0.7f, 0f, 0f);
            _crossing[i].Target = lane + new Vector3(750f, 0f, 0f);
        }
    }

    [GlobalCleanup]
    public void Cleanup() => _world.Dispose();

    [Benchmark]
    public void Frame_with_30_soldiers_firing_and_200_bullets_in_flight() => _world.Step(Frame);
}
