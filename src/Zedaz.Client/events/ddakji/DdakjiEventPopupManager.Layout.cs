/*
 * Builds the node trees of the ddakji popups and connects them to the components that run them.
 * PopupLayer creates the popup objects, registers them with the manager and stacks their windows
 * over a hidden dimmer. The window builders bind labels and nodes into the popup's fields, attach
 * an animator and return the window hidden, so a popup can be opened only after its builder has
 * run. The reward window also holds the timing of the flip, whose clip calls back into the popup.
 */
using static Zedaz.Client.Events.DdakjiEvent.DdakjiEventContext;
using static Zedaz.Client.Events.DdakjiEvent.DdakjiEventRewardPopup;

namespace Zedaz.Client.Events.DdakjiEvent;

public sealed partial class DdakjiiEventUI
{
    /// <summary>
    /// {STORE} is filled in by the word rule that InformationWindow registers. The link id and the
    /// phrase inside the colour tag must match linkID and replaceWorld in
    /// DdakjiEventInfomationPopup, which finds them by text to handle clicks and recolour on hover;
    /// the blue here is also the colour it restores.
    /// </summary>
    const string Rules =
        "• 판수를 채우면 딱지를 뒤집어 보상을 받을 수 있어요.\n"
        + "• 일반·미스터리 딱지는 모든 채널의 오늘 판수로, 프로·마스터 딱지는 이번 달 해당 채널의 판수로 열려요.\n"
        + "• 일반 딱지와 미스터리 딱지는 매일 자정에 새로 시작돼요.\n"
        + "• 유료 딱지는 {STORE}에서 충전한 재화로 뒤집을 수 있어요.\n"
        + "• 자세한 내용은 <link=guide><color=#0000FF>딱지 가이드</color></link>에서 확인하세요.";

    static Node PopupLayer(DdakjiEventPopupManager manager)
    {
        // The popupType given to these three objects is the key by which SelectPopup finds them,
        // so no two may share one.
        var system = new DdakjiEventSystemPopup { popupType = DdakjiEventPopupManager.PopupType.System };
        var reward = new DdakjiEventRewardPopup { popupType = DdakjiEventPopupManager.PopupType.Reward };
        var information = new DdakjiEventInfomationPopup { popupType = DdakjiEventPopupManager.PopupType.Information };
        manager.popupList.AddRange([information, reward, system]);
        return Kit.Layer(
                Kit.Dimmer().Hidden().Bind(out manager.dimmed),
                InformationWindow(information),
                RewardWindow(reward),
                SystemWindow(system))
            .Named("DdakjiPopups").With(manager);
    }

    static Node Opening(Node window, DdakjiEventBasePopup popup)
    {
        // Grows the window from 0.8 to slightly over full size at 0.18 seconds and settles at 1 by
        // 0.26. The reward window repeats these keys in its own clip, because that clip must also
        // run the flip.
        popup.tweener = new Animator(new Clip("open").Scale(window, (0, 0.8f), (0.18f, 1.04f, Ease.OutQuad), (0.26f, 1)));
        return window.With(popup.tweener);
    }

    static Node SystemWindow(DdakjiEventSystemPopup popup)
    {
        DdakjiEventSystemButton Typed(DdakjiEventSystemButton.ButtonIndex index, out Node node, ButtonTone tone = ButtonTone.Gold)
        {
            // The button object is made before its node because the node needs its Click handler;
            // root, label and button are filled in once the node exists.
            var button = new DdakjiEventSystemButton { buttonIndex = index };
            node = Kit.Button("", button.Click, tone).Named($"Ddakji{index}").Hidden();
            button.root = node;
            button.buttonText = node.GetInChildren<Label>();
            button.button = node.Get<Button>()!;
            popup.buttonList.Add(button);
            return button;
        }

        Typed(DdakjiEventSystemButton.ButtonIndex.Cancel, out var cancel, ButtonTone.Grey);
        Typed(DdakjiEventSystemButton.ButtonIndex.Confirm, out var confirm);
        Typed(DdakjiEventSystemButton.ButtonIndex.Buy, out var buy, ButtonTone.Red);
        var close = new DdakjiEventSystemButton { buttonIndex = DdakjiEventSystemButton.ButtonIndex.XButton };
        // This button has no label, so its buttonText stays null and Set skips the text for it.
        var x = Kit.CloseButton(close.Click).Named("DdakjiXButton").Hidden().Dock(Align.TopRight, -10, -10);
        (close.root, close.button) = (x, x.Get<Button>()!);
        popup.buttonList.Add(close);

        var window = Kit.Window(null, 660,
                Kit.Text("", TextLook.Heading, 32).OneLine().Named("DdakjiTitle").Bind(out popup.title),
                Kit.Text("", TextLook.Body, 24).Justified(Align.Center).Wide(560).Bind(out popup.description),
                Kit.Plate(Kit.Icon("ticket", 36), Kit.Text("", TextLook.Light, 22).OneLine().Bind(out popup.itemContent))
                    .Hidden().Bind(out popup.itemRoot),
                Kit.Text("<u>결제 및 환불 안내</u>", TextLook.Note, 20).OneLine().Named("DdakjiPayInfo").Hidden().Bind(out popup.payInformation)
                    .With(Clickable(popup.OnClickPayInfomation)),
                Kit.Buttons(cancel, confirm, buy))
            .With(x);
        return Opening(window, popup).Named("DdakjiSystemPopup").Hidden().With(popup);
    }

