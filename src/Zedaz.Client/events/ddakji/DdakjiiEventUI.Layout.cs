/*
 * Builds the node tree of the ddakji screen in code: the title, the top bar, six cards, the info
 * panel and the popup layer, with the background as a separate template. Build creates the part
 * objects first, and the Bind calls then store the finished nodes in their fields, so those parts
 * can be used only after the tree exists. CardOf and MyInfoPanel also give their part an animator,
 * whose triggers switch the visible state by name. The view's itemList is filled along the way,
 * one item for each card.
 */
using static Zedaz.Client.Events.DdakjiEvent.DdakjiEventContext;

namespace Zedaz.Client.Events.DdakjiEvent;

public sealed partial class DdakjiiEventUI
{
    /// <summary>
    /// The row of six cards takes 6 * 150 + 5 * 12 = 960 across, so a wider card or a further one
    /// needs room checked against the screen.
    /// </summary>
    const float CardWidth = 150, CardHeight = 318, TileSize = 118;

    [Template("todayevent/ddakji/contents"), TodayEventTab(EventKey, "icons/ddakji", "icons/ddakji")]
    static Node Build(DdakjiiEventUI view)
    {
        // The parts must exist before the tree below, which binds nodes into their fields and
        // takes their click handlers.
        var top = view.topUI = new DdakjiEventTopUI();
        var info = view.myInfo = new DdakjiEventMyInfo();
        var popups = view.popupManager = new DdakjiEventPopupManager();
        // Numbers the normal cards, which share one type: DdakjiNormal1 to DdakjiNormal3. The
        // other types have one card each and are named by type alone, such as DdakjiMystery.
        var normal = 0;
        // Adds the item to the view's list as a side effect. C# evaluates arguments from left to
        // right, so the list has the order of the calls below: three normal, then mystery, pro and
        // master. Moving a card on screen therefore moves it in the list too.
        Node Card(DdakjiEventType type)
        {
            var item = new DdakjiEventItem { eventType = type };
            view.itemList.Add(item);
            return CardOf(item, type == DdakjiEventType.Normal ? $"DdakjiNormal{++normal}" : $"Ddakji{type}");
        }

        return Kit.Layer(
                Kit.Row(
                        Kit.Icon("ddakji", 54),
                        Kit.Text("딱지 뒤집기", TextLook.Outlined with { Edge = Theme.Lacquer }, 44).OneLine(),
                        Kit.Text("판을 채우고 딱지를 뒤집어 보상을 받으세요!", TextLook.Light, 22).OneLine())
                    .Gap(12).Dock(Align.TopLeft, 24, -16),
                Kit.Row(
                        AssetInfoGroupUI.Build().Bind(out top._assetInfoGroupUI),
                        Kit.IconButton("star", top.OnClickStarLimit, 52).Named("DdakjiStarLimit"),
                        Kit.IconButton("question", view.OnClickInformationPopup, 52).Named("DdakjiHelp"),
                        Kit.IconButton("info", view.OnClickPercentInfoPopup, 52).Named("DdakjiPercent"))
                    // Tight enough that the PC edition's fourth asset, its cash, still clears the hub's side menu.
                    .Gap(2).Dock(Align.TopRight, -8, -84),
                Kit.Row(
                        Card(DdakjiEventType.Normal), Card(DdakjiEventType.Normal), Card(DdakjiEventType.Normal),
                        Card(DdakjiEventType.Mystery), Card(DdakjiEventType.Pro), Card(DdakjiEventType.Master))
                    .Gap(12).Dock(Align.Center, 0, 6),
                MyInfoPanel(info).Dock(Align.Bottom, 0, 14),
                PopupLayer(popups))
            .With(top).With(info);
    }

