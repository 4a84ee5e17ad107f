"""Volcano Works: basalt under a crust of ash and cinders, rusted iron, and the Baron's works under a glowing sky."""
import math
from random import Random

from kit import *
from meadow import fringe
from motifs import gear, rivets
from nature import *
from terrain import Ground, draw_ground

ASH = Ramp("#e8cdb4", "#b48e7a", "#805e56")
BASALT = Ramp("#94706a", "#644848", "#46323a")
RUST = Ramp("#f2a679", "#c8683f", "#8e4232")
BRASS = Ramp("#fff0a8", "#f2bc46", "#c4812a")
LAVA = Ramp("#fff2a0", "#ffa336", "#f2602a")
STEAM = Ramp("#ffffff", "#f6eef4", "#d8c6d8")
CHAR = Ramp("#b0908a", "#80605e", "#5c4248")
SOOT = "#3a2a40"
ROCK, DEEP = "#64463f", "#4a3230"
PLATES = "#3a2626"


def glowing(path, width=3.5):
    """A crack with lava showing through: a soft halo and a bright core."""
    return [stroke(path, LAVA.base, 3 * width, 0.28), stroke(path, LAVA.shade, width + 1.5), stroke(path, LAVA.light,
                                                                                                    0.5 * width)]


def prism(points, ramp, chance, lip=True):
    """A block of basalt: a lit top, a darker face at the lower right."""
    shape = polygon([(x + chance.uniform(-2, 2), y + chance.uniform(-2, 2)) for x, y in points], 7)
    xs, ys = [x for x, _ in points], [y for _, y in points]
    face = polygon([(min(xs) + 0.62 * (max(xs) - min(xs)), min(ys) - 4), (max(xs) + 4, min(ys) - 4),
                    (max(xs) + 4, max(ys) + 4), (min(xs) + 0.62 * (max(xs) - min(xs)), max(ys) + 4)])
    top = stroke(f"M{num(min(xs) + 8)} {num(min(ys) + 7)}h{num(0.4 * (max(xs) - min(xs)))}", ramp.light, 3, 0.7) \
        if lip else None
    return solid(shape, ramp, fill(face, ramp.shade, 0.45), top, line=0, light=3, shade=5)


