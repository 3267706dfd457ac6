/*
 * Builds the node tree of the three-bright pick and binds its parts to the scene's fields. Build
 * places the groups, and the helpers each make one of them: prize table, shuffle, dealer, buttons
 * and result. Many parts start hidden or with empty text, for the scene to fill and show as the
 * play goes on. Control returns to the scene through the handlers given here, for taps on cards
 * and buttons and for the end of the shuffle.
 */
namespace Zedaz.Client.Minigames;

public sealed partial class Choice3KwangScene
{
    /// <summary>
    /// The cards and the shuffled backs share these, so that both lie in the same places. A gap of
    /// 140 between centres leaves 22 between cards 118 wide.
    /// </summary>
    const float CardsX = 60, CardsY = 40, CardGap = 140;

    [Scene(nameof(Move.Choice3Kwang))]
    static Node Build(Choice3KwangScene s)
    {
        // Building a card also stores its view in s.cards, so the sequence must run exactly once,
        // which ToArray sees to. Counting from the middle card puts the five at x = -220, -80, 60,
        // 200 and 340.
        var cards = Enumerable.Range(0, Choice3KwangData.CardCount).Select(index =>
        {
            var node = Choice3KwangCardView.Build(index, s.OnTouchCard).At(CardsX + (index - 2) * CardGap, CardsY);
            s.cards[index] = node.Get<Choice3KwangCardView>()!;
            return node;
        }).ToArray();
        return Kit.Layer(
            Kit.Backdrop("backgrounds/loading"),
            Kit.Box(Theme.Night.WithAlpha(0.35f)).Stretch(),
            OutGameTopUI.Build(),
            Kit.Group(Kit.Box(Theme.Night.WithAlpha(0.55f), 24).Sized(740, 260), Kit.Rays(520, Theme.Gold.WithAlpha(0.12f)))
                .At(CardsX, CardsY),
            PrizeTable(s).At(-500, 40),
            Kit.Group(cards),
            Shuffle(s).At(CardsX, CardsY),
            Dealer(s).At(505, 60),
            Buttons(s).At(CardsX, -230),
            Result(s),
            new Node("Sounds").With(new MiniGameAudioClip()),
            Kit.PopupLayer().With(new MiniGamePopupList()));
    }

    /// <summary>
    /// Row 0 stands for one bright, row 1 for two and row 2 for three, so a count of brights finds
    /// its row, highlight, mark and money label at count - 1. The rows lie at y = -70, 0 and 70.
    /// </summary>
    static Node PrizeTable(Choice3KwangScene s)
    {
        var rows = new Node[3];
        var highlights = new Node[3];
        var kwangMarks = new Node[3];
        var money = new Label[3];
        for (var row = 0; row < 3; row++)
        {
            // As many small cards as the row has brights. The gap of -10 makes them overlap, so
            // that three fit beside the money.
            var marks = Enumerable.Range(0, row + 1).Select(_ => Kit.Picture("cards/face_00").Sized(30, 45)).ToArray();
            highlights[row] = Kit.Box(Theme.Gold.WithAlpha(0.35f), 12).Sized(240, 60).Named("Get").Hidden();
            kwangMarks[row] = Kit.Icon("star", 28).At(-104, 18).Named("KwangMark").Hidden();
            rows[row] = Kit.Group(
                    highlights[row],
                    Kit.Row(marks).Gap(-10).At(-62, 0),
                    kwangMarks[row],
                    Kit.Money("", 24).At(50, 0).Bind(out money[row]))
                .Sized(240, 60).At(0, -70 + row * 70).Named($"Row{row + 1}");
        }
        (s.tableRows, s.tableHighlights, s.kwangImageList, s.tableMoney) = (rows, highlights, kwangMarks, money);
        var light = Kit.Glow(300, Theme.Gold).Named("Signlight").Hidden();
        // The glow ends at the 0.3 it began with, so the loop repeats without a jump.
        s.tableLight = new Animator(new Clip("Signlight", 0.8f).Looping().Fade(light, (0, 0.3f), (0.4f, 0.8f), (0.8f, 0.3f)));
        return Kit.Group(
                Kit.Panel().Sized(280, 330),
                Kit.Ribbon("다이아찬스").At(0, 172).Named("DiaTitle").Hidden().Bind(out s.diaTitle),
                Kit.Text("상금표", TextLook.Heading, 28).At(0, 122),
                light.With(s.tableLight),
                Kit.Group(rows))
            .Sized(280, 330).Named("MoneyTable");
    }

