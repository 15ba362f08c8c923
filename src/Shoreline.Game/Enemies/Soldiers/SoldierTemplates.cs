using Shoreline.Game.Models;
using System.Numerics;
using Shoreline.Engine.Animation;
using Shoreline.Engine.Physics;
using Shoreline.Engine.Rendering;
using Shoreline.Engine.Scenes;
using Shoreline.Game.Enemies;

namespace Shoreline.Game.Enemies.Soldiers;

/// <summary>
/// The single-component soldiers: one that stands guard until the alarm and one that drops in under a parachute.
/// Both carry the floating health bar, blood, a beginner's arrow and a kinematic body that falls when they die in
/// the air or are thrown by a blast.
/// </summary>
public static class SoldierTemplates
{
    private const float BarHeight = 2.1f;
    private const float BarScale = 0.2f;

    private static readonly Color BarBack = new(0.1f, 0.1f, 0.1f, 0.85f);
    private static readonly Color BarFront = new(0.85f, 0.18f, 0.12f);
    private static readonly Color Arrow = new(1f, 0.78f, 0.15f);

    public static readonly Template Standing = new("enemy_soldier", w => Build(w, paratrooper: false));
    public static readonly Template Paratrooper = new("enemy_paratrooper", w => Build(w, paratrooper: true));

    private static SceneObject Build(World world, bool paratrooper)
    {
        var root = world.CreateObject(paratrooper ? "paratrooper" : "soldier");
        root.Tag = GameTags.EnemySoldier;
        var muzzle = SoldierModel.Build(root);
        // a paratrooper's feet are in the air until he lands; the shadow map shows him there
        if (!paratrooper) root.AddComponent<BlobShadow>(b => b.Radius = 0.55f);
        var clips = root.AddComponent<ClipPlayer>(p => p.PlayAutomatically = false);
        SoldierClips.AddTo(clips);
        root.AddComponent<Rigidbody>(b =>
        {
            b.IsKinematic = true;
            b.UseGravity = false;
        });
        var bar = HealthBar(root);
        var arrow = ArrowPointer(root);
        var chute = paratrooper ? Parachute(root) : null;
        root.AddComponent<SoldierController>(c =>
        {
            c.Animations = SoldierClips.Roles(paratrooper);
            c.Anim = clips;
            c.BulletPrefab = SoldierEffects.Bullet;
            c.BulletFirePos = muzzle;
            c.BloodPrefab = SoldierEffects.Blood;
            c.BloodInsPos = root.Transform.FindDeep("torso");
            c.AirStrikeExplosion = SoldierEffects.AirStrikeExplosion;
            c.ArrowPtr = arrow;
            c.HealthDisContrl = bar;
            c.IsParatrooper = paratrooper;
            c.ParachuteObj = chute;
        });
        return root;
    }

    // a strip that shrinks toward its left end (3 units wide before scaling, as the bar controller expects)
    public static SceneObject HealthBar(SceneObject root)
    {
        var bar = SoldierModel.Group(root, "health_bar", new Vector3(0f, BarHeight, 0f));
        bar.Transform.LocalScale = new Vector3(BarScale, BarScale, BarScale);
        bar.AddComponent<FaceCamera>();
        SoldierModel.Part(bar, "bg", PrimitiveType.Quad, new Vector3(0f, 0f, 0.02f), new Vector3(3.2f, 0.5f, 1f), BarBack);
        var fg = SoldierModel.Group(bar, "fg", Vector3.Zero);
        SoldierModel.Part(fg, "strip", PrimitiveType.Quad, Vector3.Zero, new Vector3(3f, 0.32f, 1f), BarFront);
        bar.AddComponent<HealthBar>(h => h.FgObject = fg);
        return bar;
    }

    // a yellow arrow bobbing over the head, for the first levels
    private static SceneObject ArrowPointer(SceneObject root)
    {
        var arrow = SoldierModel.Group(root, "arrow_ptr", new Vector3(0f, 2.6f, 0f));
        var shape = SoldierModel.Group(arrow, "shape", Vector3.Zero);
        SoldierModel.Part(shape, "shaft", PrimitiveType.Box, new Vector3(0f, 0.25f, 0f), new Vector3(0.12f, 0.4f, 0.12f), Arrow);
        SoldierModel.Part(shape, "tip", PrimitiveType.Box, Vector3.Zero, new Vector3(0.26f, 0.26f, 0.12f), Arrow, new Vector3(0f, 0f, 45f));
        var bob = arrow.AddComponent<ClipPlayer>();
        bob.Clip = new AnimationClip("bob", 1f, WrapMode.Loop)
            .KeyEuler("shape", 0f, Vector3.Zero, Vector3.Zero)
            .KeyEuler("shape", 0.5f, new Vector3(0f, 180f, 0f), new Vector3(0f, 0.25f, 0f))
            .KeyEuler("shape", 1f, new Vector3(0f, 360f, 0f), Vector3.Zero);
        arrow.SetActive(false);
        return arrow;
    }

    // the canopy sways over the harness, which sits on the shoulders
    private static SceneObject Parachute(SceneObject root)
    {
        var chute = SoldierModel.Group(root, "parachute_rig", new Vector3(0f, 1.45f, 0f));
        var model = GameModels.Get(GameModels.Parachute);
        model.Instantiate(chute);
        chute.AddComponent<ClipPlayer>(p => p.Clip = model.Clip("sway"));
        return chute;
    }
}
