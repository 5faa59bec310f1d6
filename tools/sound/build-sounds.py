#!/usr/bin/python3
"""Rebuilds every sound under content/ from the text recipes beside it.

Run: /usr/bin/python3 tools/sound/build-sounds.py [--sheets FOLDER] [NAME ...]
Needs Debian's abcmidi, fluidsynth, fluid-soundfont-gm, sox, vorbis-tools and espeak-ng.

Each NAME.sound recipe (in content/sounds/, or in a level's sounds/) makes NAME.ogg in its own folder.
A recipe is one music line, or layers that are mixed into one effect; see tools/sound/README.md for the
lines it knows. Everything comes out mono at 44.1 kHz, Vorbis quality 1, levelled so that music sits
about 8 dB under the effects.
"""
import argparse
import array
import itertools
import math
import os
import random
import shlex
import shutil
import struct
import subprocess
import sys
import tempfile
import zlib
from fractions import Fraction


HERE = os.path.dirname(os.path.abspath(__file__))
CONTENT = os.path.normpath(os.path.join(HERE, "..", "..", "content"))
SOUNDFONT = "/usr/share/sounds/sf2/FluidR3_GM.sf2"
RATE = 44100
QUALITY = "1"
# Loudness is read over the sounding part only (see loudness()), so a short click and a long tune compare fairly.
EFFECT_LOUDNESS = -14.0
# Sharp effects (a click) stop at the peak ceiling short of their target, so the effects come out near
# -15 dB; music aims 9 dB under the target to sit about 8 dB under them as they are heard.
MUSIC_LOUDNESS = EFFECT_LOUDNESS - 9.0
PEAK_CEILING = -1.5
# Where effects stand while their peaks are squeezed (see tame_peaks()).
TAMING_LOUDNESS = -22.0
# Enough ringing after the last note for any of the band's instruments to die away.
TAIL_SECONDS = 3.0

TOOLS = {
    "abc2midi": "abcmidi",
    "fluidsynth": "fluidsynth",
    "sox": "sox",
    "oggenc": "vorbis-tools",
    "espeak-ng": "espeak-ng",
}


class RecipeError(Exception):
    pass


def missing_packages():
    missing = sorted({package for tool, package in TOOLS.items() if shutil.which(tool) is None})
    if not os.path.isfile(SOUNDFONT):
        missing.append("fluid-soundfont-gm")
    return missing


def run(*command):
    result = subprocess.run(command, stdout=subprocess.PIPE, stderr=subprocess.PIPE, text=True)
    if result.returncode != 0:
        raise RecipeError(f"{command[0]} failed: {result.stderr.strip() or result.stdout.strip()}")
    return result


# ---- samples ---------------------------------------------------------------------------------

# Repeatable: sox seeds its dither the same every time, so an unchanged recipe gives an unchanged file.
SOX = ["sox", "-R"]

# Between the tools, sounds pass as raw mono 32-bit floats at RATE, which sox and array both read.
RAW = ["-t", "f32", "-r", str(RATE), "-c", "1"]


def read_raw(path):
    data = array.array("f")
    with open(path, "rb") as f:
        data.frombytes(f.read())
    if sys.byteorder == "big":
        data.byteswap()
    return list(data)


def write_raw(path, samples):
    data = array.array("f", samples)
    if sys.byteorder == "big":
        data.byteswap()
    with open(path, "wb") as f:
        f.write(data.tobytes())


def to_raw(source, target, *effects):
    """Any file sox reads, as one channel at RATE."""
    run(*SOX, source, *RAW, target, "remix", "-", "rate", str(RATE), *effects)


def db(value):
    return 20.0 * math.log10(value) if value > 0 else -200.0


def peak(samples):
    return db(max((abs(s) for s in samples), default=0.0))


def loudness(samples):
    """RMS level of the 50 ms windows within 20 dB of the loudest one: the sound as it is heard."""
    size = RATE // 20
    levels = []
    for start in range(0, len(samples), size):
        window = samples[start:start + size]
        levels.append(sum(s * s for s in window) / len(window))
    if not levels or max(levels) == 0:
        return -200.0
    gate = max(levels) * 10 ** (-20 / 10)
    heard = [level for level in levels if level >= gate]
    return 10.0 * math.log10(sum(heard) / len(heard))


def level(samples, target):
    """Gains the sound to the target loudness, unless that would lift its peak over the ceiling."""
    gain = target - loudness(samples)
    gain = min(gain, PEAK_CEILING - peak(samples))
    factor = 10 ** (gain / 20)
    return [s * factor for s in samples]


