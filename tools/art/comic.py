"""The two wordless comics, a function for each panel."""
from random import Random

import landmarks as land
from cast import airship, baron, chain, claw, tofu, top_hat
from exits import rabbit
from heroine import CHEER, run
from kit import *
from landmarks import BASALT, LAVA
from motifs import HOLLOW, ball, burst, drop, hazard, heart, plate, rivets
from nature import puff
from rig import Pose, hand, pomi
from title import lantern_string, ledge, night, petals, valley
from ui_kit import rays
from ui_scenes import blossom

STAGE = 1
WIDTH, HEIGHT = 840, 560
WHOLE = rect(0, 0, WIDTH, HEIGHT)
SITTING = dict(hip=(-4, -13), near_foot=(20, -8, -70), far_foot=(35, -8, -62))


def put(part, x, y, size=1, turn=0, flip=False):
    return group(part, at=(x, y), scale=(-size, size) if flip else size, turn=turn)


def framed(*parts):
    window = rect(14, 14, WIDTH - 28, HEIGHT - 28, 16)
    return [flat(rect(3, 3, WIDTH - 6, HEIGHT - 6, 26), PAPER.light, 3), clip(window, parts), stroke(window, INK, 4)]


def meadow(shift=0, drop=0):
    return valley(WIDTH, HEIGHT, shift=shift, zoom=0.6, drop=drop)


def lawn(top):
    return flat(f"M-9 {top + 16}Q420 {top - 30} 849 {top + 16}V570H-9Z", linear("#aee85c", "#62b83e"), 3, GREEN.shade)


def starburst(x, y, inner, outer):
    return [fill(WHOLE, outer), glow(x, y, 620, inner), rays(x, y, 760, inner, 18, 0.8)]


def streaks(lines, heading=0, colour=WHITE):
    """Speed lines, each (x, y, length)."""
    return fill("".join(leaf((x, y), polar(x, y, length, heading), 7) for x, y, length in lines), colour, 0.85)


def shock(x, y, turn=0):
    return put([tube(polyline([polar(0, 0, 16, angle), polar(0, 0, 42, angle)]), GOLD.base, 6, 2.5)
                for angle in (-130, -90, -50)], x, y, turn=turn)


def hearts(*spots):
    return [put(solid(heart(0, 0, r), PINK, line=3, shade=r / 4), x, y, turn=x % 40 - 20) for x, y, r in spots]


def bunny(mood="glad", lift=0):
    return group(rabbit(mood, lift, 24 * (mood == "sad")))


def cage(prisoner):
    """A big one, about the middle of its floor."""
    dome = "M-92 0V-130C-92 -240 92 -240 92 -130V0"
    return [fill(dome + "Z", HOLLOW, 0.3), prisoner,
            tube("M-56 0V-130Q-52 -200 0 -212Q52 -200 56 -130V0M-80 -172H80", STEEL.light, 5, 3),
            tube(dome, STEEL.base, 8, 3.5), ball(0, -216, 13, GOLD, line=3),
            plate(-108, -8, 216, 30, IRON, rivets([(-86, 6), (86, 6)])),
            plate(-19, -14, 38, 36, GOLD, fill(circle(0, 1, 4.5) + rect(-2, 1, 4, 11), INK), line=3)]


def dumplings():
    balls = [[stroke(f"M{x} 0l26 -52", WOOD.shade, 3),
              [ball(x + 6 + 7 * i, -12 - 14 * i, 8, ramp, line=2) for i, ramp in enumerate((GREEN, PAPER, PINK))]]
             for x in (-26, -2)]
    return [balls, solid("M-44 -6H44Q38 12 0 12Q-38 12 -44 -6Z", BLUE, line=3, shade=4)]


def blanket(x, y):
    shape = polygon([(x - 220, y - 30), (x + 220, y - 30), (x + 280, y + 44), (x - 280, y + 44)], 16)
    checks = "".join(f"M{x + 55 * i} {y - 40}L{x + 72 * i} {y + 54}" for i in range(-4, 5))
    return [flat(shape, PAPER.light, 3), clip(shape, stroke(checks, RED.base, 26, 0.45),
                                              stroke(f"M0 {y - 14}H840M0 {y + 22}H840", RED.base, 16, 0.45))]


