"""Ice Caves: blue ice under a cushion of snow, violet caverns, and glaciers under an aurora."""
import math
from random import Random

from kit import *
from meadow import BARK, fringe
from nature import *
from terrain import Ground, draw_ground

SNOWCAP = Ramp("#ffffff", "#f4f9ff", "#c4d4f4")
FACE = Ramp("#e6f8ff", "#a6d8f8", "#7fa4e8")
VIOLET = Ramp("#efe0ff", "#b9a2f4", "#8470d8")
FIR = Ramp("#8ee0c8", "#48a6a0", "#2e7688")
FROZEN = Ramp("#f4fdff", "#c8ecfc", "#8cc0f0")
FROSTED = Ramp("#e8f4ff", "#b8d6f0", "#8aaed8")
HOAR = Ramp("#ffffff", "#d8ecff", "#9cbce8")
DEPTH, DEEP = "#5a72c4", "#4a589e"
CAVE = "#3c397c"


def shard(points, ramp, chance, glint=True):
    """A block of ice with its facets: a lit face, a darker one at the lower right, and a white glint."""
    shape = polygon([(x + chance.uniform(-2, 2), y + chance.uniform(-2, 2)) for x, y in points], 6)
    xs, ys = [x for x, _ in points], [y for _, y in points]
    middle = (sum(xs) / len(xs) + chance.uniform(-6, 6), sum(ys) / len(ys) + chance.uniform(-6, 6))
    facet = polygon([middle, (max(xs) + 4, min(ys) + 0.3 * (max(ys) - min(ys))), (max(xs) + 4, max(ys) + 4),
                     (min(xs) + 0.4 * (max(xs) - min(xs)), max(ys) + 4)])
    left, top = min(xs) + 8, min(ys) + 8
    sheen = stroke(f"M{num(left)} {num(top + 16)}l12 -12", WHITE, 3.5, 0.8) if glint else None
    return solid(shape, ramp, fill(facet, ramp.shade, 0.55), sheen, line=0, light=3, shade=4)


