"""What moves or is set going: ropes, balloons, bridges, portals, platforms, carts, switches and springs."""
import math

from explosives import dial
from motifs import *

FOOT = (0.5, 0)
BALLOONS = {"balloon": PINK, "balloon_blue": SKY, "balloon_yellow": GOLD, "balloon_green": GREEN}
PORTALS = {"portal": PURPLE, "portal_enter": TEAL, "portal_exit": ORANGE}


def rope_piece():
    """Lies along x, with open ends so that a row of them reads as one rope."""
    return [fill(rect(1, 0, 22, 14), INK), fill(rect(0, 2.8, 24, 8.4, 2), ROPE.base),
            stroke("M2 4.5H22", ROPE.light, 2), stroke("M4 10.5L9 3.5M13 10.5L18 3.5", ROPE.shade, 2.2)]


def balloon(ramp):
    return [solid(polygon([(50, 102), (60, 117), (40, 117)], 3), ramp, line=3, shade=3),
            solid("M50 4C112 4 106 84 50 107C-6 84 -12 4 50 4Z", ramp, shine(30, 28, 14, 7, -48),
                  dots([(19, 49)], 3.2, WHITE, 0.8), line=4, shade=11)]


def big_balloon():
    skin = "M110 5C246 5 236 160 130 232H90C-16 160 -26 5 110 5Z"
    gores = fill("M110 5C10 20 30 150 96 234H104C66 150 66 30 110 5Z"
                 "M110 5C154 30 154 150 116 234H124C190 150 210 20 110 5Z",
                 PAPER.light, 0.9)
    return [solid(skin, ORANGE, gores, stroke("M206 60Q216 160 120 232", ORANGE.shade, 26, 0.3),
                  shine(52, 52, 24, 9, -50), shade=14),
            gold_star(110, 104, 30), plate(82, 224, 56, 22, TEAL, r=6), tube(circle(110, 250, 5), STEEL.light, 3, 2.5)]


def portal(ramp, phase):
    arms = [fill(ribbon([polar(0, 0, 6 + 11 * i, a + 120 * phase + 42 * i) for i in range(7)],
                        (2, 6, 10, 13, 14, 12, 4)), tone, 0.8)
            for start, tone in ((0, ramp.light), (60, ramp.base)) for a in range(start, 360, 120)]
    mouth = ellipse(85, 115, 58, 88)
    studs = [(85 + 64 * u, 115 + 94 * v) for u, v in ring_of(0, 0, 1, 8, 90)]
    motes = [sparkle(85 + 46 * u * (1 - phase), 115 + 74 * v * (1 - phase), 9 * math.sin(math.pi * phase) + 1)
             for u, v in ring_of(0, 0, 1, 3, 20)]
    return [group(glow(0, 0, 85, ramp.base), at=(85, 115), scale=(1, 1.35)),
            solid(ellipse(85, 115, 70, 100), ramp, line=4),
            flat(mouth, radial(ramp.base, mix(ramp.shade, "#1c1040", 0.6)), 3),
            clip(mouth, group(arms, glow(0, 0, 28), at=(85, 115), scale=(1, 1.5))), motes,
            [solid(star(x, y, 10, 7, 4, 2), PAPER, line=2.5, shade=2, light=1) for x, y in studs]]


def fly_platform(ramp, phase):
    def propeller(x):
        reach = 8 + 26 * abs(math.cos(math.pi * phase))
        return [tube(f"M{x} 50V70", STEEL.light, 4, 3), fill(ellipse(x, 71, 38, 6), WHITE, 0.45),
                flat(ellipse(x - reach / 2, 71, reach / 2, 3) + ellipse(x + reach / 2, 71, reach / 2, 3), PAPER.light,
                     2.5),
                ball(x, 71, 4, GOLD, line=2.5),
                solid(f"M{x - 24} 34H{x + 24}Q{x + 22} 58 {x} 58Q{x - 22} 58 {x - 24} 34Z", STEEL, line=3.5, shade=4)]

    return [propeller(52), propeller(198),
            plate(0, 0, 250, 40, ramp, rivets([(x, 26) for x in (20, 56, 92, 158, 194, 230)], ramp, 2.5), r=12),
            plank(0, 0, 250, 19, WOOD, line=3.5), ball(125, 29, 9, GOLD, line=3)]


def cart(ramp, mark):
    tub = polygon([(5, 8), (215, 8), (200, 76), (20, 76)], 8)
    straps = [[plate(x, 0, 20, 90, IRON, r=0, line=2.5), rivets([(x + 10, y) for y in (34, 58)], IRON, 3)]
              for x in (34, 166)]
    return [solid(tub, ramp, crack("M0 38H220M0 57H220", ramp, 2), grain(10, 18, 200, 56, ramp), straps, line=4),
            plate(0, 0, 220, 20, STEEL, r=6), mark]


