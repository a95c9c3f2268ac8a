"""The quiet tune of the home: sixteen bars of a slow waltz, twice, the second time on bells."""

from synth import bell, marimba, melody, mix, pad, pluck

LEVELS = {"home": 0.4}

_BEAT = 0.62
_BAR = 3 * _BEAT

# The bass note, then the three notes that are played over it.
_CHORDS = {
    "C": "C3 G3 C4 E4",
    "Am": "A2 A3 C4 E4",
    "F": "F2 A3 C4 F4",
    "G": "G2 G3 B3 D4",
    "Em": "E3 G3 B3 E4",
    "Dm": "D3 A3 D4 F4",
}

# A chord and six half beats to a bar.
_TUNE = [
    ("C", "E5 . G5 . E5 D5"), ("Am", "C5 . . . E5 ."), ("F", "F5 . A5 . G5 F5"), ("G", "D5 . . . . ."),
    ("C", "E5 . G5 . C6 ."), ("Em", "B5 . G5 . E5 ."), ("F", "A5 . G5 F5 E5 ."), ("G", "D5 . . . G4 ."),
    ("F", "A4 . C5 . F5 ."), ("C", "E5 . . D5 C5 ."), ("Dm", "D5 . F5 . A5 ."), ("Am", "E5 . . . C5 ."),
    ("F", "A5 . G5 . F5 ."), ("G", "D5 . E5 F5 D5 ."), ("C", "C5 . . . . ."), ("G", ". . G4 . B4 D5"),
]


def _accompaniment(chord):
    bass, low, middle, high = _CHORDS[chord].split()
    return mix(
        pluck(bass, 2.4) * 0.55,
        melody(f". {low} {middle} {high} {middle} .", _BEAT / 2, lambda note: pluck(note, 1.2)) * 0.2,
        (pad(low, _BAR * 1.4) + pad(high, _BAR * 1.4)) * 0.07,
    )


def home():
    chords = {chord: _accompaniment(chord) for chord in _CHORDS}
    backing = mix(*(chords[chord].at(i * _BAR) for i, (chord, _) in enumerate(_TUNE)))
    notes = " ".join(bar for _, bar in _TUNE)
    verse = len(_TUNE) * _BAR
    first = backing + melody(notes, _BEAT / 2, lambda note: marimba(note, 1.3)) * 0.5
    second = backing + melody(notes, _BEAT / 2, lambda note: bell(note, 2)) * 0.36
    return (first + second.at(verse)).room(0.25, 1.4).loop(2 * verse)