def furnace_sky():
    chance = Random(5)
    return [fill(WHOLE, linear((0, "#40204c"), (0.45, "#b04850"), (0.8, "#ffa050"))),
            [put(land.peak(200, height, Ramp(WHITE, "#8a4060", "#5c2850"), False), x, 520)
             for x, height in ((20, 230), (800, 250), (600, 170))],
            put(land.volcano(tinted(BASALT, "#b04850", 0.3)), 330, 520, 1.8),
            [glow(chance.uniform(0, WIDTH), chance.uniform(0, 480), chance.uniform(5, 11), LAVA.light)
             for _ in range(30)]]


def gantry(left, right, top):
    legs = [tube(f"M{x} {top + 20}V580", IRON.base, 20, 3.5) for x in range(left + 50, right, 130)]
    return [legs, plate(left, top, right - left, 44, STEEL, hazard(left, top + 24, right - left, 20),
                        rivets([(x, top + 13) for x in range(left + 24, right, 52)]))]


def picnic():
    laughing = Pose(**SITTING, eyes="happy", mouth="grin", tilt=-6, far_hand=(30, 6), wind=150)
    return [meadow(), put(airship(), 730, 130, 0.13, flip=True), stamp("Meadow/cherry_tree", 110, 440, 1.1),
            put(land.home(), 720, 424, 1.15), lawn(420), petals(WIDTH, 460, 22),
            blanket(410, 484), put(pomi(laughing), 290, 490, 1.6), put(tofu("glad", (120, 30), True, 6), 540, 488, 1.5),
            put(dumplings(), 420, 504, 1.1),
            put(bunny(), 84, 520), put(bunny(lift=0.8), 750, 506, 1.05, 10), hearts((420, 230, 20), (456, 180, 12))]


def shadow_falls():
    startled = Pose(lean=-10, tilt=-14, eyes="wide", mouth="shout", look=(2, -3), near_hand=(-26, 6), far_hand=(28, 8),
                    wind=178, flutter=16)
    return [meadow(200), fill(WHOLE, linear((0, "#35205a", 0.85), (0.8, "#6c4c90", 0.2))), lawn(470),
            fill(ellipse(500, 520, 420, 46), "#35205a", 0.35),
            put(airship(baron(hands=((-96, -150), (84, -62)))), 560, 366, 0.9, -5, flip=True),
            put(pomi(startled), 140, 530, 1.25), put(tofu("scared", (110, 110), tilt=-8), 290, 534, 1.1),
            shock(130, 320, -14), shock(310, 356, 16),
            put(bunny("sad", 0.8), 620, 528, 0.8, 18), put(bunny("sad", 1), 750, 512, 0.75, 24),
            streaks(((520, 490, 56), (536, 512, 44), (672, 470, 40)))]


def cages_drop():
    left, right = polygon([(0, 0), (470, 0), (390, 560), (0, 560)]), polygon([(470, 0), (840, 0), (840, 560),
                                                                              (390, 560)])
    lever = [tube("M396 560L362 392", STEEL.base, 14, 4), ball(358, 372, 26, RED)]
    dust = [stamp("Effects/smoke_0", x, y, size) for x, y, size in ((462, 510, 0.6), (640, 514, 0.55))]
    return [clip(right, meadow(-100), lawn(450), chain((550, -10), (550, 336), 18), chain((728, -10), (728, 150), 8),
                 dust, stamp("Elements/cage_closed", 550, 524, 1.15),
                 stamp("Elements/cage_closed", 728, 310, 1),
                 streaks(((640, 150, 110), (662, 90, 80), (812, 110, 90)), 90)),
            clip(left, starburst(210, 260, "#ff8a6b", "#7a2858"), lever,
                 put(baron("laughing", ((-84, -62), (84, -118)), tilt=-7), 200, 650, 1.9)),
            tube("M470 0L390 560", PAPER.light, 12, 4)]


