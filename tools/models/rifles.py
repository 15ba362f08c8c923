"""The four player guns, modelled along +Z from the stock (about -0.37) to the muzzle (up to +0.82), the grip at
the origin. Moving parts are their own nodes under "model" ("bolt", "mag", "barrels"), as the gun clips expect;
"muzzle", "muzzle_2" and "shell_spawn" mark points."""
import math
from geom import MeshData, box, rounded_box, sphere, lathe, cylinder, extrude, grain
from glb import Model
from qmath import euler

WALNUT = (0.36, 0.2, 0.1)
LIGHT_WOOD = (0.62, 0.42, 0.24)
STEEL = (0.32, 0.33, 0.35)
BLUED = (0.12, 0.13, 0.15)
POLYMER = (0.1, 0.1, 0.1)
OLIVE = (0.3, 0.32, 0.22)
TAN = (0.58, 0.5, 0.36)
GLASS = (0.15, 0.3, 0.45)
RUBBER = (0.06, 0.06, 0.06)
ALONG = euler(90)          # a cylinder's Y axis laid along +Z
SIDE = euler(0, -90, 0)    # an outline drawn in (z, y) stood up along the gun


def wood(c):
    return grain(c, 0.14, 30, 4)


def metal(c):
    return grain(c, 0.05, 20, 8)


def tube_z(m, r, z0, z1, y, colour, x=0.0, seg=12, r1=None, caps=True):
    m.add(*cylinder(r, z1 - z0, seg, r1, caps), colour, 0, at=(x, y, (z0 + z1) / 2), rot=ALONG)


def profile(m, outline, depth, colour, x=0.0):
    m.add(*extrude(outline, depth), colour, 0, at=(x, 0, 0), rot=SIDE)


def scope(m, y, z0, z1, body=BLUED, big=True):
    tube_z(m, 0.017, z0, z1, y, metal(body), seg=14)
    bell = 0.03 if big else 0.024
    m.add(*lathe([(0.017, 0), (bell, 0.05), (bell, 0.09), (bell - 0.003, 0.095)], 14, cap_top=True), metal(body), 0,
          at=(0, y, z1), rot=ALONG)
    m.add(*cylinder(bell - 0.004, 0.003, 14), GLASS, 0, at=(0, y, z1 + 0.096), rot=ALONG)
    m.add(*lathe([(0.023, 0), (0.023, 0.05), (0.017, 0.07)], 14, cap_bottom=True), metal(body), 0, at=(0, y, z0 - 0.07), rot=ALONG)
    m.add(*cylinder(0.019, 0.003, 14), GLASS, 0, at=(0, y, z0 - 0.071), rot=ALONG)
    mid = (z0 + z1) / 2
    m.add(*cylinder(0.012, 0.03, 10), metal(body), 0, at=(0, y + 0.027, mid))
    m.add(*cylinder(0.012, 0.03, 10), metal(body), 0, at=(0.027, y, mid), rot=euler(0, 0, 90))
    for z in (z0 + 0.03, z1 - 0.03):
        tube_z(m, 0.021, z - 0.01, z + 0.01, y, metal(STEEL), seg=14)
        m.add(*box(0.016, y - 0.02, 0.02), metal(STEEL), 0, at=(0, 0.01 + (y - 0.02) / 2, z))


