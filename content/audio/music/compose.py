#!/usr/bin/env python3
"""The game's music, as scores; running this renders each into the .ogg file beside it.

Needs Debian's fluidsynth, fluid-soundfont-gm and vorbis-tools.
A tune is bars of eight quavers: a note such as "F#5", "-" to hold the note before, "." to rest.
A pattern is one bar played over every chord: a digit picks a chord tone (3 and up are the next octave), "x" the whole chord.
"""
import array
import struct
import subprocess
import tempfile
import wave
from pathlib import Path

SOUND_FONT = "/usr/share/sounds/sf2/FluidR3_GM.sf2"
RATE = 44100
QUAVER = 240
BAR = 8 * QUAVER
LOUDNESS = 0.09
DRUM_CHANNEL = 9

HARPSICHORD, CELESTA, VIBES, MARIMBA, BELLS, ORGAN = 6, 8, 11, 12, 14, 19
UPRIGHT_BASS, SYNTH_BASS, TREMOLO, PIZZICATO, TIMPANI, STRINGS = 32, 38, 44, 45, 47, 48
MUTED_TRUMPET, HORN, BASSOON, CLARINET, WHISTLE = 59, 60, 70, 71, 78
KICK, RIM, SNARE, HAT, RIDE, WOODBLOCK, SLEIGH = 36, 37, 38, 42, 51, 77, 83

WARD_ROUND = """
    D5 - F5 A5 G#5 A5 . F5 | D5 - . A4 C#5 D5 E5 F5 | G5 - A#5 G5 D5 - . G5 | F5 - E5 D5 A4 - . . |
    A#4 D5 F5 A5 G#5 - F5 . | E5 - G5 E5 C#5 - A4 . | D5 F5 A5 - G5 F5 E5 D5 | E5 - - - . . A4 C#5"""
WARD_ANSWER = """
    G5 - - A#5 D6 - A#5 . | C6 - G5 E5 G5 - . . | A5 - - C6 A5 - F5 . | F5 - D5 A#4 D5 - . . |
    D5 G5 A#5 - A5 G5 F5 G5 | A5 - F5 - D5 - . F5 | E5 - G#5 - B5 - D6 - | C#6 - A5 - E5 - . ."""
CONSULTATION = """
    E4 . E4 G4 B4 - A#4 B4 | . G4 E4 . F#4 G4 F#4 . | E4 . E4 G4 C5 - B4 C5 | B4 - F#4 - D#4 - . . |
    E4 . E4 G4 B4 - E5 D5 | C5 - A4 . C5 B4 A4 . | G4 - E4 G4 C5 - B4 A4 | B4 - - - . F#4 A4 B4"""
SECOND_OPINION = """
    C5 - - E5 A5 - G5 - | G5 - E5 - B4 - - . | C5 - - E5 A5 - B5 C6 | B5 - - - G5 - . . |
    G5 - E5 G5 C6 - B5 - | A5 - F#5 A5 D6 - C6 - | B5 - A5 - F#5 - D#5 - | B4 - - - . . . ."""
CRASH_CART = """
    C5 - - - D#5 - D5 C5 | G5 - - - F#5 - G5 - | G#5 - - - G5 - F5 D#5 | D5 - - - B4 - G4 - |
    C5 - - - D#5 - G5 C6 | C6 - G#5 - F5 - G#5 - | D#5 - G#5 - C6 - D#6 - | D6 - - - B5 - G5 -"""
SNOW_ON_THE_WARD = """
    A5 - C6 A5 F5 - G5 A5 | F5 - D5 - A5 - - . | A#5 - D6 A#5 F5 - G5 A#5 | G5 - E5 - C6 - - . |
    C6 - A5 C6 F6 - E6 D6 | D6 - A#5 - G5 - A5 A#5 | C6 - G5 - E5 F5 G5 - | F5 - - - . . . ."""
NIGHT_VISITOR = """
    A5 - - - C6 - B5 - | E5 - - - D#5 - E5 - | F5 - - - A5 - D6 - | B5 - - - G#5 - - - |
    A5 - - - E6 - D#6 - | C6 - - - A5 - F5 - | G#5 - B5 - F5 - E5 - | A5 - - - - - . ."""


def key(name):
    """The MIDI number of a note such as "C#4"."""
    return "C.D.EF.G.A.B".index(name[0]) + name.count("#") + 12 * (int(name[-1]) + 1)