def snatched():
    reaching = Pose(hip=(0, -42), lean=22, tilt=-34, near_foot=(-44, -12, 80), far_foot=(-14, 2, 60),
                    near_hand=(-26, 12), far_hand=(44, -8),
                    eyes="wide", mouth="shout", look=(2, -2), wind=150, flutter=18, ponytail=-14)
    caught = [chain((0, -420), (0, -190), 12), put(tofu("scared", (105, 115), tilt=-8), 0, 14, 0.98),
              put(claw(), 0, -202)]
    return [meadow(-260, 110), fill(WHOLE, linear((0, "#35205a", 0.6), (0.7, "#35205a", 0))),
            rays(600, 220, 520, WHITE, 18, 0.45), ledge(-40, 190, 520),
            streaks(((470, 440, 130), (560, 440, 110), (660, 430, 80)), -66),
            streaks(((70, 470, 90), (130, 500, 80), (50, 410, 70)), -35),
            put(caught, 580, 370, 1.4, 16), put(pomi(reaching), 250, 470, 1.6),
            [put(flat(drop(0, 0, 6), BLUE.light, 2, BLUE.shade), x, y, turn=50) for x, y in ((490, 230), (464, 262))]]


def left_behind():
    grieving = Pose(**SITTING, lean=4, tilt=4, near_hand=(-14, 24), far_hand=(26, 14), eyes="sad", mouth="frown",
                    look=(1.5, -0.5), wind=172, ponytail=-16)
    trail = [fill(puff(x, y, r, 0.7 * r, Random(x), 7), "#6c4c90", 0.12 + x / 1800)
             for x, y, r in ((330, 130, 34), (400, 150, 28), (458, 160, 22), (505, 166, 16), (540, 168, 11))]
    load = [[stroke(f"M{x} -4V{y}", INK, 6), part]
            for x, y, part in ((-90, 60, stamp("Elements/cage_closed", -90, 190, 0.8)),
                               (70, 50, put(cage(tofu("sad")), 70, 230, 0.8)))]
    return [fill(WHOLE, linear((0, "#4a3c8c"), (0.45, "#f08fa0"), (0.75, "#ffd49a"))), glow(470, 410, 240, GOLD.light),
            fill(circle(470, 410, 66), "#fff6d0"),
            fill(rect(0, 440, WIDTH, 120), linear("#b9679f", "#7a4f9e")),
            put(land.volcano(tinted(BASALT, "#b9679f", 0.5)), 750, 440, 0.85),
            [put(land.peak(170, height, Ramp(WHITE, colour, "#4a3c8c"), False), x, y)
             for x, y, height, colour in ((120, 470, 150, "#b9679f"), (330, 480, 100, "#b9679f"),
                                          (570, 490, 80, "#9a5ca0"), (800, 560, 150, "#7a4f9e"),
                                          (440, 570, 130, "#7a4f9e"), (640, 590, 120, "#54489c"))],
            trail, put([load, airship(baron())], 620, 180, 0.3), ledge(-40, 370, 470),
            put(dumplings(), 66, 470, 0.8, -18), put(pomi(grieving), 220, 478, 1.6),
            put(flat(drop(0, 0, 6), BLUE.light, 2, BLUE.shade), 222, 378), fill(WHOLE, "#54307c", 0.14)]


def resolve():
    ready = Pose(tilt=3, eyes="fierce", mouth="gritted", near_hand=(-32, 4), far_hand=(42, 2), wind=200, flutter=17,
                 phase=0.15, ponytail=14)
    (x, y), (u, v) = hand(ready), hand(ready, near=False)
    armed = [stamp("Items/projectile_0", u + 13, v - 14, 0.52, turn=20), pomi(ready),
             stamp("Items/bomb_0", x - 16, y + 2, 0.5, turn=-60)]
    return [starburst(420, 280, GOLD.light, ORANGE.base), put(armed, 440, 700, 3.7), sparkle(742, 320, 34),
            sparkle(776, 372, 14)]


