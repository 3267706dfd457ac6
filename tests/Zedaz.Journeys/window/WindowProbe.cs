using System.Diagnostics;
using Zedaz.Desktop;
using Zedaz.Packer;
using Zedaz.Platform;

namespace Zedaz.Journeys;

/// <summary>A popup in the real window that prints what reaches it: a field at the window's middle, and a button 100 below.</summary>
static class WindowProbe
{
    public const string Argument = "window";

    /// <summary>A maximised window that stands up and lies down again with the screen, saying each time how it is.</summary>
    public const string MaximizedArgument = "window-maximized";

    /// <summary>
    /// A window made smaller from outside, once after SDL has told it and once just after a frame was swapped, so that SDL tells the
    /// old size while the next frame is drawn.
    /// </summary>
    public const string ResizedArgument = "window-resized";

    /// <summary>A button at the window's middle that counts its clicks aloud.</summary>
    public const string ClicksArgument = "window-clicks";

    public static int RunClicks() => InWindow(_ =>
    {
        var clicks = 0;
        var button = Kit.Button("세기", () => System.Console.WriteLine($"clicked {++clicks}"));
        var step = new Steps();
        Scenes.Root.With(Kit.Backdrop("backgrounds/lobby_spring"), Kit.Layer(button).With(step));
        // Ready once the button takes a click: from the frame after the first that drew it, which may take long to reach the screen.
        var isReady = false;
        step.EachFrame = () =>
        {
            if (!isReady && (isReady = button.Get<Button>()!.IsClickable))
                System.Console.WriteLine("ready");
        };
    });

    public static int Run() => InWindow(window =>
    {
        Scenes.Root.With(Kit.Backdrop("backgrounds/lobby_spring"), Popup(out var field));
        field.After(0.1f, () => System.Console.WriteLine($"ready, GL {window.UsesGl}"));
        field.After(0.5f, () => System.Console.WriteLine($"screenshot {Describe(Renderer.Capture())}"));
        field.EditingBegan += () => System.Console.WriteLine("editing");
    });

    public static int RunResized() => InWindow(_ =>
    {
        var backdrop = Kit.Backdrop("backgrounds/lobby_spring");
        var step = new Steps();
        Scenes.Root.With(backdrop, Kit.Layer().With(step));
        // The whole screen changes every frame, so that every frame is shown whole.
        step.EachFrame = () => backdrop.Alpha = backdrop.Alpha == 1 ? 0.9f : 1;
        step.After(1, () =>
        {
            Resize(1000, 700);
            var framesAtThatSize = 0;
            step.EachFrame += () =>
            {
                // The first frame at the new size is swapped whole.
                if (Screen.PixelWidth == 1000 && ++framesAtThatSize == 2)
                {
                    Resize(900, 600);
                    step.After(1, () => System.Console.WriteLine($"drawn at {Screen.PixelWidth}x{Screen.PixelHeight}"));
                }
            };
        });

        static void Resize(int width, int height)
        {
            using var resize = Process.Start("xdotool", ["search", "--name", "Probe", "windowsize", "--sync", $"{width}", $"{height}"]);
            resize.WaitForExit();
        }
    });

    static int InWindow(Action<GameWindow> show)
    {
        var data = Directory.CreateTempSubdirectory("zedaz-window-");
        using var signals = new QuitSignals();
        using var window = new GameWindow("Probe");
        AppWindow.Current = window;
        ContentPacker.PackAndMountAll();
        GameHost.Prepare(new LaunchSettings { DataDir = data.FullName }, TimeProvider.System);
        show(window);

        FrameLoop.Run(window, signals);
        GameHost.Stop();
        data.Delete(recursive: true);
        return 0;
    }

    public static int RunMaximized()
    {
        using var signals = new QuitSignals();
        using var window = new GameWindow("Probe");
        AppWindow.Current = window;
        var step = new Steps();
        Scenes.Root.With(Kit.Layer().With(step));
        step.After(1, () => window.IsMaximized = true);
        step.After(2, () => Turn(Orientation.Portrait, "stood up"));
        step.After(4, () => Turn(Orientation.Landscape, "lay down"));
        FrameLoop.Run(window, signals);
        return 0;

        void Turn(Orientation orientation, string done)
        {
            System.Console.WriteLine($"{ShapeOf(window)} before it {done}");
            Screen.Orientation = orientation;
            step.After(1.5f, () => System.Console.WriteLine($"{done}: {ShapeOf(window)}"));
        }
    }

    static string ShapeOf(GameWindow window) =>
        $"{(Screen.PixelHeight > Screen.PixelWidth ? "upright" : "lying")}{(window.IsMaximized ? " maximized" : "")}";

    /// <summary>A screenshot is drawn in memory, also when the window draws on the GPU and keeps its pictures there.</summary>
    static string Describe(Texture screenshot) =>
        screenshot.GetPixel(20, 20) is { A: 1 } corner && corner.R + corner.G + corner.B > 0.3f ? "shows the backdrop" : "is blank";

    static Node Popup(out TextField field)
    {
        var input = Kit.Field("별명").Bind(out TextField typed);
        field = typed;
        return Kit.Layer(
            Kit.Window("창 시험", 700, Kit.Space(300)),
            input,
            Kit.Button("확인", () => ReportAndTurn(typed)).At(0, -100));
    }

    static void ReportAndTurn(TextField field)
    {
        System.Console.WriteLine($"clicked with {field.Text}");
        Screen.Orientation = Orientation.Portrait;
        Screen.Resized += () => System.Console.WriteLine(Screen.PixelHeight > Screen.PixelWidth ? "window stands upright" : "window lies");
    }

    /// <summary>Times the steps of a probe, and does something every frame if asked.</summary>
    sealed class Steps : Component
    {
        public Action? EachFrame { get; set; }

        protected override void OnUpdate() => EachFrame?.Invoke();
    }
}
