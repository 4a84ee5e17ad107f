"""Blocks, stones and wood. Each fills its picture, so that the picture's size is its collider's."""
import random

from motifs import *


def block(ramp, *details, height=100, **style):
    return plate(0, 0, 100, height, ramp, *details, **style)


def sand(height=100):
    chance = random.Random(3)
    specks = [(chance.uniform(12, 88), chance.uniform(12, 88)) for _ in range(26)]
    strata = "M0 32Q22 22 48 32T100 30M0 64Q28 74 54 63T100 66"
    return block(SAND, fill("M0 32Q22 22 48 32T100 30V66Q80 52 54 63Q28 74 0 64Z", SAND.shade, 0.28),
                 group(stroke(strata, SAND.light, 2.5), at=(0, 2.5)), stroke(strata, SAND.shade, 2.5),
                 dots(specks[:16], 1.7, SAND.shade), dots(specks[16:], 2, SAND.light),
                 stroke("M68 47a3 3 0 1 1 4 3a6.5 6.5 0 1 1 5 -10", mix(SAND.shade, INK, 0.2), 2.2),
                 crack("M30 4L34 13L28 20", SAND, 2.2), height=height, r=13)


def brick(height=100):
    chance, bricks = random.Random(5), []
    for row, lefts in enumerate(((4, 51), (-20, 27, 74), (4, 51), (-20, 27, 74))):
        for left in lefts:
            ramp = tinted(BRICK, chance.choice((GOLD.light, BRICK.shade)), chance.uniform(0, 0.25))
            bricks.append(solid(rect(left, 4 + 23.7 * row, 44.5, 21, 4), ramp, line=0, light=2.5, shade=4))
    mortar = Ramp(*[mix(BRICK.shade, INK, 0.6)] * 3)
    return block(mortar, bricks, stroke("M62 5L66 13L62 18M20 53L16 61L21 66M52 77L56 85", mortar.base, 2),
                 dots([(16, 13), (42, 38), (47, 35), (80, 61), (38, 86)], 1.6, BRICK.shade), height=height, r=5)


def rock(*details):
    facets = [fill(polygon([(0, 0), (64, 0), (52, 22), (22, 30), (0, 56)]), STONE.light, 0.5),
              fill(polygon([(100, 34), (78, 46), (70, 76), (36, 84), (24, 100), (100, 100)]), STONE.shade, 0.45),
              stroke("M22 30L30 56M52 22L78 46", STONE.shade, 2, 0.4),
              [crack(ellipse(x, y, r, 0.7 * r), Ramp(STONE.light, "", STONE.base), 1.6)
               for x, y, r in ((76, 22, 4), (22, 72, 3.5), (50, 60, 2))]]
    outline = polygon([(12, 4), (86, 4), (96, 14), (96, 87), (87, 96), (13, 96), (4, 86), (4, 12)], 4)
    return solid(outline, STONE, facets, *details, line=4)


def ice(shape, *details):
    glints = stroke("M-5 62L62 -5", WHITE, 15, 0.55) + stroke("M-5 83L83 -5", WHITE, 5, 0.55)
    return solid(shape, ICE, glints, *details, line=4, ink=ICE_INK, light=4, shade=9)


def steel(height=100):
    inset = rect(24, 24, 52, height - 48, 5)
    panel = [group(fill(inset, STEEL.light), at=(1.5, 2.5)), fill(inset, STEEL.shade),
             clip(inset, group(fill(inset, mix(STEEL.base, STEEL.shade, 0.3)), at=(2, 3)),
                  stroke("M20 70L70 20", WHITE, 9, 0.25), stroke("M30 76L76 30", WHITE, 3, 0.25))]
    return block(STEEL, panel if height > 50 else stroke("M36 40L56 8M52 40L72 8", WHITE, 5, 0.25),
                 rivets(corners(15, 15, 69, height - 31)), height=height, r=5)


