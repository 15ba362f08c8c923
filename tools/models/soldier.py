"""The soldier: one skinned mesh whose vertices each follow one bone, in three kits (rifleman, rocket soldier,
officer), and the paratrooper's parachute."""
from geom import MeshData, box, rounded_box, sphere, lathe, cylinder, tube, limb, camo, grain
from glb import Model
from qmath import euler, add, IDENTITY
from skeleton import BONES, rest_world, solve
from soldier_clips import clips

SKIN = (0.74, 0.55, 0.42)
BOOT = (0.12, 0.1, 0.08)
METAL = (0.1, 0.1, 0.11)
KITS = {
    "rifleman": dict(camo=[(0.34, 0.36, 0.24), (0.2, 0.23, 0.15), (0.46, 0.41, 0.29), (0.14, 0.15, 0.11)],
                     gear=(0.4, 0.37, 0.26), hat="helmet", weapon="rifle", pack=True),
    "rocket": dict(camo=[(0.42, 0.38, 0.27), (0.3, 0.27, 0.19), (0.55, 0.49, 0.36), (0.22, 0.2, 0.15)],
                   gear=(0.26, 0.28, 0.2), hat="helmet", weapon="launcher", pack=True),
    "officer": dict(camo=[(0.3, 0.32, 0.25), (0.24, 0.26, 0.2), (0.36, 0.37, 0.29)],
                    gear=(0.2, 0.16, 0.11), hat="cap", weapon="carbine", pack=False),
}


def J(name):
    return [b for b, _, _ in BONES].index(name)


def head(m, kit):
    h = J("head")
    c = (0, 1.665, 0.005)
    m.add(*sphere(1.0, 14, 10), grain(SKIN, 0.05, 14), h, at=c, scale=(0.098, 0.118, 0.108))
    m.add(*sphere(1.0, 8, 6), grain(SKIN, 0.05), h, at=(0, 1.6, 0.035), scale=(0.07, 0.05, 0.07))
    m.add(*box(0.025, 0.045, 0.03), SKIN, h, at=(0, 1.66, 0.112), rot=euler(-12))
    for x in (-0.036, 0.036):
        m.add(*sphere(0.014, 6, 4), (0.95, 0.93, 0.9), h, at=(x, 1.684, 0.095))
        m.add(*sphere(0.008, 6, 4), (0.08, 0.06, 0.05), h, at=(x, 1.684, 0.106))
        m.add(*box(0.04, 0.012, 0.015), (0.2, 0.15, 0.1), h, at=(x, 1.705, 0.1), rot=euler(0, 0, -x * 200))
        m.add(*sphere(1.0, 6, 4), SKIN, h, at=(x * 2.75, 1.665, -0.005), scale=(0.016, 0.03, 0.022))
    m.add(*box(0.05, 0.01, 0.012), (0.45, 0.28, 0.24), h, at=(0, 1.622, 0.105))
    if kit["hat"] == "helmet":
        shell = camo(kit["camo"], 16, 5)
        m.add(*sphere(1.0, 16, 6, 0.5, 1.0), shell, h, at=(0, 1.705, -0.01), scale=(0.132, 0.12, 0.145), detail=0.045)
        m.add(*lathe([(0.134, -0.008), (0.146, -0.012), (0.146, 0.002), (0.132, 0.006)], 16), shell, h, at=(0, 1.705, -0.01),
              scale=(1.0, 1.0, 1.1))
        m.add(*box(0.012, 0.1, 0.012), BOOT, h, at=(-0.092, 1.63, 0.03), rot=euler(0, 0, 8))
        m.add(*box(0.012, 0.1, 0.012), BOOT, h, at=(0.092, 1.63, 0.03), rot=euler(0, 0, -8))
        m.add(*box(0.2, 0.022, 0.05), (0.15, 0.15, 0.13), h, at=(0, 1.75, -0.12), rot=euler(-20))
    else:
        cap = kit["camo"][0]
        m.add(*lathe([(0.105, 0.0), (0.11, 0.04), (0.125, 0.075), (0.0, 0.085)], 16, cap_bottom=False), grain(cap), h,
              at=(0, 1.715, -0.01))
        m.add(*box(0.2, 0.012, 0.08), (0.08, 0.07, 0.06), h, at=(0, 1.72, 0.11), rot=euler(-10))
        m.add(*box(0.03, 0.025, 0.01), (0.85, 0.7, 0.25), h, at=(0, 1.765, 0.1))


