using System.Runtime.InteropServices;
using Mainspring.Desktop.Windowing;
using Mainspring.Game;

namespace Mainspring.Desktop.Platform;

/// <summary>The way to reach whoever started the program, while there is no window.</summary>
/// <remarks>
/// A sentence goes both to the terminal and to a message box, since a game started from a desktop launcher has
/// no terminal that anyone reads. Where there is no display, SDL fails to show the box at once. On Linux without
/// zenity, SDL's own box would garble Chinese, so the game paints one of its own instead.
/// </remarks>
internal sealed partial class Terminal
{
    private const int ParentProcess = -1;

    /// <summary>A windowed program on Windows has no console until it joins the one it was started from, if any.</summary>
    public static Terminal Attach()
    {
        if (OperatingSystem.IsWindows())
            AttachConsole(ParentProcess);
        return new Terminal();
    }

    /// <summary>Writes an error, and shows it in a message box, which returns when the player closes it.</summary>
    public unsafe void Complain(string sentence)
    {
        Write(sentence);
        if (!DrawsGarbage || !TryShowOurOwn(sentence))
            SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, MainspringGame.Title, sentence, null);
    }

    /// <summary>
    /// The terminal may be gone, closed or full, as after the player closed it and so quit the game: the box still tells
    /// whoever is there.
    /// </summary>
    private static void Write(string sentence)
    {
        try
        {
            Console.Error.WriteLine(sentence);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // A closed one is refused as a file that may not be written.
        }
    }

    /// <summary>Whether SDL would draw the box itself, which on Linux it does with fonts that have no Chinese.</summary>
    private static bool DrawsGarbage =>
        OperatingSystem.IsLinux() && !Zenity.ShowsBoxes(Environment.GetEnvironmentVariable("PATH"));

    /// <summary>False if our box cannot be shown, as with no display or no fonts.</summary>
    private static bool TryShowOurOwn(string sentence)
    {
        try
        {
            MessageWindow.Show(MainspringGame.Title, sentence);
            return true;
        }
        catch (Exception)
        {
            // Whatever keeps our box away, the system's is better than none, and the terminal has the sentence.
            return false;
        }
    }

    [LibraryImport("kernel32")]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool AttachConsole(int processId);
}
