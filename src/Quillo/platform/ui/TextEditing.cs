using System.Globalization;
using System.Text;

namespace Quillo.Platform;

/// <summary>
/// Editing of a one-line text by whole characters as a reader sees them (a Hangul syllable, an
/// accented letter with its combining mark, an emoji pair), so an edit never leaves half a
/// character behind. The caret is an index into the string that always sits between two such characters.
/// </summary>
public static class TextEditing
{
    /// <summary>How many characters a reader counts in the text.</summary>
    public static int Length(string text) => string.IsNullOrEmpty(text) ? 0 : new StringInfo(text).LengthInTextElements;

    /// <summary>Inserts text at the caret, dropping control characters and line breaks and whatever
    /// goes past the limit (0: none). Returns the new text and caret.</summary>
    public static (string Text, int Caret) Insert(string text, int caret, string insert, int limit = 0)
    {
        text ??= "";
        caret = Snap(text, caret);
        var clean = Clean(insert);
        if (limit > 0)
        {
            int room = limit - Length(text);
            if (room <= 0) return (text, caret);
            clean = FirstElements(clean, room);
        }
        return (text.Insert(caret, clean), caret + clean.Length);
    }

    /// <summary>Removes the character before the caret; at the start nothing changes.</summary>
    public static (string Text, int Caret) Backspace(string text, int caret)
    {
        text ??= "";
        caret = Snap(text, caret);
        if (caret == 0) return (text, 0);
        int start = Previous(text, caret);
        return (text.Remove(start, caret - start), start);
    }

    /// <summary>Removes the character after the caret; at the end nothing changes.</summary>
    public static (string Text, int Caret) Delete(string text, int caret)
    {
        text ??= "";
        caret = Snap(text, caret);
        if (caret >= text.Length) return (text, text.Length);
        int end = Next(text, caret);
        return (text.Remove(caret, end - caret), caret);
    }

    /// <summary>The caret one character to the left.</summary>
    public static int Previous(string text, int caret)
    {
        int last = 0;
        foreach (int start in Starts(text))
        {
            if (start >= caret) break;
            last = start;
        }
        return last;
    }

    /// <summary>The caret one character to the right.</summary>
    public static int Next(string text, int caret)
    {
        foreach (int start in Starts(text))
            if (start > caret) return start;
        return text?.Length ?? 0;
    }

    /// <summary>The nearest caret place at or before an index.</summary>
    public static int Snap(string text, int index)
    {
        if (string.IsNullOrEmpty(text) || index <= 0) return 0;
        if (index >= text.Length) return text.Length;
        int last = 0;
        foreach (int start in Starts(text))
        {
            if (start > index) break;
            last = start;
        }
        return last;
    }

    /// <summary>The text cut to at most that many characters.</summary>
    public static string FirstElements(string text, int count)
    {
        if (string.IsNullOrEmpty(text) || count <= 0) return "";
        int taken = 0;
        foreach (int start in Starts(text))
        {
            if (taken == count) return text[..start];
            taken++;
        }
        return text;
    }

    static IEnumerable<int> Starts(string text)
    {
        if (string.IsNullOrEmpty(text)) yield break;
        var e = StringInfo.GetTextElementEnumerator(text);
        while (e.MoveNext()) yield return e.ElementIndex;
    }

    /// <summary>One line of printable text: control characters dropped, line breaks and tabs made
    /// spaces, and unpaired surrogates (which no font can show) dropped.</summary>
    static string Clean(string s)
    {
        if (string.IsNullOrEmpty(s)) return "";
        var sb = new StringBuilder(s.Length);
        for (int i = 0; i < s.Length; i++)
        {
            char c = s[i];
            if (char.IsHighSurrogate(c))
            {
                if (i + 1 < s.Length && char.IsLowSurrogate(s[i + 1])) { sb.Append(c).Append(s[++i]); }
                continue;
            }
            if (char.IsLowSurrogate(c)) continue;
            if (c == '\r' && i + 1 < s.Length && s[i + 1] == '\n') continue;
            if (c is '\r' or '\n' or '\t') sb.Append(' ');
            else if (!char.IsControl(c)) sb.Append(c);
        }
        return sb.ToString();
    }
}
