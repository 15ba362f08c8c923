using Shoreline.Engine.Scenes;

namespace Shoreline.Game.Ads;

/// <summary>Keeps the first object it sits on for the whole run; any later copy removes itself.</summary>
public sealed class infinite_object : Component
{
    public static bool objCreated;

    protected override void Awake()
    {
        if (!objCreated)
        {
            DontDestroyOnLoad(SceneObject);
            objCreated = true;
            return;
        }
        Destroy(SceneObject);
    }
}