    static Node RewardWindow(DdakjiEventRewardPopup popup)
    {
        var item = popup.rewardItem = new DdakjiEventRewardPopupItem();
        // Registers a picture under its reward type and hides it, so that the popup can later turn
        // on the one that matches. The bound rawImage stays out of this list because
        // SetMysteryTexture controls it separately.
        Node Reward(DdakjiEventRewardImageType type, Node picture)
        {
            item.rewardTypeList.Add(new() { type = type, rewardObject = picture });
            return picture.Hidden();
        }

        Node tile = null!, rays = null!, sparkle = null!;
        var window = Kit.Window("딱지 오픈!", 600,
                Kit.Group(
                        Kit.Rays(300, Theme.Gold).Hidden().Bind(out rays),
                        Kit.Picture("events/ddakji_back").Sized(150).Bind(out tile),
                        Kit.Group(
                                Reward(DdakjiEventRewardImageType.Default, Kit.Icon("gift", 130)),
                                Reward(DdakjiEventRewardImageType.Money_1, Kit.Icon("coins_1", 130)),
                                Reward(DdakjiEventRewardImageType.Money_2, Kit.Icon("coins_3", 130)),
                                Reward(DdakjiEventRewardImageType.Money_3, Kit.Icon("coins_5", 130)),
                                Reward(DdakjiEventRewardImageType.Mystery, Kit.Picture("events/ddakji_mystery").Sized(130)),
                                Reward(DdakjiEventRewardImageType.Start_1, Kit.Icon("star", 110)),
                                Reward(DdakjiEventRewardImageType.Start_2, Kit.Row(Kit.Icon("star", 90), Kit.Icon("star", 90)).Gap(-20)),
                                Reward(DdakjiEventRewardImageType.Start_3, Kit.Row(Kit.Icon("star", 80), Kit.Icon("star", 96), Kit.Icon("star", 80)).Gap(-24)),
                                Kit.Picture().Sized(130).Hidden().Bind(out popup.rawImage))
                            .Sized(200).Hidden().Named("DdakjiPrize").Bind(out item.root),
                        Kit.Sparkles(6).Hidden().Bind(out sparkle))
                    .Sized(300, 220),
                Kit.Text("", TextLook.Money, 34).OneLine().Named("DdakjiRewardText").Bind(out item.rewardText),
                Kit.Buttons(Kit.Button("확인", popup.OnClickRewardButton).Named("DdakjiRewardOk")));

        // Every event lights the rays as the tile lands and the sparkles once the prize is up.
        foreach (var type in new[] { DdakjiEventType.Normal, DdakjiEventType.Mystery, DdakjiEventType.Pro, DdakjiEventType.Master })
        {
            // One entry per event type means the popup finds a single candidate and needs no step
            // id. The entries share the same rays and sparkle nodes, and their frame numbers must
            // equal those the clip passes to AnimnationEventFrame, or nothing lights up.
            popup.animationInfoList.Add(new()
            {
                eventType = type,
                frameActiveObjectList = [new() { frameCount = 12, frameActiveObject = rays }, new() { frameCount = 24, frameActiveObject = sparkle }],
            });
        }

        // Converts frame numbers to seconds at 30 frames a second: frame 12 falls at 0.4 and frame
        // 24 at 0.8.
        const float Frame = 1 / 30f;
        popup.tweener = new Animator(new Clip("open")
            .Scale(window, (0, 0.8f), (0.18f, 1.04f, Ease.OutQuad), (0.26f, 1))
            .Flip(tile, (0, 0), (12 * Frame, 540, Ease.OutQuad))
            .At(0, () =>
            {
                (tile.Alpha, item.root.Alpha) = (1, 0);
                // Frame 0 turns off the lights left on by an earlier opening. The prize node is
                // already active by the time a reward is set, so it is hidden through its alpha
                // until the tile lands.
                popup.AnimnationEventFrame(0);
            })
            .At(12 * Frame, () =>
            {
                (tile.Alpha, item.root.Alpha) = (0, 1);
                // The tile gives way to the prize at the moment its flip ends, together with the
                // rays registered for frame 12.
                popup.AnimnationEventFrame(12);
            })
            .At(24 * Frame, () => popup.AnimnationEventFrame(24))
            .OnEnd(popup.AnimationEventFinsh)
            .Then("idle"), new Clip("idle", 30 * Frame));
        return window.With(popup.tweener).Named("DdakjiRewardPopup").Hidden().With(popup);
    }

    static Node InformationWindow(DdakjiEventInfomationPopup popup)
    {
        Label rules = null!;
        var link = popup.information = new DdakjiEventTextLink();
        var window = Kit.Window("딱지 뒤집기 안내", 760,
                Kit.Text(Rules, TextLook.Body, 22).Justified(Align.Left).Wide(660).Bind(out rules).Bind(out link.linkText).With(link),
                Kit.Buttons(Kit.Button("확인", popup.OnClickClose).Named("DdakjiInfoOk")));
        popup.textList.Add(rules);
        // The PC build says where to charge in different words from the phones; the choice is made
        // when the popup is initialized, not here.
        popup.repaceText.Add(new() { targetWord = "{STORE}", mobileWord = "상점", pcWord = "탐블로캐시 충전소" });
        return Opening(window, popup).Named("DdakjiInfoPopup").Hidden().With(popup);
    }
}
