/*
 * Builds the node tree of the daily-mission tab and wires its components together. Build creates
 * the list and popup components, then calls Item for each card, and Item registers the card's
 * components with the list and hands them their labels, state nodes and animators. The other half
 * of the class and the list components work through these fields, so a node left unbound here is a
 * null or missing entry there. States are switched by playing clips, which show one group of nodes
 * and hide the others.
 */
namespace Zedaz.Client.Events;

public sealed partial class DailyMissionUI
{
    const int ItemCount = 5;
    const float ItemWidth = 164, ItemGap = 22;
    /// <summary>
    /// One picture per card position. Item uses the index in this array as the index into IconSets,
    /// so that collection must already have an entry for each name.
    /// </summary>
    static readonly string[] PresentIcons = ["gift", "gift_blue", "chest", "chest_gold", "trophy"];

    [Template("todayevent/dailymission/contents"), TodayEventTab(EventKey, "icons/mission", "icons/target")]
    static Node Build(DailyMissionUI view)
    {
        var list = view._listUI = new DailyMissionListUI();
        var popups = view._popupList = new DailyMissionContentPopupList();
        var title = Kit.Text("", TextLook.Outlined with { Edge = Theme.Lacquer }, 46).OneLine().Named("MissionTitle").Bind(out view._txtTitle);
        // ToList runs Item here, once per index, so _missionItemUIs is filled in order from 0 to
        // 4. Left lazy, the cards would be built only when the row below enumerates them.
        var items = Enumerable.Range(0, ItemCount).Select(index => Item(index, list)).ToList();
        // Five cards and four gaps: 5 * 164 + 4 * 22 = 908.
        var rowWidth = ItemCount * ItemWidth + (ItemCount - 1) * ItemGap;
        // The fill starts empty and is handed to the list as _imgProgress, through which its
        // amount can be changed later.
        var fill = Kit.Picture("kit/track_fill").Stretch().Set<Image>(image =>
        {
            (image.FillDirection, image.FillAmount) = (FillDirection.LeftToRight, 0);
            list._imgProgress = image;
        });
        // One card narrower than the row, 908 - 164 = 744, so the track runs from the middle of
        // the first card to the middle of the last.
        var bar = new Node("MissionProgress").Sized(rowWidth - ItemWidth, 18).On("track").With(fill);
        var allDone = Kit.Row(Kit.Icon("trophy", 48), Kit.Text("오늘의 미션을 모두 완료했어요!", TextLook.Money, 30).OneLine())
            .Gap(10).Named("AllClaimed").Hidden();
        list._allAchievedEffect = allDone;
        var header = Kit.Column(
                Kit.Text("일일 미션", TextLook.Light, 26).OneLine(),
                title,
                Kit.Text("", TextLook.Outlined, 30).OneLine().Named("NowPosition").Bind(out view._txtNowPosition))
            .Gap(4).Dock(Align.Top, 0, -20);
        var timer = Kit.Plate(Kit.Icon("clock", 34), Kit.Text("", TextLook.Outlined, 24).OneLine().Named("Timer").Bind(out view._txtTimer))
            .Dock(Align.TopRight, -28, -28);
        view._animator = new Animator(new Clip("SceneAni", 0.35f).Fade(header, (0, 0), (0.35f, 1)).MoveY(header, (0, 16), (0.35f, 0, Ease.OutQuad)));
        // Card positions step by 164 + 22 = 186 from half a card width: 82, 268, 454, 640 and 826.
        // The first and last are 744 apart, the length of the bar.
        var row = Kit.Group([bar.Dock(Align.Top, 0, -78), .. items.Select((item, index) => item.Pin(Align.Left, index * (ItemWidth + ItemGap) + ItemWidth / 2, 0))])
            .Sized(rowWidth, 330).Named("MissionList").With(list);
        return Kit.Layer(header, timer, row.Dock(Align.Center, 0, -60), allDone.Dock(Align.Bottom, 0, 26))
            .With(view._animator).With(popups);
    }

