using SDL;
using static SDL.SDL3;

// The least a program can do to put a picture in a window like the game's: the yardstick for its first frame.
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

    Console.Error.WriteLine("first frame");
    SDL_Quit();
    return 0;
}
