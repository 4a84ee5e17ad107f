"""The logo, the menus' backdrops and the poster."""
from random import Random

import landmarks as land
from cast import airship, baron, tofu
from kit import *
from meadow import CHERRY, EARTH, GRASS, SOIL, clod
from motifs import DARK_WOOD, ROPE, ball, burst, plank
from nature import foliage
from rig import Pose, hand, pomi
from ui_icons import shuriken
from ui_kit import rays
from ui_scenes import blossom

STAGE = 1
DEEP_INK = "#35205a"
LEAP = Pose(hip=(0, -42), lean=8, tilt=-12, near_foot=(-34, -20, 75), far_foot=(30, -20, -25), near_hand=(-29, 14),
            far_hand=(38, 4),
            mouth="grin", wind=205, flutter=17, phase=0.15, ponytail=14)


def logo():
    """640 by 320: the O is a bomb and the I is dotted with a throwing star."""
    letters = ("M104 246L94 82C214 44 226 176 104 176"
               "M372 240V158M372 190C380 136 436 140 436 186V238M436 190C444 136 500 140 500 186V240"
               "M566 240V168")
    bomb = circle(268, 200, 62)
    scarf = ribbon([(24, 236), (120, 272), (300, 284), (470, 270), (560, 282), (626, 254)], (2, 34, 44, 38, 34, 2))
    outline = [stroke(letters, DEEP_INK, 62), flat(bomb, DEEP_INK, 8, DEEP_INK)]
    gold = linear("#fff6b0", GOLD.base, ORANGE.base, start=(0, 70), end=(0, 270), pixels=True)
    return group(
        solid(scarf, RED, line=6, ink=DEEP_INK, light=4, shade=9),
        [group(stroke(letters, WHITE, 76), flat(bomb, WHITE, 15, WHITE), at=(0, y)) for y in (0, 8)],
                 group(outline, at=(0, 8)), outline,
        stroke(letters, ORANGE.shade, 46), group(stroke(letters, gold, 38), at=(-2, -4)),
        stroke("M84 120L82 76Q110 64 136 66M362 176V152M394 146Q406 140 418 144M458 146Q470 140 482 144M556 184V162",
               WHITE, 7, 0.85),
        tube("M288 128Q296 92 322 92", ROPE.base, 8, 5, DEEP_INK),
                 group(solid(rect(-19, -76, 38, 26, 6), STEEL, line=6, ink=DEEP_INK, shade=5), at=(268, 200), turn=17),
        ball(268, 200, 62, RED, line=0), blossom(270, 203, 33, RED.shade), blossom(268, 200, 32, PINK.light),
                 fill(circle(268, 200, 9), GOLD.base),
        burst(330, 84, 30, 3), shuriken(568, 84, 50, Ramp(WHITE, STEEL.light, STEEL.base), 6),
        sparkle(440, 84, 14), sparkle(232, 60, 10), turn=-3, about=(320, 160))


def hero():
    """Pomi leaping with a star and a bomb, her feet near (0, 0)."""
    (x, y), (u, v) = hand(LEAP), hand(LEAP, near=False)
    return group(stamp("Items/projectile_0", u + 15, v - 8, 0.46, turn=20), pomi(LEAP),
                 stamp("Items/bomb_0", x - 17, y - 2, 0.46, turn=-70))


def valley(width, height, world="Meadow", shift=0, zoom=0.72, drop=0):
    """A world's sky and distance as its levels show them."""
    layers = [stamp(f"{world}/{name}", width / 2 + shift, height + drop + lower * zoom, zoom)
              for name, lower in (("far", 110), ("middle", 120), ("near", 230))]
    return [stamp(f"{world}/sky", width / 2, height / 2, (width / 640, height / 360)), layers]


