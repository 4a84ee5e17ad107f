"""Sunken Ruins: mossy sea-green masonry under pale paving, and a drowned city in a lagoon at golden hour."""
import math
from random import Random

from kit import *
from nature import *
from terrain import Ground, draw_ground

PAVING = Ramp("#fff5d6", "#e9d5a4", "#c2a87c")
ASHLAR = Ramp("#a3c4b8", "#7aa09e", "#5f8389")
MARBLE = Ramp("#f6efe0", "#dcd3c4", "#aeaab4")
MOSS = Ramp("#c2ea6e", "#7fc64e", "#4c9a4c")
JUNGLE = Ramp("#8fe6a0", "#3fb884", "#26876f")
CLAY = Ramp("#f7bd8e", "#dd9068", "#b06a58")
PALM = Ramp("#e0bd8e", "#b98f68", "#8f6a58")
JADE = Ramp("#b8fbe6", "#58d0bc", "#35999c")
MORTAR, DEEP = "#46626f", "#3a5261"


def stone(x, y, width, height, chance, ramp):
    """A dressed stone that fills a rectangle but for its joints."""
    def near(u, v):
        return u + chance.uniform(-1.2, 1.2), v + chance.uniform(-1.2, 1.2)

    left, top, right, bottom = x + 3, y + 3, x + width - 3, y + height - 3
    shape = polygon([near(left, top), near(right, top), near(right, bottom), near(left, bottom)], chance.uniform(9, 15))
    ramp = tinted(ramp, chance.choice(("#8fae8a", MORTAR, "#7f93b0")), chance.uniform(0, 0.28))
    at = chance.uniform(left + 14, right - 14)
    wear = chance.choice((None, None, None, None, None, stroke(f"M{num(at)} {top}l-5 11l7 7l-3 8", MORTAR, 2.5, 0.8),
                          fill(circle(at, y + 0.55 * height, 3) + circle(at + 9, y + 0.55 * height + 5, 2),
                               ramp.shade)))
    return solid(shape, ramp, wear, line=0, light=3, shade=5)


def meander(x, y, turns, size=1):
    """A running key pattern."""
    return "".join(f"M{num(x + 26 * size * i)} {y}" + "".join(f"{axis}{num(step * size)}" for axis, step in (
        ("v", -18), ("h", 18), ("v", 11), ("h", -9))) + f"M{num(x + 26 * size * i)} {y}h{num(26 * size)}"
                   for i in range(turns))


