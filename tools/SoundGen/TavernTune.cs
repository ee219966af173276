/*
 * Renders a looping tune by mixing short synthesised notes into one buffer of samples. Render
 * walks the sections bar by bar; for each bar the melody, accompaniment and drum methods add their
 * sounds at that bar's start time, in seconds. The melody comes from the note strings, the harmony
 * from chord names looked up in a table. The voices share only the buffer, which is levelled once
 * at the end, and each sound is added with wrap on.
 */
using static Quillo.SoundGen.Synth;

namespace Quillo.SoundGen;

/// <summary>
/// The background music: a cheerful tavern reel in D major at 120 beats a minute. It is
/// rendered on a ring buffer, so the last notes' tails fall into the first bar and it loops
/// without a seam.
/// </summary>
public static class TavernTune
{
    private const float Beat = 0.5f, Eighth = Beat / 2, Bar = Beat * 4;

    // Tune in eighth-note units: "note:length"; "r" is a rest.
    private static readonly string[] PartA =
    {
        "A4:1 D5:1 F#5:1 A5:1 F#5:1 E5:1 D5:2",
        "F#5:1 G5:1 A5:2 B5:1 A5:1 F#5:2",
        "G5:1 F#5:1 E5:1 D5:1 B4:2 D5:2",
        "C#5:1 D5:1 E5:1 F#5:1 E5:4",
        "A4:1 D5:1 F#5:1 A5:1 D6:2 A5:2",
        "B5:1 A5:1 F#5:1 D5:1 F#5:2 B4:2",
        "G5:1 F#5:1 E5:1 G5:1 A5:1 G5:1 E5:1 C#5:1",
        "E5:2 C#5:2 D5:4",
    };

    /// <summary>
    /// Each string is one bar, so its lengths must add up to eight: "D5:6 r:2" is 6 + 2. A shorter
    /// or longer line would leave a gap or run into the next bar, since every bar starts at its own
    /// fixed time.
    /// </summary>
    private static readonly string[] PartB =
    {
        "B5:2 A5:1 G5:1 A5:2 B5:2",
        "C#6:2 B5:1 A5:1 E5:4",
        "F#5:1 A5:1 D6:2 C#6:1 B5:1 A5:2",
        "B5:1 F#5:1 D5:1 F#5:1 B5:4",
        "G5:1 A5:1 B5:1 G5:1 E5:2 G5:2",
        "A5:1 G5:1 F#5:1 E5:1 C#5:2 A4:2",
        "D5:1 F#5:1 A5:1 F#5:1 G5:1 E5:1 C#5:1 E5:1",
        "D5:6 r:2",
    };

    private static readonly string[] ChordsA = { "D", "D", "G", "A", "D", "Bm", "G", "A" };
    private static readonly string[] ChordsB = { "G", "A", "D", "Bm", "G", "A", "D", "D" };

    /// <summary>
    /// The first note is the bass; the rest are strummed in the order listed. Every name in the
    /// chord lists needs an entry here, or the lookup throws.
    /// </summary>
    private static readonly Dictionary<string, string[]> ChordNotes = new()
    {
        ["D"] = new[] { "D3", "F#3", "A3", "D4" },
        ["G"] = new[] { "G2", "B3", "D4", "G3" },
        ["A"] = new[] { "A2", "C#4", "E4", "A3" },
        ["Bm"] = new[] { "B2", "D4", "F#4", "B3" },
    };

    public static float[] Render()
    {
        // A on the fiddle, B on the fiddle, A again on the whistle with the fiddle an octave down.
        var sections = new (string[] Tune, string[] Chords, bool Whistle)[]
        {
            (PartA, ChordsA, false), (PartB, ChordsB, false), (PartA, ChordsA, true),
        };
        // Three sections of eight bars give 24 bars, 48 seconds at two seconds a bar. Chords are
        // read with the tune's index, so each chord list must be at least as long as its tune.
        int bars = sections.Sum(s => s.Tune.Length);
        var b = new Buffer(bars * Bar);
        // Runs on across sections, because it sets both the start time and the noise seeds; the
        // repeat of A begins at bar 16, not 0.
        int bar = 0;
        foreach (var section in sections)
            for (int i = 0; i < section.Tune.Length; i++, bar++)
            {
                float start = bar * Bar;
                PlayMelody(b, section.Tune[i], start, section.Whistle);
                PlayAccompaniment(b, section.Chords[i], start, (uint)bar);
                PlayDrums(b, start, (uint)bar);
            }
        // Levelled only after all voices are summed, as their overlaps decide the peak.
        return b.Normalised(0.7f);
    }

