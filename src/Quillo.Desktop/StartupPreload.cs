using Quillo.Core;
using Quillo.Platform;

namespace Quillo.Desktop;

/// <summary>
/// What the first lobby frame needs and no window does, started on other threads as the program
/// starts, while the main thread opens the window and its graphics device: the fonts, the sound
/// device and the sounds, the data tables, the lobby's pictures, and the decoding of the other
/// pictures as the scene loads them. Every piece is waited for where it is first used, and fails
/// there as it would have without reading ahead.
/// </summary>
sealed class StartupPreload
{
    Task<Core.Catalogue.Catalogue> catalogue;

    /// <summary>Throws, as loading the fonts would, when a font file is missing.</summary>
    public static StartupPreload Start(Engine engine)
    {
        FontService.Default.StartLoading();
        AudioService.OpenDeviceAhead();
        engine.Set(AudioClipPreload.Start(engine.Resources, CoreBuilder.SOUND_NAMES));
        engine.Resources.ReadAhead(LobbyScreen.PICTURES);
        PictureDecoding.StartInBackground();
        var root = engine.ResourcesRoot;
        return new StartupPreload { catalogue = Task.Run(() => GameManager.loadShippedTables(root)) };
    }

    /// <summary>The tables read ahead, for the first build of the scene; null for every later build
    /// (a restart reads them again).</summary>
    public Func<Core.Catalogue.Catalogue> TakeCatalogue()
    {
        var reading = Interlocked.Exchange(ref catalogue, null);
        return reading == null ? null : () => reading.GetAwaiter().GetResult();
    }
}
