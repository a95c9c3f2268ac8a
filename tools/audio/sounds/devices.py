"""The pump, the sensor, the glucagon kit and the ketone test."""

from synth import SQUARE, TRIANGLE, bell, bubble, marimba, mix, noise, sweep, tone

LEVELS = {"wipe": 0.6, "flow": 0.45, "motor": 0.45, "peel": 0.55, "slosh": 0.7, "read": 0.6, "ticking": 0.45}


def _click(pitch, seed=0):
    return noise(0.03, pitch, resonance=4, seed=seed).decay(0.006) + tone(pitch / 4, 0.05).decay(0.01) * 0.6


def open_box():
    return _click(1500) + noise(0.35, 700, 1900, resonance=1.5).swell().at(0.04) * 0.35


def snap():
    return _click(2000) * 0.6 + _click(2700, 1).at(0.06)


def uncap():
    return noise(0.08, 1200, 2200, resonance=5).swell() * 0.3 + bubble(420, 0.07).at(0.07)


def peel():
    return noise(0.45, 1500, 3800, resonance=2).tremolo(46, 0.8).swell().lowpass(4200)


def charge():
    return mix(*(_click(1400 + 170 * i, i).at(i * 0.07) * 0.6 for i in range(6))) + _click(2800).at(0.5)


def launch():
    return _click(2300) + sweep("G4", "C4", 0.16, TRIANGLE, vibrato=0.08).decay(0.05).at(0.02) * 0.7


def wipe():
    return noise(0.2, 1400, 2600, resonance=2).swell() * 0.5 + bell("E6", 0.3).at(0.12) * 0.5


def flow():
    return mix(*(bubble(pitch, 0.07).at(i * 0.1) for i, pitch in enumerate([330, 440, 370, 490, 390])))


def drip():
    return bubble(820, 0.07).room(0.2, 0.25)


def slosh():
    return noise(0.22, 500, 1100, resonance=4).swell() * 0.6 + bubble(360).at(0.05) * 0.6 + bubble(520).at(0.13) * 0.4


def motor():
    return tone(150, 1.1, SQUARE).tremolo(14, 0.6).lowpass(900).envelope(0.08, 0.2)


def read():
    return tone("E6", 0.08) + tone("G6", 0.16).at(0.11)


def ticking():
    return marimba("A5", 0.05) + marimba("E5", 0.05).at(0.5)