class VolcanoGround(Ground):
    folder, fill, wall, bulge, corner = "Volcano", ROCK, PLATES, 2.5, 14
    inner = tinted(BASALT, ROCK, 0.3)

    def facing(self, sides, chance):
        parts = []
        if "b" in sides:
            for x, width in ((-6, chance.uniform(46, 54)), (46, 60)):
                depth = chance.uniform(34, 46)
                parts.append(prism([(x, 100 - depth), (x + width, 100 - depth), (x + width, 106), (x, 106)],
                                   tinted(BASALT, ROCK, 0.3), chance))
        for side in "lr":
            if side not in sides:
                continue
            for y, height in ((-4, chance.uniform(48, 56)), (48, 58)):
                reach = chance.uniform(30, 42)
                x0, x1 = (-6, reach) if side == "l" else (100 - reach, 106)
                parts.append(prism([(x0, y), (x1, y), (x1, y + height), (x0, y + height)],
                                   tinted(BASALT, ROCK, 0.08 if side == "l" else 0.28), chance))
        if sides != "b" and chance.random() < 0.35:
            x = 26 if "l" in sides else 74
            parts.append(glowing(f"M{x} 28l{chance.uniform(-8, 8):.1f} 16l6 10l-4 14"))
        return parts

    def turf(self, variant, chance):
        ash = fringe([chance.uniform(24, 34) for _ in range(3 + variant % 2)], 17, 0)
        dust = fringe([chance.uniform(8, 12) for _ in range(4)], 5, -20)
        cinders = "".join(pebble(chance.uniform(10, 90), chance.uniform(4, 13), chance.uniform(3.5, 6),
                                 chance.uniform(2.5, 4), chance, 5) for _ in range(3))
        embers = [glow(x, y, 9, LAVA.base, 0.8) + fill(circle(x, y, 2.6), LAVA.light)
                  for x, y in [(chance.uniform(16, 84), chance.uniform(6, 12))] if variant % 3 == 0]
        crack = glowing(f"M{num(chance.uniform(30, 70))} 30l-6 12l7 10l-3 12", 3) if variant % 3 == 1 else None
        return [fill(fringe([chance.uniform(52, 68) for _ in range(2)], 30, 8), BASALT.base),
                fill(fringe([chance.uniform(52, 68) for _ in range(2)], 30, 8), DEEP, 0.3), crack,
                group(fill(ash, DEEP), at=(0, 8)), flat(ash, ASH.shade, 4),
                clip(ash, group(fill(ash, ASH.base), at=(0, -6)), fill(dust, ASH.light),
                     fill(cinders, CHAR.base), fill(cinders, CHAR.shade, 0.6)), embers]

    def turf_end(self):
        nose = "M20 0H4C-15 0 -18 27 -8 32Q0 33 2 23Q8 30 20 28Z"
        return [flat(nose, ASH.shade, 4),
                clip(nose, fill("M20 -9V22Q6 21 2 13Q-4 26 -20 27V-9Z", ASH.base),
                     fill("M20 -9V7L2 5Q-8 7 -16 19V-9Z", ASH.light))]

    def inlay(self, width, height, chance):
        """Basalt columns seen end on: six-sided blocks between dark joints, and now and then a glowing seam."""
        parts, cells = [], width * height // 10000
        size = 33
        rows = int(height / (1.5 * size)) + 2
        columns = int(width / (math.sqrt(3) * size)) + 2
        for row in range(rows):
            for column in range(columns):
                x = column * math.sqrt(3) * size + (row % 2) * math.sqrt(3) * size / 2
                y = row * 1.5 * size
                if chance.random() < 0.3:
                    continue
                ramp = tinted(self.inner, chance.choice((ROCK, "#7c5a50", "#5e4442")), chance.uniform(0, 0.35))
                corners = [polar(x, y, size - 4 + chance.uniform(-1.5, 1.5), 60 * i + 30) for i in range(6)]
                parts.append(solid(polygon(corners, 6), ramp, line=0, light=3, shade=5))
        for _ in range(cells):
            if chance.random() < 0.4:
                x, y = chance.uniform(20, width - 20), chance.uniform(15, height - 40)
                parts.append(glowing(polyline([(x, y), (x + chance.uniform(-10, 10), y + 12),
                                               (x + chance.uniform(-4, 14), y + 22),
                                               (x + chance.uniform(-10, 6), y + 34)]), 2.5))
        parts += [fill(circle(x, y, r), LAVA.base, 0.5) for x, y, r in
                  ((chance.uniform(8, width - 8), chance.uniform(8, height - 8), chance.uniform(1.5, 3))
                   for _ in range(2 * cells))]
        return parts

    def wall_edge(self, chance):
        bolts = "".join(circle(x, y, chance.uniform(7, 10)) for x, y in ((-12, 18), (112, 22), (-10, 84), (110, 80)))
        return rect(-14, -14, 128, 128, 18) + bolts

    def finds(self):
        block = prism([(6, 6), (94, 6), (94, 94), (6, 94)], self.inner, Random(4), lip=False)
        cog = [fill(gear(50, 50, 34, 9), "#a8705a"), fill(circle(50, 50, 11), DEEP)]
        bolt = [fill(polygon([polar(36, 42, 14, 60 * i) for i in range(6)], 2), "#b89a90"),
                fill(rect(30, 50, 12, 36, 4), "#a08478"), stroke("M30 60h12M30 70h12M30 80h12", "#6a5060", 2.5)]
        ore = [glow(50, 52, 34, LAVA.base, 0.9), fill(pebble(50, 52, 20, 15, Random(2), 6), LAVA.base),
               fill(pebble(46, 48, 10, 7, Random(3), 5), LAVA.light)]
        horseshoe = [stroke("M32 74V46a18 18 0 0 1 36 0V74", "#b89a90", 11),
                     fill("".join(circle(x, y, 2.5) for x, y in ((32, 56), (32, 68), (68, 56), (68, 68))), DEEP)]
        return [[block, group(thing, opacity=0.85)] for thing in (cog, bolt, ore, horseshoe)]


