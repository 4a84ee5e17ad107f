"""Every sound effect, by clip name. Tunes keep to the five notes D E F# A B, like the menu's music."""
from typing import Callable, NamedTuple

from instruments import *


class Effect(NamedTuple):
    make: Callable[[], Sound]
    level: float = 0  # decibels from the common loudness
    loops: bool = False


def shatter(material, pitch, dust, seconds, ring=0.07):
    return (0.6 * thump(pitch / 6, 0.16) + struck(material, pitch / 2, 2 * ring) + 0.7 * puff(dust, 0.7 * seconds)
            + (0.6 * debris(material, pitch, 14, seconds, ring) >> 0.03))


def pour(pitch):
    return 0.4 * thump(120, 0.12) + noise(0.6, (pitch, pitch / 3)).decay(0.015, 3) + 0.4 * crackle(pitch, 40, 0.5)


def checkpoint(notes):
    flag = whoosh((500, 1600), 0.3).flutter(22)
    return (0.4 * flag + tune(STRING, notes, 0.085, 0.6) + (0.15 * glitter(5, 0.3) >> 0.25)).room()


def finish_star(notes, twinkles):
    return (0.4 * thump(150, 0.12) + tune(BELL, notes, 0.04, 0.6) + 0.2 * glitter(twinkles, 0.35)).room()


def warp(start, end):
    swirl = tone(0.42, (start, end), ROUND, (24, 0.12)) + 0.5 * tone(0.42, (1.5 * start, 1.5 * end), SINE, (19, 0.1))
    return (swirl.swell(0.25) + 0.4 * whoosh((2 * start, 2 * end), 0.42)).room(0.4, 0.3)


def victory():
    calls = (("A4", 0, 0.12), ("D5", 0.13, 0.12), ("F#5", 0.26, 0.12), ("A5+F#5", 0.39, 0.25), ("F#5+D5", 0.65, 0.12),
             ("B5+E5", 0.78, 0.25), ("D6+A5+F#5+D4", 1.04, 0.8))
    drums = mix(thump(95, 0.3) >> start for start in (0, 0.39, 0.78, 0.91, 1.04))
    return (0.6 * mix(horn(chord, seconds) >> start for chord, start, seconds in calls) + 0.4 * drums
            + 0.4 * tune(STRING, "A4 D5 F#5 A5 - F#5 B5 - D6", 0.13) + (0.25 * glitter(12, 0.7) >> 1.04)).room(0.7)


def defeat():
    sighs = mix(horn(note, 0.27).low((500, 2200, 600)) >> 0.28 * i for i, note in enumerate(("F#4", "E4", "D4")))
    last = tone(0.8, (hertz("B3"), hertz("B3"), hertz("A3")), BRASS, (6, 0.025)).low((600, 2000, 900, 400))
    return (sighs + (last.fade(0.03, 0.4) >> 0.84) + 0.3 * tune(MARIMBA, "D3 A2 F#2 B2", 0.28)).room()


def engine():
    strokes = mix((0.65 if i % 2 else 1) * (thump(88 if i % 2 else 76, 0.09) + 0.6 * puff(520, 0.07)
                                            + 0.15 * struck(METAL, 700, 0.04)) >> i / 15 for i in range(24))
    return strokes.folded(1.6) + 0.2 * tone(1.6, 120, BRASS) + 0.12 * noise(1.8, 900).looped(1.6)


def thrust(pitch, seconds, throb):
    """A jet's steady roar. `throb` and `pitch` must fit a whole number of times into `seconds`."""
    roar = noise(seconds + 0.2, 5 * pitch, 0.7) + 0.3 * noise(seconds + 0.2, 22 * pitch)
    return (roar.looped(seconds) + 0.2 * tone(seconds, pitch, BRASS)).flutter(throb, 0.4)


