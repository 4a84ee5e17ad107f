"""Markup from path data, in the game's style: a warm outline and one light from the upper left."""
import hashlib

from .palette import INK, WHITE
from .paths import circle, ellipse, num, xy

LINE = 5
"""The outline's width in a level; screens use 3 to 4."""


def _join(parts):
    return "".join(part if isinstance(part, str) else _join(part) for part in parts if part)


def _opacity(value):
    return "" if value == 1 else f' opacity="{num(value)}"'


DEFINITIONS = {}
"""Every gradient and clip made so far, by id; `save` writes those that a picture uses."""


def _define(tag, attributes, body):
    name = tag[0] + hashlib.sha1((attributes + body).encode()).hexdigest()[:7]
    DEFINITIONS[name] = f'<{tag} id="{name}"{attributes}>{body}</{tag}>'
    return f"url(#{name})"


def _stops(stops):
    markup = ""
    for i, stop in enumerate(stops):
        offset, colour, *alpha = (i / (len(stops) - 1), stop) if isinstance(stop, str) else stop
        markup += f'<stop offset="{num(offset)}" stop-color="{colour}"'
        markup += f' stop-opacity="{num(alpha[0])}"/>' if alpha else "/>"
    return markup


def linear(*stops, start=(0, 0), end=(0, 1), pixels=False):
    """A gradient to fill with, down the shape unless told otherwise.

    A stop is a colour (evenly spaced), `(offset, colour)` or `(offset, colour, opacity)`.
    """
    line = f' x1="{num(start[0])}" y1="{num(start[1])}" x2="{num(end[0])}" y2="{num(end[1])}"'
    return _define("linearGradient", line + (' gradientUnits="userSpaceOnUse"' if pixels else ""), _stops(stops))


def radial(*stops, centre=(0.5, 0.5), r=0.5):
    """A gradient from the shape's middle outwards; stops as for `linear`."""
    return _define("radialGradient", f' cx="{num(centre[0])}" cy="{num(centre[1])}" r="{num(r)}"', _stops(stops))


def fill(path, colour, opacity=1):
    return f'<path d="{path}" fill="{colour}"{_opacity(opacity)}/>'


def stroke(path, colour=INK, width=LINE, opacity=1):
    return f'<path d="{path}" fill="none" stroke="{colour}" stroke-width="{num(width)}"{_opacity(opacity)}/>'


def group(*parts, at=(0, 0), turn=0, about=(0, 0), scale=1, opacity=1):
    """Parts (markup, or lists of it) scaled, then turned about a point, then moved. `scale` may be `(x, y)`."""
    steps = [f"translate({xy(at)})" if tuple(at) != (0, 0) else "",
             f"rotate({num(turn)} {xy(about)})" if turn else "",
             f"scale({xy(scale) if isinstance(scale, tuple) else num(scale)})" if scale != 1 else ""]
    transform = " ".join(filter(None, steps))
    attributes = (f' transform="{transform}"' if transform else "") + _opacity(opacity)
    return f"<g{attributes}>{_join(parts)}</g>" if attributes else _join(parts)


def clip(path, *parts, shift=(0, 0)):
    """Parts cut to a shape, which `shift` moves."""
    moved = f' transform="translate({xy(shift)})"' if tuple(shift) != (0, 0) else ""
    outline = f'<path d="{path}"{moved}/>'
    return f'<g clip-path="{_define("clipPath", "", outline)}">{_join(parts)}</g>'


def flat(path, colour, line=LINE, ink=INK):
    """One colour with an outline, which lies wholly outside the shape: leave `line` pixels of margin."""
    return (stroke(path, ink, 2 * line) if line else "") + fill(path, colour)


def solid(path, ramp, *details, line=LINE, ink=INK, light=3, shade=7):
    """The house style: outline (outside, as for `flat`), lit edge, band of shade, and details cut to the shape."""
    body = group(fill(path, ramp.base), at=(-0.6 * shade, -shade))
    if not light:
        return flat(path, ramp.shade, line, ink) + clip(path, body, details)
    unlit = clip(path, fill(path, ramp.shade), body, shift=(0.7 * light, light))
    return flat(path, ramp.light, line, ink) + clip(path, unlit, details)


def tube(path, colour, width, line=LINE, ink=INK):
    """An outlined thick line: a limb, a rope, a stem."""
    return stroke(path, ink, width + 2 * line) + stroke(path, colour, width)


def shine(x, y, rx, ry, turn=-35, opacity=0.8):
    """The glint on something glossy."""
    return group(fill(ellipse(x, y, rx, ry), WHITE, opacity), turn=turn, about=(x, y))


def glow(x, y, r, colour=WHITE, opacity=1):
    """A soft round light."""
    return fill(circle(x, y, r), radial((0, colour, opacity), (0.45, colour, 0.45 * opacity), (1, colour, 0)))


def sparkle(x, y, r, colour=WHITE, opacity=1):
    """A four-pointed twinkle."""
    tips = [(x + r, y), (x, y + r), (x - r, y), (x, y - r)]
    return fill(f"M{xy(tips[-1])}" + "".join(f"Q{xy((x, y))} {xy(tip)}" for tip in tips) + "Z", colour, opacity)
