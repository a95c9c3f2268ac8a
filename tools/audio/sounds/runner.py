"""The submarine runner: a bobbing calypso, and effects that sound like toys in a bath."""

from synth import TRIANGLE, bell, bubble, marimba, melody, mix, noise, pad, pluck, sweep

LEVELS = {"music": 0.45, "coin": 0.5, "sonar": 0.6, "whoosh": 0.7}

_STEP = 0.27
_BAR = 8 * _STEP

# Root, fifth, and the chord that answers them off the beat.
_CHORDS = {
    "F": ("F2", "C3", "A3+C4+F4"),
    "Bb": ("A#2", "F3", "A#3+D4+F4"),
    "C": ("C3", "G2", "G3+C4+E4"),
    "Dm": ("D3", "A2", "A3+D4+F4"),
}

_TUNE = [
    ("F", "C5 . . A4 C5 . F5 ."), ("Bb", "D5 . . F5 . D5 A#4 ."), ("C", "G4 . C5 . E5 G5 . E5"), ("F", "F5 . . C5 . . . ."),
    ("F", "C5 . . A4 C5 . A5 ."), ("Dm", "F5 . . D5 . F5 A5 ."), ("C", "G5 . E5 . C5 D5 . E5"), ("F", "F5 . . . . . . ."),
    ("Bb", "D5 F5 . A#5 . . A5 G5"), ("F", "A5 . . F5 . C5 . ."), ("C", "E5 G5 . C6 . . A#5 G5"), ("Dm", "A5 . . F5 . D5 . ."),
    ("Bb", "D5 . F5 . G5 F5 . D5"), ("F", "C5 . F5 . A5 . . F5"), ("C", "G5 . . E5 C5 . D5 E5"), ("F", "F5 . . . . . A4 A#4"),
]


def _bar(chord):
    root, fifth, answer = _CHORDS[chord]
    return mix(
        melody(f"{root} . . {fifth} {root} . {fifth} .", _STEP, lambda note: pluck(note, 0.9)) * 0.6,
        melody(f". . {answer} . . {answer} . {answer}", _STEP, lambda note: marimba(note, 0.4)) * 0.11,
        pad(answer.split("+")[1], _BAR * 1.3) * 0.08,
        bubble(520).at(7.5 * _STEP) * 0.12,
    )


def music():
    bars = {chord: _bar(chord) for chord in _CHORDS}
    backing = mix(*(bars[chord].at(i * _BAR) for i, (chord, _) in enumerate(_TUNE)))
    tune = melody(" ".join(bar for _, bar in _TUNE), _STEP, lambda note: marimba(note, 0.9) + bell(note, 0.7) * 0.3)
    return (backing + tune * 0.42).room(0.3, 1.1).loop(len(_TUNE) * _BAR)


def coin():
    return bubble(700, 0.05) * 0.6 + bell("F6", 0.25).at(0.03)


def bump():
    return sweep(240, 70, 0.35, TRIANGLE, vibrato=0.08).decay(0.1) + mix(*(bubble(300 + 90 * (i * 3 % 7)).at(0.08 + i * 0.06) * 0.35 for i in range(8)))


def powerup():
    return melody("F5 A5 C6 F6", 0.06, lambda note: bell(note, 0.5)).room()


def whoosh():
    return noise(0.6, 300, 2200, resonance=2).swell() + sweep("F3", "F5", 0.5, TRIANGLE).swell() * 0.4


def revive():
    return (melody("F4 A4 C5 F5 A5 C6", 0.08) + bell("F6").at(0.5)).room(0.3, 0.8)


def mission():
    return melody("C5 F5 A5 . F5+A5+C6", 0.1, bell).room()


def sonar():
    return melody("C6 . C6", 0.18, lambda note: bell(note, 0.5)).room(0.45, 1)
