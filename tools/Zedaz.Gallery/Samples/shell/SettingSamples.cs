/*
 * Poses the settings scene for shots: one on load, one for each of tabs 1 to 3, then tab 0 again
 * at 1680 by 720. A second sample opens the graphics popup with no texts.
 */
namespace Zedaz.Gallery;

static class SettingSamples
{
    [Sample("Setting")]
    static void Panes(Stage stage)
    {
        stage.LoadScene("Setting");
        stage.Advance(0.5f);
        stage.Shot("sound");
        var scene = SettingScene.Instance!;
        foreach (var (index, name) in ((int, string)[])[(1, "game"), (2, "notifications"), (3, "support")])
        {
            scene.tab.OpenTab(index);
            stage.Shot(name, after: 0.3f);
        }
        scene.tab.OpenTab(0);
        stage.Resize(1680, 720);
        stage.Shot("wide");
    }

    [Sample("Popup/Setting/GraphicOption")]
    static void GraphicOption(Stage stage) => stage.OpenPopup<Popup>().SetPopup(null);
}
