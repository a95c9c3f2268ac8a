"""The balloon's flight."""

from synth import TRIANGLE, bell, melody, noise, sweep

LEVELS = {"release": 0.6, "bump": 0.6, "milestone": 0.7}


def release():
    return sweep("C5", "C6", 0.7, vibrato=0.012).swell() * 0.6 + noise(0.9, 400, 1600, resonance=2).swell() * 0.4


def bump():
    return sweep("E3", "B3", 0.16, TRIANGLE, vibrato=0.04).decay(0.05) + sweep("B5", "E6", 0.05).swell().at(0.02) * 0.15


def milestone():
    return melody("C6 D6 E6 G6 C7", 0.07, lambda note: bell(note, 0.6)).room(0.3)
