/*
 * Builds an AnimationClip from one glTF animation in two passes. The first resolves every channel
 * to a node path, loads its key times and values through GlbFile and finds the longest time; the
 * second creates the clip with that length and adds the keys. Channels without a usable node or
 * with an unsupported target are skipped.
 */
using System.Numerics;
using System.Text.Json;
using Shoreline.Engine.Animation;

namespace Shoreline.Engine.Models;

/// <summary>Reads a glTF animation as a clip keyed by node paths; its "loop" extra makes it loop.</summary>
internal static class ClipReader
{
    public static AnimationClip Read(GlbFile file, JsonElement anim, List<ModelNode> nodes, int[] index)
    {
        var name = anim.TryGetProperty("name", out var n) ? n.GetString() ?? "clip" : "clip";
        var loop = anim.TryGetProperty("extras", out var extras) && extras.TryGetProperty("loop", out var l) && l.GetBoolean();
        var samplers = anim.GetProperty("samplers");
        var channels = new List<(string Path, string Target, float[] Times, float[] Values)>();
        var length = 0f;
        foreach (var ch in anim.GetProperty("channels").EnumerateArray())
        {
            var target = ch.GetProperty("target");
            if (!target.TryGetProperty("node", out var nodeIndex)) continue;
            // index maps a glTF node number to a position in nodes; a negative entry means the
            // node has no place there.
            var node = index[nodeIndex.GetInt32()];
            if (node < 0) continue;
            var sampler = samplers[ch.GetProperty("sampler").GetInt32()];
            var path = target.GetProperty("path").GetString() ?? "";
            // Floats per key. Zero marks targets the clip does not take, such as morph weights.
            var width = path switch { "rotation" => 4, "translation" or "scale" => 3, _ => 0 };
            if (width == 0) continue;
            var times = file.Floats(sampler.GetProperty("input").GetInt32(), 1);
            var values = file.Floats(sampler.GetProperty("output").GetInt32(), width);
            // Exactly one value per key is accepted. Cubic spline samplers store three, so 10
            // rotation keys would bring 120 floats instead of 40 and be refused.
            if (values.Length != times.Length * width)
                throw new InvalidDataException($"clip {name}: {path} of {nodes[node].Name} has {values.Length / width} values for {times.Length} keys");
            // Takes the last key as the latest, which relies on key times being in ascending
            // order.
            if (times.Length > 0) length = Math.Max(length, times[^1]);
            channels.Add((nodes[node].Path, path, times, values));
        }
        // A clip with no keys, or with all of them at time 0, gets a sixtieth of a second so that
        // its length is not zero.
        var clip = new AnimationClip(name, length > 0f ? length : 1f / 60f, loop ? WrapMode.Loop : WrapMode.Once);
        foreach (var (path, target, times, values) in channels)
            for (var k = 0; k < times.Length; k++)
            {
                // With ascending times this only moves negative ones, to 0.
                var t = Math.Clamp(times[k], 0f, clip.Length);
                switch (target)
                {
                    case "rotation":
                        // glTF stores quaternions as x, y, z, w, the same order as the
                        // constructor. Rotations and translations pass through ModelAsset.Mirror.
                        clip.Key(path, t, rot: ModelAsset.Mirror(new Quaternion(values[k * 4], values[k * 4 + 1], values[k * 4 + 2], values[k * 4 + 3])));
                        break;
                    case "translation":
                        clip.Key(path, t, pos: ModelAsset.Mirror(new Vector3(values[k * 3], values[k * 3 + 1], values[k * 3 + 2])));
                        break;
                    // Only "scale" gets here, since other targets had width 0 above; it is used
                    // without mirroring.
                    default:
                        clip.Key(path, t, scale: new Vector3(values[k * 3], values[k * 3 + 1], values[k * 3 + 2]));
                        break;
                }
            }
        return clip;
    }
}
