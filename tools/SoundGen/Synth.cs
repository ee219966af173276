namespace Quillo.SoundGen;

/// <summary>
/// The small synthesiser every sound is built from: oscillators, envelopes, seeded noise,
/// filters and a buffer to mix into. Everything is a pure function of its inputs.
/// </summary>
public sealed class Buffer
{
    public const int Rate = 22050;

    public Buffer(float seconds) { Data = new float[(int)Math.Round(seconds * Rate)]; }

    public float[] Data { get; }
    public int Length => Data.Length;
    public float Seconds => (float)Length / Rate;

    /// <summary>Adds a voice starting at a time; with wrap, what runs past the end comes back in at the start.</summary>
    public void Add(float[] voice, float at, float gain = 1f, bool wrap = false)
    {
        int start = (int)Math.Round(at * Rate);
        for (int i = 0; i < voice.Length; i++)
        {
            int j = start + i;
            if (wrap) j %= Length;
            else if (j >= Length) break;
            if (j >= 0) Data[j] += voice[i] * gain;
        }
    }

    /// <summary>Scales so the loudest sample reaches the given peak.</summary>
    public float[] Normalised(float peak = 0.89f)
    {
        float max = Data.Max(Math.Abs);
        if (max <= 0) return Data;
        return Data.Select(s => s / max * peak).ToArray();
    }
}

public static class Synth
{
    public const int Rate = Buffer.Rate;
    private const float Tau = MathF.PI * 2;

    public static int Samples(float seconds) => (int)Math.Round(seconds * Rate);

    /// <summary>A tone whose frequency may glide; shape picks sine, square, saw or triangle.</summary>
    public static float[] Tone(float seconds, Func<float, float> freq, Wave shape = Wave.Sine, float phase = 0)
    {
        var data = new float[Samples(seconds)];
        for (int i = 0; i < data.Length; i++)
        {
            float t = (float)i / Rate;
            phase += freq(t) / Rate;
            phase -= MathF.Floor(phase);
            data[i] = Shape(shape, phase);
        }
        return data;
    }

    public static float[] Tone(float seconds, float freq, Wave shape = Wave.Sine) => Tone(seconds, _ => freq, shape);

    public static float Shape(Wave shape, float phase) => shape switch
    {
        Wave.Square => phase < 0.5f ? 0.7f : -0.7f,
        Wave.Saw => (phase * 2 - 1) * 0.7f,
        Wave.Triangle => 1 - 4 * MathF.Abs(phase - 0.5f),
        _ => MathF.Sin(phase * Tau),
    };

    /// <summary>Partials of a bell or a metal bowl: inharmonic ratios, higher ones dying faster.</summary>
    public static float[] Bell(float seconds, float freq, float[] ratios, float decay)
    {
        var data = new float[Samples(seconds)];
        for (int k = 0; k < ratios.Length; k++)
        {
            float f = freq * ratios[k], amp = 1f / (k + 1), d = decay * (1 + k * 0.8f);
            for (int i = 0; i < data.Length; i++)
            {
                float t = (float)i / Rate;
                data[i] += MathF.Sin(Tau * f * t) * amp * MathF.Exp(-d * t);
            }
        }
        return data;
    }

    public static readonly float[] ChurchBell = { 1f, 2.76f, 5.4f, 8.93f };
    public static readonly float[] Chime = { 1f, 2f, 3.01f, 4.2f };
    public static readonly float[] Tin = { 1f, 1.59f, 2.14f, 2.65f, 3.9f };

    /// <summary>Plucked string (Karplus-Strong) with a seeded burst: lute and harp notes.</summary>
    public static float[] Pluck(float seconds, float freq, uint seed, float damping = 0.996f)
    {
        var data = new float[Samples(seconds)];
        int period = Math.Max(2, (int)(Rate / freq));
        var ring = new float[period];
        var noise = new Noise(seed);
        for (int i = 0; i < period; i++) ring[i] = noise.Next();
        int at = 0;
        for (int i = 0; i < data.Length; i++)
        {
            int next = (at + 1) % period;
            float v = ring[at];
            ring[at] = (v + ring[next]) * 0.5f * damping;
            data[i] = v;
            at = next;
        }
        return data;
    }

