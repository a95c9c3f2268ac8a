"""The sounds of the table and the shops."""

from synth import bell, bubble, mix, noise

LEVELS = {"plate": 0.55, "munch": 0.7, "gulp": 0.7, "till": 0.7}


def plate():
    return bell("A6", 0.22) * 0.6 + noise(0.04, 600).decay(0.01)


def munch():
    def bite(i):
        return noise(0.13, 1900 - 300 * i, 700, resonance=1.4, seed=i).tremolo(60, 0.7).decay(0.04) + bubble(170, 0.07) * 0.4

    return mix(*(bite(i).at(0.21 * i) for i in range(3)))


def gulp():
    return mix(*(bubble(200 + 45 * i, 0.12).at(0.18 * i) for i in range(3)))


def till():
    return (noise(0.07, 1500, resonance=3).decay(0.02) * 0.6 + (bell("E6", 0.6) + bell("C7", 0.6) * 0.7).at(0.09)).room(0.15, 0.4)
