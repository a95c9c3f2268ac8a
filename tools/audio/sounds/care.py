"""The small plastic sounds of the insulin pen, the lancing device and the meter."""

from synth import TRIANGLE, bell, bubble, marimba, mix, noise, sweep, tone

LEVELS = {"click": 0.5, "tear": 0.6, "screw": 0.6, "slide": 0.45, "count": 0.6, "beep": 0.5, "result": 0.55, "prick": 0.7, "skin": 0.6}


def _click(centre):
    return noise(0.03, centre, resonance=4).decay(0.005) + tone(centre / 3, 0.03).decay(0.006) * 0.5


def click():
    return _click(2800)


def snap():
    return _click(1500) + _click(2300).at(0.045)


def cap_off():
    return noise(0.1, 900, 1800, resonance=2).swell() * 0.3 + bubble(300, 0.1).at(0.07)


def tear():
    return noise(0.3, 1800, 4200, resonance=1.5).tremolo(55, 0.8).swell()


def screw():
    return mix(*(_click(1700 + 160 * i).at(0.08 * i) for i in range(5)), snap().at(0.44))


def slide():
    return noise(0.25, 1200, 2200, resonance=2).swell()


def drip():
    return bubble(700, 0.09) + bell("G6", 0.5).at(0.08) * 0.35


def skin():
    return sweep("E4", "C4", 0.14).decay(0.04)


def count():
    return marimba("E5", 0.25)


def cock():
    return mix(*(_click(1400 + 250 * i).at(0.05 * i) * 0.5 for i in range(4)), snap().at(0.22))


def prick():
    return _click(1900) + sweep("G5", "C5", 0.08, TRIANGLE).decay(0.02) * 0.6


def beep():
    return tone("C6", 0.14, TRIANGLE)


def result():
    return tone("C6", 0.1, TRIANGLE) + tone("G6", 0.2, TRIANGLE).at(0.14)
