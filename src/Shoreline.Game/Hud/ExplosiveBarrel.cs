using System.Collections;
using System.Numerics;
using Shoreline.Engine.Physics;
using Shoreline.Engine.Rendering;
using Shoreline.Engine.Scenes;

namespace Shoreline.Game.Hud;

/// <summary>An explosive barrel (tag "explosion_barrel"): a shot blows it up, killing soldiers close by, hurting those a little further and alerting all.</summary>
public sealed class ExplosiveBarrel : Component
{
    public const float BlastDamage = 50f;
    public const int BlastMusic = 2;

    public Template? DestroyPrefab;
    private float _maxExplodeDistance = 15f;
    private float _minExplodeDistance = 6f;

    private bool _exploded;

    [Message(Messages.ExplodeBarrel)]
    public void ExplodeBarrel()
    {
        if (_exploded) return;
        _exploded = true;
        if (DestroyPrefab != null) Instantiate(DestroyPrefab, Transform.Position, Transform.Rotation);
        // the barrel vanishes now but lives on until its blast has gone off a frame later
        foreach (var r in GetComponentsInChildren<MeshRenderer>()) r.Enabled = false;
        foreach (var c in GetComponentsInChildren<Collider>()) c.Enabled = false;
        StartCoroutine(Blast());
        FindWithTag(GameTags.InteractiveSound)?.SendMessage(Messages.BarrelShotSound);
        FindWithTag(GameTags.IngameMusic)?.SendMessage(Messages.ChangeMusic, BlastMusic);
    }

    private IEnumerator Blast()
    {
        yield return null;
        var centre = Transform.Position;
        foreach (var soldier in FindAllWithTag(GameTags.EnemySoldier))
        {
            var d = Vector3.Distance(soldier.Transform.Position, centre);
            if (d < _minExplodeDistance) soldier.SendMessage(Messages.DieWithBarrelExplosion);
            else if (d < _maxExplodeDistance) soldier.SendMessage(Messages.DamageIs, BlastDamage);
            soldier.SendMessage(Messages.StartShooting);
        }
        Destroy(SceneObject);
    }
}
