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

        Console.AddSystemInfo("Server", "Gateway", "127.0.0.1:8470");
        Console.AddSystemInfo("Server", "Ping", "3 ms");
        Console.AddSystemInfo("Server", "Room", "7");
        stage.Click(Scenes.Persistent.FindDeep("SystemTab")!);
        stage.Shot("System");
    }
}
