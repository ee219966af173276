using Quillo.Core;
using Quillo.Platform;

namespace Quillo.Tests.Core;

/// <summary>Game scenes for headless tests, built by the game's own scene builders.</summary>
public static class TestScenes
{
    /// <summary>The game's builders set for a test: the small test catalogue (or the one given),
    /// the shell with all its panels or, with <paramref name="shell"/> false, without them, and an
    /// interior stand holding one hidden piece per name in <paramref name="interiors"/> (without
    /// names, every interior of the game as the player gets it).</summary>
    public static GameScene Builder(Func<Quillo.Core.Catalogue.Catalogue> catalogue = null, bool shell = false,
        params string[] interiors)
    {
        var builder = new GameScene();
        builder.core.catalogueSource = catalogue ?? TestCatalogue.small;
        builder.ui.panels = shell;
        if (interiors.Length > 0) builder.customers.interiors = interiors;
        // The day's cuts and customers would get in the way of tests of other parts; day tests turn it on.
        builder.customers.days = false;
        return builder;
    }

    /// <summary>Builds the whole game scene into <paramref name="scene"/> from
    /// <see cref="Builder"/> and answers its game manager.</summary>
    public static GameManager AddGameManager(Scene scene, Func<Quillo.Core.Catalogue.Catalogue> catalogue = null,
        bool shell = false, params string[] interiors) =>
        Builder(catalogue, shell, interiors).build(scene);

    /// <summary>A headless game on <paramref name="dataFolder"/> (a fresh one when null), started
    /// up to the lobby.</summary>
    public static StartedGame StartGame(string dataFolder = null, Func<Quillo.Core.Catalogue.Catalogue> catalogue = null,
        params string[] interiors)
    {
        GameManager gm = null;
        var host = new HeadlessHost(scene => gm = AddGameManager(scene, catalogue: catalogue, interiors: interiors), dataFolder: dataFolder);
        host.Step();
        return new StartedGame(host, gm);
    }
}

/// <summary>A headless game and its manager; disposing it disposes the host.</summary>
public sealed class StartedGame(HeadlessHost host, GameManager gm) : IDisposable
{
    public HeadlessHost host { get; } = host;
    public GameManager gm { get; } = gm;

    public void Deconstruct(out HeadlessHost host, out GameManager gm) => (host, gm) = (this.host, this.gm);

    public void Dispose() => host.Dispose();
}
