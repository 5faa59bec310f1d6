/*
 * Pins the exact number sequence of SimpleRandom and the range rules built on top of IRandom. Real
 * generators cover the recurrence and integer ranges, while FixedRandom feeds a chosen source
 * value into the float and double conversions.
 */
namespace Quorvin.Foundation.Tests.Random;

public class SimpleRandomTests
{
    [Fact]
    public void The_sequence_follows_the_congruence_and_ignores_the_seed_sign()
    {
        // Seed 0 steps to 0 * 9301 + 49297 = 49297, which is then scaled by 2147483646 / 233279;
        // the product needs 64-bit arithmetic.
        var zero = new SimpleRandom(0);
        Assert.Equal((int)(49297L * 2147483646 / 233279), zero.Next());
        Assert.Equal(49297, zero.GetSeed());

        var one = new SimpleRandom(1);
        one.Next();
        Assert.Equal(9301 + 49297, one.GetSeed());

        var negative = new SimpleRandom(-1);
        var positive = new SimpleRandom(1);
        for (var i = 0; i < 5; i++) Assert.Equal(positive.Next(), negative.Next());

        IRandom untyped = new SimpleRandom(3);
        untyped.SetSeed(-7);
        Assert.Equal(7, untyped.GetSeed());
    }

    [Fact]
    public void The_most_negative_seed_stays_in_range()
    {
        // int.MinValue has no positive int counterpart, so dropping its sign is a special case.
        var random = new SimpleRandom(int.MinValue);
        for (var i = 0; i < 100; i++) Assert.InRange(random.Next(), 0, 2147483646);
    }

    /// <summary>
    /// The upper bound is exclusive: -10 to -9 can give just -10. The widest case spans 4294967295,
    /// more than an int holds.
    /// </summary>
    [Theory]
    [InlineData(5, 8)]
    [InlineData(int.MinValue, int.MaxValue)]
    [InlineData(-10, -9)]
    public void Int_ranges_stay_inside_even_when_wide(int min, int max)
    {
        var random = new SimpleRandom(12345);
        for (var i = 0; i < 500; i++) Assert.InRange(random.Range(min, max), min, max - 1);
    }

    [Fact]
    public void Normalized_values_reach_exactly_one_at_the_top_of_the_source()
    {
        var top = new FixedRandom(2147483646);
        Assert.Equal(1f, top.NextFloat());
        Assert.Equal(1.0, top.NextDouble());
        Assert.Equal(3f, top.Range(1f, 3f));
        Assert.Equal(0.0, new FixedRandom(0).Range(0.0, 4.0));
    }

    private sealed class FixedRandom(int value) : IRandom
    {
        public int Next() => value;
        public object GetSeed() => value;
        public void SetSeed(object seed) { }
    }
}
