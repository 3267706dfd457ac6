/*
 * Builds the marble challenge's node trees in code and hands the parts that change later to the
 * view, its popup manager and the day items. Build makes the contents: title, marble counter, day
 * row and popup layer. Day makes one card with its animation clips; the final day's card is made
 * once and kept, while NormalDay and PrizeDay are stored as factories that the view's MakeList
 * calls when the day list has arrived. Popups registers its windows, hidden, in the manager's
 * list. Background is a separate template and shares no state with the rest.
 */
namespace Zedaz.Client.Events;

public sealed partial class MarbleChallengeUI
{
    /// <summary>
    /// Card size in layout units. With the row's gap of 16, fifteen cards need 15 × 176 + 14 × 16 =
    /// 2864 before padding, against a row width of 860, so most days are reached by scrolling.
    /// </summary>
    const float ItemWidth = 176, ItemHeight = 336;

    /// <summary>
    /// Assigns fields that MarbleChallengeUI declares as null!, so it has to run before the view is
    /// enabled: OnEnable enters Init, which uses popupManager at once.
    /// </summary>
    [Template("todayevent/marblechallenge/contents"), TodayEventTab(EventKey, "icons/marble_pile", "icons/marble")]
    static Node Build(MarbleChallengeUI view)
    {
        var popups = view.popupManager = new MarbleChallengePopup();
        var top = view.topUI = new MarbleChallengeTopUI();
        // MakeList takes the first entry whose type equals the day's reward type and calls its
        // factory; a type without an entry yields no card and ends in ClientLogicError. Final
        // needs no entry, because MakeList recognises the last day by its number and uses the card
        // made below.
        view.templateList.AddRange([new(MarbleChallengeRewardType.Normal, NormalDay), new(MarbleChallengeRewardType.Special, PrizeDay)]);
        // Indexed by day number: entry 0 is a null filler, entry 7 is events/marble_day_07.
        // Without the filler, day 7 would get the picture of day 8.
        view.spriteNumberList.AddRange(Enumerable.Range(0, MAX_ITEM + 1).Select(day => day == 0 ? null : $"events/marble_day_{day:00}"));
        var last = Day(MarbleChallengeRewardType.Final, out view.itemsSecial);
        view.itemsSecial.SetNumber($"events/marble_day_{MAX_ITEM}");
        // The final card enters the row first. MakeList later adds the other days after it and
        // then moves this one to the end of the child order, so that it stands last.
        var row = Kit.ScrollRow(860, ItemHeight + 20, out view.scrollParent, last).Named("Days");
        view.scrollParent.Gap(16).Pad((10, 10));
        view.scrollView = row.Get<ScrollView>()!;
        row.With(view.scrollRectCenter = new ScrollRectItemCenter { scrollType = ScrollRectItemCenter.ScrollType.Horizontal });
        // The group is 990 wide and the row 860, which leaves 65 on either side; an arrow takes 6
        // + 56 = 62 of that, so a wider row or arrow would overlap.
        var list = Kit.Group(
                row.Dock(Align.Center),
                Kit.IconButton("arrow_left", view.PrevMoveItem, 56).Named("PrevDay").Dock(Align.Left, 6, 0),
                Kit.IconButton("arrow_right", view.NextMoveItem, 56).Named("NextDay").Dock(Align.Right, -6, 0))
            .Named("DayList").Sized(990, ItemHeight + 30).Dock(Align.Center, 0, -50);
        // Init hides the nodes in listRoot and MakeList shows them again, so the row and its
        // arrows are out of sight while the day list loads; title and counter are not in it and
        // stay.
        view.listRoot.Add(list);
        return Kit.Layer(
                Kit.Column(
                        Kit.Text("구슬 챌린지", TextLook.Outlined with { Edge = Theme.Lacquer }, 54).OneLine(),
                        Kit.Text("하루 한 번, 구슬로 출석하고 15일의 보상을 모두 받아 보세요!", TextLook.Light, 24).OneLine())
                    .Gap(4).Dock(Align.Top, 0, -22),
                Kit.Plate(Kit.Icon("marble", 36), Kit.Text("0개", TextLook.Money, 28).OneLine().Named("Marbles").Bind(out top.marbleCount))
                    .Dock(Align.TopLeft, 28, -30).With(top),
                Kit.IconButton("question", view.OnInfomation, 56).Named("MarbleInfo").Dock(Align.TopRight, -28, -28),
                list,
                Kit.Text("출석한 날의 보상은 바로 받고, 응모권은 시즌이 끝난 뒤 추첨해요.", TextLook.LightNote, 22).OneLine().Dock(Align.Bottom, 0, 24),
                Kit.Dimmer().Hidden().Bind(out popups.dimmed),
                Popups(popups))
            .With(popups);
    }

