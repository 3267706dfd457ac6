/*
 * Opens the gold car's popups and builds what they show. GoldCarContentPopupList asks the shared
 * controller for a popup by its address, and the Template method with the same address builds the
 * nodes and binds the popup's fields. The content is then read from
 * GameData.todayEventInfo.GoldCar by index, so the answers must have been parsed before. The short
 * notices share one script popup, which closes through an animation; the entry list fills a table
 * whose rows fetch their own entry.
 */
using System.Globalization;

namespace Zedaz.Client.Events;

/// <summary>Opens the gold car's popups over the hub: the notices of one script popup, a goods item's detail, the rules and the entries.</summary>
public sealed class GoldCarContentPopupList : Component
{
    /// <summary>
    /// These addresses serve both OpenPopup and the Template attributes of the builders, so a
    /// change here reaches both sides.
    /// </summary>
    public const string scriptPopup = "todayevent/goldcar/popup/script";
    public const string goodsNormalDetailPopup = "todayevent/goldcar/popup/detail_normal";
    public const string goodsHighDetailPopup = "todayevent/goldcar/popup/detail_high";
    public const string noticePopup = "todayevent/goldcar/popup/notice";
    public const string entryListPopup = "todayevent/goldcar/popup/entries";

    public TodayEventContentPopupController? PopupController { get; private set; }

    protected override void OnStart() => PopupController = TodayEventContentPopupController.Instance;

    /// <summary>
    /// Falls back to the instance when a popup is asked for before OnStart has stored the
    /// controller.
    /// </summary>
    TodayEventContentPopupController Controller => PopupController ?? TodayEventContentPopupController.Instance;

    /// <summary>
    /// Gives null when the controller opens nothing, which is why the callers go on with "?.". The
    /// cast brings the chained result back to the gold car's own type.
    /// </summary>
    GoldCarScriptPopup? Script(string title, string body) =>
        (GoldCarScriptPopup?)Controller.OpenPopup<GoldCarScriptPopup>(scriptPopup)?.SetTitle(title).SetBody(body);

    public void OpenEndPopup() => Script("알림", "이벤트 기간 종료 되었습니다.\n새로운 이벤트를 기대해주세요.")
        ?.SetSecondButton("확인", () => MavuSceneManager.Instance.MoveTo(Move.TodayEvent, forced: true), true);

    /// <summary>
    /// No button is set here; the popup is returned so that the caller can add its own.
    /// </summary>
    public GoldCarScriptPopup? OpenEntryEndPopup() => Script("알림", "응모 기간 종료되었습니다.\n다음 경품에 도전해 주세요.");

    public void OpenStarLackPopup() => Script("알림", "스타가 부족합니다.\n스타를 모아서 다시 도전하세요.")?.SetSecondButton("확인", null, true);

    public void OpenEntryOverPopup() =>
        Script("알림", "응모 가능한 횟수를 모두 사용하셨습니다.\n다른 경품에 도전하세요.")?.SetSecondButton("확인", null, true);

    /// <summary>
    /// Returned without buttons, so the caller attaches the entry itself. The star amount comes as
    /// ready text: "3" gives "스타 3개가 차감됩니다."
    /// </summary>
    public GoldCarScriptPopup? OpenEntryConfirmPopup(string goodsName, string spendStar) =>
        Script("응모하기", string.Concat("<size=36><color=#fee900>", goodsName, "</color></size>\n응모하시겠습니까?\n스타 ", spendStar, "개가 차감됩니다."));

    /// <summary>
    /// The server's code goes on a line of its own under the fixed GCS003.
    /// </summary>
    public void OpenEntryFailPopup(string errorCode) =>
        Script("알림", "응모가 완료되지 않았습니다.\n잠시 후 다시 시도해 주세요.\nGCS003\n" + errorCode)?.SetSecondButton("확인", null, true);

    /// <summary>
    /// The second button leads to the ddakji event, where the stars for an entry are earned.
    /// </summary>
    public void OpenEntryNoPopup() => Script("나의 응모 현황", "경품응모 내역이 없습니다.\n스타를 모아 경품당첨에 도전하세요.")
        ?.SetFirstButton("닫기", null, true).SetSecondButton("절대딱지로 이동하기", () => MavuSceneManager.Instance.MoveTo(Move.TodayEventDdakji), true);

    public void OpenGoodsDetailPopup(int goodsIndex)
    {
        // No goods list, a negative index or one past the end opens nothing, so the popup never
        // appears empty for a bad index.
        if (GameData.todayEventInfo.GoldCar.GoldCarGoodsInfo is not { } goods || goodsIndex < 0 || goodsIndex >= goods.Count)
            return;
        // Only HIGH gets the larger layout. Any other value, even a number outside the enum, gets
        // the normal one.
        var key = goods[goodsIndex].goodsType == eGC_GOODS_TYPE.HIGH ? goodsHighDetailPopup : goodsNormalDetailPopup;
        Controller.OpenPopup<GoldCarGoodsDetailPopup>(key)?.SetGoodsDetailUI(goodsIndex);
    }

