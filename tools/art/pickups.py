"""What Pomi collects, and the locks that her keys open."""
from motifs import *

STAGE = 1
KEYS = {
    "blue": (SKY, circle),
    "pink": (PINK, lambda x, y, r: heart(x, y + 0.08 * r, 1.08 * r)),
    "green": (GREEN, lambda x, y, r: star(x, y + 0.15 * r, 1.35 * r, 0.7 * r, 3, 0.35 * r)),
}
"""A key is known by the shape of its bow as well as by its colour."""


def key(ramp, bow):
    shank = rect(39, 40, 12, 54, 4) + rect(45, 66, 20, 9, 3) + rect(45, 82, 24, 10, 3)
    return [solid(shank, ramp, line=4, shade=3, light=2), solid(bow(45, 29, 22), ramp, line=4, shade=5),
            flat(bow(45, 29, 7), PAPER.light, 3), sparkle(68, 12, 10)]


def emblem(x, y, r, ramp, bow):
    keyhole = circle(x, y - 0.12 * r,
                     0.24 * r) + polygon([(x, y - 0.2 * r), (x + 0.2 * r, y + 0.5 * r), (x - 0.2 * r, y + 0.5 * r)])
    return solid(bow(x, y, r), ramp, fill(keyhole, INK), line=3.5, shade=4)


def door(ramp, mark):
    ribs = [crack(f"M14 {y}H86", STEEL, 2.5) for y in range(50, 260, 25)]
    rails = [plate(x, 0, 20, 300, IRON, r=3) for x in (0, 80)]
    ends = [[plate(0, y, 100, 32, ramp, r=5), rivets([(x, y + 15) for x in (17, 50, 83)], ramp)] for y in (0, 268)]
    return [plate(4, 0, 92, 300, STEEL, ribs), rails,
            rivets([(x, y) for x in (10, 90) for y in range(54, 260, 48)], IRON, 2.5),
            ends, ball(50, 150, 38, IRON, gloss=0), mark]


def television():
    return [tube("M38 10L55 30L74 8", STEEL.light, 2.5, 2.5), ball(38, 10, 4, RED, line=3), ball(74, 8, 4, RED, line=3),
            tube("M28 96L24 104M82 96L86 104", WOOD.base, 5, 3), plate(2, 26, 106, 76, PURPLE, r=17),
            plate(12, 36, 70, 55, BLUE, stroke("M10 76L50 30", WHITE, 12, 0.4), r=12, line=3),
            flat(polygon([(38, 49), (63, 63), (38, 78)], 4), WHITE, 2.5),
            [ball(92, y, 4.5, GOLD, line=2.5) for y in (50, 68)]]


def draw():
    save("Elements/star_bonus", 90, 90, gold_star(45, 48, 45, shine(31, 38, 7, 3, -15), face(45, 49, 0.85, gap=10)))
    save("Elements/pickup_halo", 130, 130, glow(65, 65, 65, GOLD.light, 0.8),
         fill(circle(65, 65, 50), radial((0.6, WHITE, 0.1), (1, WHITE, 0.6))),
         stroke(circle(65, 65, 50), WHITE, 3, 0.9), stroke(arc(65, 65, 42, 200, 245), WHITE, 5))
    for name, size in (("jetpack", 96), ("coin", 50), ("crystal", 60)):
        save(f"Elements/{name}", size, size, stamp(f"UI/icon_{name}", size / 2, size / 2, size / 96))
    save("Elements/ad_pickup", 110, 112, television())
    wheel = [tube(circle(50, 150, 22) + "M28 150H72M50 128V172", GOLD.base, 5, 2.5), ball(50, 150, 7, GOLD, line=2.5)]
    save("Elements/door_strong", 100, 300, door(GOLD, wheel))
    for name, (ramp, bow) in KEYS.items():
        save(f"Elements/key_{name}", 90, 100, key(ramp, bow))
        save(f"Elements/door_{name}", 100, 300, door(ramp, emblem(50, 149, 25, ramp, bow)))
        save(f"Elements/lock_{name}", 70, 84, tube("M21 42V24a14 14 0 0 1 28 0V42", STEEL.light, 6, 3.5),
             emblem(35, 52, 24, ramp, bow))
