using System.Runtime.InteropServices;
using SDL;

namespace Hopdown.Desktop;

/// <summary>Tells the player what the game's window cannot. On Windows the program has no console of its own for that.</summary>
internal static partial class Messages
{
    private const int StandardOutput = -11;
    private const int ParentProcess = -1;
    private const uint DiskFile = 1;
    private const uint Pipe = 3;
    private const uint ErrorIcon = 0x10;

    /// <summary>Prints to the terminal that started the program, if one did and the output is not redirected.</summary>
    public static void JoinTerminal()
    {
        if (OperatingSystem.IsWindows() && GetFileType(GetStdHandle(StandardOutput)) is not (DiskFile or Pipe))
            _ = AttachConsole(ParentProcess);
    }

    /// <summary>
    /// Writes to standard error, and shows a box until the player answers it: a game started from a file manager
    /// has nowhere else to say why it has stopped.
    /// </summary>
    public static void Complain(string sentence)
    {
        Console.Error.WriteLine(sentence);

        // The system's own box, because SDL may be what has failed.
        if (OperatingSystem.IsWindows())
            _ = MessageBox(0, sentence, "Hopdown", ErrorIcon);
        else
            ShowBox(sentence);
    }

    /// <summary>SDL's box, which needs no window of the game's. Without a display, or without SDL, there is none.</summary>
    private static unsafe void ShowBox(string sentence)
    {
        try
        {
            _ = SDL3.SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, "Hopdown", sentence, null);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
        }
    }

    [LibraryImport("kernel32.dll")]
    private static partial nint GetStdHandle(int which);

    [LibraryImport("kernel32.dll")]
    private static partial uint GetFileType(nint handle);

    [LibraryImport("kernel32.dll")]
    private static partial int AttachConsole(int process);

    [LibraryImport("user32.dll", EntryPoint = "MessageBoxW", StringMarshalling = StringMarshalling.Utf16)]
    private static partial int MessageBox(nint owner, string text, string caption, uint type);
}
