"""Vehicles and boats, each a "hull" node with its moving parts as child nodes (rotors, the gun's "weapon",
the landing craft's "ramp") and markers for the points the game fires from. Sizes match the colliders the game
puts on them. Wrecks are the same shapes burnt black."""
import math
from geom import MeshData, box, rounded_box, sphere, lathe, cylinder, extrude, loft, tube, camo, grain, charred
from glb import Model
from qmath import euler, rotate

ALONG = euler(90)
SIDE = euler(0, -90, 0)
FLAT = euler(90, 0, 0)
GLASS = (0.1, 0.14, 0.18)
METAL = (0.3, 0.31, 0.32)
DARK = (0.1, 0.1, 0.1)
TYRE = (0.08, 0.08, 0.08)
OLIVE_CAMO = [(0.33, 0.36, 0.24), (0.22, 0.25, 0.17), (0.42, 0.38, 0.27)]
DESERT_CAMO = [(0.52, 0.47, 0.34), (0.4, 0.36, 0.25), (0.6, 0.55, 0.42)]


def outline_side(m, pts, depth, colour, x=0.0, y=0.0, z=0.0, flat=True):
    """An outline drawn in (z, y) stood up along the vehicle."""
    m.add(*extrude(pts, depth), colour, 0, at=(x, y, z), rot=SIDE, flat=flat)


def outline_top(m, pts, depth, colour, y=0.0):
    """An outline drawn in (x, z) laid flat."""
    m.add(*extrude([(x, -z) for x, z in pts], depth), colour, 0, at=(0, y, 0), rot=FLAT, flat=True)


def tyre(m, x, y, z, r, w):
    m.add(*lathe([(r * 0.6, -w / 2), (r * 0.92, -w / 2), (r, -w * 0.35), (r, w * 0.35), (r * 0.92, w / 2), (r * 0.6, w / 2)], 16), TYRE, 0,
          at=(x, y, z), rot=euler(0, 0, 90))
    m.add(*cylinder(r * 0.6, w * 0.9, 12), (0.28, 0.29, 0.22), 0, at=(x, y, z), rot=euler(0, 0, 90))
    m.add(*cylinder(r * 0.18, w * 1.0, 8), METAL, 0, at=(x, y, z), rot=euler(0, 0, 90))


