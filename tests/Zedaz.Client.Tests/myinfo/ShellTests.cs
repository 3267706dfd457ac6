/*
 * Covers what surrounds the individual screens: back navigation, the top asset bar, text badges,
 * side padding, the on-screen keyboard, the log facade, command links and country codes. Rules
 * that need no screen are called directly. The others are shown as node trees, given frames to
 * settle and then checked by node name, text or current scene. The badge tests share one table
 * that pairs a badge's builder with its setter, so a new kind of badge is covered by adding a row.
 */
namespace Zedaz.Client.Tests;

public sealed class ShellTests : ConnectedTest
{
    /// <summary>
    /// The target depends on both screens, not just the previous one: the store leads back to
    /// Tournament but not to MarbleWorld, and FamilyMart is answered with Family. Channel is the
    /// result for the other pairs here, including one with no previous screen.
    /// </summary>
    [Theory]
    [InlineData(Move.MarbleWorld, Move.MarbleTree, Move.MarbleWorld)]
    [InlineData(Move.MarbleWorld, Move.HwaTooFortune, Move.Channel)]
    [InlineData(Move.MarbleWorld, Move.Store, Move.Channel)]
    [InlineData(Move.Tournament, Move.Store, Move.Tournament)]
    [InlineData(Move.Tournament, Move.Setting, Move.Channel)]
    [InlineData(Move.FamilyMart, Move.StoreItem, Move.Family)]
    [InlineData(Move.None, Move.MyBag, Move.Channel)]
    public void The_back_button_returns_to_where_the_player_came_from(Move previous, Move current, Move target) =>
        Assert.Equal(target, OutGameTop.BackTarget(previous, current));

    [Fact]
    public void The_top_bar_follows_the_assets_and_leads_back()
    {
        Go(Move.Setting);
        (GameData.assetInfo.currMoney, GameData.assetInfo.diaCnt) = (123_456_789, 1_234_567);
        var bar = Show(OutGameTopUI.Build());
        Run(0.1f);
        // Assert.Subset takes the larger set first, so this asks that the three texts are among
        // those on screen. The money is cut, not rounded, to units of ten thousand: 123,456,789
        // loses its last 6,789.
        Assert.Subset(Texts().ToHashSet(), new HashSet<string> { "설정", "1억2345만", "1,234,567" });
        Assert.False(bar.FindDeep("Cash")!.IsActiveInScene || bar.FindDeep("Star")!.IsActiveInScene || Texts().Contains("!"));

        (GameData.assetInfo.extMoney, GameData.assetInfo.curStar, GameData.assetInfo.ownStarLimit) = (1, 10, 10);
        // Changing the data alone is not relied on to redraw the bar, so it is told to update
        // before the panel of lesser assets is opened.
        WJTSceneBase.Instance!.AssetUpdate();
        Click(bar.FindDeep("MoreAssets")!);
        Run(0.1f);
        Assert.Subset(Texts().ToHashSet(), new HashSet<string> { "!", "MAX" });
        var here = Navigator.GetCurrentSceneType();
        // The star count is at its limit of 10, and in that state a tap must not lead anywhere.
        Click(bar.FindDeep("Star")!);
        Run(0.5f);
        Assert.Equal(here, Navigator.GetCurrentSceneType());

        Click(bar.FindDeep("Exit")!);
        Run(1);
        Assert.Equal(Move.Channel, Navigator.GetCurrentSceneType());
        // Leaving also clears the static instance, so later code cannot reach a bar that is gone.
        Assert.Null(OutGameTop.Instance);
    }