    /// <summary>
    /// The item is discarded because MakeList fetches it from the returned node. A call builds a
    /// new card, so one factory serves any number of days.
    /// </summary>
    static Node NormalDay() => Day(MarbleChallengeRewardType.Normal, out _);

    static Node PrizeDay() => Day(MarbleChallengeRewardType.Special, out _);

    /// <summary>
    /// Builds a card and its item, and attaches the item and its animator to the card's node. The
    /// out parameter serves the final day, whose item the view holds before any data arrives.
    /// Special and Final share the prize look and differ in the node name.
    /// </summary>
    static Node Day(MarbleChallengeRewardType type, out MarbleChallengeItem item)
    {
        var day = item = new MarbleChallengeItem();
        var isPrize = type != MarbleChallengeRewardType.Normal;
        var glow = Kit.Glow(200).Named("DayGlow");
        var attend = Kit.SmallButton("출석하기", day.OnButtonGet, ButtonTone.Red).Wide(150).Named("Attend");
        // The image may sit on the button's own node or on a child, so the node itself is tried
        // first.
        day.buttonImage = attend.Get<Image>() ?? attend.GetInChildren<Image>()!;
        var stamp = Kit.Group(Kit.Icon("success", 110)).Named("Done").Dock(Align.Center, 0, 30);
        var lockCover = Kit.Group(Kit.Box(Theme.Night.WithAlpha(0.5f), 18).Stretch(), Kit.Icon("lock", 72).Dock(Align.Center, 0, 20)).Named("Locked").Stretch();
        var dummy = new Node("TouchCatcher").Stretch().Blocking().Hidden();
        var picture = Kit.Picture().Sized(120).Set<Image>(image => image.Fit = ImageFit.Contain).Named("RewardPicture").With(day.imageDownload = new ImageDownload());
        // The prize parts are bound inside the conditional expressions, so for a normal day
        // rewardApplicantsCount and ticket are not assigned here, and code that uses them has to
        // allow for that.
        var card = Kit.Group(
                Kit.Column(
                        Kit.Picture().Sized(132, 48).Named("DayNumber").Set<Image>(image => day.imageNumber = image),
                        Kit.Group(glow, picture).Sized(150, 130),
                        Kit.Text("", TextLook.Heading, 22).OneLine().Literal().Wide(160).Named("RewardName").Bind(out day.rewardName),
                        Kit.Row(Kit.Icon("marble", 26), Kit.Text("", TextLook.Body, 22).OneLine().Named("Price").Bind(out day.rewardCount)).Gap(4),
                        isPrize ? Kit.Row(Kit.Text("당첨", TextLook.Note, 20).OneLine(), Kit.Text("", TextLook.Body, 20).OneLine().Bind(out day.rewardApplicantsCount)).Gap(4) : null,
                        Kit.Group(attend).Sized(150, Theme.SmallButtonHeight))
                    .Gap(6).Dock(Align.Top, 0, -12),
                isPrize ? Kit.Icon("coupon", 48).Named("Ticket").Dock(Align.TopRight, 8, 10).Bind(out day.ticket) : null,
                lockCover, stamp, dummy)
            .Named(type == MarbleChallengeRewardType.Final ? "FinalDay" : "Day").Sized(ItemWidth, ItemHeight).On(isPrize ? "card_gold" : "card");
        (day.lockCover, day.Dummy) = (lockCover, dummy);
        day.disableList.Add(glow);
        // Unlock runs 1.2 s: the cover swells to 1.08 at 0.3 s, settles at 0.5, fades from 0.4 to
        // 0.8, and then the attend button pops in; Unlock_Skip follows and loops the button's
        // pulse. Unlock leaves the cover's opacity at 0, so Unlock_Skip sets it back to 1 while
        // the cover is hidden, or a later showing would be invisible. The ends of Unlock and Get
        // call back into the item, so changing their length also moves those calls.
        day.animator = new Animator(
            new Clip("Idle", 0.1f).Hide(attend).Hide(stamp),
            new Clip("Unlock", 1.2f).Hide(stamp).Show(lockCover, 0, 0.8f).Scale(lockCover, (0, 1), (0.3f, 1.08f), (0.5f, 1)).Fade(lockCover, (0.4f, 1), (0.8f, 0))
                .Show(attend, 0.8f).PopIn(attend, 0.8f).Fade(glow, (0.6f, 0), (1.2f, 1)).OnEnd(day.OnUnlockComplete).Then("Unlock_Skip"),
            new Clip("Unlock_Skip", 1.4f).Looping().Hide(lockCover).Hide(stamp).Show(attend).Fade(lockCover, (0, 1))
                .Scale(attend, (0, 1), (0.7f, 1.06f, Ease.InOutSine), (1.4f, 1, Ease.InOutSine)).Fade(glow, (0, 0.7f), (0.7f, 1), (1.4f, 0.7f)),
            new Clip("Get", 0.6f).Hide(attend).Show(stamp).Scale(stamp, (0, 2), (0.3f, 1, Ease.OutBack)).OnEnd(day.OnAnimationGetEnd),
            new Clip("Complete", 0.1f).Hide(attend).Show(stamp).Fade(glow, (0, 0)))
        { DefaultClip = "Idle" };
        return card.With(day).With(day.animator);
    }