def helicopter(wreck=False):
    model = Model()
    m = MeshData()
    paint = camo(OLIVE_CAMO, 0.7, 21)
    body = lathe([(0.3, -3.2), (0.7, -2.6), (1.05, -1.8), (1.22, -0.6), (1.25, 0.8), (1.15, 1.9), (0.95, 2.7), (0.6, 3.3), (0.0, 3.6)], 16)
    m.add(*body, paint, 0, at=(0, -0.05, 0), rot=ALONG, scale=(1.0, 1.0, 0.92))
    m.add(*sphere(1.0, 16, 8, 0.45, 1.0), GLASS, 0, at=(0, 0.25, 2.2), scale=(0.98, 0.85, 1.35))
    for z in (1.5, 2.4):
        m.add(*box(1.9, 0.06, 0.06), DARK, 0, at=(0, 0.95 if z < 2 else 0.78, z))
    m.add(*rounded_box(1.5, 0.75, 2.9, 0.3), paint, 0, at=(0, 1.3, -0.6))
    for x in (-0.55, 0.55):
        tube(m, (x, 1.45, 0.8), (x, 1.45, 0.95), 0.22, DARK, 0, 10)
        tube(m, (x * 0.9, 1.5, -2.0), (x * 1.1, 1.55, -2.6), 0.2, (0.2, 0.19, 0.17), 0, 10)
    tube(m, (0, 0.45, -2.6), (0, 0.95, -8.4), 0.42, paint, 0, 12, r_b=0.22)
    outline_side(m, [(-8.1, 0.6), (-8.9, 2.6), (-8.5, 2.7), (-7.6, 0.9)], 0.16, paint)
    m.add(*rounded_box(2.6, 0.08, 0.6, 0.03), paint, 0, at=(0, 0.8, -7.6))
    for side in (-1, 1):
        tube(m, (side * 1.15, -1.65, -2.2), (side * 1.15, -1.65, 2.4), 0.07, DARK, 0, 8)
        tube(m, (side * 1.15, -1.65, 2.4), (side * 1.15, -1.45, 2.8), 0.07, DARK, 0, 8)
        for z in (-1.2, 1.4):
            tube(m, (side * 1.15, -1.65, z), (side * 0.8, -1.0, z), 0.06, DARK, 0, 6)
        m.add(*rounded_box(1.5, 0.12, 0.9, 0.04), paint, 0, at=(side * 1.85, -0.2, 0.3))
        m.add(*cylinder(0.25, 1.6, 12), (0.25, 0.27, 0.2), 0, at=(side * 2.35, -0.5, 0.4), rot=ALONG)
        m.add(*cylinder(0.2, 0.02, 12), DARK, 0, at=(side * 2.35, -0.5, 1.21), rot=ALONG)
        m.add(*box(0.04, 0.5, 0.6), GLASS, 0, at=(side * 1.12, 0.35, 0.6))
    for x in (-0.9, 0.9):
        m.add(*sphere(0.07, 6, 4), (0.9, 0.2, 0.1) if x < 0 else (0.2, 0.8, 0.3), 0, at=(x * 2.9, -0.2, 0.3))
    model.node("hull", mesh=charred(m) if wreck else m)
    if wreck:
        return model
    rotor = MeshData()
    rotor.add(*cylinder(0.14, 0.5, 10), METAL, 0, at=(0, -0.25, 0))
    rotor.add(*cylinder(0.3, 0.18, 10), DARK, 0)
    for i in range(4):
        a = i * 90
        c = rotate(euler(0, a, 0), (0, 0.05, 3.0))
        rotor.add(*box(0.4, 0.05, 5.8), (0.12, 0.12, 0.12), 0, at=c, rot=euler(0, a, 3))
    model.node("main_rotor", "hull", (0, 2.25, -0.3), mesh=rotor)
    tail = MeshData()
    tail.add(*cylinder(0.1, 0.3, 8), METAL, 0, rot=euler(0, 0, 90))
    for a in (0, 90):
        tail.add(*box(0.04, 2.3, 0.2), (0.12, 0.12, 0.12), 0, rot=euler(a, 0, 0))
    model.node("tail_rotor", "hull", (0.3, 1.7, -8.7), mesh=tail)
    gun = MeshData()
    gun.add(*sphere(0.32, 12, 8), (0.2, 0.22, 0.17), 0)
    for i in range(3):
        a = i * 2 * math.pi / 3
        gun.add(*cylinder(0.035, 1.1, 6), DARK, 0, at=(math.cos(a) * 0.06, math.sin(a) * 0.06, 0.75), rot=ALONG)
    gun.add(*cylinder(0.1, 0.12, 10), METAL, 0, at=(0, 0, 1.2), rot=ALONG)
    model.node("weapon", "hull", (0, -1.15, 2.9), mesh=gun)
    model.node("bullet_pos", "weapon", (0, 0, 1.4))
    return model


