"""The panels, buttons and small furniture that every screen is made of."""
from kit import *
from ui_icons import ICONS, gold_star, shrunk

EDGE = 3.5
SKY = Ramp("#a5e4ff", "#45aef0", "#2b78c4")
AMBER = Ramp("#ffe88a", "#ffb627", "#d97a16")
LEAF = Ramp("#b8ee66", "#62bd36", "#37873a")
GREY = Ramp("#dcd8d4", "#aca6a6", "#7d7782")
BUTTONS = {"green": LEAF, "gold": AMBER, "red": RED, "blue": SKY, "grey": GREY}
TROUGH = Ramp("#8a5a40", "#6b4232", "#553328")


def sunken(path, ramp, line=0, ink=INK):
    """A hollow: the shade lies along its top."""
    return flat(path, ramp.shade, line, ink) + clip(path, group(fill(path, ramp.base), at=(0, 4)))


def raised(shape, ramp, lip, gloss):
    """A key that stands `lip` pixels proud. `shape(inset, lift)` is its outline, shrunk and with its foot raised."""
    face = linear(mix(ramp.base, ramp.light, 0.45), ramp.base)
    return group(group(flat(shape(0, 0), INK, EDGE), at=(0, 3), opacity=0.22), flat(shape(0, 0), ramp.shade, EDGE),
                 fill(shape(0, lip), ramp.light), fill(shape(2.5, lip - 2), face), gloss)


def button(ramp):
    def shape(inset, lift):
        return rect(4 + inset, 4 + inset, 152 - 2 * inset, 61 - lift - 2 * inset, 20 - inset)

    return raised(shape, ramp, 7, [fill(rect(11, 9, 138, 18, 10), WHITE, 0.2), shine(18, 15, 6, 3, -35, 0.85)])


def round_button(ramp):
    def shape(inset, lift):
        return ellipse(48, 46.5 - lift / 2, 42.5 - inset - lift / 6, 42.5 - inset - lift / 2)

    return raised(shape, ramp, 7,
                  [fill("M15 40A33.5 33.5 0 0 1 81 40Q48 30 15 40Z", WHITE, 0.2), shine(26, 20, 8, 3.5, -42, 0.85)])


def panel(frame):
    studs = [solid(circle(x, y, 6.5), GOLD, line=2.5, light=1.5, shade=3) for x in (23, 217) for y in (23, 209)]
    return group(fill(rect(1, 10, 238, 230, 40), INK, 0.28),
                 solid(rect(4, 4, 232, 224, 35), frame, line=4, light=4, shade=6),
                 sunken(rect(19, 19, 202, 193, 24), Ramp(WHITE, "#fff3d6", PAPER.shade), 2.5), studs)


def banner(ramp):
    tail = "M62 26H6L21 53L6 80H62Z"
    left = group(solid(tail, Ramp(ramp.base, mix(ramp.base, ramp.shade, 0.6), ramp.shade), line=EDGE),
                 flat("M38 66H62V80Z", mix(ramp.shade, INK, 0.5), 2))
    return group(left, group(left, at=(360, 0), scale=(-1, 1)),
                 solid(rect(36, 5, 288, 62, 10), ramp, stroke("M30 13H330M30 57H330", GOLD.light, 2, 0.7), line=EDGE,
                       shade=5))


def card(rim):
    return group(fill(rect(2, 8, 116, 112, 20), INK, 0.2), solid(rect(4, 4, 112, 108, 17), rim, line=3, shade=4),
                 fill(rect(10, 10, 100, 94, 12), linear(PAPER.light, PAPER.base)))


def switch(on):
    return group(sunken(rect(4, 6, 96, 44, 22), LEAF if on else GREY, EDGE), group(knob(), at=(50 if on else 0, 1)))


def knob():
    return solid(circle(27, 27, 22), PAPER, stroke(circle(27, 26, 10), PAPER.shade, 3), line=EDGE, shade=5)


def bar(ramp):
    return solid(rect(0, 0, 240, 24, 12), ramp, stroke("M12 7H228", WHITE, 4, 0.45), line=0, light=0, shade=5)


def control(icon=None):
    disc = group(fill(circle(64, 64, 58), "#2a2450", 0.4), stroke(circle(64, 64, 61), INK, 2.5, 0.45),
                 stroke(circle(64, 64, 58), WHITE, 4, 0.85), stroke(arc(64, 64, 49, 195, 255), WHITE, 4, 0.35))
    return group(disc, shrunk(icon, 64, 63, 72) if icon else None)


def rays(x, y, r, colour=WHITE, count=14, opacity=0.9):
    wedges = "".join(polygon([(x, y), polar(x, y, 1.1 * r, 360 * i / count),
                              polar(x, y, 1.1 * r, 360 * (i + 0.5) / count)])
                     for i in range(count))
    return clip(wedges, fill(circle(x, y, r),
                             radial((0, colour, opacity), (0.5, colour, 0.55 * opacity), (1, colour, 0))))


