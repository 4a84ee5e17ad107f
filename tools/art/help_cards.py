"""The help cards: each a little scene that explains one idea without words.

A scene is laid out in a level's own pixels, 840 x 480 with the ground at `FLOOR`, and shrunk to the card.
"""
import math

from motifs import *
from rig import Pose, pomi as heroine

STAGE = 2
WIDTH, HEIGHT, SHRINK = 560, 320, 0.67
FLOOR = 410
EARTH = Ramp("#c98d55", "#a4663c", "#7f4a2c")
DASH = 30
STARTLED = Pose(lean=-10, eyes="wide", mouth="shout", far_hand=(22, -4), near_hand=(-20, 8), ponytail=25)


def put(name, x, y=FLOOR, scale=1, **placing):
    return stamp(f"Elements/{name}", x, y, scale, **placing)


def boxes(name, x, count=1, floor=FLOOR):
    """A pile of things that are one unit high."""
    return [put(name, x, floor - 50 - 100 * i) for i in range(count)]


def pomi(frame, x, y=FLOOR, facing=1, opacity=1):
    return stamp(f"Pomi/{frame}", x, y, (facing, 1), opacity=opacity)


def land(left=-20, right=860, top=FLOOR):
    width = right - left
    grass = rect(left - 4, top, width + 8, 22, 10) + "".join(circle(x, top + 19, 13)
                                                             for x in range(left + 12, right - 4, 24))
    pebbles = [fill(ellipse(x, y + x % 23, 11, 7), EARTH.shade, 0.5)
               for row, y in enumerate(range(top + 46, 480, 60))
               for x in range(left + 35 + 40 * (row % 2), right - 15, 85)]
    return [solid(rect(left, top + 4, width, 520 - top, 10), EARTH, pebbles), solid(grass, GREEN, line=4, shade=6)]


def trail(start, end, rise=0, colour=WHITE):
    """A dashed arrow that arches `rise` pixels above the straight way."""
    def along(amount):
        x, y = lerp(start, end, amount)
        return x, y - 4 * rise * amount * (1 - amount)

    count = max(2, round(math.hypot(math.dist(start, end), 2 * rise) / DASH))
    dashes = "".join(polyline([along(i / count), along((i + 0.4) / count)]) for i in range(count - 1))
    before = along(0.97)
    heading = math.degrees(math.atan2(end[1] - before[1], end[0] - before[0]))
    tip = flat(polygon([(-26, -14), (10, 0), (-26, 14), (-19, 0)], 2), colour, 3)
    return [tube(dashes, colour, 6, 3), group(tip, at=end, turn=heading)]


def key(mark, x, y):
    width = 170 if mark == "_" else 66
    return [plate(x - width / 2, y - 31, width, 68, tinted(PAPER, INK, 0.2), r=13),
            fill(rect(x - width / 2 + 6, y - 26, width - 12, 48, 10), PAPER.light), letters(mark, x, y - 3, 1.6, INK)]


def control(name, mark, x=110, y=75):
    """An on-screen button beside the key that presses it."""
    return [stamp(f"UI/control_{name}", x - 30, y, 0.72), key(mark, x + (114 if mark == "_" else 62), y)]


def throw(x, end, y=FLOOR):
    """Pomi at `x`, and her star on its level way to `end`."""
    return [pomi("throw_1", x, y), trail((x + 85, y - 70), (end - 50, y - 70)),
            stamp("Items/projectile_0", end, y - 70, 0.7)]


def bang(x, y, r=60):
    return [glow(x, y, 1.5 * r, GOLD.light), burst(x, y, r, 3)]


def chips(material, x, y, reach=70):
    return [stamp(f"Effects/debris_{material}_{i % 3}", *polar(x, y, reach, a), 0.8, turn=a)
            for i, a in enumerate((-140, -85, -30, 20))]


def alarm(x, y):
    return letters("!", x, y, 2.8, RED.base, 4)


def speed(x, y, turn=0):
    """Lines that something moving to the right leaves behind it."""
    return group(stroke("M0 -26H-46M-10 0H-70M0 26H-40", WHITE, 7, 0.9), at=(x, y), turn=turn)


