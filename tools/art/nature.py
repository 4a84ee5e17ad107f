"""Plants, stones and landscape shapes that the worlds share."""
import math
from random import Random

from kit import *

PERIOD, BLEED = 2200, 4
"""A backdrop layer repeats every `PERIOD` pixels, and its picture runs `BLEED` further on each side."""
LAYER_HEIGHT = 1000


def soft(path, ramp, *details, line=3, light=3, shade=7):
    """Scenery's style: outlined in its own colour rather than in ink, so that it never looks solid."""
    return solid(path, ramp, *details, line=line, ink=mix(ramp.shade, "#2c2a40", 0.35), light=light, shade=shade)


def puff(x, y, rx, ry, chance, lobes=9):
    """A scalloped oval: a clump of leaves, a cushion of moss."""
    rim = [polar(0, 0, chance.uniform(0.86, 0.98), 360 * (i + chance.uniform(-0.2, 0.2)) / lobes) for i in range(lobes)]
    rim = [(x + u * rx, y + v * ry) for u, v in rim]
    data = f"M{xy(rim[-1])}"
    for start, end in zip(rim[-1:] + rim, rim):
        radius = 0.6 * math.dist(start, end)
        data += f"A{xy((radius, radius))} 0 0 1 {xy(end)}"
    return data + "Z"


def foliage(clumps, ramp, chance, dots=None):
    """A crown of (x, y, r) clumps, the first furthest back; `dots` is the colour of its fruit or blossom."""
    shapes = [puff(x, y, r, 0.8 * r, chance, 8 + int(r / 18)) for x, y, r in clumps]
    parts = [soft("".join(shapes), ramp)]
    for i, (shape, (x, y, r)) in enumerate(zip(shapes, clumps)):
        tone = tinted(ramp, ramp.shade, 0.55 * (1 - (i + 1) / len(clumps)))
        spots = [polar(x, y, chance.uniform(0.25, 0.62) * r, 75 * k + chance.uniform(0, 40)) for k in range(5)]
        parts.append(solid(shape, tone,
                           fill(puff(x - 0.22 * r, y - 0.34 * r, 0.6 * r, 0.38 * r, chance), tone.light, 0.55),
                           stroke("".join(f"M{xy(spot)}q6 8 13 0" for spot in spots[:3]), tone.shade, 3, 0.6),
                           line=0, light=0, shade=0.2 * r))
        if dots:
            parts += [fill(circle(*spot, 8), dots) + fill(circle(spot[0] - 2, spot[1] - 2, 1.8), WHITE, 0.8)
                      for spot in spots[2:]]
    return parts


def blades(count, height, ramp, chance, spread=38, width=9):
    """A tuft that grows from (0, 0)."""
    slots = sorted((2 * i / (count - 1) - 1 for i in range(count)), key=abs, reverse=True)
    return [soft(leaf((10 * u, 8),
                      polar(10 * u, 0, height * chance.uniform(0.8, 1) * (1 - 0.3 * abs(u)), spread * u - 90), width),
                 ramp, line=2, light=0, shade=3) for u in slots]


def bloom(x, y, r, ramp, petals=5):
    ring = "".join(circle(*polar(x, y, 0.6 * r, 360 * i / petals - 90), 2.1 * r / petals) for i in range(petals))
    return [soft(ring + circle(x, y, r / 2), ramp, line=2, light=0, shade=2), fill(circle(x, y, 0.32 * r), GOLD.shade),
            fill(circle(x - 0.5, y - 0.8, 0.25 * r), GOLD.base)]


def flowers(heads, ramp, green, petals=5):
    """Stems from about (0, 0) to (x, y, r) heads."""
    return [[stroke(f"M{x * 0.3} 4Q{x * 0.3} {y * 0.6} {x} {y}", green.shade, 4), bloom(x, y, r, ramp, petals)]
            for x, y, r in heads] + [
        soft(leaf((0, 4), (side * 25, -17), 11), green, line=2, light=0, shade=3) for side in (-1, 1)]


def mushroom(x, height, r, ramp):
    cap = f"M{x - r} {-height}c0 {num(-1.2 * r)} {2 * r} {num(-1.2 * r)} {2 * r} 0q{-r} {num(0.4 * r)} {-2 * r} 0Z"
    spots = "".join(circle(x + u * r, -height - v * r, size * r)
                    for u, v, size in ((-0.45, 0.4, 0.2), (0.2, 0.62, 0.16), (0.55, 0.2, 0.14)))
    return [soft(rect(x - 0.3 * r, -height, 0.6 * r, height + 6, 4), PAPER, line=2, shade=3),
            soft(cap, ramp, fill(spots, PAPER.light), line=2.5, light=2, shade=4)]


