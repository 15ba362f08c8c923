"""Writes models as binary glTF (GLB): a node tree, meshes with vertex colours, an optional skin whose vertices each
follow one bone, and animations. Models are authored in the game's left-handed space (+X right, +Y up, +Z forward);
the file is standard right-handed glTF, so X is mirrored on the way out and triangles turn over with it (+Z stays
forward)."""
import json
import struct
from qmath import rotate, qmul, qconj

ARRAY_BUFFER, ELEMENT_ARRAY_BUFFER = 34962, 34963
FLOAT, UBYTE, USHORT = 5126, 5121, 5123


class Node:
    def __init__(self, name, parent=None, at=(0.0, 0.0, 0.0), rot=(0.0, 0.0, 0.0, 1.0), mesh=None):
        self.name, self.parent, self.at, self.rot, self.mesh = name, parent, tuple(at), tuple(rot), mesh


class Model:
    def __init__(self):
        self.nodes = []
        self.skin_mesh = None
        self.skin_joints = []
        self.animations = []

    def node(self, name, parent=None, at=(0, 0, 0), rot=(0, 0, 0, 1), mesh=None):
        if any(n.name == name for n in self.nodes):
            raise ValueError(f"two nodes named {name}")
        n = Node(name, parent, at, rot, mesh)
        self.nodes.append(n)
        return n

    def index(self, name):
        for i, n in enumerate(self.nodes):
            if n.name == name:
                return i
        raise KeyError(name)

    def rest_world(self, name):
        """Rest position and rotation of a node in model space."""
        n = self.nodes[self.index(name)]
        if n.parent is None:
            return n.at, n.rot
        pp, pr = self.rest_world(n.parent)
        p = rotate(pr, n.at)
        return (pp[0] + p[0], pp[1] + p[1], pp[2] + p[2]), qmul(pr, n.rot)

    def animation(self, name, loop, tracks):
        """tracks: {node name: {"t": [(time, xyz)], "r": [(time, quat)]}}"""
        self.animations.append((name, loop, tracks))


def mx(v): return (-v[0], v[1], v[2])
def mq(q): return (q[0], -q[1], -q[2], q[3])


class Writer:
    def __init__(self):
        self.bin = bytearray()
        self.views, self.accessors = [], []

    def _view(self, data, target=None):
        while len(self.bin) % 4:
            self.bin.append(0)
        view = {"buffer": 0, "byteOffset": len(self.bin), "byteLength": len(data)}
        if target:
            view["target"] = target
        self.bin += data
        self.views.append(view)
        return len(self.views) - 1

    def accessor(self, values, kind, comp, target=None, normalized=False, minmax=False):
        width = {"SCALAR": 1, "VEC3": 3, "VEC4": 4, "MAT4": 16}[kind]
        fmt = {FLOAT: "f", UBYTE: "B", USHORT: "H"}[comp]
        flat = [c for v in values for c in (v if width > 1 else (v,))]
        data = struct.pack("<%d%s" % (len(flat), fmt), *flat)
        acc = {"bufferView": self._view(data, target), "componentType": comp, "count": len(values), "type": kind}
        if normalized:
            acc["normalized"] = True
        if minmax:
            cols = [[v[i] if width > 1 else v for v in values] for i in range(width)]
            acc["min"] = [min(c) for c in cols]
            acc["max"] = [max(c) for c in cols]
        self.accessors.append(acc)
        return len(self.accessors) - 1

    def primitive(self, mesh, skinned):
        if mesh.vertex_count > 65535:
            raise ValueError(f"{mesh.vertex_count} vertices in one mesh")
        q = lambda c: max(0, min(255, int(round(c * 255))))
        attrs = {
            "POSITION": self.accessor([mx(p) for p in mesh.pos], "VEC3", FLOAT, ARRAY_BUFFER, minmax=True),
            "NORMAL": self.accessor([mx(n) for n in mesh.nrm], "VEC3", FLOAT, ARRAY_BUFFER),
            "COLOR_0": self.accessor([tuple(q(c) for c in col) for col in mesh.col], "VEC4", UBYTE, ARRAY_BUFFER, normalized=True),
        }
        if skinned:
            attrs["JOINTS_0"] = self.accessor([(j, 0, 0, 0) for j in mesh.joint], "VEC4", UBYTE, ARRAY_BUFFER)
            attrs["WEIGHTS_0"] = self.accessor([(255, 0, 0, 0)] * mesh.vertex_count, "VEC4", UBYTE, ARRAY_BUFFER, normalized=True)
        # both conventions put a front where (b - a) x (c - a) points; the mirror flips that, so each triangle turns over
        idx = [i for a, b, c in mesh.idx for i in (a, c, b)]
        return {"attributes": attrs, "indices": self.accessor(idx, "SCALAR", USHORT, ELEMENT_ARRAY_BUFFER), "mode": 4}


