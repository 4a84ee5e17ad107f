"""Buildings and landforms of the map and the comics. Each stands on (0, 0)."""
from random import Random

from cast import both, crest
from kit import *
from meadow import BARK, CHERRY, LEAVES, PINE
from motifs import ICE, TEAL, gear, hazard
from nature import puff, soft
from ruins import JADE, MOSS, PAVING

BASALT = Ramp("#96707e", "#6e4e66", "#503852")
LAVA = Ramp("#ffe37a", "#ff9a2e", "#ee5528")
FROST = Ramp("#ffffff", "#f2f9ff", "#c2d8f4")
GLACIER = Ramp("#d4f2ff", "#94cdf4", "#6a9ee0")
RUST = Ramp("#d8906e", "#aa5e50", "#7c4048")
WINDOW = "#ffe08a"


def shadow(half, opacity=0.16):
    return fill(ellipse(0.1 * half, 0, half, 0.2 * half), "#24304a", opacity)


def tree(seed, ramp=LEAVES):
    chance = Random(seed)
    crown = puff(0, -60, 40, 35, chance, 9)
    return [shadow(32), soft("M-10 2Q-4 -12 -5 -40H5Q4 -12 10 2Z", BARK, line=2, light=0, shade=4),
            soft(crown, ramp, fill(puff(-10, -72, 22, 15, chance, 7), ramp.light, 0.7), line=2.2, light=0, shade=10)]


def cherry(seed):
    return tree(seed, CHERRY)


def bush(seed, ramp=LEAVES):
    return [shadow(30), soft(puff(0, -14, 28, 17, Random(seed), 8), ramp, line=2, shade=6)]


def pine(snowy=False):
    tiers = []
    for y, half in ((-16, 33), (-42, 26), (-65, 18)):
        top = y - 1.45 * half
        cap = fill(f"M-40 {top}H40V{y - 0.5 * half}" + "q-8 11 -16 0" * 5 + "Z", FROST.base) if snowy else None
        tiers.append(soft(f"M0 {top}L{half} {y}Q0 {y + 12} {-half} {y}Z", PINE, cap, line=2, light=0, shade=6))
    return [shadow(28), fill(rect(-5, -16, 10, 18, 3), BARK.shade), tiers]


def roof(y, half, height, ramp):
    shape = (f"M{-half} {y - 12}Q{-0.6 * half} {y - 8} {-0.42 * half} {y - height}H{0.42 * half}"
             f"Q{0.6 * half} {y - 8} {half} {y - 12}Q{half - 4} {y + 2} {half - 20} {y + 2}"
             f"H{20 - half}Q{4 - half} {y + 2} {-half} {y - 12}Z")
    tiles = "".join(f"M{num(u * 0.1 * half)} {y - height}L{num(u * 0.19 * half)} {y}" for u in range(-4, 5))
    return soft(shape, ramp, stroke(tiles, ramp.shade, 1.8, 0.7), line=2.5, shade=5)


def storey(y, half, height):
    return soft(rect(-half, y - height, 2 * half, height), PAPER,
                both(fill(rect(half - 7, y - height, 7, height), RED.base)),
                flat(rect(-9, y - 0.62 * height, 18, height, 8), WINDOW, 2, WOOD.shade), line=2.5, shade=4)


def paper_lantern(x, y, r, ramp=RED):
    return [glow(x, y, 2.4 * r, GOLD.light, 0.55), fill(rect(x - 0.4 * r, y - 1.15 * r, 0.8 * r, 2.3 * r, 2), INK),
            soft(ellipse(x, y, r, 0.92 * r), ramp, glow(x, y, r, GOLD.light, 0.8),
                 stroke(ellipse(x, y, 0.5 * r, r), ramp.shade, 1.4, 0.6),
                 line=2, light=0, shade=r / 5)]


def home():
    window = flat(circle(38, -32, 11), WINDOW, 2.5, WOOD.shade) + stroke("M27 -32h22M38 -43v22", WOOD.shade, 1.6)
    return [shadow(96), storey(-8, 66, 56), both(window), soft(rect(-76, -10, 152, 12, 4), STONE, line=2, shade=4),
            roof(-58, 98, 40, SUIT), storey(-96, 30, 24), roof(-116, 54, 28, SUIT), both(paper_lantern(82, -44, 8))]


def pagoda():
    return [shadow(62), [[storey(-42 * i, half, 34), roof(-42 * i - 30, half + 26, 20, TEAL)]
                         for i, half in enumerate((38, 31, 24))],
            stroke("M0 -136v-20", GOLD.shade, 4), fill(circle(0, -146, 5), GOLD.base)]


def gate():
    return [shadow(56), soft(rect(-40, -84, 12, 86) + rect(28, -84, 12, 86) + rect(-52, -68, 104, 10), RED, line=2.5,
                             shade=4),
            soft("M-66 -100Q0 -88 66 -100L60 -84Q0 -76 -60 -84Z", IRON, line=2.5, shade=4),
            flat(rect(-7, -82, 14, 18, 2), GOLD.base, 2)]