    public void OpenNoticePopup() => Controller.OpenPopup<GoldCarNoticePopup>(noticePopup);

    public void OpenEntryListPopup() => Controller.OpenPopup<GoldCarEntryListPopup>(entryListPopup);
}

/// <summary>A script popup of the gold car, which shrinks away before it goes.</summary>
public sealed class GoldCarScriptPopup : TodayEventContentScriptPopup
{
    public Animator? animator;

    /// <summary>
    /// With an animator this only starts the closing clip; the clip's end calls PopupClose, which
    /// does the real closing. PopupClose must use base.Close, since calling Close again would just
    /// send the trigger once more.
    /// </summary>
    public override void Close()
    {
        if (animator is null)
            base.Close();
        else
            animator.SetTrigger("PopupClose");
    }

    /// <summary>The closing clip ends here.</summary>
    public void PopupClose() => base.Close();

    [Template(GoldCarContentPopupList.scriptPopup)]
    static Node Build(GoldCarScriptPopup popup)
    {
        // The window is made first because the closing clip scales and fades this very node.
        var window = Window(popup);
        // In 0.18 seconds the window shrinks from full size to 0.85 and fades out. Idle is the
        // default clip, so the closing one waits for its trigger.
        popup.animator = new Animator(new Clip("Idle", 0.1f), new Clip("PopupClose", 0.18f)
            .Scale(window, (0, 1), (0.18f, 0.85f, Ease.InQuad)).Fade(window, (0, 1), (0.18f, 0)).OnEnd(popup.PopupClose))
        { DefaultClip = "Idle" };
        return TodayEventPopupKit.Frame(window).With(popup.animator);
    }
}

/// <summary>A goods item large: its label, name, picture and the detail picture.</summary>
public sealed class GoldCarGoodsDetailPopup : TodayEventContentPopupBase
{
    public Image goodsLabel = null!;
    public Label goodsName = null!;
    public ImageDownload goodsImage = null!, detailImage = null!;

    /// <summary>
    /// Fills a popup that is already built. The index is checked here as well, and a bad one leaves
    /// the built content untouched.
    /// </summary>
    public void SetGoodsDetailUI(int goodsIndex)
    {
        if (GameData.todayEventInfo.GoldCar.GoldCarGoodsInfo is not { } goods || goodsIndex < 0 || goodsIndex >= goods.Count)
            return;
        var info = goods[goodsIndex];
        goodsLabel.Show(GoldCarUIData.LabelOf(info.goodsType, info.labelType));
        // The size is taken from the sprite, so this must follow Show.
        goodsLabel.SetNativeSize();
        goodsName.Text = info.goodsName;
        goodsImage.Load(info.imgUrl);
        detailImage.Load(info.detailUrl);
    }

    public void CloseButton()
    {
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON);
        Close();
    }

    [Template(GoldCarContentPopupList.goodsHighDetailPopup)]
    static Node BuildHigh(GoldCarGoodsDetailPopup popup) => Build(popup, 820, 300);

    [Template(GoldCarContentPopupList.goodsNormalDetailPopup)]
    static Node BuildNormal(GoldCarGoodsDetailPopup popup) => Build(popup, 700, 220);

    /// <summary>
    /// Both layouts come from here and differ in two numbers. For a picture of 300 the rays are
    /// 360, wider than the group of 300 that holds them, and the detail picture is 270.
    /// </summary>
    static Node Build(GoldCarGoodsDetailPopup popup, float width, float picture) => TodayEventPopupKit.Frame(
        TodayEventPopupKit.Window("경품 상세", width,
            Kit.Row(Kit.Picture().Bind(out popup.goodsLabel), Kit.Text("", TextLook.Heading, 32).OneLine().Literal().Bind(out popup.goodsName)).Gap(12),
            Kit.Row(
                    Kit.Group(Kit.Rays(picture * 1.2f), Kit.Picture().Sized(picture).Set<Image>(image => image.Fit = ImageFit.Contain)
                        .With(popup.goodsImage = new ImageDownload())).Sized(picture),
                    Kit.Panel(Kit.Picture().Sized(picture * 0.9f).Set<Image>(image => image.Fit = ImageFit.Contain).With(popup.detailImage = new ImageDownload())))
                .Gap(24),
            Kit.Buttons(Kit.Button("확인", popup.CloseButton))));
}

/// <summary>The rules of the gold car.</summary>
public sealed class GoldCarNoticePopup : TodayEventContentPopupBase
{
    public void CloseButton()
    {
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON);
        Close();
    }

    [Template(GoldCarContentPopupList.noticePopup)]
    static Node Build(GoldCarNoticePopup popup) => TodayEventPopupKit.Frame(
        TodayEventPopupKit.Window("골드카 안내", 780,
            Kit.Bullets(640,
                "스타를 내고 원하는 경품에 응모할 수 있어요.",
                "경품마다 응모 기간과 한 사람이 응모할 수 있는 횟수가 정해져 있어요.",
                "당첨자는 응모 기간이 끝난 뒤 당첨자 발표에서 확인하세요.",
                "스타는 절대딱지 이벤트에서 모을 수 있어요."),
            Kit.Buttons(Kit.Button("확인", popup.CloseButton))));
}