def pipe(path, ramp=RUST, width=26):
    """A thick pipe along a path, with its lit side up."""
    ink = mix(ramp.shade, "#2c2a40", 0.35)
    return [stroke(path, ink, width + 6), stroke(path, ramp.shade, width), group(stroke(path, ramp.base, width - 8),
                                                                                 at=(-1, -3)),
            group(stroke(path, ramp.light, 4, 0.8), at=(-2, -width / 2 + 5))]


def collar(x, y, width, height, ramp=RUST):
    return soft(rect(x - width / 2, y - height / 2, width, height, 4), ramp, line=2.5, light=2, shade=3)


def valve_wheel(x, y, r, ramp=RED):
    spokes = "".join(polyline([(x, y), polar(x, y, r, 45 + 90 * i)]) for i in range(4))
    ink = mix(ramp.shade, "#2c2a40", 0.35)
    return [stroke(spokes, ink, 7), stroke(spokes, ramp.base, 3.5),
            stroke(circle(x, y, r), ink, 11), stroke(circle(x, y, r), ramp.base, 6),
            stroke(arc(x, y, r, 190, 260), ramp.light, 2.5), soft(circle(x, y, 0.25 * r), BRASS, line=2, shade=2)]


def gauge_face(x, y, r, reading=-40):
    ticks = "".join(polyline([polar(x, y, 0.66 * r, a), polar(x, y, 0.82 * r, a)]) for a in range(-210, 31, 40))
    return [soft(circle(x, y, r), BRASS, line=2.5, shade=3),
            flat(circle(x, y, 0.8 * r), PAPER.light, 0, PAPER.shade),
            fill(f"M{xy(polar(x, y, 0.72 * r, -30))}A{num(0.72 * r)} {num(0.72 * r)} 0 0 1 "
                 f"{xy(polar(x, y, 0.72 * r, 30))}L{xy((x, y))}Z", RED.base, 0.7),
            stroke(ticks, "#6a5060", 2), stroke(polyline([(x, y), polar(x, y, 0.7 * r, reading)]), RED.shade, 3),
            fill(circle(x, y, 3), INK), fill(ellipse(x - 0.3 * r, y - 0.4 * r, 0.3 * r, 0.14 * r), WHITE, 0.6)]


def steam(x, y, size, chance, drift=0.3):
    """A cloud of steam rising from (x, y)."""
    puffs = [(x + drift * size * i ** 1.3, y - size * (0.3 + 0.55 * i), size * (0.32 + 0.14 * i)) for i in range(4)]
    return group([soft(puff(u, v, r, 0.8 * r, chance, 8), STEAM, line=2, light=0, shade=0.3 * r)
                  for u, v, r in puffs], opacity=0.9)


def pipes(chance):
    return [pipe("M-70 6V-60Q-70 -86 -44 -86H40Q66 -86 66 -112V-150"), pipe("M30 6V-40", RUST, 22),
            collar(-70, -30, 40, 14), collar(66, -126, 40, 14), collar(30, -20, 34, 12),
            valve_wheel(-10, -86, 20), steam(66, -158, 22, chance, 0.5)]


def steam_vent(chance):
    return [steam(0, -34, 38, chance, 0.25), pipe("M0 6V-30", CHAR, 30),
            soft(rect(-24, -40, 48, 14, 5), IRON, rivets([(-14, -33), (14, -33)], STEEL, 2.5), line=2.5, shade=3)]


def gauge():
    return [pipe("M0 6V-56", CHAR, 12), gauge_face(0, -78, 30)]


