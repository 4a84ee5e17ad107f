"""Nature's dangers: the biting flower, fire and the geyser."""
import math

from motifs import *

PETAL = Ramp("#ff9ccb", "#e8478f", "#a82c74")


def jaw():
    """The left jaw lying open, hinged at (154, 30)."""
    teeth = [solid(polygon([(x - 10, 32), (x + 1, 4), (x + 10, 32)], 3), SNOW, line=3, shade=3)
             for x in range(24, 130, 25)]
    veins = [fill(leaf((x, 26), (x + (x - 84) / 5, 80 - abs(x - 84) / 3), 15), GOLD.base) for x in range(36, 140, 24)]
    return [teeth, solid("M8 30H154C160 100 40 104 8 30Z", PETAL, veins, line=4.5, shade=9),
            plate(2, 23, 158, 19, GREEN, r=7, line=3.5)]


def flower_base():
    def blade(tip, width):
        return solid(leaf((110, 84), tip, width), GREEN, stroke(polyline([(110, 84), lerp((110, 84), tip, 0.8)]),
                                                                 GREEN.shade, 2.5), line=4, shade=5)

    return [blade((6, 74), 24), blade((214, 74), 24), blade((52, 40), 26), blade((168, 40), 26),
            solid("M92 86Q104 60 96 34H124Q116 60 128 86Z", GREEN, line=4), ball(110, 30, 23, GREEN, gloss=0),
            face(110, 30, 0.95, "cross", 9)]


def logs():
    def one(turn):
        return group(plate(8, 0, 104, 24, DARK_WOOD, grain(20, 0, 80, 24, DARK_WOOD), r=9, line=3.5),
                     flat(ellipse(102, 12, 6, 8), WOOD.light, 2.5), at=(0, 13), turn=turn, about=(60, 12))

    stones = [solid(ellipse(x, 39, 13, 8), STONE, line=3, shade=3) for x in (17, 103, 45, 75)]
    return [one(13), group(one(13), at=(120, 0), scale=(-1, 1)), glow(60, 22, 24, ORANGE.base, 0.9), stones]


def fire(phase):
    embers = [fill(drop(x + 6 * math.sin(7 * rise), 84 - 70 * rise, 5 * (1 - rise) + 1), GOLD.base)
              for x, rise in ((34, phase), (96, (phase + 0.5) % 1))]
    return [glow(65, 108, 62, ORANGE.base, 0.55), flame(65, 124, 38, phase, 2.6, 3), embers]


def vent():
    ramp = tinted(STONE, TEAL.base, 0.15)
    return [solid("M5 56Q30 46 38 16Q70 6 102 16Q110 46 135 56Z", ramp, crack("M44 30L38 46M96 30L104 48", ramp, 2.5),
                  solid("M36 10H104V26Q96 34 90 27Q84 48 76 30Q66 26 60 38Q52 44 50 28Q42 32 36 24Z", BLUE, line=2,
                        shade=3),
                  line=4),
            flat(ellipse(70, 15, 29, 7), BLUE.shade, 3.5), fill(ellipse(68, 16, 19, 3.5), BLUE.light)]


def plume(phase):
    def sway(y, side):
        return 70 + side * (20 + (400 - y) / 22 + 4 * math.sin(y / 26 + 2 * math.pi * phase + side)), y

    heights = range(400, 40, -25)
    column = curve(sway(y, -1) for y in heights) + "L" + curve(sway(y, 1) for y in reversed(heights))[1:] + "Z"
    streaks = "".join(f"M{x} {num(60 + (start - 110 * phase) % 110 + 110 * row)}v38"
                      for x, start in ((56, 0), (71, 60), (84, 25)) for row in range(3))
    foam = "".join(circle(x, y + 4 * math.sin(2 * math.pi * phase + x), r)
                   for x, y, r in ((26, 58, 19), (46, 36, 23), (76, 32, 25), (102, 42, 21), (116, 62, 17), (56, 62, 22),
                                   (88, 64, 20)))
    return [group(solid(column, BLUE, stroke(streaks, WHITE, 5, 0.8), line=3, ink=BLUE.shade, light=7), opacity=0.9),
            solid(foam, Ramp(WHITE, WHITE, ICE.base), line=3, ink=BLUE.shade)]


def draw():
    save("Elements/flower_base", 220, 90, flower_base(), pivot=(0.5, 0))
    save("Elements/flower_jaw_left", 164, 92, jaw(), pivot=(154 / 164, 62 / 92))
    save("Elements/flower_jaw_right", 164, 92, group(jaw(), at=(164, 0), scale=(-1, 1)), pivot=(10 / 164, 62 / 92))
    save("Elements/fire_wood", 120, 50, logs(), pivot=(0.5, 0))
    save("Elements/geyser", 140, 60, vent(), pivot=(0.5, 0))
    for frame in range(6):
        save(f"Elements/fire_{frame}", 130, 170, fire(frame / 6), pivot=(0.5, 0))
        save(f"Elements/geyser_plume_{frame}", 140, 400, plume(frame / 6), pivot=(0.5, 0))
