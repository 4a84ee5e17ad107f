"""The bombs that Pomi can carry, in the shop's order."""
import math
import random

from explosives import dial
from motifs import *
from projectiles import thing
from rig import Pose, head


def wick(x=50, y=24):
    return fuse((x, y), (x + 17, 11))


def sticky_bomb():
    goo = "M10 66Q20 62 27 70Q34 78 42 71Q52 63 60 72Q68 78 74 68Q80 60 92 64V100H10Z"
    return [wick(), plate(38, 17, 24, 16, GOLD, r=3, line=3.5), flat(drop(66, 91, 4.5), RED.base, 3),
            ball(50, 58, 32, IRON, solid(goo, RED, line=2, shade=4))]


def dynamite():
    sticks = [plate(x, y, 26, 66, RED, stroke(f"M{x + 9} {y + 10}v46", WHITE, 3, 0.4), r=6, line=3.5)
              for x, y in ((15, 29), (59, 29), (37, 25))]
    return [wick(50, 28), sticks, plate(13, 52, 74, 18, IRON, r=3, line=3), plate(41, 49, 18, 24, GOLD, r=3, line=3)]


def cherry_bomb():
    return [tube("M28 52Q36 24 58 13Q60 34 70 50", GREEN.shade, 3.5, 2.5), thing(leaf((54, 16), (24, 16), 16), GREEN),
            burst(61, 12, 11), ball(28, 66, 21, RED), ball(69, 70, 23, RED, face(69, 71, 0.7, gap=10))]


def watermelon():
    stripes = "".join(curve((50 + bow * math.sin(math.pi * i / 8) + (2 if i % 2 else -2), 24 + 9 * i) for i in range(9))
                      for bow in (-32, -12, 12, 32))
    return [wick(), thing(ellipse(50, 60, 41, 34), GREEN, stroke(stripes, "#2a7340", 6.5), shine(29, 42, 9, 4))]


def alarm_clock():
    bells = [group(thing("M34 22A16 15 0 0 1 66 22Z", GOLD), turn=a, about=(50, 58)) for a in (-36, 36)]
    return [tube("M32 82L24 93M68 82L76 93M50 26V14M45 13H55", STEEL.light, 4, 3), bells,
            ball(50, 58, 32, RED, gloss=0), dial(50, 58, 23)]


def pineapple():
    hatch = "".join(f"M{x} 30l66 66M{x + 66} 30l-66 66" for x in range(-50, 90, 17))
    return [[thing(leaf((50, 42), tip, 15), GREEN) for tip in ((22, 20), (78, 20), (36, 7), (64, 7))],
            fuse((50, 38), (51, 12)),
            thing(rect(23, 35, 54, 60, 25), GOLD, stroke(hatch, GOLD.shade, 2.4), shine(35, 48, 6, 3))]


def pumpkin():
    carving = (polygon([(27, 58), (36, 45), (44, 58)]) + polygon([(56, 58), (64, 45), (73, 58)])
               + polygon([(27, 67), (40, 70), (44, 75), (49, 70), (73, 67), (64, 81), (57, 82), (54, 78), (50, 83),
                          (36, 81)]))
    return [wick(), plate(42, 17, 16, 18, GREEN, r=3, line=3),
            thing(ellipse(33, 61, 26, 31) + ellipse(67, 61, 26, 31) + ellipse(50, 61, 22, 33), ORANGE,
                  stroke(ellipse(50, 61, 19, 36), ORANGE.shade, 2.2), flat(carving, GOLD.light, 2))]


def cupcake():
    return [fuse((50, 20), (68, 11)), thing(polygon([(20, 60), (80, 60), (71, 95), (29, 95)], 4), TEAL,
                                            stroke("M34 62L39 95M50 62V95M66 62L61 95", TEAL.shade, 2.5)),
            thing(rect(13, 46, 74, 20, 10) + rect(25, 32, 50, 22, 11), PINK,
                  stroke("M28 48Q48 54 66 47", PINK.shade, 2.5),
                  dots([(24, 56), (42, 41), (52, 59), (74, 55), (62, 39)], 2, WHITE)), ball(50, 25, 8, RED, line=3)]


