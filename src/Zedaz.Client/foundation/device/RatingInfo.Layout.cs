namespace Zedaz.Client.Foundation;

public sealed partial class RatingInfo
{
    public const string Template = "Common/RatingInfo";

    const int AboveEverything = 900;

    /// <summary>Starts the count, in a node that outlives the scenes, unless it is running already.</summary>
    public static void EnsureRunning()
    {
        if (Scenes.Find<RatingInfo>() is null)
            Templates.Instantiate(Template, Scenes.Persistent);
    }

    [Template(Template)]
    static Node Build(RatingInfo info) =>
        Kit.Layer(
            Kit.Card(Kit.Text().OneLine().Bind(out info.text))
                .Dock(Align.TopRight, -20, -20).Sorted(AboveEverything).Hidden().Do(box => info.container = box));
}
