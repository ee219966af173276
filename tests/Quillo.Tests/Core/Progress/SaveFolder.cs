using Quillo.Core.Cipher;
using Quillo.Core.Progress;
using Quillo.Core;
using Quillo.Platform;
using Quillo.Tools.SaveCrashProbe;

namespace Quillo.Tests.Core.Progress;

/// <summary>A data folder for headless games, with direct access to the save file in it.</summary>
public sealed class SaveFolder : IDisposable
{
    public string path { get; } = Directory.CreateTempSubdirectory("quillo-progress-").FullName;

    public string savePath => System.IO.Path.Combine(path, SaveFile.BaseName + SaveFile.Extension);
    public string backupPath => savePath + SaveFile.BackupSuffix;

    /// <summary>Writes keys straight into the save file, as an earlier run would have left them.</summary>
    public void write(Action<SaveFile> fill, string password = null)
    {
        var file = SaveFile.Open(savePath, password ?? CipherSettings.PW);
        fill(file);
        file.Sync();
    }

    /// <summary>The generation of play the crash probe's game holds when it starts next on this
    /// folder; fails the test when it does not start.</summary>
    public long probeGenerationOnNextStart()
    {
        GameManager gm = null;
        using var host = new HeadlessHost(scene => gm = GamePlayProbe.BuildScene(scene), dataFolder: path);
        host.Step();
        Assert.Null(gm.startupFailure);
        return GamePlayProbe.GenerationOf(gm);
    }

    /// <summary>The save file as it is on the disk now.</summary>
    public SaveFile read() => SaveFile.Open(savePath, CipherSettings.PW);

    public void Dispose()
    {
        try { Directory.Delete(path, recursive: true); }
        catch (IOException) { }
    }
}
