"""What blows up in a level. All of it is red."""
from motifs import *

FLICKER = 4


def mine(armed):
    lamp = Ramp(WHITE, "#fff36b", GOLD.base) if armed else tinted(RED, INK, 0.45)
    prongs = [tube(polyline([(50, 62), polar(50, 62, 50, a)]), STEEL.light, 5, 3) for a in (222, 318)]
    return [glow(50, 24, 24, "#ffe24a") if armed else "", prongs, ball(50, 22, 9, lamp, line=3.5),
            solid("M14 56C14 19 86 19 86 56Z", tinted(RED, GOLD.base, 0.25) if armed else RED,
                  shine(32, 38, 7, 3), skull(50, 39, 0.52, WHITE, RED.shade), line=4, shade=4),
            plate(3, 50, 94, 15, IRON, hazard(0, 52, 100, 12, 18), r=4, line=3.5),
            stroke("M33 15L27 9M67 15L73 9M50 5V3", "#fff36b", 4) if armed else ""]


def fly_mine():
    spikes = [solid(polygon([polar(45, 45, 24, a - 20), polar(45, 45, 43, a), polar(45, 45, 24, a + 20)], 3), STEEL,
                    line=3, shade=2, light=1) for a in range(0, 360, 45)]
    return [spikes, ball(45, 45, 27, RED), flat(ellipse(35, 46, 6, 7) + ellipse(55, 46, 6, 7), WHITE, 1.5),
            dots([(37, 48), (53, 48)], 3.2, HOLLOW), stroke("M27 36L42 43M63 36L48 43M39 61Q45 57 51 61", INK, 3.5)]


def barrel():
    body = "M13 4H67Q72 4 73 9Q80 50 73 91Q72 96 67 96H13Q8 96 7 91Q0 50 7 9Q8 4 13 4Z"
    staves = stroke("M25 4Q19 50 25 96M55 4Q61 50 55 96M40 4V96", RED.shade, 2)
    hoops = [[plate(-6, y, 92, 16, IRON, line=2.5, r=0), dots([(x, y + 8) for x in (18, 40, 62)], 1.8, STEEL.light)]
             for y in (11, 73)]
    return solid(body, RED, staves, stroke("M15 34Q13 48 15 62", WHITE, 4, 0.45), hoops,
                 skull(40, 49, 1.1, PAPER.light, RED.shade), line=4, shade=10)


def canister():
    body = polygon([(4, 30), (24, 6), (66, 6), (66, 86), (4, 86)], 9)
    return [group(plate(4, 6, 22, 18, GOLD, r=3, line=3.5), turn=-48, about=(15, 16)),
            solid(body, RED, crack("M16 38L54 76M54 38L16 76", Ramp(RED.light, "", RED.base)),
                  flat(rect(32, 15, 24, 6, 3), HOLLOW, 2), fire_label(35, 57, 18), line=4)]


def cylinder(width, height):
    mid = width / 2
    band = [fill(rect(0, 0.36 * height, width, 7) + rect(0, height - 30, width, 7), PAPER.light, 0.9)]
    return [plate(mid - 9, 6, 18, 22, GOLD, r=2, line=3.5), plate(mid - 18, 0, 36, 13, STEEL, r=3, line=3.5),
            plate(6, height - 18, width - 12, 18, IRON, r=3),
            plate(0, 20, width, height - 28, RED, band, stroke(f"M14 46V{height - 38}", WHITE, 5, 0.4),
                  fire_label(mid, 0.68 * height - 11, 0.27 * width), r=0.36 * width, shade=11)]


def round_bomb():
    return [group(plate(38, -4, 24, 20, STEEL, r=3, line=3.5), turn=45, about=(50, 50)),
            tube("M86 14Q92 12 93 6", ROPE.base, 3.5, 2.5),
            ball(50, 50, 45, RED, skull(50, 52, 1.45, PAPER.light, RED.shade), line=4.5)]


def dial(x, y, r):
    ticks = "".join(polyline([polar(x, y, 0.72 * r, a), polar(x, y, 0.86 * r, a)]) for a in range(0, 360, 30))
    wedge = f"M{x} {y}L{arc(x, y, r, -90, -20)[1:]}Z"
    return [flat(circle(x, y, r), PAPER.light, 2), fill(wedge, RED.light, 0.7), stroke(ticks, INK, r / 14),
            stroke(polyline([(x, y - 0.6 * r), (x, y), polar(x, y, 0.5 * r, -20)]), INK, r / 7)]


def time_bomb():
    return [ball(50, 50, 45, RED, line=4.5), ball(50, 50, 31, GOLD, line=3, gloss=0), dial(50, 50, 24),
            rivets(ring_of(50, 50, 39.5, 4, 45), RED, 2.2)]


def rocket():
    """Lies with its nose to the left, the way it flies."""
    fins = polygon([(92, 30), (122, 4), (138, 4), (128, 35), (138, 66), (122, 66), (92, 40)], 4)
    body = "M4 35Q24 16 56 16H112Q124 18 124 24V46Q124 52 112 54H56Q24 54 4 35Z"
    return [solid(fins, GOLD, line=3.5, shade=4), plate(118, 22, 20, 26, IRON, r=3, line=3.5),
            solid(body, RED, plate(42, 6, 18, 60, SNOW, line=2.5, r=0), skull(86, 34, 0.8, PAPER.light, RED.shade),
                  shine(27, 28, 9, 2.5, -22), line=4)]


def draw():
    save("Elements/mine", 100, 65, mine(False), pivot=(0.5, 0))
    save("Elements/mine_armed", 100, 65, mine(True), pivot=(0.5, 0))
    save("Elements/fly_mine", 90, 90, fly_mine())
    save("Elements/barrel", 80, 100, barrel())
    save("Elements/canister", 70, 90, canister())
    save("Elements/propane_small", 60, 100, cylinder(60, 100))
    save("Elements/propane_big", 80, 160, cylinder(80, 160))
    save("Elements/round_bomb", 100, 100, round_bomb())
    save("Elements/time_bomb", 100, 100, time_bomb())
    save("Elements/rocket", 142, 70, rocket())
    for frame in range(FLICKER):
        jet = flame(0, 0, 19, frame / FLICKER, 3.6)
        save(f"Elements/rocket_flame_{frame}", 100, 56, group(jet, at=(20, 28), turn=90), pivot=(0.08, 0.5))
        save(f"Elements/jet_flame_{frame}", 56, 100, group(jet, at=(28, 20), turn=180), pivot=(0.5, 0.92))
