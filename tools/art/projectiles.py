"""What Pomi can throw, in the shop's order. Whatever has a point has it to the right."""
from motifs import *

BLADE = Ramp(WHITE, "#c6d4e6", "#7f92b2")
MID = (50, 50)


def thing(shape, ramp, *details):
    return solid(shape, ramp, *details, line=4, shade=5)


def bevelled_star(ramp, tips, inner, turn=0):
    step = 360 / tips
    bevels = "".join(polygon([MID, polar(*MID, 47, a), polar(*MID, inner + 2, a + step / 2)])
                     for a in (turn - 90 + step * i for i in range(tips)))
    return solid(star(*MID, 46, inner, tips, 2, turn), ramp, fill(bevels, ramp.shade), line=4, shade=0)


def ninja_star():
    return [bevelled_star(BLADE, 4, 19, 12), ball(*MID, 11, RED, line=3, gloss=0), flat(circle(*MID, 3), HOLLOW, 1.5)]


def kunai():
    return [tube(circle(14, 50, 7), GOLD.base, 4, 3), plate(20, 41, 30, 18, RED, stroke("M28 58L32 42M36 58L40 42", RED.shade, 2), r=2, line=3.5),
            solid(polygon([(45, 50), (59, 34), (96, 50), (59, 66)], 2), BLADE, fill(rect(40, 50, 60, 20), BLADE.shade), line=4, shade=0)]


def whirlwind():
    blades = [group(thing("M38 50C28 24 46 4 72 10C56 18 58 32 63 48Z", TEAL), turn=a, about=MID) for a in (0, 120, 240)]
    return [blades, ball(*MID, 12, GOLD, line=3.5)]


def carrot():
    return [[thing(leaf((34, 50), tip, 15), GREEN) for tip in ((9, 30), (9, 70), (4, 50))],
            thing("M38 34Q66 35 95 48Q97 50 95 52Q66 65 38 66C24 64 24 36 38 34Z", ORANGE, stroke("M46 35V45M58 64V55M70 40V48", ORANGE.shade, 2.5))]


def snowflake():
    arms = "".join(polyline([MID, polar(*MID, 42, a)]) + polyline([polar(*MID, 37, a - 19), polar(*MID, 25, a), polar(*MID, 37, a + 19)])
                   for a in range(30, 390, 60))
    return [tube(arms, ICE.base, 6, 3.5, ICE_INK), stroke(arms, WHITE, 2), flat(polygon(ring_of(*MID, 12, 6, 30)), WHITE, 3, ICE_INK)]


def ace():
    return group(thing(rect(23, 13, 54, 74, 7), SNOW), fill(heart(50, 52, 14) + heart(67, 76, 4), RED.base),
                 letters("A", 33, 25, 0.55, RED.base), turn=16, about=MID)


def paper_plane():
    return [flat(polygon([(26, 54), (95, 48), (20, 74)], 1), SKY.light, 3.5), flat(polygon([(95, 48), (32, 59), (42, 78)], 1), SNOW.shade, 3.5),
            flat(polygon([(6, 24), (95, 48), (26, 54)], 1), WHITE, 3.5), stroke("M24 35L64 45M30 44L52 47", SKY.light, 2)]


def boomerang():
    bands = stroke("M34 8L26 34M34 92L26 66", RED.base, 6) + stroke("M45 12L36 38M45 88L36 62", PAPER.light, 4)
    return thing(blob([(20, 10), (52, 18), (84, 50), (52, 82), (20, 90), (19, 76), (42, 65), (55, 50), (42, 35), (19, 24)]), WOOD,
                 bands, dots([(69, 50)], 4.5, TEAL.base))


def fork():
    tines = "".join(rect(66, y, 29, 6, 3) for y in (34, 47, 60))
    return [solid(rect(30, 46, 34, 8) + rect(56, 34, 20, 32, 10) + tines, BLADE, line=3.5, shade=2, light=1.5),
            plate(2, 39, 42, 22, PINK, dots([(15, 50), (29, 50)], 2, WHITE), r=8)]


def cookie():
    chips = [pebble(x, y, r, r, random.Random(x), 5) for x, y, r in ((34, 32, 6), (56, 44, 5), (28, 58, 5), (48, 70, 7), (72, 62, 5), (52, 22, 3))]
    return thing("M64 13A40 40 0 1 0 89 42A10 10 0 0 1 76 31A11 11 0 0 1 64 13Z", tinted(WOOD, GOLD.light, 0.35), fill("".join(chips), "#6b3a26"))


def pencil():
    return thing(polygon([(5, 39), (70, 39), (97, 50), (70, 61), (5, 61)], 4), GOLD, stroke("M24 46H70M24 54H70", GOLD.shade, 1.6),
                 flat(rect(0, 30, 17, 40), PINK.base, 1.5), flat(rect(17, 30, 8, 40), STEEL.light, 1.5),
                 flat(rect(70, 30, 30, 40), PAPER.base, 1.5), fill(rect(85, 30, 15, 40), IRON.shade))