def body(m, kit):
    cloth = camo(kit["camo"], 9, 1)
    gear = grain(kit["gear"], 0.1)
    p, t, c, n = J("pelvis"), J("torso"), J("chest"), J("neck")
    m.add(*rounded_box(0.34, 0.2, 0.22, 0.06), cloth, p, at=(0, 0.97, 0), detail=0.08)
    m.add(*rounded_box(0.36, 0.05, 0.235, 0.02), gear, p, at=(0, 1.06, 0))
    m.add(*box(0.045, 0.035, 0.01), (0.55, 0.5, 0.35), p, at=(0, 1.06, 0.119))
    for x in (-0.13, 0.13):
        m.add(*rounded_box(0.07, 0.09, 0.05, 0.015), gear, p, at=(x, 1.03, 0.1))
    m.add(*rounded_box(0.32, 0.2, 0.2, 0.07), cloth, t, at=(0, 1.17, 0.0), detail=0.08)
    m.add(*rounded_box(0.4, 0.27, 0.24, 0.08), cloth, c, at=(0, 1.36, -0.005), detail=0.08)
    m.add(*rounded_box(0.17, 0.07, 0.16, 0.03), cloth, c, at=(0, 1.475, -0.01))
    # chest rig: a vest plate, three magazine pouches, straps over the shoulders
    m.add(*rounded_box(0.36, 0.17, 0.05, 0.02), gear, c, at=(0, 1.29, 0.115))
    for x in (-0.09, 0.0, 0.09):
        m.add(*rounded_box(0.075, 0.1, 0.045, 0.012), gear, c, at=(x, 1.27, 0.15))
        m.add(*box(0.07, 0.02, 0.05), (0.3, 0.28, 0.2), c, at=(x, 1.32, 0.152))
    for x in (-0.11, 0.11):
        m.add(*box(0.05, 0.02, 0.27), gear, c, at=(x, 1.5, -0.0), rot=euler(0, 0, 0))
        m.add(*box(0.05, 0.25, 0.02), gear, c, at=(x, 1.38, 0.125))
        m.add(*box(0.05, 0.25, 0.02), gear, c, at=(x, 1.38, -0.125))
    if kit["pack"]:
        m.add(*rounded_box(0.3, 0.34, 0.15, 0.04), gear, c, at=(0, 1.33, -0.2))
        m.add(*rounded_box(0.26, 0.1, 0.06, 0.02), gear, c, at=(0, 1.2, -0.28))
        m.add(*cylinder(0.05, 0.32, 8), (0.3, 0.32, 0.22), c, at=(0, 1.53, -0.2), rot=euler(0, 0, 90))
    else:
        m.add(*rounded_box(0.1, 0.09, 0.05, 0.015), gear, p, at=(0.17, 1.0, 0.02))
        for y in (1.31, 1.38):
            m.add(*sphere(0.01, 6, 4), (0.75, 0.65, 0.3), c, at=(0, y, 0.145))
    m.add(*cylinder(0.055, 0.13, 10), SKIN, n, at=(0, 1.53, 0.0))


def arms(m, kit):
    cloth = camo(kit["camo"], 9, 2)
    glove = (0.16, 0.15, 0.13) if kit["hat"] == "helmet" else SKIN
    for side, x in (("l", -0.195), ("r", 0.195)):
        a, f, hnd = J("arm_" + side), J("forearm_" + side), J("hand_" + side)
        limb(m, (x, 1.44, 0), (x, 1.16, 0), 0.068, 0.055, cloth, a)
        m.add(*sphere(1.0, 10, 6), cloth, a, at=(x * 0.96, 1.425, 0), scale=(0.08, 0.07, 0.085))
        limb(m, (x, 1.15, 0), (x, 0.92, 0), 0.055, 0.043, cloth, f)
        m.add(*cylinder(0.048, 0.05, 8), cloth, f, at=(x, 0.94, 0))
        m.add(*rounded_box(0.06, 0.1, 0.085, 0.025), glove, hnd, at=(x, 0.855, 0.012))
        m.add(*rounded_box(0.025, 0.06, 0.025, 0.01), glove, hnd, at=(x - 0.025 * (1 if x > 0 else -1), 0.87, 0.055))
    if kit["hat"] == "helmet":
        m.add(*box(0.012, 0.05, 0.09), (0.2, 0.22, 0.16), J("arm_l"), at=(-0.262, 1.33, 0))


