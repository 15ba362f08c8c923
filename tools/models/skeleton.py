"""The soldier's skeleton and the poses its clips are keyed from. Bones rest unturned, so each bone's rest frame is
the model's frame moved to the joint; a pose turns joints by Euler degrees and the arms reach their grips by
two-bone IK."""
import math
from qmath import add, sub, mul, dot, cross, norm, length, rotate, qmul, qconj, euler, from_to, IDENTITY

# bone, parent, offset from the parent at rest
BONES = [
    ("body", None, (0, 0, 0)),
    ("pelvis", "body", (0, 0.96, 0)),
    ("torso", "pelvis", (0, 0.12, 0)),
    ("chest", "torso", (0, 0.2, 0)),
    ("neck", "chest", (0, 0.19, 0)),
    ("head", "neck", (0, 0.09, 0)),
    ("arm_l", "chest", (-0.195, 0.145, 0)),
    ("forearm_l", "arm_l", (0, -0.28, 0)),
    ("hand_l", "forearm_l", (0, -0.25, 0)),
    ("arm_r", "chest", (0.195, 0.145, 0)),
    ("forearm_r", "arm_r", (0, -0.28, 0)),
    ("hand_r", "forearm_r", (0, -0.25, 0)),
    ("thigh_l", "pelvis", (-0.1, -0.04, 0)),
    ("shin_l", "thigh_l", (0, -0.43, 0)),
    ("foot_l", "shin_l", (0, -0.4, 0)),
    ("thigh_r", "pelvis", (0.1, -0.04, 0)),
    ("shin_r", "thigh_r", (0, -0.43, 0)),
    ("foot_r", "shin_r", (0, -0.4, 0)),
    ("rifle", "chest", (0.13, 0.1, 0.3)),
]
PARENT = {b: p for b, p, _ in BONES}
OFFSET = {b: o for b, _, o in BONES}
UPPER, LOWER = 0.28, 0.25

# where the hands hold the rifle, in the rifle bone's frame
GRIP_R = (0.0, -0.03, -0.05)
GRIP_L = (-0.035, -0.02, 0.22)


def rest_world(bone):
    p = (0, 0, 0)
    while bone is not None:
        p = add(p, OFFSET[bone])
        bone = PARENT[bone]
    return p


RIFLE_AIM = dict(rifle_at=(0.12, 0.145, 0.3), rifle=(0, 0, 0))
RIFLE_LOW = dict(rifle_at=(0.04, -0.1, 0.3), rifle=(38, -28, 0))
RIFLE_CARRY = dict(rifle_at=(0.07, -0.02, 0.32), rifle=(22, -16, 0))
RIFLE_SLUNG = dict(rifle_at=(0.06, -0.08, 0.16), rifle=(-62, -8, 30))
HANDS_UP = ((-0.2, 0.55, 0.02), (0.2, 0.55, 0.02))


def pose(**kw):
    """A whole-body pose. Angles in degrees (pitch, yaw, roll); legs as (thigh, shin, foot) pitches plus thigh roll."""
    p = dict(body=(0, 0, 0), body_at=(0, 0, 0), drop=0.0, hips=(0, 0, 0), spine=(0, 0, 0), chest=(0, 0, 0),
             head=(0, 0, 0), leg_l=(0, 0, 0), leg_r=(0, 0, 0), spread=0.0, hands=None, elbows=1.0)
    p.update(RIFLE_LOW)
    p.update(kw)
    return p


def with_(p, **kw):
    q = dict(p)
    q.update(kw)
    return q


def blend(a, b, t):
    out = {}
    for k, v in a.items():
        w = b[k]
        if isinstance(v, tuple) and v and isinstance(v[0], tuple):
            out[k] = tuple(tuple(x + (y - x) * t for x, y in zip(va, vb)) for va, vb in zip(v, w))
        elif isinstance(v, tuple):
            out[k] = tuple(x + (y - x) * t for x, y in zip(v, w))
        elif isinstance(v, float) or isinstance(v, int):
            out[k] = v + (w - v) * t
        else:
            out[k] = v if t < 0.5 else w
    return out