HEROINE = {
    "step1": Effect(lambda: puff(900, 0.07) + 0.5 * thump(150, 0.06), -12),
    "step2": Effect(lambda: puff(1150, 0.065) + 0.5 * thump(178, 0.055), -12),
    # A jump is silent while the last one still sounds, so these are shorter than her quickest hop.
    "pomi_jump1": Effect(lambda: voice("au", (470, 640, 700), 0.15) + 0.4 * whoosh((600, 2000), 0.2), -5),
    "pomi_jump2": Effect(lambda: voice("ia", (540, 720, 680), 0.16) + 0.4 * whoosh((700, 2400), 0.2), -5),
    "pomi_fall": Effect(lambda: voice("uaaao", (680, 800, 700, 560, 400), 1.3, (7.5, 0.04))
                        + 0.4 * whoosh((500, 1500), 1.3, 0.6), -4),
    "ground_hit": Effect(lambda: thump(80, 0.3) + puff((900, 250), 0.25) + (0.3 * boing((260, 150), 0.35) >> 0.06)),
    "die_1": Effect(lambda: 0.7 * struck(WOOD, 330, 0.12) + (voice("aou", (780, 700, 430), 0.42) >> 0.04)),
    "die_2": Effect(lambda: 0.7 * thump(140, 0.12) + (voice("ai", (620, 900, 760), 0.3) >> 0.03)
                    + (0.25 * tune(GLASS, "B6 F#6 B6 F#6", 0.08, 0.15) >> 0.3)),
    "die_3": Effect(lambda: voice("u", (700, 740), 0.12) + (voice("ou", (560, 540, 400), 0.36) >> 0.17)
                    + 0.5 * blip(500, 150, 0.12)),
    "slide1": Effect(lambda: noise(0.45, (1900, 800), 1.5).swell(0.2) + 0.25 * crackle(1500, 14, 0.35), -9),
    "slide2": Effect(lambda: noise(0.5, (1300, 1700, 700), 1.5).swell(0.25) + 0.25 * crackle(1100, 16, 0.4), -9),
    "bomb_throw1": Effect(lambda: whoosh((300, 900, 500), 0.26) + 0.25 * blip(220, 440, 0.14), -4),
    "bomb_throw2": Effect(lambda: whoosh((380, 1100, 450), 0.3) + 0.25 * blip(260, 560, 0.12), -4),
    "throw_projectile1": Effect(lambda: whoosh((3200, 1100), 0.18, 0.2) + 0.1 * struck(GLASS, 2350, 0.15), -5),
    "throw_projectile2": Effect(lambda: whoosh((1500, 3400, 1300), 0.2, 0.3) + 0.1 * struck(GLASS, 2640, 0.15), -5),
    "throw_projectile3": Effect(lambda: whoosh((2800, 1000), 0.36, 0.2).flutter((34, 20), 0.9)
                                + 0.1 * struck(GLASS, 1980, 0.2), -5),
    "jetpack": Effect(lambda: thrust(110, 1.5, 26), -1, loops=True),
    "checkpoint_return": Effect(lambda: (0.6 * whoosh((400, 3000), 0.35, 0.7) + (0.7 * blip(300, 900) >> 0.25)
                                         + 0.6 * tune(BELL, "D5 E5 F#5 A5 B5 D6+A6", 0.05)).room()),
}

BLASTS = {
    "explosion1": Effect(lambda: blast(70, 1.0) + (0.2 * debris(STONE, 700, 9, 0.6) >> 0.15), 3),
    "explosion2": Effect(lambda: blast(58, 1.2) + (0.25 * crackle(1400, 18, 0.7) >> 0.1), 3),
    "explosion3": Effect(lambda: blast(84, 0.85) + (0.2 * debris(WOOD, 520, 8, 0.5) >> 0.15), 3),
    "explosion4": Effect(lambda: blast(76, 0.6) + (0.7 * blast(54, 1.0) >> 0.11), 3),
    "small_explosion": Effect(lambda: blast(140, 0.35) + 0.5 * blip(250, 700), -2),
    "bomb_connected": Effect(lambda: blip(700, 180, 0.1) + 0.7 * puff((1800, 500), 0.09, 3)
                             + (0.4 * blip(280, 520, 0.06) >> 0.07)),
    "activation_mine": Effect(lambda: struck(METAL, 900, 0.06)
                              + mix(0.7 * horn("B5", 0.07, HOLLOW) >> 0.07 + 0.1 * i for i in range(3)), -3),
    "fall_bomb": Effect(lambda: tone(0.9, (1700, 1350, 700), ROUND, (9, 0.006)).swell(0.25)
                        + 0.3 * whoosh((1700, 700), 0.9) + 0.5 * blip(200, 420), -7),
    "time_bomb_activation": Effect(lambda: mix(0.7 * struck(METAL, 800 + 70 * i, 0.04) >> 0.04 * i for i in range(5))
                                   + (struck(BELL, hertz("E6"), 0.4) >> 0.22), -2),
    "tick_bomb_timer": Effect(lambda: struck(WOOD, 1250, 0.08) + 0.3 * horn("E6", 0.06, HOLLOW), -5),
    "rocket": Effect(lambda: 0.6 * blast(110, 0.3) + noise(1.1, (350, 1100, 2200), 1.2).swell(0.25).flutter(31, 0.3)
                     + 0.15 * tone(1.1, (300, 1300), ROUND).swell()),
    # The exit rocket plays this once, so it swells and recedes.
    "rocket_loop": Effect(lambda: (thrust(80, 3.5, 18).low((1500, 4000, 2500, 500))
                                   + 0.1 * tone(3.5, (220, 660), ROUND, (6, 0.01))).fade(0.3, 1.8)),
    "fire_ignite": Effect(lambda: noise(0.7, (200, 900, 400), 0.8).swell(0.18) + 0.4 * crackle(2000, 16, 0.8), -3),
    "fire_out": Effect(lambda: noise(0.6, (4200, 2200)).decay(0.02, 3) + 0.4 * puff(400, 0.15), -7),
}

