using Quillo.Platform;

namespace Quillo.Tests.Rendering;

/// <summary>Every test that draws shares one graphics device on its own thread, one test at a time.</summary>
[CollectionDefinition("GL", DisableParallelization = true)]
public sealed class GLCollection : ICollectionFixture<GLFixture> { }

public sealed class GLFixture : IDisposable
{
    public GraphicsThread Graphics { get; } = new();

    SceneRenderer renderer;

    /// <summary>Draws the scene into a width x height target and returns the picture.</summary>
    public Picture Render(Scene scene, int width = 640, int height = 360) => Graphics.Run(device =>
    {
        renderer ??= new SceneRenderer(device);
        return new Picture(width, height, FrameCapture.Render(renderer, scene, width, height));
    });

    public void Dispose()
    {
        Graphics.Run(_ => renderer?.Dispose());
        Graphics.Dispose();
    }
}