def sniper():
    model = Model()
    m = MeshData()
    profile(m, [(-0.37, -0.1), (-0.37, 0.03), (-0.3, 0.036), (-0.14, 0.022), (-0.06, 0.004), (-0.04, -0.04), (-0.12, -0.05), (-0.3, -0.07)],
            0.046, wood(WALNUT))
    m.add(*rounded_box(0.05, 0.04, 0.15, 0.015), wood(WALNUT), 0, at=(0, 0.04, -0.24))
    m.add(*box(0.05, 0.14, 0.015), RUBBER, 0, at=(0, -0.035, -0.378))
    m.add(*rounded_box(0.036, 0.1, 0.045, 0.012), wood(WALNUT), 0, at=(0, -0.07, -0.05), rot=euler(-18))
    m.add(*rounded_box(0.05, 0.05, 0.4, 0.018), wood(WALNUT), 0, at=(0, -0.012, 0.18))
    tube_z(m, 0.02, -0.07, 0.14, 0.012, metal(STEEL), seg=14)
    m.add(*box(0.006, 0.03, 0.06), metal(BLUED), 0, at=(0, -0.04, -0.0))
    m.add(*box(0.004, 0.02, 0.006), metal(STEEL), 0, at=(0, -0.04, 0.0), rot=euler(20))
    tube_z(m, 0.013, 0.14, 0.8, 0.012, metal(BLUED), seg=12, r1=0.0095)
    tube_z(m, 0.014, 0.78, 0.83, 0.012, metal(BLUED), seg=12)
    for z in (0.795, 0.815):
        m.add(*box(0.03, 0.006, 0.006), RUBBER, 0, at=(0, 0.012, z))
    scope(m, 0.075, -0.03, 0.17)
    for z in (-0.3, 0.33):
        m.add(*box(0.01, 0.02, 0.012), metal(STEEL), 0, at=(0, -0.055 if z < 0 else -0.045, z))
    model.node("model", mesh=m)
    bolt = MeshData()
    tube_z(bolt, 0.012, -0.09, 0.0, 0.0, metal(STEEL), x=-0.025, seg=10)
    bolt.add(*cylinder(0.006, 0.05, 8), metal(STEEL), 0, at=(0.0, 0.0, -0.07), rot=euler(0, 0, 90))
    bolt.add(*sphere(0.012, 10, 6), metal(BLUED), 0, at=(0.028, -0.006, -0.07))
    model.node("bolt", "model", (0.025, 0.012, 0.0), mesh=bolt)
    mag = MeshData()
    mag.add(*rounded_box(0.03, 0.05, 0.08, 0.008), metal(BLUED), 0, at=(0, 0, 0))
    model.node("mag", "model", (0, -0.025, 0.05), mesh=mag)
    model.node("muzzle", "model", (0, 0.012, 0.83))
    model.node("shell_spawn", "model", (0.03, 0.03, 0.02))
    return model


def semi_auto():
    model = Model()
    m = MeshData()
    body = metal(OLIVE)
    m.add(*rounded_box(0.055, 0.065, 0.27, 0.01), body, 0, at=(0, 0.012, 0.05))
    for i in range(11):
        m.add(*box(0.03, 0.008, 0.01), metal(POLYMER), 0, at=(0, 0.049, -0.06 + i * 0.022))
    m.add(*rounded_box(0.058, 0.062, 0.24, 0.02), metal(POLYMER), 0, at=(0, 0.012, 0.3))
    for i in range(5):
        m.add(*box(0.06, 0.012, 0.03), RUBBER, 0, at=(0, 0.012, 0.22 + i * 0.04))
    tube_z(m, 0.011, 0.42, 0.52, 0.012, metal(BLUED))
    m.add(*lathe([(0.016, 0), (0.016, 0.05), (0.013, 0.06)], 10, True, True), metal(BLUED), 0, at=(0, 0.012, 0.52), rot=ALONG)
    m.add(*box(0.008, 0.035, 0.01), metal(BLUED), 0, at=(0, 0.05, 0.4))
    m.add(*rounded_box(0.036, 0.1, 0.045, 0.012), metal(POLYMER), 0, at=(0, -0.065, -0.05), rot=euler(-16))
    m.add(*box(0.006, 0.03, 0.06), metal(POLYMER), 0, at=(0, -0.035, 0.0))
    tube_z(m, 0.014, -0.2, -0.08, 0.01, metal(POLYMER))
    profile(m, [(-0.34, -0.08), (-0.34, 0.04), (-0.2, 0.035), (-0.2, -0.03)], 0.044, metal(POLYMER))
    m.add(*box(0.046, 0.13, 0.015), RUBBER, 0, at=(0, -0.02, -0.347))
    # red-dot sight on the rail
    m.add(*box(0.03, 0.015, 0.05), metal(BLUED), 0, at=(0, 0.06, 0.04))
    tube_z(m, 0.018, 0.015, 0.07, 0.083, metal(BLUED), seg=14)
    m.add(*cylinder(0.015, 0.002, 14), GLASS, 0, at=(0, 0.083, 0.071), rot=ALONG)
    m.add(*sphere(0.003, 6, 4), (1.0, 0.1, 0.05), 0, at=(0, 0.083, 0.05))
    m.add(*box(0.004, 0.025, 0.05), RUBBER, 0, at=(0.029, 0.022, 0.07))
    model.node("model", mesh=m)
    mag = MeshData()
    mag.add(*rounded_box(0.032, 0.09, 0.06, 0.006), metal(TAN), 0, at=(0, -0.02, 0))
    mag.add(*rounded_box(0.032, 0.07, 0.06, 0.006), metal(TAN), 0, at=(0, -0.09, 0.015), rot=euler(-15))
    model.node("mag", "model", (0, -0.05, 0.1), mesh=mag)
    bolt = MeshData()
    bolt.add(*rounded_box(0.018, 0.015, 0.035, 0.004), metal(STEEL), 0)
    model.node("bolt", "model", (0.034, 0.03, 0.0), mesh=bolt)
    model.node("muzzle", "model", (0, 0.012, 0.58))
    model.node("shell_spawn", "model", (0.035, 0.03, 0.06))
    return model


