"""The widget kit's sounds, in C major like the music."""

from synth import BRASS, TRIANGLE, bell, bubble, marimba, melody, mix, noise, sweep, tone

LEVELS = {"tap": 0.7, "tick": 0.45, "whoosh": 0.55, "oops": 0.7, "pick": 0.65, "drop": 0.8, "coin": 0.75, "pop": 0.8}


def tap():
    return marimba("G5", 0.16) + noise(0.012, 2400) * 0.12


def pop():
    return bubble(380, 0.09) + bubble(760, 0.05).at(0.025) * 0.25


def coin():
    return (bell("G6", 0.16) * 0.8 + bell("C7", 0.5).at(0.07)).room(0.12, 0.3)


def success():
    return (melody("C5 E5 G5 C6", 0.085) + bell("E6").at(0.255) * 0.3).room()


def fanfare():
    def horn(note, seconds):
        return tone(note, seconds, BRASS, vibrato=0.004).envelope(0.025, seconds / 2).lowpass(2200)

    call = mix(*(horn(note, 0.15).at(i * 0.14) for i, note in enumerate(["G4", "C5", "E5"])))
    answer = horn("G5", 0.28).at(0.42) + horn("E5", 0.15).at(0.7)
    chord = mix(*(horn(note, 1.0) * 0.5 for note in ["C4", "E5", "G5", "C6"])).at(0.84)
    sparkle = melody("C6 E6 G6 C7", 0.07, bell).at(0.9) * 0.4
    return mix(call, answer, chord, sparkle).room(0.25, 0.8)


def star():
    return (bell("E6", 0.7) + melody("G6 C7 E7", 0.05, lambda note: bell(note, 0.4)).at(0.04) * 0.35).room(0.25)


def oops():
    return (marimba("E4", 0.3) + marimba("C4", 0.5).at(0.15) + sweep("E4", "C4", 0.3, TRIANGLE).swell() * 0.15).room(0.1, 0.3)


def whoosh():
    return noise(0.34, 450, 2400, resonance=2).swell().lowpass(3000)


def pick():
    return sweep("C5", "G5", 0.09, TRIANGLE).decay(0.04)


def drop():
    return sweep("G4", "C4", 0.12).decay(0.035) + noise(0.03, 700).decay(0.008) * 0.3


def tick():
    return marimba("C6", 0.05) + noise(0.008, 3200, resonance=3) * 0.4
