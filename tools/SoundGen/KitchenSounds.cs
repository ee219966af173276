/*
 * Makes food and tool effects by layering filtered noise, gliding tones and metallic bells in a
 * Buffer, then scaling the mix to a peak. Fry and Boil scatter many small voices using a seeded
 * Noise, so the scatter repeats on every run but depends on the order of the draws. Fade brings
 * their continuous noise, and that of BeerPour, to zero at both ends. Shorter effects use decaying
 * or half-sine envelopes instead.
 */
using static Quillo.SoundGen.Synth;

namespace Quillo.SoundGen;

/// <summary>Sounds of food and tools: sizzling, bubbling, chopping, pouring, eating.</summary>
public static class KitchenSounds
{
    public static float[] Fry()
    {
        var b = new Buffer(2.0f);
        // A steady hiss plus many tiny crackles of spitting fat.
        b.Add(WhiteNoise(2.0f, 11).Filter(FilterKind.High, 3500).Shape(t => 0.35f * Fade(t, 2.0f)), 0);
        var n = new Noise(12);
        for (int i = 0; i < 70; i++)
        {
            // Starts stop at 1.9 s so that a whole 0.02 s pop fits in the buffer. The draws run
            // start, band centre, gain.
            float at = n.Unit() * 1.9f;
            var pop = WhiteNoise(0.02f, (uint)(100 + i)).Filter(FilterKind.Band, 2500 + n.Unit() * 4000, 2f).Shape(Hit(0.001f, 250));
            b.Add(pop, at, 0.5f + n.Unit());
        }
        return b.Normalised(0.8f);
    }

    public static float[] Boil()
    {
        var b = new Buffer(2.0f);
        b.Add(WhiteNoise(2.0f, 21).Filter(FilterKind.Low, 400).Shape(t => 0.6f * Fade(t, 2.0f)), 0);
        var n = new Noise(22);
        for (int i = 0; i < 26; i++)
        {
            float f0 = 250 + n.Unit() * 350, len = 0.04f + n.Unit() * 0.05f;
            // Dividing t by len makes each bubble climb to 2.8 times f0 whatever its length: one
            // starting at 300 Hz ends near 840 Hz.
            var bubble = Tone(len, t => f0 * (1 + t / len * 1.8f)).Shape(Hit(0.004f, 40));
            b.Add(bubble, n.Unit() * 1.9f, 0.4f + n.Unit() * 0.5f);
        }
        return b.Normalised(0.8f);
    }

    public static float[] IngredientInWater()
    {
        var b = new Buffer(0.5f);
        // The plop falls from 840 Hz to about 197 Hz at 0.25 s, fastest at first, with 140 Hz as
        // the floor it approaches.
        b.Add(Tone(0.25f, t => 700 * MathF.Exp(-t * 10) + 140).Shape(Hit(0.002f, 14)), 0);
        b.Add(WhiteNoise(0.4f, 31).Filter(FilterKind.Band, t => 1800 - t * 2500, 1.2f).Shape(Hit(0.01f, 9)), 0.02f, 0.7f);
        return b.Normalised();
    }

    public static float[] MortarHit()
    {
        var b = new Buffer(0.35f);
        b.Add(Tone(0.3f, t => 190 - t * 120).Shape(Hit(0.001f, 22)), 0);
        b.Add(WhiteNoise(0.08f, 41).Filter(FilterKind.Band, 1400, 1.5f).Shape(Hit(0.001f, 60)), 0, 0.9f);
        b.Add(Bell(0.3f, 620, Tin, 30), 0, 0.25f);
        return b.Normalised();
    }

    public static float[] Slash()
    {
        var b = new Buffer(0.35f);
        // The sweep reaches 8000 Hz at 0.2 s, under the 9922 Hz at which Filter clamps its centre;
        // a much steeper one would flatten out there.
        b.Add(WhiteNoise(0.2f, 51).Filter(FilterKind.Band, t => 2000 + t * 30000, 2f).Shape(t => MathF.Sin(MathF.PI * Math.Min(1, t / 0.2f))), 0);
        b.Add(Bell(0.3f, 2400, Tin, 18), 0.08f, 0.25f);
        b.Add(Tone(0.06f, 160).Shape(Hit(0.001f, 60)), 0.12f, 0.6f);
        return b.Normalised();
    }

