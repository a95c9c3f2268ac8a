"""The cards of the two pairs games, and the sounds to be matched: no two share both a pitch range and a rhythm."""

from synth import BRASS, TRIANGLE, bell, bubble, melody, mix, noise, sweep, tone

LEVELS = {"flip": 0.45, "match": 0.7, "bird": 0.6}

REED = (0.5, 0.7, 1, 0.9, 0.7, 0.5, 0.35, 0.2)


def flip():
    return noise(0.09, 1800, 4200, resonance=1.5).swell()


def match():
    return melody("G5 C6 E6", 0.07, lambda note: bell(note, 0.4))


def cat():
    def glide(wave):
        return sweep(560, 860, 0.25, wave, 0.01).envelope(0.08, 0.02) + sweep(860, 480, 0.55, wave, 0.015).envelope(0.02, 0.2).at(0.23)

    # The bright "ee" closes into a round "ow".
    return glide(REED).shaped(lambda t: max(0, 1 - t / 0.7)) * 0.6 + glide((1, 0.5, 0.1))


def owl():
    def hoot(seconds):
        return sweep(410, 350, seconds, (1, 0.08)).envelope(0.05, 0.12)

    return (hoot(0.24) + hoot(0.55).tremolo(11, 0.3).at(0.38)).room(0.25, 0.3)


def duck():
    quack = sweep(300, 210, 0.17, REED + REED).tremolo(70, 0.5).highpass(700).envelope(0.015, 0.06)
    return mix(*(quack.at(start) for start in (0, 0.27, 0.54)))


def bird():
    chirps = mix(*(sweep(2400, 3900, 0.07).swell().at(start) for start in (0, 0.13, 0.26)))
    return chirps + mix(*(sweep(4000, 2900, 0.05).swell().at(0.45 + i * 0.06) for i in range(6)))


def drum():
    boom = sweep(190, 70, 0.28, TRIANGLE).decay(0.07) + noise(0.04, 900).decay(0.01) * 0.4
    tap = noise(0.12, 2200).decay(0.025) * 0.7 + tone(240, 0.1).decay(0.02) * 0.5
    return boom + tap.at(0.24) + tap.at(0.36) + boom.at(0.5) + boom.at(0.74)


def trumpet():
    notes = [("G4", 0, 0.12), ("C5", 0.15, 0.12), ("E5", 0.3, 0.12), ("G5", 0.45, 0.5)]
    return mix(*(tone(note, seconds, BRASS, 0.004).envelope(0.02, 0.05).at(start) for note, start, seconds in notes)).room(0.15, 0.2)


def rain():
    drops = [(620, 0.05), (900, 0.24), (520, 0.38), (1050, 0.58), (720, 0.76)]
    return mix(*(bubble(pitch).at(start) for pitch, start in drops)) + noise(1, 4500).swell() * 0.12