class RuinsGround(Ground):
    folder, fill, wall, bulge, corner = "Ruins", MORTAR, "#26434a", 1.5, 12
    inner = tinted(ASHLAR, MORTAR, 0.42)

    def facing(self, sides, chance):
        parts = []
        for y, split in ((0, chance.uniform(58, 68)), (50, chance.uniform(36, 44))):
            split = 100 - split if sides[0] == "r" else split
            for side, x, width in (("l", 0, split), ("r", split, 100 - split)):
                outer = side in sides or (y and "b" in sides)
                grow_left, grow_right = (3 * (side == edge and edge in sides) for edge in "lr")
                parts.append(stone(x - grow_left, y, width + grow_left + grow_right, 50 + 3 * bool(y and "b" in sides),
                                   chance,
                                   ASHLAR if outer else self.inner))
        return parts

    def turf(self, variant, chance):
        joint, x, reach = chance.uniform(25, 75), chance.uniform(46, 54), 42 - 6 * variant
        drips = "".join(rect(x + u * reach - 8, -3, 16, chance.uniform(26, 58), 8)
                        for u in (-0.6, 0.1, 0.6))
        moss = solid(rect(x - reach, -4, 2 * reach, 18, 9) + circle(x - 8, 1, 9) + drips, MOSS, line=3, ink="#35603f",
                     light=4, shade=5)
        return [fill(rect(-9, 20, 118, 25), DEEP), flat(rect(-9, 0, 118, 34), PAVING.base, 4),
                fill(rect(-9, 0, 118, 7), PAVING.light),
                fill(rect(-9, 26, 118, 8), PAVING.shade), stroke(f"M{num(joint)} 1l-2 15l3 17", "#a08660", 3),
                fill(circle(100 - joint, 17, 2) + circle(108 - joint, 14, 1.4), PAVING.shade), None if variant % 3
                else moss]

    def turf_end(self):
        nose = rect(-9, 0, 40, 34, 8)
        return [flat(nose, PAVING.base, 4),
                clip(nose, fill(rect(-9, 0, 40, 7), PAVING.light), fill(rect(-9, 26, 40, 8), PAVING.shade))]

    def inlay(self, width, height, chance):
        parts, y = [], 0
        while y < height:
            course = 100 if height - y >= 100 and width > 100 and chance.random() < 0.3 else 50
            cuts = chance.choice(([0, 100], [0, 60, 100], [0, 42, 100]) if width == 100
                                 else ([0, 130, 200], [0, 75, 200], [0, 55, 145, 200]))
            parts += [stone(a, y, b - a, course, chance, self.inner) for a, b in zip(cuts, cuts[1:])]
            y += course
        return parts

    def wall_edge(self, chance):
        return rect(-2, -2, 104, 104) + "".join(rect(-reach, y, 100 + 2 * reach, 52, 8)
                                                + rect(y + 10, -reach / 2, 56, 100 + reach, 8)
                                               for y, reach in ((-1, chance.uniform(14, 23)),
                                                                (49, chance.uniform(3, 8))))

    def finds(self):
        sun = circle(50, 50, 12) + "".join(polyline([polar(50, 50, r, 45 * i) for r in (21, 29)]) for i in range(8))
        carvings = (sun, "M20 50Q50 20 80 50Q50 80 20 50Z" + circle(50, 50, 8),
                    curve(polar(50, 50, 2 + 1.05 * i, 30 * i) for i in range(27)),
                    "".join(f"M22 {y}q7 -12 14 0t14 0t14 0t14 0" for y in (34, 50, 66)))
        return [[stone(0, 0, 100, 100, Random(3), self.inner), group(stroke(carving, DEEP, 5), at=(-1, -2)),
                 stroke(carving, "#7fcfc0", 3.5)]
                for carving in carvings]


def moss_on(x, y, r, seed):
    return soft(puff(x, y, r, 0.45 * r, Random(seed), 7), MOSS, line=2, light=2, shade=4)


def column(height, broken=False):
    crown = [(27, -height + 26), (12, -height + 8), (2, -height + 18), (-12, -height),
             (-27, -height + 8)] if broken else [(25, -height + 30), (-25, -height + 30)]
    shaft = soft(polygon([(-29, -20), (29, -20)] + crown, 3), MARBLE,
                 stroke(f"M-14 -34V{-height}M1 -34V{-height}M15 -34V{-height}", MARBLE.shade, 3.5, 0.7),
                 stroke(f"M-30 {-height // 2}l20 3l9 -5l32 3", MARBLE.shade, 2.5), shade=10)
    capital = [soft(rect(-34, -height + 16, 68, 18, 8), MARBLE, shade=4),
               soft(rect(-43, -height, 86, 17, 4), MARBLE, shade=4), moss_on(-16, -height, 28, 2)]
    return [shaft, soft(rect(-36, -30, 72, 16, 8), MARBLE, shade=4), soft(rect(-43, -16, 86, 24, 4), MARBLE, shade=4),
            None if broken else capital, moss_on(24, -6, 24, height)]


def arch():
    wedges = [soft(polygon([polar(0, -220, r, 180 + 20 * (i + turn))
                            for r, turn in ((88, 0), (outer, 0), (outer, 1), (88, 1))], 5), MARBLE, shade=6)
              for i in range(9) for outer in [158 if i == 4 else 144]]
    return [wedges, [group(column(222), at=(x, 0)) for x in (-116, 116)],
            flat(star(0, -343, 15, 8, 4), JADE.base, 2, JADE.shade), moss_on(-78, -340, 34, 5),
            group(vine(110, JUNGLE, Random(2), PINK), at=(52, -318))]


