#!/usr/bin/env python3
"""Makes the game's sound clips: a calm looping music piece and four short effects.

Everything is synthesised here from sines, a little noise and envelopes, with the standard library
only, so the clips can be rebuilt anywhere:

    python3 tools/SoundGen/soundgen.py [output folder]

The output folder defaults to src/ZanBricks/Resources/Sound. Files are mono 16-bit WAV; the music
runs at 22050 Hz to stay small, the effects at 44100 Hz to keep their edges crisp. The noise comes
from a fixed seed, so the same script writes the same bytes.
"""

import math
import os
import random
import struct
import sys
import wave

TAU = 2.0 * math.pi


def midi_hz(note):
    return 440.0 * 2.0 ** ((note - 69) / 12.0)


def write_wav(path, samples, rate, peak):
    """Scales `samples` so the loudest one reaches `peak` (of full scale) and writes 16-bit mono."""
    loudest = max(abs(s) for s in samples) or 1.0
    gain = peak / loudest
    frames = struct.pack("<%dh" % len(samples), *(int(round(s * gain * 32767)) for s in samples))
    with wave.open(path, "wb") as out:
        out.setnchannels(1)
        out.setsampwidth(2)
        out.setframerate(rate)
        out.writeframes(frames)


def fade_edges(samples, rate, fade_in=0.002, fade_out=0.008):
    """Ramps both ends to silence so a clip never starts or stops with a click."""
    n_in = max(1, int(fade_in * rate))
    n_out = max(1, int(fade_out * rate))
    for i in range(min(n_in, len(samples))):
        samples[i] *= i / n_in
    for i in range(min(n_out, len(samples))):
        samples[-1 - i] *= i / n_out
    return samples


# ---------------------------------------------------------------------------------------------
# Music: twelve bars in F major, slow, with a pad, a walking bass, a soft arpeggio and a lead.
# Every note is mixed into a circular buffer, so tails that run past the last bar sound at the
# start: the file loops without a seam.

MUSIC_RATE = 22050
BPM = 84
BEAT = 60.0 / BPM
BAR = 4 * BEAT

# Chord voicings (MIDI notes) and bass roots, one chord per bar.
CHORDS = [
    ("Fmaj7", [53, 57, 60, 64], 41),
    ("Dm7", [50, 53, 57, 60], 38),
    ("Bbmaj7", [46, 53, 57, 62], 34),
    ("Csus4", [48, 55, 60, 65], 36),
    ("Fmaj7", [53, 57, 60, 64], 41),
    ("Am7", [45, 52, 55, 60], 33),
    ("Bbmaj7", [46, 53, 57, 62], 34),
    ("C", [48, 55, 60, 64], 36),
    ("Gm7", [43, 50, 53, 58], 31),
    ("Am7", [45, 52, 55, 60], 33),
    ("Bbmaj7", [46, 53, 57, 62], 34),
    ("C7", [48, 55, 58, 64], 36),
]

# Lead melody per bar: (start beat, length in beats, MIDI note).
MELODY = [
    [(0, 1.5, 72), (1.5, 0.5, 74), (2, 2, 76)],
    [(0, 1, 77), (1, 1, 76), (2, 1.5, 74), (3.5, 0.5, 72)],
    [(0, 3, 74), (3, 1, 69)],
    [(0, 1.5, 70), (1.5, 0.5, 72), (2, 2, 67)],
    [(0, 1.5, 72), (1.5, 0.5, 74), (2, 1, 76), (3, 1, 79)],
    [(0, 2, 76), (2, 1, 74), (3, 1, 72)],
    [(0, 1, 74), (1, 1, 77), (2, 2, 81)],
    [(0, 2, 79), (2, 1, 77), (3, 1, 76)],
    [(0, 2, 74), (2, 1, 70), (3, 1, 72)],
    [(0, 2, 72), (2, 1, 76), (3, 1, 74)],
    [(0, 1.5, 74), (1.5, 0.5, 72), (2, 2, 69)],
    [(0, 2, 67), (2, 1, 69), (3, 1, 70)],
]

# Bass per bar: (start beat, length in beats, offset from the root in semitones).
BASS_PATTERN = [(0, 2, 0), (2, 1, 7), (3, 1, 12)]

# Arpeggio: eighth notes walking over the chord an octave up.
ARP_ORDER = [0, 1, 2, 3, 2, 1, 2, 3]


def adsr(t, length, attack, decay, sustain, release):
    """Envelope at time t of a note held for `length` seconds, then released."""
    if t < 0:
        return 0.0
    if t < length:
        if t < attack:
            return t / attack
        if t < attack + decay:
            return 1.0 - (1.0 - sustain) * (t - attack) / decay
        return sustain
    after = t - length
    if after >= release:
        return 0.0
    held = adsr(length, length + 1.0, attack, decay, sustain, release) if length > 0 else 0.0
    return held * (1.0 - after / release)