def rope(x, top, bottom):
    return [put("rope_piece", x, y, turn=90) for y in range(top, bottom, 17)]


def walk_and_jump():
    return [land(-20, 470), land(660), key("<", 75, 70), key(">", 150, 70), key("A", 75, 148), key("D", 150, 148),
            pomi("run_1", 200), trail((115, 350), (35, 350)), trail((275, 350), (355, 350)),
            trail((410, 385), (740, 385), 90), pomi("jump_2", 570, 285), key("_", 570, 62)]


def bomb_the_door():
    return [land(), put("exit_closed", 670), pomi("throw_1", 190), control("bomb", "K"),
            trail((265, 310), (565, 290), 115), stamp("Items/bomb_0", 410, 180, 0.85, turn=20), bang(630, 335, 52)]


def bonus_stars():
    rating = [stamp("UI/icon_star", x, y, 0.75) for x, y in ((70, 78), (140, 60), (210, 78))]
    stars = [[glow(x, y, 70, GOLD.light), put("star_bonus", x, y)] for x, y in ((400, 170), (560, 130), (720, 230))]
    return [land(), land(620, top=310), trail((130, 385), (215, 300), 12), pomi("jump_2", 280, 320), stars, rating]


def throwing_stars():
    return [land(), boxes("block_ice", 700, 3), control("star", "J"), throw(160, 610), chips("ice", 650, 340, 85)]


def checkpoints():
    return [land(-20, 570), land(810), glow(250, 300, 150, GOLD.light), put("checkpoint_on_1", 270),
            pomi("idle_0", 170), pomi("fall_down_1", 705, 445), trail((690, 265), (300, 185), 115, GOLD.base),
            stamp("UI/icon_restart", 495, 110, 0.95)]


def binoculars():
    lenses = circle(510, 205, 135) + circle(665, 205, 135)
    view = [fill(lenses, BLUE.light), land(360, 860, 290), put("exit_closed", 665, 290, 0.72),
            put("star_bonus", 475, 210, 0.85)]
    return [land(), fill(polygon([(200, 310), (440, 88), (490, 338)]), WHITE, 0.5), pomi("idle_0", 150),
            stamp("UI/icon_binoculars", 185, 312, 0.8), tube(lenses, IRON.base, 16), clip(lenses, view),
            stamp("UI/round_blue", 85, 80, 1.15), stamp("UI/icon_binoculars", 85, 76, 0.72),
            trail((575, 415), (470, 415)), trail((665, 415), (770, 415)), stamp("UI/icon_hand", 622, 418, 0.95)]


def crates():
    return [land(), land(620, top=200), put("crate", 565, 360, opacity=0.4), pomi("push_1", 160), boxes("crate", 265),
            trail((335, 360), (495, 360)), trail((545, 290), (670, 170), 75, GOLD.base), put("star_bonus", 755, 140)]


def ropes():
    return [land(), land(-20, 260, 230), rope(600, 20, 135), group(rope(600, 200, 235), turn=8, about=(600, 235)),
            put("rope_anchor", 600, 22), put("crate", 600, 280, turn=6), throw(130, 590, 230),
            trail((700, 250), (700, 385), colour=GOLD.base)]


def mines():
    return [land(), glow(430, 390, 130, RED.base, 0.7), put("mine_armed", 430, scale=1.25), put("sign_danger", 100),
            trail((230, 385), (640, 385), 165), pomi("jump_2", 430, 235), put("mine", 760)]


def barrels():
    hops = [trail((x, 290), (x + 125, 290), 50, GOLD.base) for x in (430, 580)]
    return [land(), pomi("throw_1", 100), trail((175, 310), (340, 280), 70), boxes("barrel", 420), boxes("barrel", 570),
            boxes("barrel", 715), boxes("block_brick", 810, 3), bang(362, 330, 52), chips("metal", 385, 335, 85), hops]


def switches():
    return [land(), put("door_strong", 730, 260, opacity=0.45), put("switch_on", 200), pomi("run_1", 105),
            put("button_on", 440),
            put("crate", 440, 336), speed(440, 265, 90), trail((240, 290), (660, 150), 110, GOLD.base),
            trail((510, 350), (660, 290), 25, GOLD.base), sparkle(715, 200, 30), sparkle(765, 310, 22)]