def statue():
    """A stone rabbit, the valley's old guardian."""
    ears = [group(soft(ellipse(0, -38, 15, 40), MARBLE, fill(ellipse(0, -34, 6, 26), MARBLE.shade, 0.6)), at=(x, -168),
                  turn=x) for x in (-15, 17)]
    return [ears, soft(blob([(0, -140), (40, -104), (48, -52), (0, -42), (-48, -52), (-40, -104)]), MARBLE, shade=11),
            soft(ellipse(-28, -48, 20, 9) + ellipse(28, -48, 20, 9), MARBLE, shade=4),
            soft(ellipse(0, -150, 42, 34), MARBLE,
                 stroke("M-25 -153q7 7 14 0M11 -153q7 7 14 0M-8 -135q4 4 8 -3q4 7 8 3", "#85819a", 3), shade=8),
            soft(circle(0, -88, 17), JADE, shine(-6, -94, 5, 3)),
            [soft(ellipse(x, -84, 12, 9), MARBLE, line=2.5, shade=3) for x in (-21, 21)],
            soft(rect(-62, -42, 124, 50, 5), MARBLE, stroke(meander(-52, -11, 4), MARBLE.shade, 3)),
            moss_on(-44, -42, 22, 8)]


def stone_head():
    face = "M-52 -84q16 12 32 0M20 -84q16 12 32 0M-3 -92L-12 -54H12M-22 -34q22 12 44 0"
    return clip(rect(-120, -220, 240, 228), group(
        soft(rect(-88, -104, 176, 54, 14), MARBLE),
        soft(rect(-72, -150, 144, 170, 34), MARBLE, stroke(face, "#85819a", 4.5), shade=13),
        soft(rect(-80, -160, 160, 44, 9), MARBLE, stroke(meander(-65, -129, 5), JADE.shade, 3.5)),
        moss_on(-30, -162, 46, 3), turn=-9))


def urn(ramp, height, belly):
    side = [(0.45 * belly, 6), (belly, -0.5 * height), (0.8 * belly, -0.76 * height), (0.42 * belly, -0.88 * height),
            (0.5 * belly, -height)]
    handles = "".join(curve((s * u * belly, -v * height) for u, v in ((0.4, 0.9), (1, 0.88), (0.85, 0.62)))
                      for s in (-1, 1))
    return [stroke(handles, ramp.shade, 6),
            soft(blob(side + [(-x, y) for x, y in side[::-1]]), ramp,
                 stroke(meander(-45, -0.42 * height, 5, 0.7), PAPER.base, 2.5), shade=9),
            soft(rect(-0.62 * belly, -height - 5, 1.24 * belly, 10, 5), ramp, line=2.5, light=2, shade=3)]


def frond(angle, length, droop):
    """The spine of a long leaf that grows from (0, 0) and bends under its weight."""
    return [(x, y + droop * (i / 6) ** 2) for i in range(7) for x, y in [polar(0, 0, length * i / 6, angle)]]


def feathered(spine, width):
    leaflets = ""
    for i, (point, onward) in enumerate(zip(spine[1:], spine[2:])):
        heading = math.degrees(math.atan2(onward[1] - point[1], onward[0] - point[0]))
        leaflets += "".join(leaf(point, polar(*point, width * (1.1 - 0.11 * i), heading + side), 0.42 * width)
                            for side in (-48, 48))
    return leaflets + leaf(spine[-3], spine[-1], 0.4 * width)


def fronds(angles, length, droop, width, ramp):
    spines = [frond(angle, length, droop) for angle in angles]
    return [soft(feathered(spine, width), tinted(ramp, ramp.shade, 0.4 * (i < len(spines) / 2)), line=2, light=2,
                 shade=4) + stroke(curve(spine[:-1]), ramp.shade, 3)
            for i, spine in enumerate(spines)]


def palm():
    stem = [(0, 8), (-12, -90), (-4, -200), (24, -310)]
    rings = "".join(f"M-50 {y}q50 16 100 -4" for y in range(-300, 0, 26))
    return [soft(ribbon(stem, (44, 30, 25, 21)), PALM, stroke(rings, PALM.shade, 3), shade=9),
            group(fronds((-112, -68, -185, 5, -148, -32), 160, 62, 50, JUNGLE),
                  [soft(circle(x, y, 12), PALM, shade=4) for x, y in ((-12, 10), (12, 12))], at=(24, -310))]


