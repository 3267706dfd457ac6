using Zedaz.Client.UI;
using Zedaz.Engine;

namespace Zedaz.Platform.Ads;

/// <summary>A full-screen ad over the game. It plays for some seconds, and only then may the player close it.</summary>
sealed class AdScreen : Component
{
    public const string Name = "AdScreen";

    static readonly (string Picture, string Brand, string Line)[] Creatives =
    [
        ("mascots/dori_happy", "도리네 유자차", "추운 날엔 따끈한 유자차 한 잔!\n오늘 주문하면 한 병 더 드려요."),
        ("mascots/bigwang_cool", "빅왕 등산화", "산도 들도 가볍게.\n봄맞이 할인이 시작되었습니다."),
        ("mascots/joejoe_cheer", "조조 떡방앗간", "갓 뽑은 가래떡을 집 앞까지!\n첫 주문은 배송비가 없습니다."),
    ];

    Label countdown = null!;
    Slider progress = null!;
    Button close = null!;
    Node overlay = null!;
    Action onClosed = () => { };
    bool rewarded;
    int seconds;

    /// <param name="onClosed">Called once, when the player closes the ad after it has played.</param>
    public static void Show(bool rewarded, int seconds, Action onClosed)
    {
        var screen = new AdScreen { rewarded = rewarded, seconds = seconds, onClosed = onClosed };
        screen.overlay = Overlay.Show(screen.Build(Rng.Pick(Creatives)).With(screen), screen.Close, Name);
    }

    protected override void OnStart() => StartRoutine(Play());

    Node Build((string Picture, string Brand, string Line) creative) =>
        Kit.DarkWindow(null, 900,
            Kit.Row(
                Kit.Plate(Kit.Text(rewarded ? "보상형 광고" : "광고", TextLook.LightNote).OneLine()),
                Kit.Spring(),
                Kit.Text("", TextLook.Light).OneLine().Bind(out countdown)).Filling(),
            Kit.Card(
                Kit.Row(
                    Kit.Group(Kit.Rays(300), Kit.Picture(creative.Picture).Sized(230).Bobbing(6, 1.8f)).Sized(280),
                    Kit.Column(
                        Kit.Text(creative.Brand, TextLook.Heading, 44).OneLine(),
                        Kit.Text(creative.Line)).Gap(16).Wide(440)).Gap(24)).Filling(),
            Kit.Gauge(812, 16).Bind(out progress),
            Kit.Button("닫기", Close, ButtonTone.Tan).Named("AdClose").Bind(out close));

    IEnumerable<Wait> Play()
    {
        close.Interactable = false;
        for (var left = seconds; left > 0; left--)
        {
            countdown.Text = rewarded ? $"{left}초 후 보상이 지급됩니다" : $"{left}초 후 닫을 수 있습니다";
            progress.Value = (seconds - left) / (float)seconds;
            yield return Wait.Seconds(1);
        }
        progress.Value = 1;
        countdown.Text = rewarded ? "보상이 지급되었습니다" : "";
        close.Interactable = true;
    }

    // Two presses within one frame, as of a quick double click, both reach the button before the screen is gone.
    void Close()
    {
        if (!close.Interactable || overlay.IsDoomed)
            return;
        overlay.Destroy();
        onClosed();
    }
}
