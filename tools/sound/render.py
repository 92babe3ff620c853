#!/usr/bin/env python3
"""Renders the effect recipes and music scores beside this script to the game's Ogg files.

usage: render.py [NAME ...]    Names may hold wildcards; without any, everything is rendered.
"""

import math
import os
import random
import re
import struct
import subprocess
import sys
import tempfile
from array import array
from collections import namedtuple
from concurrent.futures import ProcessPoolExecutor
from fnmatch import fnmatch
from itertools import accumulate, cycle
from pathlib import Path

HERE = Path(__file__).resolve().parent
CONTENT = HERE.parent.parent / "content"
SOUND_FONT = os.environ.get("SOUND_FONT", "/usr/share/sounds/sf2/FluidR3_GM.sf2")
RATE = 44100

# In dB of full scale. The game adds its sources up, so the ceilings leave room for effects on top of the music.
EFFECT_LEVEL, EFFECT_CEILING = -17, -7
MUSIC_LEVEL, MUSIC_CEILING = -27, -12

# General MIDI programs and percussion keys.
INSTRUMENTS = {
    "piano": 0, "electric-piano": 4, "clavinet": 7, "celesta": 8, "glockenspiel": 9, "vibraphone": 11, "marimba": 12,
    "xylophone": 13, "bells": 14, "organ": 16, "rock-organ": 17, "nylon-guitar": 24, "steel-guitar": 25,
    "jazz-guitar": 26, "clean-guitar": 27, "muted-guitar": 28, "driven-guitar": 29, "upright-bass": 32,
    "finger-bass": 33, "pick-bass": 34, "slap-bass": 36, "synth-bass": 38, "pizzicato": 45, "harp": 46, "timpani": 47,
    "strings": 48, "choir": 52, "orchestra-hit": 55, "trumpet": 56, "trombone": 57, "muted-trumpet": 59, "horn": 60,
    "brass": 61, "synth-brass": 62, "alto-sax": 65, "tenor-sax": 66, "flute": 73, "square-lead": 80, "saw-lead": 81,
    "warm-pad": 89, "polysynth": 90, "kalimba": 108, "steel-drums": 114, "applause": 126,
    "drums": 0, "power-drums": 16, "electronic-drums": 24,
}
KITS = {"drums", "power-drums", "electronic-drums"}
DRUMS = {
    "kick": 36, "rim": 37, "snare": 38, "clap": 39, "hat": 42, "low-tom": 43, "open-hat": 46, "tom": 47, "crash": 49,
    "high-tom": 50, "ride": 51, "tambourine": 54, "splash": 55, "cowbell": 56, "bongo": 60, "conga": 63,
    "low-conga": 64, "timbale": 65, "low-timbale": 66, "shaker": 70, "claves": 75,
}


def run(*command):
    """Runs a tool and returns its error stream, which is where sox prints measurements."""
    result = subprocess.run([str(word) for word in command], capture_output=True, text=True)
    if result.returncode:
        raise RuntimeError(f"{command[0]} failed: {result.stderr}")
    return result.stderr


def sox(*arguments):
    return run("sox", "-R", "-D", *arguments)


def encode(wave, target, quality):
    target.parent.mkdir(parents=True, exist_ok=True)
    run("oggenc", "--quiet", "--serial", 1, "--quality", quality, "--output", target, wave)


def amplitude(decibels):
    return 10 ** (decibels / 20)


def read_lines(path):
    """The lines without comments; an indented line continues the one before it."""
    text = re.sub(r"(^|\s)# .*", "", path.read_text(), flags=re.MULTILINE)
    return [line for line in re.sub(r"\n +", " ", text).splitlines() if line.strip()]


def parse_line(line):
    """Splits 'word word key=value : body' into its words, options and body."""
    head, _, body = line.partition(" : ")
    words = [word for word in head.split() if "=" not in word]
    return words, dict(word.split("=") for word in head.split() if "=" in word), body


# Notes

Note = namedtuple("Note", "start length key velocity")
Chord = namedtuple("Chord", "root intervals")

