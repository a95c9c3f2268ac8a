"""What is heard in target shooting, basketball, the jumper, the line runner and the bird game."""

from synth import BRASS, SQUARE, TRIANGLE, bell, bubble, marimba, melody, mix, noise, sweep, tone

LEVELS = {"key": 0.5, "cell": 0.3, "throw": 0.6, "swerve": 0.55, "passed": 0.55, "flap": 0.4, "gate": 0.5, "bump": 0.6, "brake": 0.7, "rim": 0.7}


def _chip(note):
    return tone(note, 0.1, SQUARE).envelope(0.003, 0.04)


def cell():
    return bubble("G4", 0.1)


def key():
    return noise(0.16, 2500, 6000, resonance=3).swell()


def unlock():
    return noise(0.03, 3200, resonance=4).decay(0.008) + melody("C6 G6", 0.07, lambda note: bell(note, 0.45)).at(0.04) * 0.8


def throw():
    return noise(0.24, 600, 2200, resonance=2).swell()


def bounce():
    return sweep(190, 85, 0.16).decay(0.04) + tone(640, 0.14).decay(0.03) * 0.15 + noise(0.03, 900).decay(0.008) * 0.4


def rim():
    return mix(tone(410, 0.3), tone(1070, 0.3) * 0.4, tone(1730, 0.3) * 0.2).decay(0.05)


def swish():
    return noise(0.26, 5200, 2400, resonance=1.5).swell() * 0.7 + melody("G5 C6 E6", 0.08).at(0.1)


def jump():
    return sweep("G3", "G5", 0.26, TRIANGLE, vibrato=0.04).envelope(0.005, 0.12)


def land():
    return marimba("G3", 0.16) + noise(0.05, 700).decay(0.012) * 0.5


def higher():
    return melody("C5 E5 G5", 0.07)


def rope():
    return sweep("C6", "C4", 0.45, TRIANGLE).envelope(0.02, 0.1) + sweep("C4", "G4", 0.4, TRIANGLE, vibrato=0.08).decay(0.12).at(0.42)


def swerve():
    return noise(0.16, 1400, 3000, resonance=1.5).swell()


def passed():
    return bell("A6", 0.3) + bell("A6", 0.35).at(0.07)


def brake():
    squeak = sweep("B6", "F6", 0.22, vibrato=0.015).envelope(0.02, 0.08) * 0.4
    return squeak + mix(*(tone("F4", 0.11, BRASS).envelope().at(start) for start in (0.26, 0.42)))


def flap():
    return sweep("C5", "A5", 0.08, SQUARE).envelope(0.003, 0.04)


def gate():
    return melody("E5 G5 C6", 0.06, _chip)


def bump():
    return melody("G4 E4 C4 . E4", 0.09, _chip)
