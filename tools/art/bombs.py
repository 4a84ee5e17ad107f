"""The bombs that Pomi can carry, in the shop's order."""
from explosives import dial
from motifs import *
from projectiles import thing

CHOCOLATE = Ramp("#b9805a", "#8a5438", "#633628")


def wick(x=50, y=24):
    return fuse((x, y), (x + 17, 11))


def sticky_bomb():
    goo = "M10 66Q20 62 27 70Q34 78 42 71Q52 63 60 72Q68 78 74 68Q80 60 92 64V100H10Z"
    return [wick(), plate(38, 17, 24, 16, GOLD, r=3, line=3.5), flat(drop(66, 91, 4.5), RED.base, 3),
            ball(50, 58, 32, IRON, solid(goo, RED, line=2, shade=4))]


def dynamite():
    sticks = [plate(x, y, 26, 66, RED, stroke(f"M{x + 9} {y + 10}v46", WHITE, 3, 0.4), r=6, line=3.5) for x, y in ((15, 29), (59, 29), (37, 25))]
    return [wick(50, 28), sticks, plate(13, 52, 74, 18, IRON, r=3, line=3), plate(41, 49, 18, 24, GOLD, r=3, line=3)]


def cherry_bomb():
    return [tube("M28 52Q36 24 58 13Q60 34 70 50", GREEN.shade, 3.5, 2.5), thing(leaf((54, 16), (24, 16), 16), GREEN), burst(61, 12, 11),
            ball(28, 66, 21, RED), ball(69, 70, 23, RED, face(69, 71, 0.7, gap=10))]


def apple():
    return [wick(50, 34), thing(leaf((48, 27), (22, 11), 16), GREEN),
            thing("M50 33C76 14 98 44 84 74C74 96 60 93 50 90C40 93 26 96 16 74C2 44 24 14 50 33Z", GREEN, shine(28, 43, 9, 4, -50), face(50, 62))]


def acorn():
    hatch = "".join(f"M{x} 20l30 36M{x + 30} 20l-30 36" for x in range(-10, 90, 13))
    return [wick(), thing("M22 50H78C80 78 62 88 50 95C38 88 20 78 22 50Z", tinted(WOOD, GOLD.base, 0.4), face(50, 68, 0.85)),
            thing("M14 50C14 14 86 14 86 50Q50 60 14 50Z", CHOCOLATE, stroke(hatch, CHOCOLATE.shade, 1.8))]


def firecracker():
    stripes = stroke("".join(f"M20 {y}l60 -20" for y in (52, 72, 92)), WHITE, 8)
    return group(fuse((50, 72), (64, 88)), plate(31, 32, 38, 48, SKY, stripes, r=3), thing(polygon([(50, 3), (76, 37), (24, 37)], 4), RED),
                 fill(star(50, 26, 8, 4), GOLD.light), turn=28, about=(50, 50))


def watermelon():
    stripes = "".join(curve((50 + bow * math.sin(math.pi * i / 8) + (2 if i % 2 else -2), 24 + 9 * i) for i in range(9)) for bow in (-32, -12, 12, 32))
    return [wick(), thing(ellipse(50, 60, 41, 34), GREEN, stroke(stripes, "#2a7340", 6.5), shine(29, 42, 9, 4))]


def alarm_clock():
    bells = [group(thing("M34 22A16 15 0 0 1 66 22Z", GOLD), turn=a, about=(50, 58)) for a in (-36, 36)]
    return [tube("M32 82L24 93M68 82L76 93M50 26V14M45 13H55", STEEL.light, 4, 3), bells, ball(50, 58, 32, RED, gloss=0), dial(50, 58, 23)]


def pineapple():
    hatch = "".join(f"M{x} 30l66 66M{x + 66} 30l-66 66" for x in range(-50, 90, 17))
    return [[thing(leaf((50, 42), tip, 15), GREEN) for tip in ((22, 20), (78, 20), (36, 7), (64, 7))], fuse((50, 38), (51, 12)),
            thing(rect(23, 35, 54, 60, 25), GOLD, stroke(hatch, GOLD.shade, 2.4), shine(35, 48, 6, 3))]


