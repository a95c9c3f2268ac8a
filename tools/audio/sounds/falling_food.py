"""The sorting and the eating game."""

from synth import BRASS, bubble, melody, noise, sweep

LEVELS = {"chute": 0.5, "pelican": 0.4, "splat": 0.7, "basket": 0.8}


def chute():
    return bubble(190, 0.14) + noise(0.1, 500, 1200).swell() * 0.2


def pelican():
    def honk(start, end):
        return sweep(start, end, 0.1, BRASS).envelope(0.015, 0.05).lowpass(1500)

    return honk("A3", "C4") + honk("C4", "G3").at(0.12)


def basket():
    return noise(0.06, 900).decay(0.02) * 0.4 + melody("G5 C6", 0.08).at(0.03).room(0.12, 0.3)


def splat():
    return noise(0.22, 1100, 250, resonance=2).decay(0.05) + sweep("G3", "C3", 0.2).decay(0.06)