def humvee_body(m, paint):
    outline_side(m, [(-2.35, 0.55), (-2.35, 1.45), (-1.7, 1.5), (0.55, 1.5), (2.3, 1.42), (2.38, 1.05), (2.3, 0.6), (1.9, 0.55), (-1.9, 0.55)], 2.3, paint)
    outline_side(m, [(-1.7, 1.45), (-1.7, 2.3), (0.05, 2.3), (0.65, 1.5)], 2.1, paint)
    m.add(*rounded_box(2.25, 0.1, 2.3, 0.04), paint, 0, at=(0, 2.34, -0.6))
    m.add(*box(1.9, 0.62, 0.05), GLASS, 0, at=(0, 1.9, 0.37), rot=euler(-53))
    for side in (-1, 1):
        for z0, z1 in ((-1.5, -0.7), (-0.55, 0.2)):
            m.add(*box(0.04, 0.45, z1 - z0), GLASS, 0, at=(side * 1.055, 1.95, (z0 + z1) / 2))
            m.add(*box(0.03, 0.9, 0.03), DARK, 0, at=(side * 1.16, 1.1, z1 + 0.05))
        m.add(*rounded_box(0.45, 0.25, 1.5, 0.06), paint, 0, at=(side * 1.05, 1.42, 1.5))
        m.add(*rounded_box(0.45, 0.25, 1.3, 0.06), paint, 0, at=(side * 1.05, 1.42, -1.6))
        for z in (-1.55, 1.5):
            tyre(m, side * 1.12, 0.55, z, 0.55, 0.45)
        m.add(*box(0.1, 0.1, 0.1), DARK, 0, at=(side * 0.9, 1.3, -2.38))
    for i in range(6):
        m.add(*box(0.1, 0.4, 0.04), DARK, 0, at=(-0.5 + i * 0.2, 1.15, 2.37))
    for x in (-0.8, 0.8):
        m.add(*cylinder(0.11, 0.05, 10), (0.9, 0.88, 0.7), 0, at=(x, 1.28, 2.39), rot=ALONG)
    m.add(*rounded_box(2.35, 0.2, 0.2, 0.05), METAL, 0, at=(0, 0.72, 2.4))
    m.add(*rounded_box(2.3, 0.18, 0.18, 0.05), METAL, 0, at=(0, 0.7, -2.4))
    m.add(*cylinder(0.03, 1.8, 5), DARK, 0, at=(-0.95, 3.1, -1.55))
    m.add(*cylinder(0.55, 0.22, 16), METAL, 0, at=(0, 2.45, -0.6))


def humvee(wreck=False):
    model = Model()
    m = MeshData()
    humvee_body(m, camo(DESERT_CAMO, 0.6, 5))
    if not wreck:
        model.node("hull", mesh=m)
        gun = MeshData()
        gun.add(*extrude([(-0.55, -0.3), (0.55, -0.3), (0.55, 0.2), (0.3, 0.35), (-0.3, 0.35), (-0.55, 0.2)], 0.06), grain((0.34, 0.33, 0.24)), 0,
                at=(0, 0.05, 0.35), flat=True)
        gun.add(*rounded_box(0.22, 0.24, 0.8, 0.03), DARK, 0, at=(0, 0, 0.1))
        gun.add(*cylinder(0.04, 1.1, 8), DARK, 0, at=(0, 0.02, 0.95), rot=ALONG)
        gun.add(*cylinder(0.06, 0.2, 8), DARK, 0, at=(0, 0.02, 1.45), rot=ALONG)
        gun.add(*rounded_box(0.2, 0.2, 0.3, 0.02), (0.3, 0.32, 0.22), 0, at=(0.22, -0.05, 0.05))
        gun.add(*cylinder(0.05, 0.6, 8), METAL, 0, at=(0, -0.3, 0))
        model.node("weapon", "hull", (0, 2.95, -0.6), mesh=gun)
        model.node("bullet_pos", "weapon", (0, 0.02, 1.55))
        return model
    model.node("hull", mesh=charred(m))
    return model