def add_note(buf, start, length, release, voice):
    """Mixes voice(t) for t in [0, length + release) into buf at `start` seconds, wrapping round."""
    n = len(buf)
    first = int(round(start * MUSIC_RATE))
    for i in range(int((length + release) * MUSIC_RATE)):
        t = i / MUSIC_RATE
        buf[(first + i) % n] += voice(t)


def pad_voice(freq, length):
    def voice(t):
        env = adsr(t, length, 0.45, 0.6, 0.8, 0.9)
        if env == 0.0:
            return 0.0
        p = TAU * freq * t
        return env * (math.sin(p) + math.sin(p * 1.003 + 1.0) + 0.25 * math.sin(2 * p)) * 0.5
    return voice


def bass_voice(freq, length):
    def voice(t):
        env = adsr(t, length, 0.012, 0.35, 0.55, 0.18)
        p = TAU * freq * t
        return env * (math.sin(p) + 0.35 * math.sin(2 * p) + 0.1 * math.sin(3 * p))
    return voice


def keys_voice(freq):
    def voice(t):
        env = min(1.0, t / 0.004) * math.exp(-t / 0.32)
        p = TAU * freq * t
        return env * (math.sin(p + 0.6 * math.exp(-t / 0.08) * math.sin(2 * p)) + 0.15 * math.sin(3 * p))
    return voice


def lead_voice(freq, length):
    def voice(t):
        env = adsr(t, length, 0.035, 0.25, 0.7, 0.3)
        vibrato = 1.0 + 0.003 * min(1.0, max(0.0, t - 0.2) / 0.3) * math.sin(TAU * 5.0 * t)
        p = TAU * freq * vibrato * t
        return env * (math.sin(p) + 0.12 * math.sin(2 * p) + 0.04 * math.sin(3 * p))
    return voice


def circular_echo(buf, delay, feedback, taps):
    """A feedback echo computed round the loop, so the repeats wrap into the start as well."""
    n = len(buf)
    d = int(round(delay * MUSIC_RATE))
    out = list(buf)
    gain = 1.0
    for k in range(1, taps + 1):
        gain *= feedback
        shift = (k * d) % n
        for i in range(n):
            out[i] += gain * buf[i - shift]
    return out


def soften(buf, amount):
    """One-pole low-pass run twice round the loop so its state is settled at the seam."""
    n = len(buf)
    out = [0.0] * n
    y = 0.0
    for _ in range(2):
        for i in range(n):
            y += amount * (buf[i] - y)
            out[i] = y
    return out


def make_bgm():
    total = BAR * len(CHORDS)
    n = int(round(total * MUSIC_RATE))
    pad = [0.0] * n
    bass = [0.0] * n
    keys = [0.0] * n
    lead = [0.0] * n

    for bar, (_, voicing, root) in enumerate(CHORDS):
        bar_start = bar * BAR
        for note in voicing:
            add_note(pad, bar_start, BAR, 0.9, pad_voice(midi_hz(note), BAR))
        for beat, beats, offset in BASS_PATTERN:
            length = beats * BEAT * 0.92
            add_note(bass, bar_start + beat * BEAT, length, 0.18, bass_voice(midi_hz(root + 12 + offset), length))
        for step, index in enumerate(ARP_ORDER):
            add_note(keys, bar_start + step * BEAT / 2, 0.0, 1.4, keys_voice(midi_hz(voicing[index] + 12)))
        for beat, beats, note in MELODY[bar]:
            length = beats * BEAT * 0.95
            add_note(lead, bar_start + beat * BEAT, length, 0.3, lead_voice(midi_hz(note), length))

    space = circular_echo([0.55 * k + l for k, l in zip(keys, lead)], 0.75 * BEAT, 0.32, 4)
    mix = [0.12 * p + 0.22 * b + 0.08 * k + 0.24 * l + 0.08 * s
           for p, b, k, l, s in zip(pad, bass, keys, lead, space)]
    return soften(mix, 0.55)


# ---------------------------------------------------------------------------------------------
# Effects.

FX_RATE = 44100


def make_button():
    """A soft, rounded pop: a short downward sine sweep with a quick decay."""
    n = int(0.06 * FX_RATE)
    out = []
    phase = 0.0
    for i in range(n):
        t = i / FX_RATE
        freq = 480.0 + 720.0 * math.exp(-t / 0.012)
        phase += TAU * freq / FX_RATE
        env = min(1.0, t / 0.0015) * math.exp(-t / 0.016)
        out.append(env * (math.sin(phase) + 0.2 * math.sin(0.5 * phase)))
    return fade_edges(out, FX_RATE, 0.0005, 0.006)


