/*
 * Covers how numbers are shown, stored and rolled: the Text format, the conversions of Store
 * between integers and floats, and the ranges of Dice. The cases sit where float precision or a
 * range's end would give a wrong answer away. Dice gets a fixed seed, so its rolls repeat from run
 * to run.
 */
using System.Globalization;

namespace Fairground.Engine.Tests.Core;

public class NumberTests
{
    [Theory]
    [InlineData(1.3000001f, "1.3")]
    [InlineData(205f, "205")]
    [InlineData(12.5f, "12.5")]
    [InlineData(100f, "100")]
    [InlineData(-0f, "0")]
    [InlineData(-1234.5678f, "-1234.568")]
    [InlineData(9999999f, "9999999")]
    public void TextHasSevenSignificantDigits(float number, string text) => Assert.Equal(text, number.Text());

    [Fact]
    public void ASumOfFloatsReadsAsItsSevenDigits()
    {
        // Adding 16.6 three times as floats gives 49.800003, whose seven digits are 49.8.
        var sum = 0f;
        for (var i = 0; i < 3; i++)
            sum += 16.6f;
        Assert.Equal(("49.8", "49.800003"), (sum.Text(), sum.ToString(CultureInfo.InvariantCulture)));
    }

    [Theory]
    [InlineData(2.9f, 2)]
    [InlineData(-2.9f, -2)]
    [InlineData(1e20f, int.MaxValue)]
    [InlineData(-1e20f, int.MinValue)]
    public void AStoredFloatReadAsAnIntegerIsTruncatedAndSaturates(float stored, int read)
    {
        var store = new Store();
        store.SetFloat("money", stored);
        // The fallback 7 must not appear, because the key is set; -2.9 reads as -2, toward zero,
        // while Float still gives -2.9.
        Assert.Equal((read, stored), (store.Int("money", 7), store.Float("money")));
    }

    [Fact]
    public void TheStoreKeepsIntegersExactAndCountsOnlyRealChanges()
    {
        var store = new Store();
        // This is 2^24 + 1, the first whole number a float cannot hold, so reading it as a float
        // gives 16,777,216.
        store.SetInt("level", 16_777_217);
        var version = store.Version;
        store.SetInt("level", 16_777_217);
        Assert.Equal((16_777_217, 16_777_216f, version), (store.Int("level"), store.Float("level"), store.Version));
        Assert.Equal((4, 0.5f), (store.Int("unset", 4), store.Float("unset", 0.5f)));
    }

    [Theory]
    [InlineData(1, 4, new[] { 1, 2, 3 })]
    [InlineData(4, 1, new[] { 2, 3, 4 })]
    [InlineData(2, 2, new[] { 2 })]
    public void IntegerRangesLeaveOutTheirFarEnd(int from, int to, int[] rolls)
    {
        var dice = new Dice(1);
        // The first bound is included and the second left out in either direction: 4 to 1 rolls 4,
        // 3 and 2. Equal bounds give that number.
        Assert.Equal(rolls, Enumerable.Range(0, 200).Select(_ => dice.Int(from, to)).Distinct().Order());
    }

    [Theory]
    [InlineData(1, 1.0000002f)]
    [InlineData(1.0000002f, 1)]
    [InlineData(3, 3)]
    public void FloatRangesHoldBothEnds(float from, float to)
    {
        // Just one float lies between 1 and 1.0000002, so 200 rolls meet both ends if both can be
        // rolled.
        var dice = new Dice(1);
        var rolls = Enumerable.Range(0, 200).Select(_ => dice.Float(from, to)).ToList();
        Assert.Equal((MathF.Min(from, to), MathF.Max(from, to)), (rolls.Min(), rolls.Max()));
    }
}
