using System.Collections;
using System.Numerics;
using Shoreline.Engine.Physics;
using Shoreline.Engine.Rendering;
using Shoreline.Engine.Scenes;

namespace Shoreline.Game.Hud;

/// <summary>An explosive barrel (tag "explosion_barrel"): a shot blows it up, killing soldiers close by, hurting those a little further and alerting all.</summary>
public sealed class on_barrel_explode : Component
{
    public const float blast_damage = 50f;
    public const int blast_music = 2;

    public Template? destroy_prefab;
    public float max_explode_distance = 15f;
    public float min_explode_distance = 6f;

    private bool exploded;

    [Message(Messages.explode_barrel)]
    public void explode_barrel()
    {
        if (exploded) return;
        exploded = true;
        if (destroy_prefab != null) Instantiate(destroy_prefab, Transform.Position, Transform.Rotation);
        // the barrel vanishes now but lives on until its blast has gone off a frame later
        foreach (var r in GetComponentsInChildren<MeshRenderer>()) r.Enabled = false;
        foreach (var c in GetComponentsInChildren<Collider>()) c.Enabled = false;
        StartCoroutine(blast());
        FindWithTag(GameTags.interactive_sound)?.SendMessage(Messages.barrel_shot_sound);
        FindWithTag(GameTags.ingame_music)?.SendMessage(Messages.change_music, blast_music);
    }

    private IEnumerator blast()
    {
        yield return null;
        var centre = Transform.Position;
        foreach (var soldier in FindAllWithTag(GameTags.enemy_soldier))
        {
            var d = Vector3.Distance(soldier.Transform.Position, centre);
            if (d < min_explode_distance) soldier.SendMessage(Messages.die_with_barrel_explosion);
            else if (d < max_explode_distance) soldier.SendMessage(Messages.damage_is, blast_damage);
            soldier.SendMessage(Messages.start_shooting);
        }
        Destroy(SceneObject);
    }
}