class IceGround(Ground):
    folder, fill, wall, bulge, corner = "Ice", DEPTH, CAVE, 3, 16
    inner = tinted(FACE, DEPTH, 0.68)

    def facing(self, sides, chance):
        parts = []
        if "b" in sides:
            for x, width in ((-6, chance.uniform(50, 58)), (46, 60)):
                depth = chance.uniform(30, 42)
                parts.append(shard([(x, 100 - depth), (x + width, 100 - depth + chance.uniform(-8, 8)),
                                    (x + width, 106), (x, 106)], tinted(FACE, DEPTH, 0.35), chance))
        for side in "lr":
            if side not in sides:
                continue
            for y, height in ((-4, chance.uniform(50, 58)), (48, 58)):
                reach = chance.uniform(30, 46)
                x0, x1 = (-6, reach) if side == "l" else (100 - reach, 106)
                lean = chance.uniform(-8, 8)
                parts.append(shard([(x0, y), (x1 + (lean if side == "l" else 0), y), (x1, y + height),
                                    (x0 - (lean if side == "r" else 0), y + height)],
                                   tinted(FACE, DEPTH, 0.12 if side == "l" else 0.3), chance))
        return parts

    def turf(self, variant, chance):
        snow = fringe([chance.uniform(26, 36) for _ in range(3 + variant % 2)], 18, 0)
        drift = fringe([chance.uniform(9, 14) for _ in range(4)], 6, -20)
        icicles = "".join(polygon([(x - 6, 24), (x + 6, 24), (x + chance.uniform(-1, 1), 24 + length)], 2)
                          for x, length in ((chance.uniform(18, 40), chance.uniform(18, 30)),
                                            (chance.uniform(60, 82), chance.uniform(12, 22)))
                          if variant % 3 != 1) if variant % 2 == 0 else ""
        glints = "".join(sparkle(x, y, chance.uniform(3, 5)) for x, y in [(chance.uniform(14, 86), chance.uniform(4, 12))])
        return [fill(fringe([chance.uniform(52, 70) for _ in range(2)], 30, 8), FACE.base),
                fill(fringe([chance.uniform(52, 70) for _ in range(2)], 30, 8), DEEP, 0.25),
                flat(icicles, FROZEN.base, 3) + fill(icicles, FROZEN.light, 0.6) if icicles else None,
                group(fill(snow, DEEP), at=(0, 9)), flat(snow, SNOWCAP.shade, 4),
                clip(snow, group(fill(snow, SNOWCAP.base), at=(0, -6)), fill(drift, SNOWCAP.light)), glints]

    def turf_end(self):
        nose = "M20 0H4C-16 0 -18 28 -8 33Q0 34 2 24Q8 31 20 29Z"
        return [flat(nose, SNOWCAP.shade, 4),
                clip(nose, fill("M20 -9V23Q6 22 2 14Q-4 27 -20 28V-9Z", SNOWCAP.base),
                     fill("M20 -9V8L2 6Q-8 8 -16 20V-9Z", WHITE))]

    def inlay(self, width, height, chance):
        """Cracked ice: pale plates between fine cracks, a few buried crystals and bubbles."""
        cells = width * height // 10000
        parts = []
        for _ in range(2 * cells):
            x, y = chance.uniform(15, width - 15), chance.uniform(15, height - 15)
            plate = [polar(x, y, chance.uniform(14, 30), angle + chance.uniform(-20, 20)) for angle in (0, 90, 180, 270)]
            parts.append(fill(polygon(plate, 4), chance.choice((FACE.light, FACE.light, VIOLET.light)), 0.1))
        cracks = ""
        for _ in range(cells):
            if chance.random() < 0.6:
                x, y, angle = chance.uniform(20, width - 20), chance.uniform(20, height - 20), chance.uniform(0, 360)
                ends = [polar(x, y, chance.uniform(18, 30), angle + turn) for turn in (0, 150, 215)]
                cracks += "".join(polyline([(x, y), end]) for end in ends)
        parts.append(group(stroke(cracks, DEEP, 3, 0.45), at=(1, 1.5)) + stroke(cracks, FACE.light, 2, 0.4))
        for _ in range(cells):
            if chance.random() < 0.7:
                x, y, r = chance.uniform(24, width - 24), chance.uniform(24, height - 24), chance.uniform(14, 22)
                ramp = tinted(VIOLET, DEPTH, 0.45) if chance.random() < 0.4 else tinted(FACE, DEPTH, 0.5)
                tips = [polar(x, y, r * reach, turn) for reach, turn in ((1, -90), (0.45, -20), (0.6, 60), (0.6, 120),
                                                                         (0.45, 200))]
                parts.append(shard(tips, ramp, chance, glint=False))
        parts += [fill(circle(x, y, r), WHITE, 0.22) for x, y, r in
                  ((chance.uniform(8, width - 8), chance.uniform(8, height - 8), chance.uniform(2, 4.5))
                   for _ in range(3 * cells))]
        return parts

    def wall_edge(self, chance):
        spikes = [polar(50, 50, chance.uniform(66, 76) if i % 2 else chance.uniform(52, 58), 360 * i / 16 + 8)
                  for i in range(16)]
        return rect(-2, -2, 104, 104, 10) + polygon(spikes, 3)

    def finds(self):
        block = shard([polar(50, 50, 44 if i % 2 else 38, 60 * i) for i in range(6)], tinted(FACE, DEPTH, 0.6), Random(4))
        fish = [fill("M24 50Q40 30 62 46L78 34V66L62 54Q40 70 24 50Z", "#ffb08a"),
                fill("M24 50Q40 60 62 54L60 50Z", "#e67e6a"), fill(circle(34, 46, 3), INK)]
        flake = stroke("".join(polyline([(50, 50), polar(50, 50, 32, 60 * i)])
                               + polyline([polar(50, 50, 18, 60 * i - 25), polar(50, 50, 22, 60 * i),
                                           polar(50, 50, 18, 60 * i + 25)]) for i in range(6)), WHITE, 4.5)
        gems = [group(solid(polygon([(-8, 0), (-10, -24), (0, -36), (10, -24), (8, 0)], 2), VIOLET, line=2, ink=DEEP,
                            light=2, shade=3), at=(50 + x, 76), turn=turn) for x, turn in ((-14, -24), (14, 22), (0, 0))]
        shell = [stroke(curve(polar(50, 50, 2 + 1.05 * i, 30 * i) for i in range(27)), "#f2e2c8", 6),
                 stroke(curve(polar(50, 50, 2 + 1.05 * i, 30 * i) for i in range(27)), "#c8a884", 2)]
        return [[block, group(thing, opacity=0.82)]
                for thing in (fish, flake, gems, shell)]


