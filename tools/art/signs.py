"""Sign-posts, and the markers that stand in a level."""
from motifs import *

STAGE = 1
FOOT = (0.5, 0)


def post(*board):
    tufts = [solid(leaf((60, 148), tip, 11), GREEN, line=2.5, shade=2, light=1)
             for tip in ((36, 130), (84, 132), (72, 124))]
    return [plate(50, 30, 20, 124, DARK_WOOD, r=3), tufts, board]


def arrow_board():
    shape = polygon([(8, 24), (74, 24), (74, 8), (116, 48), (74, 88), (74, 72), (8, 72), (16, 48)], 5)
    return solid(shape, WOOD, grain(10, 22, 90, 52), fill(arrow(60, 48, 66, 34, 2), PAPER.light), line=4)


def warning(mark):
    return [solid(polygon([(60, 0), (119, 98), (1, 98)], 14), GOLD, line=4), mark]


def draw():
    down = group(fill(arrow(60, 64, 46, 38, 2), INK), turn=90, about=(60, 64))
    stop = solid(polygon(ring_of(60, 52, 50, 8, 22.5), 5), RED,
                 stroke(polygon(ring_of(60, 52, 42, 8, 22.5), 4), WHITE, 3),
                 fill(rect(32, 44, 56, 16, 5), WHITE), line=4)
    boards = {"sign_arrow": arrow_board(), "sign_danger": warning(skull(60, 65, 1.35, INK, GOLD.base)),
              "sign_down_danger": warning(down), "sign_stop": stop,
              "sign_no_jetpack": [ball(60, 52, 46, PAPER, gloss=0), stamp("UI/icon_jetpack", 60, 52, 0.68),
                                  stroke(circle(60, 52, 42) + "M31 23L89 81", RED.base, 8)]}
    for name, board in boards.items():
        save(f"Elements/{name}", 120, 150, post(board), pivot=FOOT)
    save("Elements/pointer_top", 120, 96, arrow_board())
    save("Elements/pointer_bot", 120, 150, post(), pivot=FOOT)
    cloud = "".join(circle(*puff)
                    for puff in ((30, 56, 25), (56, 34, 29), (92, 38, 26), (112, 60, 23), (84, 70, 25), (52, 72, 23)))
    save("Elements/sign_air", 140, 100, solid(cloud, SNOW, line=4),
         solid(arrow(72, 53, 72, 48), ORANGE, line=3, shade=4))
    dashes = "".join(arc(70, 70, 58, a + 8, a + 37) for a in range(0, 360, 45))
    save("Elements/target_ring", 140, 140, glow(70, 70, 66, GOLD.light, 0.5), tube(dashes, GOLD.base, 7, 3))
    curtain = linear((0, BLUE.base, 0), (0.5, BLUE.light, 0.7), (1, BLUE.base, 0), end=(1, 0))
    save("Elements/jetpack_zone", 100, 100, fill(rect(0, 0, 100, 100), curtain),
         stroke("M38 0Q28 25 38 50T38 100M62 0Q72 25 62 50T62 100", WHITE, 2.5, 0.7), sparkle(50, 30, 8),
         sparkle(24, 74, 5))
    glare = linear((0, GOLD.light, 0), (0.5, GOLD.light, 0.45), (1, GOLD.light, 0), end=(1, 0))
    save("Elements/spin_zone", 100, 100, fill(rect(0, 0, 100, 100), glare), sparkle(26, 40, 6), sparkle(76, 82, 4))
    save("Elements/spin_curl", 130, 130, spin_arrow(65, 65))


def spin_arrow(x, y, r=42, start=-150, end=150):
    """A curl that turns clockwise, the way a boulder rolls to the right."""
    head = polar(x, y, r, end)
    tip, back, front = polar(*head, 22, end + 90), polar(*head, 16, end + 180), polar(*head, 16, end)
    return [stroke(arc(x, y, r, start, end), WHITE, 10, 0.8), fill(polygon([tip, back, front]), WHITE, 0.8)]
