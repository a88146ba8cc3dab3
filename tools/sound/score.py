"""Turns the musical lines of a recipe into a General MIDI file."""
import itertools
import re
import struct

BEATS_PER_BAR = 4
DRUM_CHANNEL = 9
TAIL_SECONDS = 3
VERBS = ("tempo", "chords", "phrase", "play", "follow", "drum")

INSTRUMENTS = {
    "piano": 0, "electric_piano": 4, "celesta": 8, "glockenspiel": 9, "music_box": 10, "vibraphone": 11, "marimba": 12,
    "xylophone": 13, "bells": 14, "nylon_guitar": 24, "steel_guitar": 25, "jazz_guitar": 26, "upright_bass": 32,
    "electric_bass": 33, "pizzicato": 45, "harp": 46, "timpani": 47, "strings": 49, "trumpet": 56, "trombone": 57,
    "muted_trumpet": 59, "horn": 60, "brass": 61, "oboe": 68, "clarinet": 71, "flute": 73, "square": 80, "warm_pad": 89,
    "koto": 107, "kalimba": 108, "steel_drums": 114, "taiko": 116, "applause": 126,
}
DRUMS = {
    "kick": 36, "rim": 37, "snare": 38, "hat": 42, "pedal_hat": 44, "crash": 49, "ride": 51, "tambourine": 54,
    "high_conga": 63, "low_conga": 64, "cabasa": 69, "maracas": 70, "claves": 75,
}
CHORDS = {
    "": (0, 4, 7), "m": (0, 3, 7), "6": (0, 4, 7, 9), "m6": (0, 3, 7, 9),
    "7": (0, 4, 7, 10), "m7": (0, 3, 7, 10), "maj7": (0, 4, 7, 11),
}


def split_root(name):
    """F#m7 gives the semitone of F sharp and "m7"."""
    letter, accidental, rest = re.fullmatch(r"([A-G])([#b]?)(.*)", name).groups()
    return "C.D.EF.G.A.B".index(letter) + {"#": 1, "b": -1, "": 0}[accidental], rest


def pitch(name):
    semitone, octave = split_root(name)
    return semitone + 12 * (int(octave) + 1)


class Score:
    def __init__(self, chance):
        self.chance = chance
        self.beat_seconds, self.swing = 0.5, 0.5
        self.bars, self.phrases, self.channels, self.cursors, self.events = [], {}, {}, {}, []

    @property
    def seconds(self):
        """The length of the chord chart, which is the length of a loop."""
        return len(self.bars) * BEATS_PER_BAR * self.beat_seconds

    def read(self, line):
        getattr(self, line.verb)(line)

    def tempo(self, line):
        self.beat_seconds, self.swing = 60 / float(line.words[0]), line.number("swing", 0.5)

    def chords(self, line):
        self.bars += [[split_root(name) for name in bar.split(",")] for bar in line.words]

    def phrase(self, line):
        self.phrases.setdefault(line.words[0], []).extend(line.words[1:])

    def play(self, line):
        """A melody. It goes on where the instrument stopped, unless `bar` or `beat` says where."""
        instrument = line.words[0]
        beat = line.number("beat", self.cursors.get(instrument, 0))
        if "bar" in line.options:
            beat = (line.number("bar", 1) - 1) * BEATS_PER_BAR
        for names, length in self.steps(line):
            for name in names:
                self.note(line, pitch(name) + 12 * int(line.number("octave", 0)), beat, length)
            beat += length
        self.cursors[instrument] = beat

    def follow(self, line):
        """A pattern of chord degrees, repeated under the chords."""
        beat, end = self.span(line)
        for degrees, length in itertools.cycle(self.steps(line)):
            if beat >= end:
                return
            for degree in degrees:
                for key in self.keys_of(degree, beat, pitch(line.options.get("low", "G3"))):
                    self.note(line, key, beat, length)
            beat += length

    def drum(self, line):
        """A repeated grid of hits: X is hard, x is soft and a dot is a rest."""
        beat, end = self.span(line)
        step = line.number("step", 0.5)
        for i, hit in zip(range(round((end - beat) / step)), itertools.cycle("".join(line.words[1:]))):
            if hit != ".":
                self.strike(DRUM_CHANNEL, DRUMS[line.words[0]], line.number("force", 60) * (1 if hit == "X" else 0.75), beat + i * step, step)

    def span(self, line):
        first, last = map(int, line.options.get("bars", f"1-{len(self.bars) or 1}").split("-"))
        return (first - 1) * BEATS_PER_BAR, last * BEATS_PER_BAR

    def steps(self, line):
        steps, beats = [], 0
        for word in (part for word in line.words[1:] for part in (self.phrases[word[1:]] if word[0] == "$" else [word])):
            if word == "|":
                if beats % BEATS_PER_BAR:
                    raise line.error(f"a bar line stands after {beats} beats")
                continue
            names, _, length = word.partition(":")
            steps.append(([] if names == "-" else names.split("+"), float(length or line.number("step", 0.5))))
            beats += steps[-1][1]
        return steps

    def keys_of(self, degree, beat, low):
        """Whole chords and roots are folded into the octave above `low`, which keeps the voices close together."""
        bar = self.bars[int(beat // BEATS_PER_BAR)]
        root, quality = bar[int(beat % BEATS_PER_BAR / BEATS_PER_BAR * len(bar))]
        intervals = CHORDS[quality]
        if degree == "*":
            return [low + (root + interval - low) % 12 for interval in intervals]
        above_root = {"1": 0, "3": intervals[1], "5": 7, "7": (*intervals, 12)[3], "8": 12, "10": intervals[1] + 12}
        return [low + (root - low) % 12 + above_root[degree]]

    def note(self, line, key, beat, length):
        instrument = line.words[0]
        if instrument not in self.channels:
            channel = self.channels[instrument] = len(self.channels) + (len(self.channels) >= DRUM_CHANNEL)
            pan, reverb = 64 + round(63 * line.number("pan", 0)), 15 if "bass" in instrument else 55
            self.events.append((0, bytes([0xC0 | channel, INSTRUMENTS[instrument]])))
            self.events += [(0, bytes([0xB0 | channel, 10, pan])), (0, bytes([0xB0 | channel, 91, reverb]))]
        self.strike(self.channels[instrument], key, line.number("force", 90), beat, length * line.number("hold", 0.92))

    def strike(self, channel, key, force, beat, length):
        # No player hits two notes alike.
        velocity = min(127, round(force * self.chance.uniform(0.94, 1.06)))
        self.events.append((self.milliseconds(beat), bytes([0x90 | channel, key, velocity])))
        self.events.append((self.milliseconds(beat + length), bytes([0x80 | channel, key, 0])))

    def milliseconds(self, beat):
        whole, part = divmod(beat, 1)
        swung = part * 2 * self.swing if part < 0.5 else self.swing + (part - 0.5) * 2 * (1 - self.swing)
        return round((whole + swung) * self.beat_seconds * 1000)

    def midi(self):
        """At the default tempo, 500 ticks to the beat make a tick one millisecond."""
        events = sorted(self.events, key=lambda event: (event[0], event[1][0] & 0xF0 == 0x90))
        events.append((events[-1][0] + TAIL_SECONDS * 1000, b"\xff\x2f\x00"))
        track, now = b"", 0
        for time, message in events:
            wait = time - now
            track += bytes([0x80 | wait >> 14, 0x80 | wait >> 7 & 0x7F, wait & 0x7F]) + message
            now = time
        return b"MThd" + struct.pack(">IHHH", 6, 0, 1, 500) + b"MTrk" + struct.pack(">I", len(track)) + track