def trampolines():
    return [land(), land(640, top=190), put("trampoline_2", 350), trail((110, 380), (300, 315), 80),
            trail((365, 300), (690, 160), 150, GOLD.base), pomi("jump_1", 440, 215), put("star_bonus", 765, 130)]


def crumbling_blocks():
    return [land(-20, 170, 300), land(670, top=300), put("block_fragile", 235, 455, 0.8, turn=-28, opacity=0.6),
            chips("clay", 240, 400, 55),
            put("block_fragile", 325, 385, turn=14), [put("block_fragile", x, 350) for x in (425, 522, 619)],
            speed(400, 220), pomi("run_1", 490, 300), trail((575, 230), (750, 230))]


def keys_and_doors():
    spare = [[put(f"key_{colour}", x, 70, 0.75), put(f"lock_{colour}", x + 68, 70, 0.8)]
             for colour, x in (("pink", 60), ("green", 230))]
    return [land(), put("door_blue", 720, 260), pomi("run_1", 170), glow(340, 300, 90), put("key_blue", 340, 300, 1.3),
            trail((410, 280), (655, 255), 55, GOLD.base), spare]


def stones():
    slope = "M-20 190L430 414H-20Z"
    return [solid(slope, EARTH), tube("M-20 196L425 418", GREEN.base, 20, 4), land(), speed(130, 150, 27),
            put("boulder", 225, 200, 0.75), pomi("run_5", 530), alarm(560, 200), speed(740, 105, 90),
            put("stone_big", 740, 175, 0.8), trail((740, 255), (740, 385), colour=RED.light)]


def flying_platforms():
    return [land(-20, 150, 360), land(700, top=260), put("fly_platform_0", 390, 320), pomi("idle_0", 390, 300),
            trail((530, 315), (670, 280)), trail((255, 345), (175, 365)), put("star_bonus", 775, 195)]


def jet_pack():
    gauge = [plate(560, 45, 240, 44, IRON, r=18), plate(566, 51, 160, 32, GOLD, r=13, line=2),
             stamp("UI/icon_jetpack", 545, 64, 0.85)]
    smoke = [stamp(f"Effects/smoke_{i}", x, y, size)
             for i, (x, y, size) in enumerate(((325, 365, 0.4), (275, 395, 0.55), (215, 400, 0.4)))]
    flier = group(stamp("Pomi/jet_flame_1", -40, -32), stamp("Pomi/jetpack", -40, -68), pomi("jump_idle_1", 0, 0),
                  at=(410, 320), turn=12)
    return [land(-20, 240), land(700, top=290), smoke, flier, trail((500, 220), (740, 250), 50), control("jump", "_"),
            gauge]


def portals():
    return [land(), land(560, top=290), put("portal_1", 230, 295), pomi("run_1", 110), put("portal_4", 640, 175),
            pomi("run_5", 750, 290),
            trail((280, 175), (550, 120), 60, PURPLE.light), trail((545, 215), (335, 290), -35, PURPLE.light)]


def time_bombs():
    digits = [letters(digit, x, y, size, RED.base, 4) for digit, x, y,
              size in (("3", 540, 240, 2), ("2", 605, 195, 2.6), ("1", 680, 160, 3.2))]
    return [land(), glow(600, 360, 130, RED.base, 0.6), boxes("time_bomb", 600), boxes("round_bomb", 760),
            throw(150, 520), digits, bang(765, 110, 48)]


def fire():
    def campfire(x, frame):
        return [put(f"fire_{frame}", x, FLOOR - 10), put("fire_wood", x)]

    licks = [stamp("Effects/flame", x, y, size) for x, y, size in ((400, 288, 0.9), (462, 292, 1.2), (385, 362, 0.8))]
    return [land(), pomi("push_1", 90), boxes("crate", 195), trail((260, 360), (345, 360)),
            glow(430, 320, 130, ORANGE.base),
            put("fire_0", 430, FLOOR - 10, 1.35), put("crate", 430, 335, turn=12), glow(430, 345, 60, RED.base, 0.7),
            licks, put("fire_wood", 430), campfire(730, 3), put("sign_danger", 610, scale=0.85)]


