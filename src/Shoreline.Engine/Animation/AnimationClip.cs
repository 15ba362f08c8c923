using System.Numerics;
using Shoreline.Engine.Scenes;

namespace Shoreline.Engine.Animation;

/// <summary>
/// A named piece of animation: keyed local poses (position, rotation, scale, any subset) of a model's parts over
/// <see cref="Length"/> seconds. Content builds clips in code: <c>new AnimationClip("Shoot", 0.4f).Key("barrel", 0.1f, pos: ...)</c>.
/// </summary>
public sealed class AnimationClip
{
    private readonly List<PartCurve> _parts = new();

    public AnimationClip(string name, float length, WrapMode wrapMode = WrapMode.Once)
    {
        if (!(length > 0f)) throw new ArgumentOutOfRangeException(nameof(length), length, "a clip lasts longer than zero seconds");
        Name = name;
        Length = length;
        WrapMode = wrapMode;
    }

    public string Name { get; }

    /// <summary>Seconds of one play at speed 1.</summary>
    public float Length { get; }

    public WrapMode WrapMode { get; }
    public bool IsLooping => WrapMode == WrapMode.Loop;
    public IReadOnlyList<PartCurve> Parts => _parts;

    /// <summary>Keys the local pose of the part at <paramref name="path"/> at <paramref name="time"/> seconds; the values left out stay unkeyed.</summary>
    public AnimationClip Key(string path, float time, Vector3? pos = null, Quaternion? rot = null, Vector3? scale = null)
    {
        if (!(time >= 0f && time <= Length)) throw new ArgumentOutOfRangeException(nameof(time), time, $"key outside clip \"{Name}\" of {Length} s");
        var part = PartAt(path);
        if (pos is Vector3 p) (part.Position ??= new KeyChannel<Vector3>()).Set(time, p);
        if (rot is Quaternion r) (part.Rotation ??= new KeyChannel<Quaternion>()).Set(time, Quaternion.Normalize(r));
        if (scale is Vector3 s) (part.Scale ??= new KeyChannel<Vector3>()).Set(time, s);
        return this;
    }

    /// <summary>Keys a rotation given as Euler degrees (pitch x, yaw y, roll z).</summary>
    public AnimationClip KeyEuler(string path, float time, Vector3 eulerDegrees, Vector3? pos = null) =>
        Key(path, time, pos, EulerMath.FromEuler(eulerDegrees));

    /// <summary>Clip time of a play time: wrapped for a looping clip, held at the ends otherwise.</summary>
    public float WrapTime(float time, bool loop) =>
        loop ? Wrap(time, Length) : Math.Clamp(time, 0f, Length);

    /// <summary>Writes the pose at <paramref name="time"/> seconds onto the parts below <paramref name="root"/> (missing parts are skipped).</summary>
    public void Sample(Transform root, float time)
    {
        var t = WrapTime(time, IsLooping);
        foreach (var part in _parts)
        {
            var target = AnimationPath.Resolve(root, part.Path);
            if (target == null) continue;
            if (part.Position != null) target.LocalPosition = part.Position.Sample(t);
            if (part.Rotation != null) target.LocalRotation = part.Rotation.Sample(t);
            if (part.Scale != null) target.LocalScale = part.Scale.Sample(t);
        }
    }

    public override string ToString() => $"{Name} ({Length} s, {WrapMode})";

    internal static float Wrap(float time, float length)
    {
        var w = time % length;
        return w < 0f ? w + length : w;
    }

    private PartCurve PartAt(string path)
    {
        foreach (var p in _parts)
            if (p.Path == path) return p;
        var part = new PartCurve(path);
        _parts.Add(part);
        return part;
    }
}
