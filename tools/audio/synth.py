"""A small synthesiser. Times are seconds; a pitch is hertz or a note name such as "C5" or "F#4".

Sources:  tone, sweep, bell, marimba, pluck, pad, noise, bubble, melody
Shaping:  Sound.envelope, .decay, .swell, .tremolo, .lowpass, .highpass, .room, and `sound * gain`
Joining:  `a + b` plays together, `sound.at(t)` starts later, mix(...) sums many, Sound.loop(t) closes a loop
"""

import math
import random

RATE = 32000
TAU = 2 * math.pi
SEMITONES = {"C": 0, "D": 2, "E": 4, "F": 5, "G": 7, "A": 9, "B": 11}

# A waveform is the strengths of its harmonics, which keeps it soft and free of aliasing.
SINE = (1,)
TRIANGLE = (1, 0, -1 / 9, 0, 1 / 25)
SQUARE = (1, 0, 1 / 3, 0, 1 / 5, 0, 1 / 7)
BRASS = (1, 0.6, 0.4, 0.22, 0.12, 0.06)


def hertz(pitch):
    if not isinstance(pitch, str):
        return pitch
    semitone = SEMITONES[pitch[0]] + pitch.count("#") - pitch.count("b") + 12 * (int(pitch[-1]) - 4)
    return 440 * 2 ** ((semitone - 9) / 12)


def frames(seconds):
    return round(seconds * RATE)


class Sound:
    """Mono samples. Every operation gives a new sound."""

    def __init__(self, samples=(), start=0, looped=False):
        self._samples = list(samples)
        self._start = start
        self.looped = looped

    @property
    def samples(self):
        return [0.0] * self._start + self._samples

    @property
    def seconds(self):
        return (self._start + len(self._samples)) / RATE

    def __add__(self, other):
        return mix(self, other)

    def __mul__(self, gain):
        return Sound((sample * gain for sample in self._samples), self._start, self.looped)

    def at(self, seconds):
        return Sound(self._samples, self._start + frames(seconds))

    def shaped(self, gain_at):
        """Multiplies by a function of the time."""
        return Sound(sample * gain_at(i / RATE) for i, sample in enumerate(self.samples))

    def envelope(self, attack=0.005, release=0.03):
        length = self.seconds
        return self.shaped(lambda t: min(1, t / attack, (length - t) / release))

    def decay(self, half_life):
        return self.shaped(lambda t: 0.5 ** (t / half_life))

    def swell(self):
        """Grows to the middle and dies away again."""
        length = self.seconds
        return self.shaped(lambda t: math.sin(math.pi * t / length) ** 2)

    def tremolo(self, rate, depth=0.5):
        return self.shaped(lambda t: 1 - depth * (1 - math.cos(TAU * rate * t)) / 2)

    def lowpass(self, cutoff):
        follow, level, out = 1 - math.exp(-TAU * cutoff / RATE), 0, []
        for sample in self.samples:
            level += follow * (sample - level)
            out.append(level)
        return Sound(out)

    def highpass(self, cutoff):
        return self + self.lowpass(cutoff) * -1

    def room(self, amount=0.2, seconds=0.6):
        """Adds a soft reverberation that dies away over `seconds`."""
        dry = self.lowpass(3500).samples + [0.0] * frames(seconds)
        echoes = []
        for delay in (0.0297, 0.0371, 0.0411, 0.0437, 0.0533):
            gap, feedback = frames(delay), 0.001 ** (delay / seconds)
            line = [0.0] * len(dry)
            for i in range(gap, len(dry)):
                line[i] = (dry[i - gap] + line[i - gap]) * feedback
            echoes.append(Sound(line))
        return self + mix(*echoes) * (amount / math.sqrt(len(echoes)))

    def loop(self, seconds):
        """Wraps what rings past `seconds` round to the start, so that the loop has no seam."""
        out = [0.0] * frames(seconds)
        for i, sample in enumerate(self.samples):
            out[i % len(out)] += sample
        return Sound(out, looped=True)

    def normalised(self, peak):
        return self * (peak / max(map(abs, self._samples)))


def mix(*sounds):
    out = [0.0] * max(frames(sound.seconds) for sound in sounds)
    for sound in sounds:
        for i, sample in enumerate(sound._samples, sound._start):
            out[i] += sample
    return Sound(out)


def sweep(start, end, seconds, wave=SINE, vibrato=0):
    """A glide between two pitches; `vibrato` is a fraction of the pitch."""
    low, high, count = hertz(start), hertz(end), frames(seconds)
    harmonics = [(n, strength) for n, strength in enumerate(wave, 1) if strength and n * max(low, high) < RATE / 2]
    phase, out = 0, []
    for i in range(count):
        phase += TAU * low * (high / low) ** (i / count) * (1 + vibrato * math.sin(TAU * 5.5 * i / RATE)) / RATE
        out.append(sum(strength * math.sin(n * phase) for n, strength in harmonics))
    return Sound(out).envelope(min(0.004, seconds / 4), min(0.02, seconds / 4))


def tone(pitch, seconds, wave=SINE, vibrato=0):
    return sweep(pitch, pitch, seconds, wave, vibrato)


def struck(pitch, seconds, partials):
    """A struck body. A partial is (multiple of the pitch, strength, share of `seconds` for which it rings)."""
    base = hertz(pitch)
    return mix(*(
        tone(base * multiple, seconds * share).decay(seconds * share / 7) * strength
        for multiple, strength, share in partials
        if base * multiple < RATE / 2
    ))


def bell(pitch, seconds=0.9):
    return struck(pitch, seconds, [(1, 1, 1), (2, 0.3, 0.6), (2.76, 0.14, 0.35), (5.4, 0.06, 0.15)])


def marimba(pitch, seconds=0.5):
    return struck(pitch, seconds, [(1, 1, 1), (4, 0.22, 0.25), (9.8, 0.05, 0.08)])


def pluck(pitch, seconds=0.8):
    return struck(pitch, seconds, [(n, 1 / n ** 1.7, 1 / n ** 0.6) for n in range(1, 6)])


def pad(pitch, seconds):
    """Two slightly detuned voices that fade in and out."""
    base = hertz(pitch)
    return (tone(base * 0.998, seconds, TRIANGLE) + tone(base * 1.002, seconds) * 0.5).envelope(seconds / 3, seconds / 2) * 0.6


def bubble(pitch, seconds=0.08):
    return sweep(pitch, hertz(pitch) * 2.2, seconds).decay(seconds / 3)


def noise(seconds, centre=2000, end=None, resonance=1, seed=0):
    """Noise in a band round `centre`, gliding to `end`; more resonance makes the band narrower."""
    dice, count = random.Random(seed), frames(seconds)
    band = low = 0
    out = []
    for i in range(count):
        # A state-variable filter with trapezoidal integration stays stable at any centre.
        g = math.tan(math.pi * min(0.45, centre * ((end or centre) / centre) ** (i / count) / RATE))
        value = (band + g * (dice.uniform(-1, 1) - low)) / (1 + g * (g + 1 / resonance))
        band, low = 2 * value - band, low + 2 * g * value
        out.append(value)
    return Sound(out).envelope(min(0.002, seconds / 4), min(0.01, seconds / 4)).normalised(1)


def melody(notes, beat, instrument=marimba):
    """Plays space-separated notes, one a beat; "." is a rest and "C4+E4" a chord."""
    return mix(*(
        instrument(note).at(i * beat)
        for i, chord in enumerate(notes.split())
        if chord != "."
        for note in chord.split("+")
    ))