BAR = 16
CHORD_KINDS = {
    "": (0, 4, 7), "m": (0, 3, 7), "sus": (0, 5, 7), "6": (0, 4, 7, 9), "m6": (0, 3, 7, 9), "7": (0, 4, 7, 10),
    "m7": (0, 3, 7, 10), "maj7": (0, 4, 7, 11), "m7b5": (0, 3, 6, 10), "9": (0, 4, 7, 10, 14),
}


def split_pitch(text):
    """'F#m7' gives (6, 'm7') and 'Bb4' gives (10, '4')."""
    letter, accidental, rest = re.fullmatch(r"([A-G])([#b]?)(.*)", text).groups()
    return "C D EF G A B".index(letter) + {"": 0, "#": 1, "b": -1}[accidental], rest


def key_of(name):
    if name in DRUMS:
        return DRUMS[name]
    pitch, octave = split_pitch(name)
    return pitch + 12 * (int(octave) + 1)


def parse_phrase(text):
    """The phrase as (symbols, steps, velocity) items."""
    items, steps = [], 1
    for token in text.split():
        if token == "|":
            if sum(item[1] for item in items) % BAR:
                raise ValueError(f"bar line off the beat after {len(items)} notes of: {text}")
            continue
        symbols, written, mark = re.fullmatch(r"([^:!?]+)(?::(\d+))?([!?]?)", token).groups()
        steps = int(written or steps)
        items.append(([] if symbols == "r" else symbols.split("+"), steps, {"": 96, "!": 116, "?": 66}[mark]))
    return items


def keys_of(symbol, chord, lowest):
    """The keys of a note name, or of a chord or chord degree voiced in the octave above `lowest`."""
    def fold(pitch):
        return lowest + (pitch - lowest) % 12

    if symbol == "*":
        return [fold(chord.root + interval) for interval in chord.intervals]
    if symbol.isdigit():
        degrees = {"1": 0, "3": chord.intervals[1], "5": chord.intervals[2], "6": 9, "7": 10, "8": 12}
        return [fold(chord.root) + degrees[symbol]]
    return [key_of(symbol)]


def play_phrase(items, steps, chords=None, lowest=0):
    """Notes timed in steps, repeating the phrase until `steps` are filled."""
    start = 0
    for symbols, length, velocity in cycle(items):
        if start >= steps:
            return
        for symbol in symbols:
            for key in keys_of(symbol, chords and chords[start], lowest):
                yield Note(start, length, key, velocity)
        start += length


def write_midi(path, instrument, notes, pan=0.0, reverb=0):
    """One tick is a millisecond; the notes are timed in seconds."""
    channel = 9 if instrument in KITS else 0
    control = 0xB0 | channel
    events = [(0, [0xC0 | channel, INSTRUMENTS[instrument]]), (0, [control, 10, round(64 + 63 * pan)]),
              (0, [control, 91, reverb])]
    for note in notes:
        events.append((round(note.start * 1000), [0x90 | channel, note.key, note.velocity]))
        events.append((round((note.start + note.length) * 1000) - 1, [0x80 | channel, note.key, 0]))
    events.sort(key=lambda event: event[0])
    events.append((events[-1][0] + 2000, [0xFF, 0x2F, 0]))

    track, now = bytearray(), 0
    for tick, message in events:
        delta, now = tick - now, tick
        track += bytes(0x80 | delta >> shift & 0x7F for shift in (21, 14, 7) if delta >> shift)
        track += bytes([delta & 0x7F, *message])
    path.write_bytes(b"MThd" + struct.pack(">IHHH", 6, 0, 1, 500) + b"MTrk" + struct.pack(">I", len(track)) + track)


def perform(wave, instrument, notes, **placement):
    midi = wave.with_suffix(".mid")
    write_midi(midi, instrument, notes, **placement)
    run("fluidsynth", "-niq", "-C0", "-g", 0.4, "-r", RATE, "-O", "float", "-o", "synth.dynamic-sample-loading=1",
        "-o", "synth.reverb.room-size=0.55", "-F", wave, SOUND_FONT, midi)


# Effects

