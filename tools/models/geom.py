"""Meshes built from primitives: every vertex carries a position, a normal, a colour and the bone it moves with.
Primitives give analytic normals; each triangle is then turned so it is clockwise seen from the side its normals
face, which is the game's convention for fronts."""
import math
from qmath import add, sub, mul, dot, cross, norm, rotate, IDENTITY, from_to, length


class MeshData:
    def __init__(self):
        self.pos, self.nrm, self.col, self.joint, self.idx = [], [], [], [], []

    @property
    def vertex_count(self):
        return len(self.pos)

    def add(self, verts, normals, tris, colour, joint=0, at=(0, 0, 0), rot=IDENTITY, scale=(1, 1, 1), flat=False, detail=None):
        """Places a primitive: scaled, turned by rot, moved to at. colour is an (r, g, b) tuple or a function of the
        placed position and normal giving one; detail, a length, splits longer edges so a pattern shows."""
        base = len(self.pos)
        placed, pnormals = [], []
        for v, n in zip(verts, normals):
            p = add(rotate(rot, (v[0] * scale[0], v[1] * scale[1], v[2] * scale[2])), at)
            nn = norm(rotate(rot, (n[0] / scale[0], n[1] / scale[1], n[2] / scale[2])))
            placed.append(p)
            pnormals.append(nn)
        if detail:
            placed, pnormals, tris = subdivide(placed, pnormals, tris, detail)
        if flat:
            # every triangle its own three vertices, with the face's normal: hard facets
            fp, fn, ft = [], [], []
            for a, b, c in tris:
                want = add(add(pnormals[a], pnormals[b]), pnormals[c])
                f = cross(sub(placed[b], placed[a]), sub(placed[c], placed[a]))
                if dot(f, want) < 0:
                    b, c = c, b
                    f = mul(f, -1)
                k = len(fp)
                fp += [placed[a], placed[b], placed[c]]
                fn += [norm(f)] * 3
                ft.append((k, k + 1, k + 2))
            placed, pnormals, tris = fp, fn, ft
        for p, n in zip(placed, pnormals):
            self.pos.append(p)
            self.nrm.append(n)
            c = colour(p, n) if callable(colour) else colour
            self.col.append(c if len(c) == 4 else (c[0], c[1], c[2], 1.0))
            self.joint.append(joint)
        for a, b, c in tris:
            pa, pb, pc = placed[a], placed[b], placed[c]
            want = add(add(pnormals[a], pnormals[b]), pnormals[c])
            if dot(cross(sub(pb, pa), sub(pc, pa)), want) < 0:
                b, c = c, b
            self.idx.append((base + a, base + b, base + c))

    def extend(self, other, joint=None):
        base = len(self.pos)
        self.pos += other.pos
        self.nrm += other.nrm
        self.col += other.col
        self.joint += [joint] * other.vertex_count if joint is not None else other.joint
        self.idx += [(a + base, b + base, c + base) for a, b, c in other.idx]


def box(sx=1.0, sy=1.0, sz=1.0):
    """A box of the given size centred on the origin, hard-edged."""
    hx, hy, hz = sx / 2, sy / 2, sz / 2
    verts, normals, tris = [], [], []
    for axis in range(3):
        for sign in (-1, 1):
            n = [0, 0, 0]
            n[axis] = sign
            u, v = [(1, 2), (0, 2), (0, 1)][axis]
            corners = []
            for cu, cv in ((-1, -1), (1, -1), (1, 1), (-1, 1)):
                p = [0, 0, 0]
                p[axis] = sign
                p[u], p[v] = cu, cv
                corners.append((p[0] * hx, p[1] * hy, p[2] * hz))
            k = len(verts)
            verts += corners
            normals += [tuple(n)] * 4
            tris += [(k, k + 1, k + 2), (k, k + 2, k + 3)]
    return verts, normals, tris


