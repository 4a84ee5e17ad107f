"""What Pomi can throw, in the shop's order. Whatever has a point has it to the right."""
import random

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
    return [tube(circle(14, 50, 7), GOLD.base, 4, 3),
            plate(20, 41, 30, 18, RED, stroke("M28 58L32 42M36 58L40 42", RED.shade, 2), r=2, line=3.5),
            solid(polygon([(45, 50), (59, 34), (96, 50), (59, 66)], 2), BLADE, fill(rect(40, 50, 60, 20), BLADE.shade),
                  line=4, shade=0)]


def snowflake():
    arms = "".join(polyline([MID, polar(*MID, 42, a)])
                   + polyline([polar(*MID, 37, a - 19), polar(*MID, 25, a), polar(*MID, 37, a + 19)])
                   for a in range(30, 390, 60))
    return [tube(arms, ICE.base, 6, 3.5, ICE_INK), stroke(arms, WHITE, 2),
            flat(polygon(ring_of(*MID, 12, 6, 30)), WHITE, 3, ICE_INK)]


def boomerang():
    bands = stroke("M34 8L26 34M34 92L26 66", RED.base, 6) + stroke("M45 12L36 38M45 88L36 62", PAPER.light, 4)
    return thing(blob([(20, 10), (52, 18), (84, 50), (52, 82), (20, 90), (19, 76), (42, 65), (55, 50), (42, 35),
                       (19, 24)]), WOOD,
                 bands, dots([(69, 50)], 4.5, TEAL.base))


def cookie():
    chips = [pebble(x, y, r, r, random.Random(x), 5)
             for x, y, r in ((34, 32, 6), (56, 44, 5), (28, 58, 5), (48, 70, 7), (72, 62, 5), (52, 22, 3))]
    return thing("M64 13A40 40 0 1 0 89 42A10 10 0 0 1 76 31A11 11 0 0 1 64 13Z", tinted(WOOD, GOLD.light, 0.35),
                 fill("".join(chips), "#6b3a26"))


def starfish():
    coral = Ramp("#ffc9ae", "#ff8f78", "#e05d62")
    return thing(star(50, 53, 52, 23, 5, 13), coral, dots(ring_of(50, 53, 33, 5, -90), 2.4, PAPER.light),
                 dots(ring_of(50, 53, 25, 5, -90), 1.6, PAPER.light), face(50, 51, 0.8, gap=9))


def saw_blade():
    teeth = [point for a in range(0, 360, 30) for point in (polar(*MID, 34, a), polar(*MID, 45, a + 3))]
    return [thing(polygon(teeth), BLADE, stroke(arc(*MID, 26, 190, 270) + arc(*MID, 26, 10, 90), WHITE, 3)),
            ball(*MID, 14, ORANGE, line=3, gloss=0), flat(polygon(ring_of(*MID, 5, 6)), HOLLOW, 1)]


def paper_fan():
    hub = (50, 78)
    ribs = "".join(polyline([hub, polar(*hub, 58, a)]) for a in range(220, 321, 20))
    paper = arc(*hub, 59, 220, 320) + f"L{xy(polar(*hub, 22, 320))}A22 22 0 0 0 {xy(polar(*hub, 22, 220))}Z"
    blossoms = [dots(ring_of(x, y, 4, 5), 3, WHITE) + dots([(x, y)], 2, GOLD.base)
                for x, y in ((30, 42), (55, 32), (68, 48))]
    return [tube(ribs, WOOD.light, 3, 3), thing(paper, PINK, stroke(ribs, PINK.shade, 1.6), blossoms),
            ball(*hub, 5, GOLD, line=3)]


def doughnut():
    icing = blob(polar(50, 49, 35 if i % 2 else 30, 22.5 * i) for i in range(16))
    sprinkles = [stroke(polyline([point, polar(*point, 5, 77 * i)]), (WHITE, GOLD.light, SKY.base)[i % 3], 3)
                 for i, point in enumerate(ring_of(50, 49, 23, 10))]
    return [ball(*MID, 40, tinted(WOOD, GOLD.light, 0.3), gloss=0), solid(icing, PINK, sprinkles, line=0, shade=3),
            flat(circle(*MID, 9), DARK_WOOD.shade, 3.5)]


def golden_star():
    return [group(bevelled_star(ORANGE, 6, 24, 30), at=(10, 10), scale=0.8), bevelled_star(GOLD, 6, 20),
            ball(*MID, 11, TEAL, line=3), sparkle(78, 16, 11)]


def daisy():
    petals = [group(solid(ellipse(50, 23, 10, 18), SNOW, line=3, shade=3), turn=a, about=MID)
              for a in range(0, 360, 40)]
    return [petals, ball(*MID, 18, GOLD, face(50, 48, 0.65), line=3, gloss=0)]


