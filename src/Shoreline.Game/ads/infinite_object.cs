using Shoreline.Engine.Scenes;

namespace Shoreline.Game.Ads;

/// <summary>Keeps the first object it sits on for the whole run; any later copy removes itself.</summary>
public sealed class PersistentObject : Component
{
    public static bool ObjCreated;

    protected override void Awake()
    {
        if (!ObjCreated)
        {
            DontDestroyOnLoad(SceneObject);
            ObjCreated = true;
            return;
        }
        Destroy(SceneObject);
    }
}