def rounded_box(sx, sy, sz, r, seg=2):
    """A box of the given size with edges and corners rounded to radius r."""
    around, rings = 4 * seg, 2 * seg + 1
    hx, hy, hz = sx / 2 - r, sy / 2 - r, sz / 2 - r
    verts, normals, tris = [], [], []
    for i in range(rings + 1):
        phi = math.pi * (i / rings - 0.5)
        sy_ = 1 if i * 2 > rings else -1
        for j in range(around + 1):
            a = 2 * math.pi * (j + 0.5) / around
            n = (math.cos(phi) * math.sin(a), math.sin(phi), math.cos(phi) * math.cos(a))
            sx_ = 1 if math.sin(a) > 0 else -1
            sz_ = 1 if math.cos(a) > 0 else -1
            verts.append((n[0] * r + sx_ * hx, n[1] * r + sy_ * hy, n[2] * r + sz_ * hz))
            normals.append(n)
    for i in range(rings):
        for j in range(around):
            a, b = i * (around + 1) + j, i * (around + 1) + j + 1
            c, d = a + around + 1, b + around + 1
            tris += [(a, b, d), (a, d, c)]
    for ring in (0, rings):
        c0, c1, c2, c3 = (ring * (around + 1) + k * seg for k in range(4))
        tris += [(c0, c1, c2), (c0, c2, c3)]
    return verts, normals, tris


def sphere(r=0.5, seg=12, rings=8, v0=0.0, v1=1.0):
    """An ellipsoid-ready sphere; v0..v1 takes a band from the bottom pole (0) to the top (1), e.g. a dome."""
    verts, normals, tris = [], [], []
    for i in range(rings + 1):
        t = v0 + (v1 - v0) * i / rings
        phi = math.pi * (t - 0.5)
        y, rr = math.sin(phi), math.cos(phi)
        for j in range(seg + 1):
            a = 2 * math.pi * j / seg
            n = (rr * math.sin(a), y, rr * math.cos(a))
            verts.append(mul(n, r))
            normals.append(n)
    for i in range(rings):
        for j in range(seg):
            a, b = i * (seg + 1) + j, i * (seg + 1) + j + 1
            c, d = a + seg + 1, b + seg + 1
            tris += [(a, b, d), (a, d, c)]
    return verts, normals, tris


def lathe(profile, seg=12, cap_bottom=False, cap_top=False, arc=360.0):
    """Turns a profile of (radius, height) points, listed bottom to top, about the Y axis."""
    verts, normals, tris = [], [], []
    m = len(profile)
    for i, (r, y) in enumerate(profile):
        pa = profile[max(i - 1, 0)]
        pb = profile[min(i + 1, m - 1)]
        dr, dy = pb[0] - pa[0], pb[1] - pa[1]
        pn = norm((dy, -dr, 0))
        for j in range(seg + 1):
            a = math.radians(arc) * j / seg
            s, c = math.sin(a), math.cos(a)
            verts.append((r * s, y, r * c))
            normals.append(norm((pn[0] * s, pn[1], pn[0] * c)))
    for i in range(m - 1):
        for j in range(seg):
            a, b = i * (seg + 1) + j, i * (seg + 1) + j + 1
            c, d = a + seg + 1, b + seg + 1
            tris += [(a, b, d), (a, d, c)]
    for cap, (r, y), n in ((cap_bottom, profile[0], (0, -1, 0)), (cap_top, profile[-1], (0, 1, 0))):
        if not cap:
            continue
        k = len(verts)
        verts.append((0, y, 0))
        normals.append(n)
        for j in range(seg + 1):
            a = math.radians(arc) * j / seg
            verts.append((r * math.sin(a), y, r * math.cos(a)))
            normals.append(n)
        tris += [(k, k + 1 + j, k + 2 + j) for j in range(seg)]
    return verts, normals, tris


def cylinder(r=0.5, h=1.0, seg=10, r_top=None, caps=True):
    """Along Y from -h/2 to h/2."""
    rt = r if r_top is None else r_top
    return lathe([(r, -h / 2), (rt, h / 2)], seg, caps, caps)


