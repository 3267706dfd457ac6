using Zedaz.Client.Lobby;

namespace Zedaz.Desktop;

/// <summary>Runs the started game in the window until it quits or the process is told to end.</summary>
static class FrameLoop
{
    /// <summary>Logged once the first scene has been drawn; the bench times the start by it.</summary>
    public const string FirstFrameNote = "The first scene is on screen.";

    /// <summary>Logged once the lobby has first been drawn; the bench times a returning player's start by it.</summary>
    public const string LobbyNote = "The lobby is on screen.";

    const ulong NanosecondsPerSecond = 1_000_000_000;

    /// <summary>A minimised game is not drawn, but it must still answer the server.</summary>
    const int MinimisedFrameRate = 10;

    /// <summary>What a frame rate of 0 or less, which leaves the choice to the platform, comes to here.</summary>
    const int PlatformFrameRate = 60;

    public static void Run(GameWindow window, QuitSignals signals)
    {
        using var audio = new AudioDevice();
        var events = new EventPump(window);
        Screen.Turned += window.Turn;
        window.Measure();

        var (hasShownScene, hasShownLobby) = (false, false);
        for (var due = SDL_GetTicksNS(); !App.QuitRequested && !signals.Received; due = WaitForNextFrame(due))
        {
            events.Pump();
            App.Step();
            if (!App.IsPaused)
                window.Present();
            if (!hasShownScene && (hasShownScene = Scenes.CurrentName != ""))
            {
                Diagnostics.Log(LogKind.Info, FirstFrameNote);
                ShowIcon(window);
            }
            if (!hasShownLobby && (hasShownLobby = ChannelScene.IsUp))
                Diagnostics.Log(LogKind.Info, LobbyNote);
        }
    }

    /// <summary>Made once the first scene is on screen, which the player waits for, as nobody waits for the icon.</summary>
    static void ShowIcon(GameWindow window)
    {
        if (Assets.Sprite("brand/icon") is { } icon)
            window.SetIcon(icon);
    }

    /// <summary>Caps the frame rate where waiting for the monitor does not. A late frame is not made up for.</summary>
    static ulong WaitForNextFrame(ulong lastDue)
    {
        var now = SDL_GetTicksNS();
        var frameRate = App.IsPaused ? MinimisedFrameRate : App.TargetFrameRate > 0 ? App.TargetFrameRate : PlatformFrameRate;
        var due = lastDue + NanosecondsPerSecond / (ulong)frameRate;
        if (due <= now)
            return now;

        SDL_DelayNS(due - now);
        return due;
    }
}
