namespace Hopdown.Desktop.Windowing;

/// <summary>Hands a link to the system's opener as one argument, never as a command line.</summary>
internal sealed class SystemLinks : ILinks
{
    public bool Open(Uri link) => SDL.SDL3.SDL_OpenURL(link.AbsoluteUri);
}