def pufferfish():
    return [wick(50, 28), thing(polygon([(24, 58), (5, 44), (5, 72)], 4), ORANGE),
            flat(star(53, 58, 39, 28, 14), PAPER.base, 3),
            ball(53, 58, 29, GOLD, fill(ellipse(55, 82, 30, 16), PAPER.light), line=3),
            flat(circle(46, 53, 7) + circle(68, 53, 7), WHITE, 2),
            dots([(48, 54), (67, 54)], 3.5, HOLLOW), flat(ellipse(58, 68, 4, 3.5), RED.light, 2.5)]


def gift():
    bow = [thing(leaf((50, 34), tip, 24), GOLD) for tip in ((22, 15), (78, 19))]
    band = flat(rect(43, 0, 14, 100), GOLD.base, 2)
    return [fuse((50, 32), (56, 11)), bow,
            plate(15, 46, 70, 51, PURPLE, dots([(28, 66), (33, 83), (70, 68), (72, 84)], 3, WHITE, 0.7), band, r=5),
            plate(9, 32, 82, 24, PURPLE, band, r=5)]


def teapot():
    return [wick(48, 26), tube("M26 48C2 42 2 78 26 76", WHITE, 5, 3.5),
            thing("M72 56Q82 56 84 40H95Q94 78 72 80Z", SNOW),
            thing("M32 34A17 12 0 0 1 64 34Z", SKY), plate(30, 82, 38, 14, SKY, r=3, line=3.5),
            thing(ellipse(49, 62, 32, 27), SNOW, stroke("M14 46Q49 54 84 46", SKY.base, 4),
                  dots(ring_of(49, 68, 7, 5, -90), 4.5, SKY.base), dots([(49, 68)], 3.5, GOLD.base))]


def piggy_bank():
    return [wick(42, 32), tube("M14 56C2 56 4 42 11 47", PINK.base, 2.5, 2.5),
            [plate(x, 74, 19, 21, PINK, r=4, line=3.5) for x in (24, 54)],
            thing(ellipse(48, 58, 35, 28), PINK, stroke("M32 39Q41 35 50 37", INK, 3.5), shine(26, 50, 6, 3, -55)),
            thing(polygon([(57, 37), (70, 22), (74, 43)], 4), PINK),
            plate(76, 48, 21, 26, PINK, dots([(84, 61), (89, 61)], 1.6, INK), r=7, line=3.5),
            fill(ellipse(67, 53, 3.3, 4.3), HOLLOW), dots([(66, 51.5)], 1.3, WHITE),
            fill(ellipse(62, 65, 6, 4), PINK.shade, 0.6)]


def paper_lantern():
    ribs = stroke(ellipse(50, 52, 13, 31) + ellipse(50, 52, 27, 31), RED.shade, 2)
    return [wick(), thing(polygon([(47, 82), (53, 82), (58, 96), (42, 96)], 2), GOLD),
            thing(ellipse(50, 52, 38, 28), RED, glow(48, 52, 30, GOLD.light), ribs),
            plate(33, 17, 34, 14, GOLD, r=3, line=3.5), plate(33, 73, 34, 14, GOLD, r=3, line=3.5)]


def disco_ball():
    chance = random.Random(4)
    edges = [35 * math.sin(math.radians(a)) for a in range(-90, 91, 20)]
    spans = list(zip(edges, edges[1:]))
    mirrors = [fill(rect(50 + left + 0.6, 59 + top + 0.6, right - left - 1.2, bottom - top - 1.2),
                    chance.choice((WHITE, PURPLE.light, BLUE.base, PINK.base, BLUE.light)), 0.85)
               for left, right in spans for top, bottom in spans]
    return [wick(), ball(50, 59, 35, PURPLE, mirrors, gloss=0), sparkle(28, 38, 17), sparkle(80, 78, 11)]


def dragon_egg():
    scales = "".join(arc(x + 8 * (row % 2), 30 + 12 * row, 8, 10, 170) for row in range(6) for x in range(10, 90, 16))
    return [wick(), thing("M50 18C72 18 82 52 82 66C82 104 18 104 18 66C18 52 28 18 50 18Z", TEAL,
                          stroke(scales, TEAL.shade, 2), glow(52, 62, 26, GOLD.base, 0.8),
                          tube("M20 60L34 54L43 67L55 53L65 66L82 57", GOLD.light, 3, 2, ORANGE.shade),
                          shine(37, 33, 8, 3.5, -55))]