def chord_tones(chord, octave):
    root = key(chord.rstrip("m") + str(octave))
    triad = [0, 3 if chord.endswith("m") else 4, 7]
    return [root + step + 12 * above for above in (0, 1) for step in triad]


class Score:
    """Sections played one after another, as notes of (channel, key, start, length, force)."""

    def __init__(self, tempo, swing=0):
        self.tempo, self.swing = tempo, swing
        self.notes, self.instruments, self.bars = [], [], 0

    def section(self, chords, tunes=(), patterns=(), drums=()):
        chords = chords.split()
        for instrument, tune, shift, force in tunes:
            steps = tune.replace("|", " ").split()
            assert len(steps) == 8 * len(chords), f"{len(steps)} quavers over {len(chords)} bars"
            self._play(self._channel(instrument), 0, steps, force, lambda step: [key(step) + shift])
        for bar, chord in enumerate(chords):
            for instrument, pattern, octave, force in patterns:
                tones = chord_tones(chord, octave)
                self._play(self._channel(instrument), bar, pattern, force,
                           lambda step: tones[:3] if step == "x" else [tones[int(step)]])
            for drum, pattern, force in drums:
                self._play(DRUM_CHANNEL, bar, pattern, force, lambda step: [drum])
        self.bars += len(chords)
        return self

    def _channel(self, instrument):
        if instrument not in self.instruments:
            self.instruments.append(instrument)
        return self.instruments.index(instrument)

    def _play(self, channel, bar, steps, force, keys_of):
        for index, step in enumerate(steps):
            if step in "-.":
                continue
            end = index + 1
            while end < len(steps) and steps[end] == "-":
                end += 1
            start, stop = self._tick(bar, index), self._tick(bar, end)
            accent = 8 if index % 4 == 0 else -6 * (index % 2)
            self.notes += [(channel, each, start, stop - start - 20, force + accent) for each in keys_of(step)]

    def _tick(self, bar, quaver):
        return (self.bars + bar) * BAR + quaver * QUAVER + (self.swing if quaver % 2 else 0)

    def midi(self):
        events = [(0, b"\xff\x51\x03" + (60_000_000 // self.tempo).to_bytes(3, "big"))]
        for channel, instrument in enumerate(self.instruments):
            events += [(0, bytes([0xC0 + channel, instrument])), (0, bytes([0xB0 + channel, 10, 44 + channel * 17 % 41]))]
        for channel, pitch, start, length, force in self.notes:
            events += [(start, bytes([0x90 + channel, pitch, force])), (start + length, bytes([0x80 + channel, pitch, 0]))]
        events.append(((self.bars + 2) * BAR, b"\xff\x2f\x00"))

        track, now = b"", 0
        for tick, message in sorted(events, key=lambda event: event[0]):
            wait, now = tick - now, tick
            track += bytes([0x80 | wait >> 14, 0x80 | wait >> 7 & 0x7F, wait & 0x7F]) + message
        return b"MThd" + struct.pack(">IHHH", 6, 0, 1, 2 * QUAVER) + b"MTrk" + struct.pack(">I", len(track)) + track


def home():
    verse, bridge = "Dm Dm Gm Dm A# A Dm A", "Gm C F A# Gm Dm E A"
    band = [(UPRIGHT_BASS, "0-2-3-2-", 2, 88), (PIZZICATO, "..x...x.", 3, 52)]
    brushes = [(RIDE, "x.xxx.xx", 36), (RIM, "..x...x.", 44)]
    return (Score(104, swing=70)
            .section(verse, [(VIBES, WARD_ROUND, 0, 78)], band, brushes)
            .section(verse, [(CLARINET, WARD_ROUND, -12, 72)], band + [(VIBES, "x--x----", 4, 42)], brushes)
            .section(bridge, [(MUTED_TRUMPET, WARD_ANSWER, -12, 70)], band + [(STRINGS, "x-------", 3, 40)], brushes)
            .section(verse, [(VIBES, WARD_ROUND, 0, 74), (BASSOON, WARD_ROUND, -24, 60)], band, brushes))


def battle():
    verse, bridge = "Em Em C B Em Am C B", "Am Em Am Em C D B B"
    band = [(UPRIGHT_BASS, "0..0..2.", 2, 92), (PIZZICATO, "02324232", 3, 58)]
    pulse = [(KICK, "xx......", 62), (HAT, "..x...x.", 44), (WOODBLOCK, "....x...", 40)]
    return (Score(122)
            .section(verse, [], band + [(MARIMBA, "3..5..4.", 4, 56)], pulse)
            .section(verse, [(BASSOON, CONSULTATION, -12, 84), (MARIMBA, CONSULTATION, 0, 70)], band, pulse)
            .section(bridge, [(CLARINET, SECOND_OPINION, -12, 76)], band + [(STRINGS, "x-------", 3, 50)], pulse)
            .section(verse, [(HARPSICHORD, CONSULTATION, 12, 70)], band + [(TREMOLO, "x-------", 3, 44)], pulse))


def emergency():
    verse = "Cm Cm G# G Cm Fm G# G"
    band = [(SYNTH_BASS, "00300302", 2, 74), (STRINGS, "x..x..x.", 3, 72), (TIMPANI, "0.....2.", 2, 76)]
    kit = [(KICK, "x..xx...", 76), (SNARE, "..x...x.", 56), (HAT, "xxxxxxxx", 46)]
    return (Score(152)
            .section(verse, [], band + [(MARIMBA, "35353545", 4, 60)], kit)
            .section(verse, [(HORN, CRASH_CART, -12, 92)], band, kit)
            .section(verse, [(TREMOLO, CRASH_CART, 0, 84), (HORN, CRASH_CART, -12, 80)], band, kit))


def christmas():
    verse = "F Dm A# C F Gm C F"
    band = [(UPRIGHT_BASS, "0...2...", 2, 84), (PIZZICATO, "..x...x.", 3, 58)]
    sleigh = [(SLEIGH, "x.xxx.xx", 48)]
    return (Score(116)
            .section(verse, [(CELESTA, SNOW_ON_THE_WARD, 0, 88)], band, sleigh)
            .section(verse, [(HORN, SNOW_ON_THE_WARD, -24, 78)], band + [(BELLS, "0-------", 4, 50)], sleigh)
            .section(verse, [(STRINGS, SNOW_ON_THE_WARD, -12, 72)], band + [(CELESTA, "01234321", 5, 52)], sleigh))


def halloween():
    verse = "Am Am Dm E Am F E Am"
    band = [(BASSOON, "0.2.0.2.", 2, 76), (HARPSICHORD, "02324232", 3, 52)]
    bones = [(WOODBLOCK, "..x..xx.", 44)]
    return (Score(100)
            .section(verse, [(CELESTA, NIGHT_VISITOR, 0, 80)], band, bones)
            .section(verse, [(WHISTLE, NIGHT_VISITOR, 0, 62)], band + [(TREMOLO, "x-------", 3, 46)], bones)
            .section(verse, [(ORGAN, NIGHT_VISITOR, -12, 62)], band + [(BELLS, "0-------", 3, 54)], bones))


def render(score, target):
    with tempfile.TemporaryDirectory() as folder:
        midi, wav = Path(folder, "score.mid"), Path(folder, "score.wav")
        midi.write_bytes(score.midi())
        subprocess.run(["fluidsynth", "-niq", "-g", "0.5", "-r", str(RATE), "-F", wav, SOUND_FONT, midi], check=True)
        with wave.open(str(wav)) as rendered:
            samples = array.array("h", rendered.readframes(rendered.getnframes()))

    # The last notes ring on into the first bar, so the loop has no seam.
    length = 2 * round(score.bars * 4 * 60 / score.tempo * RATE)
    loop = list(samples[:length])
    for index, sample in enumerate(samples[length:]):
        loop[index] += sample

    level = (sum(sample * sample for sample in loop) / length) ** 0.5
    gain = 32767 * min(LOUDNESS / level, 0.8 / max(map(abs, loop)))
    levelled = array.array("h", (round(sample * gain) for sample in loop))
    subprocess.run(["oggenc", "-Q", "-r", "-q", "2", "-s", "1", "-o", target, "-"], input=levelled.tobytes(), check=True)


if __name__ == "__main__":
    tracks = {"HomeScreen_Music": home, "Music2": battle, "Music_EmergencyRoom": emergency,
              "Music_Christmas": christmas, "Music_Halloween": halloween}
    for name, compose in tracks.items():
        render(compose(), Path(__file__).with_name(name + ".ogg"))