def legs(m, kit):
    cloth = camo(kit["camo"], 9, 3)
    for side, x in (("l", -0.1), ("r", 0.1)):
        th, sh, ft = J("thigh_" + side), J("shin_" + side), J("foot_" + side)
        limb(m, (x, 0.96, 0), (x, 0.5, 0.0), 0.092, 0.066, cloth, th)
        m.add(*rounded_box(0.06, 0.12, 0.09, 0.02), grain(kit["gear"], 0.1), th, at=(x + (0.085 if x > 0 else -0.085), 0.72, 0.02))
        limb(m, (x, 0.5, 0.0), (x, 0.16, -0.01), 0.066, 0.05, cloth, sh)
        if kit["hat"] == "helmet":
            m.add(*rounded_box(0.1, 0.1, 0.04, 0.02), (0.15, 0.15, 0.13), sh, at=(x, 0.5, 0.06))
        boot = grain(BOOT, 0.1)
        m.add(*cylinder(0.06, 0.14, 10, 0.055), boot, sh, at=(x, 0.17, -0.005))
        m.add(*rounded_box(0.105, 0.1, 0.27, 0.04), boot, ft, at=(x, 0.05, 0.045))
        m.add(*box(0.115, 0.025, 0.28), (0.06, 0.05, 0.04), ft, at=(x, 0.012, 0.045))


def weapon(m, kind):
    """Held in the rifle bone, whose rest frame sits at the pistol grip; the muzzle is the "muzzle" marker."""
    r = J("rifle")
    o = rest_world("rifle")
    at = lambda x, y, z: add(o, (x, y, z))
    wood = grain((0.36, 0.22, 0.12), 0.12, 20)
    if kind == "launcher":
        m.add(*cylinder(0.045, 1.0, 12), grain((0.28, 0.31, 0.2), 0.08), r, at=at(0, 0.06, 0.12), rot=euler(90))
        m.add(*cylinder(0.06, 0.12, 12, 0.05), (0.2, 0.22, 0.15), r, at=at(0, 0.06, 0.62), rot=euler(90))
        m.add(*lathe([(0.04, 0), (0.075, 0.1), (0.08, 0.16), (0.05, 0.26), (0.0, 0.32)], 12), (0.3, 0.33, 0.22), r,
              at=at(0, 0.06, 0.66), rot=euler(90))
        m.add(*box(0.04, 0.1, 0.04), METAL, r, at=at(0, -0.02, 0.0))
        m.add(*box(0.04, 0.09, 0.04), METAL, r, at=at(0, -0.02, 0.22))
        m.add(*box(0.03, 0.06, 0.08), METAL, r, at=at(-0.06, 0.1, 0.05))
        return (0, 0.06, 0.98)
    length = 0.38 if kind == "carbine" else 0.5
    m.add(*box(0.05, 0.075, 0.3), METAL, r, at=at(0, 0.02, 0.04))
    m.add(*box(0.046, 0.02, 0.2), (0.16, 0.16, 0.16), r, at=at(0, 0.066, 0.02))
    m.add(*cylinder(0.032, 0.22, 8), wood, r, at=at(0, 0.01, 0.29), rot=euler(90))
    m.add(*cylinder(0.012, length, 6), METAL, r, at=at(0, 0.02, 0.2 + length / 2), rot=euler(90))
    m.add(*cylinder(0.018, 0.05, 6), METAL, r, at=at(0, 0.02, 0.2 + length), rot=euler(90))
    m.add(*box(0.01, 0.045, 0.01), METAL, r, at=at(0, 0.05, 0.16 + length))
    m.add(*box(0.035, 0.11, 0.06), METAL, r, at=at(0, -0.06, 0.1), rot=euler(-12))
    m.add(*box(0.035, 0.1, 0.06), METAL, r, at=at(0, -0.14, 0.14), rot=euler(-28))
    m.add(*box(0.035, 0.09, 0.045), wood, r, at=at(0, -0.05, -0.04), rot=euler(15))
    m.add(*box(0.045, 0.07, 0.24), wood, r, at=at(0, -0.01, -0.2), rot=euler(6))
    m.add(*box(0.047, 0.12, 0.03), (0.1, 0.07, 0.05), r, at=at(0, -0.025, -0.33), rot=euler(6))
    return (0, 0.02, 0.23 + length)