WAVES = {
    "sine": ((1, 1),),
    "soft": ((1, 1), (2, 0.3), (3, 0.12)),
    "square": tuple((n, 1 / n) for n in range(1, 10, 2)),
    "saw": tuple((n, 1 / n) for n in range(1, 10)),
    "metal": ((1, 1), (2.76, 0.5), (5.4, 0.2)),
    "ball": ((1, 1), (1.6, 0.6), (2.3, 0.45), (3.1, 0.3), (4.2, 0.15)),
}
FORMANTS = {"a": (780, 1250, 2700), "e": (560, 1850, 2600), "i": (330, 2200, 2950), "o": (520, 880, 2600),
            "u": (350, 760, 2450)}
RAW = ("-t", "f32", "-r", RATE, "-c", 1)


def glide(points, count):
    """`count` values that pass through the points evenly in pitch."""
    if len(points) == 1:
        return points * count
    places = (divmod(i * (len(points) - 1) / count, 1) for i in range(count))
    return [points[int(n)] * (points[int(n) + 1] / points[int(n)]) ** part for n, part in places]


def contour(options, count):
    """The frequency at each sample, from the options `hz` and `vibrato`."""
    frequencies = glide([float(point) for point in options["hz"].split(">")], count)
    rate, depth = map(float, options.get("vibrato", "0,0").split(","))
    return [hz * (1 + depth * math.sin(math.tau * rate * i / RATE)) for i, hz in enumerate(frequencies)]


def band_pass(samples, centres, q):
    """A state-variable filter, which stays stable while its centre moves."""
    result, band, low = [], 0.0, 0.0
    for sample, centre in zip(samples, centres):
        g = math.tan(math.pi * centre / RATE)
        output = (band + g * (sample - low)) / (1 + g * (g + 1 / q))
        band, low = 2 * output - band, low + 2 * g * output
        result.append(output)
    return result


def envelope(samples, attack, fall):
    count, rise = len(samples), max(1, round(attack * RATE))
    return [sample * (i / rise if i < rise else ((count - i) / (count - rise)) ** fall)
            for i, sample in enumerate(samples)]


def mix_into(mix, samples, seconds=0.0, gain=1.0):
    start = round(seconds * RATE)
    mix.extend([0.0] * (start + len(samples) - len(mix)))
    for i, sample in enumerate(samples, start):
        mix[i] += sample * gain


def peak(samples):
    return max(map(abs, samples))


def tone(options, count, _):
    partials = WAVES[options.get("wave", "sine")]
    phases = accumulate(math.tau * hz / RATE for hz in contour(options, count))
    return [sum(gain * math.sin(ratio * phase) for ratio, gain in partials) for phase in phases]


def noise(options, count, rng):
    centres, q = contour(options, count), float(options.get("q", 0.8))
    return band_pass(band_pass([rng.uniform(-1, 1) for _ in centres], centres, q), centres, 0.5)


def crackle(options, count, rng):
    chance = float(options["rate"]) / RATE
    sparks = [rng.uniform(-1, 1) if rng.random() < chance else 0.0 for _ in range(count)]
    return band_pass(sparks, contour(options, count), float(options.get("q", 3)))


def crowd(options, count, rng):
    """Groups of voices, each with its own pitch and timing, sung through the formants of gliding vowels."""
    result, spread = [], float(options.get("spread", 0.08))
    for size in (0.92, 1.0, 1.1, 1.2):
        throats = [rng.uniform(-0.9, 0.9) for _ in range(count)]
        for _ in range(5):
            late, pitch = rng.uniform(0, spread), size ** 2 * rng.uniform(0.7, 1.3)
            waver = {**options, "vibrato": f"{rng.uniform(3, 8)},{rng.uniform(0.01, 0.04)}"}
            cycles = accumulate(hz * pitch / RATE for hz in contour(waver, count - round(late * RATE)))
            mix_into(throats, envelope([2 * (phase % 1) - 1 for phase in cycles], 0.03, 0.3), late)
        for formant, gain in enumerate((1, 0.8, 0.35)):
            centres = glide([FORMANTS[vowel][formant] * size for vowel in options["vowels"]], count)
            mix_into(result, band_pass(throats, centres, 7), gain=gain)
    return result


def synthesize(generator, options, rng):
    samples = generator(options, round(float(options["len"]) * RATE), rng)
    if "tremolo" in options:
        rate = float(options["tremolo"])
        samples = [sample * (0.6 + 0.4 * math.cos(math.tau * rate * i / RATE)) for i, sample in enumerate(samples)]
    return envelope(samples, float(options.get("attack", 0.002)), float(options.get("fall", 3)))