    private static void PlayMelody(Buffer b, string line, float start, bool whistle)
    {
        float at = start;
        foreach (var token in line.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            var parts = token.Split(':');
            float length = int.Parse(parts[1]) * Eighth;
            if (parts[0] != "r")
            {
                float f = Hz(parts[0]);
                if (whistle)
                {
                    b.Add(Whistle(f, length), at, 0.34f, wrap: true);
                    b.Add(Fiddle(f / 2, length), at, 0.16f, wrap: true);
                }
                else b.Add(Fiddle(f, length), at, 0.3f, wrap: true);
            }
            // Rests advance the time too, which keeps later notes on the beat.
            at += length;
        }
    }

    private static void PlayAccompaniment(Buffer b, string chord, float start, uint seed)
    {
        var notes = ChordNotes[chord];
        // Oom-pah: bass on beats one and three, a lute strum on two and four.
        b.Add(Pluck(0.9f, Hz(notes[0]), seed * 7 + 1, 0.998f).Filter(FilterKind.Low, 700), start, 0.5f, wrap: true);
        // One and a half times the root's frequency is the fifth above it, so the bass alternates
        // root and fifth.
        b.Add(Pluck(0.9f, Hz(notes[0]) * 1.5f, seed * 7 + 2, 0.998f).Filter(FilterKind.Low, 700), start + 2 * Beat, 0.42f, wrap: true);
        // Strings enter 12 ms apart, at 12, 24 and 36 ms after the beat, so the chord sounds
        // strummed. The seed offsets 4 to 12 are all different and below 13, so no two strums
        // share a seed, even across bars.
        foreach (float beat in new[] { 1f, 3f })
            for (int k = 1; k < notes.Length; k++)
                b.Add(Pluck(0.6f, Hz(notes[k]), seed * 13 + (uint)(k * 3 + beat), 0.994f).Filter(FilterKind.Low, 2600),
                    start + beat * Beat + k * 0.012f, 0.14f, wrap: true);
    }

    private static void PlayDrums(Buffer b, float start, uint seed)
    {
        for (int beat = 0; beat < 4; beat++)
        {
            float at = start + beat * Beat;
            // The drum's pitch drops from 95 Hz to 65 Hz over its quarter second.
            if (beat % 2 == 0)
                b.Add(Tone(0.25f, t => 95 - t * 120).Shape(Hit(0.003f, 16)), at, 0.35f, wrap: true);
            // Tambourine on every off-beat eighth, louder on two and four.
            b.Add(WhiteNoise(0.08f, seed * 31 + (uint)beat).Filter(FilterKind.High, 6500).Shape(Hit(0.002f, 45)),
                at + Eighth, beat % 2 == 1 ? 0.1f : 0.06f, wrap: true);
            if (beat % 2 == 1)
                b.Add(WhiteNoise(0.12f, seed * 37 + (uint)beat).Filter(FilterKind.High, 5000).Shape(Hit(0.002f, 28)), at, 0.12f, wrap: true);
        }
    }

    private static float[] Fiddle(float f, float length)
    {
        // The extra 0.06 s lets a note ring into the next one; an eighth lasts 0.31 s. The vibrato
        // grows to full depth over the first quarter second, and the upper saw sits just off the
        // octave so the two drift against each other.
        float len = length + 0.06f;
        return Mix(
                Tone(len, t => f * (1 + 0.007f * MathF.Sin(t * 2 * MathF.PI * 5.8f) * Math.Min(1, t * 4)), Wave.Saw),
                Tone(len, f * 2.002f, Wave.Saw).Gain(0.25f))
            .Filter(FilterKind.Low, 2400, 0.7f)
            .Shape(Note(len, 0.025f, 0.07f));
    }

    private static float[] Whistle(float f, float length)
    {
        float len = length + 0.05f;
        var tone = Mix(Tone(len, t => f * (1 + 0.005f * MathF.Sin(t * 2 * MathF.PI * 6))), Tone(len, f * 2).Gain(0.12f));
        // Breath noise is centred an octave above the note and seeded from its pitch.
        var breath = WhiteNoise(len, (uint)(f * 10)).Filter(FilterKind.Band, f * 2, 4f).Gain(0.15f);
        return Mix(tone, breath).Shape(Note(len, 0.02f, 0.06f));
    }
}
