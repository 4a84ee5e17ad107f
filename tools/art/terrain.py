"""Cuts a world's ground into the pieces that a level is dressed with. A cell is 100 pixels square."""
from random import Random

from kit import *
from nature import save_flat

CELL, MARGIN, OVERLAP = 100, 24, 2
"""Pieces run `OVERLAP` pixels into their neighbours, so that no seam opens at any zoom."""
SIDES = ("l", "r", "b", "lr", "lb", "rb", "lrb")
SLOPES = {"up": (1, -1), "down": (1, 1), "long_up": (2, -1), "long_down": (2, 1)}
"""Each slope's width in cells, and which way it goes on the screen from left to right."""
INLAYS = {"1x1": 6, "2x1": 4, "2x2": 3}


class Ground:
    """What a world says about its ground. Everything is drawn with the cell's top left corner at (0, 0)."""
    folder: str
    fill: str
    wall: str
    bulge: float  # how far an open side swells
    corner: float  # the radius of an open lower corner

    def facing(self, sides, chance):
        """What lines the open sides of a cell."""
        raise NotImplementedError

    def turf(self, variant, chance):
        """The walking surface over one cell. Its ends must not depend on chance."""
        raise NotImplementedError

    def turf_end(self):
        """What finishes the surface to the left of (0, 0)."""
        raise NotImplementedError

    def inlay(self, width, height, chance):
        """The grain of the ground's inside."""
        raise NotImplementedError

    def wall_edge(self, chance):
        """The ragged outline of a cell where a back wall ends."""
        raise NotImplementedError

    def finds(self):
        """Rare things buried in a cell."""
        raise NotImplementedError


def _outline(ground, sides, chance):
    """A cell's silhouette: sides that are not open run on into the neighbour."""
    def swell():
        return ground.bulge * chance.uniform(0.6, 1.4)

    left, right, bottom = (0 if "l" in sides else -40), (100 if "r" in sides else 140), (100 if "b" in sides else 140)
    r = ground.corner
    data = f"M{left} -40H{right}V0Q{num(right + swell())} 25 {right} 50"
    if "r" in sides and "b" in sides:
        data += f"Q{num(100 + swell())} 65 100 {100 - r}Q100 100 {100 - r} 100"
    else:
        data += f"Q{num(right + swell())} 75 {right} 100V{bottom}H100"
    data += f"Q70 {num(bottom + 2 * swell())} 50 {bottom}"
    if "l" in sides and "b" in sides:
        data += f"Q35 {num(100 + 2 * swell())} {r} 100Q0 100 0 {100 - r}Q{num(-swell())} 65 0 50"
    else:
        data += f"Q25 {num(bottom + 2 * swell())} 0 {bottom}H{left}V100Q{num(left - swell())} 75 {left} 50"
    return data + f"Q{num(left - swell())} 25 {left} 0Z"


def _edge(ground, sides, chance):
    left, right, bottom = (MARGIN if side in sides else OVERLAP for side in "lrb")
    shape = _outline(ground, sides, chance)
    return clip(rect(-left, -OVERLAP, CELL + left + right, CELL + OVERLAP + bottom),
                flat(shape, ground.fill, 4.5), clip(shape, ground.facing(sides, chance)))


def _strip(*parts, cells=1):
    return clip(rect(-OVERLAP / 2, -MARGIN, cells * CELL + OVERLAP, CELL + MARGIN), parts)


def _sheared(parts, cells, direction):
    """A flat surface laid along a slope. Shearing keeps its ends upright, so it joins the flat pieces exactly."""
    return f'<g transform="matrix(1 {direction / cells} 0 1 0 {CELL if direction < 0 else 0})">{group(parts)}</g>'


def draw_ground(ground):
    def piece(name, *parts, cells=(1, 1), margin=MARGIN):
        """The picture's middle is the middle of its cells."""
        save(f"{ground.folder}/{name}", cells[0] * CELL + 2 * margin, cells[1] * CELL + 2 * margin,
             group(parts, at=(margin, margin)))

    chance = Random(ground.folder)
    save_flat(f"{ground.folder}/fill", ground.fill)
    for sides in SIDES:
        for i in range(2):
            piece(f"edge_{sides}_{i}", _edge(ground, sides, chance))
    piece("corner", fill("M50 50H70V54.5Q54.5 54.5 54.5 70H50Z", INK), margin=0)
    for i in range(6):
        piece(f"turf_{i}", _strip(ground.turf(i, chance)))
    piece("turf_end", group(clip(rect(-MARGIN, -MARGIN, MARGIN + OVERLAP, CELL), ground.turf_end()), at=(50, 50)),
          margin=30)
    for name, (cells, direction) in SLOPES.items():
        width = cells * CELL
        wedge = polygon([(0, CELL), (width, CELL), (width if direction < 0 else 0, 0)])
        grain = ground.inlay(width, CELL, chance)
        piece(f"slope_{name}", flat(wedge, ground.fill, 4.5), clip(wedge, grain), cells=(cells, 1))
        surface = [group(_strip(ground.turf(i, chance)), at=(CELL * i, 0)) for i in range(cells)]
        piece(f"turf_{name}", _sheared(surface, cells, direction), cells=(cells, 1), margin=80)
    for size, count in INLAYS.items():
        cells = tuple(map(int, size.split("x")))
        for i in range(count):
            piece(f"inlay_{size}_{i}", ground.inlay(cells[0] * CELL, cells[1] * CELL, chance), cells=cells, margin=2)
    for i, find in enumerate(ground.finds()):
        piece(f"find_{i}", find, margin=2)
    save_flat(f"{ground.folder}/wall", ground.wall)
    for i in range(2):
        piece(f"wall_edge_{i}", fill(ground.wall_edge(chance), ground.wall))