def vine(length, ramp, chance, blossom=None):
    """Hangs from (0, 0)."""
    points = [(7 * math.sin(y / 26), y) for y in range(-6, length, 20)]
    leaves = [soft(leaf(point, polar(*point, chance.uniform(22, 29), 90 + (52 if i % 2 else -52)), 15), ramp, line=2,
                   light=0, shade=3)
              for i, point in enumerate(points)]
    return [stroke(curve(points), ramp.shade, 4), leaves, [bloom(*point, 9, blossom) for point in points[2::3]]
            if blossom else None]


def roots(ramp, chance):
    strands = [ribbon([(x + chance.uniform(-8, 8) * (i > 0), length * i / 4 - 6) for i in range(5)], (13, 10, 7, 5, 1))
               for x, length in ((-22, 52), (0, 96), (21, 66))]
    return soft("".join(strands), ramp, line=2, light=2, shade=3)


def stand(name, width, height, *parts):
    """Saves scenery drawn with its foot at (0, 0)."""
    save(name, width, height + 12, group(parts, at=(width / 2, height)), pivot=(0.5, 12 / (height + 12)))


def hang(name, width, height, *parts):
    """Saves scenery drawn hanging from (0, 0)."""
    save(name, width, height + 12, group(parts, at=(width / 2, 12)), pivot=(0.5, height / (height + 12)))


def repeated(x, reach, *parts):
    """Something drawn about x = 0 and placed at `x`, and again wherever it crosses the layer's ends."""
    return [group(parts, at=(at, 0))
            for at in (x - PERIOD, x, x + PERIOD) if -reach - BLEED < at < PERIOD + reach + BLEED]


def rolling(level, *waves):
    """The height of hills at any x. A wave is (crests per period, height, phase)."""
    return lambda x: level + sum(size * math.cos(2 * math.pi * (count * x / PERIOD + phase))
                                 for count, size, phase in waves)


def hills(height_at, colour):
    return fill(curve((x, height_at(x)) for x in range(-100, PERIOD + 101, 50)) + f"V{LAYER_HEIGHT + 9}H-100Z", colour)


def fading(top, bottom, start, end):
    """A fill that goes from one colour to another between two heights of a layer."""
    return linear(top, bottom, start=(0, start), end=(0, end), pixels=True)


def cloud(y, size, lit, shaded):
    shape = "".join(circle(u * size, y - v * size, r * size)
                    for u, v, r in ((-1.05, 0.1, 0.42), (-0.42, 0.42, 0.62), (0.4, 0.3, 0.5), (1.02, 0.05, 0.36)))
    shape += rect(-1.8 * size, y - 0.16 * size, 3.5 * size, 0.36 * size, size)
    return clip(rect(-2 * size, y - 2 * size, 4 * size, 2.2 * size),
                solid(shape, Ramp(lit, lit, shaded), fill(rect(-2 * size, y + 0.04 * size, 4 * size, size), shaded),
                      line=0, light=0, shade=0.16 * size))


def canopy(y, r, lit, body, seed):
    """A distant tree top or bush: two tones and no outline."""
    chance = Random(seed)
    shape = puff(0, y, r, 0.85 * r, chance, 10)
    return fill(shape, lit) + clip(shape, fill(puff(0.16 * r, y + 0.26 * r, 1.05 * r, 0.9 * r, chance, 11), body))


def save_layer(name, foot, *parts):
    """Saves a layer with its pivot at the bottom, and the flat `foot` colour that carries it on downwards.

    The picture holds two periods, as one tile must be wider than the view through the binoculars.
    """
    width = 2 * PERIOD + 2 * BLEED
    period = clip(rect(-BLEED - 1, 0, PERIOD + 2 * BLEED + 2, LAYER_HEIGHT), parts)
    blend = fill(rect(0, LAYER_HEIGHT - 220, width, 220), linear((0, foot, 0), (0.85, foot, 1)))
    save(name, width, LAYER_HEIGHT, [group(period, at=(x + BLEED, 0)) for x in (0, PERIOD)], blend, pivot=(0.5, 0))
    save_flat(f"{name}_foot", foot)


def save_flat(name, colour):
    """One colour, sliced so that it covers any area with sharp edges."""
    save(name, 40, 40, fill(rect(0, 0, 40, 40), colour), slice=(10,) * 4)
