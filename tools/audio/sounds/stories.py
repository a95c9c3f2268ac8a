"""What is heard in the stories and the picture books."""

from synth import TRIANGLE, bell, marimba, melody, mix, noise, tone

LEVELS = {"beep": 0.6, "siren": 0.55, "whistle": 0.5, "page": 0.5, "school_bell": 0.7, "speak": 0.45}


def speak():
    return marimba("E5", 0.12) + marimba("G5", 0.14).at(0.05) * 0.7


def page():
    return noise(0.22, 1200, 3800, resonance=1.2).swell()


def beep():
    return mix(*(tone("A6", 0.11).envelope().at(start) for start in (0, 0.18, 0.6, 0.78)))


def school_bell():
    return mix(*(bell("E6", 0.3).at(i * 0.06) for i in range(12))).room(0.15, 0.4)


def bike_bell():
    return mix(*(bell("A6", 0.45).at(start) for start in (0, 0.06, 0.3, 0.36)))


def siren():
    return mix(*(tone(note, 0.3, TRIANGLE).envelope(0.03, 0.05).at(i * 0.3) for i, note in enumerate(["G5", "D5"] * 2))).room()


def whistle():
    return tone("D7", 0.4, vibrato=0.01).tremolo(32, 0.6).envelope(0.02, 0.08)


def dream():
    return melody("C5 E5 G5 B5 D6 B5 G5", 0.13, bell).room(0.35, 0.9)


def crash():
    return noise(0.18, 1800).decay(0.04) + marimba("C3", 0.3) + melody("E7 B6 G7", 0.06, lambda note: bell(note, 0.2)).at(0.08) * 0.3