# ---- ABC tunes -------------------------------------------------------------------------------

def header(abc_path, field):
    with open(abc_path, encoding="utf-8") as f:
        for line in f:
            if line.startswith(field + ":"):
                return line[len(field) + 1:].split("%")[0].strip()
    raise RecipeError(f"{abc_path}: no {field}: line")


def bar_seconds(abc_path):
    """One bar's length from the tune's metre (M:) and tempo (Q:, as 1/4=120)."""
    metre = header(abc_path, "M")
    bar = Fraction(1) if metre == "C" else (Fraction(2, 2) if metre == "C|" else Fraction(metre))
    beat_text, _, bpm = header(abc_path, "Q").partition("=")
    if not bpm:
        raise RecipeError(f"{abc_path}: Q: must name its beat, as 1/4=120")
    return float(bar / Fraction(beat_text) * 60 / Fraction(bpm))


def read_varlen(data, i):
    value = 0
    while True:
        byte = data[i]
        i += 1
        value = (value << 7) | (byte & 0x7F)
        if byte < 0x80:
            return value, i


def varlen(value):
    out = [value & 0x7F]
    value >>= 7
    while value:
        out.append(0x80 | (value & 0x7F))
        value >>= 7
    return bytes(reversed(out))


def lengthen_tracks(midi, seconds):
    """Moves every track's end later, so the synthesiser renders the notes' ringing past the last bar."""
    data = bytearray(midi)
    division = int.from_bytes(data[12:14], "big")
    # Counted at four beats a second, quicker than any tune here, so the tail is at least this long.
    extra = int(division * seconds * 4)
    out, i = bytearray(data[:14]), 14
    while i < len(data):
        kind, size = bytes(data[i:i + 4]), int.from_bytes(data[i + 4:i + 8], "big")
        body = data[i + 8:i + 8 + size]
        i += 8 + size
        if kind == b"MTrk":
            body = lengthen_track(body, extra)
        out += kind + len(body).to_bytes(4, "big") + body
    return bytes(out)


def lengthen_track(body, extra):
    i, status = 0, 0
    while i < len(body):
        start = i
        delta, i = read_varlen(body, i)
        if body[i] >= 0x80:
            status = body[i]
            i += 1
        if status == 0xFF:
            meta = body[i]
            size, i = read_varlen(body, i + 1)
            if meta == 0x2F:
                return body[:start] + varlen(delta + extra) + b"\xff\x2f\x00"
            i += size
        elif status in (0xF0, 0xF7):
            size, i = read_varlen(body, i)
            i += size
        else:
            i += 1 if status & 0xF0 in (0xC0, 0xD0) else 2
    return body


def render_abc(abc_path, work, tail=TAIL_SECONDS):
    """The tune through the General MIDI soundfont, as mono samples, with its ringing tail."""
    stem = os.path.join(work, os.path.basename(abc_path))
    run("abc2midi", abc_path, "-o", stem + ".mid", "-silent")
    with open(stem + ".mid", "rb") as f:
        midi = lengthen_tracks(f.read(), tail)
    with open(stem + ".mid", "wb") as f:
        f.write(midi)
    run("fluidsynth", "-ni", "-q", "-g", "0.5", "-r", str(RATE), "-F", stem + ".raw.wav", SOUNDFONT, stem + ".mid")
    to_raw(stem + ".raw.wav", stem + ".f32")
    return read_raw(stem + ".f32")


def music(abc_path, bars, work):
    """Cuts the tune at its last bar and folds the ringing tail over its start, so it loops without a seam."""
    samples = render_abc(abc_path, work)
    frames = round(bars * bar_seconds(abc_path) * RATE)
    if len(samples) < frames:
        raise RecipeError(f"{abc_path}: renders {len(samples) / RATE:.2f} s, shorter than its {bars} bars")
    loop, tail = samples[:frames], samples[frames:]
    for k, s in enumerate(tail[:frames]):
        loop[k] += s
    return level(loop, MUSIC_LOUDNESS)


# ---- effect layers ---------------------------------------------------------------------------

