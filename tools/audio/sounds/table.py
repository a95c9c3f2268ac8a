"""Tiles, cards and pieces on a table."""

from synth import bell, marimba, melody, mix, noise

LEVELS = {"slide": 0.55, "card": 0.5, "shuffle": 0.5, "fit": 0.7, "power_on": 0.8}


def slide():
    return noise(0.1, 700, 1300, resonance=2).swell() * 0.5 + marimba("G3", 0.1).at(0.09)


def card():
    return noise(0.07, 2600, 1200).decay(0.015) + marimba("C3", 0.06) * 0.4


def shuffle():
    return mix(*(noise(0.04, 2000 + 60 * i, seed=i).decay(0.008).at(i * 0.035) for i in range(16)))


def fit():
    return noise(0.02, 3000).decay(0.004) + bell("E6", 0.3).at(0.03) * 0.6


def power_on():
    return melody("C5 G5 E5 C6+E6", 0.13, bell).room()
