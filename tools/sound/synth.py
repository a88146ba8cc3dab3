"""Synthesised layers. A signal is a list of floats at RATE."""
import math

RATE = 44100
WAVES = {
    "sine": [1],
    "soft": [1, 0.3, 0.12],
    "square": [1, 0, 1 / 3, 0, 1 / 5, 0, 1 / 7],
    "saw": [1 / n for n in range(1, 13)],
}


def glide(text, count):
    """The frequency at each sample of a path such as 900>600>700."""
    stops = [float(stop) for stop in text.split(">")]
    stops *= 1 if len(stops) > 1 else 2
    for i in range(count):
        leg, part = divmod(i / count * (len(stops) - 1), 1)
        start, end = stops[int(leg)], stops[int(leg) + 1]
        yield start * (end / start) ** part


def shaped(signal, line):
    """Rises over `attack` seconds and falls to exactly nothing, the faster the larger `decay` is."""
    attack = max(1, line.number("attack", 0.001) * RATE)
    decay, flutter = line.number("decay", 3), line.number("flutter", 0)
    fall = max(1, len(signal) - attack)
    return [
        sample * (i / attack if i < attack else (1 - (i - attack) / fall) ** decay)
        * (0.6 + 0.4 * math.cos(math.tau * flutter * i / RATE))
        for i, sample in enumerate(signal)
    ]


def tone(line):
    harmonics = [(n, level) for n, level in enumerate(WAVES[line.options.get("wave", "sine")], 1) if level]
    vibrato = line.number("vibrato", 0)
    signal, phase = [], 0
    for i, frequency in enumerate(glide(line.words[0], int(float(line.words[1]) * RATE))):
        phase += math.tau * frequency / RATE * (1 + 0.02 * math.sin(math.tau * vibrato * i / RATE))
        signal.append(sum(level * math.sin(n * phase) for n, level in harmonics if n * frequency < RATE / 2))
    return shaped(signal, line)


def noise(line, chance):
    """White noise through a band-pass filter, which is narrower for a larger `q`."""
    damping = 1 / line.number("q", 1)
    signal, band_state, low_state = [], 0, 0
    for frequency in glide(line.words[0], int(float(line.words[1]) * RATE)):
        g = math.tan(math.pi * frequency / RATE)
        band = (band_state + g * (chance.uniform(-1, 1) - low_state)) / (1 + g * (g + damping))
        band_state, low_state = 2 * band - band_state, low_state + 2 * g * band
        signal.append(band)
    return normalised(shaped(signal, line))


def normalised(signal):
    peak = max(map(abs, signal)) or 1
    return [sample / peak for sample in signal]


def repitched(signal, ratio):
    if ratio == 1:
        return signal
    places = (divmod(i * ratio, 1) for i in range(int((len(signal) - 1) / ratio)))
    return [signal[int(whole)] * (1 - part) + signal[int(whole) + 1] * part for whole, part in places]


def add(mix, signal, start, gain=1):
    end = start + len(signal)
    mix += [0] * (end - len(mix))
    mix[start:end] = [old + new * gain for old, new in zip(mix[start:end], signal)]