    /// <summary>
    /// Builds one card and wires it to its item. The type must already be set on the item, since
    /// the title and the picture are taken from it.
    /// </summary>
    static Node CardOf(DdakjiEventItem item, string name)
    {
        var type = item.eventType;
        // Made before the tree because the Do calls below add the picture, the amount label and
        // the row to its lists; Show and Clear act on just those nodes.
        var button = new DdakjiCurrencyButton();
        item.currentButton = button;
        // Set by the Bind calls while the card expression runs. Look and the animator use them, so
        // both must stay after that expression.
        Node tile = null!, stamp = null!;
        Image face = null!;
        // The picture name is built from the lowercased type, such as events/ddakji_mystery, so
        // each type used needs a picture of that name. The same picture serves as face,
        // defaultImage and tile, while rawImage is a separate one that the clips do not move. The
        // selection frame, rays, dot, price row and stamp start hidden until something shows them.
        var card = Kit.Group(
                Kit.Picture("events/ddakji_select").Stretch((-10, -10, -10, -10)).Hidden().Bind(out item.selectObject),
                Kit.Column(
                        Kit.Text(DdakjiUtil.GetDdakjiName(type), TextLook.Heading, 24).OneLine(),
                        Kit.Group(
                                Kit.Rays(TileSize * 1.7f, Theme.Gold).Hidden().Bind(out item.rewradLoopAnimation),
                                Kit.Picture($"events/ddakji_{type.ToString().ToLowerInvariant()}").Sized(TileSize).Bind(out face)
                                    .Bind(out item.defaultImage).Bind(out tile),
                                Kit.Picture().Sized(TileSize).Hidden().Bind(out item.rawImage),
                                Kit.Text("한 번 더!", TextLook.Money, 26).OneLine().Hidden().Bind(out item.againAnimation).At(0, 52),
                                Kit.Picture("events/ddakji_done").Sized(96).Hidden().Named("Done").Bind(out stamp))
                            .Sized(TileSize + 8),
                        Kit.Text("{0}판 플레이", TextLook.Body, 20).OneLine().Bind(out item.playPanText),
                        Kit.Row(Kit.Picture("events/ddakji_dot").Sized(12).Hidden().Bind(out item.dotObject)).Gap(6).Tall(14).Bind(out item.rootDot),
                        Kit.Row(
                                Kit.Icon("dia", 26).Hidden().Do(icon => button.Images.Add(icon.Get<Image>()!)),
                                Kit.Text("", TextLook.Body with { Color = Theme.Ink }, 20).OneLine().Do(text => button.needCurrencyTextList.Add(text.Get<Label>()!)))
                            .Gap(4).Tall(28).Hidden().Do(root => button.roots.Add(root)),
                        Kit.SmallButton("뒤집기", item.OnClickReward, ButtonTone.Red).Wide(126).Named(name + "Flip"))
                    .Gap(4).Dock(Align.Center))
            .Named(name).Sized(CardWidth, CardHeight).On("card")
            .With(item).With(button)
            .With(Clickable(item.OnClickItem));
        // Sets grey, alpha and stamp together, so Lock, Reward and Complete look right whichever
        // of them ran before.
        void Look(bool grey, float alpha, bool done)
        {
            (face.IsGrey, face.Alpha) = (grey, alpha);
            stamp.SetActive(done);
        }

        item.dotActiveColor = Theme.Lacquer;
        item.AgainClipLength = 0.9f;
        // Each trigger has the name of its clip. Reward loops, and its scale goes 1, 1.07, 1, so
        // it repeats without a jump. ResultPopup turns through a full 360 and ends at scale 1,
        // leaving the tile upright; it only clears the grey and keeps the alpha and stamp of the
        // state before. Its OnEnd is what calls OnRewardAnimationFinish, so the clip must not
        // loop.
        item.animator = new Animator(
                new Clip("Lock").Track(_ => Look(true, 0.9f, false), (0, 0)),
                new Clip("Reward").Track(_ => Look(false, 1, false), (0, 0))
                    .Scale(tile, (0, 1), (0.45f, 1.07f, Ease.OutQuad), (0.9f, 1, Ease.InQuad)).Looping(),
                new Clip("Complete").Track(_ => Look(false, 0.55f, true), (0, 0)),
                // The flip turns the tile over once, and the card asks for the new state when it lands.
                new Clip("ResultPopup").Track(_ => face.IsGrey = false, (0, 0)).Flip(tile, (0, 0), (0.5f, 360, Ease.OutQuad))
                    .Scale(tile, (0, 1), (0.25f, 1.2f), (0.5f, 1)).OnEnd(item.OnRewardAnimationFinish))
            .On("Lock", "Lock").On("Reward", "Reward").On("Complete", "Complete").On("ResultPopup", "ResultPopup");
        card.Add(item.animator);
        return card;
    }

