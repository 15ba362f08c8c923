"""Props for the environments, each one "prop" node standing on its origin, +Z its front. Trees and grass come in
the colours of the three coasts; buildings have their windows and doors in the walls."""
import math
from geom import MeshData, box, rounded_box, sphere, lathe, cylinder, extrude, tube, grain, noise3, hash3
from glb import Model
from qmath import euler, rotate, add

SIDE = euler(0, -90, 0)
GLASS = (0.12, 0.16, 0.2)
DARK = (0.12, 0.11, 0.1)
METAL = (0.34, 0.35, 0.36)


def single(m):
    model = Model()
    model.node("prop", mesh=m)
    return model


def frond(m, base, yaw, droop, length, colour):
    """A palm leaf: a strip of triangles along a drooping arc, with leaflets either side."""
    pts = []
    for i in range(7):
        t = i / 6
        pitch = -25 + droop * t * t
        d = (0, math.sin(math.radians(-pitch)) * 0 + 0, 0)
        pts.append(t)
    prev = base
    spine = [base]
    direction = rotate(euler(0, yaw, 0), (0, 0, 1))
    for i in range(1, 7):
        t = i / 6
        y = 0.5 * length * (t - droop / 90 * t * t * 1.6)
        p = add(base, (direction[0] * length * t, y, direction[2] * length * t))
        spine.append(p)
    side = (direction[2], 0, -direction[0])
    verts, normals, tris = [], [], []
    for i, p in enumerate(spine):
        w = 0.45 * math.sin(math.pi * min(1.0, (i + 0.5) / 6)) * length / 3
        for s in (-1, 1):
            verts.append((p[0] + side[0] * w * s, p[1] - 0.12 * w, p[2] + side[2] * w * s))
            normals.append((0, 1, 0))
        verts.append(p)
        normals.append((0, 1, 0))
    for i in range(len(spine) - 1):
        a, b = i * 3, (i + 1) * 3
        tris += [(a, a + 2, b + 2), (a, b + 2, b), (a + 2, a + 1, b + 1), (a + 2, b + 1, b + 2)]
    m.add(verts, normals, tris, colour)


def palm(height=7.0, lean=8.0, seed=1):
    m = MeshData()
    trunk = (0.45, 0.36, 0.25)
    segments = 9
    for i in range(segments):
        t0, t1 = i / segments, (i + 1) / segments
        bend = lambda t: (math.sin(math.radians(lean)) * height * t * t * 0.6, height * t, 0)
        r0, r1 = 0.22 - 0.07 * t0, 0.22 - 0.07 * t1
        tube(m, bend(t0), bend(t1), r0 * 1.08, grain(trunk, 0.2, 3, seed), 0, 8, r_b=r1)
    top = (math.sin(math.radians(lean)) * height * 0.6, height, 0)
    m.add(*sphere(0.3, 8, 6), (0.35, 0.28, 0.18), 0, at=top)
    for i in range(9):
        yaw = i * 40 + hash3(i, seed, 3) * 20
        frond(m, top, yaw, 60 + 40 * hash3(i, seed, 5), 3.0 + hash3(i, seed, 7), (0.22 + 0.08 * hash3(i, 1, seed), 0.42, 0.14))
    for i in range(4):
        m.add(*sphere(0.1, 6, 4), (0.32, 0.22, 0.1), 0, at=add(top, (0.15 * math.cos(i * 1.6), -0.2, 0.15 * math.sin(i * 1.6))))
    return single(m)


def broadleaf(seed=2):
    m = MeshData()
    tube(m, (0, 0, 0), (0, 2.4, 0), 0.22, grain((0.35, 0.27, 0.2), 0.2, 3), 0, 8, r_b=0.15)
    tube(m, (0, 1.8, 0), (0.8, 3.0, 0.2), 0.1, (0.33, 0.26, 0.19), 0, 6, r_b=0.06)
    leaves = lambda p, n: (0.2 + 0.12 * noise3(p, 1.2, seed), 0.36 + 0.12 * noise3(p, 0.9, seed + 1), 0.14)
    for i in range(6):
        a = i * 1.05 + hash3(i, seed, 1)
        r = 0.9 + 0.6 * hash3(i, seed, 2)
        c = (math.cos(a) * 1.0, 3.0 + hash3(i, seed, 3) * 1.2, math.sin(a) * 1.0)
        m.add(*sphere(1.0, 8, 6), leaves, 0, at=c, scale=(r * 1.2, r, r * 1.2), flat=True)
    m.add(*sphere(1.0, 8, 6), leaves, 0, at=(0, 4.0, 0), scale=(1.5, 1.2, 1.5), flat=True)
    return single(m)


