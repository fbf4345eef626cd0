using SDL;
using static SDL.SDL3;

namespace Hopdown.Desktop.Windowing;

/// <summary>Vibration goes to the rumble of whatever gamepads are plugged in.</summary>
internal sealed unsafe class Gamepads : IHaptics
{
    private readonly List<SDL_JoystickID> plugged = [];

    public static void StartLooking() => SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD);

    public void Add(SDL_JoystickID id)
    {
        if (SDL_OpenGamepad(id) is not null)
            plugged.Add(id);
    }

    public void Remove(SDL_JoystickID id)
    {
        if (plugged.Remove(id))
            SDL_CloseGamepad(SDL_GetGamepadFromID(id));
    }

    // A new rumble always takes the place of a running one, whether or not that is asked for.
    public void Vibrate(int milliseconds, int amplitude, bool cancelRunning)
    {
        var strength = (ushort)(amplitude * ushort.MaxValue / byte.MaxValue);
        foreach (var id in plugged)
            SDL_RumbleGamepad(SDL_GetGamepadFromID(id), strength, strength, (uint)milliseconds);
    }
}
