/*
 * Drains SDL's event queue once per frame and turns the events into calls on the engine's input,
 * text, window and pause state. After each event it checks whether text focus has moved, so that
 * SDL's text input is switched before the next event is handled. Pointer positions are scaled from
 * window coordinates to pixels on the way in, and the caret's place is scaled back on the way out.
 */
using static SDL.SDL_EventType;

namespace Zedaz.Desktop;

/// <summary>Passes the window's events on to the engine, and keeps the input method on the focused text field.</summary>
sealed unsafe class EventPump(GameWindow window)
{
    const ulong NanosecondsPerTick = 1_000_000_000 / TimeSpan.TicksPerSecond;

    /// <summary>
    /// The focus generation that SDL was last told of; while it equals TextInput.Generation, there
    /// is nothing to switch.
    /// </summary>
    int textGeneration;

    public void Pump()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            Dispatch(next);
            FollowTextFocus();
        }

        // Focus can also move in the game's own step between two pumps, when no event arrives to
        // trigger the check in the loop.
        FollowTextFocus();
        if (TextInput.Focused is { } field)
            PlaceCandidates(field.CaretRect);
    }

    void Dispatch(in SDL_Event happened)
    {
        switch (happened.Type)
        {
            case SDL_EVENT_MOUSE_MOTION:
                MovePointer(happened.motion.x, happened.motion.y);
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN when happened.button.Button == SDLButton.SDL_BUTTON_LEFT:
                // The press carries its own position, and the pointer must be there before the
                // button goes down, or the press would land where the last motion left it.
                MovePointer(happened.button.x, happened.button.y);
                Input.PressPointer(AgeOf(happened.button.timestamp));
                break;
            case SDL_EVENT_MOUSE_BUTTON_UP when happened.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Input.ReleasePointer(AgeOf(happened.button.timestamp));
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                Input.TurnWheel(new Vector2(happened.wheel.x, happened.wheel.y));
                break;
            case SDL_EVENT_WINDOW_MOUSE_LEAVE:
                Input.RemovePointer();
                break;
            case SDL_EVENT_KEY_DOWN when Keys.From(happened.key.scancode) is var key and not Key.None:
                Input.PressKey(key);
                break;
            case SDL_EVENT_KEY_UP:
                Input.ReleaseKey(Keys.From(happened.key.scancode));
                break;
            case SDL_EVENT_TEXT_INPUT:
                TextInput.Type(happened.text.GetText() ?? "");
                break;
            case SDL_EVENT_TEXT_EDITING:
                TextInput.Compose(happened.edit.GetText() ?? "");
                break;
            case SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                window.Measure();
                break;
            case SDL_EVENT_WINDOW_EXPOSED:
                window.Exposed();
                break;
            case SDL_EVENT_WINDOW_MINIMIZED:
                SetPaused(true);
                break;
            case SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED:
                SetPaused(false);
                window.ReportMaximized();
                break;
            case SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                AppWindow.RequestClose();
                break;
            case SDL_EVENT_QUIT:
                App.Quit();
                break;
        }
    }

    /// <summary>
    /// Pausing also mutes the mixer, and makes the frame loop stop drawing and run at its lower
    /// rate.
    /// </summary>
    static void SetPaused(bool paused)
    {
        Mixer.Muted = paused;
        App.SetPaused(paused);
    }

    void MovePointer(float x, float y) => Input.MovePointer(new Vector2(x, y) * window.Density);

    /// <summary>
    /// How long ago an event happened, by its own timestamp: what comes in during a frame that stalls waits to be pumped, but
    /// happened when the player did it.
    /// </summary>
    static TimeSpan AgeOf(ulong timestampNs)
    {
        // The timestamp is capped at now because the subtraction is unsigned: a later one would
        // wrap to a huge age, and gives zero instead. An event 2,500,000 ns old comes to 25,000
        // ticks, or 2.5 ms.
        var now = SDL_GetTicksNS();
        return TimeSpan.FromTicks((long)((now - Math.Min(timestampNs, now)) / NanosecondsPerTick));
    }

    void FollowTextFocus()
    {
        if (textGeneration == TextInput.Generation)
            return;

        textGeneration = TextInput.Generation;
        // Drops any unfinished composition first, so that text begun in the old field does not
        // carry over into the new one.
        SDL_ClearComposition(window.Handle);
        _ = TextInput.Focused is null ? SDL_StopTextInput(window.Handle) : SDL_StartTextInput(window.Handle);
    }

    void PlaceCandidates(Rect caret)
    {
        // SDL takes the area in window coordinates, so pixels are divided by the density: at a
        // density of 2, a caret at pixel 300 is placed at 150.
        var corner = Screen.ToPixels(new Vector2(caret.Left, caret.Top)) / window.Density;
        var height = caret.Height * Screen.PixelsPerUnit / window.Density;
        var area = new SDL_Rect { x = (int)corner.X, y = (int)corner.Y, w = 1, h = (int)height };
        SDL_SetTextInputArea(window.Handle, &area, 0);
    }
}