def chimney(height, chance):
    bands = "".join(rect(-40, -height + 40 + 60 * i, 80, 10) for i in range(int((height - 60) / 60)))
    smoke = [fill(puff(10 + 14 * i ** 1.3, -height - 20 - 34 * i, 22 + 9 * i, 16 + 6 * i, chance, 9),
                  mix("#cbb4c8", "#f4e4ec", i / 4), 0.85) for i in range(4)]
    return [smoke, soft(polygon([(-30, 6), (30, 6), (20, -height), (-20, -height)], 3), RUST,
                        fill(bands, RUST.shade, 0.55), hazard_band(-30, -60, 60, 16), shade=9),
            soft(rect(-28, -height - 14, 56, 18, 5), IRON, line=2.5, shade=4),
            glow(0, -height - 8, 30, LAVA.base, 0.6)]


def hazard_band(x, y, width, height, step=16):
    bars = "".join(polygon([(a + height, y), (a + height + step / 2, y), (a + step / 2, y + height), (a, y + height)])
                   for a in range(int(x - height), int(x + width), step))
    return [fill(rect(x, y, width, height), GOLD.base), fill(bars, SOOT)]


def tank():
    body = "M-60 -20V-150C-60 -190 60 -190 60 -150V-20Z"
    seams = "M-62 -112H62M-62 -62H62"
    return [soft(rect(-54, -30, 14, 36, 3) + rect(40, -30, 14, 36, 3), IRON, line=2, shade=3),
            soft(body, RUST, stroke(seams, RUST.shade, 4), rivets([(x, y) for x in range(-48, 52, 24)
                                                                   for y in (-112, -62)], RUST, 2.5),
                 shade=14),
            gauge_face(-20, -138, 18, -70), pipe("M60 -60H84V6", CHAR, 14),
            soft(rect(-40, -200, 80, 12, 5), IRON, line=2.5, shade=3)]


def machine():
    """One of the Baron's pumps: a boiler with a piston, a flywheel and his tusks on the front."""
    boiler = "M-90 0V-110Q-90 -150 -50 -150H50Q90 -150 90 -110V0Z"
    return [group(soft(gear(0, 0, 56, 10), RUST, line=2.5, shade=6), soft(circle(0, 0, 16), IRON, line=2, shade=3),
                  at=(96, -90)),
            soft(rect(-100, -20, 200, 26, 6), IRON, hazard_band(-96, -14, 192, 12), line=2.5, shade=4),
            soft(boiler, RUST,
                 stroke("M-92 -70H92", RUST.shade, 5), rivets([(x, -70) for x in range(-70, 80, 35)], BRASS, 3),
                 shade=14),
            soft("M-30 -120Q-48 -112 -56 -86Q-40 -96 -26 -98Z", PAPER, line=2, shade=2),
            soft("M30 -120Q48 -112 56 -86Q40 -96 26 -98Z", PAPER, line=2, shade=2),
            soft(ellipse(0, -108, 26, 20), Ramp("#ffd0c0", "#f0a090", "#c87a78"), fill(ellipse(-8, -108, 4, 6), INK),
                 fill(ellipse(8, -108, 4, 6), INK), line=2.5, shade=4),
            soft(rect(-70, -210, 30, 64, 4), IRON, line=2.5, shade=4),
            glow(0, -54, 40, LAVA.base, 0.7), soft(rect(-22, -64, 44, 22, 8), LAVA, line=2.5, light=2, shade=3)]


def dead_tree(chance):
    trunk = "M-14 6Q-10 -60 -6 -120Q-30 -150 -52 -168L-46 -174Q-24 -160 -4 -138Q0 -170 -12 -200L-4 -204Q10 -176 6 " \
            "-134Q24 -158 48 -164L50 -156Q24 -146 10 -112Q12 -50 16 6Z"
    return [soft(trunk, CHAR, stroke("M-2 -40q6 -14 0 -30M4 -90q-4 -10 2 -20", CHAR.shade, 3), line=3, shade=5),
            glow(0, 6, 30, LAVA.base, 0.4)]


def cinder_heap(chance):
    heap = [soft(pebble(x, -0.6 * r, 1.3 * r, r, chance, 6), tinted(CHAR, SOOT, 0.2), line=2.5, shade=r / 3)
            for x, r in ((-26, 18), (24, 16), (0, 26))]
    embers = [glow(x, y, 10, LAVA.base, 0.8) + fill(circle(x, y, 3), LAVA.light)
              for x, y in ((-8, -36), (18, -22), (-30, -14))]
    return [heap, embers]


