"""The layers that effects are mixed from."""
import math
import random

from synth import *

# How a struck thing rings: (pitch ratio, strength, share of the length) for each of its modes.
WOOD = ((1, 1, 1), (2.3, 0.5, 0.6), (3.9, 0.25, 0.35))
STONE = ((1, 1, 1), (1.47, 0.7, 0.7), (2.63, 0.5, 0.5), (4.1, 0.25, 0.3))
METAL = ((1, 1, 1), (1.51, 0.6, 0.9), (2.32, 0.6, 0.7), (3.43, 0.35, 0.5), (5.17, 0.2, 0.3))
GLASS = ((1, 1, 1), (2.76, 0.3, 0.5))
BELL = ((1, 1, 1), (2, 0.3, 0.7), (3.01, 0.12, 0.4), (5.4, 0.06, 0.15))
MARIMBA = ((1, 1, 1), (4, 0.3, 0.3), (9.2, 0.06, 0.1))
STRING = tuple((n, n ** -1.1, n ** -0.6) for n in range(1, 9))

VOWELS = {"a": (1000, 1600), "e": (650, 2400), "i": (400, 3000), "o": (600, 1050), "u": (420, 850)}
"""The two formants of a small, high voice."""


def struck(material, pitch, seconds):
    return 0.6 * mix(gain * tone(seconds * share, pitch * ratio).decay(0.0015)
                     for ratio, gain, share in material if pitch * ratio < 12000)


def tune(material, notes, step, ring=0.4):
    """Notes `step` seconds apart; "-" rests and "+" joins a chord."""
    return mix(struck(material, hertz(note), ring) >> i * step
               for i, chord in enumerate(notes.split()) if chord != "-" for note in chord.split("+"))


def horn(chord, seconds, harmonics=BRASS):
    return mix(tone(seconds, hertz(note), harmonics, (5.5, 0.005)).fade(0.02, seconds / 2) for note in chord.split("+"))


def thump(pitch, seconds):
    return tone(seconds, (2.2 * pitch, pitch, 0.8 * pitch, 0.7 * pitch)).decay().warm()


def puff(pitch, seconds, q=0.8):
    return noise(seconds, pitch, q).decay()


def whoosh(pitch, seconds, top=0.4):
    return noise(seconds, pitch, 2).swell(top)


def blip(start, end, seconds=0.08):
    """A bubble, or the pop of a cork."""
    return tone(seconds, (start, end), ROUND).decay(0.004, 3)


def boing(pitch, seconds, rate=17):
    return tone(seconds, pitch, ROUND, (rate, 0.16)).decay(0.006, 3.5)


def scatter(pieces, seconds, make):
    """Pieces that come thick and loud at first, then thin out."""
    moments = (((i + random.random()) / pieces) ** 1.5 for i in range(pieces))
    return mix((1 - 0.8 * moment) * random.uniform(0.5, 1) * make() >> moment * seconds for moment in moments)


def debris(material, pitch, pieces, seconds, ring=0.07):
    return scatter(pieces, seconds, lambda: struck(material, pitch * 2 ** random.uniform(-0.7, 0.7), ring))


def crackle(pitch, pieces, seconds):
    return scatter(pieces, seconds, lambda: puff(pitch * 2 ** random.uniform(-1, 1), 0.02, 2))


def bubbles(pieces, seconds):
    return scatter(pieces, seconds, lambda: blip(pitch := random.uniform(300, 800), 2 * pitch, 0.06))


def glitter(pieces, seconds):
    notes = "D7 E7 F#7 A7 B7 A6 B6".split()
    return scatter(pieces, seconds, lambda: struck(GLASS, hertz(random.choice(notes)), 0.2))


def blast(pitch, seconds):
    """A round cartoon boom: a drum, a roar that darkens and a short crack."""
    roar = noise(seconds, (26 * pitch, 6 * pitch, 3 * pitch, 2 * pitch), 0.6).decay(0.004, 4).warm(2.5)
    return 0.8 * thump(pitch, 0.55 * seconds) + roar + 0.35 * puff(2200, 0.07)


def voice(vowels, pitch, seconds, vibrato=(7, 0.015)):
    """A wordless cry that slides through the vowels."""
    pitches = wobbled(pitch, seconds, vibrato)
    formants = (glide(tuple(VOWELS[vowel][n] for vowel in vowels + vowels[-1]), len(pitches)) for n in (0, 1))

    def strength(at, first, second):
        return 1 / (1 + ((at - first) / 220) ** 2) + 0.4 / (1 + ((at - second) / 300) ** 2)

    cry = Sound(sum((strength(n * now, first, second) + 0.5 / n ** 2) * math.sin(n * phase) for n in range(1, 9))
                for now, phase, first, second in zip(pitches, phases(pitches), *formants))
    return (0.9 / cry.peak * cry + 0.06 * noise(seconds, 2200)).fade(0.018, 0.45 * seconds)