def landing_craft(wreck=False):
    model = Model()
    m = MeshData()
    grey = grain((0.33, 0.37, 0.33), 0.12, 0.8)
    dark = grain((0.22, 0.25, 0.23), 0.1, 0.8)
    sections = []
    for z, w, keel in ((-4.5, 1.7, -0.7), (-3.5, 1.8, -0.85), (3.0, 1.8, -0.85), (4.5, 1.6, -0.55)):
        sections.append((z, [(-w, 0.85), (w, 0.85), (w, -0.3), (w * 0.7, keel), (-w * 0.7, keel), (-w, -0.3)]))
    m.add(*loft(sections), grey, 0, flat=True)
    m.add(*box(3.2, 0.04, 7.8), dark, 0, at=(0, 0.87, -0.3))
    for side in (-1, 1):
        outline_side(m, [(-4.5, 0.8), (-4.5, 1.7), (4.3, 1.7), (4.5, 0.8)], 0.15, grey, x=side * 1.75)
        for i in range(9):
            m.add(*box(0.05, 0.7, 0.08), dark, 0, at=(side * 1.84, 1.25, -4.0 + i * 1.0))
        m.add(*box(0.12, 0.06, 8.8), DARK, 0, at=(side * 1.83, 1.72, 0))
        m.add(*lathe([(0.32, -0.05), (0.35, 0), (0.32, 0.05), (0.25, 0.05), (0.22, 0), (0.25, -0.05)], 12), (0.9, 0.45, 0.1), 0,
              at=(side * 1.86, 1.3, -2.5), rot=euler(0, 0, 90))
    m.add(*rounded_box(2.2, 1.4, 1.4, 0.08), dark, 0, at=(0, 1.9, -3.6))
    m.add(*box(1.6, 0.35, 0.05), GLASS, 0, at=(0, 2.2, -2.88))
    for x in (-0.75, 0.75):
        m.add(*box(0.05, 0.35, 1.0), GLASS, 0, at=(x * 1.47, 2.2, -3.6))
    m.add(*cylinder(0.06, 1.6, 6), METAL, 0, at=(0.7, 3.2, -3.6))
    m.add(*box(0.7, 0.4, 0.03), (0.7, 0.15, 0.12), 0, at=(1.05, 3.75, -3.6))
    m.add(*cylinder(0.22, 0.5, 10), DARK, 0, at=(-0.6, 2.85, -3.9))
    model.node("hull", mesh=charred(m) if wreck else m)
    ramp = MeshData()
    ramp.add(*box(3.3, 0.15, 2.6), dark, 0, at=(0, 0, 1.3))
    for i in range(8):
        ramp.add(*box(3.1, 0.05, 0.06), DARK, 0, at=(0, 0.09, 0.2 + i * 0.32))
    for x in (-1.6, 1.6):
        ramp.add(*box(0.1, 0.6, 2.6), grey, 0, at=(x, 0.25, 1.3))
    model.node("ramp", "hull", (0, 0.55, 4.45), rot=euler(28 if not wreck else 60, 0, 0), mesh=charred(ramp) if wreck else ramp)
    up = euler(-62, 0, 0)
    down = euler(28, 0, 0)
    model.animation("ramp_down", False, {"ramp": {"r": [(0.0, up), (1.5, down)]}})
    return model


BOATS = {
    "raider_boat": dict(hull=(0.27, 0.29, 0.3), band=(0.45, 0.22, 0.12), length=8.0, gun=False),
    "gunboat": dict(hull=(0.3, 0.34, 0.26), band=(0.62, 0.16, 0.12), length=8.0, gun=True),
    "interceptor_boat": dict(hull=(0.16, 0.17, 0.18), band=(0.85, 0.55, 0.12), length=8.0, gun=False),
}


def boat(name, wreck=False):
    d = BOATS[name]
    model = Model()
    m = MeshData()
    hull = grain(d["hull"], 0.08, 0.9)
    half = d["length"] / 2
    sections = []
    for z, w, deck, keel in ((-half, 1.2, 0.45, -0.3), (-half + 1.0, 1.3, 0.45, -0.45), (1.0, 1.3, 0.47, -0.45),
                             (half - 1.2, 1.0, 0.52, -0.3), (half, 0.08, 0.6, 0.2)):
        sections.append((z, [(-w, deck), (w, deck), (w * 0.95, 0.0), (w * 0.35, keel * 0.8), (0, keel), (-w * 0.35, keel * 0.8), (-w * 0.95, 0.0)]))
    m.add(*loft(sections, True, False), hull, 0, flat=True)
    m.add(*box(2.3, 0.04, d["length"] - 1.2), grain((0.5, 0.47, 0.4), 0.1, 2), 0, at=(0, 0.47, -0.3))
    for side in (-1, 1):
        m.add(*box(0.04, 0.16, d["length"] - 1.6), d["band"], 0, at=(side * 1.31, 0.2, -0.6))
        tube(m, (side * 1.2, 0.85, -3.2), (side * 1.2, 0.85, 2.2), 0.03, METAL, 0, 5)
        for z in (-3.0, -1.5, 0.5, 2.0):
            tube(m, (side * 1.2, 0.47, z), (side * 1.2, 0.85, z), 0.025, METAL, 0, 4)
    m.add(*rounded_box(1.7, 0.9, 1.8, 0.15), hull, 0, at=(0, 0.95, -0.6))
    m.add(*box(1.5, 0.45, 0.05), GLASS, 0, at=(0, 1.15, 0.32), rot=euler(-25))
    m.add(*rounded_box(1.9, 0.1, 2.1, 0.04), METAL, 0, at=(0, 1.45, -0.7))
    m.add(*cylinder(0.03, 1.4, 5), METAL, 0, at=(0.6, 2.1, -1.4))
    m.add(*rounded_box(0.6, 0.9, 0.5, 0.1), (0.15, 0.15, 0.16), 0, at=(0, 0.25, -half - 0.25))
    m.add(*box(0.12, 0.5, 0.2), DARK, 0, at=(0, -0.3, -half - 0.35))
    if d["gun"]:
        m.add(*cylinder(0.25, 0.4, 10), METAL, 0, at=(0, 0.65, 2.4))
        m.add(*rounded_box(0.3, 0.3, 0.7, 0.04), DARK, 0, at=(0, 0.95, 2.5))
        m.add(*cylinder(0.05, 1.1, 6), DARK, 0, at=(0, 0.98, 3.3), rot=ALONG)
        m.add(*extrude([(-0.45, -0.25), (0.45, -0.25), (0.45, 0.2), (-0.45, 0.2)], 0.04), grain(d["hull"]), 0, at=(0, 1.0, 2.85), flat=True)
    model.node("hull", mesh=charred(m) if wreck else m)
    return model


