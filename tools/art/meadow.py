"""Meadow Cliffs: warm earth under bright turf, blossom, and blue mountains far off."""
from random import Random

from kit import *
from nature import *
from terrain import Ground, draw_ground

GRASS = Ramp("#c4f264", "#7fd13b", "#4ea338")
LEAVES = Ramp("#b5e86a", "#6cc24a", "#3f9a52")
PINE = Ramp("#7fd493", "#3fa872", "#2b7f66")
CHERRY = Ramp("#ffe9f1", "#ffb3cf", "#e884b0")
BARK = Ramp("#cf9a68", "#a9714a", "#80503c")
EARTH = Ramp("#d99c5e", "#bf7f48", "#9c5f3a")
ROCK = Ramp("#e6e2da", "#bfbcc0", "#9594a8")
SOIL, DEEP = "#94593a", "#7c4732"
CLOD_SIZES = {1: (13, 9, 8, 6, 5), 2: (17, 13, 9, 8, 6, 5, 5), 4: (25, 17, 13, 9, 8, 6, 5, 5, 4, 4)}
"""The radii tried in an inlay of so many cells."""
BONE = Ramp("#f7e6c4", "#e8cda0", "#c49c6c")


def clod(x, y, rx, ry, chance, ramp=EARTH):
    shape = pebble(x, y, rx, ry, chance, 7, 0.11)
    return group(fill(shape, DEEP), at=(1.5, 4)) + solid(shape, ramp, line=0, light=2.5, shade=min(6, ry / 3))


def fringe(depths, cusp, top):
    """A band across a cell whose lower edge hangs in lobes; one more lobe on each side carries it over the ends."""
    step = 100 / len(depths)
    lobes = "".join(f"C{num(x - 2)} {num(depth)} {num(x - step + 2)} {num(depth)} {num(x - step)} {cusp}"
                    for i, depth in enumerate([cusp + 14, *depths, cusp + 14]) for x in [100 + step * (1 - i)])
    return f"M{num(-step)} {top}H{num(100 + step)}V{cusp}{lobes}Z"