/// <summary>The player's entries of the season, newest first. It opens without the popup sound.</summary>
public sealed class GoldCarEntryListPopup : TodayEventContentPopupBase
{
    public GoldCarEntryList entryList = null!;

    /// <summary>
    /// The table is filled at start, when Build has already bound entryList.
    /// </summary>
    protected override void OnStart() => entryList.InitTableView();

    public void CloseButton()
    {
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON);
        Close();
    }

    /// <summary>
    /// The header widths 200, 280, 120 and 100 add up to the 700 of the list and its rows; change
    /// them together with GoldCarEntryListItem.Build or the columns no longer line up.
    /// </summary>
    [Template(GoldCarContentPopupList.entryListPopup)]
    static Node Build(GoldCarEntryListPopup popup) => TodayEventPopupKit.Frame(
        TodayEventPopupKit.Window("나의 응모 현황", 820,
            Kit.Row(Header("응모 일시", 200), Header("경품", 280), Header("사용 스타", 120), Header("응모", 100)).Named("Header"),
            Kit.DarkPanel(new GoldCarEntryList().BuildView(700, 250, GoldCarEntryListItem.Build).Bind(out popup.entryList)),
            Kit.Buttons(Kit.Button("확인", popup.CloseButton))));

    static Node Header(string text, float width) => Kit.Text(text, TextLook.Heading, 24).OneLine().Wide(width);
}

/// <summary>
/// Shows the entries in the order of GoldCarEntryInfo; nothing is sorted here.
/// </summary>
public sealed class GoldCarEntryList : ZKWTableView<GoldCarEntryListItem>
{
    public void InitTableView()
    {
        TableViewInit(0, eZKW_TABLEVIEW_TYPE.V);
        // The table is set up with no rows and then given its real count, which is 0 while the
        // entries are null.
        UpdateCount(GameData.todayEventInfo.GoldCar.GoldCarEntryInfo?.Count ?? 0, false);
    }

    public override void UpdateCell(int index, GoldCarEntryListItem cell) => cell.SetInfo(index);

    /// <summary>
    /// UpdateCell already fills the whole row, so a partial update has nothing to do.
    /// </summary>
    public override void UpdateCellPart(int index, GoldCarEntryListItem cell) { }
}

public sealed class GoldCarEntryListItem : ZKWTableViewItem
{
    public Label entryDate = null!, entryTime = null!, goodsName = null!, spendStar = null!, entryCnt = null!;

    public void SetInfo(int entryIndex)
    {
        if (GameData.todayEventInfo.GoldCar.GoldCarEntryInfo is not { } entries || entryIndex < 0 || entryIndex >= entries.Count)
            return;
        var entry = entries[entryIndex];
        // The text must be exactly fourteen digits, from year down to second. If it is not, the
        // method returns before any label of the row is changed.
        if (!DateTime.TryParseExact(entry.entryDate, "yyyyMMddHHmmss", CultureInfo.InvariantCulture, DateTimeStyles.None, out var at))
            return;
        // The invariant culture keeps the year in the Gregorian calendar, whatever calendar the
        // device's language uses.
        entryDate.Text = string.Format(CultureInfo.InvariantCulture, "{0}.{1}.{2}", at.ToString("yy", CultureInfo.InvariantCulture),
            at.ToString("MM", CultureInfo.InvariantCulture), at.ToString("dd", CultureInfo.InvariantCulture));
        entryTime.Text = $"{at.ToString("HH", CultureInfo.InvariantCulture)}:{at.ToString("mm", CultureInfo.InvariantCulture)}";
        goodsName.Text = entry.goodsName;
        spendStar.Text = $"{entry.spendStar}";
        entryCnt.Text = $"{entry.applyCnt}회";
    }

    /// <summary>
    /// Makes one row with its own item. The labels are bound to the item before it is attached, so
    /// SetInfo can write to them.
    /// </summary>
    public static Node Build()
    {
        var item = new GoldCarEntryListItem();
        return Kit.Row(
                Kit.Row(Kit.Text("", TextLook.Light, 22).OneLine().Bind(out item.entryDate), Kit.Text("", TextLook.LightNote, 22).OneLine().Bind(out item.entryTime))
                    .Gap(8).Wide(200),
                Kit.Text("", TextLook.Light, 22).Literal().Wide(280).Bind(out item.goodsName),
                Kit.Row(Kit.Icon("star", 26), Kit.Text("", TextLook.Money, 22).OneLine().Bind(out item.spendStar)).Gap(4).Wide(120),
                Kit.Text("", TextLook.Light, 22).OneLine().Wide(100).Bind(out item.entryCnt))
            .Named("EntryRow").Sized(700, 52).With(item);
    }
}