def pumpkin():
    carving = (polygon([(27, 58), (36, 45), (44, 58)]) + polygon([(56, 58), (64, 45), (73, 58)])
               + polygon([(27, 67), (40, 70), (44, 75), (49, 70), (73, 67), (64, 81), (57, 82), (54, 78), (50, 83), (36, 81)]))
    return [wick(), plate(42, 17, 16, 18, GREEN, r=3, line=3),
            thing(ellipse(33, 61, 26, 31) + ellipse(67, 61, 26, 31) + ellipse(50, 61, 22, 33), ORANGE, stroke(ellipse(50, 61, 19, 36), ORANGE.shade, 2.2),
                  flat(carving, GOLD.light, 2))]


def cupcake():
    return [fuse((50, 20), (68, 11)), thing(polygon([(20, 60), (80, 60), (71, 95), (29, 95)], 4), TEAL, stroke("M34 62L39 95M50 62V95M66 62L61 95", TEAL.shade, 2.5)),
            thing(rect(13, 46, 74, 20, 10) + rect(25, 32, 50, 22, 11), PINK, stroke("M28 48Q48 54 66 47", PINK.shade, 2.5),
                  dots([(24, 56), (42, 41), (52, 59), (74, 55), (62, 39)], 2, WHITE)), ball(50, 25, 8, RED, line=3)]


def football():
    seams = "".join(polyline([(50, 59), point]) for point in ring_of(50, 59, 28, 5, -90))
    patches = polygon(ring_of(50, 59, 13, 5, -90)) + "".join(polygon(ring_of(*polar(50, 59, 35, a), 12, 5, a + 180)) for a in range(-90, 270, 72))
    return [wick(), ball(50, 59, 35, SNOW, stroke(seams, IRON.base, 2.2), fill(patches, IRON.base), gloss=0)]


def pufferfish():
    return [wick(50, 28), thing(polygon([(24, 58), (5, 44), (5, 72)], 4), ORANGE), flat(star(53, 58, 39, 28, 14), PAPER.base, 3),
            ball(53, 58, 29, GOLD, fill(ellipse(55, 82, 30, 16), PAPER.light), line=3), flat(circle(46, 53, 7) + circle(68, 53, 7), WHITE, 2),
            dots([(48, 54), (67, 54)], 3.5, HOLLOW), flat(ellipse(58, 68, 4, 3.5), RED.light, 2.5)]


def gift():
    bow = [thing(leaf((50, 34), tip, 24), GOLD) for tip in ((22, 15), (78, 19))]
    band = flat(rect(43, 0, 14, 100), GOLD.base, 2)
    return [fuse((50, 32), (56, 11)), bow, plate(15, 46, 70, 51, PURPLE, dots([(28, 66), (33, 83), (70, 68), (72, 84)], 3, WHITE, 0.7), band, r=5),
            plate(9, 32, 82, 24, PURPLE, band, r=5)]


def ice_cream():
    waffle = "".join(f"M{x} 52l40 44M{x + 40} 52l-40 44" for x in range(-6, 70, 12))
    scoop = circle(50, 42, 24) + "".join(circle(x, 56, 8) for x in (28, 43, 57, 72))
    return [wick(), thing(polygon([(28, 58), (72, 58), (50, 99)], 5), SAND, stroke(waffle, SAND.shade, 2)),
            thing(scoop, tinted(TEAL, WHITE, 0.4), fill("M20 10H80V30Q72 38 66 30Q60 26 54 32Q46 38 42 29Q32 36 20 30Z", CHOCOLATE.base), face(50, 45, 0.8))]


def teapot():
    return [wick(48, 26), tube("M26 48C2 42 2 78 26 76", WHITE, 5, 3.5), thing("M72 56Q82 56 84 40H95Q94 78 72 80Z", SNOW),
            thing("M32 34A17 12 0 0 1 64 34Z", SKY), plate(30, 82, 38, 14, SKY, r=3, line=3.5),
            thing(ellipse(49, 62, 32, 27), SNOW, stroke("M14 46Q49 54 84 46", SKY.base, 4), dots(ring_of(49, 68, 7, 5, -90), 4.5, SKY.base),
                  dots([(49, 68)], 3.5, GOLD.base))]


