using System.Globalization;

namespace Mainspring.Culture.Tests;

/// <summary>Puts the current thread in one of the machine's cultures, and back as it was when disposed.</summary>
internal sealed class InCulture : IDisposable
{
    /// <summary>
    /// Cultures that write numbers and dates unlike the invariant one: a decimal comma, a minus sign (U+2212), Arabic
    /// separators and signs with a calendar of their own, and dots between the hours and minutes.
    /// </summary>
    public static TheoryData<string> Foreign => ["de-DE", "sv-SE", "ar-SA", "fi-FI"];

    private readonly CultureInfo culture = CultureInfo.CurrentCulture;
    private readonly CultureInfo uiCulture = CultureInfo.CurrentUICulture;

    public InCulture(string name)
    {
        var wanted = CultureInfo.GetCultureInfo(name);
        // A runtime without its cultures would give every name the invariant numbers, and every test here would pass.
        Assert.NotEqual(".", wanted.NumberFormat.NumberDecimalSeparator);
        CultureInfo.CurrentCulture = CultureInfo.CurrentUICulture = wanted;
    }

    public void Dispose()
    {
        CultureInfo.CurrentCulture = culture;
        CultureInfo.CurrentUICulture = uiCulture;
    }
}