def fir(height, snowy=True, ramp=FIR):
    tiers = []
    for i, (y, half) in enumerate(((-0.2, 0.46), (-0.42, 0.38), (-0.62, 0.3), (-0.8, 0.2))):
        y, half = y * height, half * height
        tip = y - 0.62 * half - 0.18 * height
        lobes = "".join(f"q{num(-half / 4)} {num(0.09 * height)} {num(-half / 2)} {lift}" for lift in (9, 4, -4, -9))
        shape = f"M0 {num(tip)}Q{num(0.3 * half)} {num(y - 0.3 * half)} {num(half)} {num(y)}{lobes}" \
                f"Q{num(-0.3 * half)} {num(y - 0.3 * half)} 0 {num(tip)}Z"
        cap = fill(f"M{num(-half)} {num(tip - 10)}H{num(half)}V{num(tip + 0.55 * (y - tip))}"
                   + "".join(f"q{num(-half / 5)} {num(14 + 6 * (k % 2))} {num(-0.4 * half)} 0" for k in range(5)) + "Z",
                   SNOWCAP.base) if snowy else None
        tiers.append(soft(shape, ramp, cap, light=6, shade=12))
    return [soft(rect(-14, -0.22 * height, 28, 0.22 * height + 8, 5), BARK), tiers]


def frozen_fall():
    lip = polygon([(-96, -330), (96, -338), (104, -300), (70, -286), (-80, -284), (-104, -300)], 14)
    sheet = "M-56 -300C-60 -200 -48 -80 -74 6H74C50 -80 62 -200 56 -300Z"
    ribs = "".join(f"M{x} -290C{x - 6} -200 {x + 4} -90 {x * 1.3} 0" for x in (-34, -12, 12, 34))
    pool = ellipse(0, 0, 100, 14)
    return [soft(pool, FROZEN, line=2.5, light=2, shade=4),
            soft(sheet, FROZEN, stroke(ribs, FROZEN.shade, 6, 0.6), stroke("M-40 -270v60m4 40v90M22 -250v110", WHITE, 5),
                 fill(rect(16, -300, 60, 320), FACE.shade, 0.35), shade=10),
            [soft(polygon([(x - 9, -290), (x + 9, -290), (x, -290 + length)], 3), FROZEN, line=2.5, light=2, shade=3)
             for x, length in ((-76, 50), (-62, 86), (64, 70), (80, 40))],
            soft(lip, tinted(STONE, DEPTH, 0.35), fill(puff(-10, -338, 110, 22, Random(3), 11), SNOWCAP.base),
                 line=3, shade=8),
            sparkle(-24, -210, 12), sparkle(30, -120, 8)]


def crystal_cluster(ramp, spikes, glint=True):
    """Spikes are (x, height, turn); the tallest last."""
    parts = [fill(ellipse(0, 2, 0.7 * max(abs(x) for x, _, _ in spikes) + 30, 9), "#3a3c80", 0.2)]
    for x, height, turn in spikes:
        width = 0.2 * height + 6
        body = polygon([(-width, 6), (-width * 1.15, -0.72 * height), (0, -height), (width * 1.15, -0.72 * height),
                        (width, 6)], 3)
        parts.append(group(soft(body, ramp, fill(polygon([(1, -height), (width * 1.2, -0.72 * height), (width, 8),
                                                           (3, 8)]), ramp.shade, 0.6),
                                stroke(f"M{num(-0.5 * width)} {num(-0.62 * height)}v{num(0.4 * height)}", WHITE, 3,
                                       0.75), line=2.5, light=2, shade=0),
                           at=(x, 0), turn=turn))
    if glint:
        x, height, turn = spikes[-1]
        parts.append(sparkle(*polar(x, 0, height, turn - 90), 12))
    return parts


def glow_crystals():
    return [glow(0, -40, 80, "#d8c8ff", 0.7),
            crystal_cluster(VIOLET, ((-24, 44, -28), (24, 52, 24), (0, 80, -4)))]


def snow_bush(chance):
    crown = foliage(((-48, -22, 38), (50, -20, 36), (0, -40, 50)), FIR, chance)
    cap = [soft(puff(x, y, r, 0.42 * r, chance, 8), HOAR, line=2, shade=4) for x, y, r in
           ((-50, -50, 30), (44, -48, 28), (0, -78, 40))]
    return clip(rect(-100, -110, 200, 118), crown, cap)