def fragile():
    chunks = [[(5, 5), (44, 5), (38, 26), (46, 44), (22, 50), (5, 42)],
              [(48, 5), (95, 5), (95, 34), (72, 46), (50, 43), (42, 26)],
              [(5, 47), (22, 54), (36, 51), (40, 72), (30, 94), (14, 90), (6, 76)],
              [(40, 50), (50, 47), (70, 50), (74, 72), (62, 95), (36, 92), (44, 72)],
              [(74, 49), (95, 39), (94, 78), (84, 91), (68, 92), (78, 72)]]
    shapes = [polygon(chunk, 5) for chunk in chunks]
    return [stroke("".join(shapes), INK, 8), [solid(shape, CLAY, line=0, shade=5) for shape in shapes],
            crack("M72 6L68 17L75 24M6 22L17 25L21 33M56 62L58 72", CLAY, 2),
            dots([(24, 14), (84, 22), (20, 68), (52, 82), (86, 62), (58, 30)], 1.8, CLAY.shade)]


def masonry():
    ramp = tinted(IRON, STEEL.base, 0.55)
    maze = "M23 76V23H76V76H36V36H63V63H49V49"
    return block(ramp, group(stroke(maze, ramp.light, 4), at=(1.5, 2)), stroke(maze, IRON.shade, 4),
                 rivets(corners(13, 13, 73, 73), ramp, 3), r=5)


def moving():
    return block(STEEL, hazard(0, 0, 100, 19), hazard(0, 81, 100, 19), flat(gear(50, 50, 23), IRON.base, 2),
                 ball(50, 50, 9, RED, line=2.5), rivets(corners(14, 31, 71, 37), r=3.5), r=5)


def crate(ramp=WOOD):
    inside = tinted(ramp, INK, 0.2)
    return [block(inside, stroke("M33 0V100M50 0V100M67 0V100", mix(ramp.shade, INK, 0.5), 2), r=5),
            group(plank(-6, 39, 112, 22, ramp, 2, 2.5), turn=-45, about=(50, 50)),
            [plate(x, 2, 20, 96, ramp, r=2, line=2.5) for x in (1.5, 78.5)],
            [plank(1.5, y, 97, 21, ramp, y, 2.5) for y in (1.5, 77.5)], stroke(rect(2, 2, 96, 96, 6), INK, 4),
            dots(corners(12, 12, 76, 76), 2.3, INK)]


def stone(size, seed, round_=False):
    """A loose rock, `size` across."""
    chance, mid, r = random.Random(seed), size / 2, size / 2 - 4.5
    rim = [(-0.55, -1), (0.45, -1), (0.95, -0.5), (1, 0.5), (0.65, 1), (-0.7, 1), (-1, 0.5), (-0.95, -0.45)]
    shape = circle(mid, mid, r) if round_ else polygon([(mid + u * r, mid + v * r) for u, v in rim], size / 10)
    pits = []
    for x, y in ring_of(mid, mid, 0.55 * r, 5, chance.uniform(0, 70)):
        pit = pebble(x, y, *[r * chance.uniform(0.08, 0.2)] * 2, chance)
        pits += [group(fill(pit, STONE.light), at=(1.5, 2)), fill(pit, mix(STONE.base, STONE.shade, 0.7))]
    facet = polygon([(0, 0), (0.72 * size, 0), (0.58 * size, 0.3 * size), (0.28 * size, 0.36 * size), (0, 0.62 * size)])
    split = polyline([(mid + u * r, mid + v * r) for u, v in ((0.5, -1), (0.32, -0.6), (0.45, -0.42), (0.3, -0.2))])
    return solid(shape, STONE, pits if round_ else [fill(facet, STONE.light, 0.5), pits[:6]], crack(split, STONE),
                 line=4.5, shade=size / 8, light=4)


def boulder():
    spiral = curve(polar(130, 130, 6 + 4.6 * i, 45 * i) for i in range(17))
    notches = "".join(polyline([polar(130, 130, 104, a), polar(130, 130, 126, a)]) for a in range(0, 360, 36))
    moss = "".join(circle(*polar(130, 130, 122, a), r)
                   for a, r in ((205, 14), (215, 22), (228, 17), (238, 10), (60, 13), (69, 9)))
    return solid(circle(130, 130, 125), STONE, crack(circle(130, 130, 102) + notches, STONE, 4),
                 crack(spiral, STONE, 6), solid(moss, GREEN, line=2, shade=4), shade=20, light=6)


