"""The bread unit quiz."""

from synth import bell, melody, pluck

LEVELS = {"reveal": 0.55}


def reveal():
    return melody("G4 B4 D5", 0.055, lambda note: pluck(note, 0.4)).room(0.15, 0.3)


def right():
    return melody("E6 C6 E6+G6", 0.11, lambda note: bell(note, 0.6)).room()
