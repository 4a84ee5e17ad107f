"""The interface's icons. `ICONS` holds each as markup in a 96-pixel square, for other recipes to reuse."""
from heroine import jetpack
from kit import *

EDGE = 4.5
CHALK = Ramp(WHITE, WHITE, "#f0dcc0")


def thing(path, ramp, *details):
    return solid(path, ramp, *details, line=EDGE, light=3, shade=6)


def glyph(shape="", lines="", width=11, ramp=CHALK):
    """A white sign made of a filled shape and thick lines, under one outline."""
    def layer(colour, grow):
        return [stroke(lines, colour, width + grow) if lines else None, flat(shape, colour, grow / 2, colour) if shape
                else None]

    return group(layer(INK, 2 * EDGE), layer(linear((0.45, ramp.base), (1, ramp.shade), start=(0, 10), end=(0, 90),
                                                    pixels=True), 0))


def turned(icon, degrees):
    return group(icon, turn=degrees, about=(48, 48))


def mirrored(icon):
    return group(icon, at=(96, 0), scale=(-1, 1))


def shrunk(icon, x, y, size):
    """An icon centred on a point, `size` pixels square."""
    return group(icon, at=(x - size / 2, y - size / 2), scale=size / 96)


def struck_out(icon):
    return group(icon, tube("M20 78L76 18", RED.base, 8, 4))


def gold_star(x, y, r, line=EDGE):
    """A faceted star."""
    facets = "".join(polygon([(x, y), polar(x, y, r, 72 * i - 90), polar(x, y, 0.54 * r, 72 * i - 54)])
                     for i in range(5))
    return solid(star(x, y, r, 0.54 * r, r=0.2 * r), GOLD, fill(facets, GOLD.shade, 0.38),
                 shine(x - 0.28 * r, y - 0.22 * r, 0.16 * r, 0.08 * r), line=line, light=0.07 * r, shade=0.1 * r)


def shuriken(x, y, r, ramp=STEEL, line=EDGE):
    facets = "".join(polygon([(x, y), polar(x, y, r, 90 * i - 75), polar(x, y, 0.4 * r, 90 * i - 30)])
                     for i in range(4))
    return group(flat(star(x, y, r, 0.4 * r, 4, 0.06 * r, 15), ramp.light, line), fill(facets, ramp.base),
                 flat(circle(x, y, 0.11 * r), INK, 0.07 * r, ramp.shade))


def bomb():
    return group(tube("M62 28Q70 12 80 18", PAPER.shade, 4, 3),
                 group(thing(rect(52, 22, 20, 14, 3), STEEL), turn=38, about=(62, 29)),
                 thing(circle(42, 57, 31), IRON, shine(30, 43, 10, 5.5, -42, 0.7)),
                 flat(star(81, 16, 12, 5.5, 6), GOLD.base, 2, RED.base), fill(circle(81, 16, 3.5), WHITE))


def coin():
    return thing(circle(48, 48, 38), GOLD, flat(circle(48, 48, 26), mix(GOLD.base, GOLD.shade, 0.45), 2, GOLD.shade),
                 flat(star(48, 49, 20, 10, r=3), GOLD.light, 0), shine(27, 26, 9, 3.5, -45))


def crystal():
    return group(flat(polygon([(27, 15), (69, 15), (89, 39), (48, 87), (7, 39)], 3), BLUE.base, EDGE),
                 fill("M27 16L34 39H8ZM48 16L62 39H34Z", BLUE.light),
                 fill("M62 39H88L48 86ZM69 16L88 39H62Z", BLUE.shade),
                 fill("M34 39H62L48 86Z", "#a4e6fb"), sparkle(31, 33, 13))


def flag():
    return group(thing(ellipse(30, 83, 18, 6), GREEN), tube("M28 16V81", WOOD.base, 6, 4),
                 thing("M32 18Q46 10 58 18T86 19L76 36L86 52Q72 59 58 51T32 52Z", RED,
                       fill(star(53, 34, 11, 5), WHITE)),
                 thing(circle(28, 13, 6), GOLD))


def folded_map():
    return thing(polygon([(9, 24), (35, 15), (61, 24), (87, 15), (87, 72), (61, 81), (35, 72), (9, 81)], 2), PAPER,
                 fill(blob([(6, 52), (26, 42), (48, 56), (72, 56), (92, 62), (80, 90), (6, 90)]), GREEN.light),
                 fill(rect(35, 0, 26, 96), WOOD.shade, 0.18),
                 stroke("M19 66l5 -5M31 56l6 -1M45 55l6 -2M57 48l2 -2", INK, 3.5),
                 stroke("M65 28l13 13m0 -13l-13 13", RED.base, 6))


