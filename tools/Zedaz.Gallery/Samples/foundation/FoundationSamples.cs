/*
 * Shows the rating popup and the developer console with made-up content. The console sample builds
 * up one console step by step, adding commands, system info and log entries, and clicks its tabs
 * between shots. Each shot therefore depends on the steps before it.
 */
namespace Zedaz.Gallery;

static class FoundationSamples
{
    [Sample(RatingInfo.Template)]
    static void AfterAnHour(Stage stage) => stage.Open<RatingInfo>().ShowRatingInfo(time: 3);

    [Sample("Dev/Console")]
    static void WithCommands(Stage stage)
    {
        Console.GetInstance();
        foreach (var path in new[] { "Dev Menu/Popup/EventDetailPopup", "Settings/Season", "Reset preferences" })
            Console.AddCommand(path, null);
        Console.Open();
        stage.Shot();

        // Two entries share the group Server with the first, so the tab shows several lines under
        // one heading.
        Console.AddSystemInfo("Server", "Gateway", "127.0.0.1:8470");
        Console.AddSystemInfo("Server", "Ping", "3 ms");
        Console.AddSystemInfo("Server", "Room", "7");
        stage.Click(Scenes.Persistent.FindDeep("SystemTab")!);
        stage.Shot("System");

        Console.BeginOrReset();
        Diagnostics.Log(LogKind.Info, "[WJT] Connect : 127.0.0.1:8470");
        Diagnostics.Log(LogKind.Info, "Scene LOBBY loaded in 0.42 s");
        Diagnostics.Log(LogKind.Warning, "Answer of content/api/user/my_info took 2.1 s");
        for (var i = 1; i <= 12; i++)
            Diagnostics.Log(LogKind.Info, $"Room message {i}: RaceStream of {i * 7} bytes");
        Console.CapturedLog!.MessageReceiver("Code : CON01", "at WJTManager.OnDisconnected()\nat WJTManager.Pump()", LogType.Error);
        Console.Open();
        stage.Advance(0.5f);
        stage.Click(Scenes.Persistent.FindDeep("LogTab")!);
        stage.Shot("Log");
        // The loop's last message is number 12 with 12 * 7 = 84 bytes. The text must match the
        // loop exactly, since First throws when no row has it.
        stage.Click(Scenes.Persistent.GetAllInChildren<ConsoleListItemView>().First(row => row.LogData?.Condition == "Room message 12: RaceStream of 84 bytes").Node);
        stage.Shot("Stacktrace");
    }
}
