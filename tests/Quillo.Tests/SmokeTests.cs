/*
 * Checks that the game assembly loads, by resolving one type.
 */
namespace Quillo.Tests;

public class SmokeTests
{
    [Fact]
    public void GameAssemblyLoads() => Assert.NotNull(typeof(Quillo.Platform.Placeholder).Assembly);
}
