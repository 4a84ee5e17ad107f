"""A small synthesiser. Times are seconds, pitches hertz; a pitch given as a tuple glides through its values."""
import math
import random
from itertools import zip_longest

RATE = 44100
TAU = 2 * math.pi

SINE = (1,)
ROUND = (1, 0.25, 0.1)
HOLLOW = (1, 0, 0.3, 0, 0.12, 0, 0.05)
BRASS = (1, 0.6, 0.42, 0.26, 0.15, 0.08, 0.04)


class Sound:
    """Mono samples. `a + b` mixes, `0.5 * a` scales and `a >> 0.1` delays."""

    def __init__(self, samples=()):
        self.samples = list(samples)

    def __iter__(self):
        return iter(self.samples)

    def __len__(self):
        return len(self.samples)

    def __add__(self, other):
        return Sound(a + b for a, b in zip_longest(self, other, fillvalue=0))

    def __rmul__(self, gain):
        return Sound(gain * sample for sample in self)

    def __rshift__(self, seconds):
        return Sound([0] * count(seconds) + self.samples)

    @property
    def peak(self):
        return max(map(abs, self))

    def decay(self, attack=0.003, steepness=5):
        """Struck: a quick rise, then a fall that reaches silence at the end."""
        rise, length, floor = count(attack), len(self), math.exp(-steepness)
        return Sound(sample * min(1, i / rise) * (math.exp(-steepness * i / length) - floor)
                     for i, sample in enumerate(self))

    def swell(self, top=0.4):
        """Blown: a smooth hump whose top lies that share of the way along."""
        skew = math.log(0.5) / math.log(top)
        return Sound(sample * math.sin(math.pi * (i / len(self)) ** skew) ** 2 for i, sample in enumerate(self))

    def fade(self, attack=0.01, release=0.05):
        """Held: level between a rise and a fall."""
        rise, fall, last = count(attack), count(release), len(self) - 1
        return Sound(sample * min(1, i / rise, (last - i) / fall) for i, sample in enumerate(self))

    def flutter(self, rate, depth=0.6):
        return Sound(sample * (1 - depth * (0.5 + 0.5 * math.cos(phase)))
                     for sample, phase in zip(self, phases(glide(rate, len(self)))))

    def low(self, cutoff):
        return self._filtered(cutoff, 0.7, 0)

    def band(self, centre, q):
        return self._filtered(centre, q, 1)

    def high(self, cutoff):
        return self._filtered(cutoff, 0.7, 2)

    def _filtered(self, pitch, q, output):
        """A state-variable filter, which stays stable while its pitch sweeps."""
        first = second = 0
        result = []
        for sample, hertz in zip(self, glide(pitch, len(self))):
            g = math.tan(math.pi * hertz / RATE)
            band = (first + g * (sample - second)) / (1 + g * (g + 1 / q))
            low = second + g * band
            first, second = 2 * band - first, 2 * low - second
            result.append((low, band / q, sample - band / q - low)[output])
        return Sound(result)

    def warm(self, drive=2):
        """Soft saturation, whose overtones let a small speaker suggest a deep sound."""
        return Sound(math.tanh(drive * sample) for sample in self)

    def room(self, seconds=0.5, wet=0.2):
        """Reverberation that dies away in `seconds`."""
        dry, tail = self.samples + [0] * count(seconds), Sound()
        for delay in (1117, 1277, 1493, 1699):
            feedback, line = 0.001 ** (delay / count(seconds)), [0] * len(dry)
            for i in range(delay, len(dry)):
                line[i] = dry[i - delay] + feedback * line[i - delay]
            tail += line
        for delay in (347, 113):
            given, line = tail.samples, [0] * len(dry)
            for i, sample in enumerate(given):
                line[i] = -0.6 * sample + (given[i - delay] + 0.6 * line[i - delay] if i >= delay else 0)
            tail = Sound(line)
        return self + wet / 2 * tail.low(4500)

    def looped(self, seconds):
        """Noise cut to `seconds`, with the rest cross-faded into its start so that it repeats unheard."""
        body, rest = self.samples[:count(seconds)], self.samples[count(seconds):]
        for i, sample in enumerate(rest):
            angle = math.pi / 2 * i / len(rest)
            body[i] = body[i] * math.sin(angle) + sample * math.cos(angle)
        return Sound(body)

    def folded(self, seconds):
        """Cut to `seconds`, with what rings on past the end mixed into the start."""
        length = count(seconds)
        return Sound(self.samples[:length] + [0] * (length - len(self))) + self.samples[length:]


def count(seconds):
    return round(seconds * RATE)


def mix(sounds):
    return sum(sounds, Sound())


def glide(pitch, length):
    if not isinstance(pitch, tuple):
        return [pitch] * length
    places = (divmod(i * (len(pitch) - 1) / length, 1) for i in range(length))
    return [pitch[int(leg)] * (pitch[int(leg) + 1] / pitch[int(leg)]) ** along for leg, along in places]


def phases(pitches):
    phase = 0
    for hertz in pitches:
        yield phase
        phase += TAU * hertz / RATE


def wobbled(pitch, seconds, vibrato):
    """The pitch at each sample; `vibrato` is (rate, depth as a share of the pitch)."""
    rate, depth = vibrato
    return [hertz * (1 + depth * math.sin(TAU * rate * i / RATE))
            for i, hertz in enumerate(glide(pitch, count(seconds)))]


def tone(seconds, pitch, harmonics=SINE, vibrato=(0, 0)):
    heard = [(n, gain / sum(harmonics)) for n, gain in enumerate(harmonics, 1) if gain]
    return Sound(sum(gain * math.sin(n * phase) for n, gain in heard)
                 for phase in phases(wobbled(pitch, seconds, vibrato)))


def noise(seconds, centre, q=1):
    """A band of noise, as strong whatever its width."""
    sound = Sound(random.uniform(-1, 1) for _ in range(count(seconds))).band(centre, q).band(centre, 0.5)
    return 1 / sound.peak * sound


def hertz(note):
    """The pitch of a name such as "F#5"."""
    semitone = "C D EF G A B".index(note[0]) + ("#" in note) + 12 * int(note[-1])
    return 440 * 2 ** ((semitone - 57) / 12)