def lava_rock(chance):
    rock = pebble(0, -34, 62, 38, chance, 7)
    return [soft(rock, BASALT, clip(rock, glowing("M-30 -60l14 18l-6 16l20 14M20 -68l-6 20l14 12")),
                 fill(pebble(-20, -52, 22, 10, chance, 5), ASH.base), shade=10),
            glow(0, 0, 70, LAVA.base, 0.35)]


def lava_glow():
    """A pool of lava seen through a grate: only light, nothing to stand on. Placed by hand, never grown."""
    return [glow(0, -20, 90, LAVA.base, 0.8), fill(ellipse(0, 0, 64, 12), LAVA.shade, 0.9),
            fill(ellipse(-6, -2, 44, 7), LAVA.base), fill(ellipse(-12, -3, 18, 3), LAVA.light),
            stroke("M-56 -4q10 -14 20 0M24 -6q8 -10 16 0", LAVA.light, 3, 0.8)]


def hazard_post():
    """A striped bollard with a lamp on top."""
    return [soft(rect(-14, -90, 28, 96, 8), Ramp("#fff6c0", GOLD.base, GOLD.shade),
                 fill("".join(polygon([(-16, -76 + 28 * i), (16, -94 + 28 * i), (16, -80 + 28 * i), (-16, -62 + 28 * i)])
                              for i in range(4)), SOOT), shade=4),
            glow(0, -104, 30, LAVA.base, 0.7), soft(circle(0, -102, 10), LAVA, line=2, light=2, shade=3)]


def warning_sign():
    """A works notice on two iron legs: a flame on a steel plate over a band of stripes."""
    board = rect(-46, -130, 92, 62, 8)
    flame_mark = "M0 -122C14 -106 18 -94 9 -82Q0 -76 -9 -82C-16 -94 -9 -106 0 -122Z"
    return [soft(rect(-36, -72, 8, 78, 3) + rect(28, -72, 8, 78, 3), IRON, line=2.5, shade=2),
            soft(board, STEEL, clip(board, hazard_band(-48, -84, 96, 16)), fill(flame_mark, LAVA.base),
                 fill("M0 -104C6 -96 7 -90 3 -85Q0 -83 -3 -85C-6 -90 -4 -97 0 -104Z", LAVA.light),
                 rivets([(-36, -120), (36, -120)], STEEL, 2.5), line=3, shade=5)]


def cinders(chance):
    return [fill(pebble(x, -r * 0.5, 1.3 * r, r, chance, 5), tinted(CHAR, SOOT, 0.25).base) for x, r in
            ((-20, 7), (4, 9), (22, 6))] + [glow(4, -10, 14, LAVA.base, 0.6), fill(circle(4, -10, 2.5), LAVA.light)]


def fire_grass(chance):
    """Tough red grass that grows in ash."""
    return blades(5, 44, Ramp("#ffb088", "#e0603e", "#a83e36"), chance) + [
        fill(circle(0, -38, 3) + circle(-12, -30, 2), LAVA.light)]


def bolts(chance):
    return [group(soft(rect(-6, -30, 12, 34, 3), STEEL, line=2, shade=2),
                  soft(polygon([polar(0, -30, 11, 60 * i) for i in range(6)], 2), STEEL, line=2, shade=3),
                  at=(x, 0), turn=turn) for x, turn in ((-14, -18), (16, 14))]


def chain(length):
    """Hangs from (0, 0): links seen alternately face on and edge on."""
    ink, count = mix(IRON.shade, INK, 0.3), int(length / 14)
    links = []
    for i in range(count):
        shape = ellipse(0, 14 + 14 * i, 7, 10) if i % 2 == 0 else rect(-2.5, 5 + 14 * i, 5, 18, 2.5)
        links.append(stroke(shape, ink, 8) + stroke(shape, STEEL.base if i % 2 == 0 else STEEL.light, 4))
    return [soft(rect(-18, -8, 36, 14, 5), IRON, line=2.5, shade=3), links]


