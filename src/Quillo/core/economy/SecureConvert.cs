using Quillo.Platform;

namespace Quillo.Core.Economy;

/// <summary>
/// Keeps counters XOR-masked in memory, so their plain values cannot be found by scanning it. The
/// mask is one int drawn from the engine's random source the first time a game of that engine
/// masks anything, and then kept for the whole run (scene reloads included).
/// </summary>
public sealed class SecureConvert
{
    public SecureConvert(int mask) => this.mask = mask;

    public readonly int mask;

    /// <summary>The run's masking, drawn on first use.</summary>
    public static SecureConvert of(Engine engine)
    {
        var existing = engine.Get<SecureConvert>();
        if (existing != null) return existing;
        int drawn;
        do drawn = engine.Random.Range(int.MinValue, int.MaxValue);
        while (drawn == 0);
        var created = new SecureConvert(drawn);
        engine.Set(created);
        return created;
    }

    public SecureInt wrap(int value) => new(value, mask);

    /// <summary>One masked int; the default value reads as 0.</summary>
    public readonly struct SecureInt
    {
        readonly int masked, key;

        public SecureInt(int value, int key)
        {
            this.key = key;
            masked = value ^ key;
        }

        public int value => masked ^ key;

        /// <summary>The bits actually kept in memory.</summary>
        internal int maskedBits => masked;
    }
}