def claps(seconds, count, seed, work):
    """Applause: many short bursts of noise, each a hand's own brightness, thickest at the start."""
    rng = random.Random(seed)
    out = [0.0] * int(seconds * RATE)
    for _ in range(count):
        at = int(rng.betavariate(1.2, 2.4) * (len(out) - RATE // 10))
        length = rng.randint(RATE // 200, RATE // 70)
        # A one-pole low-pass per clap: small hands are bright, big hands dull.
        smooth, loudness_of_clap, last = rng.uniform(0.2, 0.75), rng.uniform(0.3, 1.0), 0.0
        for k in range(length):
            last += smooth * (rng.uniform(-1, 1) - last)
            out[at + k] += last * loudness_of_clap * math.exp(-5.0 * k / length)
    path = os.path.join(work, f"claps{seed}.f32")
    write_raw(path, [s * 0.25 for s in out])
    return path


def render_layer(kind, args, folder, work, index):
    """Renders one layer of an effect, raw, in the work folder and gives its path."""
    path = os.path.join(work, f"layer{index}.f32")
    if kind == "tune":
        write_raw(path, render_abc(os.path.join(folder, args[0]), work, tail=1.5))
    elif kind == "synth":
        run(*SOX, "-n", *RAW, path, "synth", *args)
    elif kind == "voice":
        options = dict(a.split("=", 1) for a in args[1:])
        raw = path + ".espeak.wav"
        run("espeak-ng", "-v", "en+" + options.get("variant", "m1"), "-p", options.get("pitch", "50"),
            "-s", options.get("speed", "160"), "-a", "180", "-w", raw, "--", args[0])
        to_raw(raw, path)
    elif kind == "claps":
        path = claps(float(args[0]), int(args[1]), int(args[2]), work)
    else:
        raise RecipeError(f"unknown layer kind {kind!r}")
    return path


def split_line(line):
    """A layer line: kind, arguments, then at=/gain= placements, then '|' and sox effects."""
    tokens = shlex.split(line, comments=True)
    effects = []
    if "|" in tokens:
        cut = tokens.index("|")
        tokens, effects = tokens[:cut], tokens[cut + 1:]
    placement = {"at": 0.0, "gain": 0.0}
    while tokens and tokens[-1].split("=")[0] in placement:
        key, _, value = tokens.pop().partition("=")
        placement[key] = float(value)
    return tokens[0], tokens[1:], placement, effects


def effect(lines, folder, work):
    mix, master = None, []
    for index, line in enumerate(lines):
        kind, args, placement, effects = split_line(line)
        if kind == "master":
            master = effects
            continue
        raw = render_layer(kind, args, folder, work, index)
        shaped = os.path.join(work, f"shaped{index}.f32")
        run(*SOX, *RAW, raw, *RAW, shaped, *effects, "gain", str(placement["gain"]), "pad", str(placement["at"]))
        samples = read_raw(shaped)
        mix = samples if mix is None else [a + b for a, b in itertools.zip_longest(mix, samples, fillvalue=0.0)]
    if mix is None:
        raise RecipeError("an effect needs at least one layer")
    mixed = os.path.join(work, "mix.f32")
    # Layers add up past full scale; the mix is brought down first, so the master effects have headroom.
    write_raw(mixed, level(mix, -6.0))
    final = os.path.join(work, "final.f32")
    run(*SOX, *RAW, mixed, *RAW, final, *master)
    return level(tame_peaks(trim_tail(read_raw(final)), work), EFFECT_LOUDNESS)


def tame_peaks(samples, work):
    """Squeezes the peaks that stand over 6 dB above the sound's loudness, so hits and cymbals can be as
    loud as the rest of the effects without breaking the ceiling."""
    before, after = os.path.join(work, "untamed.f32"), os.path.join(work, "tamed.f32")
    gain = 10 ** ((TAMING_LOUDNESS - loudness(samples)) / 20)
    write_raw(before, [s * gain for s in samples])
    # At -22 dB loudness, input -16 dB stays, -3 dB comes out at -10: 3:1 above, with 2 ms of look-ahead.
    run(*SOX, *RAW, before, *RAW, after, "compand", "0.002,0.12", "-90,-90,-16,-16,-3,-10,0,-9", "0", "-90", "0.002")
    # The look-ahead delays the sound by as much; the delay is taken back off its start.
    return read_raw(after)[int(0.002 * RATE):]


def trim_tail(samples):
    """Ends the sound 10 ms after it has died 60 dB under its peak, so it ends when it is heard to."""
    floor = max((abs(s) for s in samples), default=0.0) * 10 ** (-60 / 20)
    last = max((k for k, s in enumerate(samples) if abs(s) > floor), default=0)
    return samples[:last + RATE // 100]


# ---- sheets ----------------------------------------------------------------------------------

def write_waveform(path, samples, width=1200, height=160):
    """The sound's outline as a PNG: each column spans its samples' lowest and highest value, with
    lines at the peak ceiling."""
    mid, ceiling = height // 2, 10 ** (PEAK_CEILING / 20)
    rows = [bytearray(b"\x10" * width) for _ in range(height)]
    for y in (mid - int(ceiling * mid), mid + int(ceiling * mid) - 1):
        rows[y][:] = b"\x60" * width
    per = max(1, len(samples) // width)
    for x in range(min(width, len(samples) // per)):
        column = samples[x * per:(x + 1) * per]
        top, bottom = mid - int(max(column) * mid), mid - int(min(column) * mid)
        for y in range(max(0, top), min(height, bottom + 1)):
            rows[y][x] = 0xF0
    raw = b"".join(b"\x00" + bytes(row) for row in rows)
    chunks = [(b"IHDR", struct.pack(">IIBBBBB", width, height, 8, 0, 0, 0, 0)), (b"IDAT", zlib.compress(raw, 9)), (b"IEND", b"")]
    with open(path, "wb") as f:
        f.write(b"\x89PNG\r\n\x1a\n")
        for kind, body in chunks:
            f.write(struct.pack(">I", len(body)) + kind + body + struct.pack(">I", zlib.crc32(kind + body)))


# ---- recipes ---------------------------------------------------------------------------------

def recipe_lines(path):
    with open(path, encoding="utf-8") as f:
        return [line for line in f if shlex.split(line, comments=True)]


def build(recipe, sheets):
    folder, name = os.path.dirname(recipe), os.path.splitext(os.path.basename(recipe))[0]
    lines = recipe_lines(recipe)
    with tempfile.TemporaryDirectory() as work:
        kind, args, _, _ = split_line(lines[0])
        if kind == "music":
            options = dict(a.split("=", 1) for a in args[1:])
            samples = music(os.path.join(folder, args[0]), int(options["bars"]), work)
        else:
            samples = effect(lines, folder, work)
        wav = os.path.join(work, name + ".wav")
        write_raw(wav + ".f32", samples)
        run(*SOX, *RAW, wav + ".f32", "-b", "16", wav, "dither")
        target = os.path.join(folder, name + ".ogg")
        # Ogg streams carry a serial number; one made from the name keeps a rebuilt file identical too.
        serial = str(zlib.crc32(name.encode()) & 0x7FFFFFFF)
        run("oggenc", "-Q", "-q", QUALITY, "-s", serial, "-o", target, wav)
        if sheets:
            # Music is drawn up to 4 kHz, where its notes are; effects over the whole band, for their noise.
            band = ["rate", "8k"] if kind == "music" else []
            run(*SOX, wav, "-n", *band, "spectrogram", "-x", "1200", "-y", "257", "-z", "90",
                "-t", f"{name}  {len(samples) / RATE:.2f} s", "-o", os.path.join(sheets, name + ".png"))
            write_waveform(os.path.join(sheets, name + ".wave.png"), samples)
    size = os.path.getsize(target)
    seconds = len(samples) / RATE
    print(f"{name:<16} {seconds:6.2f} s  loud {loudness(samples):6.1f} dB  peak {peak(samples):5.1f} dBFS"
          f"  {size / 1024:6.1f} KB ({size / 1024 / seconds:4.1f} KB/s)")


def main():
    parser = argparse.ArgumentParser(description=__doc__.splitlines()[0])
    parser.add_argument("names", nargs="*", help="recipe names to rebuild (default: all)")
    parser.add_argument("--sheets", help="also write a spectrogram and a waveform PNG of each sound to this folder")
    options = parser.parse_args()

    missing = missing_packages()
    if missing:
        print("missing Debian packages: " + " ".join(missing), file=sys.stderr)
        print("install them with: apt-get install " + " ".join(missing), file=sys.stderr)
        return 1
    if options.sheets:
        os.makedirs(options.sheets, exist_ok=True)

    recipes = sorted(os.path.join(root, f) for root, _, files in os.walk(CONTENT) for f in files if f.endswith(".sound"))
    failed = 0
    if options.names:
        known = {os.path.splitext(os.path.basename(r))[0] for r in recipes}
        for name in sorted(set(options.names) - known):
            print(f"no recipe {name}.sound under {CONTENT}", file=sys.stderr)
            failed += 1
        recipes = [r for r in recipes if os.path.splitext(os.path.basename(r))[0] in options.names]
    for recipe in recipes:
        try:
            build(recipe, options.sheets)
        except (RecipeError, OSError, ValueError, KeyError, IndexError) as error:
            print(f"{os.path.relpath(recipe, CONTENT)}: {error}", file=sys.stderr)
            failed += 1
    return 1 if failed else 0


if __name__ == "__main__":
    sys.exit(main())
