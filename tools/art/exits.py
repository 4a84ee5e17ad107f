"""Where a level ends or is saved: the door, the rocket, the cage with its rabbit, and the checkpoint's flag."""
import math

from motifs import *

FOOT = (0.5, 0)
DOORWAY = "M48 246V138A62 58 0 0 1 172 138V246Z"
FUR = Ramp(WHITE, "#fffaf4", "#e2d3dc")


def gatehouse(*inside):
    wall = Ramp("#fff6e2", "#ecd9b8", "#c4a688")
    joints = "M18 208H48M18 172H48M18 138H48M172 208H202M172 172H202M172 138H202" + "".join(
        polyline([polar(110, 138, 56, a), polar(110, 138, 120, a)]) for a in (208, 238, 302, 332))
    roof = "M6 44Q42 44 62 14H158Q178 44 214 44Q210 66 184 66H36Q10 66 6 44Z"
    tiles = "".join(f"M{110 + 17 * i} 14Q{110 + 19 * i} 44 {110 + 27 * i} 66" for i in range(-3, 4))
    ivy = [solid(leaf((x, y), polar(x, y, 22, a), 15), GREEN, line=2.5, shade=3, light=2)
           for x, y, a in ((26, 238, -125), (28, 240, -55), (194, 240, -60), (192, 240, -120), (24, 72, 75),
                           (28, 90, 120))]
    return [solid(rect(22, 58, 176, 188, 6), wall, crack(joints, Ramp(wall.light, "", wall.base), 2.5),
                  fill(rect(0, 60, 220, 18), INK, 0.2)),
            flat(DOORWAY, HOLLOW), clip(DOORWAY, inside),
            solid(roof, TEAL, stroke(tiles, TEAL.shade, 3)), plate(52, 2, 116, 20, TEAL, r=7),
            gold_star(110, 60, 24), ivy, plate(8, 236, 204, 14, STONE, r=4)]


def shut_door():
    boards = stroke("".join(f"M{x} 70V246" for x in (72, 97, 123, 148)), DARK_WOOD.shade, 3)
    bars = [group(plank(34, 156, 152, 28, WOOD, turn, 3.5), dots([(60, 170), (160, 170)], 2.6, INK), turn=turn,
                  about=(110, 170)) for turn in (-33, 33)]
    mark = [ball(110, 168, 27, PAPER, line=3.5, gloss=0), stroke(circle(110, 168, 23), RED.base, 4),
            fill(circle(108, 172, 11.5), IRON.shade), stroke("M112 165L115 161", IRON.shade, 8),
            shine(104, 168, 3.5, 2), burst(121, 153, 10, 1.5)]
    return [fill(DOORWAY, DARK_WOOD.base), boards, stroke(DOORWAY, INK, 18, 0.25), bars, mark]


def open_door():
    rays = "".join(polygon([(110, 200), polar(110, 200, 170, a), polar(110, 200, 170, a + 13)])
                   for a in range(170, 370, 26))
    stumps = [polygon([(40, 150), (66, 160), (58, 168), (72, 180), (40, 178)]),
              polygon([(180, 196), (152, 200), (160, 209), (148, 220), (180, 222)])]
    return [fill(DOORWAY, linear("#ffb63d", "#fff3b0")), fill(rays, WHITE, 0.35), glow(110, 205, 80),
            stroke(DOORWAY, ORANGE.shade, 14, 0.4), [solid(stump, WOOD, line=3, shade=4) for stump in stumps],
            sparkle(86, 132, 10), sparkle(138, 160, 8), sparkle(120, 108, 6)]


def exit_rocket():
    hull = "M100 6C160 60 168 170 140 284H60C32 170 40 60 100 6Z"
    fin = "M56 196C14 216 2 270 10 334Q18 338 22 330C28 300 44 284 66 274Z"
    fins = solid(fin, TEAL)
    return [fins, group(fins, at=(200, 0), scale=(-1, 1)),
            solid(polygon([(74, 280), (126, 280), (136, 310), (64, 310)], 5), IRON, shade=5),
            solid(hull, SNOW, solid("M20 0H180V76Q100 96 20 76Z", TEAL, line=3.5),
                  solid("M20 256Q100 272 180 256V300H20Z", GOLD, line=3.5), shine(82, 48, 18, 4, -58),
                  stroke("M160 90Q162 190 140 284", STEEL.base, 20, 0.25), shade=12),
            ball(100, 132, 31, GOLD, gloss=0), ball(100, 132, 21, BLUE, line=3),
            rivets(ring_of(100, 132, 27, 8), GOLD, 1.5),
            solid("M76 256V208a24 24 0 0 1 48 0V256Q100 260 76 256Z", STEEL, line=3.5, shade=5),
            gold_star(100, 220, 16, line=2.5)]