def carrots():
    plants = [[fill(ellipse(x, y, 5, 4), ORANGE.base),
               fill("".join(leaf((x, y - 2), (x + lean, y - 19), 6) for lean in (-8, 0, 8)), LEAVES.shade)]
              for y, start in ((-18, -44), (2, -54)) for x in range(start, 58, 24)]
    return [soft(polygon([(-58, -28), (70, -28), (60, 12), (-72, 12)], 14), BARK, line=2, shade=4), plants]


def mesa(half, height, face, cap, seed, water=False):
    chance = Random(seed)
    shape = polygon([(-half - 22, 6), (-half - 4, -0.55 * height), (-half, -height), (half, -height),
                     (half + 8, -0.4 * height), (half + 24, 6)], 12)
    ledges = "".join(f"M{num(chance.uniform(-half, half - 40))} {y}h{num(chance.uniform(20, 46))}"
                     for y in range(34 - height, 0, 15))
    top = rect(-half - 8, -height - 14, 2 * half + 16, 26, 13) + "".join(circle(x, 10 - height, chance.uniform(9, 15))
                                                                         for x in range(4 - half, half, 20))
    fall = [soft(ellipse(0, 10, 66, 15), BLUE, line=2, light=0, shade=3),
            fill(rect(-17, -height - 14, 34, height + 22, 6), linear("#8fdcfa", "#e6fbff")),
            stroke(f"M-8 {-height}v34m0 16v24M7 {18 - height}v56", WHITE, 3.5), fill(puff(0, 5, 32, 10, chance), WHITE)]
    return [soft(shape, face, stroke(ledges, face.shade, 3, 0.7), line=2.5, light=5, shade=16),
            soft(top, cap, line=2.5), fall if water else None]


def temple():
    steps = [soft(polygon([(-half, y), (half, y), (half - 9, y - 28), (9 - half, y - 28)], 3), PAVING,
                  stroke(f"M{-half} {y - 13}H{half}" + "".join(f"M{x} {y - 13}v13" for x in range(18 - half, half, 30)),
                         PAVING.shade, 1.8), line=2.5, shade=5)
             for y, half in ((2, 140), (-26, 112), (-54, 84), (-82, 58))]
    moss = [soft(puff(x, y, r, 0.5 * r, Random(x), 7), MOSS, line=2, shade=4)
            for x, y, r in ((-104, -28, 24), (78, -56, 20), (-46, -108, 14), (122, -4, 24))]
    return [shadow(160), steps, soft(rect(-30, -146, 60, 36) + rect(-40, -158, 80, 15, 4), PAVING, line=2.5, shade=5),
            fill(rect(-11, -138, 22, 28, 9), JADE.shade), glow(0, -124, 30, JADE.light, 0.8),
            soft(polygon([(-30, 4), (30, 4), (16, -110), (-16, -110)]), tinted(PAVING, WHITE, 0.3),
                 stroke("".join(f"M-30 {y}h60" for y in range(-102, 4, 10)), PAVING.shade, 2), line=2, light=0,
                 shade=3), moss]


def peak(half, height, ramp, snow=True):
    shape = polygon([(-half, 8), (-0.5 * half, -0.48 * height), (-0.34 * half, -0.54 * height), (0, -height),
                     (0.3 * half, -0.62 * height),
                     (0.48 * half, -0.54 * height), (half, 8)], 12)
    cap = polygon([(-half, -height), (half, -height)]
                  + [(half * (0.5 - i / 8), -height * (0.52 if i % 2 else 0.66)) for i in range(9)], 6)
    dark = polygon([(0, -height), (half, -height), (half, 8), (0.25 * half, 8), (0.02 * half, -0.35 * height),
                    (0.12 * half, -0.6 * height)])
    return fill(shape, ramp.base) + clip(shape, fill(cap, FROST.base) if snow else None, fill(dark, ramp.shade, 0.45))


def crystals(ramp=ICE):
    def shard(x, height, turn):
        return group(soft(polygon([(-8, 4), (-12, 16 - height), (0, -height), (12, 16 - height), (8, 4)], 2), ramp,
                          fill(rect(1, -height, 14, height + 6), ramp.shade, 0.55), line=2, light=2, shade=0),
                     at=(x, 0), turn=turn)

    return [shadow(34), shard(-14, 48, -26), shard(15, 54, 22), shard(0, 78, -3), sparkle(-14, -66, 9)]


