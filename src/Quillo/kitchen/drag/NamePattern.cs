namespace Quillo.Kitchen.Drag;

/// <summary>How the drag component matches a tag or a name against one of its filter patterns.</summary>
public static class NamePattern
{
    /// <summary>
    /// Without wildcards: equality. With them: an empty name never matches and an empty pattern
    /// always does; "*text*" matches names containing the text, "*text" names ending with it,
    /// "text*" names starting with it, and a pattern without an asterisk at either end names that
    /// contain it. Every leading and trailing asterisk is taken off before comparing.
    /// </summary>
    public static bool Matches(string name, string pattern, bool wildcard)
    {
        name ??= "";
        pattern ??= "";
        if (!wildcard) return name == pattern;
        if (name.Length == 0) return false;
        if (pattern.Length == 0) return true;
        bool atStart = pattern[0] == '*', atEnd = pattern[^1] == '*';
        string text = pattern.Trim('*');
        if (atStart && atEnd) return name.Contains(text, StringComparison.Ordinal);
        if (atStart) return name.EndsWith(text, StringComparison.Ordinal);
        if (atEnd) return name.StartsWith(text, StringComparison.Ordinal);
        return name.Contains(text, StringComparison.Ordinal);
    }
}