def ice_rock(stones, seed):
    chance = Random(seed)
    rock = tinted(STONE, "#8c8ce0", 0.3)
    return clip(rect(-200, -200, 400, 208),
                [[soft(pebble(x, -0.4 * ry, rx, ry, chance, 6), rock),
                  soft(puff(x - 0.1 * rx, -0.4 * ry - 0.75 * ry, 0.8 * rx, 0.32 * ry, chance, 7), HOAR, line=2,
                       shade=3)]
                 for x, rx, ry in stones])


def snow_drift(chance):
    return [soft(puff(-14, 0, 46, 18, chance, 8) + puff(26, 4, 30, 12, chance, 7), SNOWCAP, line=2.5, shade=5),
            sparkle(-24, -10, 6)]


def stalagmite():
    return [soft("M-30 6Q-22 -40 -6 -110Q0 -122 6 -110Q20 -40 30 6Z", FROZEN,
                 fill("M2 -116Q16 -40 30 6H8Z", FROZEN.shade, 0.5), stroke("M-10 -70v40", WHITE, 4, 0.7), shade=5),
            soft("M-52 6Q-44 -20 -34 -44Q-28 -50 -24 -42Q-18 -20 -12 6Z", FROZEN, line=2.5, shade=3)]


def icicles(lengths, ramp=FROZEN):
    """Hang from (0, 0): (x, length) each."""
    ledge = rect(-abs(lengths[0][0]) - 14, -8, 2 * abs(lengths[0][0]) + 28, 16, 8)
    return [soft(ledge, SNOWCAP, line=2.5, light=0, shade=4),
            [soft(polygon([(x - 0.12 * length - 4, 2), (x + 0.12 * length + 4, 2), (x, length)], 3), ramp,
                  fill(polygon([(x + 1, 2), (x + 0.12 * length + 4, 2), (x + 1, length)]), ramp.shade, 0.5),
                  line=2.5, light=2, shade=0) for x, length in lengths],
            fill("".join(circle(x, length + 12, 3) for x, length in lengths[1::2]), FROZEN.base, 0.8)]


def ice_lantern():
    return [stroke("M0 -6V58", tinted(STEEL, DEPTH, 0.2).shade, 4), glow(0, 88, 74, "#d8f4ff", 0.7),
            group(crystal_cluster(FROZEN, ((-10, 34, 150), (10, 34, 210), (0, 48, 180)), glint=False), at=(0, 68)),
            soft("M-22 68Q0 48 22 68Z", tinted(STEEL, DEPTH, 0.2), line=2.5, shade=3), sparkle(12, 104, 8)]


def frost_grass(chance):
    return [soft(leaf((10 * u, 8), polar(10 * u, 0, 40 * chance.uniform(0.8, 1) * (1 - 0.3 * abs(u)), 36 * u - 90), 9),
                 FROSTED, line=2, light=0, shade=3) for u in (-1, 1, -0.5, 0.5, 0)] + [
        fill("".join(circle(*polar(10 * u, 0, 34 * (1 - 0.3 * abs(u)), 36 * u - 90), 3.5) for u in (-1, -0.5, 0, 0.5, 1)),
             WHITE)]


def draw_scenery():
    chance = Random(13)
    for name, width, height, parts in (
        ("fir", 250, 400, fir(380)),
        ("tall_fir", 210, 470, group(fir(450), scale=(0.8, 1))),
        ("bare_fir", 200, 300, fir(280, snowy=False, ramp=tinted(FIR, SNOWCAP.shade, 0.35))),
        ("frozen_fall", 230, 350, frozen_fall()),
        ("ice_spire", 200, 330, crystal_cluster(FROZEN, ((-50, 140, -22), (52, 170, 18), (-16, 220, -8), (14, 310, 3)))),
        ("crystals", 120, 100, crystal_cluster(FROZEN, ((-22, 44, -26), (22, 52, 22), (0, 84, -3)))),
        ("violet_crystals", 120, 94, crystal_cluster(VIOLET, ((-24, 40, -30), (20, 56, 20), (0, 78, 4)))),
        ("glow_crystals", 170, 120, glow_crystals()),
        ("snow_bush", 200, 110, snow_bush(chance)),
        ("ice_rock", 160, 80, ice_rock(((-8, 48, 42), (44, 24, 20)), 6)),
        ("pebbles", 90, 36, ice_rock(((-10, 17, 15), (18, 11, 9)), 7)),
        ("snow_drift", 150, 46, snow_drift(chance)),
        ("frost_grass", 70, 48, frost_grass(chance)),
        ("snowdrops", 80, 70, flowers(((-16, -40, 11), (14, -54, 12)), SNOW, FIR, 6)),
        ("stalagmite", 120, 126, stalagmite()),
    ):
        stand(f"Ice/{name}", width, height, parts)
    hang("Ice/icicles", 120, 120, icicles(((-38, 64), (-14, 104), (10, 78), (34, 52))))
    hang("Ice/short_icicles", 90, 70, icicles(((-24, 44), (-2, 60), (22, 36))))
    hang("Ice/long_icicles", 110, 220, icicles(((-30, 120), (-4, 206), (24, 150)), tinted(FROZEN, VIOLET.base, 0.2)))
    hang("Ice/ice_lantern", 150, 160, ice_lantern())


