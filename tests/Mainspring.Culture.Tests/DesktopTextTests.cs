/*
 * Checks that two texts of the desktop program, a log line and the first-frame line, come out the
 * same under each foreign culture. Each test enters the culture through InCulture, which restores
 * the old one when disposed.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using Mainspring.Desktop.Platform;
using Mainspring.Desktop.Windowing;

namespace Mainspring.Culture.Tests;

public sealed class DesktopTextTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("mainspring-");

    public void Dispose() => folder.Delete(recursive: true);

    [Theory]
    [MemberData(nameof(InCulture.Foreign), MemberType = typeof(InCulture))]
    public void The_log_stamps_its_lines_with_the_gregorian_date_and_colons(string culture)
    {
        var path = Path.Combine(folder.FullName, "game.log");
        using (new InCulture(culture))
            new LogFile(path).Info("started");

        var stamp = Regex.Match(
            File.ReadAllText(path),
            @"^(\d{4})-\d\d-\d\d \d\d:\d\d:\d\d\.\d{3} INFO  started\r?\n$"
        );
        Assert.True(stamp.Success, File.ReadAllText(path));
        // Under ar-SA's own calendar the year would be in the 1400s, which matches four digits
        // above but falls outside this range.
        Assert.InRange(int.Parse(stamp.Groups[1].Value, CultureInfo.InvariantCulture), 2025, 2200);
    }

    [Theory]
    [MemberData(nameof(InCulture.Foreign), MemberType = typeof(InCulture))]
    public void The_first_frame_is_logged_with_a_decimal_point(string culture)
    {
        using var _ = new InCulture(culture);

        // A culture with a decimal comma would turn 1.5 seconds into "1,50".
        var line = MainLoop.FirstFrameLine("1.0.1", TimeSpan.FromSeconds(1.5), "x11", 1136, 640);

        Assert.Equal("Version 1.0.1 showed its first frame after 1.50 s (x11, 1136 x 640).", line);
    }
}
