"""Small things that many props share: rivets, grain, fuses, flames, faces and marks."""
import math
import random

from kit import *

SAND = Ramp("#fff1bd", "#f5d284", "#dba656")
BRICK = Ramp("#f5ab7e", "#d97a52", "#ab5240")
CLAY = Ramp("#f0dcc0", "#cdb090", "#a08068")
DARK_WOOD = Ramp("#c48d55", "#9c6232", "#6f4024")
ROPE = Ramp("#fbe6b0", "#e3bd78", "#b08546")
TEAL = Ramp("#a9f5e2", "#3fc9b4", "#238f94")
SKY = Ramp("#a8dcff", "#3f9cf5", "#2c66c4")
ICE = Ramp("#ffffff", "#b4ecff", "#72c4ee")
ICE_INK = "#2f6aa0"
HOLLOW = "#33202a"


def plate(x, y, width, height, ramp, *details, r=8, line=4, **style):
    """A rounded slab whose outline stays inside the given box, so that it fills a collider exactly."""
    shape = rect(x + line, y + line, width - 2 * line, height - 2 * line, r)
    return solid(shape, ramp, *details, line=line, **{"shade": min(7, height / 6, width / 6), **style})


def ball(x, y, r, ramp, *details, line=4, gloss=0.75):
    """A glossy sphere; `r` does not count the outline."""
    glint = shine(x - 0.4 * r, y - 0.47 * r, 0.27 * r, 0.14 * r, -40, gloss) if gloss else ""
    return solid(circle(x, y, r), ramp, *details, glint, line=line, light=min(3, r / 6), shade=r / 4.5)


def rivets(points, ramp=STEEL, r=4):
    return [fill(circle(x + 0.6, y + 0.9, r + 1.3), mix(ramp.shade, INK, 0.45)) + fill(circle(x, y, r), ramp.light)
            + fill(circle(x + 0.25 * r, y + 0.3 * r, 0.6 * r), ramp.base) for x, y in points]


def corners(x, y, width, height):
    return [(x, y), (x + width, y), (x + width, y + height), (x, y + height)]


def ring_of(x, y, r, count, turn=0):
    return [polar(x, y, r, turn + 360 * i / count) for i in range(count)]


def dots(points, r, colour, opacity=1):
    return fill("".join(circle(x, y, r) for x, y in points), colour, opacity)


def crack(path, ramp, width=3):
    """A split whose lower lip catches the light."""
    return group(stroke(path, ramp.light, width), at=(1.2, 1.8)) + stroke(path, mix(ramp.shade, INK, 0.6), width)


def grain(x, y, width, height, ramp=WOOD, seed=1):
    """Streaks along a piece of wood that lies flat."""
    chance, streaks = random.Random(seed), ""
    for i in range(max(2, int(width * height / 900))):
        length = min(chance.uniform(22, 55), 0.6 * width)
        left, top = x + chance.uniform(0, width - length), y + height * (0.2 + 0.618 * i % 0.62)
        streaks += f"M{xy((left, top))}q{xy((length / 2, chance.uniform(-3, 3)))} {num(length)} 0"
    return stroke(streaks, ramp.shade, 2, 0.65)


def plank(x, y, width, height, ramp=WOOD, seed=1, line=4):
    return plate(x, y, width, height, ramp, grain(x + 8, y, width - 16, height, ramp, seed), r=4, line=line)


def hazard(x, y, width, height, step=24):
    """A band of warning stripes."""
    lefts = range(int(x - height), int(x + width), step)
    bars = "".join(polygon([(a + height, y), (a + height + step / 2, y), (a + step / 2, y + height), (a, y + height)])
                   for a in lefts)
    band = rect(x, y, width, height)
    return stroke(band, INK, 4) + clip(band, fill(band, GOLD.base), fill(bars, IRON.shade))