    /// <summary>
    /// Five loose backs that act out the shuffle in place of the real cards, which are not moved by
    /// it. The group starts hidden and has its own animator.
    /// </summary>
    static Node Shuffle(Choice3KwangScene s)
    {
        var backs = Enumerable.Range(0, 5).Select(index => Kit.Picture("cards/back").Sized(Choice3KwangCardView.Width, Choice3KwangCardView.Height)
            .Named($"Shuffle{index}")).ToArray();
        // The end of the clip is what tells the scene that the shuffle is over, so a clip cut
        // short may leave it waiting.
        var clip = new Clip("ShuffleCard", 1.8f).OnEnd(s.OBB_OnFinishAnimaionCardSuffle);
        for (var index = 0; index < backs.Length; index++)
        {
            // Measured from the group's centre, which Build puts at CardsX: -280 for the first
            // back and 280 for the last. Each back thus starts and ends over its card.
            var spread = (index - 2) * CardGap;
            // Neighbours swing to opposite sides. Back 1 goes from -140 to the middle, out to -90,
            // across to 45, to the middle again and home to -140, tilting to -9 degrees on the
            // way.
            var swing = index % 2 == 0 ? 90 : -90;
            clip.MoveX(backs[index], (0, spread), (0.3f, 0, Ease.InQuad), (0.6f, swing), (0.9f, -swing / 2f), (1.2f, 0), (1.8f, spread, Ease.OutBack))
                .Turn(backs[index], (0, 0), (0.6f, swing / 10f), (1.2f, 0));
        }
        s.shuffle = new Animator(clip);
        return Kit.Group(backs).Named("SuffleCard").With(s.shuffle).Hidden().Bind(out s.shuffleObject);
    }

    static Node Dealer(Choice3KwangScene s)
    {
        var happy = Kit.Picture("mascots/dori_happy").Sized(200).Named("DoriHappy");
        var cheer = Kit.Picture("mascots/dori_cheer").Sized(200).Named("DoriCheer").Hidden();
        var cry = Kit.Picture("mascots/dori_cry").Sized(200).Named("DoriCry").Hidden();
        Node[] faces = [happy, cheer, cry];
        // Each clip shows one face and hides the other two, so any of them can follow any other
        // without leaving two faces visible. The shown face then pops from 0.9 over 1.06 to 1.
        Clip Face(string name, Node shown) => faces.Where(face => face != shown)
            .Aggregate(new Clip(name, 0.6f).Show(shown), (clip, face) => clip.Hide(face))
            .Scale(shown, (0, 0.9f), (0.3f, 1.06f, Ease.OutBack), (0.6f, 1));
        // The numbers in the clip names run against the order of the faces: 03 is happy, 02 cheers
        // and 01 cries.
        s.dori = new Animator(Face("Character_Dori03", happy), Face("Character_Dori02", cheer), Face("Character_Dori01", cry));
        var bubble = Kit.Bubble(
                Kit.Column(
                    Kit.Text("", TextLook.Body, 22).OneLine().Bind(out s.firstLineText),
                    Kit.Text("", TextLook.Heading, 24).OneLine().Bind(out s.secondLineText),
                    Kit.Text("", TextLook.Heading, 48).OneLine().Hidden().Named("Timer").Bind(out s.timerText)).Gap(2))
            .At(0, 170).Named("DoriTell").Bind(out s.doriTell);
        // The tip lies at the same spot as the speech bubble, so only one of the two should be
        // visible at a time.
        var tip = Kit.Bubble(Kit.Text("카드를 골라 광을 모으세요!", TextLook.Body, 22).OneLine()).At(0, 170).Named("Tip").Hidden().Bind(out s.tip);
        // The faces have a group of their own for the bobbing, which keeps the bubble and the tip
        // still and easy to read.
        return Kit.Group(Kit.Group(happy, cheer, cry).Bobbing(6, 2.2f).With(s.dori), bubble, tip).Named("Dori");
    }

