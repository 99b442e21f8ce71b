using System.Diagnostics;
using System.Runtime.Versioning;
using System.Text.RegularExpressions;

namespace Mainspring.Desktop.Tests;

/// <summary>The program itself, refusing its command line on a terminal that may not take the sentence.</summary>
[SupportedOSPlatform("linux")]
public sealed partial class TerminalTests
{
    private const string Sentence = "--server takes HOST or HOST:PORT, which 'a:b:c' is not.";

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    [Theory]
    [InlineData("", Sentence)]
    [InlineData("2>/dev/full", "")]
    [InlineData("2>&-", "")]
    public async Task A_refusal_ends_with_its_code_whether_or_not_the_terminal_takes_the_sentence(
        string errorsTo,
        string written
    )
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "The shell and its devices are Linux's.");
        var program = Path.Combine(AppContext.BaseDirectory, "mainspring");
        var start = new ProcessStartInfo("/bin/sh", ["-c", $"exec \"$0\" --server a:b:c {errorsTo}", program])
        {
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        // With no display, the message box fails at once, as it does for a game started where there is none.
        start.Environment["DISPLAY"] = "";
        start.Environment["WAYLAND_DISPLAY"] = "";
        using var patience = CancellationTokenSource.CreateLinkedTokenSource(TestContext.Current.CancellationToken);
        patience.CancelAfter(Patience);

        using var refused = Process.Start(start)!;
        string errors;
        try
        {
            errors = await refused.StandardError.ReadToEndAsync(patience.Token);
            await refused.WaitForExitAsync(patience.Token);
        }
        finally
        {
            refused.Kill(entireProcessTree: true);
        }

        Assert.Equal(ExitCode.BadUsage, refused.ExitCode);
        var ours = string.Join('\n', errors.Split('\n').Select(line => line.TrimEnd('\r')).Where(IsOurs)).Trim();
        Assert.True(
            ours == written,
            $"Expected the game to write:\n{written}\nIt wrote:\n{ours}\nAll that reached the terminal:\n{errors}"
        );
    }

    /// <summary>
    /// Whether a line is the game's own. The message box's program writes its complaints to the same terminal, as
    /// zenity does with no display, in GLib's form: "(zenity:4242): Gtk-WARNING **: …".
    /// </summary>
    private static bool IsOurs(string line) => !GLibComplaint().IsMatch(line);

    [GeneratedRegex(@"^\([^():\s]+:\d+\): ")]
    private static partial Regex GLibComplaint();
}
