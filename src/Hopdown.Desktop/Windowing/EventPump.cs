/*
 * Drains the SDL queue and passes presses, text, gamepad changes and visibility on to the host and
 * the devices. Pump handles events in order until the queue is empty; while the window is away it
 * blocks in the same loop, which holds up its caller and so the game's frames. Minimised and
 * hidden are tracked apart, and SetAway acts on the two together.
 */
using Hopdown.Desktop.Audio;
using SDL;
using static SDL.SDL3;

namespace Hopdown.Desktop.Windowing;

/// <summary>Turns the window's events into the host's input. A finger arrives here as the left mouse button.</summary>
internal sealed unsafe class EventPump(Host host, GameWindow window, Gamepads gamepads, Speakers speakers)
{
    private bool isMinimised;
    private bool isHidden;

    private bool IsAway => isMinimised || isHidden;

    /// <summary>Returns false when the player has closed the window, and waits while it is minimised or hidden.</summary>
    public bool Pump()
    {
        window.TakeText(Keyboard.Focus is not null);
        SDL_Event happening;
        // IsAway is read again after each event, so the one that brings the window back also turns
        // waiting into polling, and the rest of the queue is drained before the frame.
        while (IsAway ? SDL_WaitEvent(&happening) : SDL_PollEvent(&happening))
        {
            if (happening.Type == SDL_EventType.SDL_EVENT_QUIT)
                return false;
            Handle(happening);
        }
        return true;
    }

    private void Handle(SDL_Event happening)
    {
        switch (happening.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when happening.button.Button == SDLButton.SDL_BUTTON_LEFT:
                host.Press(PointOf(happening.button));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when happening.button.Button == SDLButton.SDL_BUTTON_LEFT:
                host.Release(PointOf(happening.button));
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                host.Type(happening.text.GetText() ?? "");
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN when happening.key.key == SDL_Keycode.SDLK_BACKSPACE:
                // Backspace comes as a key and not as text, so it is typed as a character of its
                // own.
                host.Type($"{Keyboard.Backspace}");
                break;
            case SDL_EventType.SDL_EVENT_GAMEPAD_ADDED:
                gamepads.Add(happening.gdevice.which);
                break;
            case SDL_EventType.SDL_EVENT_GAMEPAD_REMOVED:
                gamepads.Remove(happening.gdevice.which);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                SetAway(minimised: true, isHidden);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                SetAway(minimised: false, isHidden);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_HIDDEN or SDL_EventType.SDL_EVENT_WINDOW_SHOWN:
                SetAway(isMinimised, hidden: happening.Type == SDL_EventType.SDL_EVENT_WINDOW_HIDDEN);
                break;
        }
    }

    /// <summary>
    /// Acts only when the combined state changes. Minimised and then hidden pauses once, and
    /// showing the window while it is still minimised resumes nothing.
    /// </summary>
    private void SetAway(bool minimised, bool hidden)
    {
        var wasAway = IsAway;
        (isMinimised, isHidden) = (minimised, hidden);
        if (IsAway == wasAway)
            return;
        speakers.IsPaused = IsAway;
        if (IsAway)
            host.CancelPress();
        else
            host.ReturnToForeground();
    }

    /// <summary>
    /// Pointer positions and Size share the window's units; PixelSize would misplace presses on a
    /// dense display.
    /// </summary>
    private Vector2 PointOf(SDL_MouseButtonEvent button) => Stage.FromWindow(new Vector2(button.x, button.y), window.Size);
}
