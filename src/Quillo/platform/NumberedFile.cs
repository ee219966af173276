namespace Quillo.Platform;

/// <summary>Names for files that must never replace an earlier one, such as screenshots.</summary>
public static class NumberedFile
{
    /// <summary>
    /// Creates the first free "{baseName}_{n}{extension}" in the folder (n from 1) as an empty file
    /// and returns its path. Creating it claims the name, so two writers never pick the same one.
    /// </summary>
    public static string Reserve(string folder, string baseName, string extension)
    {
        Directory.CreateDirectory(folder);
        for (int n = 1; ; n++)
        {
            var path = Path.Combine(folder, $"{baseName}_{n}{extension}");
            if (File.Exists(path)) continue;
            try
            {
                using (new FileStream(path, FileMode.CreateNew, FileAccess.Write)) { }
                return path;
            }
            catch (IOException) when (File.Exists(path))
            {
                // Taken between the check and the creation: try the next number.
            }
        }
    }
}