    public static float[] WhiteNoise(float seconds, uint seed)
    {
        var n = new Noise(seed);
        var data = new float[Samples(seconds)];
        for (int i = 0; i < data.Length; i++) data[i] = n.Next();
        return data;
    }

    /// <summary>Multiplies by an envelope given as a function of time.</summary>
    public static float[] Shape(this float[] data, Func<float, float> env)
    {
        var result = new float[data.Length];
        for (int i = 0; i < data.Length; i++) result[i] = data[i] * env((float)i / Rate);
        return result;
    }

    /// <summary>Attack, then exponential decay: the envelope of most knocks and plinks.</summary>
    public static Func<float, float> Hit(float attack, float decay) =>
        t => t < attack ? t / attack : MathF.Exp(-(t - attack) * decay);

    /// <summary>Attack, hold at full, release to silence at the end.</summary>
    public static Func<float, float> Note(float length, float attack = 0.01f, float release = 0.05f) =>
        t => t < attack ? t / attack : t > length - release ? Math.Max(0, (length - t) / release) : 1;

    public static float[] Mix(params float[][] voices)
    {
        var result = new float[voices.Max(v => v.Length)];
        foreach (var v in voices)
            for (int i = 0; i < v.Length; i++) result[i] += v[i];
        return result;
    }

    public static float[] Gain(this float[] data, float g) => data.Select(s => s * g).ToArray();

    /// <summary>A resonant filter whose centre may move over time (RBJ biquad).</summary>
    public static float[] Filter(this float[] data, FilterKind kind, Func<float, float> freq, float q = 0.9f)
    {
        var result = new float[data.Length];
        float x1 = 0, x2 = 0, y1 = 0, y2 = 0;
        for (int i = 0; i < data.Length; i++)
        {
            float f = Math.Clamp(freq((float)i / Rate), 20f, Rate * 0.45f);
            float w = Tau * f / Rate, cos = MathF.Cos(w), alpha = MathF.Sin(w) / (2 * q);
            float b0, b1, b2;
            switch (kind)
            {
                case FilterKind.Low: b0 = (1 - cos) / 2; b1 = 1 - cos; b2 = b0; break;
                case FilterKind.High: b0 = (1 + cos) / 2; b1 = -(1 + cos); b2 = b0; break;
                default: b0 = alpha; b1 = 0; b2 = -alpha; break;
            }
            float a0 = 1 + alpha, a1 = -2 * cos, a2 = 1 - alpha;
            float x = data[i];
            float y = (b0 * x + b1 * x1 + b2 * x2 - a1 * y1 - a2 * y2) / a0;
            x2 = x1; x1 = x; y2 = y1; y1 = y;
            result[i] = y;
        }
        return result;
    }

    public static float[] Filter(this float[] data, FilterKind kind, float freq, float q = 0.9f) => data.Filter(kind, _ => freq, q);

    /// <summary>A note name such as "F#5" as a frequency in hertz.</summary>
    public static float Hz(string note)
    {
        int octave = note[^1] - '0';
        string name = note[..^1];
        int semitone = name switch
        {
            "C" => 0, "C#" => 1, "D" => 2, "D#" => 3, "E" => 4, "F" => 5, "F#" => 6,
            "G" => 7, "G#" => 8, "A" => 9, "A#" => 10, "B" => 11,
            _ => throw new ArgumentException($"Unknown note {note}"),
        };
        int midi = (octave + 1) * 12 + semitone;
        return 440f * MathF.Pow(2, (midi - 69) / 12f);
    }
}

public enum Wave { Sine, Square, Saw, Triangle }
public enum FilterKind { Low, High, Band }

/// <summary>Seeded noise (xorshift), so every run makes the same hiss.</summary>
public sealed class Noise
{
    private uint state;
    public Noise(uint seed) { state = seed == 0 ? 0x9E3779B9u : seed; }

    public float Next()
    {
        state ^= state << 13; state ^= state >> 17; state ^= state << 5;
        return state / 2147483648f - 1f;
    }

    public float Unit() => (Next() + 1) * 0.5f;
}
