using System.Globalization;
using Quillo.Core.Progress;
using Quillo.Platform;

namespace Quillo.Core;

/// <summary>
/// Play statistics per fame level: time played and gold and gems earned in the current level, kept
/// across runs in the device preferences and reported as one analytics event when the level is
/// left, plus the time played at each of levels 1 to 6 for the developer panel. Time is the game
/// clock's. Nothing in the game depends on these figures.
/// </summary>
public sealed class LogManager : Singleton<LogManager>
{
    public const int TABLE_LEVELS = 6;

    /// <summary>Game clock at the last reading of the level play time.</summary>
    public double startTime;

    /// <summary>Seconds played in the current level up to <see cref="startTime"/>.</summary>
    public float levelPlayTime;

    /// <summary>Gold and gems earned in the current level, counting logged gains only.</summary>
    public long levelGoldGen, levelGemGen;

    /// <summary>Game clock at the last update of the level table.</summary>
    public double st;

    /// <summary>Seconds played while at level 1 to 6.</summary>
    public float lpt1, lpt2, lpt3, lpt4, lpt5, lpt6;

    DevicePrefs prefs => Engine.Prefs;
    double now => Clock.Time;

    protected override void Awake()
    {
        base.Awake();
        startTime = st = now;
        levelPlayTime = prefs.GetFloat(PreferenceKeys.LEVEL_PLAY_TIME);
        for (int level = 1; level <= TABLE_LEVELS; level++) tableEntry(level) = prefs.GetFloat(PreferenceKeys.lpt(level));
        levelGoldGen = readLong(PreferenceKeys.LEVEL_GOLD_GEN);
        levelGemGen = readLong(PreferenceKeys.LEVEL_GEM_GEN);
    }

    /// <summary>A logged gold gain.</summary>
    public void gold(long amount) => levelGoldGen += amount;

    /// <summary>A logged gem gain.</summary>
    public void gem(long amount) => levelGemGen += amount;

    /// <summary>The current level's play time in whole seconds (halves to even).</summary>
    public float getPlayTime()
    {
        levelPlayTime += (float)(now - startTime);
        startTime = now;
        return MathR.R(levelPlayTime);
    }

    /// <summary>Stores the figures of the level (at the end of every full save).</summary>
    public void save(int level)
    {
        updateTable(level);
        prefs.SetFloat(PreferenceKeys.LEVEL_PLAY_TIME, getPlayTime());
        prefs.SetString(PreferenceKeys.LEVEL_GOLD_GEN, levelGoldGen.ToString(CultureInfo.InvariantCulture));
        prefs.SetString(PreferenceKeys.LEVEL_GEM_GEN, levelGemGen.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>Reports the level being left and restarts the figures for the next one.</summary>
    public void flush(int level)
    {
        // The time since the last save belongs to the level being left, not to the next one.
        updateTable(level);
        send(level);
        reset();
    }

    /// <summary>The level table as text, "lv1: 2:05" and so on, after adding the time spent at this level.</summary>
    public string lpt(int level)
    {
        updateTable(level);
        return string.Join("\n", Enumerable.Range(1, TABLE_LEVELS).Select(l => $"lv{l}: {GameManager.prettyTime(tableEntry(l))}"));
    }

    /// <summary>Play time, gold and gems back to zero, from now.</summary>
    public void reset()
    {
        levelPlayTime = 0;
        levelGoldGen = 0;
        levelGemGen = 0;
        startTime = now;
    }

    void send(int level) => Engine.Analytics.CustomEvent($"level{level}", new Dictionary<string, object>
    {
        ["play_time"] = getPlayTime(),
        ["gold"] = levelGoldGen,
        ["gem"] = levelGemGen,
    });

    /// <summary>Adds the time since the last update to the level's entry (levels 1 to 6 only) and stores the table.</summary>
    void updateTable(int level)
    {
        if (level is >= 1 and <= TABLE_LEVELS) tableEntry(level) += (float)(now - st);
        for (int l = 1; l <= TABLE_LEVELS; l++) prefs.SetFloat(PreferenceKeys.lpt(l), tableEntry(l));
        st = now;
    }

    ref float tableEntry(int level)
    {
        switch (level)
        {
            case 1: return ref lpt1;
            case 2: return ref lpt2;
            case 3: return ref lpt3;
            case 4: return ref lpt4;
            case 5: return ref lpt5;
            case 6: return ref lpt6;
            default: throw new ArgumentOutOfRangeException(nameof(level));
        }
    }

    long readLong(string key) =>
        long.TryParse(prefs.GetString(key), NumberStyles.Integer, CultureInfo.InvariantCulture, out long value) ? value : 0;
}
