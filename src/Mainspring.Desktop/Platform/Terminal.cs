using System.Runtime.InteropServices;
using Mainspring.Game;

namespace Mainspring.Desktop.Platform;

/// <summary>The way to reach whoever started the program, while there is no window.</summary>
/// <remarks>
/// A sentence goes both to the terminal and to a message box, since a game started from a desktop launcher has
/// no terminal that anyone reads. Where there is no display, SDL fails to show the box at once.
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
        Console.Error.WriteLine(sentence);
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, MainspringGame.Title, sentence, null);
    }

    [LibraryImport("kernel32")]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool AttachConsole(int processId);
}
