/*
 * Builds the node tree of the phone lobby's bottom menu and binds its marks, notices and mascots
 * to the fields that OnUpdateNotify later updates. The wide store button stands at the left and
 * the wide mini game button at the right, with springs that keep the smaller entries between them.
 * WideButton gives both wide buttons their shape, and Dori makes the two mascots of the mini game
 * button.
 */
namespace Zedaz.Client.Lobby;

public sealed partial class ChannelBottomUiGropup
{
    public const float Height = 96;

    public static Node Build(Color color)
    {
        // The method is static, so it binds everything through this instance and then attaches it
        // to the root node. The update methods use the fields without null checks, so a mark
        // removed here must go there too.
        var m = new ChannelBottomUiGropup();
        var buttons = Kit.Row(
            m.BuildStoreButton(),
            Kit.Spring(),
            Entry("bag", "내가방", Move.MyBag)
                .With(LobbyLook.MenuLabel("new").Bind(out m.bottomPostSprite), TabPostTxtRich.Build().Bind(out m.myBagNotice)),
            Entry("friends", "친구", Move.FriendRank).Bind(out m.bottomFriendRect)
                .With(LobbyLook.MenuLabel("new").Bind(out m.bottomFriendSprite)),
            Kit.MenuButton("news", "소식", MenuActions.OpenNews).With(TabPostTxtRich.Build().Bind(out m.newsNotice)),
            Kit.MenuButton("event", "이벤트", MenuActions.OpenEvents).Bind(out m.eventMenuObj)
                .With(TabPostTxtRich.Build().Bind(out m.eventNewNotice),
                    Kit.Badge("!").Pulsing(1.2f, byWholePixels: true).Hidden().Bind(out m.eventExclamationNotice)),
            Kit.MenuButton("family", "패밀리", OnButtonFamaliy).With(TabPostTxtRich.Build().Bind(out m.familyNotice)),
            Entry("marble_tree", "구슬나무", Move.MarbleTree),
            Kit.Spring(),
            m.BuildMiniGameButton().Bind(out m.miniGameRect));
        // The lacquer reaches 30 below the bar, more than its corner radius of 26, so the lower
        // rounded corners fall past the bar's foot and only the upper ones show.
        return new Node("BottomMenu").Dock(Align.Bottom).StretchX().Tall(Height).With(m).With(
            LobbyLook.Lacquer(color, Color.Lerp(color, Color.Black, 0.6f), cornerRadius: 26).Stretch((-4, -2, -4, -30)),
            buttons.Gap(22).Stretch((22, 3, 22, 3)));
    }

    static Node Entry(string icon, string caption, Move move) => Kit.MenuButton(icon, caption, () => LobbyLinks.ClickTo(move));

    static Node Dori(string expression, string clip, float hop, out Animator animator)
    {
        var mascot = Kit.Picture($"mascots/dori_{expression}").Sized(104).Dock(Align.BottomLeft, -6, 2);
        // The mascot rises by hop until 0.2, is back down at 0.4 and rests for the remainder of
        // the looping clip. The clip's name must be the one that UpdateMiniGameLook passes to
        // Play.
        var hops = new Clip(clip, 2) { StepsByWholePixels = true }.MoveY(mascot, (0, 0), (0.2f, hop, Ease.OutQuad), (0.4f, 0, Ease.InQuad)).Looping();
        return mascot.With(animator = new Animator(hops));
    }

    /// <summary>
    /// The caption's left margin of 90 keeps it clear of the picture, which the callers dock at
    /// that end.
    /// </summary>
    static Node WideButton(string name, string caption, string tone, Action onClick, params Node[] picture) =>
        Kit.Clickable(
            onClick,
            [
                Kit.Picture($"kit/button_{tone}").Stretch(),
                Kit.Text(caption, TextLook.Outlined, 28).OneLine().Stretch((90, 0, 14, 7)),
                .. picture,
            ]).Named(name).Sized(222, 68);

    /// <summary>
    /// The sale and lottery icons start hidden, and OnUpdateNotify shows them at different load
    /// statuses.
    /// </summary>
    Node BuildStoreButton() =>
        WideButton("Store", "상점", "gold", ChannelUIManager.OBB_GoStore, Kit.Icon("store", 88).Dock(Align.BottomLeft, 12, 6)).With(
            LobbyLook.MenuLabel("new").Bind(out bottomStoreSprite),
            Kit.Icon("label_sale", 72).Pin(Align.Top, 36, 2).Pulsing(byWholePixels: true).Hidden().Bind(out storeButtonSpecialOfferMarkObj),
            Kit.Icon("lottery", 44).Pin(Align.TopRight, -10, -6).Bobbing(4, byWholePixels: true).Hidden().Bind(out bottomStoreNotice));

    /// <summary>
    /// Both mascots stand in the same place. The cheering one starts hidden, and UpdateMiniGameLook
    /// then keeps just one of the two active.
    /// </summary>
    Node BuildMiniGameButton() =>
        WideButton(
            "MiniGame", "구슬월드", "blue", () => LobbyLinks.ClickTo(Move.MarbleWorld),
            Dori("normal", NormalWorldClip, 4, out miniGameDoriNormal),
            Dori("cheer", NewWorldClip, 16, out miniGameDoriNew).With(Kit.Sparkles().Scaled(0.6f)).Hidden());
}