def sets_out():
    return [meadow(120), put(airship(), 710, 170, 0.2),
            [fill(circle(420 + 44 * i, 176 - 9 * i + 12 * (i % 2), 15 - 2 * i), "#8a78a8", 0.45) for i in range(6)],
            put(land.gate(), 120, 470, 2.2), ledge(-40, 470, 470), put(ledge(-40, 190, 0, 3), 840, 490, flip=True),
            stamp("Elements/rabbit_3", 110, 478, 0.8),
            [stamp("Elements/star_bonus", x, y, 0.6) for x, y in ((590, 330), (670, 380))],
            stamp("Elements/cage_closed", 770, 494, 0.66),
            [stamp("Effects/smoke_0", x, 462, size) for x, size in ((240, 0.35), (286, 0.55))],
            streaks(((190, 330, 90), (220, 390, 80), (200, 280, 60))), put(pomi(run(0)), 410, 460, 1.5, 4)]


def showdown():
    defiant = Pose(eyes="fierce", mouth="gritted", near_foot=(-20, 0, 0), far_foot=(22, 0, 0), hip=(0, -33),
                   far_hand=(38, 4), wind=190, flutter=18)
    return [furnace_sky(), put(land.works(), 640, 516, 1.9), fill(WHOLE, "#c85858", 0.42),
            fill(rect(0, 510, WIDTH, 50), linear(LAVA.light, LAVA.shade)), gantry(-20, 270, 470), gantry(470, 860, 450),
            chain((400, -10), (400, 110), 6),
            put(cage(put(tofu("scared", (120, 120)), 0, -6, 1.05)), 400, 290, 0.82, 3),
            stamp("Elements/barrel", 790, 404), stamp("Elements/barrel", 520, 404),
            put(baron(hands=((-104, -140), (84, -62)), tilt=-5), 660, 456, 1.1), put(pomi(defiant), 140, 474, 1.35)]


def last_bomb():
    throwing = Pose(hip=(0, -42), lean=18, tilt=-14, near_foot=(-40, -22, 80), far_foot=(26, -16, -20),
                    near_hand=(-28, 10), far_hand=(42, 2),
                    eyes="fierce", mouth="shout", wind=195, flutter=18, ponytail=14)
    barrels = [stamp("Elements/barrel", x, y, 1.15) for x, y in ((420, 454), (512, 454), (466, 342))]
    return [starburst(440, 220, "#ffc873", "#b03c58"), gantry(340, 860, 510), barrels,
            put(baron("alarmed", ((-92, -190), (92, -196)), tilt=4), 680, 514, 1.15), shock(600, 200, -36),
            fill(ribbon([(262, 300), (310, 210), (370, 176), (430, 184)], (2, 16, 30, 44)), WHITE, 0.7),
            stamp("Items/bomb_0", 446, 186, 1.3, turn=-50),
            streaks(((30, 470, 100), (80, 510, 90), (24, 400, 60)), -30), put(pomi(throwing), 170, 450, 1.6)]


def boom():
    chance = Random(3)
    wreck = [stamp(f"Effects/debris_{kind}_{i % 3}", *polar(360, 350, chance.uniform(240, 320), 170 + 23 * i), 1.5,
                   turn=50 * i) for i, kind in enumerate(("steel", "metal", "wood") * 3)]
    balls = [stamp(f"Effects/{kind}_{i % 3}", *polar(360, 380, reach, 150 + 40 * i), size)
             for kind, reach, size in (("smoke", 210, 1.9), ("fireball", 140, 1.9)) for i in range(7)]
    return [starburst(360, 360, GOLD.light, RED.base), balls, burst(360, 380, 200, 5), wreck,
            put(land.cog(44), 90, 130), put(land.cog(30, STEEL), 760, 460),
            streaks(((520, 330, 110), (590, 350, 90), (500, 260, 70)), -40),
            put(baron("dazed", ((-108, -150), (104, -170)), hat=False, soot=0.45), 610, 300, 0.95, 32),
            put(top_hat(), 500, 96, 0.9, -34), [stamp("Effects/star", x, y, 0.6) for x, y in ((650, 60), (796, 170))]]


