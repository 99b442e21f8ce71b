using System.Diagnostics;
using System.Runtime.Versioning;

namespace Mainspring.Desktop.Tests;

/// <summary>The program itself, refusing its command line on a terminal that may not take the sentence.</summary>
[SupportedOSPlatform("linux")]
public sealed class TerminalTests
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

        Assert.Equal((ExitCode.BadUsage, written), (refused.ExitCode, errors.Trim()));
    }
}
