/*
 * Builds the node tree of the fortune screen and ties it to the objects that run it. Build creates
 * the UI and dealer components and stores them in the scene; Guide, Skin and Result then fill the
 * UI's fields while the tree is made. This has to be done before OnCreate, which uses those fields
 * at once through Initialized.
 */
namespace Zedaz.Client.Minigames;

public sealed partial class HwaTooFortuneScene
{
    static readonly Color Dusk = Color.Hex(0x2A1540);

    [Scene(nameof(Move.HwaTooFortune))]
    static Node Build(HwaTooFortuneScene s)
    {
        var ui = new HwaTooFortuneUI();
        var dealer = new HwaTooFortuneDealer();
        (s.uiManager, s.dealer) = (ui, dealer);
        var start = new Node("StartPoint").At(0, -10);
        dealer.startTransform = start;
        // The mat's gold box, 1248 by 438, goes behind the jade one, 1240 by 430, and so shows as
        // a rim of 4 on each side. It is picked by index 1, so the order of the two boxes matters.
        return Kit.Layer(
            Kit.Backdrop("backgrounds/loading"),
            Kit.Box(Dusk.WithAlpha(0.72f)).Stretch(),
            Kit.Rays(900, Theme.Gold.WithAlpha(0.08f)).At(0, -10),
            Kit.Group(Kit.Box(Theme.Jade.WithAlpha(0.55f), 40).Sized(1240, 430), Kit.Box(Theme.Gold.WithAlpha(0.25f), 40).Sized(1248, 438))
                .At(0, -100).Named("Mat").Do(mat => mat.Children[1].SendToBack()),
            OutGameTopUI.Build(),
            Guide(ui).At(0, 215),
            Kit.Group(Kit.Glow(260, Theme.Gold.WithAlpha(0.5f)), start).At(0, 0),
            Kit.Group().Named("Cards").Bind(out ui.rootCards),
            new Node("Dealer").With(dealer),
            Kit.Button("카드 섞기", s.OnClickStart, ButtonTone.Green, "cards").Wide(300).At(0, -318).Named("StartButton").Bind(out ui.startButton),
            Skin(s, ui).At(520, 215),
            Result(s, ui).At(0, 196),
            Kit.PopupLayer(),
            new Node("UI").With(ui));
    }

    static Node Guide(HwaTooFortuneUI ui)
    {
        var select = new HwaTooFortuneSelectUI();
        ui.selectUI = select;
        return Kit.Bubble(Kit.Text("마음을 가다듬고 카드 세 장을 골라 보세요", TextLook.Body, 24).OneLine()).Named("Guide").With(select);
    }

    static Node Skin(HwaTooFortuneScene s, HwaTooFortuneUI ui) => Kit.Column(
            Kit.Group(
                    Kit.Button("황금 화투", s.OnToggleDiaChance, ButtonTone.Blue, "dia").Wide(200).Named("SkinToggle"),
                    Kit.Icon("check", 40).At(-80, 0).Named("SkinCheck").Hidden().Bind(out ui.skinMark))
                .Sized(200, Theme.ButtonHeight))
        .Named("Skin");

    /// <summary>
    /// Starts hidden and empty: SetResultText shows it with the first text that isn't empty, and
    /// Initialized clears and hides it again.
    /// </summary>
    static Node Result(HwaTooFortuneScene s, HwaTooFortuneUI ui) => Kit.Group(
            Kit.Panel(Kit.Column(
                    Kit.Row(
                            Kit.Text("오늘의 운세", TextLook.Heading, 26).OneLine(),
                            Kit.Spring(),
                            Kit.SmallButton("다시 보기", s.OnClickResult, ButtonTone.Gold).Named("ResultButton"))
                        .Sized(740, 48),
                    Kit.Text("", TextLook.Body, 22).Sized(740, 100).Named("Fortune").Bind(out ui.textResult)).Gap(4))
                .Sized(800, 172))
        .Named("Result").Hidden().Bind(out ui.rootResult);
}