def gear(x, y, r, teeth=8, turn=0):
    step = 360 / teeth
    profile = ((0.76, -0.3), (1, -0.17), (1, 0.17), (0.76, 0.3))
    return polygon([polar(x, y, r * reach, turn + step * (i + side)) for i in range(teeth) for reach, side in profile],
                   2)


def heart(x, y, r):
    notch = xy((x, y - 0.5 * r))
    return (f"M{xy((x, y + r))}C{xy((x - 1.9 * r, y - 0.2 * r))} {xy((x - 0.7 * r, y - 1.5 * r))} {notch}"
            f"C{xy((x + 0.7 * r, y - 1.5 * r))} {xy((x + 1.9 * r, y - 0.2 * r))} {xy((x, y + r))}Z")


def drop(x, y, r, lean=0, height=2.2):
    """A drop or a tongue of flame: round about (x, y), with its tip `height` radii above."""
    tip = (x + lean * r, y - height * r)
    return (f"M{xy((x + r, y))}A{xy((r, r))} 0 0 1 {xy((x - r, y))}"
            f"C{xy((x - r, y - 0.45 * height * r))} {xy((x - 0.1 * r, y - 0.55 * height * r))} {xy(tip)}"
            f"C{xy((x + (0.5 + lean / 2) * r, y - 0.65 * height * r))} {xy((x + r, y - 0.4 * height * r))} "
            f"{xy((x + r, y))}Z")


def arrow(x, y, length, width, r=4):
    """A fat arrow about its middle, pointing right."""
    left, right, neck = x - length / 2, x + length / 2, x + length / 2 - 0.62 * width
    return polygon([(left, y - 0.21 * width), (neck, y - 0.21 * width), (neck, y - width / 2), (right, y),
                    (neck, y + width / 2), (neck, y + 0.21 * width), (left, y + 0.21 * width)], r)


def bolt(x, y, size):
    outline = [(0.3, -1), (-0.6, 0.15), (-0.08, 0.15), (-0.3, 1), (0.6, -0.22), (0.08, -0.22)]
    return polygon([(x + u * size, y + v * size) for u, v in outline], 1.5)


def flame(x, y, r, phase=0, height=2.6, line=0):
    """Three nested tongues with two licks beside them; `phase` from 0 to 1 is one flicker."""
    def wave(offset):
        return math.sin(2 * math.pi * (phase + offset))

    body = drop(x, y, r, 0.35 * wave(0), height + 0.25 * wave(0.3))
    for side, offset in ((-1, 0.55), (1, 0.15)):
        body += drop(x + 0.42 * side * r, y - 0.08 * r, 0.58 * r, side * 0.95 + 0.2 * wave(offset),
                     height * (1.08 + 0.14 * wave(offset)))
    return (flat(body, "#ff6a2e", line, RED.shade)
            + fill(drop(x, y + 0.14 * r, 0.74 * r, 0.4 * wave(0.85), height - 0.1 + 0.3 * wave(0.5)), "#ffb62e")
            + fill(drop(x, y + 0.36 * r, 0.43 * r, 0.4 * wave(0.7), height - 0.3 + 0.3 * wave(0.1)), "#fff6b8"))


def burst(x, y, r, line=0):
    """A comic-book bang."""
    return (flat(star(x, y, r, 0.62 * r, 9, r / 16), ORANGE.base, line)
            + fill(star(x, y, 0.72 * r, 0.44 * r, 9, r / 16, 20), GOLD.base)
            + fill(star(x, y, 0.4 * r, 0.25 * r, 7, r / 20), "#fffbe0"))


def fuse(start, end, lit=True):
    bend = (start[0] + 0.1 * (end[0] - start[0]), end[1])
    cord = tube(f"M{xy(start)}Q{xy(bend)} {xy(end)}", ROPE.base, 3.5, 2.5)
    return cord + (burst(*end, 10) if lit else "")


