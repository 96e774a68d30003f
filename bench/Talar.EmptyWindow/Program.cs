using SDL;
using static SDL.SDL3;

// The least a program can do to put a picture in a window like the game's, and then wait for the player: the yardstick
// for the game's first frames, and for what it costs at rest.
unsafe
{
    SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
    SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");
    SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO);
    var window = SDL_CreateWindow("Empty", 540, 960, SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);
    if (!SDL_ClearSurface(SDL_GetWindowSurface(window), 0, 0, 0.2f, 1) || !SDL_UpdateWindowSurface(window))
    {
        Console.Error.WriteLine(SDL_GetError());
        return 1;
    }

    SDL_Event next;
    while (SDL_WaitEvent(&next) && next.Type != SDL_EventType.SDL_EVENT_QUIT)
    {
    }

    SDL_Quit();
    return 0;
}
