"""Boosters, special items, achievements, the map's hints and the arrows that point the way."""
from motifs import *

STAGE = 2


def tile(ramp, *picture):
    """A booster: its picture on a rounded square, 100 pixels wide."""
    return [plate(0, 0, 100, 100, ramp, rays(50, 50), glow(50, 48, 46, WHITE, 0.6), r=22, line=3.5, shade=6), picture]


def rays(x, y):
    return fill("".join(polygon([(x, y), polar(x, y, 90, a), polar(x, y, 90, a + 18)]) for a in range(0, 360, 36)),
                WHITE, 0.18)


def tag(text, x=74, y=79):
    return letters(text, x, y, 1.1, WHITE, 3.5)


def shield(ramp, *mark):
    outline = "M50 13Q64 23 80 23C82 58 72 76 50 88C28 76 18 58 20 23Q36 23 50 13Z"
    return [solid(outline, STEEL, line=3.5, shade=3), group(solid(outline, ramp, line=2.5), at=(10, 10), scale=0.8),
            mark]


def winged_boot():
    feathers = [flat(leaf((42, 52), tip, 13), WHITE, 2.5) for tip in ((12, 56), (8, 40), (13, 24))]
    return [solid("M36 24H62V52Q86 56 86 76H34Q32 50 36 24Z", RED, stroke("M54 40H62M54 48H62", GOLD.light, 3),
                  shine(73, 62, 6, 2.5, 25),
                  line=3.5, shade=4), plate(29, 15, 40, 17, SNOW, r=5, line=3.5),
            plate(28, 71, 62, 14, GOLD, r=4, line=3.5), feathers, ball(42, 52, 4.5, GOLD, line=2.5)]


def helmet():
    return [solid("M20 70C18 26 82 26 80 70Z", GOLD, shine(33, 51, 7, 3, -55), line=3.5, shade=5),
            plate(41, 31, 18, 32, GOLD, r=5, line=3),
            plate(10, 65, 80, 17, GOLD, r=7, line=3.5), stamp("Elements/stone_small", 72, 23, 0.4, turn=20),
            stroke("M50 23L44 17M56 13L54 8", WHITE, 3.5)]


def compass():
    needle = [flat(polygon([(50, 29), (58, 54), (42, 54)]), RED.base, 2),
              flat(polygon([(50, 79), (58, 54), (42, 54)]), SKY.base, 2)]
    return [tube(circle(50, 17, 6), GOLD.base, 3.5, 2.5), ball(50, 54, 33, GOLD, line=3.5, gloss=0),
            flat(circle(50, 54, 26), PAPER.light, 2),
            fill(star(50, 54, 24, 6, 4), PAPER.shade), group(needle, turn=40, about=(50, 54)),
            ball(50, 54, 3, GOLD, line=2)]


def boosters():
    return (
        tile(PURPLE, stamp("UI/icon_crystal", 28, 40, 0.42, turn=-22), stamp("UI/icon_crystal", 73, 36, 0.42, turn=22),
             stamp("UI/icon_crystal", 49, 56, 0.68), tag("+", 77, 78), sparkle(50, 16, 8)),
        tile(BLUE, winged_boot()),
        tile(ORANGE, shield(SKY, flame(50, 57, 13, 0.1, 2.3, 2))),
        tile(SKY, helmet()),
        tile(GREEN, stroke("M10 36H30M8 52H22M12 68H26", WHITE, 4.5), stamp("Pomi/run_1", 48, 88, 0.44, turn=8),
             flat(bolt(80, 70, 16), GOLD.base, 2.5)),
        tile(RED, stamp("Items/bomb_0", 37, 44, 0.68), stamp("Items/projectile_0", 66, 64, 0.6)),
        tile(TEAL, stamp("UI/icon_checkpoint", 48, 47, 0.78), tag("+2", 69)),
        tile(GOLD, stamp("UI/icon_checkpoint", 35, 39, 0.6), stamp("UI/icon_checkpoint", 61, 50, 0.66), tag("x2", 69)),
        tile(SUIT, stamp("UI/icon_jetpack", 44, 47, 0.8), tag("x2", 69)),
        tile(PINK, compass()))


def specials():
    return (
        [stamp("Elements/ad_pickup", 44, 44, 0.76), stamp("UI/icon_crystal", 73, 75, 0.52)],
        [stamp("UI/icon_checkpoint", 44, 48, 0.95), ball(74, 74, 21, GREEN, line=3.5, gloss=0),
         letters("+1", 73, 74, 0.95)],
        [stamp("UI/icon_map", 46, 44, 0.9), ball(71, 72, 24, RED, line=3.5, gloss=0),
         stamp("UI/icon_restart", 71, 71, 0.4)])


