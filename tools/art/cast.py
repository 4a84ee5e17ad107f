"""The story's other characters: Pomi's friend Tofu the panda cub, Baron Tusk the boar, and the Baron's airship."""
from kit import *
from motifs import DARK_WOOD, HOLLOW, ROPE, TEAL, ball, drop, gear, rivets
from rig import SOOT

FUR = Ramp(WHITE, "#fffaf2", "#ddd2dc")
PATCH = Ramp("#6c6a88", "#45425e", "#302e46")
HIDE = Ramp("#c9a0a4", "#a2767f", "#7a5468")
SNOUT = Ramp("#ffd0c4", "#f5a49e", "#d4787e")
COAT = Ramp("#b9589a", "#8a2f78", "#5e2060")
GAS_BAG = Ramp("#9a7ab8", "#6c4c90", "#47306a")
MAW = "#7e2438"


def both(*parts):
    """Parts and their mirror image about x = 0."""
    return [parts, group(parts, scale=(-1, 1))]


def _part(path, ramp, *details, shade=6):
    return solid(path, ramp, *details, line=3.5, light=2.5, shade=shade)


def _open_mouth(path, tongue):
    return flat(path, MAW, 1.8) + clip(path, fill(tongue, "#ff8d8d"))


def kerchief():
    """Tofu's, about its knot."""
    return _part("M-30 -8Q0 2 30 -8Q26 12 2 26Q-24 12 -30 -8Z", TEAL,
                 fill(circle(-13, 4, 2.8) + circle(13, 4, 2.8) + circle(1, 14, 2.8), WHITE), shade=4)


def _tofu_face(mood):
    patches = both(group(fill(ellipse(21, 2, 13, 16), PATCH.base), turn=-24, about=(21, 2)))
    if mood == "glad":
        eyes = both(stroke("M14 4Q20 -7 27 4", WHITE, 3.4))
    else:
        r = 3.2 if mood == "scared" else 5.8
        eyes = [[fill(ellipse(x, 0, 7.4, 8.6), WHITE), fill(circle(x - x / 20, -0.5, r), HOLLOW),
                 fill(circle(x - x / 20 - r / 3, -r / 2, r / 2.8), WHITE)] for x in (-20, 20)]
    mouth = {"glad": _open_mouth("M-9 19Q0 22 9 19Q8 32 0 32Q-8 32 -9 19Z", ellipse(0, 32, 7, 6)),
             "happy": stroke("M-9 20Q-4 26 0 19Q4 26 9 20", INK, 2.4),
             "scared": _open_mouth("M-9 32Q-8 20 0 20Q8 20 9 32Q0 35 -9 32Z", ellipse(0, 35, 7, 5)),
             "sad": stroke("M-7 26Q0 19 7 26", INK, 2.4)}[mood]
    worry = [both(stroke("M10 -22L25 -18", PATCH.base, 3)),
             flat(drop(-31, 20, 4), BLUE.light, 1.3, BLUE.shade)] if mood in ("sad", "scared") else None
    return [patches, eyes, both(fill(ellipse(35, 21, 7, 4.5), "#ff9aa4", 0.8)), mouth, worry,
            fill("M-6 10Q0 7 6 10Q5 16 0 17Q-5 16 -6 10Z", HOLLOW)]


def tofu(mood="happy", arms=(25, 25), seated=False, tilt=0):
    """Stands on (0, 0), 150 high. Moods: happy, glad, scared, sad. `arms` are degrees raised, left and right."""
    def arm(side, raised):
        return group(group(_part(ellipse(0, 15 + raised / 20, 10, 21 + raised / 30), PATCH), at=(26, -52),
                           turn=-raised), scale=(side, 1))

    sole = group(_part(ellipse(0, 0, 14, 16), PATCH, fill(ellipse(0, 4, 6.5, 5.5), PINK.base),
                       fill(circle(-6, -6, 2.4) + circle(0, -9, 2.4) + circle(6, -6, 2.4), PINK.base)), at=(27, -22),
                 turn=20)
    skull = blob([(0, -40), (36, -29), (50, 8), (34, 34), (0, 40), (-34, 34), (-50, 8), (-36, -29)])
    sprout = [tube("M0 -38Q-1 -46 3 -50", GREEN.shade, 2.5, 2), flat(leaf((2, -49), (24, -58), 11), GREEN.base, 2.2)]
    head = group(both(_part(circle(35, -32, 15), PATCH, fill(circle(34, -31, 7), PATCH.light))), sprout,
                 _part(skull, FUR), _tofu_face(mood), at=(0, -100), turn=tilt, about=(0, 36))
    return group(None if seated else both(_part(rect(5, -26, 23, 24, 10), PATCH)), _part(ellipse(0, -39, 33, 30), FUR),
                 arm(-1, arms[0]), arm(1, arms[1]), both(sole) if seated else None, group(kerchief(), at=(0, -58)),
                 head,
                 at=(0, 8 * seated))


