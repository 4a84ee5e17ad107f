"""The level map: one panorama through the four worlds, cut into tiles, and the things that stand on it.

The game lays its path and icons over the middle band, so only faint marks go there.
"""
import math
from random import Random

import landmarks as land
from cast import airship, baron
from kit import *
from landmarks import BASALT, FROST, GLACIER, LAVA
from meadow import EARTH, GRASS, LEAVES
from motifs import DARK_WOOD, arrow, gold_star, plank, rivets
from nature import cloud, puff
from rig import Pose, head
from ruins import ASHLAR, JUNGLE, distant_palm, ziggurat

STAGE = 1
TILE, OVERLAP, WORLD, HEIGHT = 1280, 4, 2560, 720
SAND = Ramp("#fdf0c4", "#f2dca0", "#dcbc7c")
SNOWFIELD = Ramp("#ffffff", "#dfeefc", "#b8d2f2")
ASH = Ramp("#a8848a", "#8c6a78", "#705266")


def back(x):
    """Where the land ends against the distance."""
    return 196 + 11 * math.sin(x / 210) + 7 * math.sin(x / 83 + 1)


def front(x):
    """The brink of the cliff."""
    return 622 + 22 * math.sin(x / 170 + 1) + 10 * math.sin(x / 61)


def across(*colours):
    """A fill with one colour for each world, blended at the borders."""
    stops = [((i + edge) / 4, colour) for i, colour in enumerate(colours) for edge in (0.07, 0.93)]
    return linear(*stops, end=(4 * WORLD, 0), pixels=True)


class Panorama:
    """Pieces in drawing order, each with the stretch that it covers, so that a tile holds only its own."""

    def __init__(self):
        self.pieces = []

    def spread(self, start, end, *parts):
        self.pieces.append((start, end, parts))

    def put(self, x, y, part, scale=1, reach=130):
        self.spread(x - reach * scale, x + reach * scale, group(part, at=(x, y), scale=scale))

    def plant(self, left, things):
        """Things are (x in the world, y, markup or a saved picture's name, scale); nearer ones are drawn last."""
        for x, y, part, scale in sorted(things, key=lambda thing: thing[1]):
            self.put(left + x, y, part if isinstance(part, list) or part.startswith("<") else stamp(part), scale, 260)

    def tile(self, number):
        left = number * TILE - OVERLAP
        return group([parts for start, end, parts in self.pieces if end > left and start < left + TILE + 2 * OVERLAP],
                     at=(-left, 0))


def distance(view):
    whole, chance = rect(-20, -20, 4 * WORLD + 40, HEIGHT + 40), Random(1)
    view.spread(0, 4 * WORLD, fill(whole, across("#6cc4f7", "#f7c0b4", "#5a66c4", "#5c2850")),
                [fill(rect(-20, y, 4 * WORLD + 40, 200), across("#e6fbf4", "#fff4c8", "#d0d8ff", "#ff9450"), 0.07)
                 for y in range(10, 170, 7)],
                fill(rect(-20, 400, 4 * WORLD + 40, 340), across("#4fb8ec", "#3cc4c0", "#4a86d4", LAVA.base)))
    for x in range(40, 4 * WORLD, 60):
        view.put(x, chance.uniform(684, 716),
                 stroke("M0 0q8 5 16 0t16 0", LAVA.light if x > 3 * WORLD else WHITE, 3, 0.6))
    view.put(WORLD + 1000, 96, glow(0, 0, 150, "#fffbe0") + fill(circle(0, 0, 44), "#fffdf0"), reach=160)
    for x in range(2 * WORLD + 200, 3 * WORLD - 200, 46):
        view.put(x, chance.uniform(8, 110), sparkle(0, 0, chance.uniform(3, 7), WHITE, 0.8))
    for x, colour in ((2 * WORLD + 640, "#8dffd4"), (2 * WORLD + 1300, "#ffb0f0"), (2 * WORLD + 1900, "#8dffd4")):
        veil = ribbon([(-420, 30), (-220, -6), (0, 22), (220, -14), (420, 10)], (2, 56, 70, 56, 2))
        view.put(x, 50, fill(veil, linear((0, colour, 0), (0.75, colour, 0.6), (1, colour, 0.1))), reach=430)
    for x in range(160, 2 * WORLD, 410):
        view.put(x, chance.uniform(44, 84),
                 cloud(0, chance.uniform(28, 46), WHITE, "#dcf1fd" if x < WORLD else "#ffe6d4"))
    view.spread(WORLD - 300, 2 * WORLD + 300,
                fill(rect(WORLD - 300, 148, WORLD + 600, 90), linear("#c4f0e0", "#58ccc8")))
    for x in range(WORLD + 260, 2 * WORLD - 100, 520):
        view.put(x, 150, ziggurat(0, 240, 3 + x % 3, "#e6c0c8", "#d0aac8"), 0.36, 250)
        view.put(x + 250, 150, [distant_palm(0, 130, "#9fd0b8"), fill("M-150 0Q0 -70 150 0Z", "#9fd0b8")], 0.4, 160)
    for world, ramp in ((0, Ramp(WHITE, "#a4c8f2", "#7fa0e4")), (3, Ramp(WHITE, "#8a4060", "#5c2850")),
                        (2, Ramp(WHITE, "#9cb4ee", "#6f7ed4"))):
        for x in sorted(range(0, WORLD + 1, 160), key=lambda x: x % 320):
            view.put(world * WORLD + x, 214, land.peak(chance.uniform(150, 200), chance.uniform(95, 170) - x % 320 / 7,
                                                       ramp, world != 3), reach=200)
    for x in range(0, WORLD, 230):
        view.put(x, 214, fill(ellipse(0, 0, 190, chance.uniform(42, 66)), "#a0dc9c" if x % 460 else "#8cd09c"),
                 reach=190)