def bush(seed=3):
    m = MeshData()
    leaves = lambda p, n: (0.25 + 0.1 * noise3(p, 2, seed), 0.35 + 0.1 * noise3(p, 1.5, seed + 2), 0.16)
    for i in range(4):
        a = i * 1.7
        m.add(*sphere(1.0, 7, 5), leaves, 0, at=(math.cos(a) * 0.4, 0.45, math.sin(a) * 0.4), scale=(0.6, 0.5, 0.6), flat=True)
    return single(m)


def grass(seed=4, dry=False):
    m = MeshData()
    base = (0.52, 0.5, 0.28) if dry else (0.3, 0.46, 0.18)
    for i in range(14):
        a = 2 * math.pi * hash3(i, seed, 1)
        r = 0.25 * hash3(i, seed, 2)
        h = 0.45 + 0.35 * hash3(i, seed, 3)
        x, z = math.cos(a) * r, math.sin(a) * r
        lean = (math.cos(a) * 0.2, 0, math.sin(a) * 0.2)
        w = 0.05
        verts = [(x - w, 0, z), (x + w, 0, z), (x + lean[0], h, z + lean[2])]
        shade = 0.8 + 0.4 * hash3(i, seed, 4)
        c = tuple(min(1, k * shade) for k in base)
        m.add(verts, [(0, 0, 1)] * 3, [(0, 1, 2)], c)
        verts = [(x, 0, z - w), (x, 0, z + w), (x + lean[0], h, z + lean[2])]
        m.add(verts, [(1, 0, 0)] * 3, [(0, 1, 2)], c)
    return single(m)


def rock(seed=5, size=1.0):
    m = MeshData()
    verts, normals, tris = sphere(1.0, 9, 6)
    bumped = []
    for v in verts:
        k = 0.75 + 0.5 * noise3(v, 1.3, seed)
        bumped.append((v[0] * k * 1.2, max(v[1] * k * 0.7, -0.15), v[2] * k))
    colour = lambda p, n: tuple(c * (0.8 + 0.35 * noise3(p, 3, seed)) for c in (0.5, 0.48, 0.44))
    m.add(bumped, normals, tris, colour, 0, at=(0, 0.25 * size, 0), scale=(size, size, size), flat=True)
    return single(m)


def sandbags(length=3.0, rows=3):
    m = MeshData()
    n = int(length / 0.55)
    for r in range(rows):
        off = 0.275 if r % 2 else 0.0
        for i in range(n - (r % 2)):
            x = -length / 2 + 0.3 + off + i * 0.55
            shade = 0.9 + 0.2 * hash3(i, r, 9)
            m.add(*rounded_box(0.55, 0.2, 0.34, 0.08), tuple(c * shade for c in (0.62, 0.55, 0.4)), 0,
                  at=(x, 0.1 + r * 0.19, 0), rot=euler(0, hash3(i, r, 3) * 6 - 3, 0))
    return single(m)


def bunker():
    m = MeshData()
    concrete = grain((0.55, 0.54, 0.5), 0.1, 1)
    m.add(*extrude([(-2.2, 0), (2.2, 0), (2.0, 1.8), (-2.0, 1.8)], 3.4), concrete, 0, at=(0, 0, 0), flat=True)
    m.add(*rounded_box(4.8, 0.35, 3.8, 0.1), concrete, 0, at=(0, 1.9, 0))
    m.add(*box(2.4, 0.35, 0.1), DARK, 0, at=(0, 1.3, 1.71))
    m.add(*box(0.9, 1.5, 0.1), DARK, 0, at=(1.3, 0.75, -1.71))
    for i in range(7):
        m.add(*rounded_box(0.55, 0.2, 0.34, 0.08), (0.6, 0.54, 0.4), 0, at=(-1.7 + i * 0.56, 0.1, 2.1))
        m.add(*rounded_box(0.55, 0.2, 0.34, 0.08), (0.58, 0.52, 0.38), 0, at=(-1.45 + i * 0.5, 0.29, 2.1))
    return single(m)


