/*
 * Builds the lobby's top buttons, its two entry buttons and its shop panel. BuildEntries and
 * BuildShops also fill the controller's fields for buttons, animators and the win challenge, so
 * code that uses those fields must run after them. BuildShops attaches the controller itself to
 * the panel.
 */
namespace Zedaz.Client.Lobby;

public sealed partial class PCChannelExtraUIController
{
    public static Node BuildTopButtons() => PCChannelTopButtonGroup.Build(
        ("guide", "게임방법", "게임 규칙을 살펴봅니다.", OnClickGuide),
        ("settings", "설정", "소리와 화면을 설정합니다.", OnClickSetting),
        ("power", "나가기", "게임을 끝냅니다.", OnClickExit));

    public Node BuildEntries() =>
        Kit.Row(
            PCButtonState.Toned("방 선택", MenuActions.OpenRoomOptions, ButtonTone.Green, "조건을 골라 방을 만들거나 찾습니다.", "enter")
                .Named("RoomEnter").Tall(64).Growing().Bind(out roomJoinBtn),
            PCButtonState.Toned("바로 입장", OnClickDirectEnter, ButtonTone.Gold, "추천 채널에 바로 들어갑니다.", "bolt", 32)
                .Named("DirectEnter").Tall(64).Growing(1.6f).Bind(out directEnterBtn)).Gap(8);

    public Node BuildShops()
    {
        var special = Shortcut("store_special", "특별상점", "기간 한정 상품을 봅니다.", Move.StoreSpecial).Bind(out btnStoreSpecial);
        // The button swings to 6 and then -6, is level again at 0.4, and rests for the remainder
        // of the 2.4 loop.
        var sway = new Clip(SpecialMallClip, 2.4f).Turn(special, (0, 0), (0.1f, 6), (0.3f, -6), (0.4f, 0)).Looping();
        var shortcuts = Kit.Row(
            Shortcut("piggy_bank", "저금통", "저금통에 모인 머니를 봅니다.", Move.PiggyBank),
            special.With(animatorStoreSpecial = new Animator(sway)),
            ChannelWinChallenge.Build(out winChallenge));
        var store = PCButtonState.Toned("상점", () => LobbyLinks.ClickTo(Move.Store), ButtonTone.Gold, "상점으로 갑니다.", "store");
        return Kit.DarkPanel(shortcuts.Gap(4), store.Named("Store").Tall(56).Filling().With(BuildStoreMark())).Gap(4)
            .Pad((14, 8)).With(this);
    }

    static Node Shortcut(string icon, string caption, string tip, Move move) =>
        PCButtonState.Menu(icon, caption, tip, () => LobbyLinks.ClickTo(move));

    Node BuildStoreMark()
    {
        (STORE_BUTTON_MARK_TYPE Kind, Node Node)[] parts =
            [(STORE_BUTTON_MARK_TYPE.LOTTERY, Kit.Icon("lottery", 32)), (STORE_BUTTON_MARK_TYPE.SPECIALOFFER, Kit.Icon("label_sale", 54))];
        var mark = Kit.Row(parts.Select(part => part.Node)).Gap(2).Dock(Align.Right, -6, 4);
        storeButtonSpecialOfferMarkObj = new Animator();
        // The first value is skipped, and each of the others gets a looping clip that bobs the
        // mark and shows just the icons whose flags it holds. LOTTERY alone, for example, hides
        // the sale label.
        foreach (var type in Enum.GetValues<STORE_BUTTON_MARK_TYPE>().Skip(1))
        {
            var clip = new Clip($"{type}") { StepsByWholePixels = true }.MoveY(mark, (0, 0), (0.6f, 4, Ease.InOutSine), (1.2f, 0, Ease.InOutSine)).Looping();
            foreach (var (kind, node) in parts)
                clip = type.HasFlag(kind) ? clip.Show(node) : clip.Hide(node);
            // The enum value's name serves as both arguments, so renaming a value also changes the
            // name by which its clip is called.
            storeButtonSpecialOfferMarkObj.Add(clip).On(clip.Name, clip.Name);
        }
        // The mark starts hidden, and no clip is started here.
        return mark.With(storeButtonSpecialOfferMarkObj).Hidden();
    }
}