BREAKAGE = {
    "destroy_ice1": Effect(lambda: shatter(GLASS, 2300, 3800, 0.4, 0.16).room(0.3), -1),
    "destroy_ice2": Effect(lambda: shatter(GLASS, 2800, 3200, 0.45, 0.13).room(0.3), -1),
    "destroy_sand1": Effect(lambda: pour(2000), -3),
    "destroy_sand2": Effect(lambda: pour(1500), -3),
    "destroy_brick1": Effect(lambda: shatter(STONE, 820, 1300, 0.5), -1),
    "destroy_brick2": Effect(lambda: shatter(STONE, 980, 1100, 0.45), -1),
    "destroy_rock1": Effect(lambda: shatter(STONE, 430, 600, 0.65) + 0.3 * crackle(1500, 10, 0.2)),
    "destroy_rock2": Effect(lambda: shatter(STONE, 510, 480, 0.7) + 0.3 * crackle(1200, 12, 0.25)),
    "destroy_wood1": Effect(lambda: shatter(WOOD, 560, 1500, 0.4, 0.1) + crackle(1900, 8, 0.08), -1),
    "destroy_wood2": Effect(lambda: shatter(WOOD, 680, 1200, 0.45, 0.09) + crackle(1500, 9, 0.1), -1),
    "destroy_steel": Effect(lambda: shatter(METAL, 620, 1800, 0.45, 0.25), -1),
    "destroy_clay": Effect(lambda: shatter(WOOD, 1400, 2100, 0.35, 0.06), -1),
    "crumble": Effect(lambda: debris(STONE, 620, 18, 0.45, 0.05) + 0.7 * whoosh((900, 350), 0.5, 0.2), -3),
    "balloon_pop": Effect(lambda: puff(1500, 0.06, 0.5) + blip(900, 250, 0.06)
                          + (0.2 * boing((700, 1300), 0.22, 38) >> 0.04), -2),
    "cut_rope1": Effect(lambda: puff(3000, 0.05) + (0.8 * struck(STRING, 196, 0.3) >> 0.02)
                        + 0.3 * whoosh((900, 2600), 0.2), -2),
    "cut_rope2": Effect(lambda: puff(2500, 0.06) + (0.8 * struck(STRING, 247, 0.26) >> 0.025)
                        + 0.3 * whoosh((2400, 800), 0.22), -2),
    "destroy_finish_door": Effect(lambda: shatter(WOOD, 400, 800, 0.6, 0.12)
                                  + (0.6 * tune(BELL, "A5 D6 F#6+A6", 0.1, 0.7).room() >> 0.35), 1),
    "metall_cell_destroyed": Effect(lambda: struck(METAL, 290, 0.7) + 0.6 * thump(110, 0.15)
                                    + 0.6 * debris(METAL, 1100, 9, 0.55, 0.22)),
}