def write(path, model, extras=None):
    w = Writer()
    gl = {"asset": {"version": "2.0", "generator": "shoreline tools/models"}, "scene": 0, "nodes": [], "meshes": []}
    children = {i: [] for i in range(len(model.nodes))}
    roots = []
    for i, n in enumerate(model.nodes):
        entry = {"name": n.name}
        if any(n.at):
            entry["translation"] = list(mx(n.at))
        if n.rot != (0, 0, 0, 1) and n.rot != (0.0, 0.0, 0.0, 1.0):
            entry["rotation"] = list(mq(n.rot))
        if n.mesh is not None and n.mesh.vertex_count:
            gl["meshes"].append({"name": n.name, "primitives": [w.primitive(n.mesh, False)]})
            entry["mesh"] = len(gl["meshes"]) - 1
        gl["nodes"].append(entry)
        if n.parent is None:
            roots.append(i)
        else:
            children[model.index(n.parent)].append(i)
    for i, c in children.items():
        if c:
            gl["nodes"][i]["children"] = c
    if model.skin_mesh is not None:
        joints = [model.index(j) for j in model.skin_joints]
        ibms = []
        for j in model.skin_joints:
            p, r = model.rest_world(j)
            p, r = mx(p), mq(r)
            # inverse of a rotation and translation, written column-major
            inv = qconj(r)
            t = rotate(inv, (-p[0], -p[1], -p[2]))
            cols = [rotate(inv, axis) for axis in ((1, 0, 0), (0, 1, 0), (0, 0, 1))]
            ibms.append((cols[0][0], cols[0][1], cols[0][2], 0.0, cols[1][0], cols[1][1], cols[1][2], 0.0,
                         cols[2][0], cols[2][1], cols[2][2], 0.0, t[0], t[1], t[2], 1.0))
        gl["skins"] = [{"name": "skeleton", "joints": joints, "inverseBindMatrices": w.accessor(ibms, "MAT4", FLOAT)}]
        gl["meshes"].append({"name": "skinned", "primitives": [w.primitive(model.skin_mesh, True)]})
        gl["nodes"].append({"name": "skinned_mesh", "mesh": len(gl["meshes"]) - 1, "skin": 0})
        roots.append(len(gl["nodes"]) - 1)
    gl["scenes"] = [{"nodes": roots}]
    if model.animations:
        gl["animations"] = []
        for name, loop, tracks in model.animations:
            samplers, channels = [], []
            for node_name, track in tracks.items():
                for key, target in (("t", "translation"), ("r", "rotation")):
                    keys = track.get(key)
                    if not keys:
                        continue
                    times = [k[0] for k in keys]
                    values = [mx(k[1]) if key == "t" else mq(k[1]) for k in keys]
                    samplers.append({"input": w.accessor(times, "SCALAR", FLOAT, minmax=True),
                                     "output": w.accessor(values, "VEC3" if key == "t" else "VEC4", FLOAT),
                                     "interpolation": "LINEAR"})
                    channels.append({"sampler": len(samplers) - 1, "target": {"node": model.index(node_name), "path": target}})
            gl["animations"].append({"name": name, "samplers": samplers, "channels": channels, "extras": {"loop": loop}})
    if not gl["meshes"]:
        del gl["meshes"]
    if extras:
        gl["extras"] = extras
    gl["bufferViews"], gl["accessors"] = w.views, w.accessors
    gl["buffers"] = [{"byteLength": len(w.bin)}]
    js = json.dumps(gl, separators=(",", ":")).encode()
    js += b" " * ((4 - len(js) % 4) % 4)
    binary = bytes(w.bin) + b"\0" * ((4 - len(w.bin) % 4) % 4)
    total = 12 + 8 + len(js) + 8 + len(binary)
    with open(path, "wb") as f:
        f.write(struct.pack("<III", 0x46546C67, 2, total))
        f.write(struct.pack("<II", len(js), 0x4E4F534A) + js)
        f.write(struct.pack("<II", len(binary), 0x004E4942) + binary)
