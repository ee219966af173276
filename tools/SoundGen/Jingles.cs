/*
 * Builds reward and lottery tunes from a few private voices: Chime, Brass, Marimba and Trombone
 * turn a pitch into samples, and Sequence lays notes on a timeline. Public methods layer these
 * with noise and bells in a Buffer, and some nest a finished sound, such as Coins, inside a larger
 * one. Sequence and Coins return levelled samples, so the gain given when nesting them scales a
 * known peak. Whatever runs past a buffer's end is dropped.
 */
using static Quillo.SoundGen.Synth;

namespace Quillo.SoundGen;

/// <summary>Little tunes of reward and success: coins, chimes, fanfares.</summary>
public static class Jingles
{
    /// <summary>
    /// Synth.Chime needs its class name here, because inside Jingles plain Chime means this method
    /// and not the imported table of ratios.
    /// </summary>
    private static float[] Chime(string note, float length, float decay = 6) => Bell(length, Hz(note), Synth.Chime, decay);

    private static float[] Brass(string note, float length)
    {
        float f = Hz(note);
        // The second saw is 0.3 percent sharp and only the first has vibrato, so the two drift
        // against each other. The low-pass opens from 900 to 3100 Hz in the first twelfth of a
        // second.
        return Mix(Tone(length, t => f * (1 + 0.006f * MathF.Sin(t * 2 * MathF.PI * 5.5f)), Wave.Saw), Tone(length, f * 1.003f, Wave.Saw))
            .Filter(FilterKind.Low, t => 900 + 2200 * Math.Min(1, t * 12), 0.8f).Shape(Note(length, 0.02f, 0.08f));
    }

    /// <summary>Notes played one after another, each at its own time; all ring out together.</summary>
    private static float[] Sequence(float total, Func<string, float, float[]> voice, params (string Note, float At, float Length)[] notes)
    {
        var b = new Buffer(total);
        foreach (var n in notes) b.Add(voice(n.Note, n.Length), n.At);
        return b.Normalised();
    }

    public static float[] Coin()
    {
        var b = new Buffer(0.45f);
        b.Add(Tone(0.07f, Hz("B5"), Wave.Square).Shape(Note(0.07f, 0.002f, 0.01f)), 0, 0.6f);
        b.Add(Tone(0.38f, Hz("E6"), Wave.Square).Shape(Hit(0.002f, 9)), 0.07f, 0.6f);
        return b.Normalised(0.5f);
    }

    public static float[] Coins()
    {
        var b = new Buffer(0.7f);
        var n = new Noise(301);
        // The last coin starts between 0.36 and 0.39 s and rings for 0.35 s, so its tail is cut at
        // 0.7 s; by then its envelope has decayed below one percent.
        for (int i = 0; i < 7; i++)
            b.Add(Bell(0.35f, 2600 + n.Unit() * 1600, Tin, 16), i * 0.06f + n.Unit() * 0.03f, 0.4f + n.Unit() * 0.4f);
        return b.Normalised(0.75f);
    }

    /// <summary>
    /// Chime's optional decay keeps it from converting directly to the voice delegate, hence the
    /// lambdas; Brass has the exact signature. Numbers outside 0 to 6 get the brass fanfare.
    /// </summary>
    public static float[] Confirm(int variant) => variant switch
    {
        0 => Sequence(0.6f, (n, l) => Chime(n, l), ("C6", 0, 0.5f), ("G6", 0.09f, 0.5f)),
        1 => Sequence(0.8f, (n, l) => Chime(n, l), ("C6", 0, 0.5f), ("E6", 0.08f, 0.5f), ("G6", 0.16f, 0.6f)),
        2 => CashRegister(),
        3 => Sequence(0.8f, (n, l) => Chime(n, l, 5), ("G5", 0, 0.5f), ("D6", 0.1f, 0.6f), ("G6", 0.2f, 0.6f)),
        4 => Unlock(),
        5 => Sequence(0.7f, (n, l) => Marimba(n, l), ("E5", 0, 0.3f), ("A5", 0.12f, 0.5f)),
        6 => Harvest(),
        _ => Sequence(1.0f, Brass, ("C5", 0, 0.12f), ("E5", 0.12f, 0.12f), ("G5", 0.24f, 0.12f), ("C6", 0.36f, 0.55f)),
    };

    private static float[] Marimba(string note, float length) =>
        Mix(Tone(length, Hz(note)), Tone(length, Hz(note) * 4).Gain(0.2f)).Shape(Hit(0.002f, 9));

    private static float[] CashRegister()
    {
        var b = new Buffer(0.9f);
        b.Add(WhiteNoise(0.05f, 311).Filter(FilterKind.Band, 2000, 2).Shape(Hit(0.001f, 80)), 0, 0.6f);
        b.Add(Bell(0.8f, 2000, ChurchBell, 5), 0.05f, 0.7f);
        // Coins arrives with a peak of 0.75, so at this gain it adds at most 0.375 to the mix.
        b.Add(Coins(), 0.15f, 0.5f);
        return b.Normalised();
    }