def flowers():
    def flower(x, bite):
        return [put("flower_jaw_left", x, FLOOR - 75, turn=bite), put("flower_jaw_right", x, FLOOR - 75, turn=-bite),
                put("flower_base", x)]

    return [land(), flower(400, 14), flower(710, 78), group(heroine(STARTLED), at=(120, FLOOR)), alarm(150, 190),
            trail((470, 230), (610, 200), 45, RED.light),
            stroke("M675 165L660 140M710 155V125M745 165L760 140", WHITE, 7)]


def geysers():
    return [land(), land(620, top=230), put("geyser", 140), put("geyser_plume_1", 400, 375, (1, 0.48)),
            put("geyser", 400), pomi("jump_2", 400, 208),
            stamp("UI/icon_clock", 140, 290, 0.7), trail((490, 110), (680, 195), 45), put("star_bonus", 760, 170)]


def balloons():
    return [land(), land(-20, 230, 210), rope(740, 150, 235), put("balloon_blue", 740, 95), put("crate", 740, 275),
            rope(540, 200, 250),
            put("balloon", 540, 130), put("crate", 540, 300), throw(110, 470, 210), bang(505, 125, 28),
            trail((440, 270), (440, 385), colour=GOLD.base)]


def carts():
    def cart(name, x):
        return [put(name, x, FLOOR - 80), put("wheel", x - 62, FLOOR - 35), put("wheel", x + 62, FLOOR - 35)]

    return [land(), pomi("push_1", 75), put("crate", 235, 250), cart("cart", 235), speed(490, 320),
            pomi("slide25_0", 615, 330), cart("cart_drive", 620), trail((745, 330), (815, 330))]


def rockets():
    flight = group(put("rocket_flame_1", 66, 0), put("rocket", 0, 0), at=(520, 340), scale=(-1, 1))
    return [land(), boxes("block_brick", 770, 3), throw(90, 315), flight,
            trail((610, 340), (675, 340), colour=GOLD.base), bang(735, 335, 52), chips("brick", 735, 330, 85)]


def gas_cylinders():
    return [land(), land(-20, 480, 300), pomi("push_1", 150, 300), put("propane_big", 245, 220),
            stamp("Items/bomb_0", 278, 200, 0.7, turn=35),
            trail((330, 235), (640, 320), 70), boxes("block_rock", 780, 2), bang(700, 355, 58),
            control("bomb", "K", 600)]


CARDS = (walk_and_jump, bomb_the_door, bonus_stars, throwing_stars, checkpoints, binoculars, crates, ropes, mines,
         barrels,
         switches, trampolines, crumbling_blocks, keys_and_doors, stones, flying_platforms, jet_pack, portals,
         time_bombs, fire, flowers, geysers, balloons, carts, rockets, gas_cylinders)


def backdrop(number):
    """Sky, mountains and hills, shifted a little for each card."""
    def hills(top, swell, colour):
        ridge = curve((x, top + swell * math.sin(x / 95 + number + top)) for x in range(-60, 960, 60))
        return fill(ridge + "V480H-60Z", colour)

    mountains = stamp("Meadow/far", 420 + 173 * number % 440 - 220, 590, 0.6, opacity=0.6)
    depths = fill(rect(0, 370, 840, 110), linear((0, TEAL.shade, 0), (1, TEAL.shade, 0.75)))
    return [fill(rect(0, 0, 840, 480), linear("#8fd6f7", "#e6f8f4")), mountains, hills(335, 20, "#bfe6d6"),
            hills(375, 14, "#b5e3ab"), depths]


def draw():
    frame = rect(2, 2, WIDTH - 4, HEIGHT - 4, 22)
    for number, scene in enumerate(CARDS):
        save(f"Help/help_game_{number}", WIDTH, HEIGHT, clip(frame, group(backdrop(number), scene(), scale=SHRINK)),
             stroke(frame, INK, 4))
