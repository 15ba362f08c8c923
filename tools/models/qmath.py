"""Vector and quaternion helpers in the game's own space: left-handed, +Y up, +Z forward; quaternions (x, y, z, w)
compose like System.Numerics (q1 * q2 applies q2 first)."""
import math


def add(a, b): return (a[0] + b[0], a[1] + b[1], a[2] + b[2])
def sub(a, b): return (a[0] - b[0], a[1] - b[1], a[2] - b[2])
def mul(a, s): return (a[0] * s, a[1] * s, a[2] * s)
def dot(a, b): return a[0] * b[0] + a[1] * b[1] + a[2] * b[2]
def cross(a, b): return (a[1] * b[2] - a[2] * b[1], a[2] * b[0] - a[0] * b[2], a[0] * b[1] - a[1] * b[0])
def length(a): return math.sqrt(dot(a, a))
def lerp(a, b, t): return tuple(x + (y - x) * t for x, y in zip(a, b))


def norm(a):
    n = length(a)
    return (0.0, 1.0, 0.0) if n < 1e-12 else mul(a, 1.0 / n)


IDENTITY = (0.0, 0.0, 0.0, 1.0)


def axis_angle(axis, degrees):
    axis = norm(axis)
    h = math.radians(degrees) * 0.5
    s = math.sin(h)
    return (axis[0] * s, axis[1] * s, axis[2] * s, math.cos(h))


def qmul(a, b):
    ax, ay, az, aw = a
    bx, by, bz, bw = b
    return (aw * bx + ax * bw + ay * bz - az * by,
            aw * by - ax * bz + ay * bw + az * bx,
            aw * bz + ax * by - ay * bx + az * bw,
            aw * bw - ax * bx - ay * by - az * bz)


def qconj(q): return (-q[0], -q[1], -q[2], q[3])


def qnorm(q):
    n = math.sqrt(sum(c * c for c in q))
    return tuple(c / n for c in q)


def rotate(q, v):
    p = qmul(qmul(q, (v[0], v[1], v[2], 0.0)), qconj(q))
    return (p[0], p[1], p[2])


def euler(x, y=0.0, z=0.0):
    """Degrees applied roll (z), then pitch (x), then yaw (y), as the engine's EulerMath."""
    return qnorm(qmul(qmul(axis_angle((0, 1, 0), y), axis_angle((1, 0, 0), x)), axis_angle((0, 0, 1), z)))


def from_to(a, b):
    """The shortest rotation turning direction a onto direction b."""
    a, b = norm(a), norm(b)
    c = cross(a, b)
    d = dot(a, b)
    if d < -0.999999:
        axis = cross((1, 0, 0), a)
        if length(axis) < 1e-6:
            axis = cross((0, 1, 0), a)
        return axis_angle(axis, 180.0)
    return qnorm((c[0], c[1], c[2], 1.0 + d))


def slerp(a, b, t):
    d = sum(x * y for x, y in zip(a, b))
    if d < 0:
        b = tuple(-c for c in b)
        d = -d
    if d > 0.9995:
        return qnorm(tuple(x + (y - x) * t for x, y in zip(a, b)))
    th = math.acos(d)
    s = math.sin(th)
    wa, wb = math.sin((1 - t) * th) / s, math.sin(t * th) / s
    return tuple(x * wa + y * wb for x, y in zip(a, b))
