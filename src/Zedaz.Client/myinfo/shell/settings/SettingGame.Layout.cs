/*
 * Builds the game pane's four rows and binds the toggles and rows that UpdateInfo later fills,
 * hides or resizes. The first toggle of each Choice is the one that stands for true: fast,
 * landscape, vibration on.
 */
namespace Zedaz.Client.MyInfo;

public sealed partial class SettingGame
{
    public static Node Build(out SettingGame pane)
    {
        var p = pane = new SettingGame();
        p.titleObj = SettingRows.Title("게임 설정");
        // One group joins the three radios, so picking one turns the previous one off, and
        // OnQuality is called with false for it.
        var quality = new ToggleGroup();
        var rows = new[]
        {
            SettingRows.Row("fast", "게임 속도", SettingRows.Choice("빠르게", "느리게", out p.speedFast, out p.speedSlow, "Speed")),
            SettingRows.Row("rotate", "화면 방향", SettingRows.Choice("가로", "세로", out p.screenLandscape, out p.screenPortrait, "Screen"))
                .Bind(out p.screenOption),
            SettingRows.Row("vibrate", "진동", SettingRows.Choice("켜기", "끄기", out p.vibrationOn, out p.vibrationOff, "Vibration"))
                .Bind(out p.vibrationOption),
            SettingRows.Row("monitor", "그래픽 품질",
                    Kit.Row(
                        Kit.Radio("높음", quality).Named("QualityHigh").Bind(out p.highQuality),
                        Kit.Radio("보통", quality).Named("QualityNormal").Bind(out p.normalQuality),
                        Kit.Radio("낮음", quality).Named("QualityLow").Bind(out p.lowQuality)).Gap(40))
                .Bind(out p.qualityOption),
        };
        // The list holds the same row nodes as the pane, so CheckAspectRatioUI can change their
        // height after the pane is built.
        p.aspectRatioUIList.AddRange(rows);
        return SettingRows.Pane("GamePane", rows).With(p);
    }
}
