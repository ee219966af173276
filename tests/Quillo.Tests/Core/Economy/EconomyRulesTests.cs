/*
 * Pins two small rules of the economy code: how fractions become whole numbers, and how counters
 * are masked with a value that stays the same within one engine.
 */
using Quillo.Core;
using Quillo.Core.Economy;
using Quillo.Platform;

namespace Quillo.Tests.Core.Economy;

public class EconomyRulesTests
{
    /// <summary>
    /// Out-of-range input is held at int.MaxValue and NaN becomes 0, rather than wrapping.
    /// </summary>
    [Theory]
    [InlineData(2.5f, 2)]
    [InlineData(3.5f, 4)]
    [InlineData(-2.5f, -2)]
    [InlineData(2.4999f, 2)]
    [InlineData(2.5001f, 3)]
    [InlineData(0.5f, 0)]
    [InlineData(1e12f, int.MaxValue)]
    [InlineData(float.NaN, 0)]
    public void R_rounds_halves_to_the_even_neighbour(float x, int expected) => Assert.Equal(expected, MathR.R(x));

    [Fact]
    public void Counters_are_masked_with_one_mask_per_run()
    {
        var engine = new Engine(new FrameClock(), new SeededRandom(7));
        var secure = SecureConvert.of(engine);
        Assert.Same(secure, SecureConvert.of(engine));

        var gold = secure.wrap(50);
        Assert.Equal(50, gold.value);
        Assert.NotEqual(50, gold.maskedBits);
        // A counter that was never wrapped must still read as 0.
        Assert.Equal(0, default(SecureConvert.SecureInt).value);

        var otherRun = SecureConvert.of(new Engine(new FrameClock(), new SeededRandom(8)));
        Assert.NotEqual(secure.mask, otherRun.mask);
    }
}