KNOCKS = {
    "hit_wood": Effect(lambda: struck(WOOD, 240, 0.16) + 0.4 * puff(1100, 0.04)),
    "hit_steel": Effect(lambda: struck(METAL, 410, 0.4) + 0.4 * puff(2200, 0.03)),
    "hit_barrel": Effect(lambda: struck(METAL, 150, 0.35) + 0.5 * thump(120, 0.15) + 0.3 * puff(900, 0.04)),
    "hit_rock": Effect(lambda: struck(STONE, 300, 0.1) + 0.6 * puff(900, 0.07), -2),
    "hit_brick": Effect(lambda: struck(STONE, 520, 0.08) + 0.5 * puff(1500, 0.06), -2),
    "hit_ice": Effect(lambda: struck(GLASS, 1900, 0.18) + 0.5 * crackle(3000, 4, 0.06), -4),
    "hit_sand": Effect(lambda: puff((1400, 600), 0.15) + 0.4 * thump(130, 0.08), -4),
    "havy_rock": Effect(lambda: thump(66, 0.35) + struck(STONE, 170, 0.2) + 0.7 * puff(420, 0.25)
                        + 0.2 * debris(STONE, 700, 5, 0.25), -1),
    "metall_item_fall": Effect(lambda: mix(0.55 ** i * struck(METAL, 520 + 45 * i, 0.25) >> start
                                           for i, start in enumerate((0, 0.12, 0.2)))),
    "projectile_hit_simple2": Effect(lambda: struck(WOOD, 430, 0.09) + 0.6 * puff(1700, 0.05)
                                     + 0.25 * boing(300, 0.16, 45), -2),
    "projectile_hit_metall": Effect(lambda: struck(METAL, 1350, 0.32) + 0.2 * tone(0.25, (2900, 1900)).decay(), -3),
    "projectile_bounce": Effect(lambda: boing((330, 720), 0.18, 30) + 0.5 * struck(WOOD, 600, 0.04), -2),
}

CONTRAPTIONS = {
    "access_allowed": Effect(lambda: 0.6 * struck(WOOD, 700, 0.05) + (tune(BELL, "A5 E6", 0.1) >> 0.04), -2),
    "access_denied": Effect(lambda: horn("F#3+G3", 0.13, HOLLOW) + (horn("D3+D#3", 0.26, HOLLOW) >> 0.16)
                            + 0.5 * debris(METAL, 900, 3, 0.15), -2),
    "switch_click": Effect(lambda: struck(METAL, 760, 0.05) + (struck(WOOD, 340, 0.1) >> 0.06), -3),
    "door_open": Effect(lambda: struck(METAL, 600, 0.08) + noise(0.55, (220, 520), 2).flutter(24).swell()
                        + (0.7 * thump(110, 0.16) >> 0.48), -2),
    "batut1": Effect(lambda: boing((150, 330, 420), 0.55) + 0.5 * thump(100, 0.1), -1),
    "batut2": Effect(lambda: boing((180, 420, 500), 0.5, 21) + 0.5 * thump(115, 0.1), -1),
    "car_engine": Effect(engine, -3, loops=True),
    "geyzer": Effect(lambda: 0.5 * bubbles(14, 0.8) + noise(1.3, (500, 2200, 2600, 1800), 0.8).swell(0.22)
                     + 0.4 * whoosh((150, 300), 0.7, 0.2), -1),
    "flower_attack_1": Effect(lambda: 0.6 * voice("ao", (130, 190, 110), 0.16, (35, 0.1))
                              + (struck(WOOD, 520, 0.07) + puff(1900, 0.06) + thump(130, 0.1) >> 0.12)
                              + (0.5 * blip(380, 140, 0.14) >> 0.3)),
    "portal_enter1": Effect(lambda: warp(1000, 260), -4),
    "portal_enter2": Effect(lambda: warp(1250, 330), -4),
    "portal_exit1": Effect(lambda: warp(280, 1100) + (0.6 * blip(400, 1000) >> 0.1), -4),
    "portal_exit2": Effect(lambda: warp(350, 1400) + (0.6 * blip(500, 1250) >> 0.12), -4),
    "portal_close": Effect(lambda: (tone(0.5, (700, 500, 110), HOLLOW).flutter((10, 40), 0.8).swell(0.5)
                                    + (0.8 * blip(600, 160) >> 0.45)).room(), -2),
    "checkpoint_1": Effect(lambda: checkpoint("D5 F#5 A5 D6"), -1),
    "checkpoint_2": Effect(lambda: checkpoint("A4 D5 E5 A5"), -1),
    "checkpoint_3": Effect(lambda: checkpoint("F#5 E5 A5 B5"), -1),
    "checkpoint_4": Effect(lambda: checkpoint("B4 E5 B5 A5+D6"), -1),
    "rabbit": Effect(lambda: mix(voice("i", (1000 + rise, 1500 + rise, 1300), 0.1) >> rise / 1100
                                 for rise in (0, 150, 300)), -5),
}

