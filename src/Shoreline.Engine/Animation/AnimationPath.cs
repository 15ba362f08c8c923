using Shoreline.Engine.Scenes;

namespace Shoreline.Engine.Animation;

/// <summary>Finds the part that a clip path names under an animated root.</summary>
public static class AnimationPath
{
    /// <summary>The transform at <paramref name="path"/> ("spine/arm_l") below <paramref name="root"/>; the root for an empty path; null when a name is missing.</summary>
    public static Transform? Resolve(Transform root, string path)
    {
        if (path.Length == 0) return root;
        var t = root;
        foreach (var name in path.Split('/'))
        {
            t = t.Find(name);
            if (t == null) return null;
        }
        return t;
    }
}