def sampled(instrument, options, body, work):
    items, step = parse_phrase(body), float(options.get("step", 0.1))
    notes = [note._replace(start=note.start * step, length=note.length * step)
             for note in play_phrase(items, sum(item[1] for item in items))]
    perform(work / "layer.wav", instrument, notes)
    sox(work / "layer.wav", *RAW, work / "layer.raw")
    samples = array("f", (work / "layer.raw").read_bytes())

    # Bells and cymbals would ring for seconds, so the sound is faded out over `ring` after the last note.
    end, ring = round((notes[-1].start + notes[-1].length) * RATE), round(float(options.get("ring", 0.3)) * RATE)
    return list(samples[:end]) + envelope(samples[end:end + ring], 0, 2)[1:]


def trim(samples):
    threshold = peak(samples) * amplitude(-50)
    audible = [i for i, sample in enumerate(samples) if abs(sample) > threshold]
    samples = samples[audible[0]:audible[-1]]
    return [sample * min(1, i / 20, (len(samples) - 1 - i) / 400) for i, sample in enumerate(samples)]


def loudness(samples):
    """The RMS of the loudest tenth of a second."""
    window = RATE // 10
    energy = list(accumulate(sample * sample for sample in samples + [0.0] * window))
    return math.sqrt(max(late - early for early, late in zip(energy, energy[window:])) / window)


def render_effect(name, recipe, work):
    (_, settings, _), *layers = map(parse_line, recipe)
    generators, rng, mix = {"tone": tone, "noise": noise, "crackle": crackle, "crowd": crowd}, random.Random(name), []
    for (source,), options, body in layers:
        samples = (synthesize(generators[source], options, rng) if source in generators
                   else sampled(source, options, body, work))
        for start in options.get("at", "0").split(","):
            mix_into(mix, samples, float(start), float(options.get("gain", 1)) / peak(samples))

    raw, wave = work / "mix.raw", work / "mix.wav"
    headroom = 0.25 / peak(mix)
    raw.write_bytes(array("f", (sample * headroom for sample in mix)))
    room = ("reverb", settings["room"], 60, 60, 0, 0, -4) if "room" in settings else ()
    sox(*RAW, raw, *RAW, work / "room.raw", "pad", 0, 1, "highpass", 45, *room)
    mix = list(array("f", (work / "room.raw").read_bytes()))

    if "loop" in settings:
        # What rings past the end is laid over the start, so the loop has no seam.
        count = round(float(settings["loop"]) * RATE)
        mix = [sum(mix[i::count]) for i in range(count)]
    else:
        mix = trim(mix)

    # Transients are rounded off by up to 4 dB rather than letting them hold the whole sound down.
    ceiling, level = amplitude(EFFECT_CEILING), amplitude(EFFECT_LEVEL + float(settings.get("level", 0)))
    gain = min(level / loudness(mix), amplitude(4) * ceiling / peak(mix))
    raw.write_bytes(array("f", (ceiling * math.tanh(sample * gain / ceiling) for sample in mix)))
    sox(*RAW, raw, "-b", 16, wave)
    encode(wave, CONTENT / "Sounds" / f"{name}.ogg", 4)


# Music