def tracks(name, clip):
    length, loop, ks = clip
    out = {}
    for time, p in ks:
        local = solve(p)
        for bone, (pos, rot) in local.items():
            tr = out.setdefault(bone, {"t": [], "r": []})
            tr["r"].append((time, rot))
            if bone in ("body", "pelvis", "rifle"):
                tr["t"].append((time, pos))
    return out


def build(kit_name):
    kit = KITS[kit_name]
    model = Model()
    for bone, parent, offset in BONES:
        model.node(bone, parent, offset)
    m = MeshData()
    head(m, kit)
    body(m, kit)
    arms(m, kit)
    legs(m, kit)
    muzzle = weapon(m, kit["weapon"])
    model.node("muzzle", "rifle", muzzle)
    model.skin_mesh = m
    model.skin_joints = [b for b, _, _ in BONES]
    for name, clip in clips().items():
        model.animation(name, clip[1], tracks(name, clip))
    return model


def parachute():
    """Origin at the harness on the soldier's shoulders; the canopy high above on its lines."""
    model = Model()
    model.node("parachute")
    m = MeshData()
    gores = [(0.36, 0.42, 0.26), (0.46, 0.5, 0.34)]
    profile = [(2.15, 0.0), (2.2, 0.35), (2.0, 0.8), (1.6, 1.15), (1.0, 1.38), (0.35, 1.48), (0.0, 1.5)]
    for g in range(12):
        verts, normals, tris = lathe(profile, 3, arc=30.0)
        m.add(verts, normals, tris, gores[g % 2], 0, at=(0, 3.3, 0), rot=euler(0, g * 30, 0))
        verts, normals, tris = lathe(list(reversed([(r - 0.03, y - 0.03) for r, y in profile])), 3, arc=30.0)
        m.add(verts, normals, tris, tuple(c * 0.7 for c in gores[g % 2]), 0, at=(0, 3.3, 0), rot=euler(0, g * 30, 0))
    import math
    for g in range(12):
        a = math.radians(g * 30)
        rim = (2.15 * math.sin(a), 3.3, 2.15 * math.cos(a))
        riser = (0.17 if rim[0] > 0 else -0.17, 0.25, 0.0)
        tube(m, riser, rim, 0.008, (0.8, 0.78, 0.7), 0, 4, caps=False)
    for x in (-0.17, 0.17):
        tube(m, (x, 0.0, 0.0), (x, 0.28, 0.0), 0.018, (0.25, 0.24, 0.18), 0, 5)
    m.add(*rounded_box(0.36, 0.1, 0.08, 0.02), (0.25, 0.24, 0.18), 0, at=(0, -0.2, -0.17))
    model.nodes[0].mesh = m
    sway = {"parachute": {"r": [(0.0, euler(0, 0, -4)), (1.6, euler(3, 0, 4)), (3.2, euler(0, 0, -4))]}}
    model.animation("sway", True, sway)
    collapse = {"parachute": {"r": [(0.0, IDENTITY), (0.6, euler(-40, 0, 20)), (1.2, euler(-95, 0, 30))],
                              "t": [(0.0, (0, 0, 0)), (1.2, (0.0, -1.3, -1.5))]}}
    model.animation("collapse", False, collapse)
    return model