def jet():
    model = Model()
    m = MeshData()
    grey = grain((0.46, 0.5, 0.52), 0.06, 0.4)
    body = lathe([(0.45, -5.6), (0.7, -4.5), (0.8, -1.0), (0.75, 2.5), (0.55, 4.5), (0.25, 6.3), (0.0, 7.0)], 14)
    m.add(*body, grey, 0, rot=ALONG, scale=(1.0, 1.0, 0.95))
    m.add(*sphere(1.0, 12, 8, 0.5, 1.0), GLASS, 0, at=(0, 0.55, 2.9), scale=(0.5, 0.45, 1.6))
    outline_top(m, [(-0.6, 1.5), (-5.6, -1.6), (-5.6, -2.4), (-0.6, -2.2), (0.6, -2.2), (5.6, -2.4), (5.6, -1.6), (0.6, 1.5)], 0.14, grey, y=-0.15)
    outline_top(m, [(-0.4, -4.0), (-2.2, -5.4), (-2.2, -5.9), (2.2, -5.9), (2.2, -5.4), (0.4, -4.0)], 0.1, grey, y=0.1)
    outline_side(m, [(-3.9, 0.5), (-5.6, 2.6), (-6.1, 2.6), (-5.8, 0.5)], 0.14, grey)
    for x in (-0.95, 0.95):
        m.add(*lathe([(0.3, 0), (0.32, 1.6), (0.25, 2.2)], 10, cap_bottom=True), grey, 0, at=(x * 0.85, -0.2, -0.5), rot=ALONG)
        m.add(*cylinder(0.12, 2.2, 8), METAL, 0, at=(x * 3.2, -0.35, -1.0), rot=ALONG)
        m.add(*sphere(0.12, 6, 4), (0.6, 0.6, 0.55), 0, at=(x * 3.2, -0.35, 0.1))
    m.add(*cylinder(0.42, 0.3, 12), (0.2, 0.18, 0.16), 0, at=(0, 0, -5.65), rot=ALONG)
    m.add(*cylinder(0.34, 0.02, 12), (1.0, 0.55, 0.2), 0, at=(0, 0, -5.81), rot=ALONG)
    for x, c in ((-5.5, (0.9, 0.15, 0.1)), (5.5, (0.1, 0.8, 0.2))):
        m.add(*sphere(0.06, 6, 4), c, 0, at=(x, -0.15, -2.0))
    model.node("body", mesh=m)
    return model


MODELS = {
    "helicopter": helicopter,
    "helicopter_wreck": lambda: helicopter(True),
    "humvee": humvee,
    "humvee_wreck": lambda: humvee(True),
    "landing_craft": landing_craft,
    "landing_craft_wreck": lambda: landing_craft(True),
    "jet": jet,
}
for _name in BOATS:
    MODELS[_name] = (lambda n=_name: boat(n))
MODELS["speed_boat_wreck"] = lambda: boat("raider_boat", True)
