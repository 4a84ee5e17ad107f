"""Pomi as a puppet: `pomi(Pose(...))` draws her facing right, 160 pixels high, with her feet at (0, 0)."""
import math
from dataclasses import dataclass

from kit import *

OUTLINE = 4
HAIR = Ramp("#ffa862", "#d9682f", "#a3432a")
WRAP = Ramp("#fffaf0", "#f4ead8", "#cdb9a4")
IRIS = "#38203c"
SOOT = "#3a3040"
THIGH, UPPER_ARM = 17, 14


@dataclass(frozen=True)
class Pose:
    """Points are in pixels with y down; angles are degrees clockwise."""
    hip: tuple = (0, -36)
    lean: float = 0
    tilt: float = 0  # the head's, added to the lean
    near_foot: tuple = (-9, 0, 0)  # x, y of the sole, and its angle
    far_foot: tuple = (11, 0, 0)
    near_hand: tuple = (-9, 24)  # from the shoulder
    far_hand: tuple = (13, 22)
    near_in_front: bool = False  # the near arm passes before the head
    eyes: str = "open"  # open, fierce, sad, wide, shut, happy, squeezed, dizzy
    mouth: str = "smile"  # smile, grin, shout, small, gritted, frown
    look: tuple = (0, 0)
    wind: float = 125  # where the scarf points: 90 hangs, 180 trails, 270 streams up
    flutter: float = 8
    phase: float = 0  # of the flutter, 0 to 1
    ponytail: float = 0
    squash: float = 1
    spin: float = 0  # of the whole figure about her middle
    soot: float = 0


def _turned(point, degrees, origin=(0, 0)):
    x, y = polar(0, 0, math.hypot(*point), math.degrees(math.atan2(point[1], point[0])) + degrees)
    return origin[0] + x, origin[1] + y


def _joint(start, end, bone, side):
    """Where a knee or an elbow lies between two bones of one length."""
    reach = math.dist(start, end)
    heading = math.degrees(math.atan2(end[1] - start[1], end[0] - start[0]))
    return polar(*lerp(start, end, 0.5), math.sqrt(max(0, bone ** 2 - reach ** 2 / 4)), heading + 90 * side)


def _part(pose, path, ramp, *details, light=2.5, shade=5):
    return solid(path, tinted(ramp, SOOT, pose.soot), *details, line=OUTLINE, light=light, shade=shade)


def _leg(pose, socket, foot, suit):
    ankle = _turned((0, -9), foot[2], foot[:2])
    knee = _joint(socket, ankle, THIGH - 2, -1)
    bones, shin = polyline([socket, knee, ankle]), polyline([lerp(knee, ankle, 0.55), ankle])
    shoe = "M-7 -9Q-7 -12 0 -12Q5 -12 8 -9Q14 -8 14 -4Q14 -2 10 -2H-4Q-7 -2 -7 -5Z"
    place = dict(at=foot[:2], turn=foot[2])
    return [stroke(bones, INK, 14 + 2 * OUTLINE), group(stroke(shoe, INK, 2 * OUTLINE), **place),
            stroke(bones, mix(suit, SOOT, pose.soot), 14), stroke(shin, mix(WRAP.base, SOOT, pose.soot), 13),
            group(fill(shoe, mix(SUIT.shade, SOOT, pose.soot)), stroke("M1 -8.5Q6 -8 9 -6", SUIT.light, 2), **place)]


def shoulder(pose, near=True):
    return _turned((-9 if near else 9, -30), pose.lean, pose.hip)


def hand(pose, near=True):
    """Where a hand is, for putting something in it."""
    start, reach = shoulder(pose, near), pose.near_hand if near else pose.far_hand
    return start[0] + reach[0], start[1] + reach[1]


def _arm(pose, near):
    start, end = shoulder(pose, near), hand(pose, near)
    elbow = _joint(start, end, UPPER_ARM, 1)
    sleeve = mix(SUIT.base, SUIT.light, 0.3) if near else SUIT.shade
    return [tube(polyline([start, elbow, end]), mix(sleeve, SOOT, pose.soot), 11, OUTLINE - 0.5),
            stroke(polyline([lerp(elbow, end, 0.6), end]), mix(WRAP.base, SOOT, pose.soot), 11),
            solid(circle(*end, 6), tinted(SKIN, STONE.light, pose.soot), line=3, light=0, shade=2.5)]


