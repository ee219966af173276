namespace Quillo.Core.Progress;

/// <summary>The keys of the plain per-device preference store, with their defaults.</summary>
public static class PreferenceKeys
{
    public const string CONFIG_BATTERY = "config_battery";
    public const string CONFIG_BGM = "config_bgm";
    public const string CONFIG_EFFECT = "config_effect";
    public const string CONFIG_EAT_ANIM = "config_eat_anim";
    /// <summary>The player's music and effect levels, 0 to 1 (floats).</summary>
    public const string CONFIG_BGM_VOLUME = "config_bgm_volume";
    public const string CONFIG_EFFECT_VOLUME = "config_effect_volume";
    /// <summary>1 when the game starts in full screen.</summary>
    public const string CONFIG_FULL_SCREEN = "config_full_screen";
    public const string IS_INTRO_SHOW = "is_intro_show";
    public const string IS_FIRST_ENDING_SHOW = "is_first_ending_show";
    public const string TUTO_DONE = "tuto_done";
    public const string LEVEL_PLAY_TIME = "level_play_time";
    public const string LEVEL_GOLD_GEN = "level_gold_gen";
    public const string LEVEL_GEM_GEN = "level_gem_gen";

    public const int DEFAULT_CONFIG_BATTERY = 0;
    public const int DEFAULT_CONFIG_BGM = 1;
    public const int DEFAULT_CONFIG_EFFECT = 1;
    public const int DEFAULT_CONFIG_EAT_ANIM = 1;
    public const float DEFAULT_CONFIG_VOLUME = 1f;
    public const int DEFAULT_CONFIG_FULL_SCREEN = 0;

    /// <summary>A done tutorial step, "T" once done.</summary>
    public static string tuto(string step) => $"tuto_{step}";

    /// <summary>"T" once the help of a tool was shown; "F" before.</summary>
    public static string toolHelpFirst(string tool) => $"tool_{tool}_help_first";

    /// <summary>Seconds played while at level 1 to 6.</summary>
    public static string lpt(int level) => $"lpt{level}";
}
