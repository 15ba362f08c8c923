"""The soldier's clips: every key is a whole-body pose, so a blend from any clip to any other starts complete.
Lengths match what the game's soldier code times against (one aimed shot is 1.8 s, its rate of fire)."""
import math
from skeleton import pose, with_, blend, RIFLE_AIM, RIFLE_CARRY, RIFLE_SLUNG, HANDS_UP

STAND = pose(leg_l=(-2, 4, -2), leg_r=(3, 3, -6), spread=2.0, spine=(2, 0, 0))
AIM = pose(**RIFLE_AIM, spine=(2, 18, 0), chest=(0, 14, 0), head=(8, -22, 12), hips=(0, -32, 0),
           leg_l=(-12, 8, 4), leg_r=(10, 6, -16), spread=7.0, elbows=1.6)
RECOIL = with_(AIM, spine=(-4, 18, 0), chest=(-5, 14, 0), rifle=(-9, 0, 0), rifle_at=(0.12, 0.16, 0.26))
CROUCH = pose(**RIFLE_CARRY, drop=-0.45, spine=(12, 0, 0), head=(-8, 0, 0),
              leg_l=(-86, 88, -2), leg_r=(6, 98, -50), spread=4.0)
RISEN = with_(AIM, drop=-0.2, leg_l=(-45, 60, -15), leg_r=(-5, 50, -40))
RISEN_RECOIL = with_(RISEN, spine=(-4, 18, 0), chest=(-5, 14, 0), rifle=(-9, 0, 0), rifle_at=(0.12, 0.16, 0.26))
HANG = pose(**RIFLE_SLUNG, hands=HANDS_UP, leg_l=(-14, 18, 20), leg_r=(-4, 26, 26), head=(-8, 0, 0), elbows=0.6)


def keys(*pairs):
    return list(pairs)


def stride(length, swing, knee, bob, lean, rifle, drop=0.0, base_thigh=0.0, base_knee=6.0, steps=8):
    out = []
    for i in range(steps + 1):
        t = i / steps
        phi = 2 * math.pi * t
        legs = {}
        for side, ph in (("l", phi), ("r", phi + math.pi)):
            thigh = base_thigh - swing * math.sin(ph)
            shin = base_knee + knee * max(0.0, math.cos(ph)) ** 1.5
            foot = -(thigh + shin) * 0.6
            legs["leg_" + side] = (thigh, shin, foot)
        p = pose(**rifle, drop=drop - bob * math.sin(phi) ** 2, spine=(lean, 4 * math.sin(phi), 0),
                 hips=(0, -6 * math.sin(phi), 0), head=(-lean * 0.6, -4 * math.sin(phi), 0), **legs)
        out.append((length * t, p))
    return out


def lean_to(p, k):
    return with_(p, spine=(p["spine"][0] + k[0], p["spine"][1] + k[1], p["spine"][2] + k[2]))