def log():
    bark = stroke("M30 18H90M110 22H200M50 33H140M165 37H215M24 44H70M100 46H150", DARK_WOOD.shade, 2.5)
    return [plate(0, 0, 250, 60, DARK_WOOD, bark, crack(ellipse(152, 28, 7, 4.5), DARK_WOOD, 2), r=18),
            flat(ellipse(229, 30, 17, 26), WOOD.light, 4),
            stroke(ellipse(229, 30, 10, 16) + ellipse(229, 30, 3.5, 6), WOOD.base, 2.5)]


def ice_lock():
    spikes = polygon([(20, 24), (38, 22), (52, 4), (66, 20), (96, 14), (98, 42), (116, 60), (100, 76), (102, 104),
                      (72, 100), (58, 116), (44, 100), (16, 100), (20, 74), (4, 58), (20, 44)], 4)
    lock = [tube("M47 58V48a13 13 0 0 1 26 0V58", WHITE, 5, 3, ICE_INK),
            solid(rect(39, 55, 42, 32, 7), SKY, line=3, ink=ICE_INK, shade=4),
            fill(circle(60, 67, 5) + rect(57.5, 67, 5, 13, 2), WHITE)]
    return [ice(spikes), lock, sparkle(92, 26, 11)]


def draw():
    splits = "M48 2L42 22L54 38L44 56L56 74L50 98M54 38L74 32L84 40L98 36M44 56L24 52L16 62L2 60M56 74L76 78L82 90"
    brackets = [solid(polygon([(4, 4), (30, 4), (30, 17), (17, 17), (17, 30), (4, 30)], 2), STEEL, line=2.5, shade=3)]
    squares = {
        "block_sand": sand(), "block_brick": brick(), "block_rock": rock(),
        "block_rock_cracked": rock(crack(splits, STONE, 4.5), fill(star(49, 46, 13, 6, 4, 1, 25), INK)),
        "block_ice": ice(rect(4, 4, 92, 92, 10), stroke("M96 58L76 64L70 78L56 84M76 64L68 54", WHITE, 2.2),
                         stroke(circle(30, 76, 3.5) + circle(78, 30, 2.5), WHITE, 1.6), sparkle(22, 22, 12)),
        "block_steel": steel(), "block_fragile": fragile(), "block_multi": masonry(), "block_moving": moving(),
        "block_hidden": block(PURPLE, crack(rect(17, 17, 65, 65, 8), PURPLE, 2), glow(50, 50, 36, WHITE, 0.6),
                              sparkle(50, 50, 26), sparkle(69, 31, 7), sparkle(31, 69, 6)),
        "crate": crate(),
        "crate_fixed": [crate(tinted(WOOD, DARK_WOOD.base, 0.4)),
                        [group(brackets, turn=a, about=(50, 50)) for a in range(0, 360, 90)],
                        rivets(corners(11, 11, 77, 77), r=3)],
        "stone_round": stone(100, 4, round_=True),
    }
    for name, picture in squares.items():
        save(f"Elements/{name}", 100, 100, picture)
    save("Elements/block_half_brick", 100, 50, brick(50))
    save("Elements/block_half_steel", 100, 50, steel(50))
    save("Elements/ice_lock", 120, 120, ice_lock())
    save("Elements/stone_small", 70, 70, stone(70, 1))
    save("Elements/stone_big", 150, 150, stone(150, 2))
    save("Elements/boulder", 260, 260, boulder())
    save("Elements/log", 250, 60, log())
    save("Elements/board", 300, 30, plank(0, 0, 300, 30), dots([(16, 15), (284, 15)], 2.5, INK), slice=(30, 0, 30, 0))
    caps = [[plate(x, 0, 30, 40, STEEL, r=5), rivets([(x + 15, 19)])] for x in (0, 170)]
    save("Elements/platform_static", 200, 40, plank(0, 0, 200, 40, DARK_WOOD), caps, slice=(34, 0, 34, 0))