def top_hat():
    """About the middle of its brim."""
    return [_part("M-28 0L-36 -62Q0 -72 36 -62L28 0Z", IRON, flat(rect(-40, -22, 80, 15), RED.base, 1.8),
                  stroke("M-23 -56L-20 -30", IRON.light, 4)),
            _part("M-52 -8Q0 4 52 -8Q56 6 0 10Q-56 6 -52 -8Z", IRON, shade=4),
            flat(gear(12, -16, 13), GOLD.base, 2), flat(circle(12, -16, 3.5), GOLD.shade, 1.5)]


def baron_head(mood, hat=True, soot=0):
    """About (0, 0), 130 wide. Moods: sly, laughing, alarmed, dazed, sulky."""
    hide, snout = tinted(HIDE, SOOT, soot), tinted(SNOUT, SOOT, soot / 2)
    skull = blob([(0, -46), (38, -36), (56, 0), (62, 30), (34, 56), (0, 60), (-34, 56), (-62, 30), (-56, 0),
                  (-38, -36)])
    bristles = polygon([(50, -8), (72, 2), (60, 10), (78, 24), (62, 28), (70, 44), (46, 42)], 2)
    if mood == "dazed":
        eyes = both(flat(circle(24, -13, 12), WHITE, 2),
                    stroke(curve(polar(24, -13, 0.6 * i, 50 * i) for i in range(16)), INK, 2))
    elif mood == "alarmed":
        eyes = both(flat(ellipse(24, -16, 12, 15), WHITE, 2), fill(circle(22, -15, 3), INK),
                    stroke("M12 -39Q26 -46 40 -34", HOLLOW, 6))
    else:
        brow = "M8 -25L42 -20" if mood == "sulky" else "M7 -16L44 -33"
        eyes = both(flat("M11 -15L39 -25Q42 -3 25 -3Q12 -3 11 -15Z", "#fff3b8", 2), fill(circle(23, -12, 4.6), MAW),
                    fill(circle(21.5, -13.5, 1.5), WHITE), stroke(brow, HOLLOW, 8))
    grin = "M-38 26Q0 38 38 26Q30 52 0 52Q-30 52 -38 26Z"
    gape = "M-38 24Q0 34 38 24Q34 68 0 68Q-34 68 -38 24Z"
    mouth = {"sly": flat(grin, WHITE, 2.2) + clip(grin, stroke("M-20 28v24M-7 28v26M7 28v26M20 28v24", INK, 1.8)),
             "laughing": _open_mouth(gape, ellipse(0, 68, 20, 15))
             + clip(gape, flat(rect(-30, 24, 60, 15), WHITE, 1.4)),
             "alarmed": _open_mouth(ellipse(0, 47, 19, 15), ellipse(0, 62, 14, 10)),
             "dazed": stroke("M-26 42q7 -8 13 0t13 0t13 0t13 0", INK, 3.2),
             "sulky": stroke("M-24 47Q0 32 24 47", INK, 3.4)}[mood]
    monocle = [stroke("M38 -2Q62 20 52 62", GOLD.base, 2), fill(circle(25, -13, 18), BLUE.light, 0.25),
               tube(circle(25, -13, 18), GOLD.base, 3, 1.6)] if hat else None
    return [both(_part("M26 -38Q52 -70 76 -58Q76 -26 50 -14Z", hide,
                       fill("M44 -34Q56 -54 67 -51Q66 -34 52 -25Z", snout.shade)),
                 _part(bristles, tinted(hide, HOLLOW, 0.45))),
            _part(skull, hide, shade=9), mouth, eyes, monocle,
            both(_part("M27 38Q48 44 53 22Q55 10 49 0Q45 22 30 24Z", PAPER, shade=3)),
            _part(ellipse(0, 14, 26, 18), snout, both(fill(ellipse(9, 14, 4.6, 7.5), MAW)), shine(-10, 2, 7, 2.2, -12),
                  shade=4),
            group(top_hat(), at=(-3, -44), turn=-7) if hat else _part(star(0, -50, 20, 9, 6), IRON)]