def parse_chords(text):
    """The chord at each step; the chords of a bar share it equally."""
    chords = []
    for bar in filter(None, map(str.split, text.split("|"))):
        for root, kind in map(split_pitch, bar):
            chords += [Chord(root, CHORD_KINDS[kind])] * (BAR // len(bar))
    return chords


def parse_beat(text):
    """Turns rows such as 'kick x...x...' into a phrase of one item for each step."""
    words = text.split()
    rows = list(zip(words[::2], words[1::2]))
    velocities = {"X": 118, "x": 96, "o": 64}
    items = []
    for step in range(max(len(grid) for _, grid in rows)):
        items += [([drum], 0, velocities[grid[step % len(grid)]]) for drum, grid in rows
                  if grid[step % len(grid)] != "."]
        items.append(([], 1, 0))
    return items


def arrange(score):
    """Returns the song's settings, its voices, each voice's notes timed in steps, and the number of steps."""
    song, voices, chords, phrases, notes, now = {}, {}, {}, {}, {}, 0
    for (command, *words), options, body in map(parse_line, score):
        if command == "song":
            song = options
        elif command == "voice":
            voices[words[0]], notes[words[0]] = {"instrument": words[1], **options}, []
        elif command == "chords":
            chords[words[0]] = parse_chords(body)
        elif command in ("phrase", "beat"):
            phrases[words[0]] = parse_phrase(body) if command == "phrase" else parse_beat(body)
        elif command == "play":
            section = chords[words[0]]
            for voice, choice in options.items():
                main, _, fill = choice.partition("/")
                lowest, fill_start = key_of(voices[voice].get("from", "G3")), len(section) - (BAR if fill else 0)
                played = list(play_phrase(phrases[main], fill_start, section, lowest))
                if fill:
                    played += [note._replace(start=note.start + fill_start)
                               for note in play_phrase(phrases[fill], BAR, section[fill_start:], lowest)]
                notes[voice] += [note._replace(start=note.start + now) for note in played]
            now += len(section)
        else:
            raise ValueError(f"unknown command: {command}")
    return song, voices, notes, now


def measure(wave, statistic):
    return float(re.search(statistic + r" dB\s+(\S+)", sox(wave, "-n", "stats", "-w", 1))[1])


def render_music(name, score, work):
    song, voices, notes, steps = arrange(score)
    step, swing, rng = 15 / float(song["tempo"]), float(song.get("swing", 0)), random.Random(name)

    stems = []
    for voice, options in voices.items():
        # A little unevenness in time and touch keeps the band from sounding like a machine.
        played = [Note(step * (note.start + swing * (note.start % 2)) + rng.uniform(0, 0.005),
                       step * max(note.length, 0.5) * float(options.get("legato", 0.88)),
                       note.key + int(options.get("transpose", 0)), note.velocity + rng.randint(-6, 6))
                  for note in notes[voice]]
        stem = work / f"{voice}.wav"
        perform(stem, options["instrument"], played, pan=float(options.get("pan", 0)),
                reverb=int(options.get("reverb", 45)))
        # Levels are measured, so the balance in the score holds however loud an instrument's samples are.
        stems += ["-v", amplitude(MUSIC_LEVEL - 6 + float(options.get("level", 0)) - measure(stem, "RMS Pk")), stem]

    mix, wave, length = work / "song-mix.wav", work / "song.wav", steps * step + float(song.get("ring", 1))
    sox("-m", *stems, mix, "highpass", 35, "treble", 2, "silence", 1, 1, "-70d", "fade", "h", 0.002, length, 0.9)
    limiter = ("compand", "0,0.03", f"-90,-90,{MUSIC_CEILING},{MUSIC_CEILING},0,{MUSIC_CEILING}", 0, -90, 0.002)
    sox(mix, "-b", 16, wave, "gain", MUSIC_LEVEL - measure(mix, "RMS lev"), *limiter)
    encode(wave, CONTENT / "Music" / f"{name}.ogg", 2)


def find_sources():
    """Maps each name to its renderer and its lines."""
    sources = {path.stem: (render_music, read_lines(path)) for path in sorted(HERE.glob("music/*.score"))}
    for path in sorted(HERE.glob("effects/*.recipes")):
        for line in read_lines(path):
            if line.startswith("sound "):
                recipe = []
                sources[line.split()[1]] = (render_effect, recipe)
            recipe.append(line)
    return sources


def render(name, renderer, lines):
    with tempfile.TemporaryDirectory() as work:
        renderer(name, lines, Path(work))


def main(patterns):
    sources = find_sources()
    for pattern in patterns:
        if not any(fnmatch(name, pattern) for name in sources):
            sys.exit(f"No recipe or score is named {pattern}.")
    with ProcessPoolExecutor() as pool:
        jobs = {name: pool.submit(render, name, *source) for name, source in sources.items()
                if any(fnmatch(name, pattern) for pattern in patterns)}
        for name, job in jobs.items():
            print(name)
            job.result()


if __name__ == "__main__":
    main(sys.argv[1:] or ["*"])
