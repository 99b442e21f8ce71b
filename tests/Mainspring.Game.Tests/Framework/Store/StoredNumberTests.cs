/*
 * Checks how numbers are rounded and clamped when stored. Samples feeds the comparison of
 * StoredNumber.Rounded with a round trip through ZKEngine's text, which must agree exactly for
 * double and float. The other tests go through property setters of game objects, for allocation
 * and for extreme input.
 */
using System.Globalization;

namespace Mainspring.Game.Tests.Framework.Store;

public sealed class StoredNumberTests
{
    [Fact]
    public void Rounding_gives_exactly_what_the_text_reads_back_as()
    {
        foreach (var value in Samples(digits: 15, maxExponent: 300))
            Assert.Equal(ZKEngine.DToDouble(ZKEngine.EToString(value)), StoredNumber.Rounded(value, 0));

        foreach (var value in Samples(digits: 7, maxExponent: 30).Select(sample => (float)sample))
            Assert.Equal(ZKEngine.DToFloat(ZKEngine.EToString(value)), StoredNumber.Rounded(value, 0));
    }

    [Fact]
    public void Rounding_allocates_nothing()
    {
        double[] values = [7, 1.0 / 3, 1e20 / 3, 1e200 / 3];
        var item = new MItem();
        // A first pass gets one-time costs such as JIT compilation out of the way, so the measured
        // pass counts the setter alone.
        Array.ForEach(values, warmUp => item.Count = warmUp);

        var before = GC.GetAllocatedBytesForCurrentThread();
        foreach (var value in values)
            item.Count = value;

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    [Theory]
    [InlineData(double.PositiveInfinity, 1e308, 3.402823e38f)]
    [InlineData(double.MinValue, -1e308, -3.402823e38f)]
    [InlineData(double.NaN, 5, 5)]
    public void A_stored_number_saturates_and_ignores_NaN(double value, double asDouble, float asFloat)
    {
        // Everything starts at 5, so the NaN case expects 5: the assignment must leave the old
        // value.
        var (item, boss) = (new MItem { Count = 5 }, new MBoss { Damage = 5 });
        var (building, gear) = (new MGearResource { Output = 5 }, new MGear { AddTick = 5 });

        // A chained assignment passes on the assigned value and not what the property then holds,
        // so both setters get the raw input.
        item.Count = boss.Damage = value;
        // The cast turns double.MinValue into negative infinity, which must end as -3.402823e38.
        building.Output = gear.AddTick = (float)value;

        Assert.Equal((asDouble, asDouble), (item.Count, boss.Damage));
        Assert.Equal((asFloat, asFloat), (building.Output, gear.AddTick));
    }

    /// <summary>Numbers of every size, those halfway between two roundings, and those around powers of ten.</summary>
    private static IEnumerable<double> Samples(int digits, int maxExponent)
    {
        // The fixed seed repeats the same samples on each run.
        var random = new Random(1);
        var lowest = (long)Math.Pow(10, digits - 1);
        for (var i = 0; i < 30_000; i++)
        {
            var exponent = i % 10 == 0 ? random.Next(-maxExponent, maxExponent) : random.Next(-25, 25);
            var power = double.Parse($"1E{exponent}", CultureInfo.InvariantCulture);
            // With 15 digits this is a 15-digit integer plus .5, a tie between two roundings; the
            // capped exponent keeps it below 1E300.
            var halfway = double.Parse(
                $"{random.NextInt64(lowest, lowest * 10)}.5E{Math.Min(exponent, maxExponent - digits)}",
                CultureInfo.InvariantCulture
            );
            yield return (random.NextDouble() - 0.5) * power * 1e7;
            yield return halfway;
            yield return Math.BitIncrement(halfway);
            yield return Math.BitDecrement(halfway);
            // Strays from the power by at most 0.5 / lowest, 5e-15 of it for 15 digits, to land on
            // both sides.
            yield return power * (1 + ((random.NextDouble() - 0.5) / lowest));
        }
    }
}