def ground(view, world, top, cliff, marks):
    """One world's land, whose ragged left end laps over the last world's."""
    start, end, chance = world * WORLD - (0 if world else 120), (world + 1) * WORLD + 160, Random(world)
    xs = range(start, end + 1, 40)
    border = [(start - 46 * math.sin(i * math.pi / 10) + (22 if i % 2 else -16),
               front(start) + (back(start) - front(start)) * i / 10) for i in range(1, 10)]
    shape = (curve((x, back(x)) for x in xs) + "L" + curve((x, front(x)) for x in reversed(xs))[1:]
             + "L" + curve([(start, front(start)), *border, (start, back(start))])[1:] + "Z")
    foam = LAVA.light if cliff is BASALT else WHITE
    for x in xs:
        foot = front(x) + chance.uniform(44, 56)
        view.put(x + 14, foot, fill(ellipse(0, 0, 44, 9), foam, 0.55))
    for x in xs:
        rock = rect(-10, -14, 50, chance.uniform(58, 70), 14)
        view.put(x, front(x + 14),
                 flat(rock, cliff.shade, 2, mix(cliff.shade, INK, 0.4)) + fill(rect(-9, -14, 36, 54, 12), cliff.base)
                 + stroke(f"M-2 {num(chance.uniform(22, 32))}h14", cliff.light, 3))
    lip = group(flat(shape, top.shade, 2.5, mix(top.shade, INK, 0.35)), at=(0, 9))
    view.spread(start - 90, end, lip,
                flat(shape, linear(top.light, top.base, top.base, mix(top.base, top.shade, 0.25)), 2, top.shade))
    for x in range(start + 200, end - 260, 150):
        view.put(x, chance.uniform(290, 540),
                 fill(pebble(0, 0, chance.uniform(70, 130), chance.uniform(20, 36), chance, 9, 0.2),
                                                   chance.choice((top.light, top.shade)), 0.26), reach=170)
    for x in range(start + 70, end - 200, 27):
        view.put(x, chance.uniform(245, 580), chance.choice(marks))


def grove(chance, spans, makers, scale=1):
    """Trees or the like along the far edge, over each (start, end) stretch."""
    return [(x + chance.uniform(-9, 9), chance.uniform(206, 244), chance.choice(makers)(x),
             scale * chance.uniform(0.75, 1.05))
            for start, end in spans for x in range(start, end, 42)]


def brink(left, things):
    """Things given as (x, picture, scale), stood along the near edge."""
    return [(x, front(left + x) - 12, part, scale) for x, part, scale in things]