def gear():
    teeth = [polar(48, 48, r, 45 * i + a) for i in range(8) for r, a in ((29, -15), (39, -10), (39, 10), (29, 15))]
    return group(glyph(polygon(teeth, 3)), flat(circle(48, 48, 9), WOOD.shade, EDGE))


def binoculars():
    barrel = group(thing(polygon([(22, 17), (38, 17), (44, 60), (9, 60)], 6), Ramp(WHITE, "#e4ebf5", STEEL.base)),
                   thing(circle(26, 62, 18), STEEL),
                   solid(circle(26, 62, 11), BLUE, shine(22, 57, 5, 3), line=2.5, shade=4))
    return group(thing(rect(36, 34, 24, 16, 3), IRON), barrel, mirrored(barrel))


def potion():
    flask = "M39 20H57V36A28 28 0 1 1 39 36Z"
    return group(thing(rect(39, 7, 18, 14, 4), WOOD),
                 thing(flask, Ramp(WHITE, BLUE.light, BLUE.base),
                       solid("M16 52Q32 44 48 51T82 50V96H16Z", PURPLE, line=0),
                       fill("M52 52L38 71H47L44 85L60 64H50Z", GOLD.light), shine(31, 52, 8, 3.5, -55)),
                 thing(rect(34, 19, 28, 7, 3.5), SNOW))


def stall():
    awning = "M20 14H76L88 42a8 8 0 0 1 -16 0a8 8 0 0 1 -16 0a8 8 0 0 1 -16 0a8 8 0 0 1 -16 0a8 8 0 0 1 -16 0Z"
    return group(thing(rect(17, 38, 62, 45, 4), WOOD, flat(rect(26, 57, 22, 15, 2), BLUE.base, 2.5),
                       flat(rect(57, 57, 14, 30, 2), WOOD.shade, 2.5)),
                 thing(awning, RED, fill("M31 10H43L40 42V54H24V42ZM53 10H65L72 42V54H56V42Z", WHITE)))


def trophy():
    return group(tube("M28 22H13Q12 48 34 50M68 22H83Q84 48 62 50", GOLD.shade, 5, 4),
                 thing(rect(42, 54, 12, 22), GOLD),
                 thing("M25 12H71V34Q71 61 48 61Q25 61 25 34Z", GOLD, fill(star(48, 34, 13, 6.5, r=2), WHITE)),
                 thing(rect(28, 74, 40, 12, 4), WOOD))


def cloud(arrow_turn, ramp):
    puffs = circle(26, 48, 18) + circle(48, 35, 22) + circle(71, 49, 17) + rect(26, 45, 45, 21)
    arrow = polygon([(48, 40), (68, 63), (56, 63), (56, 85), (40, 85), (40, 63), (28, 63)], 3)
    return group(thing(puffs, SNOW), group(solid(arrow, ramp, line=4, shade=4), turn=arrow_turn, about=(48, 64)))


def hand():
    """The fingertip is at the top, a little left of the middle."""
    glove = (rect(31, 7, 16, 56, 8) + rect(45, 32, 14, 30, 7) + rect(57, 36, 13, 30, 6.5) + rect(68, 42, 12, 26, 6)
             + polygon([(31, 52), (80, 52), (78, 72), (70, 82), (38, 82), (11, 53), (21, 43)], 7))
    return group(thing(glove, SNOW, stroke("M47 36V50M59 40V52M70 45V54M31 48V58", INK, 3)),
                 thing(rect(35, 79, 39, 10, 4), RED))


def gift():
    bow = "M48 30C34 4 14 20 30 30ZM48 30L66 30C82 20 62 4 48 30Z"
    return group(thing(rect(18, 42, 60, 43, 4), RED, fill(rect(41, 40, 14, 50), GOLD.base)), thing(bow, GOLD),
                 thing(rect(12, 31, 72, 17, 4), RED, fill(rect(40, 28, 16, 24), GOLD.base)))


def gamepad():
    pad = "M30 24H66Q84 24 89 62Q90 76 78 76Q70 76 62 63H34Q26 76 18 76Q6 76 7 62Q12 24 30 24Z"
    return thing(pad, SNOW, stroke("M22 44H38M30 36V52", INK, 6), fill(circle(61, 48, 5), GREEN.shade),
                 fill(circle(71, 39, 5), RED.base))


SPEAKER = polygon([(11, 35), (27, 35), (50, 14), (50, 82), (27, 61), (11, 61)], 4)
ARROW = polygon([(86, 48), (46, 85), (46, 63), (12, 63), (12, 33), (46, 33), (46, 11)], 6)
TRIANGLE = glyph(polygon([(25, 10), (88, 48), (25, 86)], 12))
NOTES = glyph(ellipse(27, 72, 13, 11) + ellipse(67, 64, 13, 11) + polygon([(32, 21), (80, 11), (80, 28), (32, 38)], 3),
              "M36 28V70M76 20V62", 8)