def baron(mood="sly", hands=((-84, -62), (84, -62)), hat=True, soot=0, tilt=0):
    """Stands on (0, 0), 300 high in his hat."""
    coat = tinted(COAT, SOOT, soot)
    arms = [[tube(curve([(side * 52, -118), ((side * 52 + x) / 2 + side * 14, (y - 118) / 2 + 8), (x, y)]), coat.base,
                  25, 3.5),
             _part(circle(x, y, 15) + circle(x - side * 11, y - 9, 7), tinted(FUR, SOOT, soot), shade=4)]
            for side, (x, y) in zip((-1, 1), hands)]
    body = blob([(0, -146), (52, -132), (74, -76), (58, -30), (0, -20), (-58, -30), (-74, -76), (-52, -132)])
    return group(both(_part(rect(14, -40, 28, 34, 6) + rect(14, -17, 46, 15, 8), IRON)),
                 _part(body, coat, flat("M-24 -140Q-44 -70 -32 -16H32Q44 -70 24 -140Z", mix(GOLD.base, SOOT, soot), 2),
                       flat("M-80 -56Q0 -34 80 -56V-42Q0 -20 -80 -42Z", IRON.shade, 2),
                       flat(rect(-13, -49, 26, 21, 4), STEEL.light, 2),
                       rivets([(0, -66), (0, -86)], RED), shade=12),
                 arms, both(_part(rect(40, -140, 36, 15, 8), GOLD, shade=4)),
                 group(baron_head(mood, hat, soot), at=(0, -172), turn=tilt, about=(0, 50)))


def crest(x, y, size):
    """The Baron's mark: a snout between tusks."""
    return group(flat(gear(0, 0, 50, 10), GOLD.base, 3), flat(circle(0, 0, 33), RED.shade, 2),
                 both(flat("M12 16Q30 16 26 -16Q20 2 10 4Z", WHITE, 1.5)), flat(ellipse(0, 4, 16, 12), SNOUT.base, 2),
                 both(fill(ellipse(6, 4, 3, 5), MAW)), at=(x, y), scale=size)


def airship(pilot=None):
    """Flies to the right, 640 long, with the foot of its gondola at (0, 0). `pilot` is drawn about his feet."""
    bag = "M-270 -330C-200 -450 60 -470 200 -425C320 -385 320 -275 200 -235C60 -190 -200 -210 -270 -330Z"
    ribs = "".join(f"M-270 -330Q0 {-330 + bow} 300 -330" for bow in (-150, -56, 56, 150))
    jaws = "M120 -312Q210 -296 300 -322L290 -250Q170 -236 120 -312Z"
    teeth = "".join(polygon([(x, -322), (x + 30, -322), (x + 17, -282)]) for x in range(130, 290, 30))
    hull = "M-140 -84H120L176 -108Q160 0 70 0H-80Q-136 -6 -140 -84Z"
    fins = [_part(polygon([(-170, -330 + 60 * side), (-270, -330 + 132 * side), (-330, -330 + 124 * side),
                           (-262, -330)], 14), RED)
            for side in (-1, 1)]
    return group(
        tube("M-120 -84L-150 -250M-70 -84L-84 -230M84 -84L100 -230M128 -88L170 -240", ROPE.base, 3, 2.5), fins,
        solid(bag, GAS_BAG, stroke(ribs, GAS_BAG.shade, 3), flat(jaws, MAW, 3), clip(jaws, flat(teeth, WHITE, 2)),
              flat("M168 -384L236 -356Q200 -326 174 -352Z", GOLD.light, 3), fill(circle(204, -355, 7), INK),
              shine(-40, -418, 90, 8, -5, 0.3), line=4.5, light=7, shade=26),
        crest(-30, -330, 1.25), tube("M-140 -50H-180", STEEL.base, 9, 3), fill(ellipse(-182, -50, 20, 62), WHITE, 0.35),
        _part(ellipse(-182, -78, 8, 28) + ellipse(-182, -22, 8, 28), STEEL), ball(-182, -50, 8, GOLD, line=3),
        group(pilot, at=(6, -44), scale=0.62),
        solid(hull, DARK_WOOD, stroke("M-140 -50H170M-140 -25H160", DARK_WOOD.shade, 3), line=4, shade=12),
        tube("M-142 -84H120L176 -108", GOLD.base, 9, 3.5),
        [flat(circle(x, -42, 14), GOLD.base, 3) + flat(circle(x, -42, 7.5), "#ffe9a0", 2) for x in (-70, 0, 70)])


def chain(start, end, links):
    points = [lerp(start, end, i / links) for i in range(links + 1)]
    return [[tube(polyline(points[i:i + 2]), tone, width, 2.5) for i in range(first, links, 2)]
            for first, tone, width in ((0, STEEL.base, 10), (1, STEEL.light, 3.5))]


def claw():
    """Hangs from (0, 0) and closes 180 below."""
    finger = ribbon([(10, 24), (66, 52), (88, 112), (64, 164), (22, 184)], (16, 21, 21, 19, 3))
    return [both(_part(finger, STEEL), rivets([(66, 52), (88, 112)], GOLD, 5)), crest(0, 16, 0.56)]