def clips():
    """name -> (length, loop, keys)"""
    c = {}
    c["stand"] = (2.4, True, keys((0, STAND), (1.2, with_(STAND, spine=(3, 3, 1), head=(4, 6, 0), drop=-0.008)), (2.4, STAND)))
    c["idle"] = (2.2, False, keys((0, STAND), (0.6, with_(STAND, spine=(5, -12, 2), head=(10, -25, 0), leg_l=(-4, 10, -4))),
                                  (1.6, with_(STAND, spine=(5, -12, 2), head=(10, -25, 0), leg_l=(-4, 10, -4))), (2.2, STAND)))
    c["guard"] = (2.4, True, keys((0, STAND), (0.8, with_(STAND, head=(2, 18, 0), spine=(2, 6, 0))),
                                  (1.6, with_(STAND, head=(2, -16, 0), spine=(2, -6, 0))), (2.4, STAND)))
    look_l = with_(STAND, spine=(0, -25, 0), chest=(0, -12, 0), head=(0, -30, 0), **RIFLE_CARRY)
    look_r = with_(STAND, spine=(0, 22, 0), chest=(0, 12, 0), head=(0, 28, 0), **RIFLE_CARRY)
    c["look_around"] = (3.0, False, keys((0, STAND), (0.8, look_l), (1.5, look_l), (2.3, look_r), (3.0, STAND)))
    bend = with_(STAND, spine=(10, 16, 0), head=(20, 30, 0), **RIFLE_CARRY)
    c["idle_look"] = (2.6, False, keys((0, STAND), (0.7, bend), (1.9, bend), (2.6, STAND)))
    c["walk"] = (1.1, True, stride(1.1, 24, 40, 0.025, 4, RIFLE_CARRY))
    c["run"] = (0.62, True, stride(0.62, 40, 85, 0.05, 14, dict(rifle_at=(0.06, 0.02, 0.3), rifle=(12, -12, 0))))
    c["crouch_walk"] = (1.2, True, stride(1.2, 20, 30, 0.02, 22, RIFLE_CARRY, drop=-0.3, base_thigh=-45, base_knee=60))
    c["crouch_hold"] = (0.5, True, keys((0, CROUCH), (0.5, CROUCH)))
    c["aim"] = (0.05, False, keys((0, AIM), (0.05, AIM)))
    c["stand_fire"] = (1.8, False, keys((0, AIM), (0.08, RECOIL), (0.3, AIM), (1.8, AIM)))
    c["crouch_fire"] = (1.7, False, keys((0, CROUCH), (0.35, RISEN), (0.45, RISEN_RECOIL), (0.75, RISEN), (1.25, RISEN), (1.7, CROUCH)))
    c["duck"] = (1.0, False, keys((0, AIM), (0.3, CROUCH), (0.75, CROUCH), (1.0, STAND)))
    c["hit"] = (0.6, False, keys((0, STAND), (0.12, with_(STAND, spine=(-18, 10, 6), head=(-20, 10, 0), body_at=(0, 0, -0.1), leg_l=(-14, 20, -6))), (0.6, STAND)))
    c["hit_2"] = (0.6, False, keys((0, STAND), (0.1, with_(STAND, spine=(14, -24, -8), head=(18, -20, 0), drop=-0.08, leg_r=(-10, 30, -10))), (0.6, STAND)))
    flinch = with_(STAND, spine=(14, 30, 0), head=(10, 30, 0), drop=-0.14, leg_l=(-20, 35, -10), leg_r=(-10, 30, -14))
    c["reaction"] = (1.2, False, keys((0, STAND), (0.25, flinch), (0.7, lean_to(AIM, (0, -20, 0))), (1.2, AIM)))
    slump = with_(STAND, spine=(-20, 0, 0), head=(-30, 0, 0), drop=-0.1, body_at=(0, 0, -0.1), leg_l=(-30, 60, -10), leg_r=(-10, 50, -10))
    down = with_(STAND, body=(-88, 0, 8), body_at=(0, 0.14, -0.2), spine=(-6, 0, 0), head=(-20, 30, 0), leg_l=(-8, 6, 20), leg_r=(6, 14, 30),
                 hands=((-0.42, 0.25, 0.0), (0.45, 0.05, -0.05)), elbows=0.3, **RIFLE_SLUNG)
    c["death"] = (1.0, False, keys((0, STAND), (0.35, blend(slump, down, 0.2)), (1.0, down)))
    thrown = with_(down, body=(-50, 70, 30), body_at=(0, 1.1, -1.2), leg_l=(-40, 60, 0), leg_r=(-10, 30, 0))
    c["death_2"] = (1.2, False, keys((0, STAND), (0.4, thrown), (1.2, with_(down, body=(-90, 160, 20), body_at=(0, 0.14, -2.4)))))
    knees = with_(STAND, drop=-0.35, spine=(20, 0, 0), head=(20, 0, 0), leg_l=(-50, 90, -30), leg_r=(-45, 85, -30))
    face_down = with_(STAND, body=(86, -10, 0), body_at=(0, 0.16, 0.3), spine=(4, 0, 0), head=(-30, -40, 0),
                      leg_l=(4, 20, 40), leg_r=(-6, 10, 50), hands=((-0.4, 0.1, 0.1), (0.4, 0.2, 0.2)), **RIFLE_SLUNG)
    c["death_3"] = (1.3, False, keys((0, STAND), (0.4, knees), (1.3, face_down)))
    sway = with_(HANG, leg_l=(-4, 10, 14), leg_r=(-18, 30, 22), head=(-4, 6, 0))
    c["hang"] = (1.6, True, keys((0, HANG), (0.8, sway), (1.6, HANG)))
    impact = with_(STAND, drop=-0.4, spine=(24, 0, 0), head=(14, 0, 0), leg_l=(-60, 100, -40), leg_r=(-55, 95, -40), **RIFLE_CARRY)
    c["land"] = (0.8, False, keys((0, HANG), (0.12, impact), (0.45, impact), (0.8, STAND)))
    return c