def ledge(left, right, top, seed=1):
    """A grassy cliff top that runs down out of the picture."""
    chance = Random(seed)
    rock = polygon([(left, top + 10), (right - 8, top + 10), (right - 30, top + 90), (right - 84, top + 150),
                    (right - 110, top + 420), (left, top + 420)], 26)
    clods = [clod(x + chance.uniform(-14, 14), y + chance.uniform(-10, 10), chance.uniform(28, 44),
                  chance.uniform(17, 24), chance, tinted(EARTH, SOIL, (y - top) / 330))
             for y in range(top + 70, top + 260, 62) for x in range(left + y % 50, right, 104)]
    turf = rect(left, top - 14, right - left + 10, 56, 28) + "".join(ellipse(x, top + 36, 27, chance.uniform(15, 27))
                                                                     for x in range(right - 24, left, -46))
    return [flat(rock, SOIL, 4), clip(rock, clods), solid(turf, GRASS, line=4, light=9, shade=11)]


def petals(width, height, count, seed=2):
    chance = Random(seed)
    return [group(fill(leaf((-8, 0), (8, 0), 9), chance.choice(CHERRY[:2])),
                  at=(chance.uniform(0, width), chance.uniform(0, height)),
                  turn=chance.uniform(0, 180), scale=chance.uniform(0.7, 1.4)) for _ in range(count)]


def bough():
    """Blossom that hangs into the top left corner."""
    return foliage(((250, -14, 66), (10, 90, 70), (150, 10, 84), (30, -4, 96)), CHERRY, Random(4), WHITE)


def backdrop():
    return [valley(1280, 720, shift=60), rays(300, 340, 460, WHITE, 16, 0.5),
            group(airship(baron()), at=(1180, 420), scale=0.17, opacity=0.8),
            stamp("Meadow/bamboo", 30, 620, 1.05), stamp("Meadow/lantern", 96, 616, 0.85),
            stamp("Meadow/bush", 440, 616, 0.7), ledge(-40, 570, 620),
            fill(ellipse(310, 628, 110, 12), GRASS.shade, 0.55), stamp("Elements/rabbit_0", 520, 626, 0.8),
            stamp("Meadow/daisies", 160, 632),
            stamp("Meadow/poppies", 30, 636), bough(), petals(1280, 640, 30)]


def lantern_string(start, end, sag, count, r=20):
    def at(t):
        return lerp(start, end, t)[0], lerp(start, end, t)[1] + 4 * sag * t * (1 - t)

    spots = [at((i + 0.5) / count) for i in range(count)]
    return [stroke(curve(at(i / 8) for i in range(9)), INK, 3),
            [land.paper_lantern(x, y + 1.1 * r, r, (RED, ORANGE, PINK)[i % 3]) for i, (x, y) in enumerate(spots)]]


def shop():
    """Dim and even, since the shop's panels cover most of it."""
    wall = Ramp("#b98458", "#a06c48", "#80523c")
    boards = [fill(rect(x, 0, 80, 720), mix(wall.base, wall.light, x * 7 % 9 / 16))
              + stroke(f"M{x} 0V720", wall.shade, 3)
              + stroke(f"M{x + 30} {x * 13 % 400 + 90}v90m22 30v60", wall.shade, 2, 0.5) for x in range(0, 1280, 80)]
    shelves = [[[stamp(f"Items/{family}_{(x // 100 + y // 10) % 21}", x, y - 34, 0.72) for x in range(60, 1280, 106)],
                fill(rect(0, y + 20, 1280, 16), INK, 0.25), plank(-10, y, 1300, 24, DARK_WOOD, y)]
               for y, family in ((250, "bomb"), (400, "projectile"), (550, "bomb"))]
    awning = [solid(f"M{x} -10h80V50a40 30 0 0 1 -80 0Z", PAPER if x % 160 else RED, line=3, light=0, shade=8)
              for x in range(0, 1280, 80)]
    return [boards, group(shelves, opacity=0.55),
            fill(rect(0, 0, 1280, 720), radial((0, "#5a3040", 0.25), (1, "#35204a", 0.62), r=0.72)),
            fill(rect(0, 0, 1280, 130), linear((0.4, INK, 0.6), (1, INK, 0))), awning,
            [[stroke(f"M{x} 80V130", INK, 3), land.paper_lantern(x, 150, 26)] for x in (40, 1240)],
            plank(-10, 672, 1300, 70, DARK_WOOD, 3), plank(-10, 648, 1300, 34, WOOD, 5)]