def broad_leaves():
    return [[stroke(polyline([(0, 6), polar(0, 0, 30, angle)]), JUNGLE.shade, 4),
             soft(leaf(polar(0, 0, 18, angle), polar(0, 0, size, angle), 0.46 * size), JUNGLE,
                  stroke(polyline([(0, 0), polar(0, 0, 0.85 * size, angle)]), JUNGLE.light, 2.5), line=2.5, shade=6)]
            for angle, size in ((-155, 78), (-25, 74), (-122, 100), (-58, 96), (-90, 112))]


def reeds(chance):
    return [[stroke(f"M{x / 3} 4L{x} {y}v-26", MOSS.shade, 3),
             soft(rect(x - 5, y - 18, 10, 28, 5), PALM, line=2, shade=3)]
            for x, y in ((-16, -70), (12, -88))] + blades(5, 66, MOSS, chance, 26)


def rubble(chance):
    return [group(soft(rect(-w / 2, -h, w, h + 6, 6), MARBLE, shade=5), at=(x, 0), turn=turn) for x, w, h,
            turn in ((-12, 46, 30, -10), (26, 26, 16, 12))] + [group(blades(3, 24, MOSS, chance), at=(-36, 0))]


def banner():
    return [soft("M-32 4H32V150L0 126L-32 150Z", tinted(JADE, MORTAR, 0.2),
                 stroke("M-32 22H32M-32 106H32" + circle(0, 64, 11), GOLD.light, 4),
                 stroke(star(0, 64, 25, 17, 8), GOLD.light, 2.5), line=2.5),
            soft(rect(-42, -2, 84, 11, 5), PALM, line=2.5, shade=3)]


def lamp():
    return [stroke("M0 -6V60", PALM.shade, 4), glow(0, 88, 70, "#c8ffe8", 0.65),
            soft(polygon([(-13, 66), (13, 66), (19, 88), (11, 108), (-11, 108), (-19, 88)], 4),
                 Ramp(WHITE, JADE.light, JADE.base), line=2.5),
            soft("M-20 68Q0 44 20 68Z" + rect(-12, 106, 24, 7, 3), PALM, line=2.5, shade=3)]


def draw_scenery():
    chance = Random(11)
    for name, width, height, parts in (
        ("column", 110, 340, column(320)),
        ("broken_column", 110, 170, column(160, broken=True)),
        ("arch", 350, 390, arch()),
        ("statue", 150, 256, statue()),
        ("stone_head", 230, 200, stone_head()),
        ("urn", 84, 90, urn(CLAY, 76, 29)),
        ("jade_urn", 76, 62, urn(JADE, 50, 26)),
        ("palm", 420, 450, palm()),
        ("fern", 170, 90, fronds((-108, -72, -142, -38), 84, 22, 24, MOSS)),
        ("broad_leaves", 160, 118, broad_leaves()),
        ("bush", 190, 96,
         clip(rect(-95, -96, 190, 104),
              foliage(((-48, -18, 38), (50, -18, 38), (0, -36, 52)), JUNGLE, chance, GOLD.light))),
        ("reeds", 80, 120, reeds(chance)),
        ("tuft", 70, 46, blades(5, 40, MOSS, chance)),
        ("orchids", 90, 72, flowers(((-20, -36, 12), (4, -54, 14), (25, -30, 10)), PURPLE, JUNGLE)),
        ("hibiscus", 70, 62, flowers(((2, -38, 19),), PINK, JUNGLE)),
        ("mushrooms", 90, 66,
         [glow(0, -26, 40, JADE.light, 0.6), mushroom(-8, 28, 19, JADE), mushroom(19, 14, 13, JADE)]),
        ("rubble", 110, 42, rubble(chance)),
    ):
        stand(f"Ruins/{name}", width, height, parts)
    hang("Ruins/vine", 76, 210, vine(190, JUNGLE, chance, PURPLE))
    hang("Ruins/short_vine", 76, 110, vine(90, MOSS, chance))
    hang("Ruins/roots", 84, 100, roots(PALM, chance))
    hang("Ruins/banner", 92, 156, banner())
    hang("Ruins/lamp", 144, 160, lamp())