def two_bone(shoulder, target, hint):
    """Elbow position reaching target from shoulder with the two arm lengths, bending toward hint."""
    d = sub(target, shoulder)
    dist = min(length(d), UPPER + LOWER - 1e-4)
    dist = max(dist, abs(UPPER - LOWER) + 1e-3)
    dn = norm(d)
    a = (UPPER * UPPER - LOWER * LOWER + dist * dist) / (2 * dist)
    h = math.sqrt(max(UPPER * UPPER - a * a, 0.0))
    side = sub(hint, mul(dn, dot(hint, dn)))
    side = norm(side)
    return add(add(shoulder, mul(dn, a)), mul(side, h))


def solve(p):
    """Local (position, rotation) of every bone for a pose."""
    local = {b: (OFFSET[b], IDENTITY) for b in PARENT}
    local["body"] = (p["body_at"], euler(*p["body"]))
    pel = OFFSET["pelvis"]
    local["pelvis"] = ((pel[0], pel[1] + p["drop"], pel[2]), euler(*p["hips"]))
    local["torso"] = (OFFSET["torso"], euler(*p["spine"]))
    local["chest"] = (OFFSET["chest"], euler(*p["chest"]))
    hp, hy, hr = p["head"]
    local["neck"] = (OFFSET["neck"], euler(hp * 0.4, hy * 0.4, hr * 0.4))
    local["head"] = (OFFSET["head"], euler(hp * 0.6, hy * 0.6, hr * 0.6))
    for side, sign in (("l", -1), ("r", 1)):
        thigh, shin, foot = p["leg_" + side]
        local["thigh_" + side] = (OFFSET["thigh_" + side], euler(thigh, 0, sign * p["spread"]))
        local["shin_" + side] = (OFFSET["shin_" + side], euler(shin, 0, 0))
        local["foot_" + side] = (OFFSET["foot_" + side], euler(foot, 0, 0))
    local["rifle"] = (p["rifle_at"], euler(*p["rifle"]))

    world = {}

    def w(b):
        if b in world:
            return world[b]
        lp, lr = local[b]
        if PARENT[b] is None:
            world[b] = (lp, lr)
        else:
            pp, pr = w(PARENT[b])
            world[b] = (add(pp, rotate(pr, lp)), qmul(pr, lr))
        return world[b]

    chest_p, chest_r = w("chest")
    rifle_p, rifle_r = w("rifle")
    if p["hands"] is None:
        targets = {"r": add(rifle_p, rotate(rifle_r, GRIP_R)), "l": add(rifle_p, rotate(rifle_r, GRIP_L))}
    else:
        hl, hr_ = p["hands"]
        targets = {"l": add(chest_p, rotate(chest_r, hl)), "r": add(chest_p, rotate(chest_r, hr_))}
    for side, sign in (("l", -1), ("r", 1)):
        shoulder = add(chest_p, rotate(chest_r, OFFSET["arm_" + side]))
        hint = rotate(chest_r, norm((sign * 1.0 * p["elbows"], -0.8, -0.3)))
        target = targets[side]
        elbow = two_bone(shoulder, target, hint)
        down = (0, -1, 0)
        arm_world = from_to(down, sub(elbow, shoulder))
        fore_world = from_to(down, sub(target, elbow))
        local["arm_" + side] = (OFFSET["arm_" + side], qmul(qconj(chest_r), arm_world))
        local["forearm_" + side] = (OFFSET["forearm_" + side], qmul(qconj(arm_world), fore_world))
        # the hand turns with the rifle while it holds it
        hand_world = qmul(rifle_r, from_to((0, -1, 0), (0, -1, 0.25 if side == "r" else 0.0))) if p["hands"] is None else fore_world
        local["hand_" + side] = (OFFSET["hand_" + side], qmul(qconj(fore_world), hand_world))
    return local
