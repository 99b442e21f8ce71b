/*
 * Writes negative numbers with ZKEngine's EToString under each foreign culture and reads them
 * back, comparing both the saved text and the value with the invariant form.
 */
namespace Mainspring.Culture.Tests;

public sealed class SavedNumberTests
{
    [Theory]
    [MemberData(nameof(InCulture.Foreign), MemberType = typeof(InCulture))]
    public void Saved_numbers_are_written_and_read_back_as_in_the_invariant_culture(string culture)
    {
        using var _ = new InCulture(culture);

        // Negative values bring in the sign as well, which sv-SE writes as U+2212 rather than a
        // hyphen.
        Assert.Equal(("enc-5", -5), (ZKEngine.EToString(-5), ZKEngine.DToInt(ZKEngine.EToString(-5))));
        Assert.Equal(
            ("enc-5000000000", -5_000_000_000),
            (ZKEngine.EToString(-5_000_000_000), ZKEngine.DToLong(ZKEngine.EToString(-5_000_000_000)))
        );
        Assert.Equal(("enc-0.1", -0.1f), (ZKEngine.EToString(-0.1f), ZKEngine.DToFloat(ZKEngine.EToString(-0.1f))));
        // The text keeps 15 significant digits, so 1234.567890123456 comes back as
        // 1234.56789012346.
        Assert.Equal(
            ("enc-1234.56789012346", -1234.56789012346),
            (ZKEngine.EToString(-1234.567890123456), ZKEngine.DToDouble(ZKEngine.EToString(-1234.567890123456)))
        );
        Assert.Equal(("enc-1E-07", -1e-7), (ZKEngine.EToString(-1e-7), ZKEngine.DToDouble(ZKEngine.EToString(-1e-7))));
    }
}
