using System.Diagnostics.CodeAnalysis;

namespace Shoreline.Engine.Scenes;

/// <summary>
/// The one instance of a component type: found in the loaded scenes (and then dying with its scene)
/// or created on a new object that survives scene loads.
/// </summary>
public static class Singleton<T> where T : Component, new()
{
    private static T? instance;

    [SuppressMessage("Style", "IDE1006", Justification = "the game reaches every single instance by this name")]
    public static T mInstance
    {
        get
        {
            var world = World.Current ?? throw new InvalidOperationException("no world is running");
            if (instance != null && !instance.IsDestroyed && instance.World == world) return instance;
            var typeName = typeof(T).Name;
            var found = world.FindObjectsOfType<T>();
            if (found.Count == 1)
            {
                instance = found[0];
                instance.SceneObject.Name = typeName;
                return instance;
            }
            if (found.Count > 1)
            {
                world.Log.Error("You have more than one " + typeName + " in the scene. You only need 1, it's a singleton!");
                foreach (var c in found) world.DestroyImmediate(c.SceneObject);
            }
            var obj = world.CreateObject(typeName);
            instance = obj.AddComponent<T>();
            world.DontDestroyOnLoad(obj);
            return instance;
        }
        set => instance = value;
    }
}