def speech_cloud():
    puffs = "".join(circle(x, y, r) for x, y,
                    r in ((42, 66, 34), (74, 42, 34), (120, 40, 34), (158, 64, 35), (126, 88, 30), (78, 88, 30)))
    return solid(puffs + rect(50, 40, 100, 70) + polygon([(84, 108), (118, 108), (96, 146)], 4), SNOW, line=EDGE)


def draw():
    for name, ramp in BUTTONS.items():
        save(f"UI/button_{name}", 160, 72, button(ramp), slice=(28, 30, 28, 28))
        save(f"UI/round_{name}", 96, 96, round_button(ramp))
    for suffix, frame, cloth in (("", WOOD, LEAF), ("_red", RED, RED), ("_blue", SUIT, SKY)):
        save(f"UI/panel{suffix}", 240, 240, panel(frame), slice=(52, 56, 52, 52))
        save(f"UI/ribbon{suffix}", 360, 86, banner(cloth), slice=(70, 0, 70, 0))
    for name, ramp in (("green", LEAF), ("gold", AMBER), ("blue", SKY), ("white", SNOW)):
        save(f"UI/bar_{name}", 240, 24, bar(ramp), slice=(12, 0, 12, 0))
    for name, icon in (("left", "left"), ("right", "right"), ("jump", "jump"), ("star", "shuriken"), ("bomb", "bomb")):
        save(f"UI/control_{name}", 128, 128, control(ICONS[icon]))
    save("UI/control", 128, 128, control())

    save("UI/inset", 96, 96, sunken(rect(1, 1, 94, 94, 16), Ramp(WHITE, "#f3dcae", "#dcb984")), slice=(20,) * 4)
    save("UI/card", 120, 120, card(Ramp(PAPER.light, PAPER.shade, "#cfa770")), slice=(26, 30, 26, 26))
    save("UI/card_selected", 120, 120, card(LEAF), slice=(26, 30, 26, 26))
    save("UI/field", 96, 52, sunken(rect(3, 3, 90, 46, 12), Ramp(WHITE, WHITE, "#e8dcc8"), 2.5, WOOD.shade),
         slice=(18,) * 4)
    save("UI/tooltip", 96, 64, solid(rect(4, 4, 88, 56, 16), PAPER, line=3, shade=4), slice=(24,) * 4)
    save("UI/pill", 120, 44, fill(rect(2, 2, 116, 40, 20), "#33202c", 0.68),
         stroke(rect(2, 2, 116, 40, 20), PAPER.base, 2.5, 0.9),
         slice=(22, 21, 22, 21))
    save("UI/keycap", 36, 36, flat(rect(2.5, 2.5, 31, 31, 7), "#cdb9a4", 2),
         fill(rect(2.5, 2.5, 31, 26.5, 7), PAPER.light),
         slice=(11, 14, 11, 11))
    for name, ramp in (("tab", WOOD), ("tab_active", Ramp(WHITE, "#fff3d6", PAPER.shade))):
        save(f"UI/{name}", 120, 64, solid(rect(4, 4, 112, 90, 20), ramp, line=EDGE, shade=6), slice=(28, 6, 28, 28))
    save("UI/bar_frame", 256, 40, solid(rect(3, 3, 250, 34, 17), WOOD, line=3, light=2, shade=2),
         sunken(rect(8, 8, 240, 24, 12), TROUGH),
         slice=(20, 19, 20, 19))
    save("UI/slider_track", 240, 24, sunken(rect(3, 3, 234, 18, 9), TROUGH, 3), slice=(12, 11, 12, 11))
    save("UI/knob", 54, 54, knob())
    save("UI/toggle_on", 104, 56, switch(True))
    save("UI/toggle_off", 104, 56, switch(False))
    save("UI/checkbox", 48, 48, sunken(rect(4, 4, 40, 40, 10), Ramp(WHITE, WHITE, PAPER.shade), 3))
    save("UI/close", 64, 64, shrunk(round_button(RED), 32, 32, 64), shrunk(ICONS["cross"], 32, 29, 36))
    save("UI/badge", 40, 40, flat(circle(20, 20, 17), WHITE, 2.5),
         solid(circle(20, 20, 14.5), RED, line=0, light=0, shade=3),
         slice=(19, 19, 19, 19))
    save("UI/cloud", 200, 152, speech_cloud())
    save("UI/rays", 400, 400, rays(200, 200, 200))
    save("UI/glow", 200, 200, glow(100, 100, 100))
    save("UI/star_full", 140, 140, gold_star(70, 76, 70, 5), sparkle(102, 52, 13))
    save("UI/star_empty", 140, 140, sunken(star(70, 76, 70, 38, r=14), Ramp(WHITE, "#c9a578", "#a8825a"), 5, "#8a6244"))
    save("UI/spinner", 96, 96,
         [group(flat(circle(*polar(48, 48, 35, -90 - 30 * i), 7.5 - 0.4 * i), mix(GOLD.base, WHITE, min(i / 8, 1)), 2),
                opacity=1 - 0.07 * i) for i in range(12)])
