using System.Text;

namespace Quillo.Platform;

/// <summary>Reads one entry of the user's "user-dirs.dirs" file (lines like XDG_PICTURES_DIR="$HOME/Pictures").</summary>
internal static class XdgUserDirs
{
    /// <summary>The folder named by <paramref name="name"/>, or null when the file or entry is
    /// missing, unreadable, or points at the home folder itself (which means "not set").</summary>
    public static string Find(string file, string name, string userHome)
    {
        string[] lines;
        try
        {
            if (!File.Exists(file)) return null;
            lines = File.ReadAllLines(file);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return null;
        }

        foreach (string raw in lines)
        {
            string line = raw.Trim();
            if (!line.StartsWith(name + "=", StringComparison.Ordinal)) continue;
            string value = Unquote(line[(name.Length + 1)..]);
            string folder;
            if (value == "$HOME" || value.StartsWith("$HOME/", StringComparison.Ordinal))
                folder = userHome + value["$HOME".Length..];
            else if (Path.IsPathRooted(value))
                folder = value;
            else
                return null;
            folder = Path.TrimEndingDirectorySeparator(folder);
            return folder == Path.TrimEndingDirectorySeparator(userHome) ? null : folder;
        }
        return null;
    }

    private static string Unquote(string value)
    {
        if (value.Length < 2 || value[0] != '"' || value[^1] != '"') return value;
        var text = new StringBuilder();
        for (int i = 1; i < value.Length - 1; i++)
        {
            if (value[i] == '\\' && i + 1 < value.Length - 1) i++;
            text.Append(value[i]);
        }
        return text.ToString();
    }
}