def ripples(top, bottom, colour, count, seed):
    chance = Random(seed)
    return [repeated(chance.uniform(0, PERIOD), 160,
                     stroke(f"M0 {num(chance.uniform(top, bottom))}h{num(chance.uniform(24, 130))}", colour, 5, 0.6))
            for _ in range(count)]


def ziggurat(foot, half, steps, lit, shaded):
    rise, parts = 44, []
    for i in range(steps):
        w, y = half * (1 - 0.8 * i / steps), foot - rise * i
        parts += [fill(polygon([(-w, y + 1), (w, y + 1), (w - 10, y - rise), (-w + 10, y - rise)]), lit),
                  fill(polygon([(0.5 * w, y + 1), (w, y + 1), (w - 10, y - rise), (0.5 * w, y - rise)]), shaded)]
    top = foot - rise * steps
    return [parts, fill(rect(-40, top - 52, 80, 54) + rect(-50, top - 66, 100, 16, 4), lit),
            fill(rect(-12, top - 38, 24, 38, 8), shaded),
            stroke("".join(f"M{num(-18 - 0.08 * d)} {top + d}h{num(36 + 0.16 * d)}"
                           for d in range(12, rise * steps, 15)), shaded, 4)]


def far():
    clouds = [repeated(x, 2 * size, cloud(y, size, "#fff6e4", "#ffdcc8"))
              for x, y, size in ((330, 330, 70), (960, 400, 54), (1420, 290, 50), (1850, 400, 88))]
    haze = fading("#c3b4dc", "#f3d6cc", 330, 760)
    isles = [repeated(x, 2 * half,
                      fill(polygon([(-1.6 * half, 760), (-half, top + 150), (-0.7 * half, top), (0.5 * half, top + 16),
                                    (half, top + 190), (1.7 * half, 760)], 70), haze))
             for x, top, half in ((90, 400, 110), (300, 500, 90), (1120, 470, 100), (1300, 360, 120), (1500, 530, 80),
                                  (2050, 540, 100))]
    temples = [repeated(x, half, ziggurat(730, half, steps, "#e6c6d0", "#cdb2d2"))
               for x, half, steps in ((700, 270, 6), (1800, 170, 3))]
    return [clouds, isles, temples, fill(rect(-20, 720, PERIOD + 40, 300), fading("#d6f2de", "#9fe0d8", 720, 820)),
            ripples(730, 800, "#fffbe6", 26, 1)]


def colonnade(foot, heights, lit, shaded, beam=0):
    parts = []
    for i, height in enumerate(heights):
        x, top = 78 * i, foot - height
        whole = height == max(heights)
        parts += [fill(polygon([(x - 19, foot), (x + 19, foot), (x + 17, top + 16 * (not whole)),
                                (x, top + 10 * (not whole)), (x - 17, top)]), lit),
                  fill(rect(x + 6, top + 16, 12, height - 16), shaded), fill(rect(x - 27, top - 10, 54, 15, 4), lit)
                  if whole else None]
    roof = foot - max(heights) - 10
    if beam:
        parts += [fill(polygon([(-34, roof), (-40, roof - 28), (70, roof - 78), (104, roof - 64), (112, roof - 38),
                                (beam - 14, roof - 30), (beam, roof)], 3), lit),
                  stroke(f"M-30 {roof - 2}H{beam - 6}M-30 {roof - 26}H100", shaded, 5)]
    return parts


