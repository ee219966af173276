using Quillo.Core.Cipher;
using Quillo.Platform;

namespace Quillo.Core.Progress;

/// <summary>Where the save file lives and the password it is locked with.</summary>
public sealed record SaveSettings(string path, string password)
{
    /// <summary>The save file in the engine's data folder, under the cipher password.</summary>
    public static SaveSettings forEngine(Engine engine) =>
        new(Path.Combine(engine.DataFolder, SaveFile.BaseName + SaveFile.Extension), CipherSettings.PW);

    public bool hasBackup => File.Exists(path + SaveFile.BackupSuffix);
}