class MeadowGround(Ground):
    folder, fill, wall, bulge, corner = "Meadow", SOIL, "#5f4648", 5, 26

    def facing(self, sides, chance):
        parts = []
        if "b" in sides:
            dark = tinted(EARTH, DEEP, 0.5)
            parts += [clod(x, 90, 24, chance.uniform(20, 28), chance, dark) for x in (26, 74)]
        for side, x, ramp in (("r", 92, tinted(EARTH, DEEP, 0.3)), ("l", 8, EARTH)):
            if side in sides:
                parts += [clod(x, y, chance.uniform(24, 42), 22.5, chance, ramp) for y in (24, 73)]
        return parts

    def turf(self, variant, chance):
        count = 3 + variant % 2
        grass = fringe([chance.uniform(32, 47) for _ in range(count)], 21, 0)
        tips = "".join(polygon([(x - 6, 3), (x - 5, -9), (x, -2), (x + 5, -12), (x + 8, 3)])
                       for x in [chance.uniform(22, 78)] if variant % 3)
        nicks = "".join(f"M{num(x + chance.uniform(-9, 9))} {num(chance.uniform(17, 22))}l2 5l3 -6" for x in (24, 70))
        return [fill(fringe([chance.uniform(70, 90) for _ in range(2)], 33, 10), EARTH.base),
                group(fill(grass, SOIL), at=(0, 11)), flat(grass + tips, GRASS.shade, 4),
                clip(grass + tips, group(fill(grass, GRASS.base), at=(0, -6)), stroke(nicks, GRASS.shade, 2.5),
                     fill(fringe([chance.uniform(11, 16) for _ in range(4)], 7, -20), GRASS.light))]

    def turf_end(self):
        nose = "M20 0H2C-16 0 -17 26 -10 36Q-2 36 0 21Q6 34 20 32Z"
        return [flat(nose, GRASS.shade, 4),
                clip(nose, fill("M20 -9V26Q4 24 0 15Q-4 28 -20 30V-9Z", GRASS.base),
                     fill("M20 -9V9L0 7Q-8 9 -16 22V-9Z", GRASS.light))]

    def inlay(self, width, height, chance):
        def spot(margin):
            return chance.uniform(margin, width - margin), chance.uniform(margin, height - margin)

        parts = []
        if width > 100:
            y = chance.uniform(35, height - 35)
            seam = [(8 + (width - 16) * i / 4, y + chance.uniform(-9, 9)) for i in range(5)]
            parts.append(fill(ribbon(seam, (2, 22, 32, 20, 2)), chance.choice((DEEP, "#a96b42")), 0.75))
        placed = []
        for r in CLOD_SIZES[width * height // 10000]:
            x, y = spot(r * 1.4 + 5)
            if all(abs(x - u) + abs(y - v) > 1.9 * (r + s) for u, v, s in placed):
                placed.append((x, y, r))
                ramp = tinted(ROCK, SOIL, 0.42) if chance.random() < 0.25 else tinted(EARTH, SOIL, 0.2)
                parts.append(clod(x, y, 1.3 * r, r, chance, ramp) if r > 6
                             else fill(ellipse(x, y, 1.2 * r, 0.8 * r), DEEP))
        return parts

    def wall_edge(self, chance):
        return puff(50, 50, 68, 68, chance, 9) + rect(0, 0, 100, 100, 12)

    def finds(self):
        def buried(path, ramp, *details):
            return solid(path, ramp, *details, line=3, ink=DEEP, light=2, shade=4)

        whorl = curve(polar(50, 50, 2 + 0.9 * i, 30 * i) for i in range(26))
        knuckles = "".join(circle(x, y, 8) for x in (22, 78) for y in (44, 56))
        ribs = "M24 50H62M38 39q-4 11 0 22M49 36q-4 14 0 28M26 50l-9 -9M26 50l-9 9"
        return [buried(circle(50, 50, 28), BONE, stroke(whorl, BONE.shade, 3.5)),
                group(buried(knuckles + rect(22, 44, 56, 12), BONE), turn=-24, about=(50, 50)),
                [tube(ribs, BONE.base, 4, 3, DEEP),
                 buried("M60 35Q80 38 86 50Q80 62 60 65Z", BONE, fill(circle(70, 46, 3), DEEP))],
                [tube("M22 60Q32 38 44 54T70 46", "#eda096", 11, 3, DEEP), fill(circle(71, 44, 2), INK),
                 stroke("M31 45l3 8M47 53l-5 7M57 56l3 7", "#c9756f", 2)]]


def trunk(height, girth):
    stem = ribbon([(0, 8), (3, -0.12 * height), (-5, -0.5 * height), (4, -height)],
                  (1.9 * girth, 1.1 * girth, 0.9 * girth, 0.7 * girth))
    boughs = "".join(ribbon([(0, -0.45 * height), (side * 1.0 * girth, -0.66 * height), (side * 1.7 * girth, -height)],
                            (0.6 * girth, 0.45 * girth, 0.3 * girth))
                     for side in (-1, 1))
    return soft(stem + boughs, BARK, stroke(f"M-6 -14q5 -24 -2 -44M7 {-0.3 * height}q-4 -16 -2 -32", BARK.shade, 3),
                shade=11)


def tree(ramp, seed, dots=None):
    clumps = ((-112, -250, 72), (116, -256, 72), (58, -350, 84), (-58, -352, 86), (52, -268, 78), (-38, -282, 84))
    return [trunk(250, 40), foliage(clumps, ramp, Random(seed), dots)]


def pine():
    def tier(y, half):
        lobes = "".join(f"q{-half / 4} 30 {-half / 2} {lift}" for lift in (9, 4, -4, -9))
        tip, right, left = (xy((u * half, y - v * half)) for u, v in ((0, 1.35), (0.4, 0.45), (-0.4, 0.45)))
        return soft(f"M{tip}Q{right} {half} {y}{lobes}Q{left} {tip}Z", PINE, light=6, shade=13)

    return [soft(rect(-16, -90, 32, 98, 5), BARK),
            [tier(y, half) for y, half in ((-80, 116), (-160, 98), (-235, 78), (-300, 56))]]


def bamboo():
    parts = []
    for x, joints, turn in ((-26, 4, -6), (26, 5, 5), (0, 6, -1)):
        cane = [soft(rect(-8, 8 - 54 * (i + 1), 16, 53, 5), GRASS, line=2.5, shade=5) for i in range(joints)]
        sprays = [soft(leaf((0, -54 * i), polar(0, -54 * i, 58, -90 + (1 if i % 2 else -1) * angle), 15), LEAVES,
                       line=2, light=0, shade=3)
                  for i in range(2, joints + 1) for angle in (48, 85)]
        parts.append(group(sprays, cane, at=(x, 0), turn=turn))
    return parts


def fence():
    rails = [soft(polygon([(-96, y), (96, y - 4), (96, y + 8), (-96, y + 12)], 3), tinted(WOOD, PAPER.base, 0.2),
                  line=2.5, shade=4) for y in (-56, -28)]
    posts = [group(soft(polygon([(-10, 8), (-10, -66), (0, -78), (10, -66), (10, 8)], 4), tinted(WOOD, PAPER.base, 0.4),
                        fill(circle(0, -51, 2) + circle(0, -23, 2), WOOD.shade), line=2.5, shade=5), at=(x, 0),
                   turn=turn)
             for x, turn in ((-70, -4), (0, 2), (70, 5))]
    return [rails, posts]


def lantern():
    return [soft(rect(-26, -14, 52, 20, 5) + rect(-11, -62, 22, 56) + rect(-28, -72, 56, 14, 5), ROCK),
            soft(rect(-20, -108, 40, 36, 3), ROCK, flat(rect(-10, -100, 20, 22, 5), GOLD.light, 2, GOLD.shade)),
            glow(0, -90, 44, GOLD.light, 0.6),
            soft("M-46 -114Q-16 -118 -6 -138H6Q16 -118 46 -114Q40 -103 0 -104Q-40 -103 -46 -114Z" + circle(0, -142, 8),
                 ROCK, fill(puff(-20, -124, 22, 12, Random(2), 6), LEAVES.base))]


def rocks(stones, seed):
    chance = Random(seed)
    return [clip(rect(-200, -200, 400, 208),
                 [soft(pebble(x, -0.4 * ry, rx, ry, chance, 6), ROCK) for x, rx, ry in stones]),
            group(blades(3, 26, GRASS, chance), at=(stones[0][0] - stones[0][1] + 6, 0))]


def draw_scenery():
    chance = Random(7)
    for name, width, height, parts in (
        ("tree", 400, 440, tree(LEAVES, 1)),
        ("apple_tree", 340, 374, group(tree(LEAVES, 2, RED.base), scale=0.85)),
        ("cherry_tree", 400, 440, tree(CHERRY, 3, WHITE)),
        ("pine", 250, 386, pine()),
        ("bamboo", 200, 380, bamboo()),
        ("bush", 200, 100,
         clip(rect(-100, -100, 200, 108), foliage(((-52, -20, 40), (54, -18, 38), (0, -38, 54)), LEAVES, chance))),
        ("berry_bush", 160, 90,
         clip(rect(-80, -90, 160, 98), foliage(((34, -20, 38), (-20, -30, 48)), PINE, chance, PINK.base))),
        ("tuft", 70, 48, blades(5, 42, GRASS, chance)),
        ("tall_grass", 96, 78, blades(7, 72, LEAVES, chance, 32)),
        ("daisies", 80, 72, flowers(((-18, -36, 13), (12, -53, 15)), SNOW, LEAVES, 7)),
        ("poppies", 90, 70, flowers(((-22, -42, 12), (2, -54, 13), (24, -33, 11)), PINK, LEAVES)),
        ("bluebells", 80, 60, flowers(((-14, -44, 11), (17, -32, 10)), Ramp("#d4d0ff", "#9c94f5", "#6f66d0"), LEAVES)),
        ("sunflower", 90, 140,
         [flowers(((6, -104, 30),), GOLD, LEAVES, 10), soft(circle(6, -104, 13), BARK, line=2, shade=3)]),
        ("mushrooms", 84, 56, [mushroom(-10, 26, 23, ORANGE), mushroom(22, 13, 14, ORANGE)]),
        ("rock", 150, 70, rocks(((-8, 46, 40), (42, 22, 18)), 4)),
        ("pebbles", 90, 34, rocks(((-10, 17, 15), (18, 11, 9)), 5)),
        ("fence", 204, 86, fence()),
        ("lantern", 104, 156, lantern()),
        ("stump", 110, 62,
         [soft("M-44 6Q-28 -6 -28 -44H28Q28 -6 44 6Z", BARK, stroke("M-12 -28v22M10 -30v14", BARK.shade, 3)),
          soft(ellipse(0, -44, 28, 9), BONE, stroke(ellipse(0, -44, 14, 4), BONE.shade, 2), shade=2),
          mushroom(34, 12, 12, ORANGE)]),
    ):
        stand(f"Meadow/{name}", width, height, parts)
    hang("Meadow/vine", 76, 190, vine(170, LEAVES, chance, CHERRY))
    hang("Meadow/short_vine", 76, 110, vine(90, LEAVES, chance))
    hang("Meadow/roots", 84, 100, roots(BARK, chance))


def mountain(top, half, seed):
    chance = Random(seed)
    foot = 860
    flank = [(half * u * chance.uniform(0.9, 1.1), top + (foot - top) * v)
             for u, v in ((0.05 + 0.05 * (top < 300), 0), (0.26, 0.25), (0.36, 0.3), (0.62, 0.66), (1, 1))]
    shape = polygon([(-x * chance.uniform(0.9, 1.15), y + 14 * (i % 2)) for i, (x, y) in enumerate(flank)][::-1]
                    + flank, 26)
    snow = polygon([(-half, top - 9), (half, top - 9)] + [(x, top + (120 if i % 2 else 78) + chance.uniform(-12, 12))
                                                          for i, x in enumerate(range(200, -201, -40))], 10)
    dark = polygon([(10, top - 9), (half, top), (half, foot), (110, foot), (30, top + 290), (64, top + 200),
                    (-4, top + 110)], 14)
    return [fill(shape, fading("#9cc3f2", "#c4e9f4", top + 80, 760)),
            clip(shape, fill(snow, "#f4fbff") if top < 400
                 else None, fill(dark, linear((0, "#5f84d8", 0.2), (0.8, "#5f84d8", 0))))]


def far():
    clouds = [repeated(x, 2 * size, cloud(y, size, WHITE, "#dcf1fd"))
              for x, y, size in ((180, 350, 78), (850, 290, 46), (1180, 420, 92), (1760, 310, 60), (2010, 450, 44))]
    peaks = [repeated(x, 1.3 * half, mountain(top, half, x)) for x, top,
             half in ((100, 470, 420), (1180, 480, 460), (1960, 440, 400), (620, 299, 560), (1580, 380, 500))]
    return [clouds, peaks, hills(rolling(750, (3, 18, 0), (7, 8, 0.5)), "#c4e9f4")]


def pagoda(y, wall, roof):
    return [[fill(rect(-w + 14, y - 36 * (i + 1), 2 * w - 28, 38), wall),
             fill(rect(-5, y - 36 * i - 20, 10, 16, 4), roof),
             fill(f"M{-w - 8} {y - 36 * i - 34}q22 0 {w + 8} -24q{w - 14} 24 {w + 8} 24"
                  f"q-6 10 -20 10H{-w + 12}q-14 0 -20 -10Z", roof)]
            for i, w in enumerate((44, 38, 31))] + [stroke(f"M0 {y - 126}v-22", roof, 4)]


def cliff(top, half, seed, waterfall=False):
    chance = Random(seed)
    shape = polygon([(-half - 46, 900), (-half - 18, top + 170), (-half + 4, top + 140), (-half, top), (half, top),
                     (half + 6, top + 100), (half + 26, top + 130), (half + 44, 900)], 24)
    ledges = "".join(f"M{num(chance.uniform(-half, half - 60))} {y}h{num(chance.uniform(30, 70))}"
                     for y in range(top + 70, top + 300, 38))
    cap = rect(-half - 10, top - 12, 2 * half + 20, 34, 17) + "".join(circle(x, top + 18, chance.uniform(13, 23))
                                                                      for x in range(-half + 8, half, 28))
    water = [fill(rect(-24, top - 6, 48, 500, 10), fading("#b5ecfb", "#e4f8fa", top, 760)),
             stroke(f"M-11 {top + 20}v70m0 30v90M10 {top + 50}v120m0 30v50", WHITE, 5, 0.8)]
    return [fill(shape, fading("#e6d2bc", "#b4dfcc", top, 760)),
            clip(shape, fill(polygon([(0.45 * half, top), (half + 60, top), (half + 60, 900), (0.7 * half, 900),
                                      (0.35 * half, top + 150)]), "#8a8fc0", 0.24), stroke(ledges, "#7f9fb0", 5, 0.25)),
            [group(canopy(top - 20, chance.uniform(24, 38), "#b0e6ab", "#88cfa2", seed + x), at=(x, 0))
             for x in (-half + 28, -half + 66, half - 34)],
            fill(cap, "#9cdb9f"), water if waterfall else None]


def middle():
    ridge = rolling(690, (2, 30, 0.1), (5, 20, 0.4))
    cliffs = [repeated(300, 220, cliff(440, 140, 1, True)), repeated(520, 160, cliff(550, 80, 2)),
              repeated(1330, 200, pagoda(492, "#f3ead8", "#d99a9c"), cliff(500, 120, 3)),
              repeated(1860, 150, cliff(470, 70, 4))]
    woods = [repeated(x, 60, canopy(ridge(x) - 10, 26 + x * 7 % 17,
                                    *(("#fbe3ec", "#efc4dc") if x % 7 == 0 else ("#b0e6ab", "#88cfa2")), x))
             for start in (90, 720, 960, 1560, 2010) for x in range(start, start + 150, 43)]
    return [cliffs, woods, hills(ridge, fading("#b3e6a4", "#8fd3a6", 640, 820))]


UNDERGROWTH = ((790, "#8dd388", "#6cbb82", 40), (860, "#72c184", "#5aac80", 95), (935, "#62b584", "#47967c", 20))
"""Rows of tree tops that darken downwards, so that a pit looks deep: height, two colours, first x."""


def near():
    ridge, chance = rolling(640, (2, 34, 0.55), (3, 22, 0.1)), Random(3)
    trees = [repeated(x, 110, fill(ribbon([(0, ridge(x) + 20), (2, ridge(x) - 30), (0, ridge(x) - 1.4 * r)],
                                          (24, 15, 12)), "#8aa384"),
                      canopy(ridge(x) - 1.45 * r, r, *(("#fbdbe8", "#eeb4d0") if pink else ("#a6df8c", "#78c484")), x))
             for x, r, pink in ((150, 66, 0), (255, 44, 0), (820, 56, 1), (1130, 42, 0), (1620, 48, 0), (1730, 72, 0),
                                (2060, 46, 1))]
    specks = [fill(circle(x, ridge(x) + chance.uniform(22, 90), 4), chance.choice((WHITE, "#fff3b0")), 0.7)
              for x in range(30, PERIOD - 20, 37)]
    rows = [repeated(x, 110, canopy(y + chance.uniform(-22, 22), chance.uniform(66, 92), lit, body, x))
            for y, lit, body, start in UNDERGROWTH
            for x in range(start, PERIOD, 110)]
    return [trees, hills(ridge, fading("#a8e086", "#7cc884", 590, 780)), specks, rows]


def draw():
    draw_ground(MeadowGround())
    draw_scenery()
    save("Meadow/sky", 640, 360,
         fill(rect(0, 0, 640, 360), linear((0, "#55b8f5"), (0.34, "#a0defb"), (0.62, "#eafaf0"))),
         glow(110, 50, 190, "#fffbe0", 0.85), glow(110, 50, 50, WHITE))
    save_layer("Meadow/far", "#c4e9f4", far())
    save_layer("Meadow/middle", "#8fd3a6", middle())
    save_layer("Meadow/near", "#357f78", near())