def night(width, height):
    """The valley after dark, with the moon up."""
    chance = Random(8)
    stars = [sparkle(chance.uniform(0, width), chance.uniform(0, 0.6 * height), chance.uniform(2, 7), WHITE,
                     chance.uniform(0.4, 1)) for _ in range(60)]
    peaks = [group(land.peak(230, chance.uniform(150, 250), Ramp(WHITE, colour, "#2e2a6c"), False),
                   at=(x, foot * height))
             for foot, colour, start in ((0.84, "#7a5cb0", 0), (0.95, "#54489c", 130))
             for x in range(start, width + 200, 270)]
    return [fill(rect(0, 0, width, height), linear((0, "#262468"), (0.45, "#6a4cac"), (0.8, "#f09aa4"))), stars,
            glow(0.88 * width, 0.3 * height, 150, GOLD.light, 0.5),
            fill(circle(0.88 * width, 0.3 * height, 48), "#fff6d0"), peaks,
            fill(f"M0 {0.86 * height}Q{width / 2} {0.76 * height} {width} {0.86 * height}V{height}H0Z",
                 linear("#4c9a78", "#2c6468"))]


def about():
    fireflies = [glow(x, Random(x).uniform(500, 700), 11, GOLD.light) for x in range(30, 1280, 83)]
    return [night(1280, 720), group(land.home(), at=(1150, 630), scale=1.15),
            lantern_string((-10, 10), (640, -6), 44, 5), lantern_string((640, -6), (1290, 10), 44, 5),
            group(land.shadow(120, 0.3), group(pomi(Pose(eyes="happy", mouth="grin", tilt=5)), at=(-44, 0)),
                  group(tofu("glad", (25, 130), tilt=-7), at=(52, 0), scale=0.9),
                  at=(140, 690), scale=1.05), stamp("Elements/rabbit_0", 1110, 696, 0.7),
            stamp("Elements/rabbit_0", 1190, 704, 0.55), fireflies]


def poster():
    flying = [stamp(name, x, y, 1.1, turn=x) for name, x, y in (("Effects/debris_brick_0", 440, 330),
                                                                ("Effects/debris_wood_1", 590, 290),
                                                                ("Effects/debris_brick_1", 430, 400))]
    return clip(rect(0, 0, 900, 500), valley(900, 500, zoom=0.52), rays(230, 260, 420, WHITE, 16, 0.7),
                petals(900, 440, 16),
                stamp("Effects/fireball_0", 570, 390, 1.2), burst(520, 376, 92, 4), flying, ledge(-30, 1040, 446),
                stamp("Elements/barrel", 650, 370, 0.9, turn=24),
                stamp("Elements/cage_closed", 800, 458, 0.95), stamp("Elements/rabbit_3", 70, 474, 0.85),
                group(hero(), at=(250, 460), scale=2.15),
                group(logo(), at=(396, 6), scale=0.76),
                [stamp("Elements/star_bonus", x, y, s, turn=x) for x, y, s in ((50, 60, 0.7), (360, 50, 0.5))])


def draw():
    save("Title/logo", 640, 320, logo())
    save("Title/pomi", 520, 560, group(hero(), at=(290, 540), scale=2.65))
    save("Title/backdrop", 1280, 720, backdrop())
    save("Title/shop_backdrop", 1280, 720, shop())
    save("Title/about_backdrop", 1280, 720, about())
    save("UI/house_ad", 900, 500, poster())