def piggy_bank():
    return [wick(42, 32), tube("M14 56C2 56 4 42 11 47", PINK.base, 2.5, 2.5), [plate(x, 74, 19, 21, PINK, r=4, line=3.5) for x in (24, 54)],
            thing(ellipse(48, 58, 35, 28), PINK, stroke("M32 39Q41 35 50 37", INK, 3.5), shine(26, 50, 6, 3, -55)),
            thing(polygon([(57, 37), (70, 22), (74, 43)], 4), PINK), plate(76, 48, 21, 26, PINK, dots([(84, 61), (89, 61)], 1.6, INK), r=7, line=3.5),
            fill(ellipse(67, 53, 3.3, 4.3), HOLLOW), dots([(66, 51.5)], 1.3, WHITE), fill(ellipse(62, 65, 6, 4), PINK.shade, 0.6)]


def paper_lantern():
    ribs = stroke(ellipse(50, 52, 13, 31) + ellipse(50, 52, 27, 31), RED.shade, 2)
    return [wick(), thing(polygon([(47, 82), (53, 82), (58, 96), (42, 96)], 2), GOLD), thing(ellipse(50, 52, 38, 28), RED, glow(48, 52, 30, GOLD.light), ribs),
            plate(33, 17, 34, 14, GOLD, r=3, line=3.5), plate(33, 73, 34, 14, GOLD, r=3, line=3.5)]


def disco_ball():
    chance = random.Random(4)
    edges = [35 * math.sin(math.radians(a)) for a in range(-90, 91, 20)]
    spans = list(zip(edges, edges[1:]))
    mirrors = [fill(rect(50 + left + 0.6, 59 + top + 0.6, right - left - 1.2, bottom - top - 1.2),
                    chance.choice((WHITE, PURPLE.light, BLUE.base, PINK.base, BLUE.light)), 0.85) for left, right in spans for top, bottom in spans]
    return [wick(), ball(50, 59, 35, PURPLE, mirrors, gloss=0), sparkle(28, 38, 17), sparkle(80, 78, 11)]


def dragon_egg():
    scales = "".join(arc(x + 8 * (row % 2), 30 + 12 * row, 8, 10, 170) for row in range(6) for x in range(10, 90, 16))
    return [wick(), thing("M50 18C72 18 82 52 82 66C82 104 18 104 18 66C18 52 28 18 50 18Z", TEAL, stroke(scales, TEAL.shade, 2), glow(52, 62, 26, GOLD.base, 0.8),
                          tube("M20 60L34 54L43 67L55 53L65 66L82 57", GOLD.light, 3, 2, ORANGE.shade), shine(37, 33, 8, 3.5, -55))]


def phone():
    portrait = [fill(circle(50, 55, 17), SUIT.base), fill(rect(37, 48, 26, 14, 7), SKIN.base), dots([(44, 55), (56, 55)], 2.6, HOLLOW),
                stroke("M35 45Q50 39 65 45", RED.base, 4)]
    return group(fuse((60, 22), (70, 11)), plate(22, 17, 56, 80, PINK, r=11), plate(28, 28, 44, 53, BLUE, portrait, r=4, line=2.5),
                 flat(circle(50, 86.5, 2.5), WHITE, 1.5), stroke("M45 25H55", INK, 2), turn=-8, about=(50, 55))


BOMBS = (sticky_bomb, dynamite, cherry_bomb, apple, acorn, firecracker, watermelon, alarm_clock, pineapple, pumpkin, cupcake, football,
         pufferfish, gift, ice_cream, teapot, piggy_bank, paper_lantern, disco_ball, dragon_egg, phone)


def draw():
    for number, picture in enumerate(BOMBS):
        save(f"Items/bomb_{number}", 100, 100, picture())