def meadow(view):
    daisy = fill("".join(circle(*polar(0, 0, 4, 72 * i), 2.8) for i in range(5)), WHITE, 0.85) + fill(circle(0, 0, 2.2),
                                                                                                      GOLD.base)
    tuft = stroke("M-6 0l-3 -7M0 0v-10M6 0l3 -7", GRASS.shade, 2.5, 0.55)
    ground(view, 0, Ramp("#c8f07c", "#9cdc58", "#62b444"), EARTH,
           [tuft, tuft, tuft, daisy, fill(circle(0, 0, 3) + circle(9, 4, 2.4), GOLD.light)])
    trees = [land.tree, land.tree, land.cherry, lambda _: land.pine()]
    return [*grove(Random(2), ((0, 60), (330, 560), (960, 1130), (1400, 1600), (1990, 2130), (2330, 2500)), trees),
            (150, 262, land.home(), 1.1), (40, 330, land.cherry(5), 1.15), (96, 470, land.carrots(), 0.9),
            (60, 540, "Elements/rabbit_0", 0.42),
            (760, 222, land.mesa(104, 110, EARTH, GRASS, 1, True), 1),
            (690, 222.1, group(land.cherry(2), at=(0, -170)), 0.68),
            (830, 222.1, group(land.pine(), at=(0, -170)), 0.68), (610, 238, "Meadow/bamboo", 0.3),
            (910, 240, "Meadow/lantern", 0.36),
            (1260, 226, land.mesa(70, 52, EARTH, GRASS, 2), 1), (1260, 226.1, group(land.pagoda(), at=(0, -64)), 0.92),
            (1690, 240, land.gate(), 1), (1790, 232, "Meadow/bamboo", 0.36), (1850, 240, "Meadow/bamboo", 0.3),
            (1920, 240, "Elements/cage_closed", 0.36),
            (2230, 224, land.mesa(62, 126, EARTH, GRASS, 3), 1),
            (2230, 224.1, group(stamp("Elements/exit_rocket"), at=(0, -560)), 0.24),
            *brink(0, [(220, "Meadow/fence", 0.42), (300, "Meadow/fence", 0.42), (390, "Meadow/sunflower", 0.4),
                       (560, land.bush(1), 1), (740, "Meadow/rock", 0.5),
                       (930, "Meadow/mushrooms", 0.6), (1090, land.tree(4), 0.8), (1150, land.cherry(7), 0.9),
                       (1210, land.bush(2), 0.9), (1400, "Meadow/stump", 0.5),
                       (1620, "Meadow/berry_bush", 0.45), (1800, "Meadow/poppies", 0.55), (2010, land.carrots(), 0.7),
                       (2180, land.pine(), 0.8),
                       (2240, land.tree(9), 0.85), (2420, land.bush(3), 1)])]


def ruins(view):
    slabs = fill(rect(-20, -8, 22, 11, 3) + rect(5, -8, 18, 11, 3) + rect(-9, 6, 24, 11, 3), SAND.shade, 0.42)
    ground(view, 1, SAND, ASHLAR, [slabs, stroke("M-14 0q7 -5 14 0t14 0", SAND.shade, 2.5, 0.6),
                                   fill(circle(0, 0, 2.5) + circle(8, 3, 2), SAND.shade, 0.7),
                                   fill(puff(0, 0, 20, 7, Random(1), 7), "#b4dc84", 0.6)])
    ferns = grove(Random(3), ((60, 200), (520, 620), (1060, 1160), (1560, 1680), (2180, 2420)),
                  [lambda x: land.bush(x, JUNGLE)], 1.15)
    palms = [(x, 222, "Ruins/palm", size)
             for x, size in ((110, 0.34), (570, 0.3), (1110, 0.38), (1620, 0.32), (2250, 0.36), (2340, 0.27))]
    drowned = [(x, 716, [fill(ellipse(0, -2, 74, 12), WHITE, 0.55), stamp(name)], size)
               for x, name, size in ((330, "Ruins/broken_column", 0.45), (1000, "Ruins/stone_head", 0.4),
                                     (1480, "Ruins/broken_column", 0.4), (2060, "Ruins/statue", 0.36))]
    return [*ferns, *palms, *drowned, (300, 238, "Ruins/arch", 0.42), (430, 228, "Ruins/column", 0.36),
            (480, 240, "Ruins/broken_column", 0.4),
            (780, 236, "Ruins/stone_head", 0.62), (920, 240, "Ruins/urn", 0.45),
            (980, 228, "Ruins/broken_column", 0.42), (1360, 236, land.temple(), 1.12),
            (1760, 238, "Ruins/statue", 0.48), (1900, 236, "Ruins/arch", 0.4),
            (1900, 235, group(stamp("Elements/portal_0"), at=(0, -100)), 0.52),
            (2040, 238, "Ruins/statue", 0.48), (2130, 226, "Ruins/column", 0.34),
            *brink(WORLD, [(150, "Ruins/reeds", 0.45), (460, "Ruins/fern", 0.5), (640, "Ruins/urn", 0.5),
                           (690, "Ruins/jade_urn", 0.5), (850, "Ruins/broad_leaves", 0.45),
                           (1180, "Ruins/rubble", 0.6), (1330, land.bush(4, JUNGLE), 1.1),
                           (1640, "Ruins/broad_leaves", 0.5), (1720, "Ruins/orchids", 0.5),
                           (1900, "Ruins/rubble", 0.6), (2260, "Ruins/fern", 0.5), (2420, "Ruins/reeds", 0.45)])]


