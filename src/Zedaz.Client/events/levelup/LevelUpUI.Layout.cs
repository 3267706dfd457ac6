/*
 * Builds the level-up view's node tree and fills the fields that the view, its reward items and
 * its popups work with. Build creates the popup manager, then lays out the titles, the level
 * plate, the row of cards, the download holder's root, the dim layer and the two popups. Item
 * makes one card together with its component and its animator, while Information and Reward each
 * make a popup and register it in the manager's list. The background is a template of its own.
 */
namespace Zedaz.Client.Events;

public sealed partial class LevelUpUI
{
    /// <summary>
    /// LevelUpUI.UpdateUI fills nothing unless the answer lists exactly as many rewards as there
    /// are items, so this number has to agree with what the server sends.
    /// </summary>
    const int Rewards = 4;

    [Template("todayevent/levelup/contents"), TodayEventTab(EventKey, "icons/level_up", "icons/exp")]
    static Node Build(LevelUpUI view)
    {
        // Made before the tree, since the dim layer is bound into it and both popup builders add
        // to its list.
        var popups = view.popupManager = new LevelUpPopupManager();
        return Kit.Layer(
                Kit.Column(
                        Kit.Text("레벨업 보상", TextLook.Outlined with { Edge = Theme.Lacquer }, 54).OneLine(),
                        Kit.Text("레벨을 올릴 때마다 한 번씩 보상을 받을 수 있어요!", TextLook.Light, 24).OneLine())
                    .Gap(4).Dock(Align.Top, 0, -22),
                Kit.Plate(Kit.Icon("level_up", 36), Kit.Text("내 레벨  Lv.", TextLook.Outlined, 26).OneLine(),
                        Kit.Text("", TextLook.Money, 30).OneLine().Named("Level").Bind(out view.levelText))
                    .Dock(Align.TopLeft, 28, -30),
                Kit.IconButton("question", view.OnClickInformation, 56).Named("LevelUpHelp").Dock(Align.TopRight, -28, -28),
                Kit.Row(Enumerable.Range(0, Rewards).Select(index => Item(view, index))).Gap(22).Dock(Align.Center, 0, -40),
                new Node("Downloads").Bind(out view.rootDownloadImage),
                Kit.Dimmer().Hidden().Bind(out popups.dimmed),
                Information(popups),
                Reward(popups))
            .With(popups);
    }