    private static float[] Unlock()
    {
        var b = new Buffer(0.8f);
        b.Add(Tone(0.12f, t => 300 - t * 600).Shape(Hit(0.001f, 40)), 0);
        b.Add(WhiteNoise(0.03f, 321).Filter(FilterKind.Band, 3000, 3).Shape(Hit(0.001f, 120)), 0.05f, 0.5f);
        b.Add(Chime("A5", 0.6f), 0.12f, 0.6f);
        b.Add(Chime("E6", 0.6f), 0.2f, 0.5f);
        return b.Normalised();
    }

    private static float[] Harvest()
    {
        var b = new Buffer(0.8f);
        b.Add(Tone(0.08f, t => 300 + t * 4000).Shape(Hit(0.002f, 40)), 0);
        b.Add(Chime("D6", 0.6f), 0.08f, 0.6f);
        b.Add(Chime("A6", 0.6f), 0.16f, 0.45f);
        return b.Normalised();
    }

    public static float[] ServingBell()
    {
        var b = new Buffer(1.6f);
        b.Add(Tone(0.01f, 3000).Shape(Hit(0.0005f, 600)), 0, 0.5f);
        b.Add(Bell(1.6f, 1480, ChurchBell, 3), 0);
        return b.Normalised();
    }

    public static float[] ServingTitle()
    {
        var b = new Buffer(0.9f);
        b.Add(WhiteNoise(0.4f, 331).Filter(FilterKind.Band, t => 400 + t * 8000, 1.5f).Shape(t => MathF.Sin(MathF.PI * t / 0.4f)), 0, 0.7f);
        b.Add(Chime("G5", 0.5f), 0.3f, 0.6f);
        b.Add(Chime("C6", 0.5f), 0.4f, 0.6f);
        return b.Normalised();
    }

    public static float[] Celebrity()
    {
        var b = new Buffer(1.6f);
        b.Add(Sequence(1.0f, Brass, ("G4", 0, 0.15f), ("C5", 0.15f, 0.15f), ("E5", 0.3f, 0.15f), ("G5", 0.45f, 0.5f)), 0, 0.8f);
        var n = new Noise(341);
        // Ten sparkles cycle through the four notes; the latest possible one ends at 1.55 s,
        // inside the buffer.
        for (int i = 0; i < 10; i++)
            b.Add(Chime(new[] { "C7", "E7", "G7", "B6" }[i % 4], 0.4f, 10), 0.5f + i * 0.07f + n.Unit() * 0.02f, 0.25f);
        return b.Normalised();
    }

    public static float[] GetStar()
    {
        var b = new Buffer(1.4f);
        string[] up = { "C6", "D6", "E6", "G6", "A6", "C7", "E7" };
        for (int i = 0; i < up.Length; i++) b.Add(Chime(up[i], 0.6f, 7), i * 0.05f, 0.5f);
        // The sequence is added at 0, but its first note waits until 0.3 s, the moment the seventh
        // chime starts (6 * 0.05).
        b.Add(Sequence(1.0f, Brass, ("C5", 0.3f, 0.12f), ("G5", 0.42f, 0.5f)), 0, 0.6f);
        return b.Normalised();
    }

    public static float[] LotteryWin()
    {
        var b = new Buffer(1.8f);
        b.Add(Sequence(1.8f, Brass, ("C5", 0, 0.12f), ("C5", 0.14f, 0.12f), ("C5", 0.28f, 0.12f), ("E5", 0.42f, 0.3f),
            ("D5", 0.74f, 0.12f), ("E5", 0.88f, 0.12f), ("G5", 1.02f, 0.7f)), 0, 0.8f);
        // These notes join the melody's last G5 at 1.02 s to make a C major chord. As a separate
        // Sequence they are levelled on their own, then added at half the melody's gain.
        b.Add(Sequence(1.8f, Brass, ("E4", 1.02f, 0.7f), ("C4", 1.02f, 0.7f)), 0, 0.4f);
        b.Add(Coins(), 1.0f, 0.4f);
        return b.Normalised();
    }

    public static float[] LotteryLose()
    {
        // The sad trombone: four falling notes, the last one wobbling.
        var b = new Buffer(1.9f);
        string[] notes = { "D#4", "D4", "C#4" };
        for (int i = 0; i < 3; i++) b.Add(Trombone(Hz(notes[i]), 0.32f, false), i * 0.36f);
        // The start is 3 * 0.36, the slot after the loop's notes, so it must follow any change of
        // their spacing.
        b.Add(Trombone(Hz("C4"), 0.8f, true), 1.08f);
        return b.Normalised(0.8f);
    }

    /// <summary>
    /// The pitch sags by 2 percent per second, and wobble adds 3 percent either way six times a
    /// second. The filter rises from 600 to 1500 Hz at mid-note and falls back.
    /// </summary>
    private static float[] Trombone(float f, float length, bool wobble) =>
        Tone(length, t => f * (wobble ? 1 + 0.03f * MathF.Sin(t * 2 * MathF.PI * 6) : 1) * (1 - t * 0.02f), Wave.Saw)
            .Filter(FilterKind.Low, t => 600 + 900 * MathF.Sin(MathF.PI * Math.Min(1, t / length)), 1.2f)
            .Shape(Note(length, 0.03f, 0.1f));
}
