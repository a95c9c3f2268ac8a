"""A note for each dance step. They share a pentatonic scale, so that any dance is a tune."""

from synth import marimba, noise, pluck, sweep


def _step(note):
    beat = sweep(150, 60, 0.12).decay(0.03)
    return (marimba(note, 0.6) + pluck(note, 0.6) * 0.6 + beat * 0.6).room(0.15, 0.3)


def duck():
    return _step("C4")


def left():
    return _step("E4")


def right():
    return _step("G4")


def clap():
    palms = noise(0.08, 1500).decay(0.015)
    return _step("A4") + palms.at(0.2) + palms.at(0.5)


def twirl():
    return _step("C5") + noise(0.5, 900, 3500, resonance=3).swell() * 0.15


def jump():
    return _step("E5")