def starfish():
    coral = Ramp("#ffc9ae", "#ff8f78", "#e05d62")
    return thing(star(50, 53, 52, 23, 5, 13), coral, dots(ring_of(50, 53, 33, 5, -90), 2.4, PAPER.light),
                 dots(ring_of(50, 53, 25, 5, -90), 1.6, PAPER.light), face(50, 51, 0.8, gap=9))


def plunger():
    return [plank(2, 42, 62, 16, line=3.5), thing("M56 42H62C66 26 80 25 88 25V75C80 75 66 74 62 58H56Z", RED, shine(74, 36, 7, 2.5)),
            plate(84, 19, 14, 62, RED, r=4, line=3.5)]


def saw_blade():
    teeth = [point for a in range(0, 360, 30) for point in (polar(*MID, 34, a), polar(*MID, 45, a + 3))]
    return [thing(polygon(teeth), BLADE, stroke(arc(*MID, 26, 190, 270) + arc(*MID, 26, 10, 90), WHITE, 3)), ball(*MID, 14, ORANGE, line=3, gloss=0),
            flat(polygon(ring_of(*MID, 5, 6)), HOLLOW, 1)]


def tennis_ball():
    return ball(*MID, 35, Ramp("#f6ffb0", "#d3ec3e", "#93b82c"), stroke("M22 22Q52 50 22 78M78 22Q48 50 78 78", WHITE, 5), gloss=0)


def herring():
    scales = "".join(arc(x, y, 5, 110, 250) for x, y in ((42, 45), (52, 41), (52, 52), (62, 46)))
    return [thing(polygon([(30, 50), (5, 30), (11, 50), (5, 70)], 3) + polygon([(44, 36), (44, 21), (68, 34)], 3), SKY),
            thing("M22 50C42 24 80 24 95 51C80 74 42 74 22 50Z", BLUE, fill(ellipse(60, 68, 36, 12), WHITE, 0.7), stroke(scales, BLUE.shade, 1.8)),
            flat(circle(78, 45, 5.5), WHITE, 1.8), dots([(79.5, 45)], 2.8, HOLLOW), stroke("M93 54Q87 58 82 56", INK, 2.2)]


def paper_fan():
    hub = (50, 78)
    ribs = "".join(polyline([hub, polar(*hub, 58, a)]) for a in range(220, 321, 20))
    paper = arc(*hub, 59, 220, 320) + f"L{xy(polar(*hub, 22, 320))}A22 22 0 0 0 {xy(polar(*hub, 22, 220))}Z"
    blossoms = [dots(ring_of(x, y, 4, 5), 3, WHITE) + dots([(x, y)], 2, GOLD.base) for x, y in ((30, 42), (55, 32), (68, 48))]
    return [tube(ribs, WOOD.light, 3, 3), thing(paper, PINK, stroke(ribs, PINK.shade, 1.6), blossoms), ball(*hub, 5, GOLD, line=3)]


def doughnut():
    icing = blob(polar(50, 49, 35 if i % 2 else 30, 22.5 * i) for i in range(16))
    sprinkles = [stroke(polyline([point, polar(*point, 5, 77 * i)]), (WHITE, GOLD.light, SKY.base)[i % 3], 3)
                 for i, point in enumerate(ring_of(50, 49, 23, 10))]
    return [ball(*MID, 40, tinted(WOOD, GOLD.light, 0.3), gloss=0), solid(icing, PINK, sprinkles, line=0, shade=3), flat(circle(*MID, 9), DARK_WOOD.shade, 3.5)]


def lightning():
    return [group(thing(bolt(*MID, 45), GOLD), turn=-107, about=MID), sparkle(24, 24, 9, BLUE.light), sparkle(78, 76, 7, BLUE.light)]


def rubber_duck():
    return [thing(ellipse(84, 39, 11, 5.5), ORANGE), thing("M8 46Q22 56 42 52L72 50C92 66 80 86 50 86C20 86 8 70 8 46Z" + circle(60, 34, 21), GOLD),
            stroke("M30 64Q40 80 58 66", GOLD.shade, 3.5), fill(ellipse(67, 30, 3.4, 4.4), HOLLOW), dots([(66, 28.5)], 1.4, WHITE),
            fill(ellipse(61, 41, 5, 3), RED.light)]


def golden_star():
    return [group(bevelled_star(ORANGE, 6, 24, 30), at=(10, 10), scale=0.8), bevelled_star(GOLD, 6, 20), ball(*MID, 11, TEAL, line=3), sparkle(78, 16, 11)]


PROJECTILES = (ninja_star, kunai, whirlwind, carrot, snowflake, ace, paper_plane, boomerang, fork, cookie, pencil, starfish, plunger,
               saw_blade, tennis_ball, herring, paper_fan, doughnut, lightning, rubber_duck, golden_star)


def draw():
    for number, picture in enumerate(PROJECTILES):
        save(f"Items/projectile_{number}", 100, 100, picture())
