/*
 * Shows the betting room's past results as a short strip and, on a click, as a larger panel with
 * totals. BMHistoryInfoUI.UpdateInfos drives both: it clears and closes through ClearUp, reads
 * GameResult from the current scene, fills the strip and then has BMHistoryDetailInfoUI fill and
 * count its own slots. Both hold BMHistoryInfoItem marks in lists filled in build order, so a list
 * index is also the slot's place in the row or grid. The detail node has to be built before the
 * strip, which takes the panel's component from it.
 */
namespace Zedaz.Client.Betting;

/// <summary>The strip of the last ten results, newest first, and the panel of the longer run behind it.</summary>
public sealed class BMHistoryInfoUI : Component
{
    public const int StripItems = 10;

    public List<BMHistoryInfoItem> m_infoUis { get; } = [];

    public BMHistoryDetailInfoUI m_detailInfoUi { get; set; } = null!;

    /// <summary>
    /// The clearing has to come first, because the panel's UpdateInfo adds to its counters without
    /// resetting them. Slots past the available results get NONE: with 3 results, slots 0 to 2 are
    /// marked and 3 to 9 stay empty. As ClearUp also hides the panel, a refresh closes it if it is
    /// open.
    /// </summary>
    public void UpdateInfos()
    {
        ClearUp();
        var results = BettingZedazScene.Current.Data.GameResult.GetCurrent10Result();
        foreach (var (index, item) in m_infoUis.Index())
            item.SetInfo(index < results.Count ? results[index] : BMData.GAME_RESULT.NONE);
        m_detailInfoUi.UpdateInfo();
    }

    public void ClearUp()
    {
        CloseDetailInfoUI();
        m_detailInfoUi.ClearInfo();
        m_infoUis.ForEach(item => item.ClearInfo());
    }

    /// <summary>
    /// Hides the panel at once, without the shrinking that OnClickCloseButton plays, and reports
    /// the close with "a" where the button reports "m".
    /// </summary>
    public void CloseDetailInfoUI()
    {
        m_detailInfoUi.Node.SetActive(false);
        BettingTracking.Send("scorecard", "close", "a");
    }

    public void OnClickOpen100InfoButton()
    {
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON);
        m_detailInfoUi.Node.SetActive(true);
        BettingTracking.Send("scorecard", "open", "m");
    }

    /// <summary>
    /// The local ui is needed because a lambda cannot capture an out parameter. The detail node
    /// must already carry its BMHistoryDetailInfoUI, as the one from that class's Build does, since
    /// refreshing, clearing and opening all go through the link made here.
    /// </summary>
    public static Node Build(out BMHistoryInfoUI strip, Node detail)
    {
        var ui = strip = new BMHistoryInfoUI();
        return Kit.Clickable(ui.OnClickOpen100InfoButton,
                Kit.DarkPanel().Stretch(),
                Kit.Row(
                        Kit.Text("최근 결과", TextLook.LightNote, 18).OneLine(),
                        Kit.Row(Enumerable.Range(0, StripItems).Select(_ => BMHistoryInfoItem.Build(ui.m_infoUis, 26))).Gap(6),
                        Kit.Icon("more", 28))
                    .Gap(10).Pad((14, 0)))
            .Sized(520, 44).Named("HistoryStrip").With(ui).Do(_ => ui.m_detailInfoUi = detail.Get<BMHistoryDetailInfoUI>()!);
    }
}

/// <summary>One result mark: blue for the left player's win, red for the right's, white for a draw.</summary>
public sealed class BMHistoryInfoItem : Component
{
    /// <summary>
    /// The legend in the detail panel uses these same fields, so a changed colour stays in step
    /// with the marks.
    /// </summary>
    public static readonly Color m_leftWinColor = Theme.Sky, m_rightWinColor = Theme.Lacquer, m_tieColor = Theme.Cream;

    Node m_markImage = null!;

    /// <summary>
    /// Set and cleared together with the mark's visibility, so NONE means that the slot shows no
    /// mark.
    /// </summary>
    public BMData.GAME_RESULT Shown { get; private set; }

    /// <summary>
    /// Clearing first means that NONE, or a value without a colour, leaves the slot empty instead
    /// of keeping the mark of an earlier result.
    /// </summary>
    public void SetInfo(BMData.GAME_RESULT result)
    {
        ClearInfo();
        Color? tint = result switch
        {
            BMData.GAME_RESULT.RIGHT_WIN => m_rightWinColor,
            BMData.GAME_RESULT.LEFT_WIN => m_leftWinColor,
            BMData.GAME_RESULT.TIE => m_tieColor,
            _ => null,
        };
        if (tint is not { } color)
            return;
        Shown = result;
        m_markImage.Tint = color;
        m_markImage.SetActive(true);
    }

    public void ClearInfo()
    {
        Shown = BMData.GAME_RESULT.NONE;
        m_markImage.SetActive(false);
    }

    /// <summary>
    /// Adds the item to the caller's list as well as returning its node, which is how the owner
    /// later reaches the slot by index. The dark box stays visible when the mark is hidden, so an
    /// empty slot still takes its place in the row.
    /// </summary>
    public static Node Build(List<BMHistoryInfoItem> list, float size)
    {
        var item = new BMHistoryInfoItem();
        list.Add(item);
        return Kit.Group(
                Kit.Box(Color.Black.WithAlpha(0.35f), size / 2).Sized(size),
                Kit.Box(Color.White, size / 2).Sized(size - 6).Hidden().Bind(out item.m_markImage))
            .Sized(size).With(item);
    }
}