    static Node Item(LevelUpUI view, int index)
    {
        var item = new LevelUpItem();
        // The position in this list is what ties a card to its reward and its download holder, so
        // cards must be added in index order. The caller's Select is lazy: enumerating it a second
        // time would add a second set of items.
        view.itemList.Add(item);
        // Hidden until SetRawImage brings a texture, so an empty frame never shows while the
        // downloads run.
        var picture = new Node("Picture").Sized(150).With(new Image { Fit = ImageFit.Contain }).Hidden();
        item.rawImages = [picture.Get<Image>()];
        var claim = Kit.Button("받기", item.OnClickReward, ButtonTone.Red).Named($"Claim{index}").Wide(170).Pulsing(1.06f);
        var locked = Kit.Row(Kit.Icon("lock", 34),
                Kit.Text("", TextLook.Heading, 26).OneLine().Bind(out Label lockLevel), Kit.Text("레벨 달성 시", TextLook.Body, 22).OneLine())
            .Gap(4).Named("Locked");
        var done = Kit.Row(Kit.Icon("success", 40), Kit.Text("수령 완료", TextLook.Heading, 28).OneLine()).Gap(6).Named("Done");
        var shade = Kit.Box(Theme.Night.WithAlpha(0.42f), 18).Stretch().Named("Shade");
        var stamp = Kit.Group(Kit.Icon("check", 120)).Named("Stamp").Dock(Align.Center, 0, 40);
        var glow = Kit.Glow(250).Named("Glow");
        var card = Kit.Group(
                Kit.Column(
                        Kit.Row(Kit.Text("Lv.", TextLook.Outlined, 24).OneLine(),
                                Kit.Text("", TextLook.Outlined, 30).OneLine().Named("UnlockLevel").Bind(out Label ribbonLevel))
                            .Named("Ribbon").Gap(2).Pad((44, 0, 44, 6)).Tall(48).On("ribbon"),
                        Kit.Group(glow, picture).Sized(190, 170),
                        Kit.Text("", TextLook.Body, 26).OneLine().Named("RewardText").Bind(out item.rewardText),
                        Kit.Group(claim, locked, done).Sized(190, Theme.ButtonHeight))
                    .Gap(14).Dock(Align.Top, 0, -18),
                shade, stamp)
            .Named($"LevelUpItem{index}").Sized(216, 392).On("card");
        // Both labels show the same unlock level, one on the ribbon and one in the locked line,
        // and the item writes them together.
        item.levelText = [ribbonLevel, lockLevel];

        // Each look states the visibility of all five nodes, so nothing is left over from the
        // status shown before. "Dimmed", for example, shows the locked line and the shade, hides
        // the claim button, the done line and the stamp, and fades the glow to 0; a node left out
        // here would keep its last state.
        Clip Look(string name, bool isClaimable, bool isLocked, bool isDone) =>
            Seen(Seen(Seen(Seen(Seen(new Clip(name, 0.3f), claim, isClaimable), locked, isLocked), done, isDone), shade, isLocked || isDone), stamp, isDone)
                .Fade(glow, (0, 0), (0.3f, isClaimable ? 1 : 0));
        // Apart from "Init", the default clip, these names are triggers: the item sends its status
        // converted to text, so renaming a status or a clip alone breaks the link between them.
        item.animator = new Animator(
                Look("Init", false, false, false),
                Look("None", false, false, false),
                Look("Reward", true, false, false).Scale(card, (0, 1), (0.15f, 1.05f, Ease.OutQuad), (0.3f, 1)),
                Look("Dimmed", false, true, false),
                Look("Complete", false, false, true).Scale(stamp, (0, 1.6f), (0.3f, 1, Ease.OutBack)))
        { DefaultClip = "Init" };
        return card.With(item).With(item.animator);
    }

    static Clip Seen(Clip clip, Node node, bool isShown) => isShown ? clip.Show(node) : clip.Hide(node);

    static Node Information(LevelUpPopupManager manager)
    {
        var popup = new LevelUpImformationPopup { popupType = LevelUpPopupManager.PopupType.Information };
        manager.popupList.Add(popup);
        var window = Kit.Window("레벨업 보상 안내", 760,
            Kit.Bullets(620,
                "일반 채널에서 판을 하면 경험치가 쌓여 레벨이 올라요.",
                "표시된 레벨에 도달하면 그 단계의 보상을 받을 수 있어요.",
                "보상은 단계마다 한 번씩, 받기를 누르면 바로 지급돼요."),
            Kit.Buttons(Kit.Button("확인", popup.OnClickClose)));
        // Only the window is scaled by the opening tween; the popup component sits on the
        // surrounding layer, which is the node that Open and Close switch.
        popup.tweener = window;
        return Kit.Layer(window.Dock(Align.Center).With(Kit.CloseButton(popup.OnClickClose))).Named("LevelUpInformation").Hidden().With(popup);
    }

    static Node Reward(LevelUpPopupManager manager)
    {
        var popup = new LevelUpRewardPopup { popupType = LevelUpPopupManager.PopupType.Reward };
        manager.popupList.Add(popup);
        // The message is built with its {0} still in it, because the popup takes this very text as
        // its pattern at the first showing.
        var window = Kit.Window("보상 획득!", 620,
            Kit.Group(Kit.Rays(300), new Node("RewardPicture").Sized(190).With(new Image { Fit = ImageFit.Contain }).Bind(out popup.rewardTexture))
                .Sized(500, 220),
            Kit.Text("축하해요! {0}(을) 받았어요.", TextLook.Body, 26).Literal().Named("RewardMessage").Bind(out popup.rewardText),
            Kit.Buttons(Kit.Button("확인", popup.OnClickClose)));
        popup.tweener = window;
        return Kit.Layer(window.Dock(Align.Center).With(Kit.CloseButton(popup.OnClickClose))).Named("LevelUpReward").Hidden().With(popup);
    }

    [Template("todayevent/levelup/bg")]
    static Node Background() => Kit.Layer(Kit.Backdrop("events/bg_levelup"), Kit.Sparkles(3));
}
