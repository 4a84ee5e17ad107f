"""Pomi's animation frames, and the jet pack she wears."""
import math
from dataclasses import replace

from kit import *
from rig import Pose, pomi

WIDTH, HEIGHT, FLOOR = 230, 216, 198
FEET = (0.5, 1 - FLOOR / HEIGHT)

STRIDE = ((27, -3, -22), (10, 0, 0), (-10, 0, 8), (-27, -9, 55), (-31, -22, 95), (-15, -21, 75), (10, -19, 20),
          (28, -14, -25))
"""One foot's way through a run cycle."""
BOUNCE = (-36, -33, -37, -42)

LEAP = Pose(hip=(0, -40), lean=6, tilt=-12, near_foot=(-13, 1, 50), far_foot=(17, -19, 20), near_hand=(-20, 16),
            far_hand=(27, -5), mouth="grin", look=(0.5, -1.5), wind=125, flutter=14, ponytail=-22)
DROP = Pose(hip=(0, -37), lean=-2, tilt=8, near_foot=(-12, -3, 30), far_foot=(15, -1, 10), near_hand=(-27, -3),
            far_hand=(28, -2), mouth="small", look=(0, 2), wind=222, flutter=18, ponytail=30)
CHEER = Pose(hip=(0, -40), lean=-4, tilt=-5, near_foot=(-22, -14, 70), far_foot=(14, -2, 25), near_hand=(-30, -6),
             far_hand=(36, -10), eyes="happy", mouth="grin", wind=165, flutter=18, phase=0.2, ponytail=12)


def wave(turns):
    return math.sin(2 * math.pi * turns)


def idle(i):
    breath = wave(i / 12)
    return Pose(hip=(0, -36 + 1.2 * breath), tilt=1.5 * wave(i / 12 - 0.15), near_hand=(-11, 23 - breath),
                far_hand=(16, 21 - breath), eyes="shut" if i == 9 else "open", wind=132, flutter=9, phase=i / 12,
                ponytail=4 * wave(i / 12 - 0.25))


def run(i):
    swing = math.cos(2 * math.pi * i / 8)
    return Pose(hip=(-3, BOUNCE[i % 4]), lean=15, tilt=-10 + 2 * wave(i / 4), near_foot=STRIDE[i % 8],
                far_foot=STRIDE[(i + 4) % 8], near_hand=(-2 - 22 * swing, 18 - 5 * abs(swing)),
                far_hand=(2 + 22 * swing, 18 - 7 * abs(swing)), mouth="grin", look=(0.8, 0), wind=180, flutter=15,
                phase=i / 4, ponytail=14 + 10 * wave(i / 4 - 0.1))


def jump():
    tucked = replace(LEAP, near_foot=(-12, -15, 50), far_foot=(17, -20, 10), near_hand=(-26, 6), far_hand=(28, 2),
                     lean=10, tilt=-6, look=(1, 0), wind=165, ponytail=0)
    return [replace(LEAP, squash=1.07, far_foot=(10, -8, 40), wind=112), replace(LEAP, phase=0.3),
            replace(tucked, phase=0.6), replace(tucked, wind=192, phase=0.9, ponytail=16, near_foot=(-13, -10, 40)),
            replace(DROP, wind=210, phase=0.2, mouth="grin"), replace(DROP, phase=0.5)]


def airborne(i):
    flap = wave(i / 4)
    return replace(DROP, phase=i / 4, near_hand=(-27, -3 + 5 * flap), far_hand=(28, -2 - 4 * flap),
                   near_foot=(-12 + 3 * flap, -3, 30), far_foot=(15 - 3 * flap, -1, 10), ponytail=28 + 6 * flap)


def swoosh(rising, opacity):
    """The streak that her throwing hand leaves."""
    streak = "M24 -22Q80 -26 76 -80Q64 -38 24 -22Z" if rising else "M62 -100Q92 -66 54 -30Q74 -66 62 -100Z"
    return fill(streak, WHITE, opacity)