PICK_UPS = {
    "pickup_coin": Effect(lambda: tune(BELL, "A6 D7", 0.045, 0.22) + 0.25 * struck(METAL, 2100, 0.06), -7),
    "pickup_crystal": Effect(lambda: tune(GLASS, "F#6 B6 E7", 0.045, 0.35).room(0.4, 0.35), -5),
    "pickup_star": Effect(lambda: (tune(BELL, "A5 D6 F#6 A6", 0.055) + 0.2 * glitter(6, 0.35)).room(), -2),
    "pickup_key": Effect(lambda: (0.5 * debris(METAL, 2300, 5, 0.14, 0.12)
                                  + (tune(BELL, "E5 B5 - E6+B6", 0.07, 0.5) >> 0.06)).room(), -1),
    "pickup_ammo": Effect(lambda: 0.6 * whoosh((1800, 4200), 0.14) + (tune(METAL, "B5 E6", 0.07, 0.2) >> 0.04), -4),
    "pickup_bomb": Effect(lambda: blip(180, 420, 0.1) + (tune(MARIMBA, "D5 A5", 0.07, 0.25) >> 0.05), -3),
    "pickup_pack": Effect(lambda: debris(METAL, 800, 3, 0.12) + (tune(BELL, "D6 A6", 0.08) >> 0.38)
                          + tone(0.45, (110, 440), BRASS).flutter((14, 36)).swell(0.7), -1),
}

BOOSTERS = {
    "booster_use_1": Effect(lambda: (tone(0.35, (300, 1200), HOLLOW, (20, 0.05)).swell(0.7)
                                     + (0.7 * tune(BELL, "D6+A6", 0, 0.5) >> 0.28)).room(), -1),
    "booster_use_2": Effect(lambda: (0.6 * whoosh((500, 3500), 0.35, 0.7)
                                     + tune(MARIMBA, "E5 F#5 A5 B5 D6 E6+B6", 0.055)).room(), -1),
    "booster_lose_unit": Effect(lambda: tune(MARIMBA, "B5 E5", 0.09, 0.25) + 0.4 * blip(700, 300, 0.15), -2),
    # By booster id: crystals, boots, blast shield, blow shield, speed, ammunition, returns, flags, fuel, navigator.
    "booster_effect_0": Effect(lambda: (tune(GLASS, "D6 A6 E6 B6 F#6 D7", 0.06) + 0.4 * glitter(12, 0.6)).room(), -2),
    "booster_effect_1": Effect(lambda: boing((200, 500, 900), 0.5, 13) + whoosh((600, 1800), 0.5).flutter(11, 0.9)
                               + (0.5 * tune(BELL, "B5 D6", 0.08) >> 0.35), -1),
    "booster_effect_2": Effect(lambda: (horn("D4+A4+E5", 0.6, ROUND).flutter(15) + puff((3500, 900), 0.5)).room(), -1),
    "booster_effect_3": Effect(lambda: (struck(METAL, 294, 0.9).flutter(7, 0.4) + 0.6 * boing(440, 0.3)).room(), -1),
    "booster_effect_4": Effect(lambda: mix(0.6 * struck(WOOD, 500 + 60 * i, 0.05) >> 0.04 * i for i in range(8))
                               + (whoosh((700, 4000), 0.35, 0.3) + 0.5 * blip(600, 2200, 0.3) >> 0.28), -2),
    "booster_effect_5": Effect(lambda: debris(METAL, 1200, 7, 0.25) + (thump(140, 0.12) >> 0.28)
                               + (tune(MARIMBA, "A4 A5", 0.08) >> 0.3), -2),
    "booster_effect_6": Effect(lambda: (tune(STRING, "A5 F#5 D5 F#5 A5 D6", 0.07) + 0.2 * glitter(4, 0.5)).room(), -2),
    "booster_effect_7": Effect(lambda: (tune(BELL, "D5 A5 - - D6 A6", 0.07)
                                        + 0.5 * whoosh((500, 1800), 0.5).flutter(20)).room(), -2),
    "booster_effect_8": Effect(lambda: mix(blip(170 + 45 * i, 380 + 90 * i, 0.09) >> 0.09 * i for i in range(5))
                               + (0.6 * struck(BELL, hertz("A6"), 0.45) >> 0.48), -2),
    "booster_effect_9": Effect(lambda: mix(0.5 ** i * tune(GLASS, "E6 B6", 0.05, 0.4) >> 0.24 * i
                                           for i in range(3)).room(0.6, 0.3), -3),
}