def make_click_brick():
    """A bright tick: two high inharmonic partials and a hair of noise at the onset."""
    rng = random.Random(7)
    n = int(0.07 * FX_RATE)
    out = []
    last = 0.0
    for i in range(n):
        t = i / FX_RATE
        tone = (math.sin(TAU * 2350.0 * t) * math.exp(-t / 0.014)
                + 0.55 * math.sin(TAU * 3710.0 * t) * math.exp(-t / 0.009)
                + 0.3 * math.sin(TAU * 5230.0 * t) * math.exp(-t / 0.005))
        noise = rng.uniform(-1.0, 1.0)
        hiss = (noise - last) * math.exp(-t / 0.0015)
        last = noise
        out.append(min(1.0, t / 0.0004) * (tone + 0.35 * hiss))
    return fade_edges(out, FX_RATE, 0.0003, 0.01)


def bell(freq, t):
    return (math.sin(TAU * freq * t) * math.exp(-t / 0.45)
            + 0.35 * math.sin(TAU * 2.0 * freq * t) * math.exp(-t / 0.22)
            + 0.12 * math.sin(TAU * 3.01 * freq * t) * math.exp(-t / 0.12))


def make_win():
    """A rising major arpeggio ending on a ringing top note with a little sparkle."""
    notes = [(0.00, 72), (0.09, 76), (0.18, 79), (0.27, 84), (0.40, 88), (0.46, 91)]
    n = int(1.1 * FX_RATE)
    out = [0.0] * n
    for start, note in notes:
        freq = midi_hz(note)
        loud = 0.45 if note >= 88 else 1.0
        first = int(start * FX_RATE)
        for i in range(n - first):
            t = i / FX_RATE
            out[first + i] += loud * min(1.0, t / 0.003) * bell(freq, t)
    return fade_edges(out, FX_RATE, 0.001, 0.12)


def make_level_clear():
    """Two bright bell notes a fifth apart, quick and light: a level done, the next one already laid."""
    notes = [(0.00, 84, 1.0), (0.08, 91, 0.8), (0.08, 79, 0.35)]
    n = int(0.5 * FX_RATE)
    out = [0.0] * n
    for start, note, loud in notes:
        freq = midi_hz(note)
        first = int(start * FX_RATE)
        for i in range(n - first):
            t = i / FX_RATE
            out[first + i] += loud * min(1.0, t / 0.002) * bell(freq, t) * math.exp(-t / 0.3)
    return fade_edges(out, FX_RATE, 0.001, 0.08)


def make_lose():
    """Three slow steps down and a last note that sags: a gentle 'not this time'."""
    steps = [(0.00, 0.2, 67), (0.22, 0.2, 66), (0.44, 0.2, 65), (0.66, 0.42, 64)]
    n = int(1.15 * FX_RATE)
    out = [0.0] * n
    for start, length, note in steps:
        base = midi_hz(note)
        last = note == 64
        first = int(start * FX_RATE)
        phase = 0.0
        for i in range(int((length + 0.08) * FX_RATE)):
            if first + i >= n:
                break
            t = i / FX_RATE
            bend = 1.0 - (0.04 * min(1.0, t / length) if last else 0.0)
            wobble = 1.0 + (0.006 * math.sin(TAU * 6.0 * t) if last else 0.0)
            phase += TAU * base * bend * wobble / FX_RATE
            env = min(1.0, t / 0.015) * (1.0 if t < length else max(0.0, 1.0 - (t - length) / 0.08))
            env *= math.exp(-t / (0.9 if last else 0.5))
            # Odd harmonics falling off fast: a mellow, hollow tone.
            out[first + i] += env * (math.sin(phase) + math.sin(3 * phase) / 9 + math.sin(5 * phase) / 25)
    return fade_edges(out, FX_RATE, 0.001, 0.1)


def main():
    here = os.path.dirname(os.path.abspath(__file__))
    default = os.path.join(here, "..", "..", "src", "ZanBricks", "Resources", "Sound")
    folder = os.path.abspath(sys.argv[1] if len(sys.argv) > 1 else default)
    os.makedirs(folder, exist_ok=True)
    clips = [
        ("Button1", make_button, FX_RATE, 0.5),
        ("ClickBrick", make_click_brick, FX_RATE, 0.5),
        ("Win", make_win, FX_RATE, 0.7),
        ("LevelClear", make_level_clear, FX_RATE, 0.45),
        ("Lose", make_lose, FX_RATE, 0.5),
        ("BGM", make_bgm, MUSIC_RATE, 0.7),
    ]
    for name, make, rate, peak in clips:
        samples = make()
        path = os.path.join(folder, name + ".wav")
        write_wav(path, samples, rate, peak)
        print("%-10s %6.3f s  %s" % (name, len(samples) / rate, path))


if __name__ == "__main__":
    main()
