#!/usr/bin/env python3
"""Speaks the texts listed in voices/<area>.json into assets/voice/<language>/<clip>.ogg.

A list maps a clip's path to the entry of a string table:

    { "intro/part19": {"table": "TempTable", "key": "Stop_exercise"} }

The doctor speaks, unless "voice" is "girl" or "boy". With "keys" in place of "key" one clip says several texts, each followed
by a pause, and <clip>.json beside it gives the seconds that each takes.

What each clip says is noted in assets/voice/<language>/transcript.json. Only a clip whose text has changed since is spoken
again, and until it is, a test fails.

Needs festival with festvox-czech-dita, flite, sox and oggenc.
"""

import argparse
import array
import json
import math
import re
import subprocess
import tempfile
from concurrent.futures import ThreadPoolExecutor
from pathlib import Path

from ogg import ASSETS, FULL_SCALE, write_ogg

LISTS = Path(__file__).with_name("voices")
RATE = {"cs": 22050, "en": 16000}
QUALITY = 0
LOUDNESS = 0.11  # root mean square of the voiced parts
SILENCE = 0.01
CEILING = 0.95
PAUSE_SECONDS = 1.0

# The children are a woman's voice, raised by so many cents.
CHILD_PITCH = {"girl": 450, "boy": 250}

# What the engines would misread, respelled in order. Czech numerals agree with their noun, in the accusative.
RESPELLINGS = {
    "cs": [
        (r"\\n|\n", " "),
        (r"[„“”\"]", ""),
        (r"\s*[–—]\s*", ", "),
        (r"…", "."),
        (r"\b1 až 2 VJ", "jednu až dvě výměnné jednotky"),
        (r"\b1 VJ", "jednu výměnnou jednotku"),
        (r"\b2 VJ", "dvě výměnné jednotky"),
        (r"\b([34]) VJ", r"\1 výměnné jednotky"),
        (r"\bVJ\b", "výměnných jednotek"),
        (r"mmol/l", "milimolů na litr"),
        (r"\bWC\b", "vécé"),
        (r"\bEmm", "Em"),
        (r"\b([Dd])iabet", r"\1yjabet"),
        (r"glykémi(?=[eií])", "glykémij"),
    ],
    "en": [
        (r"\\n|\n", " "),
        (r"[“”\"]", ""),
        (r"’", "'"),
        (r"\s*[–—]\s*", ", "),
        (r"…", "."),
        (r"\bBU\b", "bread units"),
        (r"mmol/l", "millimoles per liter"),
        (r"glycaemia", "glycemia"),
        (r"\bglucagon\b", "glue-ka-gon"),
        (r"\bWC\b", "toilet"),
    ],
}


def respell(text, language):
    for pattern, spoken in RESPELLINGS[language]:
        text = re.sub(pattern, spoken, text)
    return text


def speak(text, language, child):
    """The samples of a text, without the silence at its ends."""
    with tempfile.TemporaryDirectory() as folder:
        wave = str(Path(folder) / "speech.wav")
        if language == "cs":
            subprocess.run(["text2wave", "-eval", "(voice_czech_dita)", "-o", wave], input=text.encode("iso8859_2"), check=True)
        else:
            subprocess.run(["flite", "-voice", "slt" if child else "rms", "-t", text, "-o", wave], check=True)
        trim = ["silence", "1", "0.01", "0.2%", "reverse"]
        pitch = ["pitch", str(CHILD_PITCH[child])] if child else []
        raw = subprocess.run(
            ["sox", "-D", wave, "-t", "s16", "-c", "1", "-", "gain", "-6", "highpass", "70", *pitch, *trim, *trim,
             "pad", "0.05", "0.1", "rate", str(RATE[language])],
            stdout=subprocess.PIPE, check=True).stdout
    return [sample / FULL_SCALE for sample in array.array("h", raw)]


def level(samples):
    """Brings speech to the common loudness, rounding off the rare peak that would clip."""
    voiced = [sample for sample in samples if abs(sample) > SILENCE]
    gain = LOUDNESS / math.sqrt(sum(sample * sample for sample in voiced) / len(voiced))
    return [CEILING * math.tanh(sample * gain / CEILING) for sample in samples]


def read_json(path):
    return json.loads(path.read_text(encoding="utf-8"))


def read_table(name):
    return {key: entry for path in (ASSETS / "text" / name).glob("*.json") for key, entry in read_json(path).items()}


def make_clip(clip, language, texts, child):
    parts = [level(speak(respell(text, language), language, child)) for text in texts]
    if len(parts) > 1:
        parts = [part + [0.0] * round(PAUSE_SECONDS * RATE[language]) for part in parts]
        cues = ASSETS / "voice" / language / f"{clip}.json"
        cues.parent.mkdir(parents=True, exist_ok=True)
        cues.write_text(json.dumps([round(len(part) / RATE[language], 2) for part in parts]) + "\n", encoding="utf-8")
    samples = [sample for part in parts for sample in part]
    write_ogg(ASSETS / "voice" / language / f"{clip}.ogg", samples, RATE[language], QUALITY)
    return f"{language}/{clip}: {len(samples) / RATE[language]:.1f} s"


def write_transcript(path, transcript):
    lines = [f"  {json.dumps(clip)}: {json.dumps(said, ensure_ascii=False)}" for clip, said in sorted(transcript.items())]
    path.write_text("{\n" + ",\n".join(lines) + "\n}\n", encoding="utf-8")


def make(clips, language, everything):
    tables = {name: read_table(name) for name in {entry["table"] for entry in clips.values()}}
    wanted = {
        clip: {f"{entry['table']}/{key}": tables[entry["table"]][key][language] for key in entry.get("keys") or [entry["key"]]}
        for clip, entry in clips.items()
    }
    folder = ASSETS / "voice" / language
    transcript = folder / "transcript.json"
    recorded = read_json(transcript) if transcript.exists() and not everything else {}
    due = [clip for clip in clips if recorded.get(clip) != wanted[clip] or not (folder / f"{clip}.ogg").exists()]
    with ThreadPoolExecutor(max_workers=4) as pool:
        for line in pool.map(lambda clip: make_clip(clip, language, wanted[clip].values(), clips[clip].get("voice")), due):
            print(line)
    write_transcript(transcript, wanted)


def main():
    parser = argparse.ArgumentParser(description=__doc__, formatter_class=argparse.RawDescriptionHelpFormatter)
    parser.add_argument("--all", action="store_true", help="speak every clip again, as after changing a voice or a respelling")
    everything = parser.parse_args().all
    clips = {clip: entry for path in LISTS.glob("*.json") for clip, entry in read_json(path).items()}
    for language in RATE:
        make(clips, language, everything)


if __name__ == "__main__":
    main()