def aurora(y, colour, seed, opacity=0.55):
    chance = Random(seed)
    points = [(x, y + chance.uniform(-40, 40)) for x in range(-200, 860, 120)]
    widths = [chance.uniform(30, 90) for _ in points]
    widths[0] = widths[-1] = 4
    return fill(ribbon(points, widths), linear((0, colour, 0), (0.5, colour, opacity), (1, colour, 0)))


def sky():
    stars = [sparkle(x, y, r, WHITE, 0.8) for x, y, r in ((60, 40, 4), (190, 24, 3), (300, 64, 5), (420, 30, 3),
                                                       (520, 54, 4), (600, 20, 3), (250, 110, 2.5), (470, 100, 2.5))]
    return [fill(rect(0, 0, 640, 360), linear((0, "#6064c8"), (0.3, "#9aa2ea"), (0.55, "#d2e6fa"), (0.72, "#eef6fc"))),
            stars, aurora(70, "#8dffd0", 1), aurora(130, "#ffb4ee", 2, 0.4),
            glow(500, 80, 100, "#f4f0ff", 0.7), fill(circle(500, 80, 26), "#fbfaff"),
            fill(circle(510, 74, 22), "#e4e6fa", 0.6)]


def peak(top, half, seed, body, lit, shade, snow="#f8fbff", foot=860):
    chance = Random(seed)
    left = [(-half * u * chance.uniform(0.9, 1.1), top + (foot - top) * v)
            for u, v in ((1, 1), (0.6, 0.62), (0.4, 0.4), (0.18, 0.16))]
    right = [(half * u * chance.uniform(0.9, 1.1), top + (foot - top) * v)
             for u, v in ((0.14, 0.1), (0.34, 0.3), (0.6, 0.58), (1, 1))]
    shape = polygon(left + [(0, top)] + right, 8)
    cap = polygon([(-half, top - 10), (half, top - 10)]
                  + [(x, top + (140 if i % 2 else 90) + chance.uniform(-14, 14)) for i, x in
                     enumerate(range(int(half), -int(half) - 1, -int(half / 5)))])
    dark = polygon([(0, top), (half, top), (half, foot), (0.3 * half, foot), (0.1 * half, top + 0.5 * (foot - top))])
    return [fill(shape, fading(lit, body, top + 60, 780)),
            clip(shape, fill(cap, snow), fill(dark, shade, 0.35),
                 stroke(f"M{num(-0.3 * half)} {top + 150}l30 60l-10 50M{num(0.25 * half)} {top + 120}l-20 80",
                        snow, 4, 0.5))]


def far():
    peaks = [repeated(x, 1.3 * half, peak(top, half, x, "#d6e2fa", "#bac8f2", "#8c94dc")) for x, top, half in
             ((160, 420, 330), (760, 300, 420), (1350, 460, 300), (1760, 350, 380), (2100, 480, 260))]
    spires = [repeated(x, 80, fill(polygon([(-28, 760), (-8, top + 30), (0, top), (10, top + 40), (30, 760)]),
                                   "#c4d2f6")) for x, top in ((520, 520), (560, 580), (1560, 540), (1610, 600))]
    return [peaks, spires, hills(rolling(760, (3, 16, 0.2), (8, 6, 0.5)), "#dce8fb")]