def cogwheel():
    brass = tinted(GOLD, WOOD.base, 0.45)
    return [thing(gear(*MID, 44, 9), brass, crack(circle(*MID, 26), brass, 2), dots(ring_of(*MID, 18, 6), 3.4, INK)),
            ball(*MID, 7, STEEL, line=3)]


def pinwheel():
    def sail(ramp):
        return [flat(polygon([MID, (50, 5), (76, 30)]), ramp.base, 3), fill("M50 50V5Q66 30 50 50Z", ramp.light)]

    return [[group(sail(ramp), turn=90 * i, about=MID) for i, ramp in enumerate((RED, GOLD, GREEN, SKY))],
            ball(*MID, 6, SNOW, line=3)]


def pizza():
    salami = [solid(circle(x, y, r), RED, line=1.5, shade=2, light=1)
              for x, y, r in ((38, 36, 7), (40, 63, 8), (64, 50, 6))]
    basil = fill(leaf((48, 44), (57, 37), 6) + leaf((53, 58), (62, 63), 6) + leaf((28, 49), (37, 50), 5), GREEN.shade)
    return [thing(polygon([(18, 17), (98, 50), (18, 83)], 6), GOLD, salami, basil),
            tube("M21 18Q8 50 21 82", WOOD.base, 13, 4), stroke("M18 20Q11 36 11 50", WOOD.light, 4)]


def clover():
    leaves = [group(solid(heart(50, 29, 20), GREEN, stroke("M50 46V28", GREEN.light, 2.5), line=3.5, shade=4), turn=a,
                    about=MID)
              for a in range(0, 360, 90)]
    return [tube("M50 50Q72 66 84 88", GREEN.shade, 4, 3), leaves, sparkle(82, 18, 11, GOLD.light)]


def record():
    gleam = "".join(f"M50 50L{arc(*MID, 42, a, a + 30)[1:]}Z" for a in (210, 30))
    grooves = stroke("".join(circle(*MID, r) for r in (23, 29, 35)), IRON.shade, 1.8)
    return [ball(*MID, 42, IRON, fill(gleam, WHITE, 0.35), grooves, gloss=0), flat(circle(*MID, 15), RED.base, 2),
            fill(arc(*MID, 15, 180, 360), GOLD.base), flat(circle(*MID, 2.5), WHITE, 1.5)]


def orange_slice():
    segments = [solid(polygon([polar(*MID, 4, a), polar(*MID, 33, a - 20), polar(*MID, 35, a), polar(*MID, 33, a + 20)],
                              5),
                      ORANGE, fill(leaf(polar(*MID, 16, a), polar(*MID, 28, a), 4), ORANGE.light), line=0, shade=2,
                      light=0)
                for a in range(0, 360, 45)]
    return [ball(*MID, 42, ORANGE, gloss=0), fill(circle(*MID, 37), PAPER.light), segments]


def fishbone():
    ribs = "".join(f"M{x - 7} {50 - reach}Q{x + 7} 50 {x - 7} {50 + reach}"
                   for x, reach in ((33, 13), (45, 19), (57, 22)))
    return [thing(polygon([(24, 50), (4, 31), (9, 50), (4, 69)], 3), BLUE),
            tube("M22 50H68" + ribs, PAPER.light, 4.5, 3),
            thing("M68 28Q88 32 96 50Q88 68 68 72Q60 50 68 28Z", BLUE), flat(circle(78, 45, 5), WHITE, 1.8),
            dots([(79, 45)], 2.6, HOLLOW), stroke("M93 55Q86 60 80 57", INK, 2.2)]


def lollipop():
    def swirl(start, colour):
        return stroke(curve(polar(66, 50, 1.9 * i, start + 45 * i) for i in range(17)), colour, 5)

    return [tube("M7 50H40", WHITE, 7, 3.5), ball(66, 50, 29, SNOW, swirl(0, PINK.shade), swirl(180, TEAL.base)),
            [flat(leaf((32, 50), tip, 13), GOLD.base, 2.5) for tip in ((24, 32), (24, 68))],
            ball(32, 50, 3.5, GOLD, line=2.5)]


def moon():
    pale = tinted(GOLD, WHITE, 0.4)
    return [thing("M34 10A42 42 0 1 1 14 74A36 36 0 0 0 34 10Z", pale,
                  dots([(58, 20), (42, 82), (80, 36)], 3.5, pale.shade, 0.6)),
            face(67, 55, 0.75, "glad", 9), sparkle(22, 42, 12, BLUE.light)]


def sun():
    return [thing(star(*MID, 48, 31, 10, 4), ORANGE), ball(*MID, 27, GOLD, face(50, 48), line=3)]


PROJECTILES = (ninja_star, kunai, snowflake, starfish, daisy, cookie, cogwheel, pinwheel, pizza, boomerang, clover,
               doughnut, paper_fan, record, orange_slice, saw_blade, fishbone, lollipop, moon, sun, golden_star)


def draw():
    for number, picture in enumerate(PROJECTILES):
        save(f"Items/projectile_{number}", 100, 100, picture())
