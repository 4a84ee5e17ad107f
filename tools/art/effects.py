"""Particles and debris. What the game tints is white and grey."""
import random

from motifs import *

VAPOUR = Ramp(WHITE, "#f4f4f4", "#c9c9cf")
CHIPS = {"sand": SAND, "brick": BRICK, "rock": STONE, "clay": CLAY, "steel": STEEL, "metal": RED, "ice": ICE}


def puff(chance, size):
    mid = size / 2
    lobes = ring_of(mid, mid, 0.25 * size, 6, chance.uniform(0, 60))
    return circle(mid, mid, 0.3 * size) + "".join(circle(x, y, size * chance.uniform(0.16, 0.24)) for x, y in lobes)


def fireball(chance):
    heat = Ramp(GOLD.base, ORANGE.base, RED.base)
    return [solid(puff(chance, 128), heat, line=0, shade=12, light=4),
            group(fill(puff(chance, 84), GOLD.base), at=(18, 16)),
            group(fill(puff(chance, 48), "#fffbd8"), at=(34, 31))]


def chip(material, chance):
    count = 4 if material in ("ice", "brick") else 5
    rim = [polar(22, 22, chance.uniform(13, 20), 360 * i / count + chance.uniform(-20, 20)) for i in range(count)]
    ramp = CHIPS[material]
    mark = rivets([(21, 21)], ramp, 3) if material in ("steel", "metal") else fill(polygon([(21, 21), *rim[2:4]]),
                                                                                   ramp.light, 0.6)
    return solid(polygon(rim, 7 if material == "sand" else 2), ramp, mark, line=3, shade=4, light=2,
                 ink=ICE_INK if material == "ice" else INK)


def splinter(chance):
    left, right = chance.uniform(4, 12), chance.uniform(50, 60)
    shape = polygon([(left, 5), (right - 8, 5), (right - 12, 10), (right, 14), (right - 7, 21), (left + 3, 21),
                     (left + 8, 14)])
    return solid(shape, WOOD, stroke("M22 12H40", WOOD.shade, 2), line=3, shade=3, light=2)


def draw():
    chance = random.Random(11)
    for i in range(3):
        save(f"Effects/smoke_{i}", 100, 100, solid(puff(chance, 100), VAPOUR, line=0, shade=11))
        save(f"Effects/fireball_{i}", 128, 128, fireball(chance))
        save(f"Effects/debris_wood_{i}", 64, 26, splinter(chance))
        for material in CHIPS:
            save(f"Effects/debris_{material}_{i}", 44, 44, chip(material, chance))
        scrap = blob(polar(16, 16, chance.uniform(5, 14), a) for a in range(0, 360, 60))
        save(f"Effects/debris_balloon_{i}", 32, 32, solid(scrap, VAPOUR, line=0, shade=3))
    for i, shape in enumerate((rect(3, 7, 18, 10, 2), star(12, 13, 11, 5.5, 5, 1),
                               ribbon([(3, 18), (9, 8), (15, 16), (21, 6)], [5] * 4))):
        save(f"Effects/confetti_{i}", 24, 24, fill(shape, WHITE))
    save("Effects/flash", 200, 200, glow(100, 100, 100), fill(star(100, 100, 96, 34, 8), WHITE, 0.7),
         fill(star(100, 100, 66, 36, 8, 2, 22.5), WHITE))
    save("Effects/bang", 200, 200, burst(100, 100, 98))
    save("Effects/glow", 100, 100, glow(50, 50, 50))
    save("Effects/ring", 200, 200,
         fill(circle(100, 100, 99), radial((0.62, WHITE, 0), (0.9, WHITE, 0.5), (0.95, WHITE), (1, WHITE, 0))))
    save("Effects/spark", 48, 16, fill("M1 8L38 2A6 6 0 1 1 38 14Z", linear((0, WHITE, 0.2), (0.6, WHITE), end=(1, 0))))
    save("Effects/streak", 100, 10, fill(leaf((0, 5), (100, 5), 8), WHITE))
    save("Effects/twinkle", 48, 48, glow(24, 24, 18, WHITE, 0.7), sparkle(24, 24, 24))
    save("Effects/star", 40, 40, solid(star(20, 21, 20, 10, 5, 3), VAPOUR, line=0, shade=3))
    save("Effects/heart", 40, 40, solid(heart(20, 21, 16), PINK, shine(12, 14, 4, 2), line=2, shade=3))
    save("Effects/dust", 56, 56, solid(puff(chance, 56), VAPOUR, line=0, shade=5))
    save("Effects/flame", 48, 72, flame(24, 52, 18, 0.1))
    save("Effects/leaf", 40, 24,
         solid(leaf((3, 12), (37, 12), 17), GREEN, stroke("M3 12H28", GREEN.shade, 1.5), line=1.5, shade=3, light=1))
    save("Effects/drop", 24, 36, solid(drop(12, 24, 10), VAPOUR, line=0, shade=4))
    save("Effects/bubble", 48, 48, fill(circle(24, 24, 22), radial((0.5, WHITE, 0.08), (1, WHITE, 0.55))),
         stroke(circle(24, 24, 22), WHITE, 2), shine(16, 14, 6, 3))
    save("Effects/shield", 220, 220, fill(circle(110, 110, 106), radial((0.55, WHITE, 0.05), (1, WHITE, 0.7))),
         stroke(circle(110, 110, 106), WHITE, 4), stroke(arc(110, 110, 90, 200, 250), WHITE, 9, 0.9))
