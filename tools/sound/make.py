#!/usr/bin/env python3
"""Makes the game's Ogg files from content/sound/sources. Needs fluidsynth, fluid-soundfont-gm, flite, sox and oggenc."""
import argparse
import itertools
import math
import random
import shutil
import subprocess
import sys
import tempfile
from array import array
from concurrent.futures import ProcessPoolExecutor
from pathlib import Path

import score
import sources
import synth
from synth import RATE

SOUND_FOLDER = Path(__file__).resolve().parents[2] / "content" / "sound"
TOOLS = ("fluidsynth", "flite", "sox", "oggenc")

# Levels in dB below full scale, measured over a sound's loudest moment.
EFFECT_LEVEL, MUSIC_LEVEL, PEAK_LEVEL = -17, -23, -3
MOMENT = RATE // 10
SILENCE = 0.004
FADE = RATE // 50


def run(*command, stdin=None):
    return subprocess.run([str(word) for word in command], input=stdin, capture_output=True, check=True).stdout


class Studio:
    """Renders one job. Its chance is seeded by the job's path, so the same source always gives the same file."""

    def __init__(self, job, pieces, soundfont, scratch):
        self.job, self.pieces, self.soundfont, self.scratch = job, pieces, soundfont, scratch
        self.chance = random.Random(job.path)

    def effect(self, recipe):
        music, mix = score.Score(self.chance), []
        for line in recipe.layers:
            self.read(line, music, mix)
        if music.events:
            left, right = self.perform(music)
            synth.add(mix, synth.normalised([a + b for a, b in zip(left, right)]), 0)
        return synth.normalised(trimmed(mix))

    def loop(self, recipe):
        """What still rings at the end is laid over the start, so the join cannot be heard."""
        music = score.Score(self.chance)
        for line in recipe.layers:
            self.read(line, music, None)
        length = round(music.seconds * RATE)
        channels = []
        for signal in self.perform(music):
            channels.append([0] * length)
            synth.add(channels[-1], signal[:length], 0)
            synth.add(channels[-1], signal[length:], 0)
        return channels

    def read(self, line, music, mix):
        try:
            if line.verb in score.VERBS:
                music.read(line)
            elif mix is None:
                raise line.error("a loop holds only musical lines")
            else:
                self.lay(line, mix)
        except (LookupError, ValueError, AttributeError) as error:
            raise line.error(f"cannot read this line ({error!r})") from error

    def lay(self, line, mix):
        signal = self.layer(line)
        for n in range(int(line.number("times", 1))):
            start = line.number("at", 0) + n * line.number("every", 0) + self.chance.uniform(0, line.number("jitter", 0)) * (n > 0)
            ratio = line.number("pitch", 1) * line.number("rise", 1) ** n * (1 + self.chance.uniform(-1, 1) * line.number("vary", 0))
            synth.add(mix, synth.repitched(signal, ratio), round(start * RATE), line.number("gain", 1) * line.number("fade", 1) ** n)

    def layer(self, line):
        match line.verb:
            case "tone":
                return synth.tone(line)
            case "noise":
                return synth.noise(line, self.chance)
            case "use":
                return self.effect(self.pieces[line.words[0]])
            case "say":
                return self.speak(line)
        raise line.error(f"unknown layer {line.verb}")

    def speak(self, line):
        speech = self.scratch / "speech.wav"
        run("flite", "-voice", self.job.folder.options["voice"], "--setf", f"duration_stretch={line.number('stretch', 1)}",
            "-t", line.words[0].format(name=self.job.name), "-o", speech)
        signal = array("f", run("sox", "-R", speech, "-t", "f32", "-r", RATE, "-", "gain", -9, "highpass", 90, "treble", 4, 2500))
        start = next(i for i, sample in enumerate(synth.normalised(signal)) if abs(sample) > 0.02)
        return synth.normalised(signal[max(0, start - FADE):])

    def perform(self, music):
        midi, raw = self.scratch / "score.mid", self.scratch / "score.raw"
        midi.write_bytes(music.midi())
        run("fluidsynth", "-niq", "-C0", "-o", "synth.dynamic-sample-loading=1", "-r", RATE, "-T", "raw", "-O", "float", "-F", raw,
            self.soundfont, midi)
        stereo = array("f", raw.read_bytes())
        return stereo[0::2], stereo[1::2]


def trimmed(signal):
    floor = SILENCE * max(map(abs, signal))
    end = next(i for i in reversed(range(len(signal))) if abs(signal[i]) > floor) + FADE
    return [sample * min(1, (end - i) / FADE) for i, sample in enumerate(signal[:end] + [0] * (end - len(signal)))]


def gain_for(channels, level):
    """Brings the loudest moment to the level, unless the peak would then come too close to clipping."""
    loudest = peak = 0
    for signal in channels:
        energy = [0] * MOMENT + list(itertools.accumulate(sample * sample for sample in signal))
        loudest = max(loudest, *(energy[i + MOMENT] - energy[i] for i in range(0, len(signal), 64)))
        peak = max(peak, max(map(abs, signal)))
    return min(10 ** (level / 20) / math.sqrt(loudest / MOMENT), 10 ** (PEAK_LEVEL / 20) / peak)


def make(job, pieces, soundfont):
    is_loop = job.recipe.heading.verb == "loop"
    with tempfile.TemporaryDirectory() as scratch:
        studio = Studio(job, pieces, soundfont, Path(scratch))
        channels = studio.loop(job.recipe) if is_loop else [studio.effect(job.recipe)]
    gain = gain_for(channels, (MUSIC_LEVEL if is_loop else EFFECT_LEVEL) + job.recipe.heading.number("level", 0))
    samples = array("h", (round(sample * gain * 32767) for frame in zip(*channels) for sample in frame))
    target = SOUND_FOLDER / f"{job.path}.ogg"
    target.parent.mkdir(parents=True, exist_ok=True)
    run("oggenc", "-Q", "-r", "-C", len(channels), "-R", RATE, "-q", 2, "--serial", 1, "-o", target, "-", stdin=samples.tobytes())
    return f"{job.path}  {len(channels[0]) / RATE:.2f} s"


def main():
    parser = argparse.ArgumentParser(description=__doc__)
    parser.add_argument("filter", nargs="?", default="", help="make only the sounds whose path contains this")
    parser.add_argument("--soundfont", type=Path, default="/usr/share/sounds/sf2/FluidR3_GM.sf2")
    arguments = parser.parse_args()
    missing = [tool for tool in TOOLS if not shutil.which(tool)] + [str(arguments.soundfont)] * (not arguments.soundfont.exists())
    if missing:
        sys.exit(f"Not installed: {', '.join(missing)}")
    jobs, pieces = sources.read_all(SOUND_FOLDER / "sources")
    jobs = [job for job in jobs if arguments.filter in job.path]
    if not jobs:
        sys.exit(f"No sound's path contains {arguments.filter}")
    with ProcessPoolExecutor(max_workers=4) as pool:
        for report in pool.map(make, jobs, itertools.repeat(pieces), itertools.repeat(arguments.soundfont)):
            print(report)


if __name__ == "__main__":
    try:
        main()
    except sources.SourceError as error:
        sys.exit(str(error))
    except subprocess.CalledProcessError as error:
        sys.exit(f"{error.cmd[0]} failed: {error.stderr.decode().strip()}")