    public static float[] BeerPour()
    {
        var b = new Buffer(1.6f);
        // Glugging: noise through a resonance that rises as the glass fills, pulsed.
        var pour = WhiteNoise(1.6f, 61).Filter(FilterKind.Band, t => 500 + t * 700, 6f)
            .Shape(t => (0.6f + 0.4f * MathF.Sin(t * 2 * MathF.PI * 9)) * Fade(t, 1.6f, 0.05f, 0.3f));
        // Over the pour the resonance moves from 500 to 1620 Hz, while the pulse dips to a fifth
        // of full level nine times a second.
        b.Add(pour, 0);
        b.Add(WhiteNoise(1.6f, 62).Filter(FilterKind.High, 5000).Shape(t => 0.15f * Fade(t, 1.6f, 0.3f, 0.4f)), 0);
        return b.Normalised(0.8f);
    }

    public static float[] SaltPepper()
    {
        var b = new Buffer(0.55f);
        for (int i = 0; i < 4; i++)
            b.Add(WhiteNoise(0.09f, (uint)(70 + i)).Filter(FilterKind.High, 4000).Shape(Hit(0.005f, 35)), i * 0.12f, i % 2 == 0 ? 1f : 0.7f);
        return b.Normalised(0.75f);
    }

    public static float[] EatFood()
    {
        var b = new Buffer(0.9f);
        for (int i = 0; i < 3; i++)
        {
            // The sin(t * 400) term gives a grain of about 64 pulses a second, holding the level
            // between 0.4 and 1.0 of the half-sine.
            var crunch = WhiteNoise(0.16f, (uint)(80 + i)).Filter(FilterKind.Low, 1800).Shape(t => MathF.Sin(MathF.PI * t / 0.16f) * (0.7f + 0.3f * MathF.Sin(t * 400)));
            b.Add(crunch, i * 0.26f);
            b.Add(Tone(0.08f, 110).Shape(Hit(0.005f, 40)), i * 0.26f, 0.4f);
        }
        return b.Normalised();
    }

    public static float[] EatSoup()
    {
        var b = new Buffer(0.9f);
        b.Add(WhiteNoise(0.45f, 91).Filter(FilterKind.Band, t => 600 + t * 4000, 3f).Shape(t => MathF.Sin(MathF.PI * t / 0.45f)), 0);
        // The gulp begins 0.1 s after the slurp ends and falls from 260 to 152 Hz.
        b.Add(Tone(0.18f, t => 260 - t * 600).Shape(Hit(0.005f, 18)), 0.55f, 0.8f);
        return b.Normalised();
    }

    public static float[] IngredientMove()
    {
        var b = new Buffer(0.16f);
        // The pitch rises from 320 to 536 Hz, which makes a pop and not a knock.
        b.Add(Tone(0.12f, t => 320 + t * 1800).Shape(Hit(0.003f, 35)), 0);
        b.Add(WhiteNoise(0.05f, 101).Filter(FilterKind.Low, 1200).Shape(Hit(0.002f, 80)), 0, 0.4f);
        return b.Normalised(0.7f);
    }

    public static float[] Trash()
    {
        var b = new Buffer(0.6f);
        b.Add(WhiteNoise(0.12f, 111).Filter(FilterKind.Low, 900).Shape(Hit(0.002f, 30)), 0);
        b.Add(Bell(0.55f, 330, Tin, 9), 0.02f, 0.5f);
        // This clang starts as the noise thump ends; its faster decay lets the lower 330 Hz one
        // outlast it.
        b.Add(Bell(0.4f, 470, Tin, 12), 0.12f, 0.3f);
        return b.Normalised(0.8f);
    }

    /// <summary>Fade in at the start and out at the end, so loops and long effects never click.</summary>
    public static float Fade(float t, float length, float fadeIn = 0.02f, float fadeOut = 0.15f) =>
        Math.Min(1, Math.Min(t / fadeIn, (length - t) / fadeOut)) is var v && v > 0 ? v : 0;
}