def reunion():
    hugging = Pose(lean=4, tilt=-7, eyes="happy", mouth="grin", near_foot=(-26, -16, 70), near_hand=(-24, 12),
                   far_hand=(36, 8), wind=180, flutter=16)
    return [starburst(420, 280, "#fff4d0", PINK.base), stamp("Elements/cage_open", 730, 506, 1.2),
            gantry(-20, 860, 500), put(tofu("glad", (80, 120), tilt=5), 516, 506, 1.9),
            put(pomi(hugging), 316, 506, 2.05), put(bunny(lift=1), 90, 470, 1.15, -12),
            put(bunny(lift=0.8), 730, 420, 1.15, 12),
            hearts((450, 110, 36), (540, 80, 20), (130, 190, 24), (690, 180, 26), (760, 110, 14), (80, 100, 14))]


def homeward():
    riding = Pose(hip=(-4, -13), near_foot=(4, 14, 10), far_foot=(22, 6, 0), far_hand=(38, -4), mouth="grin", wind=188,
                  flutter=18, ponytail=14)
    rocket = [put(stamp("Pomi/jet_flame_0"), -230, 0, 3.2, 90), put(stamp("Elements/exit_rocket"), -270, 0, 1.6, 90),
              put(tofu("glad", (115, 115), True), -70, -62, 1.05), put(pomi(riding), 70, -62, 1.15)]
    floating = [put([stroke("M24 -40L22 -150", INK, 3), stamp(f"Elements/balloon{colour}", 22, -190), bunny(lift=1)], x,
                    y, size, 8)
                for x, y, size, colour in ((80, 230, 0.72, ""), (200, 170, 0.55, "_yellow"), (740, 500, 0.7, "_blue"))]
    return [valley(WIDTH, HEIGHT, "Ruins", zoom=0.6, drop=90), floating,
            [stamp("Effects/smoke_0", x, y, size) for x, y, size in ((20, 500, 1.5), (100, 462, 1))],
            put(rocket, 490, 340, 1, -14)]


def firework(x, y, r, colour):
    sparks = "".join(leaf(polar(x, y, 0.3 * r, 24 * i), polar(x, y, r * (1 - 0.2 * (i % 2)), 24 * i), r / 11)
                     for i in range(15))
    return [glow(x, y, 1.3 * r, colour, 0.4), fill(sparks, colour), sparkle(x, y, 0.2 * r),
            [fill(circle(*polar(x, y, 1.1 * r, 24 * i + 12), 3), WHITE) for i in range(15)]]


def feast():
    return [night(WIDTH, HEIGHT), firework(170, 160, 78, PINK.base), firework(400, 130, 62, GOLD.base),
            firework(580, 190, 50, BLUE.base),
            lantern_string((0, 10), (840, 10), 30, 8, 16), put(land.home(), 110, 450, 1.2),
            put(cage(put(baron("sulky", ((-20, -84), (20, -80)), hat=False, soot=0.25), 0, -4, 0.72)), 730, 440, 0.72),
            glow(400, 440, 300, GOLD.light, 0.4), blanket(390, 496), put(pomi(CHEER), 290, 496, 1.4),
            put(tofu("glad", (115, 115), tilt=6), 490, 498, 1.35), put(dumplings(), 390, 520),
            put(bunny(lift=0.9), 110, 528, 0.95, -10), put(bunny(), 630, 536, 0.9),
            put(bunny(lift=0.7), 770, 544, 0.7, 10)]


INTRO = (picnic, shadow_falls, cages_drop, snatched, left_behind, resolve, sets_out)
OUTRO = (showdown, last_bomb, boom, reunion, homeward, feast)


def draw():
    for story, panels in (("intro", INTRO), ("outro", OUTRO)):
        for number, panel in enumerate(panels):
            save(f"Comic/{story}_{number}", WIDTH, HEIGHT, framed(panel()))
    save("Comic/backdrop", 1280, 720, fill(rect(0, 0, 1280, 720), linear("#2e2a6c", "#433f98", "#2e2a6c")),
         [blossom(x + y % 160 // 2, y + 40, 18, "#5753b4", x + y, 0.5) for y in range(0, 720, 80)
          for x in range(20, 1280, 80)])