    /// <summary>
    /// Titles with {0} are patterns with a slot for one number, the day in the reward window and
    /// the marbles to pay in the confirmation; keep the slot when rewording them.
    /// </summary>
    static Node Popups(MarbleChallengePopup manager)
    {
        // Registers a popup under its type and wraps its window in a hidden layer that carries the
        // component. The view's ShowPopup calls name both a class and a PopupType, so the pair
        // given here must match the pair used there.
        Node Place<T>(T popup, MarbleChallengePopup.PopupType type, string name, Node window) where T : MarbleChallengeBasePopup
        {
            popup.popupType = type;
            // Only the guide grows into place; the outcomes of an attendance appear at once.
            popup.tweener = type == MarbleChallengePopup.PopupType.Information ? window : null;
            manager.popupList.Add(popup);
            return Kit.Layer(window.Dock(Align.Center)).Named(name).Hidden().With(popup);
        }

        var info = new MarbleChallengeInfoPopup();
        var normal = new MarbleChallengeUsageNormalPopup();
        var prize = new MarbleChallengeUsageNotNormalPopup();
        var shortage = new MarbleChallengeShortagePopup();
        var confirm = new MarbleChallengeUsageConfirmPopup();
        var common = new MarbleChallengeCommonPopup();
        return Kit.Layer(
                Place(info, MarbleChallengePopup.PopupType.Information, "MarbleInformation", Kit.Window("구슬 챌린지 안내", 760,
                    Kit.Bullets(620,
                            "하루에 한 번, 그날의 구슬을 내고 출석할 수 있어요.",
                            "출석한 날의 보상은 바로 지급돼요.",
                            "응모권이 걸린 날은 시즌이 끝난 뒤 추첨해요.")
                        .With(Kit.Row(Kit.Text("• 당첨자 발표:", size: 23), Kit.Text("", TextLook.Heading, 24).OneLine().Named("PrizeDate").Bind(out info.rewardDate), Kit.Spring())
                            .Gap(8).Wide(620)),
                    Kit.Buttons(Kit.Button("확인", info.OnButtonConfirm)))),
                Place(normal, MarbleChallengePopup.PopupType.UsageRewardNormal, "MarbleReward", Kit.Window("출석 완료!", 600,
                    Kit.Text("{0}일차 보상을 받았어요!", TextLook.Heading, 30).OneLine().Named("RewardTitle").Bind(out normal.title),
                    Kit.Group(Kit.Rays(280), Kit.Picture().Sized(180).Set<Image>(image => image.Fit = ImageFit.Contain).With(normal.imageDownload = new ImageDownload()))
                        .Sized(460, 220),
                    Kit.Buttons(Kit.Button("확인", normal.OnButtonConfirm)))),
                Place(prize, MarbleChallengePopup.PopupType.UsageRewardNotNormal, "MarblePrizeEntry", Kit.Window("응모 완료!", 620,
                    Kit.Icon("coupon", 120),
                    Kit.Text("경품 추첨에 응모되었어요.", TextLook.Heading, 30).OneLine(),
                    Kit.Row(Kit.Text("당첨자 발표", size: 24), Kit.Text("", TextLook.Heading, 26).OneLine().Named("PrizeEntryDate").Bind(out prize.rewardDate)).Gap(10),
                    Kit.Buttons(Kit.Button("확인", prize.OnButtonConfirm)))),
                Place(shortage, MarbleChallengePopup.PopupType.Shortage, "MarbleShortage", Kit.Window("알림", 600,
                    Kit.Picture("mascots/dori_sad").Sized(130),
                    Kit.Text("구슬이 부족해요.\n구슬을 모아서 다시 출석해 주세요.", size: 26),
                    Kit.Buttons(Kit.Button("확인", shortage.OnButtonConfirm)))),
                Place(confirm, MarbleChallengePopup.PopupType.UsageConfirm, "MarbleConfirm", Kit.Window("출석하기", 600,
                    Kit.Text("구슬 {0}개를 내고 출석할까요?", TextLook.Heading, 30).OneLine().Named("ConfirmTitle").Bind(out confirm.title),
                    Kit.Text("하루에 한 번만 출석할 수 있어요.", size: 24),
                    Kit.Buttons(Kit.Button("취소", confirm.OnButtonCancle, ButtonTone.Tan), Kit.Button("출석", confirm.OnButtonOK)))),
                Place(common, MarbleChallengePopup.PopupType.Common, "MarbleError", Kit.Window(null, 600,
                    Kit.Text("", TextLook.Heading, 32).OneLine().Named("ErrorTitle").Bind(out common.title),
                    Kit.Text("", size: 26).Named("ErrorText").Bind(out common.description),
                    Kit.Buttons(Kit.Button("확인", common.OnButtonConfirm)))))
            .Named("MarblePopups");
    }

    [Template("todayevent/marblechallenge/bg")]
    static Node Background()
    {
        var seasons = new MarbleChallengeBG();
        // The node name is what follows the last underscore: backgrounds/lobby_spring gives
        // spring. The list keeps the order spring, summer, autumn, winter, which matters to
        // anything that picks by index.
        seasons.seasonList.AddRange(
            new[] { "backgrounds/lobby_spring", "backgrounds/lobby_summer", "backgrounds/lobby_autumn", "backgrounds/lobby_winter" }
                .Select(key => Kit.Backdrop(key).Named(key[(key.LastIndexOf('_') + 1)..]).Hidden()));
        // Spreads the stored list, not the query, so the nodes in seasonList are the very ones in
        // the tree.
        return Kit.Layer([.. seasons.seasonList, Kit.Box(Color.Hex(0x1B1446).WithAlpha(0.55f)).Stretch()]).With(seasons);
    }
}