def phone():
    portrait = group(head(Pose(mouth="grin")), at=(48, 58), scale=0.45)
    return group(fuse((60, 22), (70, 11)), plate(22, 17, 56, 80, PINK, r=11),
                 plate(28, 28, 44, 53, BLUE, portrait, r=4, line=2.5),
                 flat(circle(50, 86.5, 2.5), WHITE, 1.5), stroke("M45 25H55", INK, 2), turn=-8, about=(50, 55))


def rubber_duck():
    body = "M8 54Q22 64 42 60L72 58C92 74 80 94 50 94C20 94 8 78 8 54Z" + circle(60, 43, 21)
    return [fuse((52, 26), (38, 11)), thing(ellipse(84, 48, 11, 5.5), ORANGE), thing(body, GOLD),
            stroke("M30 72Q40 88 58 74", GOLD.shade, 3.5), fill(ellipse(67, 39, 3.4, 4.4), HOLLOW),
            dots([(66, 37.5)], 1.4, WHITE), fill(ellipse(61, 50, 5, 3), RED.light)]


def beehive():
    coils = [plate(50 - width / 2, y, width, 24, GOLD, r=12, line=3.5)
             for y, width in ((73, 66), (56, 80), (38, 70), (21, 46))]
    bee = [flat(ellipse(11, 17, 4, 6) + ellipse(19, 17, 4, 6), WHITE, 1.8),
           solid(ellipse(15, 27, 10, 7), GOLD, stroke("M10 18V36M16 18V36", INK, 3), dots([(21, 26)], 1.4, INK),
                 line=2.5, shade=2)]
    return [wick(), coils, flat(circle(50, 68, 7), HOLLOW, 2.5), bee]


def soda():
    fizz = [flat(circle(*bubble), WHITE, 2, BLUE.shade)
            for bubble in ((48, 17, 7), (58, 13, 8), (38, 9, 3), (73, 14, 3.5))]
    label = [fill("M20 62Q40 44 52 60T80 52V70Q62 88 50 74T20 80Z", WHITE), flat(bolt(50, 62, 15), GOLD.base, 2),
             stroke("M33 38V50", WHITE, 4, 0.6)]
    return group(fizz, plate(28, 19, 44, 16, STEEL, r=3, line=3.5), plate(28, 81, 44, 15, STEEL, r=3, line=3.5),
                 plate(22, 27, 56, 62, SKY, label, r=8), turn=12, about=(50, 55))


def toadstool():
    spots = fill(circle(30, 42, 7) + circle(55, 33, 6) + circle(73, 50, 7) + circle(50, 53, 4) + circle(15, 56, 4),
                 PAPER.light)
    return [wick(), thing("M37 56H63Q72 80 69 90Q50 99 31 90Q28 80 37 56Z", PAPER, face(50, 77, 0.7, gap=10)),
            thing("M7 58C18 10 82 10 93 58Q50 72 7 58Z", RED, spots)]


def snowman():
    return [wick(50, 20), ball(50, 75, 21, SNOW, dots([(50, 75), (50, 85)], 2.5, INK), gloss=0),
            tube("M29 70L13 60M18 63L17 54M71 70L87 60M82 63L83 54", WOOD.base, 2.5, 2),
            ball(50, 42, 18, SNOW, gloss=0), tube("M35 59Q50 66 65 59M61 62L64 74", RED.base, 6, 2.5),
            solid(polygon([(39, 14), (61, 14), (66, 30), (34, 30)], 2), SKY, line=3, shade=3),
            dots([(43, 41), (57, 41)], 2.7, HOLLOW), flat(polygon([(49, 45), (65, 49), (49, 51)]), ORANGE.base, 1.5)]


BOMBS = (sticky_bomb, dynamite, cherry_bomb, pineapple, alarm_clock, pufferfish, pumpkin, gift, watermelon, rubber_duck,
         teapot, cupcake, beehive, soda, toadstool, piggy_bank, paper_lantern, snowman, disco_ball, dragon_egg, phone)


def draw():
    for number, picture in enumerate(BOMBS):
        save(f"Items/bomb_{number}", 100, 100, picture())
