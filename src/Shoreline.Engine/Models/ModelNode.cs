using System.Numerics;
using Shoreline.Engine.Rendering;

namespace Shoreline.Engine.Models;

/// <summary>One node of a model: a bone, a moving part or a marker, with its rest pose and the mesh that moves with it.</summary>
public sealed class ModelNode
{
    internal ModelNode(string name, int parent, Vector3 position, Quaternion rotation, Vector3 scale)
    {
        Name = name;
        Parent = parent;
        Position = position;
        Rotation = rotation;
        Scale = scale;
    }

    public string Name { get; }

    /// <summary>Index of the parent node; -1 for a root.</summary>
    public int Parent { get; }

    public Vector3 Position { get; }
    public Quaternion Rotation { get; }
    public Vector3 Scale { get; }

    /// <summary>Names from the model's root down to this node, joined by '/': the path its clips key.</summary>
    public string Path { get; internal set; } = "";

    /// <summary>The geometry drawn at this node, in its own space; null for a bare bone or marker.</summary>
    public Mesh? Mesh { get; internal set; }
}
