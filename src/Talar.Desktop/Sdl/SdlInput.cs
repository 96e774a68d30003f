using SDL;
using SkiaSharp;
using Talar.Engine;
using static SDL.SDL3;

namespace Talar.Desktop;

/// <summary>SDL's events in the engine's terms. SDL reports touches as the left button too.</summary>
static class SdlInput
{
    public static InputEvent? Translate(in SDL_Event happened, float pixelsPerPoint)
    {
        return happened.Type switch
        {
            SDL_EventType.SDL_EVENT_MOUSE_MOTION => new PointerMove(At(happened.motion.x, happened.motion.y)),
            SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when happened.button.button == SDL_BUTTON_LEFT =>
                new PointerDown(At(happened.button.x, happened.button.y)),
            SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when happened.button.button == SDL_BUTTON_LEFT =>
                new PointerUp(At(happened.button.x, happened.button.y)),
            SDL_EventType.SDL_EVENT_MOUSE_WHEEL => new WheelTurn(At(happened.wheel.mouse_x, happened.wheel.mouse_y), happened.wheel.y),
            SDL_EventType.SDL_EVENT_WINDOW_MOUSE_LEAVE => new PointerLeave(),
            SDL_EventType.SDL_EVENT_TEXT_INPUT => new TextTyped(happened.text.GetText() ?? ""),
            SDL_EventType.SDL_EVENT_KEY_DOWN when KeyOf(happened.key) is { } key =>
                new KeyPress(key, (happened.key.mod & SDL_Keymod.SDL_KMOD_SHIFT) != 0),
            _ => null,
        };

        SKPoint At(float x, float y) => new(x * pixelsPerPoint, y * pixelsPerPoint);
    }

    static Key? KeyOf(in SDL_KeyboardEvent press)
    {
        var shortcut = (press.mod & (OperatingSystem.IsMacOS() ? SDL_Keymod.SDL_KMOD_GUI : SDL_Keymod.SDL_KMOD_CTRL)) != 0;

        // SDL names the keys of a Persian layout by their Latin letters, so the shortcuts work there too.
        return press.key switch
        {
            // A held key must not count as the second press that quits, or send a form again and again.
            SDL_Keycode.SDLK_ESCAPE or SDL_Keycode.SDLK_AC_BACK when !press.repeat => Key.Back,
            SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER when !press.repeat => Key.Enter,
            SDL_Keycode.SDLK_SPACE when !press.repeat => Key.Space,
            SDL_Keycode.SDLK_TAB => Key.Tab,
            SDL_Keycode.SDLK_LEFT => Key.Left,
            SDL_Keycode.SDLK_RIGHT => Key.Right,
            SDL_Keycode.SDLK_HOME => Key.Home,
            SDL_Keycode.SDLK_END => Key.End,
            SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
            SDL_Keycode.SDLK_DELETE => Key.Delete,
            SDL_Keycode.SDLK_A when shortcut => Key.SelectAll,
            SDL_Keycode.SDLK_C when shortcut => Key.Copy,
            SDL_Keycode.SDLK_X when shortcut => Key.Cut,
            SDL_Keycode.SDLK_V when shortcut => Key.Paste,
            _ => null,
        };
    }
}