def double_barrel():
    model = Model()
    m = MeshData()
    profile(m, [(-0.36, -0.11), (-0.36, 0.02), (-0.2, 0.01), (-0.06, -0.0), (-0.02, -0.04), (-0.1, -0.06), (-0.25, -0.085)],
            0.046, wood(LIGHT_WOOD))
    m.add(*box(0.048, 0.13, 0.012), RUBBER, 0, at=(0, -0.045, -0.365))
    m.add(*box(0.006, 0.03, 0.06), metal(STEEL), 0, at=(0, -0.045, 0.02))
    for z in (0.01, 0.03):
        m.add(*box(0.004, 0.022, 0.005), metal(STEEL), 0, at=(0, -0.04, z), rot=euler(20))
    model.node("model", mesh=m)
    b = MeshData()
    b.add(*rounded_box(0.062, 0.05, 0.1, 0.012), metal(STEEL), 0, at=(0, 0, 0.03))
    for x in (-0.016, 0.016):
        tube_z(b, 0.016, 0.08, 0.7, 0.012, metal(BLUED), x=x, seg=12, r1=0.015)
        b.add(*cylinder(0.011, 0.002, 10), RUBBER, 0, at=(x, 0.012, 0.701), rot=ALONG)
    b.add(*box(0.012, 0.006, 0.6), metal(BLUED), 0, at=(0, 0.03, 0.4))
    b.add(*sphere(0.004, 6, 4), (0.85, 0.8, 0.6), 0, at=(0, 0.036, 0.69))
    b.add(*rounded_box(0.052, 0.03, 0.2, 0.01), wood(LIGHT_WOOD), 0, at=(0, -0.012, 0.2))
    for x in (-0.02, 0.02):
        b.add(*box(0.008, 0.02, 0.012), metal(STEEL), 0, at=(x, 0.03, -0.01), rot=euler(-30))
    model.node("barrels", "model", (0, 0, 0.02), mesh=b)
    model.node("muzzle", "barrels", (-0.016, 0.012, 0.68))
    model.node("muzzle_2", "barrels", (0.016, 0.012, 0.68))
    model.node("shell_spawn", "barrels", (0, 0.02, 0.08))
    return model


def machine_gun():
    model = Model()
    m = MeshData()
    m.add(*rounded_box(0.085, 0.095, 0.24, 0.015), metal(OLIVE), 0, at=(0, -0.01, 0.02))
    m.add(*rounded_box(0.04, 0.11, 0.05, 0.012), metal(POLYMER), 0, at=(0, -0.1, -0.1), rot=euler(-12))
    m.add(*rounded_box(0.03, 0.09, 0.04, 0.01), metal(POLYMER), 0, at=(0, -0.09, 0.1))
    for z in (-0.12, 0.05):
        m.add(*box(0.018, 0.06, 0.018), metal(BLUED), 0, at=(0, 0.06, z))
    tube_z(m, 0.01, -0.14, 0.08, 0.09, metal(BLUED))
    tube_z(m, 0.045, 0.13, 0.17, -0.005, metal(STEEL), seg=14)
    m.add(*box(0.03, 0.03, 0.05), metal(BLUED), 0, at=(0.05, -0.02, -0.02))
    model.node("model", mesh=m)
    drum = MeshData()
    drum.add(*lathe([(0.0, -0.03), (0.065, -0.03), (0.07, -0.02), (0.07, 0.02), (0.065, 0.03), (0.0, 0.03)], 18), metal(TAN), 0,
             rot=euler(0, 0, 90))
    drum.add(*cylinder(0.02, 0.07, 10), metal(STEEL), 0, rot=euler(0, 0, 90))
    model.node("mag", "model", (0.08, -0.05, -0.03), mesh=drum)
    hub = MeshData()
    tube_z(hub, 0.05, -0.04, 0.04, 0.0, metal(STEEL), seg=14)
    for i in range(6):
        a = i * math.pi / 3
        hub.add(*cylinder(0.012, 0.4, 8), metal(BLUED), 0, at=(math.cos(a) * 0.027, math.sin(a) * 0.027, 0.2), rot=ALONG)
    for z in (0.17, 0.36):
        tube_z(hub, 0.045, z - 0.01, z + 0.01, 0.0, metal(STEEL), seg=14)
    model.node("barrels", "model", (0, -0.005, 0.21), mesh=hub)
    model.node("muzzle", "model", (0, -0.005, 0.62))
    model.node("shell_spawn", "model", (-0.05, 0, 0))
    return model


MODELS = {"rifle_sniper": sniper, "rifle_semi_auto": semi_auto, "rifle_double_barrel": double_barrel, "rifle_machine_gun": machine_gun}