def aqueduct(foot, spans, lit, shaded):
    top = foot - 240
    bays = "".join(f"H{150 * i + 24}V{top + 110}a51 51 0 0 1 102 0V{foot}" for i in range(spans))
    end = 150 * spans
    return [fill(f"M-24 {foot}{bays}H{end + 24}V{top + 90}l-20 -20l-8 -36l-50 -6l-14 -28H20l-10 22l-34 8Z", lit),
            stroke("".join(f"M{150 * i + 24} {foot}V{top + 110}a51 51 0 0 1 70 -47" for i in range(spans))
                   + f"M0 {top + 36}H{end - 60}", shaded, 9),
            fill(rect(200, top - 2, 40, 244, 8), "#e8fbf6", 0.85),
            stroke(f"M212 {top + 20}v80m0 30v60M229 {top + 60}v130", "#a5e4e4", 4),
            [fill(circle(x, foot - 4, 20), "#f2fdf8") for x in (196, 220, 246)]]


def distant_palm(foot, height, colour):
    crown = "".join(ribbon(frond(angle, 0.5 * height, 0.22 * height)[::2], (4, 0.13 * height, 0.11 * height, 1))
                    for angle in (-180, -145, -110, -70, -35, 0))
    return [fill(ribbon([(0, foot), (-6, foot - height / 2), (14, foot - height)], (18, 12, 9)), colour),
            group(fill(crown, colour), at=(14, foot - height))]


def islet(foot, lit, body, seed, size=46):
    return [group(canopy(foot - 0.2 * size * r, size * r, lit, body, seed + i), at=(x * size, 0))
            for i, (x, r) in enumerate(((-1.3, 0.75), (1.3, 0.7), (0, 1.1)))]


def middle():
    lit, shaded, shore = "#c3d6cc", "#a2c2c4", 720
    return [repeated(180, 520, aqueduct(shore + 4, 3, lit, shaded)),
            repeated(1150, 400, colonnade(shore + 4, (210, 210, 210, 130, 70), lit, shaded, 190)),
            repeated(1830, 220, colonnade(shore + 4, (90, 170, 120), lit, shaded)),
            [repeated(x, 120, distant_palm(shore, height, "#8fcdb8"))
             for x, height in ((850, 190), (920, 130), (1640, 160))],
            [repeated(x, 120, islet(shore, "#b0e0bc", "#8fcdb8", x)) for x in (120, 690, 880, 1100, 1620, 2040)],
            fill(rect(-20, shore, PERIOD + 40, 300), fading("#a8e6da", "#72cfcc", shore, 830)),
            ripples(shore + 4, shore + 80, "#effff4", 34, 2)]


def near():
    lit, shaded, shore, chance = "#93bdb4", "#74a5a8", 690, Random(6)
    pads = [repeated(x, 50, fill(ellipse(0, y, 36, 9), "#7fd0a0"), fill(star(4, y - 10, 15, 8, 7), "#fbd3e2")
                     if x % 3 == 0 else None)
            for x in range(60, PERIOD, 170) for y in [shore + chance.uniform(24, 110)]]
    return [repeated(520, 220, colonnade(shore + 4, (120, 230), lit, shaded)),
            repeated(1560, 220, colonnade(shore + 4, (150, 80), lit, shaded)),
            [repeated(x, 170, distant_palm(shore, height, "#62b5a0"))
             for x, height in ((130, 270), (1120, 240), (1210, 170))],
            [repeated(x, 170, islet(shore, "#8ad4a4", "#62b5a0", x, 60)) for x in (150, 690, 1160, 1480, 1950)],
            fill(rect(-20, shore, PERIOD + 40, 330), fading("#7fd8d0", "#46b0b8", shore, 900)),
            ripples(shore + 4, shore + 170, "#c8f6ea", 40, 3), pads]


def draw():
    draw_ground(RuinsGround())
    draw_scenery()
    save("Ruins/sky", 640, 360,
         fill(rect(0, 0, 640, 360), linear((0, "#7fb4e6"), (0.2, "#d2cce4"), (0.38, "#ffdcbc"), (0.56, "#fff2c4"))),
         glow(150, 105, 190, "#fff6c8", 0.9), glow(150, 105, 56, WHITE))
    save_layer("Ruins/far", "#9fe0d8", far())
    save_layer("Ruins/middle", "#72cfcc", middle())
    save_layer("Ruins/near", "#2f93ac", near())