    static Node Item(int index, DailyMissionListUI list)
    {
        var item = new DailyMissionListItemUI();
        var count = item._countUI = new DailyMissionListItemCountUI();
        var icon = item._iconUI = new DailyMissionListItemIconUI();
        list._missionItemUIs.Add(item);

        // The locked, open and done rows have a label each, and all three go into _txtCounts, so
        // the number can be written whichever row is showing.
        Node CountText(TextLook look) => Kit.Text("", look, 28).OneLine().Set<Label>(label => count._txtCounts.Add(label));
        var countLocked = Kit.Row(Kit.Icon("lock", 28), CountText(TextLook.LightNote)).Gap(4).Named("CountLocked");
        var countOpen = Kit.Row(CountText(TextLook.Money)).Named("CountOpen").Hidden();
        var countDone = Kit.Row(Kit.Icon("check", 28), CountText(TextLook.Light)).Gap(4).Named("CountDone").Hidden();
        (count._notAchievedObj, count._achievedObj, count._rewardClaimedObj) = (countLocked, countOpen, countDone);
        var badge = Kit.Group(Kit.Box(Theme.Night.WithAlpha(0.85f), 22).Stretch(), countLocked.Dock(Align.Center), countOpen.Dock(Align.Center), countDone.Dock(Align.Center))
            .Sized(124, 46).Named("Count");
        // Each clip sets the visibility of all three rows, so it gives the right picture whichever
        // clip ran before. The still clips also put the scale back to 1, since the pulse may be
        // cut off midway. The pulse goes from 1 to 1.08 and back to 1, so the loop has no jump.
        count._animator = new Animator(
            new Clip("NumberAni_01_Rock", 0.01f).Show(countLocked).Hide(countOpen).Hide(countDone).Scale(badge, (0, 1)),
            new Clip("NumberAni_02_UnRock", 1.2f).Looping().Hide(countLocked).Show(countOpen).Hide(countDone)
                .Scale(badge, (0, 1), (0.6f, 1.08f, Ease.InOutSine), (1.2f, 1, Ease.InOutSine)),
            new Clip("NumberAni_03_Get", 0.01f).Hide(countLocked).Hide(countOpen).Show(countDone).Scale(badge, (0, 1)));

        // Adds each picture to its own icon set. ToArray makes this happen once, here; the node
        // names count from 1 while the sets count from 0.
        var sets = PresentIcons.Select((name, set) =>
        {
            var picture = Kit.Icon(name, 100).Named($"Present{set + 1}");
            icon.IconSets[set].Add(picture);
            return picture;
        }).ToArray();
        var present = Kit.Group(sets).Sized(110);
        Node Label(TextLook look) => Kit.Text("", look, 22).OneLine().Wide(ItemWidth - 16).Set<Label>(label => icon._txtLabels.Add(label));
        var locked = Kit.Column(Label(TextLook.Body), Kit.Text("진행 중", TextLook.Note, 20).OneLine()).Gap(6).Named("NotAchieved");
        var achieved = Kit.Column(Label(TextLook.Body),
                Kit.SmallButton("받기", icon.OnClaimReward, ButtonTone.Red).Named($"MissionClaim{index}"))
            .Gap(4).Named("Achieved").Hidden();
        var claimed = Kit.Column(Label(TextLook.Note), Kit.Row(Kit.Icon("success", 30), Kit.Text("완료", TextLook.Heading, 24).OneLine()).Gap(4))
            .Gap(4).Named("RewardClaimed").Hidden();
        (icon._notAchievedObj, icon._achievedObj, icon._rewardClaimedObj) = (locked, achieved, claimed);
        var glow = Kit.Glow(170).Named("PresentGlow");
        // As with the badge, each clip sets every state node, the glow and the present's opacity.
        // In the looping clip the present shakes for 0.4 s and then rests until 1.4 s, one shake
        // per round.
        icon._animator = new Animator(
            new Clip("Content_present_01_Rock", 0.01f).Fade(present, (0, 0.55f)).Hide(glow).Show(locked).Hide(achieved).Hide(claimed),
            new Clip("Content_present_02_UnRock", 1.4f).Looping().Fade(present, (0, 1)).Show(glow).Hide(locked).Show(achieved).Hide(claimed)
                .Turn(present, (0, 0), (0.1f, -6), (0.2f, 6), (0.3f, -6), (0.4f, 0), (1.4f, 0)),
            new Clip("Content_present_03_Get", 0.01f).Fade(present, (0, 0.8f)).Hide(glow).Hide(locked).Hide(achieved).Show(claimed));

        var card = Kit.Column(badge, Kit.Group(glow, present).Sized(120), Kit.Group(locked, achieved, claimed).Sized(ItemWidth, 96))
            .Gap(8).Dock(Align.Center);
        var node = Kit.Group(card).Sized(ItemWidth, 320).On("card").Named($"MissionItem{index}");
        // Named by the constant in DailyMissionListItemUI, so code that plays the clip by that
        // constant finds it. The card is fully opaque at 0.15 s, before the growth ends at 0.35 s.
        item._startAnimation = new Animator(new Clip(DailyMissionListItemUI.StartClip, 0.35f)
            .Scale(node, (0, 0.4f), (0.35f, 1, Ease.OutBack)).Fade(node, (0, 0), (0.15f, 1)));
        return node.With(item).With(count).With(icon).With(item._startAnimation).With(count._animator).With(icon._animator);
    }

    [Template("todayevent/dailymission/bg")]
    static Node Background() => Kit.Layer(Kit.Backdrop("events/bg_dailymission"), Kit.Sparkles(2));
}