def ice_cave():
    mouth = "M-66 6C-70 -110 70 -110 66 6Z"
    icicles = "".join(polygon([(x - 9, -90), (x + 9, -90), (x, -58 + abs(x) * 0.5 + x % 3 * 6)])
                      for x in range(-52, 60, 17))
    hill = polygon([(-190, 6), (-150, -76), (-100, -96), (-60, -152), (30, -164), (96, -116), (146, -92), (192, 6)], 18)
    snow = "M-200 -180H200V-96" + "q-14 34 -34 6q-10 -22 -23 -12q-12 26 -24 0q-8 -8 -19 2" * 4 + "Z"
    return [soft(hill, GLACIER, stroke("M-130 -60l20 40M110 -70l-14 30l16 28M-100 -80l8 30", GLACIER.light, 3),
                 flat(snow, FROST.base, 2, FROST.shade), shade=16),
            flat(mouth, linear("#2c3c8a", "#4f7fd0"), 4, GLACIER.light),
            clip(mouth, glow(0, 0, 60, "#9ff0ff", 0.8), group(crystals(PURPLE), at=(14, 4), scale=0.5),
                                                                           fill(icicles, ICE.base))]


def snow_rabbit():
    ears = both(group(soft(ellipse(0, -14, 6, 16), FROST, line=2, light=0, shade=3), at=(8, -66), turn=12))
    return [shadow(30), ears, soft(circle(0, -20, 23), FROST, line=2), soft(circle(0, -54, 17), FROST, line=2, shade=4),
            stroke("M-14 -39Q0 -33 14 -39M9 -36l5 14", RED.base, 6), both(fill(circle(6, -57, 2.2), INK)),
            fill(polygon([(-1, -54), (12, -50), (-1, -48)]), ORANGE.base)]


def smoke(colour, seed, count=4, drift=16):
    chance = Random(seed)
    return group([fill(puff(drift * i ** 1.4, -14 - 19 * i, 13 + 8 * i, 11 + 5 * i, chance, 8), colour)
                  for i in range(count)], opacity=0.75)


def volcano(ramp=BASALT):
    cone = "M-240 8Q-96 -60 -52 -170Q0 -158 52 -170Q96 -60 240 8Z"
    flow = ("M-60 -180H60L58 -140Q48 -128 50 -100Q42 -86 34 -102Q30 -132 18 -126"
            "Q12 -80 22 -40Q10 -18 0 -44Q2 -100 -12 -124"
            "Q-26 -134 -32 -104Q-44 -84 -48 -110Q-46 -134 -62 -140Z")
    return [glow(0, -168, 130, LAVA.base, 0.75), group(smoke(mix(ramp.base, "#c8a0a8", 0.4), 3, 4, 26), at=(0, -166)),
            soft(cone, ramp, stroke("M-70 -80Q-96 -30 -130 -10M64 -76Q84 -30 112 -8M-34 -60l-14 44", ramp.shade, 4),
                 flat(flow, linear(LAVA.light, LAVA.base, LAVA.shade), 2, LAVA.shade), line=2.5, light=5, shade=18)]


def cog(r, ramp=RUST):
    return [soft(gear(0, 0, r, 10), ramp, line=2.5, shade=5), soft(circle(0, 0, 0.3 * r), IRON, line=2, shade=3)]


def chimney(height):
    bands = fill("".join(rect(-20, 12 - height + 30 * i, 40, 13) for i in range(2)), PAPER.shade)
    return [group(smoke("#b498a8", height, 3), at=(0, -height)),
            soft(polygon([(-17, 2), (17, 2), (12, -height), (-12, -height)]), RUST, bands, line=2.5),
            soft(rect(-17, -height - 6, 34, 11, 3), IRON, line=2, shade=3)]


def works():
    hall = polygon([(-130, 4), (-130, -66), (-90, -92), (-90, -66), (-50, -92), (-50, -122), (0, -146), (50, -122),
                    (50, -66), (90, -92), (90, -66), (130, -92), (130, 4)], 3)
    panes = "".join(rect(x, -50, 17, 26, 6) for x in (-114, -86, -58, 42, 70, 98))
    return [shadow(160, 0.25), group(chimney(140), at=(-96, 0)), group(chimney(122), at=(84, 0)),
            group(cog(44), at=(138, -40)),
            soft(hall, IRON, hazard(-134, -10, 268, 14), flat(panes, WINDOW, 2, LAVA.shade), shade=10),
            flat("M-26 4V-30a26 26 0 0 1 52 0V4Z", linear(LAVA.shade, LAVA.light), 3, IRON.shade),
            stroke("M-13 -52V2M0 -56V2M13 -52V2", IRON.shade, 3), crest(0, -96, 0.52)]


def tank():
    return [shadow(70, 0.25), tube("M20 -50H62Q74 -50 74 -38V0", STEEL.base, 12, 2.5, IRON.shade),
            soft("M-38 2V-66C-38 -100 38 -100 38 -66V2Z", RUST, stroke("M-40 -64H40M-40 -18H40", RUST.shade, 4),
                 shade=12),
            flat(circle(0, -42, 12), PAPER.base, 3, IRON.shade), stroke("M0 -42l6 -6", RED.base, 2.5)]


def boulders(seed, ramp):
    chance = Random(seed)
    return [shadow(36), [soft(pebble(x, -0.7 * r, 1.2 * r, r, chance, 6), ramp, line=2, shade=r / 3)
                         for x, r in ((-6, 20), (22, 11))]]
