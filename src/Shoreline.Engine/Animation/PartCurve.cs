using System.Numerics;

namespace Shoreline.Engine.Animation;

/// <summary>The keyed local pose of one part of a model, named by its path of child names under the animated root.</summary>
public sealed class PartCurve
{
    internal PartCurve(string path) => Path = path;

    /// <summary>Child names from the animated root joined by '/', e.g. "spine/arm_l"; empty for the root itself.</summary>
    public string Path { get; }

    internal KeyChannel<Vector3>? Position { get; set; }
    internal KeyChannel<Quaternion>? Rotation { get; set; }
    internal KeyChannel<Vector3>? Scale { get; set; }

    public bool HasPosition => Position != null;
    public bool HasRotation => Rotation != null;
    public bool HasScale => Scale != null;
}
