"""The cards of the shop's items, one for each state that an item can be in."""
from math import cos, pi, sin

from kit import *

GREY = Ramp("#e6e2e4", "#bdb6bf", "#8f8899")
ASH = Ramp("#f7f3ee", "#ece5dc", "#d8cfc6")
WINDOW = rect(19, 19, 162, 158, 14)


def rays():
    def tip(step):
        return f"{100 + 140 * cos(step * pi / 12):.1f} {98 + 140 * sin(step * pi / 12):.1f}"
    return [fill(f"M100 98L{tip(step - 0.5)}L{tip(step + 0.5)}Z", WHITE, 0.28) for step in range(0, 24, 2)]


def card(rim, sky, paper=PAPER, shining=False, foot=None):
    light = radial((0, mix(sky.light, WHITE, 0.6), 1), (1, mix(sky.base, sky.light, 0.35), 1), r=0.7)
    return [fill(rect(5, 12, 190, 327, 24), INK, 0.2),
            solid(rect(7, 6, 186, 326, 22), rim, line=3, shade=4),
            fill(rect(13, 12, 174, 312, 17), linear(paper.light, paper.base)),
            fill(WINDOW, light), clip(WINDOW, rays()) if shining else [],
            stroke(WINDOW, sky.shade, 2, 0.55),
            fill(rect(22, 272, 156, 44, 16), foot) if foot else []]


def tick(x, y):
    mark = f"M{x - 10} {y}l7 8l14 -16"
    return [solid(circle(x, y, 21), GREEN, line=3, shade=3), stroke(mark, INK, 10), stroke(mark, WHITE, 5.5)]


def star(x, y):
    points = (f"{x + r * sin(i * pi / 5):.1f} {y - r * cos(i * pi / 5):.1f}" for i, r in enumerate([23, 12] * 5))
    return solid("M" + "L".join(points) + "Z", GOLD, line=3, shade=3)


def draw():
    cards = {
        "on_sale": card(WOOD, BLUE),
        "locked": card(GREY, GREY, ASH),
        "owned": card(WOOD, GREEN, foot=WOOD.base),
        "equipped": [card(GREEN, GOLD, shining=True, foot=GREEN.base), tick(170, 30)],
        "recommended": [card(GOLD, GOLD, shining=True), star(30, 30)],
    }
    for name, picture in cards.items():
        save(f"Shop/card_{name}", 200, 340, picture)
    save("Shop/tick", 52, 52, tick(26, 26))
