using System.Numerics;
using System.Text.Json;
using Shoreline.Engine.Animation;
using Shoreline.Engine.Rendering;
using Shoreline.Engine.Scenes;

namespace Shoreline.Engine.Models;

/// <summary>
/// A model read from a binary glTF file: its node tree (bones, moving parts, markers), the geometry each node
/// carries and its animation clips, keyed by node paths. Each skinned vertex follows the one bone it is bound to,
/// so the skin is split into one rigid mesh per bone at load; the game's own transforms then pose it, headless or
/// drawn. Everything in an asset is shared by the objects built from it.
/// </summary>
public sealed class ModelAsset
{
    private readonly Dictionary<string, AnimationClip> _clips = new();

    private ModelAsset(string name, List<ModelNode> nodes, Material material)
    {
        Name = name;
        Nodes = nodes;
        Material = material;
    }

    public string Name { get; }
    public IReadOnlyList<ModelNode> Nodes { get; }
    public IEnumerable<AnimationClip> Clips => _clips.Values;

    /// <summary>The one material of the model: white, so its vertex colours show as painted.</summary>
    public Material Material { get; }

    public int TriangleCount => Nodes.Sum(n => n.Mesh?.TriangleCount ?? 0);

    /// <summary>The clip named <paramref name="name"/>; throws when the model has none, which is a content fault.</summary>
    public AnimationClip Clip(string name) =>
        _clips.TryGetValue(name, out var c) ? c : throw new KeyNotFoundException($"model {Name} has no clip \"{name}\"");

    public bool HasClip(string name) => _clips.ContainsKey(name);

    public ModelNode? Node(string name) => Nodes.FirstOrDefault(n => n.Name == name);

    public static ModelAsset Load(byte[] glb, string name) => Build(GlbFile.Parse(glb, name), name);

    /// <summary>Builds the node tree under <paramref name="parent"/>, each node an object with its rest pose and mesh; returns the objects by node.</summary>
    public SceneObject[] Instantiate(SceneObject parent)
    {
        var objects = new SceneObject[Nodes.Count];
        for (var i = 0; i < Nodes.Count; i++)
        {
            var node = Nodes[i];
            var obj = parent.World.CreateObject(node.Name, node.Parent < 0 ? parent : objects[node.Parent]);
            obj.Transform.LocalPosition = node.Position;
            obj.Transform.LocalRotation = node.Rotation;
            obj.Transform.LocalScale = node.Scale;
            if (node.Mesh is { } mesh)
                obj.AddComponent<MeshRenderer>(r =>
                {
                    r.Mesh = mesh;
                    r.Material = Material;
                });
            objects[i] = obj;
        }
        return objects;
    }

    private static ModelAsset Build(GlbFile file, string name)
    {
        var json = file.List("nodes");
        var count = json.GetArrayLength();
        var parents = Enumerable.Repeat(-1, count).ToArray();
        for (var i = 0; i < count; i++)
            if (json[i].TryGetProperty("children", out var children))
                foreach (var c in children.EnumerateArray()) parents[c.GetInt32()] = i;

        // the node that only carries the skinned mesh has no place in the tree: its pieces go to the bones
        var skinHolders = Enumerable.Range(0, count).Where(i => json[i].TryGetProperty("skin", out _)).ToHashSet();
        var order = new List<int>();
        var index = new int[count];
        Array.Fill(index, -1);
        void Visit(int i)
        {
            if (skinHolders.Contains(i)) return;
            index[i] = order.Count;
            order.Add(i);
            if (json[i].TryGetProperty("children", out var ch))
                foreach (var c in ch.EnumerateArray()) Visit(c.GetInt32());
        }
        for (var i = 0; i < count; i++)
            if (parents[i] < 0) Visit(i);

        var nodes = new List<ModelNode>();
        foreach (var i in order)
        {
            var n = json[i];
            var node = new ModelNode(n.TryGetProperty("name", out var nm) ? nm.GetString() ?? $"node{i}" : $"node{i}",
                parents[i] < 0 ? -1 : index[parents[i]], Vec3(n, "translation", Vector3.Zero), Rot(n), Vec3(n, "scale", Vector3.One, false));
            node.Path = node.Parent < 0 ? node.Name : nodes[node.Parent].Path + "/" + node.Name;
            nodes.Add(node);
        }

        var pieces = new Dictionary<int, List<MeshParts.Piece>>();
        foreach (var i in order)
            if (json[i].TryGetProperty("mesh", out var m))
                Add(pieces, index[i], MeshParts.Rigid(file, m.GetInt32()));
        foreach (var i in skinHolders)
        {
            var skin = file.List("skins")[json[i].GetProperty("skin").GetInt32()];
            var joints = skin.GetProperty("joints").EnumerateArray().Select(j => index[j.GetInt32()]).ToArray();
            foreach (var (joint, piece) in MeshParts.SplitSkin(file, json[i].GetProperty("mesh").GetInt32(), skin))
                Add(pieces, joints[joint], piece);
        }
        foreach (var (node, list) in pieces)
            nodes[node].Mesh = MeshParts.Merge($"{name}/{nodes[node].Name}", list);

        var asset = new ModelAsset(name, nodes, new Material(name, Color.White));
        foreach (var anim in file.List("animations").EnumerateArray())
        {
            var clip = ClipReader.Read(file, anim, nodes, index);
            asset._clips[clip.Name] = clip;
        }
        return asset;
    }

    private static void Add(Dictionary<int, List<MeshParts.Piece>> pieces, int node, MeshParts.Piece piece)
    {
        if (!pieces.TryGetValue(node, out var list)) pieces[node] = list = new List<MeshParts.Piece>();
        list.Add(piece);
    }

    // glTF is right-handed and our world left-handed: mirroring X keeps +Z forward and +Y up
    internal static Vector3 Mirror(Vector3 v) => new(-v.X, v.Y, v.Z);
    internal static Quaternion Mirror(Quaternion q) => new(q.X, -q.Y, -q.Z, q.W);

    private static Vector3 Vec3(JsonElement n, string key, Vector3 fallback, bool mirror = true)
    {
        if (!n.TryGetProperty(key, out var a)) return fallback;
        var v = new Vector3(a[0].GetSingle(), a[1].GetSingle(), a[2].GetSingle());
        return mirror ? Mirror(v) : v;
    }

    private static Quaternion Rot(JsonElement n) =>
        n.TryGetProperty("rotation", out var r)
            ? Quaternion.Normalize(Mirror(new Quaternion(r[0].GetSingle(), r[1].GetSingle(), r[2].GetSingle(), r[3].GetSingle())))
            : Quaternion.Identity;
}