def throwing(bases, rising=False):
    """A throw laid over whatever her legs are doing. The missile leaves at once, so there is no wind-up to speak of."""
    reaches = ((34, 16), (46, 2), (38, 0), (18, 10)) if rising else ((44, 0), (46, 7), (30, 17), (10, 21))
    frames = []
    for i, (base, reach) in enumerate(zip(bases, reaches)):
        pose = replace(base, near_hand=reach, far_hand=(-36, 10), near_in_front=True, eyes="fierce", look=(1, 0),
                       mouth="shout" if i < 2 else "smile", lean=base.lean + (4, 7, 3, 0)[i], tilt=base.tilt - 2)
        frames.append(group(pomi(pose), swoosh(rising, (0.9, 0.5)[i]) if i < 2 else None))
    return frames


def push(i):
    def foot(turn):
        return -21 + 14 * math.cos(2 * math.pi * turn), min(0, 7 * wave(turn)) - 2, 28

    return Pose(hip=(-17, -32 + wave(i / 3)), lean=24, tilt=-30, near_foot=foot(i / 6), far_foot=foot(i / 6 + 0.5),
                near_hand=(42, 9), far_hand=(26, -5), near_in_front=True, eyes="squeezed", mouth="gritted", wind=140,
                phase=i / 6, ponytail=5 * wave(i / 3))


def slide(i, slope):
    steep = slope > 30
    drop = math.tan(math.radians(slope))
    return Pose(hip=(-3, -27 - i), lean=-12 if steep else 4, tilt=12 if steep else 0, near_foot=(-12, -2 * drop, slope),
                far_foot=(19, 12 * drop, slope - 12), near_hand=(-27, 2 - 4 * i), far_hand=(28, 3 * i),
                eyes="wide" if steep else "open", mouth="shout" if steep else "grin", look=(1, 1.5),
                wind=185 + slope / 2, flutter=16, phase=i / 2, ponytail=22 + 6 * i)


def dizzy_stars(x, y, phase):
    stars = (polar(0, 0, 1, 120 * (i + phase)) for i in range(3))
    return [flat(star(x + 46 * u, y + 10 * v, 9, 4.5, r=1.5, turn=40 * u), GOLD.base, 2.5) for u, v in stars]


def knocked_out():
    sitting = Pose(hip=(-4, -13), tilt=9, near_foot=(20, -8, -70), far_foot=(34, -8, -65), near_hand=(-18, 22),
                   far_hand=(20, 20), eyes="dizzy", mouth="frown", wind=150, ponytail=-18)
    struck = Pose(hip=(0, -28), near_foot=(-19, 0, 0), far_foot=(19, 0, 0), near_hand=(-28, 0), far_hand=(28, 0),
                  eyes="squeezed", mouth="shout", wind=195, flutter=16, ponytail=35, squash=0.88)
    return [pomi(struck), pomi(replace(struck, squash=0.62, eyes="dizzy")),
            group(pomi(replace(sitting, squash=1.05, tilt=-6)), dizzy_stars(0, -140, 0)),
            group(pomi(sitting), dizzy_stars(4, -134, 0.4))]


def fallen():
    flailing = replace(DROP, eyes="wide", mouth="shout", look=(0, 0), near_foot=(-6, -10, -20), far_foot=(26, -14, -40))
    lying = Pose(tilt=22, near_foot=(6, -2, 10), far_foot=(22, -10, -10), near_hand=(-6, 26), far_hand=(27, 4),
                 eyes="dizzy", mouth="small", wind=75, flutter=5, ponytail=-5, spin=-78)
    return [pomi(replace(flailing, spin=-18)), group(pomi(replace(flailing, spin=-50, wind=160)), at=(0, 18)),
            group(group(pomi(lying), at=(8, 32)), scale=(1.05, 0.85)),
            group(group(pomi(lying), at=(8, 32)), dizzy_stars(-34, -104, 0.2))]


