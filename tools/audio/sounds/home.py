"""The sounds of the four rooms and of washing."""

from synth import TRIANGLE, bell, bubble, marimba, melody, mix, noise, sweep, tone

LEVELS = {"step": 0.35, "water": 0.5, "scrub": 0.5, "rub": 0.45, "snore": 0.35, "siren": 0.6, "flush": 0.7, "switch": 0.6, "sparkle": 0.5}


def _burble(count, gap, lowest):
    return mix(*(bubble(lowest + i * 137 % 420, 0.06).at(i * gap) for i in range(count)))


def door():
    return sweep(150, 80, 0.14).decay(0.04) + noise(0.03, 1400, resonance=3).decay(0.01).at(0.05) * 0.4


def flush():
    return noise(1.8, 1600, 400).envelope(0.15, 1.0).lowpass(2600) + _burble(9, 0.11, 220).at(0.7) * 0.3


def step():
    return sweep(140, 70, 0.08).decay(0.025) + noise(0.02, 900) * 0.15


def switch():
    return noise(0.012, 2600, resonance=4) + marimba("A4", 0.07).at(0.03) * 0.6


def snore():
    return noise(0.9, 260, 380, resonance=4).tremolo(22, 0.7).swell() + sweep("A5", "E5", 0.7).swell().at(1.1) * 0.12


def boing():
    return sweep("C4", "C5", 0.28, TRIANGLE).tremolo(24, 0.5).decay(0.12)


def giggle():
    return mix(*(sweep(pitch * 1.12, pitch, 0.08, TRIANGLE).swell().at(i * 0.1) for i, pitch in enumerate([740, 700, 660, 590])))


def honk():
    return sweep("E5", "A5", 0.07, TRIANGLE) + sweep("A5", "D5", 0.12, TRIANGLE).at(0.07).decay(0.1)


def tumble():
    return sweep("G5", "G4", 0.35).swell() * 0.6 + sweep(130, 60, 0.16).decay(0.05).at(0.35)


def siren():
    return mix(*(tone(note, 0.36, TRIANGLE).envelope(0.04, 0.06).at(i * 0.35) for i, note in enumerate(["G5", "E5"] * 4))).swell().room()


def water():
    return (noise(2.4, 2300, resonance=0.8).lowpass(4200) + _burble(22, 0.1, 600) * 0.16).envelope(0.4, 0.4).loop(2)


def scrub():
    return noise(0.11, 2400, 3600, resonance=2).swell() + noise(0.11, 3400, 2200, resonance=2, seed=1).swell().at(0.11)


def lather():
    return _burble(5, 0.045, 520) + noise(0.22, 1800).swell() * 0.15


def squirt():
    return noise(0.2, 900, 500, resonance=5).tremolo(38, 0.8).swell() + bubble(240, 0.1).at(0.16) * 0.7


def rub():
    return noise(0.22, 700, 1100).swell().lowpass(1800)


def sparkle():
    return melody("E7 G7", 0.04, lambda note: bell(note, 0.25))