def face(x, y, size=1, mood="happy", gap=11):
    """Two eyes, cheeks and a mouth; the moods are happy, glad (eyes shut), sad and cross."""
    eyes = [(-gap, 0), (gap, 0)]
    parts = [fill("".join(ellipse(1.55 * u, 7, 4.5, 3) for u, _ in eyes), "#ff7d95", 0.65)]
    if mood == "glad":
        parts += [stroke("".join(arc(u, 2, 4.2, 190, 350) for u, _ in eyes), INK, 2.8),
                  flat("M-5 6H5A5 6.5 0 0 1 -5 6Z", "#e2566a", 1.5)]
    else:
        parts += [fill("".join(ellipse(u, 0, 3.7, 4.8) for u, _ in eyes), HOLLOW),
                  dots([(u - 1.1, -1.8) for u, _ in eyes], 1.5, WHITE),
                  stroke("M-4 7Q0 12 4 7" if mood == "happy" else "M-4 11Q0 7 4 11", INK, 2.3)]
    if mood in ("sad", "cross"):
        inner, outer = (-10, -7) if mood == "sad" else (-4.5, -9)
        parts.append(stroke("".join(polyline([(s * (gap - 4), inner), (s * (gap + 5), outer)]) for s in (-1, 1)),
                            INK, 2.6))
    return group(parts, at=(x, y), scale=size)


def skull(x, y, size, colour=WHITE, holes=INK):
    return group(fill(ellipse(0, -3, 15, 13) + rect(-8.5, 4, 17, 12, 3.5), colour),
                 dots([(-6, -1), (6, -1)], 4.2, holes), stroke("M-3 11V16M3 11V16", holes, 1.8),
                 fill(polygon([(0, 3), (2.2, 7), (-2.2, 7)]), holes), at=(x, y), scale=size)


def fire_label(x, y, r):
    """The yellow diamond on whatever holds fuel."""
    return (flat(star(x, y, r, 0.707 * r, 4, 3), GOLD.base, 2.5)
            + fill(drop(x, y + 0.2 * r, 0.32 * r, 0.3, 2.5), RED.shade)
            + fill(drop(x, y + 0.33 * r, 0.13 * r), GOLD.base))


GLYPHS = {
    "2": "M-6 -5C-6 -12 7 -12 6 -4C5 1 -3 4 -6 9H7", "x": "M-5 -1L5 9M5 -1L-5 9", "+": "M-6 0H6M0 -6V6",
    "1": "M-4 -5L2 -9V9", "3": "M-6 -6C-2 -13 12 -6 0 -1C13 2 2 15 -6 6", "!": "M0 -9V2M0 9V9.1",
    "?": "M-6 -5C-6 -12 8 -11 6 -4C5 -1 0 -1 0 3M0 9.5V9.6", "A": "M-7 9L0 -9L7 9M-4 4H4",
    "D": "M-6 -9V9C11 10 11 -10 -6 -9", "J": "M4 -9V3C4 11 -6 11 -6 4", "K": "M-5 -9V9M6 -9L-5 2M-1 -2L7 9",
    "<": "M8 0H-8M-1 -7L-8 0L-1 7", ">": "M-8 0H8M1 -7L8 0L1 7", "_": "M-26 0V6H26V0",
}


def letters(text, x, y, size=1, colour=WHITE, line=0):
    """A few characters as strokes, 18 pixels high at size 1, centred on (x, y)."""
    def row(tone, width):
        return [group(stroke(GLYPHS[mark], tone, width), at=(17 * (i - (len(text) - 1) / 2), 0))
                for i, mark in enumerate(text)]

    return group(row(INK, 4.4 + 2 * line / size) if line else "", row(colour, 4.4), at=(x, y), scale=size)


def gold_star(x, y, r, *details, line=4):
    facets = "".join(polygon([(x, y), polar(x, y, 1.2 * r, 72 * i - 90), polar(x, y, 0.7 * r, 72 * i - 54)])
                     for i in range(5))
    return solid(star(x, y, r, 0.54 * r, 5, r / 5), GOLD, fill(facets, GOLD.shade, 0.22), *details,
                 line=line, shade=r / 8)
