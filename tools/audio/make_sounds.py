#!/usr/bin/env python3
"""Synthesises assets/sound/<area>/<name>.ogg from the recipes in sounds/<area>.py. Needs oggenc.

Every function of a recipe file whose name has no leading underscore is one clip:

    from synth import bell

    def ding():
        return bell("C6") + bell("G6").at(0.1) * 0.5

A clip is brought to one peak level, well under the voice. A recipe file may scale that by name: LEVELS = {"ding": 0.5}.
"""

import argparse
import importlib
import inspect
from pathlib import Path

from ogg import ASSETS, write_ogg
from synth import RATE

PEAK = 0.36
QUALITY = 2


def make(area):
    recipes = importlib.import_module(f"sounds.{area}")
    for name, recipe in inspect.getmembers(recipes, inspect.isfunction):
        if name.startswith("_") or recipe.__module__ != recipes.__name__:
            continue
        sound = recipe()
        if not sound.looped:
            sound = sound.envelope(0.001, 0.008)
        sound = sound.normalised(PEAK * getattr(recipes, "LEVELS", {}).get(name, 1))
        write_ogg(ASSETS / "sound" / area / f"{name}.ogg", sound.samples, RATE, QUALITY)
        print(f"{area}/{name}: {sound.seconds:.2f} s")


def main():
    parser = argparse.ArgumentParser(description=__doc__, formatter_class=argparse.RawDescriptionHelpFormatter)
    parser.add_argument("areas", nargs="*", metavar="AREA", help="the areas to make; all when none is given")
    for area in parser.parse_args().areas or sorted(path.stem for path in Path(__file__).with_name("sounds").glob("*.py")):
        make(area)


if __name__ == "__main__":
    main()