def glacier(foot, half, height, lit, shaded, seed):
    """A wall of ice with a frozen fall down its face."""
    chance = Random(seed)
    top = foot - height
    shape = polygon([(-half - 30, foot + 4), (-half, top + 60), (-half + 20, top), (half - 30, top - 10),
                     (half, top + 40), (half + 30, foot + 4)], 16)
    ribs = "".join(f"M{num(chance.uniform(-half, half))} {num(top + chance.uniform(30, 80))}v{num(chance.uniform(60, height - 100))}"
                   for _ in range(9))
    fall = [fill(rect(-26, top - 4, 52, height + 8, 12), "#eaf8ff", 0.9),
            stroke(f"M-12 {top + 30}v{height * 0.4}m0 30v{height * 0.3}M10 {top + 60}v{height * 0.5}", "#b8dcf6", 5)]
    cap = puff(0, top + 4, half + 12, 24, chance, 12)
    return [fill(shape, lit), clip(shape, fill(polygon([(0.3 * half, top - 20), (half + 40, top), (half + 40, foot),
                                                         (0.5 * half, foot)]), shaded), stroke(ribs, shaded, 6, 0.6)),
            fall, fill(cap, "#f8fbff")]


def distant_fir(foot, height, colour, snow=None):
    def tiers(reach, drop):
        return "".join(polygon([(0, foot - height * (0.65 + 0.22 * i)),
                                (reach * height * (1 - 0.22 * i), foot - height * (drop + 0.22 * i)),
                                (-reach * height * (1 - 0.22 * i), foot - height * (drop + 0.22 * i))])
                       for i in range(3))

    return [fill(rect(-0.05 * height, foot - 0.15 * height, 0.1 * height, 0.15 * height + 4), colour),
            fill(tiers(0.3, 0.1), colour), fill(tiers(0.1, 0.45), snow) if snow else None]


def middle():
    ridge = rolling(700, (2, 26, 0.3), (5, 14, 0.1))
    lit, shaded = "#a9bbf0", "#8e9fe0"
    walls = [repeated(x, half + 40, glacier(ridge(x) + 20, half, height, lit, shaded, x))
             for x, half, height in ((320, 180, 300), (1200, 140, 230), (1880, 200, 340))]
    woods = [repeated(x, 40, distant_fir(ridge(x) + 6, 60 + x * 7 % 30, "#93a6e0", "#e8f0fc"))
             for start in (40, 640, 900, 1500, 2100) for x in range(start, start + 200, 37)]
    return [walls, hills(ridge, fading("#c6d6f8", "#a5b5ea", 660, 820)), woods]


def near():
    ridge, chance = rolling(650, (2, 30, 0.6), (3, 20, 0.15)), Random(5)
    colour = "#7d8ed6"
    firs = [repeated(x, 80, distant_fir(ridge(x) + 20, height, colour, "#dfe8fb"))
            for x, height in ((140, 210), (230, 150), (800, 180), (1120, 240), (1190, 160), (1640, 190),
                              (1730, 260), (2050, 170))]
    spikes = [repeated(x, 60, fill(polygon([(-24, ridge(x) + 30), (-18, ridge(x) - 0.6 * size), (0, ridge(x) - size),
                                            (18, ridge(x) - 0.7 * size), (24, ridge(x) + 30)]), "#9fb0ec"),
                       fill(polygon([(0, ridge(x) - size), (18, ridge(x) - 0.7 * size), (24, ridge(x) + 30),
                                     (4, ridge(x) + 30)]), "#8898dc"))
              for x, size in ((480, 120), (520, 80), (1420, 100), (1460, 150), (1940, 90))]
    glints = [sparkle(x, ridge(x) + chance.uniform(30, 110), chance.uniform(3, 6), WHITE, 0.7)
              for x in range(40, PERIOD - 20, 53)]
    drifts = [repeated(x, 110, fill(puff(0, ridge(x) + y, 90, 26, Random(x), 9), tone))
              for y, tone, start in ((130, "#6b7cc8", 60), (210, "#5f6eba", 10)) for x in range(start, PERIOD, 140)]
    return [spikes, firs, hills(ridge, fading("#aab8ee", "#7383cc", 600, 780)), glints, drifts]


def draw():
    draw_ground(IceGround())
    draw_scenery()
    save("Ice/sky", 640, 360, sky())
    save_layer("Ice/far", "#dce8fb", far())
    save_layer("Ice/middle", "#a5b5ea", middle())
    save_layer("Ice/near", "#5b68b4", near())