/// <summary>The longer run of results, oldest first, with the totals of what it shows.</summary>
public sealed class BMHistoryDetailInfoUI : Component
{
    public const int Items = 100;

    /// <summary>
    /// Running counts, raised by UpdateInfo and set to zero by ClearInfo.
    /// </summary>
    int m_rightWinCount, m_leftWinCount, m_tieCount;
    Label m_rightWinCountText = null!, m_leftWinCountText = null!, m_tieCountText = null!;

    public List<BMHistoryInfoItem> m_infoUis { get; } = [];

    public (int Left, int Right, int Tie) Totals => (m_leftWinCount, m_rightWinCount, m_tieCount);

    /// <summary>
    /// Call ClearInfo before this, or the new results are counted on top of the old ones. The loop
    /// runs over the slots, so the totals cover just what is shown: results of left, left, right
    /// and tie give 2, 1 and 1, and the other 96 slots count nothing.
    /// </summary>
    public void UpdateInfo()
    {
        var results = BettingZedazScene.Current.Data.GameResult;
        foreach (var (index, item) in m_infoUis.Index())
        {
            var result = index < results.GetResultCount() ? results.GetResultByIndex(index) : BMData.GAME_RESULT.NONE;
            item.SetInfo(result);
            // The switch is used for its increments and its value is thrown away; the last arm
            // gives 0 so that NONE is accepted without counting.
            _ = result switch
            {
                BMData.GAME_RESULT.TIE => m_tieCount++,
                BMData.GAME_RESULT.LEFT_WIN => m_leftWinCount++,
                BMData.GAME_RESULT.RIGHT_WIN => m_rightWinCount++,
                _ => 0,
            };
        }
        ShowCounts();
    }

    public void ClearInfo()
    {
        m_infoUis.ForEach(item => item.ClearInfo());
        m_rightWinCount = m_leftWinCount = m_tieCount = 0;
        ShowCounts();
    }

    /// <summary>
    /// Sets the starting scale outright, because the close button leaves the node at 0.9 and the
    /// opening should grow from 0.7 whatever came before.
    /// </summary>
    protected override void OnEnable()
    {
        Node.Scale = new(0.7f);
        Node.TweenScale(Vector2.One, 0.25f).Eased(Ease.OutBack);
        SFXPlayer.PlaySound(SFX_OUTGAME.OPEN_POPUP);
    }

    /// <summary>
    /// The node is hidden and the event sent when the shrinking ends; hiding it earlier would cut
    /// the animation off.
    /// </summary>
    public void OnClickCloseButton()
    {
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON);
        Node.TweenScale(new Vector2(0.9f), 0.1f).OnComplete(() =>
        {
            Node.SetActive(false);
            BettingTracking.Send("scorecard", "close", "m");
        });
    }

    void ShowCounts()
    {
        m_rightWinCountText.Text = $"{m_rightWinCount}";
        m_leftWinCountText.Text = $"{m_leftWinCount}";
        m_tieCountText.Text = $"{m_tieCount}";
    }

    public static Node Build()
    {
        var ui = new BMHistoryDetailInfoUI();
        return Kit.Group(
                Kit.Dimmer(),
                Kit.DarkWindow("최근 100경기", 760,
                    Kit.Grid(20, 32, 32, Enumerable.Range(0, Items).Select(_ => BMHistoryInfoItem.Build(ui.m_infoUis, 26))),
                    Kit.Row(
                        Kit.Box(BMHistoryInfoItem.m_leftWinColor, 12).Sized(24), Kit.Text("왼쪽 승", TextLook.Light, 20).OneLine(),
                        Kit.Text("0", TextLook.Money, 24).OneLine().Bind(out ui.m_leftWinCountText), Kit.Space(20),
                        Kit.Box(BMHistoryInfoItem.m_tieColor, 12).Sized(24), Kit.Text("무승부", TextLook.Light, 20).OneLine(),
                        Kit.Text("0", TextLook.Money, 24).OneLine().Bind(out ui.m_tieCountText), Kit.Space(20),
                        Kit.Box(BMHistoryInfoItem.m_rightWinColor, 12).Sized(24), Kit.Text("오른쪽 승", TextLook.Light, 20).OneLine(),
                        Kit.Text("0", TextLook.Money, 24).OneLine().Bind(out ui.m_rightWinCountText)).Gap(8),
                    Kit.Buttons(Kit.Button("닫기", ui.OnClickCloseButton))))
            .Stretch().Named("HistoryDetail").Hidden().With(ui);
    }
}

/// <summary>The betting mode's analytics: every event is a clover-contents event of the betting screen.</summary>
public static class BettingTracking
{
    /// <summary>
    /// Leaves the "how" key out altogether when no value is given. Send("scorecard", "open", "m")
    /// yields which=scorecard, what=open, location=gocheerbattle and how=m.
    /// </summary>
    public static void Send(string which, string what, string? how = null)
    {
        var parameters = new Dictionary<string, string> { ["which"] = which, ["what"] = what, ["location"] = "gocheerbattle" };
        if (how is not null)
            parameters["how"] = how;
        AppTrackingSDKManager.Instance.SendAppTrackingEvent(eAPP_TRACKING_EVENT_NAME.CLOVER_CONTENTS, parameters);
    }
}
