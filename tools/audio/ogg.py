"""Writes the game's Ogg Vorbis clips."""

import array
import subprocess
from pathlib import Path

ASSETS = Path(__file__).resolve().parents[2] / "assets"
FULL_SCALE = 32767


def write_ogg(path, samples, rate, quality):
    """Encodes mono samples from -1 to 1. The fixed serial number makes equal input give equal files."""
    path.parent.mkdir(parents=True, exist_ok=True)
    pcm = array.array("h", (round(max(-1, min(1, sample)) * FULL_SCALE) for sample in samples))
    subprocess.run(
        ["oggenc", "--quiet", "--raw", "--raw-chan=1", f"--raw-rate={rate}", f"--quality={quality}",
         "--serial=1", "--discard-comments", f"--output={path}", "-"],
        input=pcm.tobytes(), check=True)
