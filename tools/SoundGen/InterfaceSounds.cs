/*
 * Builds short sample arrays for interface and tavern effects out of Synth voices. Each public
 * method makes a Buffer of fixed length, adds shaped tones, filtered noise or bells at times in
 * seconds, and returns the mix scaled to a peak. Gains inside a method therefore matter only
 * relative to one another. The noise seeds are fixed, so repeated calls give the same samples.
 */
using static Quillo.SoundGen.Synth;
using static Quillo.SoundGen.KitchenSounds;

namespace Quillo.SoundGen;

/// <summary>Clicks, pages, doors, buzzers: the sounds of the interface and the tavern.</summary>
public static class InterfaceSounds
{
    public static float[] Click()
    {
        var b = new Buffer(0.06f);
        b.Add(Tone(0.05f, 1900).Shape(Hit(0.0005f, 120)), 0);
        b.Add(WhiteNoise(0.01f, 201).Filter(FilterKind.High, 3000).Shape(Hit(0.0005f, 400)), 0, 0.5f);
        return b.Normalised(0.7f);
    }

    public static float[] Click2()
    {
        var b = new Buffer(0.08f);
        b.Add(Tone(0.07f, t => 950 - t * 2000, Wave.Triangle).Shape(Hit(0.001f, 70)), 0);
        return b.Normalised(0.7f);
    }

    public static float[] Drag()
    {
        var b = new Buffer(0.18f);
        // The half-sine envelope is zero at both ends, so the noise starts and stops without a
        // step while the band climbs from 900 to 2520 Hz.
        b.Add(WhiteNoise(0.18f, 211).Filter(FilterKind.Band, t => 900 + t * 9000, 1.4f).Shape(t => MathF.Sin(MathF.PI * t / 0.18f)), 0);
        return b.Normalised(0.55f);
    }

    public static float[] Page()
    {
        var b = new Buffer(0.4f);
        // The sin(t * 180) term flutters about 29 times a second and moves the level between 0.4
        // and 1.0 of the half-sine swell.
        b.Add(WhiteNoise(0.35f, 221).Filter(FilterKind.Band, t => 1500 + t * 6000, 0.8f)
            .Shape(t => MathF.Sin(MathF.PI * t / 0.35f) * (0.7f + 0.3f * MathF.Sin(t * 180))), 0);
        return b.Normalised(0.7f);
    }

    public static float[] Paper()
    {
        var b = new Buffer(0.6f);
        var n = new Noise(231);
        // Each pass draws from n three times, for band centre, start jitter and gain in that
        // order; an extra draw would change all the rustles after it.
        for (int i = 0; i < 9; i++)
            b.Add(WhiteNoise(0.06f, (uint)(240 + i)).Filter(FilterKind.Band, 2500 + n.Unit() * 3000, 1.2f).Shape(Hit(0.004f, 40)), i * 0.055f + n.Unit() * 0.02f, 0.5f + n.Unit() * 0.5f);
        return b.Normalised(0.7f);
    }

    public static float[] Spin()
    {
        var b = new Buffer(0.55f);
        // The centre swings 500 Hz either way, nearly four times in 0.55 s, around a base that
        // rises from 600 to 2250 Hz.
        b.Add(WhiteNoise(0.55f, 251).Filter(FilterKind.Band, t => 600 + 500 * MathF.Sin(t * 2 * MathF.PI * 7) + t * 3000, 2f)
            .Shape(t => MathF.Sin(MathF.PI * t / 0.55f)), 0);
        return b.Normalised(0.7f);
    }

    public static float[] Door()
    {
        var b = new Buffer(1.1f);
        // A wooden creak, the thud of the door, and the little bell above it.
        b.Add(Tone(0.45f, t => 180 + 60 * MathF.Sin(t * 2 * MathF.PI * 3) + 30 * MathF.Sin(t * 2 * MathF.PI * 23), Wave.Saw)
            .Filter(FilterKind.Band, 900, 3f).Shape(t => MathF.Sin(MathF.PI * t / 0.45f) * 0.5f), 0);
        b.Add(Tone(0.25f, t => 90 - t * 60).Shape(Hit(0.002f, 18)), 0.45f);
        b.Add(WhiteNoise(0.08f, 261).Filter(FilterKind.Low, 500).Shape(Hit(0.001f, 50)), 0.45f, 0.6f);
        // Both bells end exactly with the buffer (0.5 + 0.6 and 0.6 + 0.5 s). Add drops samples
        // past the end, so a later start needs a longer buffer.
        b.Add(Bell(0.6f, 2100, ChurchBell, 7), 0.5f, 0.18f);
        b.Add(Bell(0.5f, 2500, ChurchBell, 8), 0.6f, 0.12f);
        return b.Normalised();
    }

    public static float[] LotteryScratch()
    {
        var b = new Buffer(0.7f);
        for (int i = 0; i < 3; i++)
            b.Add(WhiteNoise(0.18f, (uint)(270 + i)).Filter(FilterKind.Band, 3000, 0.8f)
                .Shape(t => MathF.Sin(MathF.PI * t / 0.18f) * (0.5f + 0.5f * MathF.Abs(MathF.Sin(t * 300)))), i * 0.22f);
        return b.Normalised(0.7f);
    }

    /// <summary>The refusal buzzers: distinct, short and never harsh.</summary>
    public static float[] Error(int variant)
    {
        // The variants share this length; the longest, variant 1, sounds until 0.4 s, so each ends
        // in some silence.
        var b = new Buffer(0.5f);
        switch (variant)
        {
            case 0: // two low buzzes
                // The 140 and 147 Hz squares beat seven times a second, which roughens the buzz.
                for (int i = 0; i < 2; i++)
                    b.Add(Mix(Tone(0.14f, 140, Wave.Square), Tone(0.14f, 147, Wave.Square)).Filter(FilterKind.Low, 1400).Shape(Note(0.14f, 0.005f, 0.03f)), i * 0.18f);
                break;
            case 1: // a falling "bonk"
                b.Add(Tone(0.13f, 330, Wave.Square).Filter(FilterKind.Low, 1600).Shape(Note(0.13f)), 0);
                b.Add(Tone(0.25f, 247, Wave.Square).Filter(FilterKind.Low, 1400).Shape(Note(0.25f)), 0.15f);
                break;
            case 2: // a soft wooden knock-knock
                for (int i = 0; i < 2; i++)
                    b.Add(Tone(0.12f, t => 240 - t * 300).Shape(Hit(0.001f, 35)), i * 0.14f);
                break;
            case 3: // a single nasal "nope"
                b.Add(Tone(0.3f, t => 220 - t * 90, Wave.Saw).Filter(FilterKind.Band, 800, 2f).Shape(Note(0.3f, 0.01f, 0.08f)), 0);
                break;
            // Any number outside 0 to 3 lands here, negatives included; the blips are 420, 350 and
            // 280 Hz.
            default: // a quick triple blip going down
                for (int i = 0; i < 3; i++)
                    b.Add(Tone(0.07f, 420 - i * 70, Wave.Square).Filter(FilterKind.Low, 2000).Shape(Note(0.07f)), i * 0.09f);
                break;
        }
        return b.Normalised(0.7f);
    }
}