    /// <summary>
    /// Both routes, the star plate and the bar's own method, must follow the same rule: go to the
    /// ddakji event, but stay put when already on the event hub.
    /// </summary>
    [Theory]
    [InlineData(Move.Setting, Move.TodayEventDdakji, false)]
    [InlineData(Move.TodayEvent, Move.TodayEvent, false)]
    [InlineData(Move.Setting, Move.TodayEventDdakji, true)]
    [InlineData(Move.TodayEvent, Move.TodayEvent, true)]
    public void The_star_leads_to_the_ddakji_event_unless_the_event_hub_is_shown(Move from, Move after, bool byTheBarsButton)
    {
        // Replaces the event scene with a bare layer, and does so before Go, which may already
        // open it.
        Scenes.Substitute(SceneNames.TodayEvent, () => Kit.Layer(Kit.PopupLayer()).With(new PlainScene()));
        Go(from);
        (GameData.assetInfo.curStar, GameData.assetInfo.ownStarLimit) = (1, 10);
        var bar = Show(OutGameTopUI.Build());
        Run(0.1f);

        if (byTheBarsButton)
        {
            OutGameTop.Instance!.OBB_GoDailyEvent();
        }
        else
        {
            // The star plate lies in the panel of lesser assets, which opens from the bar's toggle.
            Click(bar.FindDeep("MoreAssets")!);
            Run(0.1f);
            Click(bar.FindDeep("Star")!);
        }
        Run(1);

        Assert.Equal(after, Navigator.GetCurrentSceneType());
    }

    /// <summary>The badges whose text comes and goes, each with the way its screens set it.</summary>
    static readonly Dictionary<string, (Func<Node> Build, Action<Node, string?> Say)> NamedBadges = new()
    {
        [nameof(TabPostTxt)] = (TabPostTxt.Build, (node, text) => node.Get<TabPostTxt>()!.setPost(text)),
        [nameof(TabPostTxtRich)] = (TabPostTxtRich.Build, (node, text) => node.Get<TabPostTxtRich>()!.setPost(text)),
        [nameof(AssetInfoRedDotNotiUI)] = (AssetInfoRedDotNotiUI.Build, (node, text) => node.Get<AssetInfoRedDotNotiUI>()!.setRedDot(text)),
        [nameof(TournamentOverMoneyRedDot)] =
            (TournamentOverMoneyRedDot.Build, (node, text) => node.Get<TournamentOverMoneyRedDot>()!.setRedDot(text)),
    };

    /// <summary>
    /// Cases carry the badge's name and not its delegates, since xUnit can list plain strings as
    /// separate cases.
    /// </summary>
    public static TheoryData<string> BadgeKinds() => [.. NamedBadges.Keys];

    /// <summary>
    /// Null and "0" hide a badge but "00" does not, so the rule compares the exact text and not its
    /// numeric value.
    /// </summary>
    public static TheoryData<string, string?, bool> BadgeTexts()
    {
        var cases = new TheoryData<string, string?, bool>();
        foreach (var kind in NamedBadges.Keys)
        {
            cases.Add(kind, null, false);
            cases.Add(kind, "0", false);
            cases.Add(kind, "00", true);
        }
        return cases;
    }

    [Theory]
    [MemberData(nameof(BadgeTexts))]
    public void A_badge_hides_when_it_has_nothing_to_count(string kind, string? text, bool isShown)
    {
        var (build, say) = NamedBadges[kind];
        var badge = Show(build());
        Assert.False(badge.IsActive);
        // Puts a countable text in first, so that null and "0" have to hide the badge and not
        // merely leave it in its initial hidden state.
        say(badge, "9");
        say(badge, text);
        Assert.Equal(isShown, badge.IsActive);
    }

    /// <summary>
    /// The kit's own pill with the same text serves as the measure, so a change to the kit's style
    /// needs no change here. One frame passes first so both can take their size.
    /// </summary>
    [Theory]
    [MemberData(nameof(BadgeKinds))]
    public void A_named_badge_is_the_kits_pill_with_its_text(string kind)
    {
        var (build, say) = NamedBadges[kind];
        var (badge, pill) = (Show(build()), Show(Kit.Badge("99+")));
        say(badge, "99+");
        Step();
        Assert.Equal((pill.Width, pill.Height), (badge.Width, badge.Height));
        Assert.Equal(pill.Get<Image>()!.Sprite, badge.Get<Image>()!.Sprite);
        Assert.Equal("99+", badge.GetInChildren<Label>()!.Text);
    }