def tube(mesh, a, b, r, colour, joint=0, seg=8, r_b=None, caps=True):
    """A cylinder from point a to point b."""
    d = sub(b, a)
    h = length(d)
    rot = from_to((0, 1, 0), d)
    mesh.add(*cylinder(r, h, seg, r_b, caps), colour, joint, at=mul(add(a, b), 0.5), rot=rot)


def limb(mesh, a, b, ra, rb, colour, joint=0, seg=8):
    """A rounded limb from a to b: a tapered tube ending in half-spheres."""
    d = sub(b, a)
    h = length(d)
    rot = from_to((0, 1, 0), d)
    profile = []
    for i in range(4):
        t = math.pi / 2 * (i / 4)
        profile.append((ra * math.sin(t), -ra * math.cos(t)))
    for i in range(6):
        t = i / 5
        profile.append((ra + (rb - ra) * t, h * t))
    for i in range(1, 5):
        t = math.pi / 2 * (i / 4)
        profile.append((rb * math.cos(t), h + rb * math.sin(t)))
    mesh.add(*lathe(profile, seg), colour, joint, at=a, rot=rot)


def extrude(outline, depth):
    """A flat outline of (x, y) points (a simple convex or star-shaped polygon) pushed out along Z, centred."""
    verts, normals, tris = [], [], []
    n = len(outline)
    cx = sum(p[0] for p in outline) / n
    cy = sum(p[1] for p in outline) / n
    for z, nz in ((-depth / 2, -1), (depth / 2, 1)):
        k = len(verts)
        verts.append((cx, cy, z))
        normals.append((0, 0, nz))
        for x, y in outline:
            verts.append((x, y, z))
            normals.append((0, 0, nz))
        tris += [(k, k + 1 + i, k + 1 + (i + 1) % n) for i in range(n)]
    for i in range(n):
        (x0, y0), (x1, y1) = outline[i], outline[(i + 1) % n]
        en = norm((y1 - y0, -(x1 - x0), 0))
        mid = ((x0 + x1) / 2 - cx, (y0 + y1) / 2 - cy, 0)
        if dot(en, mid) < 0:
            en = mul(en, -1)
        k = len(verts)
        verts += [(x0, y0, -depth / 2), (x1, y1, -depth / 2), (x1, y1, depth / 2), (x0, y0, depth / 2)]
        normals += [en] * 4
        tris += [(k, k + 1, k + 2), (k, k + 2, k + 3)]
    return verts, normals, tris


def hash3(x, y, z, seed=0):
    h = (int(x) * 374761393 + int(y) * 668265263 + int(z) * 2147483647 + seed * 144665) & 0xFFFFFFFF
    h = ((h ^ (h >> 13)) * 1274126177) & 0xFFFFFFFF
    return ((h ^ (h >> 16)) & 0xFFFF) / 65535.0


def noise3(p, scale, seed=0):
    """Smooth value noise in 0..1."""
    x, y, z = p[0] * scale, p[1] * scale, p[2] * scale
    xi, yi, zi = math.floor(x), math.floor(y), math.floor(z)
    fx, fy, fz = x - xi, y - yi, z - zi
    fx, fy, fz = [f * f * (3 - 2 * f) for f in (fx, fy, fz)]
    total = 0.0
    for dx in (0, 1):
        for dy in (0, 1):
            for dz in (0, 1):
                w = (fx if dx else 1 - fx) * (fy if dy else 1 - fy) * (fz if dz else 1 - fz)
                total += w * hash3(xi + dx, yi + dy, zi + dz, seed)
    return total


def camo(colours, scale=7.0, seed=1):
    """A blotchy pattern of three or four colours, the first the ground colour."""
    def paint(p, n):
        a = noise3(p, scale, seed) * 0.7 + noise3(p, scale * 2.3, seed + 7) * 0.3
        b = noise3(p, scale * 1.3, seed + 3)
        if a > 0.62:
            return colours[1]
        if b > 0.66:
            return colours[2]
        if len(colours) > 3 and a < 0.3:
            return colours[3]
        return colours[0]
    return paint