    /// <summary>
    /// Makes the whole card tappable through its own area; the flip button inside has a separate
    /// handler, OnClickReward.
    /// </summary>
    static Component Clickable(Action onClick)
    {
        var area = new PointerArea();
        area.Tapped += _ => onClick();
        return area;
    }

    /// <summary>
    /// Two rows share the middle of the panel: the day's totals, shown at first, and the details of
    /// the selected card.
    /// </summary>
    static Node MyInfoPanel(DdakjiEventMyInfo info)
    {
        Node totals = null!, selected = null!;
        var panel = Kit.Group(
                Kit.Column(
                        Kit.Text("오늘의 판수", TextLook.Heading, 26).OneLine().Bind(out info.defaultTitle),
                        Kit.Text("미스터리 딱지", TextLook.Heading with { Color = Theme.Sky }, 26).OneLine().Hidden().Bind(out info.mysteryTitle))
                    .Dock(Align.Left, 28),
                Kit.Row(
                        Count("전체 채널", out info.todayTotalPlayCount),
                        Count("프로 채널", out info.proChannelPlayCount),
                        Count("마스터 채널", out info.masterChannelPlayCount))
                    .Gap(40).Named("Totals").Bind(out totals).Dock(Align.Center, 60),
                Kit.Row(
                        Kit.Text("", TextLook.Body, 22).Wide(300).Bind(out info.textConditionInfo),
                        Kit.Text("", TextLook.Body, 22).OneLine().Bind(out info.textRewardTryCount),
                        Kit.Plate(Kit.Icon("gift", 34), Kit.Text("", TextLook.Money, 24).OneLine().Named("DdakjiReward").Bind(out info.textCompleteReward)),
                        Kit.Picture("events/ddakji_done").Sized(64).Hidden().Bind(out info.completeObject))
                    .Gap(24).Named("Selected").Hidden().Bind(out selected).Dock(Align.Center, 90))
            .Named("DdakjiMyInfo").Sized(948, 112).On("panel");
        // Each clip sets both rows, so either trigger gives the right view from any state. The two
        // titles and the done stamp are not part of the clips and must be switched separately.
        info.animator = new Animator(
                new Clip("DefaultTotalPan").Show(totals).Hide(selected),
                new Clip("SelectReward").Show(selected).Hide(totals))
            .On("DefaultTotalPan", "DefaultTotalPan").On("SelectReward", "SelectReward");
        return panel.With(info.animator);
    }

    /// <summary>
    /// Only the number label goes out to the caller; the caption and the unit after the number stay
    /// fixed.
    /// </summary>
    static Node Count(string caption, out Label value) => Kit.Column(
        Kit.Text(caption, TextLook.Note, 20).OneLine(),
        Kit.Row(Kit.Text("0", TextLook.Heading, 34).OneLine().Bind(out value), Kit.Text("판", TextLook.Body, 22).OneLine()).Gap(2));

    /// <summary>
    /// Takes no view and binds nothing, so it holds no state of the screen.
    /// </summary>
    [Template("todayevent/ddakji/bg")]
    static Node Background() => Kit.Layer(Kit.Backdrop("events/bg_ddakji"), Kit.Sparkles(2));
}
