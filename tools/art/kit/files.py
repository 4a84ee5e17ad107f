"""Writes pictures into the game's assets."""
import re
from pathlib import Path

from .paint import DEFINITIONS, group

ART = Path(__file__).resolve().parents[3] / "assets" / "art"


def save(name, width, height, *parts, pivot=None, slice=None):
    """Writes `assets/art/<name>.svg`.

    `pivot` is (x, y) from (0, 0) at the bottom left to (1, 1); `slice` is (left, bottom, right, top) in pixels.
    """
    body = group(*parts)
    used = "".join(DEFINITIONS[key] for key in dict.fromkeys(re.findall(r"url\(#(\w+)\)", body)))
    data = "".join(f' data-{key}="{" ".join(f"{round(value, 4):g}" for value in values)}"'
                   for key, values in (("pivot", pivot), ("slice", slice)) if values)
    file = ART / f"{name}.svg"
    file.parent.mkdir(parents=True, exist_ok=True)
    file.write_text(
        f'<svg xmlns="http://www.w3.org/2000/svg" width="{width}" height="{height}" viewBox="0 0 {width} {height}"'
        f'{data}>\n' + (f"<defs>{used}</defs>\n" if used else "")
        + f'<g stroke-linecap="round" stroke-linejoin="round">{body}</g>\n</svg>\n')


def stamp(name, x=0, y=0, scale=1, **placing):
    """A saved picture with its pivot at (x, y); `placing` is as for `group`. Mind the recipe's `STAGE`."""
    text = (ART / f"{name}.svg").read_text()
    for definition in re.finditer(r'<(\w+) id="(\w+)".*?</\1>', text):
        DEFINITIONS[definition[2]] = definition[0]
    width, height = map(float, re.search(r'width="(.+?)" height="(.+?)"', text).groups())
    pivot = re.search(r'data-pivot="(.+?) (.+?)"', text)
    across, up = map(float, pivot.groups()) if pivot else (0.5, 0.5)
    body = group(text.splitlines()[-2], at=(-across * width, (up - 1) * height))
    return group(body, at=(x, y), scale=scale, **placing)