def ice(view):
    ground(view, 2, SNOWFIELD, GLACIER, [sparkle(0, 0, 6), stroke("M-18 0q18 -10 36 0", SNOWFIELD.shade, 3, 0.6),
                                         fill(circle(0, 0, 3) + circle(10, 4, 2), WHITE),
                                         fill(ellipse(0, 0, 4, 2) + ellipse(12, 5, 4, 2) + ellipse(24, 0, 4, 2),
                                              SNOWFIELD.shade, 0.7)])
    floes = [(x, 704, land.soft(pebble(0, 0, 38, 9, Random(x), 6), FROST, line=2, shade=4), 1)
             for x in range(240, WORLD - 100, 370)]
    return [*grove(Random(4), ((40, 300), (820, 1020), (1400, 1560), (2200, 2440)), [lambda _: land.pine(True)], 1.1),
            *floes,
            (540, 232, land.ice_cave(), 1), (350, 242, land.crystals(), 0.9), (750, 244, land.crystals(PURPLE), 0.8),
            (1090, 244, land.snow_rabbit(), 1),
            (1260, 224, land.mesa(84, 112, GLACIER, FROST, 5, True), 1), (1640, 240, land.crystals(), 1.6),
            (1900, 232, land.ice_cave(), 1.1),
            (2130, 242, land.crystals(PINK), 1.1),
            *brink(2 * WORLD, [(x, (land.crystals(), land.pine(True), land.boulders(x, FROST),
                                    land.crystals(PURPLE))[i % 4], 0.7)
                               for i, x in enumerate(range(170, WORLD - 80, 205))])]


def volcano(view):
    ember = stroke("M-20 0l10 -5l9 6l11 -5l9 4M-1 1l-3 8", LAVA.base, 2.2, 0.6)
    ground(view, 3, ASH, BASALT, [ember, fill(ellipse(0, 0, 7, 4) + ellipse(12, 4, 4, 2.5), ASH.shade),
                                  stroke("M-14 0l9 -4l8 5l10 -3", ASH.shade, 2.5),
                                  fill(circle(0, 0, 2.5), ASH.light)])
    view.put(3 * WORLD + 1640, 150, airship(baron()), 0.27, 340)
    return [*grove(Random(5), ((40, 200), (700, 800), (1560, 1700)), [lambda x: land.boulders(x, BASALT)], 1.2),
            (420, 226, land.volcano(), 0.8), (860, 238, land.tank(), 1), (1030, 228, land.chimney(120), 1),
            (1090, 236, land.chimney(86), 1),
            (1240, 236, group(land.cog(56), at=(0, -46)), 1), (1322, 238, group(land.cog(34, STEEL), at=(0, -28)), 1),
            (1440, 238, land.tank(), 0.85),
            (2020, 222, land.volcano(), 1.05), (2330, 250, land.works(), 1.15),
            *brink(3 * WORLD, [(x, (land.boulders(x, BASALT), group(stamp("Elements/barrel"), at=(0, -30), scale=0.62),
                                    land.crystals(ORANGE),
                                    group(land.cog(32), at=(0, -24)))[i % 4], 0.8)
                               for i, x in enumerate(range(170, WORLD, 215))])]


