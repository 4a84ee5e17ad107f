"""What every recipe draws with: `from kit import *`.

Coordinates are SVG's: pixels, y down, angles in degrees clockwise. The functions of `paths` return path data, which
may be joined with `+` into one silhouette; those of `paint` turn path data into markup; `save` writes the picture.
"""
from .palette import *
from .paths import *
from .paint import *
from .files import save, stamp
