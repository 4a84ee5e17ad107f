"""The interface's large pictures: the curtain, the boot screen, Pomi's portraits and the window's icon."""
import random

from heroine import CHEER, run
from kit import *
from rig import Pose, pomi
from ui_icons import gold_star, shuriken
from ui_kit import rays

SEAM = 643
"""Where a door ends in its 960-pixel picture: the two meet when their middles are 163 from the screen's."""
NIGHT = Ramp("#5753b4", "#433f98", "#2e2a6c")


def blossom(x, y, r, colour, turn=0, opacity=1):
    petals = "".join(circle(*polar(x, y, 0.58 * r, turn + 72 * i - 90), 0.42 * r) for i in range(5))
    return fill(petals + circle(x, y, 0.4 * r), colour, opacity)


def door():
    """The left door; the right one is its mirror."""
    scales = [flat(circle(x + 40 * (row % 2), 28 * row, 40), NIGHT.base, 1.2, NIGHT.light)
              + stroke(arc(x + 40 * (row % 2), 28 * row, 27, 200, 340)
                       + arc(x + 40 * (row % 2), 28 * row, 15, 200, 340), NIGHT.light, 2, 0.55)
              for row in range(2, 27) for x in range(3, 640, 80)]
    rails = [solid(rect(-20, y, 680, 62), WOOD, stroke(f"M30 {y + 18}h150m60 22h130m70 -20h110", WOOD.shade, 2.5, 0.5),
                   line=4)
             for y in (-6, 664)]
    post = solid(rect(SEAM - 46, -20, 43, 760), WOOD, stroke(f"M{SEAM - 30} 80v110m10 350v90", WOOD.shade, 2.5, 0.5),
                 line=4)
    plates = [solid(rect(SEAM - 96, y, 93, 68, 8), RED, line=4) for y in (-8, 660)]
    studs = [solid(circle(x, y, 9), GOLD, line=3, light=2, shade=4) for x in range(53, 600, 105) for y in (26, 695)]
    return [scales, fill(rect(0, 0, SEAM, 720), linear((0, "#17143e", 0.6), (0.8, "#17143e", 0), end=(1, 0))),
            fill(rect(0, 56, SEAM, 16) + rect(SEAM - 60, 56, 14, 610), "#17143e", 0.35), rails, post, plates, studs]


def crest():
    """The medallion that the two doors share, about (0, 0)."""
    return [fill(circle(0, 8, 166), "#17143e", 0.35), solid(circle(0, 0, 152), GOLD, line=5, light=5, shade=9),
            [fill(circle(*polar(0, 0, 138, 15 * i + 7.5), 4), GOLD.shade) for i in range(24)],
            solid(circle(0, 0, 122), RED, rays(0, 0, 150, RED.light, 12), line=4, light=0, shade=8),
            shuriken(0, 0, 112, Ramp(WHITE, "#c4d0e4", STEEL.shade), 5), blossom(0, 0, 34, INK),
            blossom(0, 0, 30, PINK.base),
            flat(circle(0, 0, 8), GOLD.base, 2.5)]


def boot_backdrop():
    chance = random.Random(4)
    stars = [sparkle(chance.uniform(0, 1280), chance.uniform(0, 380), chance.uniform(3, 9), WHITE,
                     chance.uniform(0.3, 0.9)) for _ in range(46)]
    ridges = [fill(curve([(x, y + chance.uniform(-rough, rough) - abs(x - 640) * 0.12) for x in range(-80, 1400, 120)])
                   + "V720H-80Z", colour)
              for y, rough,
              colour in ((480, 42, "#b9679f"), (530, 28, "#7a4f9e"), (580, 18, "#4a3c8c"), (640, 10, "#2e2a6c"))]
    bough = ribbon([(-20, 150), (110, 128), (220, 84), (350, 74)],
                   (34, 24, 15, 3)) + ribbon([(100, 130), (180, 166), (270, 172)], (16, 11, 2))
    flowers = [blossom(x, y, r, PINK.base if i % 2 else PINK.light, 31 * i) + fill(circle(x, y, r / 5), GOLD.base)
               for i, (x, y) in enumerate(((30, 118), (84, 150), (120, 100), (168, 118), (205, 70), (252, 96),
                                           (296, 58), (346, 78), (190, 178), (258, 166)))
               for r in [chance.uniform(16, 25)]]
    branch = group(fill(bough, "#2a2158"), flowers)
    return [fill(rect(0, 0, 1280, 720), linear((0, "#2e2a7c"), (0.35, "#7a54b4"), (0.56, "#f58fa0"), (0.7, "#ffcf94"))),
            stars,
            glow(640, 400, 420, "#ffe2a8", 0.7), fill(circle(640, 390, 170), linear("#fff8d8", "#ffd08a")), ridges,
            branch, group(branch, at=(1280, -30), scale=(-0.85, 0.85))]


def sulking():
    pose = Pose(hip=(-4, -13), lean=3, tilt=7, near_foot=(20, -8, -70), far_foot=(35, -8, -62), near_hand=(-14, 24),
                far_hand=(18, 22),
                eyes="sad", mouth="frown", look=(-0.5, 1), wind=150, ponytail=-20)
    plaster = flat(rect(-13, -4.5, 26, 9, 3), PAPER.base, 1.6)
    return [fill(ellipse(0, 2, 62, 9), INK, 0.18), pomi(pose),
            [group(plaster, at=(26, -121), turn=turn) for turn in (-25, 60)],
            flat("M1 -72Q8 -62 2 -59Q-6 -59 1 -72Z", BLUE.light, 1.3, BLUE.shade)]


def draw():
    save("UI/gate_left", 960, 720, clip(rect(0, 0, SEAM + 1, 720), door(), group(crest(), at=(SEAM, 340))))
    save("UI/gate_right", 960, 720, clip(rect(960 - SEAM, 0, SEAM, 720), group(door(), at=(960, 0), scale=(-1, 1)),
                                         group(crest(), at=(960 - SEAM, 340))))
    save("UI/boot_backdrop", 1280, 720, boot_backdrop())
    save("UI/boot_pomi", 130, 130, group(pomi(run(0)), at=(76, 126), scale=0.68))
    save("UI/pomi_won", 240, 260, group(pomi(CHEER), at=(130, 248), scale=1.3), gold_star(214, 122, 22, 3),
         sparkle(30, 206, 12, GOLD.base),
         sparkle(212, 36, 14, GOLD.base))
    save("UI/pomi_lost", 240, 260, group(sulking(), at=(130, 240), scale=1.4))
    tile = rect(8, 8, 240, 240, 54)
    save("UI/app_icon", 256, 256, flat(tile, linear("#7fdcff", "#c8f58a"), 6),
         clip(tile, rays(128, 140, 190),
              group(pomi(Pose(mouth="grin", wind=185, flutter=16, tilt=-4)), at=(140, 366), scale=1.98)))
