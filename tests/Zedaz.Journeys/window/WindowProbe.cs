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

    public static int Run()
    {
        var data = Directory.CreateTempSubdirectory("zedaz-window-");
        using var signals = new QuitSignals();
        using var window = new GameWindow("Probe");
        AppWindow.Current = window;
        ContentPacker.PackAndMountAll();
        GameHost.Prepare(new LaunchSettings { DataDir = data.FullName }, TimeProvider.System);
        Scenes.Root.With(Kit.Backdrop("backgrounds/lobby_spring"), Popup(out var field));
        field.After(0.1f, () => System.Console.WriteLine($"ready, GL {window.UsesGl}"));
        field.After(0.5f, () => System.Console.WriteLine($"screenshot {Describe(Renderer.Capture())}"));
        field.EditingBegan += () => System.Console.WriteLine("editing");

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

    /// <summary>Only times the steps of a probe.</summary>
    sealed class Steps : Component;
}
