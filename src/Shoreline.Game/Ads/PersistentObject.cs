using Shoreline.Game.Session;
using Shoreline.Engine.Scenes;

namespace Shoreline.Game.Ads;

/// <summary>Keeps the first object it sits on for the whole run; any later copy removes itself.</summary>
public sealed class PersistentObject : Component
{

    protected override void Awake()
    {
        if (!World.Session.Ads.PersistentObjectCreated)
        {
            DontDestroyOnLoad(SceneObject);
            World.Session.Ads.PersistentObjectCreated = true;
            return;
        }
        Destroy(SceneObject);
    }
}
