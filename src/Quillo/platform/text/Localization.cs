using System.Globalization;

namespace Quillo.Platform;

/// <summary>
/// Texts by term key in every language found as Lang/{code}.json, with one current language.
/// A key the current language lacks falls back to the default language, and a key no language
/// has shows as itself; each such gap is logged once. The chosen language is handed to a store
/// (device preferences) so that it survives a restart.
/// </summary>
public sealed class Localization
{
    public const string DefaultLanguageCode = "en";

    /// <summary>The device preference that keeps the chosen language code.</summary>
    public const string PreferenceKey = "language";

    readonly Dictionary<string, Dictionary<string, string>> languages = new(StringComparer.OrdinalIgnoreCase);
    readonly HashSet<(string, string)> reported = new();
    readonly Action<string> storeCode;
    Dictionary<string, string> current, fallback;

    /// <summary>
    /// Reads every language file of the folder; a file that is not a flat JSON object of texts
    /// stops here with a <see cref="ResourceException"/> naming it. The current language is the
    /// stored code when it exists, else the system's language when there is a file for it, else
    /// the default.
    /// </summary>
    public Localization(string folder, string storedCode = null, Action<string> storeCode = null, string systemCode = null)
    {
        this.storeCode = storeCode;
        if (Directory.Exists(folder))
            foreach (var file in Directory.EnumerateFiles(folder, "*.json").Order(StringComparer.Ordinal))
                languages[Path.GetFileNameWithoutExtension(file)] = LanguageFile.Read(file);
        if (languages.Count == 0) Log.Warn($"No language files in {folder}; term keys are shown as they are");

        systemCode ??= CultureInfo.CurrentUICulture.TwoLetterISOLanguageName;
        var start = new[] { storedCode, systemCode, DefaultLanguageCode }.FirstOrDefault(c => c != null && languages.ContainsKey(c))
            ?? languages.Keys.Order(StringComparer.Ordinal).FirstOrDefault();
        fallback = languages.GetValueOrDefault(DefaultLanguageCode);
        Select(CodeOf(start));
    }

    /// <summary>Reads Resources/Lang and keeps the choice in the device preferences.</summary>
    public static Localization Open(string resourcesRoot, DevicePrefs prefs) => new(
        Path.Combine(resourcesRoot, "Lang"),
        prefs?.GetString(PreferenceKey, null),
        prefs == null ? null : code => prefs.SetString(PreferenceKey, code));

    /// <summary>The codes of every language there is a file for, in order.</summary>
    public IReadOnlyList<string> LanguageCodes => languages.Keys.Order(StringComparer.Ordinal).ToList();

    /// <summary>The code of the current language ("en", "ko"); empty without any language file.</summary>
    public string CurrentLanguageCode { get; private set; } = "";

    /// <summary>The current language's name in English ("English", "Korean").</summary>
    public string CurrentLanguage => LanguageName(CurrentLanguageCode);

    /// <summary>Raised after the current language changed.</summary>
    public event Action LanguageChanged;

    /// <summary>Whether there is a language of this code or English name.</summary>
    public bool HasLanguage(string language) => CodeOf(language) != null;

    /// <summary>Makes a known language current and stores the choice; false for an unknown one.</summary>
    public bool SetLanguage(string language)
    {
        var code = CodeOf(language);
        if (code == null) return false;
        if (code == CurrentLanguageCode) return true;
        Select(code);
        storeCode?.Invoke(code);
        LanguageChanged?.Invoke();
        return true;
    }

    /// <summary>The text of a term key in the current language.</summary>
    public string Translate(string key)
    {
        if (string.IsNullOrEmpty(key)) return key ?? "";
        if (current != null && current.TryGetValue(key, out var text)) return text;
        if (fallback != null && fallback != current && fallback.TryGetValue(key, out text))
        {
            Report(key, $"No {CurrentLanguage} text for \"{key}\"; the {LanguageName(DefaultLanguageCode)} text is shown");
            return text;
        }
        Report(key, $"No text for \"{key}\"; the key is shown");
        return key;
    }

    public bool HasKey(string key) => key != null && (current?.ContainsKey(key) == true || fallback?.ContainsKey(key) == true);

    /// <summary>The text of a term key with {0}…{5} filled in order.</summary>
    public string Format(string key, params object[] args) => Placeholders.Fill(Translate(key), args);

    public static string LanguageName(string code)
    {
        if (string.IsNullOrEmpty(code)) return "";
        try
        {
            var culture = CultureInfo.GetCultureInfo(code);
            return culture.EnglishName.StartsWith("Unknown", StringComparison.Ordinal) ? code : culture.EnglishName;
        }
        catch (CultureNotFoundException) { return code; }
    }

    string CodeOf(string language)
    {
        if (string.IsNullOrEmpty(language)) return null;
        if (languages.ContainsKey(language)) return languages.Keys.First(k => k.Equals(language, StringComparison.OrdinalIgnoreCase));
        return languages.Keys.FirstOrDefault(k => LanguageName(k).Equals(language, StringComparison.OrdinalIgnoreCase));
    }

    void Select(string code)
    {
        CurrentLanguageCode = code ?? "";
        current = code == null ? null : languages[code];
    }

    void Report(string key, string message)
    {
        if (reported.Add((CurrentLanguageCode, key))) Log.Warn(message);
    }
}