    [Theory]
    [InlineData("N", Theme.BadgeHeight)]
    [InlineData("지금 나가면 먹튀!", Theme.BadgeHeight)]
    [InlineData("N", Theme.SmallBadgeHeight)]
    [InlineData("지금 나가면 먹튀!", Theme.SmallBadgeHeight)]
    public void A_badge_of_either_height_is_the_one_pill_with_its_text_inside(string text, float height)
    {
        var (badge, pill) = (Show(Kit.Badge(text, height)), Show(Kit.Badge()));
        Step();
        var label = badge.GetInChildren<Label>()!;
        Assert.Equal(height, badge.Height);
        Assert.Equal(pill.Get<Image>()!.Sprite, badge.Get<Image>()!.Sprite);
        Assert.Equal((Theme.Tiny, pill.GetInChildren<Label>()!.Color), (label.FontSize, label.Color));
        // The letters, a font size high about the label's middle, lie inside the pill, clear of its rounded ends.
        var (pillRect, letters) = (badge.WorldRect, label.Node.WorldRect);
        Assert.InRange(letters.Center.Y, pillRect.Min.Y + label.FontSize / 2, pillRect.Max.Y - label.FontSize / 2);
        // The text keeps at least 6 units from either end of the pill, so the pill has to widen
        // for the longer text.
        Assert.InRange(letters.Min.X, pillRect.Min.X + 6, letters.Max.X);
        Assert.InRange(letters.Max.X, letters.Min.X, pillRect.Max.X - 6);
    }

    /// <summary>
    /// The base padding of 10 grows on the left by at most 50: the second screen adds 40, and the
    /// third reaches the cap at 60. The other sides stay at 10.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080, 10)]
    [InlineData(2400, 1080, 50)]
    [InlineData(3200, 1280, 60)]
    public void Side_padding_grows_with_the_screen(int width, int height, float padding)
    {
        var row = Show(Kit.Row().Pad(10).With(new HLayoutGroupVariablePadding { leftMaxAdditivePadding = 50 }));
        Step();
        Screen.Resize(width, height);
        Step();
        Assert.Equal(new Insets(padding, 10, 10, 10), row.Get<LayoutGroup>()!.Padding);
    }

    /// <summary>
    /// A second Run while the keyboard is open is ignored, and its callback must not fire.
    /// Cancelling with the back button does call the caller, but with an empty string in place of
    /// the text typed so far.
    /// </summary>
    [Fact]
    public void The_keyboard_answers_its_first_caller_and_a_cancelled_one_answers_nothing()
    {
        var (keyboard, answers) = (Show(new Node()).Add<ZKWTouchScreenKeyboard>(), new List<string>());
        keyboard.Run("안녕", answers.Add);
        keyboard.Run("ignored", _ => Assert.Fail());
        Scenes.Find<TouchScreenKeyboard>()!.Close(TouchScreenKeyboard.Status.Done);
        Run(0.1f);
        keyboard.Run("typed so far", answers.Add);
        Run(0.1f);
        PressBack();
        Run(0.1f);
        Assert.Equal(["안녕", ""], answers);
    }

