"""Path data. Closed shapes all run clockwise, so overlapping ones joined with `+` fill as their union."""
import math


def num(value):
    """A number as short as a picture needs it."""
    return f"{round(value, 2) + 0:g}"


def xy(point):
    return f"{num(point[0])} {num(point[1])}"


def polar(x, y, distance, degrees):
    """The point `distance` from (x, y); 0 degrees is right, 90 is down."""
    return x + distance * math.cos(math.radians(degrees)), y + distance * math.sin(math.radians(degrees))


def lerp(a, b, amount):
    """The point `amount` of the way from `a` to `b`."""
    return a[0] + (b[0] - a[0]) * amount, a[1] + (b[1] - a[1]) * amount


def ellipse(x, y, rx, ry):
    half = f"A{xy((rx, ry))} 0 1 1 "
    return f"M{xy((x - rx, y))}{half}{xy((x + rx, y))}{half}{xy((x - rx, y))}Z"


def circle(x, y, r):
    return ellipse(x, y, r, r)


def rect(x, y, width, height, r=0):
    """A rectangle from its top left corner, rounded by `r`."""
    right, bottom, r = x + width, y + height, min(r, width / 2, height / 2)
    if not r:
        return polygon([(x, y), (right, y), (right, bottom), (x, bottom)])
    turn = f"A{xy((r, r))} 0 0 1 "
    return (f"M{xy((x + r, y))}H{num(right - r)}{turn}{xy((right, y + r))}V{num(bottom - r)}{turn}"
            f"{xy((right - r, bottom))}H{num(x + r)}{turn}{xy((x, bottom - r))}V{num(y + r)}{turn}{xy((x + r, y))}Z")


def polyline(points):
    return "M" + "L".join(map(xy, points))


def _clockwise(points):
    points = list(points)
    area = sum(a[0] * b[1] - b[0] * a[1] for a, b in zip(points, points[1:] + points[:1]))
    return points if area >= 0 else points[::-1]


def polygon(points, r=0):
    """A closed outline whose corners are rounded from `r` pixels before them."""
    points = _clockwise(points)
    if not r:
        return polyline(points) + "Z"
    corners = []
    for i, corner in enumerate(points):
        start, end = (lerp(corner, other, min(0.5, r / (math.dist(corner, other) or 1)))
                      for other in (points[i - 1], points[(i + 1) % len(points)]))
        corners.append(f"{xy(start)}Q{xy(corner)} {xy(end)}")
    return "M" + "L".join(corners) + "Z"


def _spline(points):
    data = f"M{xy(points[1])}"
    for a, b, c, d in zip(points, points[1:], points[2:], points[3:]):
        leave = (b[0] + (c[0] - a[0]) / 6, b[1] + (c[1] - a[1]) / 6)
        arrive = (c[0] - (d[0] - b[0]) / 6, c[1] - (d[1] - b[1]) / 6)
        data += f"C{xy(leave)} {xy(arrive)} {xy(c)}"
    return data


def curve(points):
    """A smooth open line through the points."""
    points = list(points)
    return _spline(points[:1] + points + points[-1:])


def blob(points):
    """A smooth closed outline through the points."""
    points = _clockwise(points)
    return _spline(points[-1:] + points + points[:2]) + "Z"


def pebble(x, y, rx, ry, chance, corners=7, uneven=0.14):
    """An uneven oval; `chance` is a seeded `random.Random`."""
    start = chance.uniform(0, 360)
    rim = (polar(0, 0, 1 + chance.uniform(-uneven, uneven), start + 360 * i / corners) for i in range(corners))
    return blob((x + u * rx, y + v * ry) for u, v in rim)


def star(x, y, outer, inner, tips=5, r=0, turn=0):
    """A star with one tip straight up."""
    return polygon((polar(x, y, inner if i % 2 else outer, turn - 90 + 180 * i / tips) for i in range(2 * tips)), r)


def arc(x, y, r, start, end):
    """An open arc, clockwise from angle `start` to `end`."""
    return f"M{xy(polar(x, y, r, start))}A{xy((r, r))} 0 {int(end - start > 180)} 1 {xy(polar(x, y, r, end))}"


def ribbon(points, widths):
    """A smooth band along the points, as wide at each as `widths` says: a tail, a trunk, a flame."""
    left, right = [], []
    for i, (point, width) in enumerate(zip(points, widths)):
        before, after = points[max(i - 1, 0)], points[min(i + 1, len(points) - 1)]
        heading = math.degrees(math.atan2(after[1] - before[1], after[0] - before[0]))
        left.append(polar(*point, width / 2, heading - 90))
        right.append(polar(*point, width / 2, heading + 90))
    return curve(left) + "L" + curve(right[::-1])[1:] + "Z"


def leaf(start, end, width):
    """A shape pointed at both ends."""
    heading = math.degrees(math.atan2(end[1] - start[1], end[0] - start[0]))
    left, right = (polar(*lerp(start, end, 0.45), width, heading + side) for side in (-90, 90))
    return f"M{xy(start)}Q{xy(left)} {xy(end)}Q{xy(right)} {xy(start)}Z"
