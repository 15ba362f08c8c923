using Shoreline.Game.Art;
using Shoreline.Game.Player;
using System.Numerics;
using Shoreline.Engine.Physics;
using Shoreline.Engine.Scenes;

namespace Shoreline.Game.Enemies.Soldiers;

/// <summary>How the battlefield's pieces meet the player's shots and the enemies' bullets.</summary>
public static class Cover
{
    /// <summary>Makes a piece solid cover: it swallows the player's shots, which count as wasted but are never scolded.</summary>
    public static SceneObject AsCover(this SceneObject piece)
    {
        piece.Solid();
        piece.Tag = GameTags.Blocker;
        return piece;
    }

    /// <summary>The base the player defends: a trigger volume the enemies' bullets damage as they pass, which the player's shots pass through.</summary>
    public static SceneObject BaseVolume(SceneObject parent, Vector3 centre, Vector3 size)
    {
        var volume = parent.World.CreateObject("base", parent);
        volume.Tag = GameTags.Base;
        volume.Layer = PlayerRig.ShotThroughLayer;
        volume.Transform.LocalPosition = centre;
        volume.AddComponent<BoxCollider>(c =>
        {
            c.Size = size;
            c.IsTrigger = true;
        });
        return volume;
    }
}
