using System.Numerics;
using Shoreline.Engine.Scenes;

namespace Shoreline.Game.Player.Rifle;

/// <summary>
/// The gun-view layer of the first-person gun models, which only the gun camera draws, so the gun never clips into
/// the scenery and disappears with the gun view while zoomed.
/// </summary>
public static class ViewModel
{
    /// <summary>The layer of everything the gun camera draws (gun models, their flashes and cases).</summary>
    public const int GunLayer = 9;

    /// <summary>An empty group that carries a layer, so everything under it can be animated together.</summary>
    public static SceneObject Group(SceneObject parent, string name, Vector3 position)
    {
        var obj = parent.World.CreateObject(name, parent);
        obj.Layer = GunLayer;
        obj.Transform.LocalPosition = position;
        return obj;
    }
}