def wheel():
    spokes = "".join(polyline([(35, 35), point]) for point in ring_of(35, 35, 24, 6))
    return [tube(spokes, WOOD.light, 4, 2.2), tube(circle(35, 35, 27), IRON.base, 9, 3.5),
            stroke(circle(35, 35, 24), WOOD.base, 3),
            dots(ring_of(35, 35, 28.5, 6, 30), 1.5, STEEL.light), ball(35, 35, 7, GOLD, line=3)]


def lever(on):
    ramp = GREEN if on else ORANGE
    knob = polar(55, 88, 64, -58 if on else -122)
    return [tube(polyline([(55, 88), knob]), STEEL.light, 7, 3.5), ball(*knob, 13, ramp),
            solid("M23 92A32 32 0 0 1 87 92Z", STEEL, line=4, shade=5), glow(55, 77, 20, GREEN.light) if on else "",
            ball(55, 77, 7, GREEN if on else IRON, line=3),
            plate(8, 86, 94, 18, IRON, rivets([(20, 94), (90, 94)], r=2), r=4)]


def button(on):
    return [plate(16, 13 if on else 0, 78, 36 - 10 * on, GREEN if on else ORANGE, shine(36, 10 + 13 * on, 9, 2, 0),
                  r=11),
            plate(0, 24, 110, 18, IRON, hazard(0, 26, 110, 16, 20), r=4, line=3.5)]


def trampoline(rise):
    """Its mat is `rise` pixels above its resting height of 60."""
    top = 30 - rise

    def coil(x):
        return tube(polyline((x + (12 if i % 2 else -12), top + 18 + (58 - top) * i / 5) for i in range(6)),
                    STEEL.light, 3.5, 2.8)

    stripes = fill("".join(polygon([(x + 8, top), (x + 24, top), (x + 16, top + 24), (x, top + 24)])
                           for x in range(14, 140, 32)), WHITE, 0.85)
    return [coil(38), coil(112), plank(8, 73, 134, 17, DARK_WOOD, line=3.5), plate(0, top, 150, 24, SKY, stripes, r=9)]


def dispenser():
    return [solid(polygon([(28, 60), (112, 60), (122, 104), (18, 104)], 4), IRON, line=4),
            plate(8, 96, 124, 24, GOLD, hazard(0, 98, 140, 22), r=5),
            plate(0, 0, 140, 76, STEEL, rivets(corners(15, 15, 110, 45)), r=10),
            ball(70, 37, 24, IRON, line=3, gloss=0),
            group(fill(arrow(70, 37, 34, 30, 2), GOLD.base), turn=90, about=(70, 37))]


def draw():
    save("Elements/rope_piece", 24, 14, rope_piece())
    save("Elements/rope_anchor", 50, 50, ball(25, 25, 20, STEEL, rivets(ring_of(25, 25, 14, 4, 45), r=2), gloss=0),
         ball(25, 25, 7, GOLD, line=3))
    for name, ramp in BALLOONS.items():
        save(f"Elements/{name}", 100, 120, balloon(ramp))
    save("Elements/balloon_big", 220, 260, big_balloon())
    lashing = [tube(f"M{x} 4V26", ROPE.base, 4, 2) for x in (11, 39)]
    save("Elements/bridge_plank", 50, 30, plank(0, 1, 50, 28, line=3.5), lashing)
    save("Elements/bridge_post", 40, 90, plate(5, 0, 30, 94, DARK_WOOD, r=9),
         [tube(f"M6 {y + 2}L34 {y}", ROPE.base, 5, 2.5) for y in (24, 33, 42)], pivot=FOOT)
    for frame in range(8):
        for name, ramp in PORTALS.items():
            save(f"Elements/{name}_{frame}", 170, 230, portal(ramp, frame / 8))
    for frame in range(4):
        for name, ramp in (("fly_platform", TEAL), ("fly_platform_ride", ORANGE)):
            save(f"Elements/{name}_{frame}", 250, 80, fly_platform(ramp, frame / 4), pivot=(0.5, 0.75))
    save("Elements/cart", 220, 80, cart(WOOD, ""))
    save("Elements/cart_drive", 220, 80, cart(TEAL, flat(arrow(110, 47, 62, 38), GOLD.base, 3)))
    save("Elements/cart_explosive", 220, 80, cart(RED, [ball(110, 46, 25, GOLD, line=3, gloss=0), dial(110, 46, 19)]))
    save("Elements/wheel", 70, 70, wheel())
    for name, on in (("off", False), ("on", True)):
        save(f"Elements/switch_{name}", 110, 104, lever(on), pivot=FOOT)
        save(f"Elements/button_{name}", 110, 42, button(on), pivot=FOOT)
    for frame, rise in enumerate((0, -18, 28, 12, -7, 4)):
        save(f"Elements/trampoline_{frame}", 150, 90, trampoline(rise), pivot=FOOT)
    save("Elements/dispenser", 140, 120, dispenser())
