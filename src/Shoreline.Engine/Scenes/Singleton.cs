using System.Diagnostics.CodeAnalysis;
namespace Shoreline.Engine.Scenes;

/// <summary>A component kept as one instance per world; its object carries the name the type declares.</summary>
public interface ISingleton
{
    /// <summary>The name of the singleton's scene object, as other parts and the logs see it.</summary>
    static abstract string ObjectName { get; }
}

/// <summary>
/// The one instance of a component type: found in the loaded scenes (and then dying with its scene)
/// or created on a new object that survives scene loads.
/// </summary>
public static class Singleton<T> where T : Component, ISingleton, new()
{
    /// <summary>The world's instance, found or made on first use.</summary>
    [SuppressMessage("Design", "CA1000", Justification = "the type argument is the point: Singleton<Music>.Instance")]
    public static T Instance
    {
        get
        {
            var world = World.Current ?? throw new InvalidOperationException("no world is running");
            var instance = world.Services.Find<T>();
            if (instance != null && !instance.IsDestroyed) return instance;
            var typeName = T.ObjectName;
            var found = world.FindObjectsOfType<T>();
            if (found.Count == 1)
            {
                instance = found[0];
                instance.SceneObject.Name = typeName;
                world.Services.Set(instance);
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
            world.Services.Set(instance);
            return instance;
        }
    }
}
