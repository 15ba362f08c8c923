/*
 * Checks how ModelAsset reads binary glTF, using files built in memory. Fixture writes the vertex,
 * index and animation data with the JSON that describes it, and Glb wraps both into one file. The
 * good file is read, instantiated and animated; the damaged ones must be refused. The main rule
 * checked is the change of handedness: X is negated, and triangle order and rotations must follow
 * it.
 */
using System.Numerics;
using System.Text;
using Shoreline.Engine.Animation;
using Shoreline.Engine.Models;

namespace Shoreline.Engine.Tests.Models;

public sealed class ModelAssetTests
{
    /// <summary>
    /// A two-node file in glTF's right-handed space: "arm" under "base", one triangle on the arm and a looping
    /// clip turning it, all with X as glTF has it.
    /// </summary>
    private static byte[] Fixture()
    {
        // The order and sizes of these writes must match the bufferViews below: 36 bytes of
        // positions, 8 of indices, 8 of key times and 32 of rotations, starting at 0, 36, 44 and
        // 52 and ending at 84.
        var bin = new MemoryStream();
        var w = new BinaryWriter(bin);
        foreach (var f in new[] { 1f, 0f, 0f, 0f, 1f, 0f, 0f, 0f, 1f }) w.Write(f);
        // Only three indices are used; the fourth fills the block to 8 bytes so that the floats
        // after it start on a multiple of four.
        foreach (var i in new ushort[] { 0, 1, 2, 0 }) w.Write(i);
        foreach (var f in new[] { 0f, 2f }) w.Write(f);
        // Two rotations in x, y, z, w order: none at 0 seconds and a quarter turn about Y at 2
        // seconds.
        foreach (var f in new[] { 0f, 0f, 0f, 1f, 0f, 0.7071068f, 0f, 0.7071068f }) w.Write(f);
        var json = """
            {"asset":{"version":"2.0"},"scene":0,"scenes":[{"nodes":[0]}],
             "nodes":[{"name":"base","children":[1]},{"name":"arm","translation":[0.5,1,2],"mesh":0}],
             "meshes":[{"primitives":[{"attributes":{"POSITION":0},"indices":1}]}],
             "accessors":[{"bufferView":0,"componentType":5126,"count":3,"type":"VEC3"},
                          {"bufferView":1,"componentType":5123,"count":3,"type":"SCALAR"},
                          {"bufferView":2,"componentType":5126,"count":2,"type":"SCALAR"},
                          {"bufferView":3,"componentType":5126,"count":2,"type":"VEC4"}],
             "bufferViews":[{"buffer":0,"byteOffset":0,"byteLength":36},{"buffer":0,"byteOffset":36,"byteLength":8},
                            {"buffer":0,"byteOffset":44,"byteLength":8},{"buffer":0,"byteOffset":52,"byteLength":32}],
             "buffers":[{"byteLength":84}],
             "animations":[{"name":"turn","extras":{"loop":true},"samplers":[{"input":2,"output":3}],
                            "channels":[{"sampler":0,"target":{"node":1,"path":"rotation"}}]}]}
            """;
        return Glb(Encoding.UTF8.GetBytes(json), bin.ToArray());
    }

    private static byte[] Glb(byte[] json, byte[] bin)
    {
        // glTF wants chunks in multiples of four bytes and JSON filled up with spaces: 10 bytes
        // get 2 more, 12 get none. The binary part isn't padded here, so callers must pass a
        // length that already fits, such as 84 or 12.
        var padded = json.Concat(Enumerable.Repeat((byte)' ', (4 - json.Length % 4) % 4)).ToArray();
        var o = new MemoryStream();
        var w = new BinaryWriter(o);
        w.Write(0x46546C67u);
        w.Write(2u);
        // The total counts the 12-byte file header and an 8-byte header for each of the two
        // chunks, as well as their contents.
        w.Write((uint)(12 + 8 + padded.Length + 8 + bin.Length));
        w.Write((uint)padded.Length);
        w.Write(0x4E4F534Au);
        w.Write(padded);
        w.Write((uint)bin.Length);
        w.Write(0x004E4942u);
        w.Write(bin);
        return o.ToArray();
    }

    [Fact]
    public void A_file_reads_into_mirrored_nodes_meshes_and_clips_keyed_by_path()
    {
        var model = ModelAsset.Load(Fixture(), "fixture");
        Assert.Equal(["base", "arm"], model.Nodes.Select(n => n.Name));
        var arm = model.Node("arm")!;
        Assert.Equal("base/arm", arm.Path);
        Assert.Equal(0, arm.Parent);
        Assert.Equal(new Vector3(-0.5f, 1f, 2f), arm.Position);
        Assert.Equal([new Vector3(-1f, 0f, 0f), new Vector3(0f, 1f, 0f), new Vector3(0f, 0f, 1f)], arm.Mesh!.Vertices);
        // the mirror turns each triangle over, so its front still faces the side its normal does
        Assert.Equal([0, 2, 1], arm.Mesh.Triangles);
        // The file holds no normals, so this one is worked out from the triangle. Its direction
        // (1, 1, 1) in glTF becomes (-1, 1, 1) once X is negated.
        Assert.True(Vector3.Dot(arm.Mesh.Normals[0], Vector3.Normalize(new Vector3(-1f, 1f, 1f))) > 0.99f);

        var clip = model.Clip("turn");
        Assert.True(clip.IsLooping);
        Assert.Equal(2f, clip.Length);
        using var world = TestWorld.Create();
        var root = world.CreateObject("root");
        var objects = model.Instantiate(root);
        // The clip finds its targets by path below the root, so the nodes must be instantiated
        // under it first. One second is the middle of the 2-second clip.
        clip.Sample(root.Transform, 1f);
        // half way through a quarter turn about +Y in glTF: an eighth of a turn the other way here
        var forward = Vector3.Transform(Vector3.UnitZ, objects[1].Transform.LocalRotation);
        Assert.True(Vector3.Distance(forward, Vector3.Normalize(new Vector3(-1f, 0f, 1f))) < 1e-4f, $"forward {forward}");
        Assert.Throws<KeyNotFoundException>(() => model.Clip("missing"));
    }

    /// <summary>
    /// The second case keeps 40 bytes, so the JSON chunk claims more than is there. The third asks
    /// for 30 vectors of 12 bytes, 360 in all, from a buffer of 12.
    /// </summary>
    public static TheoryData<string, byte[]> Damaged => new()
    {
        { "not glTF", Encoding.ASCII.GetBytes("PK\u0003\u0004 this is a zip file, not a model") },
        { "chunk past the end", Fixture()[..40] },
        { "accessor past the buffer", Glb(Encoding.UTF8.GetBytes("""
            {"asset":{"version":"2.0"},"nodes":[{"name":"n","mesh":0}],"meshes":[{"primitives":[{"attributes":{"POSITION":0}}]}],
             "accessors":[{"bufferView":0,"componentType":5126,"count":30,"type":"VEC3"}],"bufferViews":[{"buffer":0,"byteLength":12}]}
            """), new byte[12]) },
    };

    [Theory]
    [MemberData(nameof(Damaged))]
    public void A_damaged_file_is_refused_with_its_reason(string why, byte[] data)
    {
        var error = Assert.Throws<InvalidDataException>(() => ModelAsset.Load(data, "damaged"));
        // The case's name is used as the failure message, to tell which damaged file gave no
        // reason.
        Assert.False(string.IsNullOrEmpty(error.Message), why);
    }
}
