using System.Numerics;
using Shoreline.Engine.Scenes;

namespace Shoreline.Engine.Animation;

/// <summary>
/// Mixes the poses of the clips a player or animator runs this frame and writes them to the parts.
/// Each clip is bound to the parts under the root once, at its first use. A part keyed by clips whose weights
/// add up to less than one moves that far from where it stands toward their pose, so fades start from the current pose.
/// </summary>
internal sealed class PoseBlender
{
    private readonly Transform _root;
    private readonly Dictionary<AnimationClip, int[]> _bindings = new();
    private readonly List<Target> _targets = new();
    private readonly Dictionary<(Transform, Channel), int> _targetIndex = new();
    private Vector4[] _sums = new Vector4[8];
    private float[] _weights = new float[8];

    public PoseBlender(Transform root) => this._root = root;

    private enum Channel { Position, Rotation, Scale }

    private readonly record struct Target(Transform Transform, Channel Channel);

    public void Begin() => Array.Clear(_weights, 0, _targets.Count);

    /// <summary>Adds the clip's pose at clip time <paramref name="time"/> (already wrapped) with a weight.</summary>
    public void Add(AnimationClip clip, float time, float weight)
    {
        if (weight <= 0f) return;
        var binding = Bind(clip);
        var parts = clip.Parts;
        for (var i = 0; i < parts.Count; i++)
        {
            var part = parts[i];
            var b = i * 3;
            if (part.Position != null && binding[b] >= 0) AddVector(binding[b], part.Position.Sample(time), weight);
            if (part.Rotation != null && binding[b + 1] >= 0) AddRotation(binding[b + 1], part.Rotation.Sample(time), weight);
            if (part.Scale != null && binding[b + 2] >= 0) AddVector(binding[b + 2], part.Scale.Sample(time), weight);
        }
    }

    public void Apply()
    {
        for (var i = 0; i < _targets.Count; i++)
        {
            var w = _weights[i];
            if (w <= 0f) continue;
            var (t, channel) = _targets[i];
            if (t.SceneObject.IsDestroyed) continue;
            var sum = _sums[i];
            if (channel == Channel.Rotation)
            {
                var q = Quaternion.Normalize(new Quaternion(sum.X, sum.Y, sum.Z, sum.W));
                t.LocalRotation = w >= 0.9999f ? q : Quaternion.Slerp(t.LocalRotation, q, w);
                continue;
            }
            var v = new Vector3(sum.X, sum.Y, sum.Z) / w;
            if (w < 0.9999f) v = Vector3.Lerp(channel == Channel.Position ? t.LocalPosition : t.LocalScale, v, w);
            if (channel == Channel.Position) t.LocalPosition = v;
            else t.LocalScale = v;
        }
    }

    private void AddVector(int i, Vector3 v, float w)
    {
        if (_weights[i] == 0f) _sums[i] = new Vector4(v * w, 0f);
        else _sums[i] += new Vector4(v * w, 0f);
        _weights[i] += w;
    }

    private void AddRotation(int i, Quaternion q, float w)
    {
        var v = new Vector4(q.X, q.Y, q.Z, q.W);
        if (_weights[i] == 0f) _sums[i] = v * w;
        else _sums[i] += (Vector4.Dot(_sums[i], v) < 0f ? -v : v) * w;
        _weights[i] += w;
    }

    private int[] Bind(AnimationClip clip)
    {
        if (_bindings.TryGetValue(clip, out var binding)) return binding;
        binding = new int[clip.Parts.Count * 3];
        for (var i = 0; i < clip.Parts.Count; i++)
        {
            var part = clip.Parts[i];
            var t = AnimationPath.Resolve(_root, part.Path);
            binding[i * 3] = t != null && part.Position != null ? TargetFor(t, Channel.Position) : -1;
            binding[i * 3 + 1] = t != null && part.Rotation != null ? TargetFor(t, Channel.Rotation) : -1;
            binding[i * 3 + 2] = t != null && part.Scale != null ? TargetFor(t, Channel.Scale) : -1;
        }
        _bindings[clip] = binding;
        return binding;
    }

    private int TargetFor(Transform t, Channel channel)
    {
        if (_targetIndex.TryGetValue((t, channel), out var i)) return i;
        i = _targets.Count;
        _targets.Add(new Target(t, channel));
        _targetIndex[(t, channel)] = i;
        if (i >= _weights.Length)
        {
            Array.Resize(ref _weights, _weights.Length * 2);
            Array.Resize(ref _sums, _sums.Length * 2);
        }
        return i;
    }
}