def hook(length):
    end = 20 + 14 * int(length / 14)
    bend = f"M0 {end - 6}V{end + 26}A15 15 0 1 1 -30 {end + 26}"
    return [chain(length), tube(bend, STEEL.base, 9, 2.5, mix(IRON.shade, INK, 0.3)),
            stroke(f"M-2 {end}V{end + 20}", STEEL.light, 3)]


def hanging_lamp():
    return [stroke("M0 -6V48", mix(IRON.shade, INK, 0.3), 5), glow(0, 90, 78, "#ffd08a", 0.8),
            soft("M-36 72Q0 38 36 72Z", RUST, line=2.5, shade=4),
            soft(ellipse(0, 92, 22, 25), Ramp(WHITE, "#fff0a0", LAVA.base), line=2.5, light=2, shade=4),
            stroke("M-21 84H21M-20 102H20M0 70V116", IRON.base, 3.5),
            soft(rect(-10, 114, 20, 8, 3), RUST, line=2, shade=2)]


def cables(chance):
    return [soft(rect(-30, -8, 60, 14, 5), IRON, line=2.5, shade=3)] + [
        tube(f"M{x} 0Q{x + bend} {length / 2} {x + 4} {length}", colour, 6, 2, mix(colour, INK, 0.5))
        for x, bend, length, colour in ((-18, -14, 80, "#8a7a9a"), (0, 12, 112, GOLD.shade), (16, -6, 64, "#6a9aaa"))]


def draw_scenery():
    chance = Random(17)
    for name, width, height, parts in (
        ("chimney", 260, 470, chimney(300, chance)),
        ("short_chimney", 240, 350, chimney(180, chance)),
        ("tank", 200, 220, tank()),
        ("machine", 290, 230, machine()),
        ("dead_tree", 130, 220, dead_tree(chance)),
        ("pipes", 290, 240, pipes(chance)),
        ("steam_vent", 160, 170, steam_vent(chance)),
        ("gauge", 80, 116, gauge()),
        ("cinder_heap", 110, 60, cinder_heap(chance)),
        ("lava_rock", 160, 84, lava_rock(chance)),
        ("lava_glow", 190, 110, lava_glow()),
        ("hazard_post", 70, 136, hazard_post()),
        ("warning_sign", 110, 146, warning_sign()),
        ("cinders", 70, 30, cinders(chance)),
        ("fire_grass", 70, 50, fire_grass(chance)),
        ("bolts", 70, 44, bolts(chance)),
    ):
        stand(f"Volcano/{name}", width, height, parts)
    hang("Volcano/chain", 50, 160, chain(150))
    hang("Volcano/short_chain", 50, 80, chain(70))
    hang("Volcano/hook", 80, 150, hook(100))
    hang("Volcano/lamp", 160, 160, hanging_lamp())
    hang("Volcano/cables", 80, 124, cables(chance))


def sky():
    return [fill(rect(0, 0, 640, 360), linear((0, "#6a4a8e"), (0.35, "#b35a88"), (0.62, "#f08a70"), (0.85, "#ffc07a"),
                                              (1, "#ffd89a"))),
            glow(440, 120, 60, "#ffe4b0", 0.7), fill(circle(440, 120, 22), "#fff0cc", 0.9),
            [sparkle(x, y, r, "#ffd0a0", 0.7) for x, y, r in ((80, 40, 3), (210, 24, 2.5), (330, 60, 3), (560, 36, 3),
                                                             (610, 90, 2))]]


def haze():
    """Laid over the sky, breathing: the glow of the works from below. Narrow, as only its middle is stretched."""
    return fill(rect(0, 0, 8, 360), linear((0, "#ff7a3a", 0.08), (0.35, "#ff8a3a", 0.4), (0.65, "#ffa040", 0.7),
                                           (1, "#ffc050", 0.9)))