GLOBE = thing(circle(48, 48, 37), BLUE,
              stroke(ellipse(48, 48, 17, 37) + "M48 8V88M8 48H88M16 26Q48 36 80 26M16 70Q48 60 80 70", WHITE, 3.5))

ICONS = {
    "left": mirrored(TRIANGLE),
    "right": TRIANGLE,
    "up": turned(TRIANGLE, -90),
    "down": turned(TRIANGLE, 90),
    "play": TRIANGLE,
    "next": glyph(ARROW),
    "back": mirrored(glyph(ARROW)),
    "jump": glyph(polygon([(48, 8), (85, 50), (63, 50), (63, 84), (33, 84), (33, 50), (11, 50)], 6)),
    "arrow": thing(ARROW, GOLD, stroke("M19 40H50", WHITE, 4, 0.7)),
    "pause": glyph(rect(22, 16, 18, 64, 6) + rect(56, 16, 18, 64, 6)),
    "restart": glyph(polygon([(84, 12), (85, 47), (51, 41)], 4), arc(47, 51, 28, 25, 310), 13),
    "home": glyph(polygon([(48, 9), (91, 49), (77, 49), (77, 83), (57, 83), (57, 58), (39, 58), (39, 83), (19, 83),
                           (19, 49), (5, 49)], 4)),
    "exit": glyph(lines=arc(48, 52, 29, -50, 230) + "M48 14V46", width=12),
    "settings": gear(),
    "sound": glyph(SPEAKER, arc(48, 48, 18, -38, 38) + arc(48, 48, 35, -42, 42), 7),
    "sound_off": group(glyph(SPEAKER), tube("M64 37l20 22m0 -22l-20 22", RED.base, 7, 4)),
    "music": NOTES,
    "music_off": group(NOTES, tube("M16 18L80 80", RED.base, 8, 4)),
    "help": glyph(circle(47, 79, 8), "M30 32C30 10 67 10 67 32C67 46 47 44 47 57", 13),
    "info": glyph(circle(48, 19, 9), "M38 43H49V78M36 79H62", 12),
    "plus": glyph(lines="M48 20V76M20 48H76", width=18),
    "cross": glyph(lines="M25 25L71 71M71 25L25 71", width=17),
    "check": glyph(lines="M18 52L39 73L79 25", width=16, ramp=Ramp(WHITE, GREEN.light, GREEN.base)),
    "x2": glyph(lines="M12 48L33 74M33 48L12 74M53 35C53 15 84 15 83 37C82 51 56 58 54 74H84", width=10, ramp=GOLD),
    "shuriken": shuriken(48, 48, 44),
    "bomb": bomb(),
    "jetpack": group(jetpack(), at=(48, 49), scale=1.12, turn=12),
    "coin": coin(),
    "crystal": crystal(),
    "star": gold_star(48, 52, 46),
    "checkpoint": flag(),
    "map": folded_map(),
    "binoculars": binoculars(),
    "boosters": potion(),
    "shop": stall(),
    "lock": group(tube("M32 46V31A16 16 0 0 1 64 31V46", STEEL.light, 8, 4),
                  thing(rect(18, 42, 60, 44, 10), GOLD,
                        fill(circle(48, 59, 7) + polygon([(45, 60), (51, 60), (53, 75), (43, 75)]), INK))),
    "video": thing(rect(9, 18, 78, 60, 11), PURPLE,
                   [fill(rect(x, y, 8, 6, 2), WHITE, 0.85) for x in range(18, 76, 13) for y in (22, 68)],
                   flat(polygon([(38, 34), (64, 48), (38, 62)], 4), WHITE, 2.5)),
    "trophy": trophy(),
    "mail": thing(rect(10, 22, 76, 54, 7), PAPER, stroke("M10 76L38 48M86 76L58 48", WOOD.base, 3),
                  flat("M8 20H88L48 55Z", PAPER.light, 2.5), fill(circle(48, 52, 8), RED.base)),
    "cloud_up": cloud(0, GREEN),
    "cloud_down": cloud(180, ORANGE),
    "clock": group(thing(circle(48, 48, 38), BLUE), flat(circle(48, 48, 27), WHITE, 2.5),
                   stroke("M48 30V48L61 56", INK, 5.5)),
    "hand": hand(),
    "heart": thing("M48 84C-14 44 20 -4 48 28C76 -4 110 44 48 84Z", RED, shine(28, 32, 9, 5)),
    "warning": thing(polygon([(48, 5), (94, 83), (2, 83)], 13), GOLD, stroke("M48 35V55M48 69v0.1", INK, 9)),
    "globe": GLOBE,
    "offline": struck_out(GLOBE),
    "gift": gift(),
    "gamepad": gamepad(),
}


def draw():
    for name, icon in ICONS.items():
        save(f"UI/icon_{name}", 96, 96, icon)