    /// <summary>
    /// Two columns side by side: the start button over its text, and the diamond chance over its
    /// tip. The texts are empty until the scene writes them, and the check mark stays hidden until
    /// the diamond chance is on.
    /// </summary>
    static Node Buttons(Choice3KwangScene s) => Kit.Row(
            Kit.Column(
                    Kit.Button("게임시작", s.StartGame, ButtonTone.Green, "play").Wide(300).Named("StartButton").Bind(out s.startButton),
                    Kit.Text("", TextLook.Outlined, 20).OneLine().Named("StartText").Bind(out s.startText))
                .Gap(6),
            Kit.Column(
                    Kit.Group(
                            Kit.Button("다이아찬스", s.DiaChance, ButtonTone.Blue, "dia").Wide(250).Named("DiaChanceButton").Bind(out s.diaChanceButton),
                            Kit.Icon("check", 44).At(-100, 0).Named("DiaChanceCheck").Hidden().Bind(out s.diaChanceCheck),
                            Kit.Group(Kit.Box(Theme.Lacquer, 14).Sized(64, 30), Kit.Text("", TextLook.Outlined, 20).OneLine().Bind(out s.diaChanceMultipleText))
                                .At(112, 36).Named("DiaChanceMultiple"))
                        .Sized(250, Theme.ButtonHeight),
                    // The multiple is written in a deep red, which needs a light ground to be read.
                    Kit.Row(
                            Kit.Text("", TextLook.Body, 20).OneLine().Bind(out s.diaChanceTipDiaCntText),
                            Kit.Text("", TextLook.Body, 20).OneLine().Bind(out s.diaChanceTipMultipleText))
                        .Gap(6).Pad((14, 0)).Tall(28).On("card").Named("DiaChanceTip"))
                .Gap(6))
        .Gap(40).Named("Buttons");

    static Node Result(Choice3KwangScene s)
    {
        // Three icons are made whatever the result, and kept in resultIcons so that the scene can
        // pick how many to show.
        var icons = Enumerable.Range(0, 3).Select(index => Kit.Picture("cards/face_28").Sized(100, 150).Named($"KwangIcon{index}")).ToArray();
        s.resultIcons = icons;
        // Hidden separately from the panel, so that opening the result does not bring out the
        // confetti by itself.
        var confetti = Kit.Confetti(70).Named("Effect_paper").Hidden().Bind(out s.bigWin);
        var clip = new Clip("Ending_Kwangicon", 0.6f);
        // The icons grow together from nothing to 1.15 and settle at 1, all on the one clip.
        foreach (var icon in icons)
            clip.Scale(icon, (0, 0), (0.45f, 1.15f, Ease.OutBack), (0.6f, 1));
        s.result = new Animator(clip);
        return Kit.Layer(
                Kit.Box(Theme.Night.WithAlpha(0.6f)).Stretch(),
                Kit.Rays(640, Theme.Gold.WithAlpha(0.35f)).At(0, 40),
                Kit.Group(icons).At(0, 60),
                Kit.TitleBoard("").At(0, -150).Bind(out s.rewardText),
                confetti)
            .Named("Result").With(s.result).Hidden().Bind(out s.resultPanel);
    }
}