def smoke():
    """Laid over the upper sky and drifting sideways: a band of smoke that repeats every 640 pixels."""
    parts = []
    for x, y, rx, ry, tone in ((60, 60, 120, 22, "#8a5a80"), (300, 34, 150, 26, "#9a6488"),
                               (520, 84, 110, 18, "#8a5a80"), (190, 130, 130, 17, "#b06a84"),
                               (450, 160, 140, 15, "#c0708a")):
        for at in (x - 640, x, x + 640):
            parts.append(fill(puff(at, y, rx, ry, Random(x), 11), tone, 0.36))
            parts.append(fill(puff(at - 0.15 * rx, y - 0.4 * ry, 0.6 * rx, 0.5 * ry, Random(x + 1), 9), "#e0a0b4",
                              0.26))
    return clip(rect(0, 0, 640, 200), parts)


def cone(foot, half, top, lit, shaded, seed, flows=True):
    chance = Random(seed)
    rim = 0.18 * half
    shape = polygon([(-half, foot), (-rim, top), (rim, top), (half, foot)], 40)
    parts = [glow(0, top, 1.4 * rim + 40, LAVA.base, 0.8), fill(shape, lit),
             clip(shape, fill(polygon([(0.05 * half, top - 10), (half + 20, top), (half + 20, foot), (0.35 * half, foot)]),
                              shaded))]
    if flows:
        streams = "".join(curve([(x, top + 4), (x + chance.uniform(-10, 10), top + 0.3 * (foot - top)),
                                 (x * 1.8 + chance.uniform(-20, 20), top + 0.6 * (foot - top))])
                          for x in (-0.6 * rim, 0.1 * rim, 0.7 * rim))
        parts += [stroke(streams, LAVA.base, 14, 0.4), stroke(streams, "#ffd07a", 5, 0.9)]
    parts.append(fill(ellipse(0, top + 3, rim + 4, 7), "#ffd07a"))
    return parts


def far():
    cones = [repeated(x, half, cone(820, half, top, "#b88096", "#a46a86", x))
             for x, half, top in ((300, 420, 420), (1400, 520, 330), (2000, 300, 520))]
    plumes = [repeated(x, 240, fill(puff(50, top - 130, 170, 70, Random(x), 12), "#d89aaa", 0.55),
                       fill(puff(10, top - 60, 90, 46, Random(x + 2), 10), "#e8acb4", 0.6))
              for x, top in ((300, 420), (1400, 330))]
    ridge = rolling(770, (3, 18, 0.1), (7, 8, 0.4))
    return [plumes, cones, hills(ridge, fading("#c48aa0", "#b27a94", 720, 860))]


def skyline(foot, things, lit, shaded, lights):
    """The works against the sky: chimneys, tanks, gantries and halls, each (kind, x, size)."""
    parts = []
    for kind, x, size in things:
        if kind == "chimney":
            parts.append(repeated(x, 60, fill(polygon([(-0.11 * size, foot), (0.11 * size, foot),
                                                       (0.07 * size, foot - size), (-0.07 * size, foot - size)]), lit),
                                  fill(rect(-0.09 * size, foot - size - 10, 0.18 * size, 14, 3), shaded),
                                  fill(rect(0, foot - size, 0.07 * size, size), shaded)))
        elif kind == "tank":
            parts.append(repeated(x, size, fill(f"M{num(-size)} {foot}V{num(foot - 0.6 * size)}"
                                                f"A{num(size)} {num(0.35 * size)} 0 0 1 {num(size)} "
                                                f"{num(foot - 0.6 * size)}V{foot}Z", lit),
                                  fill(rect(0.4 * size, foot - 0.7 * size, 0.6 * size, 0.7 * size), shaded),
                                  stroke(f"M{num(-size)} {num(foot - 0.3 * size)}h{num(2 * size)}", shaded, 5)))
        elif kind == "hall":
            roof = "".join(f"L{num(size * (i + 0.5) / 4 - size / 2)} {num(foot - 0.75 * size)}"
                           f"L{num(size * (i + 1) / 4 - size / 2)} {num(foot - 0.55 * size)}" for i in range(4))
            windows = "".join(rect(size * (i + 0.3) / 5 - size / 2, foot - 0.4 * size, 0.08 * size, 0.12 * size, 3)
                              for i in range(5))
            parts.append(repeated(x, size / 2, fill(f"M{num(-size / 2)} {foot}V{num(foot - 0.55 * size)}{roof}"
                                                    f"V{foot}Z", lit),
                                  fill(windows, lights, 0.9)))
        elif kind == "gantry":
            legs = f"M{num(-size / 2)} {foot}L{num(-size / 3)} {num(foot - size)}M{num(size / 2)} {foot}" \
                   f"L{num(size / 3)} {num(foot - size)}"
            braces = "".join(f"M{num(-size / 2.4)} {num(foot - size * k)}L{num(size / 2.4)} {num(foot - size * (k + 0.25))}"
                             for k in (0.1, 0.45))
            parts.append(repeated(x, size, stroke(legs + braces, shaded, 9),
                                  fill(rect(-0.7 * size, foot - size - 16, 1.4 * size, 18, 4), lit),
                                  stroke(f"M{num(0.5 * size)} {num(foot - size)}v{num(0.45 * size)}", shaded, 4),
                                  fill(rect(0.42 * size, foot - 0.55 * size, 0.16 * size, 0.12 * size, 3), shaded)))
    return parts