def rabbit(mood, lift=0.0, droop=0):
    """Stands on (0, 0), about 105 high; `lift` from 0 to 1 stretches it into a hop and `droop` lowers its ears."""
    def part(shape, *details):
        return solid(shape, FUR, *details, line=3.5, shade=4, light=0)

    def side(*parts):
        return [parts, group(parts, scale=(-1, 1))]

    ear = group(part(ellipse(0, -21, 9, 23), fill(ellipse(0, -20, 4.2, 15), PINK.base)), at=(12, -68), turn=10 + droop)
    paw = group(part(ellipse(0, 7, 5.5, 10)), at=(15, -31), turn=-70 - 60 * lift if mood == "glad" else 35)
    foot = group(part(ellipse(4, 0, 11, 5.5)), at=(10, -8), turn=40 * lift)
    return group(part(circle(23, -16, 7.5)), side(ear), part(ellipse(0, -23, 20, 19)), side(foot, paw),
                 part(blob([(0, -76), (21, -69), (28, -49), (16, -35), (-16, -35), (-28, -49), (-21, -69)])),
                 face(0, -54, 1, mood, 12), fill(ellipse(0, -50.5, 2.8, 2), PINK.shade))


def cage_floor():
    straw = "".join(f"M{x} 152l{(x * 7) % 17 - 8} -11" for x in range(22, 142, 7))
    return [stroke(straw, GOLD.base, 3), plank(0, 148, 160, 22, DARK_WOOD)]


def cage():
    dome = "M12 152V84C12 10 148 10 148 84V152"
    bars = "M40 152V84Q42 36 80 28Q118 36 120 84V152"
    return [fill(dome + "Z", HOLLOW, 0.3), stroke("M62 152V84Q62 40 80 28Q98 40 98 84V152", IRON.base, 4, 0.6),
            group(rabbit("sad", droop=24), at=(80, 152), scale=1.02), tube(circle(80, 15, 9), GOLD.base, 4, 3),
            tube(bars + "M24 52Q80 42 136 52", STEEL.light, 4, 3), tube(dome, STEEL.base, 6, 3.5),
            plate(62, 20, 36, 16, GOLD, r=6, line=3), cage_floor(),
            tube("M73 142V136a7 7 0 0 1 14 0V142", STEEL.light, 3, 2.5),
            plate(65, 138, 30, 26, GOLD, fill(circle(80, 149, 3.3) + rect(78.5, 149, 3, 8), INK), r=5, line=3)]


def flag(cloth, phase=None):
    """A pole at x = 40; without a `phase` its pennant hangs limp."""
    if phase is None:
        banner = solid("M44 82Q72 92 70 124Q70 146 76 162L62 152L54 166Q44 140 44 128Z", cloth,
                       stroke("M52 98Q60 120 58 146", cloth.shade, 3), line=4, shade=4)
    else:
        def wind(u, y):
            return 44 + 84 * u, y + 7 * u ** 0.6 * math.sin(2 * math.pi * (u - phase))

        steps = [i / 5 for i in range(6)]
        outline = (curve(wind(u, 30) for u in steps) + f"L{xy(wind(0.82, 58))}L"
                   + curve(wind(u, 86) for u in steps[::-1])[1:] + "Z")
        banner = solid(outline, cloth, fill(star(*wind(0.4, 59), 18, 9, 5, 2), WHITE), line=4)
    lit = phase is not None
    return [banner, plate(32, 18, 16, 170, WOOD, r=3), glow(40, 17, 17, GOLD.light) if lit else "",
            ball(40, 15, 9, GOLD if lit else STONE),
            solid("M12 196Q12 174 40 174Q68 174 68 196Z", STONE, line=4, shade=5)]


def draw():
    save("Elements/exit_closed", 220, 250, gatehouse(shut_door()), pivot=FOOT)
    save("Elements/exit_open", 220, 250, gatehouse(open_door()), pivot=FOOT)
    save("Elements/exit_rocket", 200, 340, exit_rocket(), pivot=FOOT)
    save("Elements/cage_closed", 160, 170, cage(), pivot=FOOT)
    stubs = "M12 152V118L6 104M40 152V134L32 124M120 152V136L129 128M148 152V112L154 100"
    save("Elements/cage_open", 160, 170, tube(stubs, STEEL.light, 4, 3), cage_floor(), pivot=FOOT)
    for frame, lift in enumerate((0, 0.5, 0.9, 1, 0.7, 0.25)):
        squash = 1 + 0.14 * (lift - 0.55)
        hop = group(rabbit("glad", lift, 24 * (1 - lift)), at=(55, 158 - 32 * lift), scale=(1 / squash, squash))
        save(f"Elements/rabbit_{frame}", 110, 160, hop, pivot=FOOT)
    pole = (40 / 140, 0)
    save("Elements/checkpoint_off", 140, 200, flag(SNOW), pivot=pole)
    for frame in range(6):
        save(f"Elements/checkpoint_on_{frame}", 140, 200, flag(RED, frame / 6), pivot=pole)
    save("Elements/checkpoint_2x", 64, 64, solid(star(32, 32, 29, 24, 12, 3), PURPLE, line=3, shade=4),
         letters("2x", 32, 32))