def scorched(i):
    blasted = replace(DROP, eyes="wide", mouth="shout", look=(0, 0), tilt=-6, ponytail=50, soot=0.3,
                      near_foot=(-22, -6, 30), far_foot=(24, -8, -30))
    stunned = Pose(hip=(0, -34), tilt=4, near_hand=(-8, 26), far_hand=(12, 26), eyes="wide", mouth="small", wind=105,
                   ponytail=40, soot=0.55)
    pose = (blasted, stunned, replace(stunned, eyes="shut"), replace(stunned, mouth="frown", tilt=9, ponytail=-10))[i]
    smoke = [fill(circle(x + 3 * i, y - 5 * i, r + i) + circle(x + 3 * i + r, y - 5 * i + 3, r - 1), "#8d8494", 0.75)
             for x, y, r in ((10, -162, 8), (38, -146, 5), (-58, -104, 5))]
    return group(pomi(pose), smoke if i else None)


def clips():
    braced = Pose(hip=(0, -33), lean=5, tilt=-4, near_foot=(-18, 0, 0), far_foot=(18, 0, 0), wind=160, flutter=14)
    crouch = Pose(near_foot=(-14, 0, 0), far_foot=(15, 0, 0), near_hand=(-24, 12), far_hand=(25, 12), wind=170)
    return {
        "idle": [idle(i) for i in range(12)],
        "run": [run(i) for i in range(8)],
        "jump": jump(),
        "jump_idle": [airborne(i) for i in range(4)],
        "throw": throwing([replace(braced, phase=i / 4, ponytail=18 - 8 * i) for i in range(3)]),
        "run_throw": throwing([run(i) for i in range(4)]),
        "run_throw_b": throwing([run(i) for i in range(4, 8)], rising=True),
        "jump_throw": throwing([replace(jump()[2], phase=i / 3) for i in range(3)]),
        "landing": [replace(crouch, hip=(0, -25), squash=0.88, eyes="shut", ponytail=20),
                    replace(crouch, hip=(0, -29), squash=0.95, wind=150, ponytail=-15), idle(0)],
        "push": [push(i) for i in range(6)],
        "slide45": [slide(i, 45) for i in range(2)],
        "slide25": [slide(i, 25) for i in range(2)],
        "die_head": knocked_out(),
        "fall_down": fallen(),
        "in_fire": [scorched(i) for i in range(4)],
    }


def jetpack(spent=False):
    """About (0, 0), 60 by 84 pixels."""
    tank, cap = (tinted(ramp, STONE.shade, 0.55 * spent) for ramp in (STEEL, ORANGE))

    def bottle(x, y):
        return group(solid(polygon([(-7, 20), (7, 20), (11, 33), (-11, 33)], 2), IRON, line=3.5, shade=4),
                     solid("M-13 -16Q-13 -32 0 -36Q13 -32 13 -16V16Q13 23 0 23Q-13 23 -13 16Z", tank,
                           flat(rect(-15, -40, 30, 23), cap.base, 1.5), flat(rect(-15, 6, 30, 6), cap.base, 1.5),
                           stroke("M-7 -11V0M-6 -23L-3 -28", WHITE, 3, 0.8), line=3.5, shade=5), at=(x, y))

    return group(bottle(9, -2), bottle(-9, 1))


def jet_flame(i):
    length, sway = (78, 64, 84, 70)[i], 4 * wave(i / 4 + 0.1)
    return [fill(f"M{25 - w} 12Q25 -2 {25 + w} 12Q{29 + w} {size * 0.45} {25 + sway} {size}"
                 f"Q{21 - w} {size * 0.45} {25 - w} 12Z", colour)
            for w, size, colour in ((18, length, RED.base), (14, length * 0.85, ORANGE.base),
                                    (10, length * 0.65, GOLD.base), (5, length * 0.42, WHITE))]


def draw():
    for name, frames in clips().items():
        for i, frame in enumerate(frames):
            figure = pomi(frame) if isinstance(frame, Pose) else frame
            save(f"Pomi/{name}_{i}", WIDTH, HEIGHT, group(figure, at=(WIDTH / 2, FLOOR)), pivot=FEET)
    save("Pomi/jetpack", 60, 86, group(jetpack(), at=(30, 44)))
    save("Pomi/jetpack_empty", 60, 86, group(jetpack(spent=True), at=(30, 44)))
    for i in range(4):
        save(f"Pomi/jet_flame_{i}", 50, 90, jet_flame(i), pivot=(0.5, 0.92))