def middle():
    lit, shaded, foot = "#9a6080", "#86506e", 720
    things = [("chimney", 150, 300), ("chimney", 200, 230), ("hall", 320, 260), ("tank", 560, 80),
              ("gantry", 760, 200), ("chimney", 1000, 340), ("hall", 1180, 300), ("tank", 1420, 100),
              ("tank", 1560, 60), ("chimney", 1760, 260), ("gantry", 1930, 160), ("hall", 2100, 220)]
    smoke_puffs = [repeated(x, 120, [fill(puff(14 * i, foot - height - 30 - 40 * i, 30 + 12 * i, 20 + 8 * i,
                                               Random(x + i), 9), "#c890a8", 0.5) for i in range(3)])
                   for kind, x, height in things if kind == "chimney"]
    tops = [repeated(x, 40, glow(0, foot - height - 4, 26, LAVA.base, 0.7)) for kind, x, height in things
            if kind == "chimney"]
    ridge = rolling(foot + 10, (4, 10, 0.3))
    return [smoke_puffs, skyline(foot + 6, things, lit, shaded, "#ffc870"), tops,
            hills(ridge, fading("#8e587a", "#7a4a6c", 700, 840))]


def near():
    lit, shaded, foot = "#744466", "#603858", 690
    ridge = rolling(foot, (3, 22, 0.7), (5, 12, 0.2))
    things = [("tank", 240, 120), ("chimney", 520, 380), ("gantry", 900, 260), ("hall", 1300, 360),
              ("chimney", 1650, 300), ("tank", 1980, 90)]
    pipes_across = [repeated(x, 260, stroke(f"M-240 {foot - 60}H-60Q-30 {foot - 60} -30 {foot - 90}V{foot - 150}"
                                            f"Q-30 {foot - 180} 0 {foot - 180}H240", shaded, 22),
                             stroke(f"M-240 {foot - 66}H-60", lit, 6))
                    for x in (700, 1500)]
    furnaces = [repeated(x, 220, group(glow(0, 0, 150, LAVA.base, 0.45), at=(0, ridge(x) + 70), scale=(1.4, 0.6)))
                for x in (380, 1120, 1820)]
    embers = [sparkle(x, ridge(x) + Random(x).uniform(40, 140), 4, "#ffb060", 0.8) for x in range(30, PERIOD, 71)]
    return [skyline(foot + 20, things, lit, shaded, "#ffb050"), pipes_across,
            hills(ridge, fading("#6e3e62", "#5a3052", 640, 820)), furnaces, embers]


def draw():
    draw_ground(VolcanoGround())
    draw_scenery()
    save("Volcano/sky", 640, 360, sky())
    save("Volcano/haze", 8, 360, haze(), slice=(2, 0, 2, 0))
    save("Volcano/smoke", 640, 200, smoke())
    save_layer("Volcano/far", "#b27a94", far())
    save_layer("Volcano/middle", "#7a4a6c", middle())
    save_layer("Volcano/near", "#5a3052", near())
