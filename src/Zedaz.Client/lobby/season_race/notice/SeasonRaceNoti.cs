namespace Zedaz.Client.Lobby;

/// <summary>The strip that drops over the table to say by how many places the player has risen or fallen.</summary>
public sealed class SeasonRaceNoti : Component
{
    const string RunTrigger = "Run";
    const float Seconds = 3.2f;

    Animator _animator = null!;
    Label _textRank = null!;
    Label direction = null!;
    Image arrow = null!;
    Node highGroupLook = null!;

    public void Initialize(int modifyRank, bool rankUp, bool channelHigh)
    {
        _textRank.Text = $"{modifyRank}";
        direction.Text = rankUp ? "계단 상승!" : "계단 하락";
        arrow.Show(rankUp ? "season_race/rank_up" : "season_race/rank_down");
        highGroupLook.SetActive(channelHigh);
    }

    protected override void OnEnable() => _animator.SetTrigger(RunTrigger);

    [Template($"{SeasonLook.Seasons}/{SeasonRaceNotiLayer.BUNDLE_NOTI_PREFAB_KEY}")]
    static Node Build(SeasonRaceNoti notice, string key)
    {
        var strip = Kit.Row(
                Kit.Layer(Kit.Box(Theme.Lacquer, 12).Stretch(5), Kit.Icon("crown", 52).Pin(Align.TopLeft, 12, -8).Turned(20))
                    .Bind(out notice.highGroupLook),
                Kit.Picture(SeasonLook.OfTemplate(key).Token).Sized(40),
                Kit.Text("시즌 레이스", TextLook.Light, 24),
                Kit.Picture("season_race/rank_up").Sized(44).Bobbing(5, 0.6f).Bind(out notice.arrow),
                Kit.Money("", 42).Bind(out notice._textRank),
                Kit.Text("", TextLook.Outlined).Bind(out notice.direction))
            .Gap(8).Pad((28, 0)).Tall(76).On("panel_dark").Named("SeasonRaceToast").Hidden();

        notice._animator = new(
            new Clip(RunTrigger).Show(strip, 0, until: Seconds)
                .MoveY(strip, (0, 120), (0.35f, 0, Ease.OutBack), (Seconds - 0.25f, 0), (Seconds, 120, Ease.InQuad)));

        // It comes with the result, whose headline rises into the middle of the top edge, so it keeps to the corner.
        return Kit.Layer(Kit.Group(strip.Pivoted(Align.Left)).Scaled(0.7f).Pin(Align.TopLeft, 24, -40)).With(notice._animator);
    }
}
