/*
 * Checks the markers that SoldierHintTour sends out to enemy soldiers: which levels get them, and
 * when each one goes away. Mission builds a small world with a camera, two soldiers and the tour,
 * and only then sends CustomStart, so the level and the soldiers are in place when the tour
 * begins. Both tests read the markers back by their tag.
 */
using Shoreline.Game.Menus.Tutorial;
using Shoreline.Game.Session;
using System.Numerics;
using Shoreline.Engine.Scenes;

namespace Shoreline.Game.Tests.MenuTutorial;

public sealed class EnemyHintTests
{

    private static readonly Template Marker = new("hint", w =>
    {
        var m = w.CreateObject("hint");
        m.Tag = "hint";
        m.AddComponent<HintMover>();
        return m;
    });

    /// <summary>
    /// One soldier stands 10 units from the origin and the other 200, so that one marker arrives
    /// long before the other. The caller disposes the world.
    /// </summary>
    private static (World World, SceneObject[] Soldiers) Mission(int level)
    {
        var world = TestWorld.Create();
        world.Session.Mission.LevelNo = level;
        world.CreateObject("Main Camera").Tag = GameTags.MainCamera;
        var soldiers = new[] { new Vector3(10f, 0f, 0f), new Vector3(0f, 0f, 200f) }.Select(p =>
        {
            var s = world.CreateObject("soldier");
            s.Tag = GameTags.EnemySoldier;
            s.Transform.Position = p;
            return s;
        }).ToArray();
        var manager = world.CreateObject("tut_manager");
        manager.Tag = GameTags.TutManager;
        manager.AddComponent<SoldierHintTour>(t => t.EnemyHintObj = Marker);
        world.Step(TestWorld.Frame);
        manager.SendMessage(Messages.CustomStart);
        return (world, soldiers);
    }

    [Theory]
    [InlineData(3, 2)]
    [InlineData(4, 0)]
    public void The_first_three_levels_send_a_marker_to_every_soldier(int level, int markers)
    {
        var (world, _) = Mission(level);
        using var w = world;
        Assert.Equal(markers, world.FindAllWithTag("hint").Count);
    }

    [Fact]
    public void A_marker_flies_to_its_soldier_and_goes_when_it_arrives_or_the_soldier_dies_first()
    {
        var (world, soldiers) = Mission(1);
        using var w = world;
        var markers = world.FindAllWithTag("hint").ToArray();
        // Picked by the soldier it holds, so the order of the search does not matter.
        var far = markers.Single(m => m.GetComponent<HintMover>()!.EnemyPlayer == soldiers[1]);
        world.StepUntil(() => markers[0].IsDestroyed || markers[1].IsDestroyed, 120);
        Assert.False(far.IsDestroyed); // 10 units at 25 a second arrive long before 200
        Assert.True(far.Transform.Position.Z > 0f);

        // This marker is still in flight, so it can only go because its soldier does.
        world.Destroy(soldiers[1]);
        world.Steps(2);
        Assert.True(far.IsDestroyed);
    }
}
