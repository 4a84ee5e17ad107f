"""The game's colours."""
from typing import NamedTuple


class Ramp(NamedTuple):
    """A material: its lit edge, its body and its shade."""
    light: str
    base: str
    shade: str


def mix(a, b, amount):
    """The colour `amount` of the way from `a` to `b`."""
    channels = ((int(a[i:i + 2], 16), int(b[i:i + 2], 16)) for i in (1, 3, 5))
    return "#" + "".join(f"{round(x + (y - x) * amount):02x}" for x, y in channels)


def tinted(ramp, colour, amount):
    """A whole material moved towards one colour: haze, soot, frost."""
    return Ramp(*(mix(tone, colour, amount) for tone in ramp))


INK = "#4a2c24"
WHITE = "#ffffff"

RED = Ramp("#ff8a6b", "#ee4b3c", "#b52f35")
ORANGE = Ramp("#ffc873", "#ff9430", "#d9631e")
GOLD = Ramp("#fff0a0", "#ffc933", "#e58f1a")
GREEN = Ramp("#b8ee66", "#72c83e", "#3f9440")
BLUE = Ramp("#dcf8ff", "#6fcdf2", "#3a8fd0")
PURPLE = Ramp("#e3b8ff", "#b06ef0", "#7a45c0")
PINK = Ramp("#ffd6e4", "#ff93b8", "#dd5f94")
WOOD = Ramp("#eab676", "#c9853f", "#935628")
STONE = Ramp("#d6d0c4", "#a59f9c", "#757080")
STEEL = Ramp("#d3deea", "#8fa1b8", "#5b6a88")
IRON = Ramp("#7d84a3", "#484c68", "#2f3048")
SUIT = Ramp("#7a78d6", "#4f4ba8", "#35307a")
SKIN = Ramp("#fff0dc", "#ffdcb8", "#f2b48e")
PAPER = Ramp("#fffaf0", "#ffeecb", "#ecd0a0")
SNOW = Ramp("#ffffff", "#ffffff", "#d3dcee")