    /// <summary>
    /// Of the calls made here, the plain warning alone reaches WriteMessage; the formatted,
    /// exception and coloured lines do not. The monitor and overlay calls are accepted but leave
    /// both off.
    /// </summary>
    [Fact]
    public void The_log_facade_writes_only_its_plain_lines_and_its_monitor_and_overlay_stay_off()
    {
        var written = new List<string>();
        DozuroLog.WriteMessage += written.Add;
        try
        {
            Debug.LogFormat("{0}판 {1}승", 3, 2);
            Debug.LogException(new InvalidOperationException("잡힌 오류"));
            Debug.Log("색을 입힌 줄", Color.White);
            Debug.InitMonitor();
            Debug.SetMonitorPreset(Debug.MONITOR_PRESET.FULL);
            Debug.ToggleMonitorPreset();
            Debug.ToggleShowDebugUi();
            Debug.LogWarning("보통 줄");
        }
        finally
        {
            // The event is static, so without this the list would go on collecting lines from
            // later tests, even after a failure here.
            DozuroLog.WriteMessage -= written.Add;
        }

        Assert.EndsWith("[Warn] 보통 줄", Assert.Single(written));
        Assert.Equal((Debug.MONITOR_PRESET.OFF, false), (Debug.GetCurrentMonitorPreset(), Debug.showDebugUi));
        const string json = "{\"rank\":1,\"list\":[2,3]}";
        // Same checks the reference: the text comes back as the very same string, not reformatted.
        Assert.Same(json, Debug.PrettyJson(json));
    }

    /// <summary>
    /// The checks run in stages: a link that is not of the cmd scheme gives CL0001 and an unknown
    /// command CL0002. The last link names a command that gets past both and fails with CL0003.
    /// </summary>
    [Theory]
    [InlineData("https://update_ci", "CL0001")]
    [InlineData("not a link", "CL0001")]
    [InlineData("cmd://format_disk", "CL0002")]
    [InlineData("cmd://open_merge_to_tamblo_id/anything?x=1", "CL0003")]
    public void A_command_link_that_cannot_run_reports_why(string url, string code)
    {
        var codes = new List<string>();
        CommandLinkExec.Instance.RequestCommandLink(url, codes.Add);
        // Comparing the whole list also proves that the callback ran exactly once.
        Assert.Equal([code], codes);
    }

    /// <summary>
    /// Names must match in case, though a leading space is allowed, and numbers must belong to a
    /// member. Wrong case, comma lists, -1 and 9 end at KR, KRW or GMS; a plain enum parse would
    /// accept some of these, for example by combining a comma list.
    /// </summary>
    [Theory]
    [InlineData("US", "USD", "GMS", CountryPublisherInfo.CountryCode.US, CountryPublisherInfo.CurrencyCode.USD, CountryPublisherInfo.PublisherCode.GMS)]
    [InlineData("6", "8", "2", CountryPublisherInfo.CountryCode.US, CountryPublisherInfo.CurrencyCode.USD, CountryPublisherInfo.PublisherCode.SM)]
    [InlineData("us", "usd", "", CountryPublisherInfo.CountryCode.KR, CountryPublisherInfo.CurrencyCode.KRW, CountryPublisherInfo.PublisherCode.GMS)]
    [InlineData(" US", "KRW, USD", "GMS,SM", CountryPublisherInfo.CountryCode.US, CountryPublisherInfo.CurrencyCode.KRW, CountryPublisherInfo.PublisherCode.GMS)]
    [InlineData("KR,VM", "-1", "9", CountryPublisherInfo.CountryCode.KR, CountryPublisherInfo.CurrencyCode.KRW, CountryPublisherInfo.PublisherCode.GMS)]
    public void Country_codes_are_read_only_as_a_member_name_or_number(
        string country, string currency, string publisher,
        CountryPublisherInfo.CountryCode countryCode, CountryPublisherInfo.CurrencyCode currencyCode, CountryPublisherInfo.PublisherCode publisherCode)
    {
        var info = new CountryPublisherInfo();
        info.ParseCountryCode("KR");
        info.ParseCountryCode(country);
        info.ParseCurrencyCode(currency);
        info.ParsePublisherCode(publisher);
        // The raw country text is kept as received, including a leading space or an unreadable
        // value, even where the parsed code is KR.
        Assert.Equal((countryCode, country, currencyCode, publisherCode), (info.countryCode, info.countryCodeStr, info.currencyCode, info.publisherCode));
    }
}