def _torso(pose):
    body = "M-13 -40H13Q19 -22 19 -2Q19 6 0 6Q-19 6 -19 -2Q-19 -22 -13 -40Z"
    sash = tinted(GOLD, SOOT, pose.soot)
    return group(_part(pose, body, SUIT, stroke("M-6 -34L10 -12M14 -32L5 -20", SUIT.light, 2.5),
                       flat("M-22 -13Q0 -9 22 -13V-5Q0 -1 -22 -5Z", sash.base, 1.8),
                       stroke("M-22 -6Q0 -2 22 -6", sash.shade, 2.5)),
                 flat(leaf((9, -6), (5, 9), 6) + leaf((9, -6), (18, 6), 6) + circle(9, -7, 3.6), sash.base, 1.8),
                 at=pose.hip, turn=pose.lean)


def _scarf_tail(pose, length, spread, lag):
    points = [_turned((-13, -36), pose.lean, pose.hip)]
    for i in range(6):
        wave = pose.flutter * (0.6 + 0.3 * i) * math.sin(2 * math.pi * (pose.phase - lag) - 1.15 * i)
        # It leaves the neck backwards before the wind takes it.
        away = (185 - pose.wind) * 0.62 ** (i + 0.6 if pose.wind > 90 else 2 * i + 2)
        points.append(polar(*points[-1], length / 6, pose.wind + spread + wave + away))
    ramp = RED if not lag else Ramp(RED.base, mix(RED.base, RED.shade, 0.6), RED.shade)
    return _part(pose, ribbon(points, (8, 10, 13, 15, 16, 13, 1)), ramp, shade=4)


def _collar(pose):
    wrap = "M-20 -43Q0 -38 21 -43Q27 -36 20 -31Q2 -23 -18 -30Q-26 -35 -20 -43Z"
    return group(_part(pose, wrap, RED, stroke("M-14 -35Q0 -30 12 -33", RED.shade, 2), shade=3),
                 at=pose.hip, turn=pose.lean)


def _eye(pose, x, width, inward):
    """`inward` is the side on which her nose lies."""
    y, kind = 9, pose.eyes
    lines = {"shut": f"M{x - width} {y + 2}Q{x} {y + 8} {x + width} {y + 2}",
             "happy": f"M{x - width} {y + 4}Q{x} {y - 9} {x + width} {y + 4}",
             "squeezed": f"M{x - 6 * inward} {y - 6}L{x + 5 * inward} {y + 1}L{x - 6 * inward} {y + 6}",
             "dizzy": f"M{x - 5} {y - 5}l10 11m0 -11l-10 11"}
    if kind in lines:
        return stroke(lines[kind], IRIS, 3.4)
    px, py = x + 1.4 + pose.look[0], y + 0.4 + pose.look[1]
    if kind == "wide":
        return [flat(ellipse(x, y - 1, width + 0.5, 11), WHITE, 1.8, IRIS), fill(circle(px - 0.6, py - 1, 3.3), IRIS)]
    ball = ellipse(x, y, width, 10.5)
    eye = [fill(ball, WHITE),
           clip(ball, fill(ellipse(px, py, width - 1.3, 9.8), IRIS), fill(ellipse(px, py + 5.4, 4.2, 3.2), "#9a62c8"),
                fill(ellipse(px, py + 0.6, 3.4, 4.6), IRIS), fill(circle(px - 2, py - 3.8, 3), WHITE),
                fill(circle(px + 2.6, py + 3.6, 1.4), WHITE)),
           stroke(f"M{x + width * inward} {y - 2}C{x + width * inward} {y - 13} {x - width * inward} {y - 13} "
                  f"{x - width * inward} {y - 3}l{-3 * inward} -2.5", IRIS, 2.8)]
    slope = {"fierce": 3.2, "sad": -3.2}.get(kind, 0) * inward
    if not slope:
        return eye
    lid = [(x - width - 1.5, y - 6.5 - slope), (x + width + 1.5, y - 6.5 + slope)]
    return [clip(polygon(lid + [(x + 12, y + 14), (x - 12, y + 14)]), eye), stroke(polyline(lid), IRIS, 3.2)]


