using System.Runtime.InteropServices;
using Mainspring.Game;

namespace Mainspring.Desktop.Platform;

/// <summary>The way to reach whoever started the program, while there is no window.</summary>
internal sealed partial class Terminal(bool isPresent)
{
    private const int ParentProcess = -1;

    /// <summary>A windowed program on Windows has no console until it joins the one it was started from, if any.</summary>
    public static Terminal Attach() => new(!OperatingSystem.IsWindows() || AttachConsole(ParentProcess));

    /// <summary>Writes an error, and shows it in a message box when there is no terminal to read it in.</summary>
    public unsafe void Complain(string sentence)
    {
        Console.Error.WriteLine(sentence);
        if (!isPresent)
            SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, MainspringGame.Title, sentence, null);
    }

    [LibraryImport("kernel32")]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool AttachConsole(int processId);
}