def medal(ramp, *picture):
    """An achievement, 128 pixels wide; its picture is drawn about (0, 0)."""
    tail = solid(polygon([(30, 84), (58, 100), (42, 124), (35, 111), (17, 112)], 2), RED, line=3, shade=4)
    return [tail, group(tail, at=(128, 0), scale=(-1, 1)), solid(star(64, 58, 56, 50, 16, 4), GOLD, line=3, shade=5),
            solid(circle(64, 58, 42), ramp, rays(64, 58), glow(64, 56, 40, WHITE, 0.6), line=2.5, shade=0, light=0),
            group(picture, at=(64, 58))]


def smashed(block, debris):
    chips = [stamp(f"Effects/debris_{debris}_{i}", x, y, 0.42)
             for i, (x, y) in enumerate(((2, -30), (30, -2), (28, -27)))]
    return [stamp(f"Elements/{block}", -6, 7, 0.48, turn=-10), burst(14, -13, 17, 2), chips]


def achievements():
    strands = [tube(path, ROPE.base, 7, 2.5) + stroke(path, ROPE.shade, 1.5)
               for path in ("M-12 -37Q-14 -22 -8 -11", "M-14 14Q-18 24 -12 37")]
    return (
        medal(SKY, stamp("Elements/exit_open", -2, 33, 0.27), burst(22, 17, 17, 2)),
        medal(SUIT, smashed("block_ice", "ice")),
        medal(TEAL, smashed("block_sand", "sand")),
        medal(BLUE, smashed("block_brick", "brick")),
        medal(GREEN, strands, stroke("M-36 2H-12", WHITE, 4), stamp("Items/projectile_0", 12, 0, 0.56)),
        medal(BLUE, stamp("Elements/balloon_yellow", 15, 4, 0.42, turn=18),
              stamp("Elements/balloon", -11, 0, 0.52, turn=-14), burst(24, -20, 13, 2)),
        medal(SUIT, group(stamp("Elements/rocket_flame_0", 26, 0, 0.32), stamp("Elements/rocket", -6, 0, 0.5),
                          turn=135)),
        medal(RED, burst(0, 0, 41), stamp("Items/bomb_0", 0, -3, 0.6)),
        medal(TEAL, stamp("Elements/portal_2", 0, 0, 0.37), sparkle(-31, -12, 8), sparkle(31, 14, 8)),
        medal(PINK, stamp("Elements/rabbit_1", 0, 50, 0.72), stamp("Effects/heart", 29, -6, 0.5)))


def hints():
    """160 pixels square."""
    stars = [stamp("UI/icon_star", x, y, 0.5, turn=turn) for x, y, turn in ((36, 44, -22), (124, 44, 22), (80, 27, 0))]
    halo = glow(80, 80, 80, GOLD.light)
    play = [ball(118, 118, 30, RED), stamp("UI/icon_play", 120, 118, 0.42)]
    return {
        "level_general_icon": [stamp("Map/level_done", 80, 102, 1.12), letters("1", 79, 95, 2.1, WHITE, 3), stars],
        "level_additional_icon": [halo, stamp("Map/level_special", 72, 72, 1.3), stamp("Elements/cage_closed", 118, 156, 0.48)],
        "walkthrough_icon": [halo, stamp("UI/icon_map", 72, 70, 1.4), play],
        "bonus": [halo, stamp("Map/gift", 80, 80, 1.75), sparkle(22, 34, 13)],
        "shop_icon": [halo, stamp("UI/icon_shop", 80, 72, 1.4), stamp("Items/bomb_0", 30, 124, 0.6),
                      stamp("Items/projectile_0", 130, 128, 0.6)],
        "videoads_icon": [halo, stamp("UI/icon_video", 74, 68, 1.4), stamp("UI/icon_crystal", 122, 120, 0.72)],
    }


def pointing_up(part):
    """The game turns an arrow as if it pointed up."""
    return group(part, turn=-90, about=(40, 40))


def draw():
    for family, pictures in (("booster", boosters()), ("special", specials())):
        for number, picture in enumerate(pictures):
            save(f"Items/{family}_{number}", 100, 100, picture)
    for number, picture in enumerate(achievements(), 1):
        save(f"Icons/achievement_{number}", 128, 128, picture)
    for name, picture in hints().items():
        save(f"Icons/{name}", 160, 160, picture)
    for name, ramp in (("navigator", GOLD), ("destination", GREEN), ("target", SKY), ("white", SNOW)):
        save(f"Icons/arrow_{name}", 80, 80,
             pointing_up(solid(arrow(40, 40, 70, 68, 6), ramp, shine(24, 33, 11, 2.2, 0), line=4, shade=5)))
        pin = solid("M40 75C30 60 16 48 16 29A24 24 0 0 1 64 29C64 48 50 60 40 75Z", ramp, line=4, shade=5)
        save(f"Icons/marker_{name}", 80, 80, pin, flat(circle(40, 29, 10), WHITE, 3), shine(26, 17, 6, 2.5, -45))
    save("Icons/arrow_danger", 80, 80,
         pointing_up(solid(circle(32, 40, 27) + polygon([(46, 17), (77, 40), (46, 63)], 4), RED, line=4, shade=5)),
         flat(bolt(40, 46, 17), GOLD.light, 2))
