/*
 * Locates the fonts, their licence and the icon shapes under node_modules, and runs npm once if
 * one of the four files is absent. Restore returns only when they all exist, and otherwise throws
 * a PackException; the path properties themselves check nothing.
 */
using System.ComponentModel;
using System.Diagnostics;

namespace Mainspring.Packer;

/// <summary>The font and the icon shapes, which come from the packages pinned in package.json.</summary>
internal sealed class NodePackages(string modules)
{
    private const string Font = "@expo-google-fonts/noto-sans-sc";

    public string RegularFont => Path.Combine(modules, Font, "500Medium/NotoSansSC_500Medium.ttf");

    public string BoldFont => Path.Combine(modules, Font, "800ExtraBold/NotoSansSC_800ExtraBold.ttf");

    public string FontLicence => Path.Combine(modules, Font, "LICENSE_FONT");

    public string Shapes => Path.Combine(modules, "@iconify-json/game-icons/icons.json");

    private bool IsComplete => new[] { RegularFont, BoldFont, FontLicence, Shapes }.All(File.Exists);

    /// <summary>Installs the packages if they are missing.</summary>
    public static NodePackages Restore(string repository)
    {
        var packages = new NodePackages(Path.Combine(repository, "node_modules"));
        // The files are checked again after npm, as an exit code of zero alone does not prove that
        // they are there.
        if (!packages.IsComplete && !(RunNpm(repository) && packages.IsComplete))
            throw new PackException(
                "The font and icons could not be restored: install Node.js and check that \"npm ci\" works."
            );
        return packages;
    }

    private static bool RunNpm(string folder)
    {
        const string Arguments = "ci --ignore-scripts --no-audit --no-fund --loglevel=error";
        // On Windows npm is a command script, which cannot be started by its bare name here, so
        // cmd.exe runs it.
        var start = OperatingSystem.IsWindows()
            ? new ProcessStartInfo("cmd.exe", $"/c npm {Arguments}")
            : new ProcessStartInfo("npm", Arguments);
        start.WorkingDirectory = folder;
        try
        {
            using var npm = Process.Start(start)!;
            npm.WaitForExit();
            return npm.ExitCode == 0;
        }
        catch (Win32Exception)
        {
            // The program could not be started, as when npm is not installed; Restore turns this
            // into its own message.
            return false;
        }
    }
}