def _mouth(kind):
    def opened(path):
        return flat(path, "#8e2a3a", 1.4) + clip(path, fill(ellipse(15, 31, 5, 4), "#ff8d8d"))

    return {"smile": stroke("M11 24Q16 29 21 23.5", INK, 2.4),
            "frown": stroke("M11 28Q16 22.5 21 27.5", INK, 2.4),
            "small": opened(ellipse(16, 26, 2.6, 3)),
            "grin": opened("M10 23Q16 24.5 22 22.5Q22 31 16 31Q11 31 10 23Z"),
            "shout": opened("M10 29Q10 21.5 16 21.5Q22 21.5 22 29Q16 33 10 29Z"),
            "gritted": flat(rect(9, 23, 14, 5.5, 2.6), WHITE, 1.6)}[kind]


def head(pose):
    """Her head alone, about (0, 0) and 90 pixels wide."""
    hood = "M-44 2C-45 -26 -24 -41 1 -41C28 -41 46 -24 46 3C46 28 28 39 2 39C-24 39 -43 28 -44 2Z"
    face = "M-21 8C-21 -12 -8 -19 13 -19C32 -19 42 -11 42 7C42 26 30 35 12 35C-8 35 -21 27 -21 8Z"
    fringe = "M-26 -24H46V4Q38 -2 35 -10Q29 -5 21 -4Q23 -8 22 -12Q12 -3 1 -4Q4 -8 4 -11Q-4 -4 -12 -2Q-13 9 -22 17Z"
    tail = "M4 2C6 -14 -8 -25 -23 -19C-37 -13 -33 4 -45 14Q-37 17 -31 12Q-30 19 -35 25C-16 24 -13 8 -8 4Z"
    hair, skin = tinted(HAIR, SOOT, pose.soot), tinted(SKIN, STONE.light, pose.soot)
    blossom = "".join(circle(*polar(-29, -14, 5.2, 72 * i - 80), 4) for i in range(5))
    return group(
        group(_part(pose, tail, HAIR, stroke("M-8 -8Q-22 -12 -26 6", hair.shade, 2)),
              at=(-25, -34), turn=pose.ponytail),
        group(_part(pose, rect(-9, -6, 18, 10, 4), GOLD, light=2, shade=3), at=(-25, -35), turn=-38),
        _part(pose, hood, SUIT, stroke("M-44 -8Q-10 -34 44 -19", mix(RED.base, SOOT, pose.soot), 8),
              stroke("M-42 -5Q-10 -30.5 44 -15.5", mix(RED.shade, SOOT, pose.soot), 2),
              shine(-6, -34, 11, 2.6, -8, 0.35), light=4, shade=8),
        flat(face, skin.base, 2.2),
        clip(face, group(fill(fringe, skin.shade), at=(1, 3)),
             fill(ellipse(-8, 22, 6.5, 4) + ellipse(35, 21, 5, 3.6), "#ff8f86", 0.7 * (1 - pose.soot)),
             stroke("M-14 21l9 -4l-6 9l9 -4M31 25l7 -5l-3 7M13 2l6 -2", SOOT, 3.5, 0.6) if pose.soot else None,
             flat(fringe, hair.base, 1.2, hair.shade), stroke("M-12 -10Q-6 -15 0 -15M10 -14L16 -16", hair.light, 2.2)),
        _eye(pose, 2, 7.8, 1), _eye(pose, 29, 6.8, -1), _mouth(pose.mouth),
        flat(blossom, mix(PINK.light, SOOT, pose.soot), 1.8), fill(circle(-29, -14, 2.8), GOLD.shade))


def pomi(pose=Pose()):
    neck = _turned((0, -38), pose.lean, pose.hip)
    sockets = [_turned((side * 7, -1), pose.lean, pose.hip) for side in (-1, 1)]
    near_arm, near_leg = _arm(pose, True), _leg(pose, sockets[0], pose.near_foot, SUIT.base)
    seated = pose.hip[1] > -20
    figure = group(
        _scarf_tail(pose, 54, -16, 0.3), _scarf_tail(pose, 70, 4, 0), _arm(pose, False),
        _leg(pose, sockets[1], pose.far_foot, SUIT.shade), None if seated else near_leg,
        _torso(pose), near_leg if seated else None, None if pose.near_in_front else near_arm, _collar(pose),
        group(group(head(pose), at=(1, -39)), at=neck, turn=pose.lean + pose.tilt),
        near_arm if pose.near_in_front else None, turn=pose.spin, about=(0, -70))
    return group(figure, scale=(pose.squash ** -0.5, pose.squash))