def grain(colour, amount=0.08, scale=9.0, seed=2):
    """A colour with a little low-frequency variation, so large surfaces are not flat."""
    def paint(p, n):
        k = 1.0 + (noise3(p, scale, seed) - 0.5) * 2 * amount
        return tuple(min(1.0, c * k) for c in colour[:3])
    return paint


def loft(sections, cap_start=True, cap_end=True):
    """A closed skin through cross-sections: each a z and a list of (x, y) points going round the same way.
    Faces are hard (use flat=True); normals point away from each section's centre."""
    verts, normals, tris = [], [], []
    n = len(sections[0][1])
    centres = []
    for z, pts in sections:
        cx = sum(p[0] for p in pts) / n
        cy = sum(p[1] for p in pts) / n
        centres.append((cx, cy, z))
        for x, y in pts:
            verts.append((x, y, z))
            normals.append(norm((x - cx, y - cy, 0.0)))
    for s in range(len(sections) - 1):
        for i in range(n):
            a, b = s * n + i, s * n + (i + 1) % n
            c, d = a + n, b + n
            tris += [(a, b, d), (a, d, c)]
    for cap, s, nz in ((cap_start, 0, -1.0), (cap_end, len(sections) - 1, 1.0)):
        if not cap:
            continue
        k = len(verts)
        verts.append(centres[s])
        normals.append((0.0, 0.0, nz))
        for i in range(n):
            verts.append(verts[s * n + i])
            normals.append((0.0, 0.0, nz))
        tris += [(k, k + 1 + i, k + 1 + (i + 1) % n) for i in range(n)]
    return verts, normals, tris


def charred(mesh, amount=0.85, seed=11):
    """A copy of a mesh burnt black, with the odd patch of paint left."""
    out = MeshData()
    out.pos, out.nrm, out.joint, out.idx = list(mesh.pos), list(mesh.nrm), list(mesh.joint), list(mesh.idx)
    for p, c in zip(mesh.pos, mesh.col):
        k = amount * (0.75 + 0.5 * noise3(p, 1.7, seed))
        k = min(k, 1.0)
        soot = (0.08, 0.075, 0.07)
        out.col.append(tuple(c[i] + (soot[i] - c[i]) * k for i in range(3)) + (1.0,))
    return out


def subdivide(positions, normals, tris, longest, rounds=3):
    """Splits every triangle edge longer than longest at its middle, keeping shared edges whole on both sides, so
    vertex colours (camouflage) have room to show on large flat faces."""
    pos, nrm = list(positions), list(normals)
    for _ in range(rounds):
        cache = {}

        def mid(a, b):
            key = (min(a, b), max(a, b))
            if key not in cache:
                pos.append(tuple((x + y) / 2 for x, y in zip(pos[a], pos[b])))
                nrm.append(norm(add(nrm[a], nrm[b])))
                cache[key] = len(pos) - 1
            return cache[key]

        out = []
        for t in tris:
            longs = [length(sub(pos[t[i]], pos[t[(i + 1) % 3]])) > longest for i in range(3)]
            count = sum(longs)
            if count == 0:
                out.append(t)
                continue
            if count == 3:
                a, b, c = t
                ab, bc, ca = mid(a, b), mid(b, c), mid(c, a)
                out += [(a, ab, ca), (ab, b, bc), (ca, bc, c), (ab, bc, ca)]
                continue
            # turn the triangle so its first edge is split and, for two, the second too
            k = next(i for i in range(3) if longs[i] and (count == 1 or longs[(i + 1) % 3]))
            a, b, c = t[k], t[(k + 1) % 3], t[(k + 2) % 3]
            ab = mid(a, b)
            if count == 1:
                out += [(a, ab, c), (ab, b, c)]
            else:
                bc = mid(b, c)
                out += [(ab, b, bc), (a, ab, bc), (a, bc, c)]
        if len(out) == len(tris):
            break
        tris = out
    return pos, nrm, tris