def level_button(ramp, rim, shape=circle(52, 46, 42)):
    """104 pixels square; the number goes on (52, 44)."""
    return [fill(ellipse(54, 88, 44, 14), "#24304a", 0.22),
            group(flat(shape, mix(rim.shade, INK, 0.25), 3.5), at=(0, 8)),
            solid(shape, rim, line=3.5, shade=4),
            solid(circle(52, 46, 33), ramp, shine(38, 25, 11, 4.5, -32, 0.55), line=2, ink=mix(ramp.shade, INK, 0.5),
                  light=0, shade=6)]


def gift(opened):
    box = solid(rect(15, 38, 50, 36, 5), RED, flat(rect(34, 30, 12, 50), GOLD.base, 1.5), line=3, shade=5)
    lid = [solid(leaf((40, 26), (16, 9), 17) + leaf((40, 26), (64, 9), 17), GOLD, line=2.5, light=0, shade=3),
           solid(rect(10, 26, 60, 15, 4), RED, flat(rect(33, 20, 14, 30), GOLD.base, 1.5), line=3, shade=3)]
    if not opened:
        return [box, lid, sparkle(72, 14, 7)]
    return [glow(40, 34, 34, GOLD.light), group(lid, at=(14, -2), scale=0.72, turn=24, about=(28, 24)),
            stamp("UI/icon_coin", 28, 34, 0.3),
            stamp("UI/icon_crystal", 48, 35, 0.3), box]


def marker():
    pin = "M48 115C38 98 6 84 6 48A42 42 0 0 1 90 48C90 84 58 98 48 115Z"
    window = circle(48, 48, 34)
    return [solid(pin, RED, line=3.5, shade=5), flat(window, PAPER.base, 2.5),
            clip(window, group(head(Pose(mouth="grin")), at=(46, 51), scale=0.74))]


def sign():
    posts = [plank(x, 30, 26, 216, DARK_WOOD) for x in (56, 218)]
    return [fill(ellipse(150, 244, 128, 13), "#24304a", 0.2), posts, plank(6, 26, 288, 150),
            flat(rect(26, 42, 248, 116, 10), PAPER.base, 2.5, WOOD.shade),
            rivets([(x, y) for x in (19, 281) for y in (40, 162)]),
            [group(land.bush(x, LEAVES), at=(x, 250), scale=0.9) for x in (60, 240)],
            stamp("Elements/rabbit_0", 150, 252, 0.62)]


def draw():
    view = Panorama()
    distance(view)
    for world, things in enumerate([paint(view) for paint in (meadow, ruins, ice, volcano)]):
        view.plant(world * WORLD, things)
    for number in range(4 * WORLD // TILE):
        save(f"Map/land_{number}", TILE + 2 * OVERLAP, HEIGHT, view.tile(number))

    save("Map/level_locked", 104, 104, level_button(Ramp("#a8a8bc", "#8a8aa2", "#6c6c88"), STONE))
    save("Map/level_open", 104, 104, level_button(Ramp("#a8dcff", "#3f9cf5", "#2c66c4"), PAPER))
    save("Map/level_done", 104, 104, level_button(Ramp(GREEN.light, "#54b43c", "#35883c"), GOLD))
    save("Map/level_special", 104, 104, level_button(PURPLE, PINK, star(52, 47, 46, 37, 10, 5)))
    save("Map/lock", 48, 48, stamp("UI/icon_lock", 24, 24, 0.5))
    save("Map/star", 40, 40, gold_star(20, 21.5, 18.5, line=2.5))
    save("Map/star_empty", 40, 40, flat(star(20, 21.5, 18.5, 10, 5, 3.7), "#8a7470", 2.5))
    save("Map/dot", 24, 24, solid(ellipse(12, 12, 9, 8), PAPER, line=2, ink=WOOD.shade, light=0, shade=3))
    save("Map/gift", 80, 80, gift(False))
    save("Map/gift_open", 80, 80, gift(True))
    save("Map/marker", 96, 120, marker())
    save("Map/arrow", 72, 84, group(solid(arrow(0, 0, 74, 64), GOLD, line=3.5), at=(36, 42), turn=90))
    save("Map/sign", 300, 260, sign())
    for number, scale in enumerate(((1, 1), (-0.9, 0.8), (0.75, 0.9))):
        save(f"Map/cloud_{number}", 320, 130, group(cloud(0, 84, WHITE, "#dcf1fd"), at=(162, 104), scale=scale))