SCREENS = {
    "click_button": Effect(lambda: blip(520, 900, 0.055) + 0.5 * struck(WOOD, 1000, 0.04), -6),
    "pop_up": Effect(lambda: blip(260, 760, 0.12) + (0.5 * blip(600, 1250, 0.09) >> 0.07)
                     + 0.25 * whoosh((600, 2200), 0.2), -4),
    "whoosh": Effect(lambda: whoosh((400, 2200, 1200), 0.35, 0.5) + 0.08 * glitter(3, 0.25), -6),
    "calculate": Effect(lambda: struck(BELL, hertz("A6"), 0.05) + 0.4 * struck(WOOD, 880, 0.03), -11),
    "star_1": Effect(lambda: finish_star("A5 D6", 3)),
    "star_2": Effect(lambda: finish_star("D6 F#6", 6)),
    "star_3": Effect(lambda: finish_star("D6 F#6 A6 D7", 12)),
    "victory_2": Effect(victory, 2),
    "defeat": Effect(defeat, -1),
    "achievement": Effect(lambda: (tune(BELL, "D5 A5 F#5 B5 - A5+D6+F#6", 0.09, 0.7)
                                   + (0.6 * horn("D5+F#5+A5", 0.55) >> 0.45)).room(0.6)),
    "buy_item": Effect(lambda: struck(WOOD, 420, 0.07) + 0.35 * debris(METAL, 2400, 9, 0.35, 0.1)
                       + (tune(BELL, "D6+F#6+D7", 0, 0.65) >> 0.11), -1),
    "not_enough_money": Effect(lambda: tune(MARIMBA, "E4 B3", 0.15, 0.25) + 0.6 * horn("E4", 0.12, HOLLOW)
                               + (0.6 * tone(0.3, (247, 220), HOLLOW).fade(0.01, 0.2) >> 0.15), -2),
    "present": Effect(lambda: (blip(240, 800) + (0.7 * tune(BELL, "B5 A5 B5 E6", 0.08) >> 0.08)
                               + 0.15 * glitter(6, 0.5)).room(), -2),
    "help_game": Effect(lambda: (tune(MARIMBA, "F#5 B5", 0.11) + (0.3 * struck(BELL, 1976, 0.5) >> 0.11)).room(), -3),
    "CloudShop": Effect(lambda: 0.6 * whoosh((400, 1300), 0.4)
                        + mix(blip(350 * 1.25 ** i, 650 * 1.25 ** i) >> 0.08 * i for i in range(4)), -4),
    "gate_open2": Effect(lambda: noise(0.75, (260, 620, 380), 1.5).flutter((16, 30, 12), 0.5).swell(0.25)
                         + 0.3 * whoosh((900, 2000), 0.5) + 0.4 * debris(WOOD, 380, 7, 0.55), -4),
    "binoculars1": Effect(lambda: tone(0.25, (380, 900), HOLLOW).flutter(45).swell(0.6)
                          + (0.7 * struck(WOOD, 1200, 0.05) >> 0.23), -6),
    "binoculars2": Effect(lambda: tone(0.3, (440, 700, 620, 1050), HOLLOW).flutter(38).swell(0.6)
                          + (0.7 * struck(WOOD, 1400, 0.05) >> 0.28), -6),
    "remove_binoculars": Effect(lambda: tone(0.22, (880, 340), HOLLOW).flutter(45).swell(0.3)
                                + (0.7 * struck(WOOD, 620, 0.06) >> 0.19), -6),
}

EFFECTS = HEROINE | BLASTS | BREAKAGE | KNOCKS | CONTRAPTIONS | PICK_UPS | BOOSTERS | SCREENS