def building(floors=2, width=8.0, depth=6.0, paint=(0.8, 0.74, 0.62), seed=6):
    m = MeshData()
    h = 3.0 * floors
    wall = grain(paint, 0.06, 0.5, seed)
    m.add(*box(width, h, depth), wall, 0, at=(0, h / 2, 0))
    m.add(*box(width + 0.3, 0.25, depth + 0.3), (0.5, 0.48, 0.45), 0, at=(0, h + 0.12, 0))
    m.add(*box(width + 0.1, 0.3, depth + 0.1), tuple(c * 0.8 for c in paint), 0, at=(0, 0.15, 0))
    for f in range(floors):
        y = f * 3.0 + 1.7
        cols = int(width // 2.2)
        for c in range(cols):
            x = -width / 2 + width * (c + 0.5) / cols
            for z, s in ((depth / 2 + 0.02, 1), (-depth / 2 - 0.02, -1)):
                door = f == 0 and c == cols // 2 and s == 1
                if door:
                    m.add(*box(1.1, 2.1, 0.06), (0.36, 0.22, 0.12), 0, at=(x, 1.05, z))
                    m.add(*box(1.3, 0.12, 0.1), (0.55, 0.52, 0.48), 0, at=(x, 2.15, z))
                    continue
                m.add(*box(1.0, 1.2, 0.04), GLASS, 0, at=(x, y, z))
                m.add(*box(1.2, 0.1, 0.14), (0.55, 0.52, 0.48), 0, at=(x, y - 0.65, z))
                m.add(*box(0.06, 1.2, 0.06), (0.9, 0.9, 0.88), 0, at=(x, y, z + 0.02 * s))
        for z in (-depth / 4, depth / 4):
            for x in (width / 2 + 0.02, -width / 2 - 0.02):
                m.add(*box(0.04, 1.2, 1.0), GLASS, 0, at=(x, y, z))
    m.add(*box(0.6, 0.8, 0.6), METAL, 0, at=(width * 0.3, h + 0.5, -depth * 0.2))
    return single(m)


def fence(length=4.0):
    m = MeshData()
    posts = int(length / 2) + 1
    for i in range(posts):
        x = -length / 2 + i * length / (posts - 1)
        m.add(*cylinder(0.04, 1.8, 6), METAL, 0, at=(x, 0.9, 0))
    for y in (0.15, 1.75):
        tube(m, (-length / 2, y, 0), (length / 2, y, 0), 0.025, METAL, 0, 5)
    for i in range(int(length / 0.25)):
        x = -length / 2 + i * 0.25
        m.add(*box(0.012, 1.6, 0.012), (0.45, 0.46, 0.47), 0, at=(x + 0.06, 0.95, 0), rot=euler(0, 0, 18))
        m.add(*box(0.012, 1.6, 0.012), (0.45, 0.46, 0.47), 0, at=(x + 0.19, 0.95, 0), rot=euler(0, 0, -18))
    return single(m)


def crate(size=1.0, seed=7):
    m = MeshData()
    wood = grain((0.55, 0.4, 0.24), 0.15, 4, seed)
    s = size
    m.add(*box(s * 0.96, s * 0.96, s * 0.96), wood, 0, at=(0, s / 2, 0))
    for axis in range(3):
        for a in (-1, 1):
            for b in (-1, 1):
                p = [0, s / 2, 0]
                size3 = [s, s, s]
                size3[axis] = s
                others = [i for i in range(3) if i != axis]
                p[others[0]] += a * s * 0.47
                p[others[1]] += b * s * 0.47
                dims = [0.08 * s] * 3
                dims[axis] = s
                m.add(*box(*dims), (0.42, 0.3, 0.18), 0, at=tuple(p))
    m.add(*box(s * 1.3, 0.03 * s, 0.1 * s), (0.42, 0.3, 0.18), 0, at=(0, s / 2, s * 0.49), rot=euler(0, 0, 45))
    return single(m)


def pier(length=10.0):
    m = MeshData()
    planks = int(length / 0.3)
    for i in range(planks):
        shade = 0.85 + 0.3 * hash3(i, 1, 2)
        m.add(*box(2.4, 0.08, 0.27), tuple(c * shade for c in (0.5, 0.38, 0.25)), 0, at=(0, 1.0, -length / 2 + 0.15 + i * 0.3))
    for z in range(int(length / 2.5) + 1):
        for x in (-1.1, 1.1):
            m.add(*cylinder(0.12, 3.2, 8), (0.32, 0.25, 0.18), 0, at=(x, -0.6, -length / 2 + z * 2.5))
    for x in (-1.15, 1.15):
        m.add(*box(0.12, 0.16, length), (0.38, 0.29, 0.2), 0, at=(x, 0.9, 0))
    return single(m)


def crane():
    m = MeshData()
    yellow = grain((0.85, 0.66, 0.15), 0.08, 0.5)
    for x in (-1.2, 1.2):
        for z in (-1.2, 1.2):
            tube(m, (x, 0, z), (x * 0.5, 14, z * 0.5), 0.12, yellow, 0, 6)
    for y in range(0, 14, 2):
        k = 1 - y / 14 * 0.5
        for a, b in (((-1, -1), (1, -1)), ((1, -1), (1, 1)), ((1, 1), (-1, 1)), ((-1, 1), (-1, -1))):
            tube(m, (a[0] * 1.2 * k, y, a[1] * 1.2 * k), (b[0] * 1.2 * k, y + 2, b[1] * 1.2 * k), 0.05, yellow, 0, 4)
    m.add(*rounded_box(2.2, 1.8, 2.6, 0.1), yellow, 0, at=(0, 14.8, 0))
    m.add(*box(1.8, 0.8, 0.05), GLASS, 0, at=(0, 15.0, 1.31))
    tube(m, (0, 15.6, -4), (0, 15.6, 16), 0.35, yellow, 0, 6)
    tube(m, (0, 16.6, -1), (0, 15.6, 14), 0.08, DARK, 0, 4)
    m.add(*box(2.0, 1.5, 1.5), (0.35, 0.35, 0.35), 0, at=(0, 15.2, -4.5))
    tube(m, (0, 15.4, 12), (0, 8, 12), 0.03, DARK, 0, 4)
    m.add(*box(0.6, 0.4, 0.3), DARK, 0, at=(0, 7.8, 12))
    return single(m)


def container(paint=(0.55, 0.3, 0.2)):
    m = MeshData()
    w, h, l = 2.44, 2.59, 6.06
    m.add(*box(w, h, l), grain(paint, 0.06, 2), 0, at=(0, h / 2, 0))
    for i in range(24):
        z = -l / 2 + 0.2 + i * (l - 0.4) / 23
        for x in (-w / 2 - 0.02, w / 2 + 0.02):
            m.add(*box(0.04, h - 0.3, 0.1), tuple(c * 0.82 for c in paint), 0, at=(x, h / 2, z))
    for z in (-l / 2 - 0.02, l / 2 + 0.02):
        for x in (-0.6, 0.6):
            m.add(*box(0.05, h - 0.4, 0.05), DARK, 0, at=(x, h / 2, z))
    for x in (-w / 2, w / 2):
        for y in (0.06, h - 0.06):
            m.add(*box(0.14, 0.14, l + 0.02), tuple(c * 0.7 for c in paint), 0, at=(x, y, 0))
    return single(m)


def barrel(paint=(0.6, 0.12, 0.1)):
    m = MeshData()
    m.add(*lathe([(0.29, 0), (0.3, 0.05), (0.3, 0.3), (0.31, 0.32), (0.3, 0.34), (0.3, 0.55), (0.31, 0.57), (0.3, 0.59), (0.3, 0.83),
                  (0.29, 0.88)], 14, True, True), grain(paint, 0.1, 4), 0)
    return single(m)


def jungle_tree(seed=11):
    """A rainforest giant: a tall bare trunk on buttress roots, boughs near the top and a wide, flat crown in tiers."""
    m = MeshData()
    bark = grain((0.42, 0.38, 0.32), 0.18, 2, seed)
    tube(m, (0, 0, 0), (0.3, 7.5, 0.1), 0.42, bark, 0, 9, r_b=0.26)
    for i in range(5):
        a = i * 2 * math.pi / 5 + hash3(i, seed, 1)
        m.add(*extrude([(0, 0), (1.5, 0), (0, 2.2)], 0.14), bark, 0, at=(0, 0, 0), rot=euler(0, -math.degrees(a), 0))
    leaves = lambda p, n: (0.14 + 0.1 * noise3(p, 0.7, seed), 0.3 + 0.12 * noise3(p, 0.5, seed + 1), 0.12)
    for i in range(4):
        a = i * math.pi / 2 + 0.4 * hash3(i, seed, 2)
        tip = (0.3 + math.cos(a) * 2.6, 8.6 + hash3(i, seed, 3), 0.1 + math.sin(a) * 2.6)
        tube(m, (0.3, 6.8, 0.1), tip, 0.12, bark, 0, 6, r_b=0.06)
        m.add(*sphere(1.0, 9, 5), leaves, 0, at=tip, scale=(2.4, 0.9, 2.4), flat=True)
    m.add(*sphere(1.0, 10, 6), leaves, 0, at=(0.3, 9.6, 0.1), scale=(3.2, 1.2, 3.2), flat=True)
    m.add(*sphere(1.0, 8, 5), leaves, 0, at=(0.6, 10.6, -0.4), scale=(1.8, 0.8, 1.8), flat=True)
    # creepers hanging from the crown
    for i in range(6):
        a = 2 * math.pi * hash3(i, seed, 4)
        top = (0.3 + math.cos(a) * 2.4, 8.8, 0.1 + math.sin(a) * 2.4)
        tube(m, top, (top[0], 4.5 + 2 * hash3(i, seed, 5), top[2]), 0.03, (0.2, 0.3, 0.12), 0, 4)
    return single(m)


def reeds(seed=12):
    """A stand of reeds for a muddy waterline: tall thin blades, some with a seed head."""
    m = MeshData()
    for i in range(22):
        a = 2 * math.pi * hash3(i, seed, 1)
        r = 0.5 * hash3(i, seed, 2)
        h = 1.3 + 0.9 * hash3(i, seed, 3)
        x, z = math.cos(a) * r, math.sin(a) * r
        lean = (math.cos(a) * 0.25, 0, math.sin(a) * 0.25)
        shade = 0.8 + 0.4 * hash3(i, seed, 4)
        c = tuple(min(1, k * shade) for k in ((0.42, 0.46, 0.22) if i % 3 else (0.3, 0.4, 0.16)))
        w = 0.035
        top = (x + lean[0], h, z + lean[2])
        m.add([(x - w, 0, z), (x + w, 0, z), top], [(0, 0, 1)] * 3, [(0, 1, 2)], c)
        m.add([(x, 0, z - w), (x, 0, z + w), top], [(1, 0, 0)] * 3, [(0, 1, 2)], c)
        if i % 4 == 0:
            m.add(*cylinder(0.035, 0.22, 5), (0.38, 0.26, 0.14), 0, at=(top[0], h - 0.1, top[2]))
    return single(m)


MODELS = {
    "palm_tall": lambda: palm(7.5, 10, 1),
    "palm_short": lambda: palm(5.0, 18, 2),
    "tree_broadleaf": broadleaf,
    "tree_jungle": jungle_tree,
    "reeds": reeds,
    "bush": bush,
    "grass_clump": grass,
    "grass_dry": lambda: grass(8, True),
    "rock_small": lambda: rock(5, 0.6),
    "rock_large": lambda: rock(9, 1.8),
    "sandbags": sandbags,
    "bunker": bunker,
    "building_house": lambda: building(1, 7.0, 6.0, (0.82, 0.76, 0.64), 6),
    "building_block": lambda: building(3, 10.0, 8.0, (0.7, 0.72, 0.74), 8),
    "fence": fence,
    "crate": crate,
    "pier": pier,
    "crane": crane,
    "container_red": container,
    "container_blue": lambda: container((0.2, 0.32, 0.5)),
    "barrel": barrel,
}
