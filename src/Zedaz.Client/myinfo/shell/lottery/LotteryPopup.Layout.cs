/*
 * Builds the scratch card for four ticket kinds with one template method, which tells them apart
 * by the part of the key after the slash. The prize field lies under the foil, and the foil
 * carries the card's scratch component, whose drag events lead to the reveal. The win effects and
 * the close button start hidden, and are bound here so that the reveal can show them.
 */
namespace Zedaz.Client.MyInfo;

public sealed partial class LotteryPopup
{
    /// <summary>
    /// The prize field and the foil share these, so the foil covers exactly the field it hides.
    /// </summary>
    const float FieldWidth = 520, FieldHeight = 190, FieldY = -72;

    [Template("LotteryPopup/{basic,silver,gold,unlimit}")]
    static Node Build(LotteryPopup card, string key)
    {
        // In "LotteryPopup/silver" the slash is at index 12, so the slice from 13 leaves "silver".
        // The kind also completes the name of the ticket picture, so a new kind needs a matching
        // picture.
        var kind = key[(key.IndexOf('/') + 1)..];
        var (name, mascot) = kind switch
        {
            "basic" => (Global.COMM_STRING_BASIC_LOTTERY, "joejoe_wink"),
            "silver" => (Global.COMM_STRING_SILVER_LOTTERY, "bigwang_happy"),
            "gold" => (Global.COMM_STRING_GOLD_LOTTERY, "dori_cool"),
            _ => ("무제한 복권", "dori_cheer"),
        };
        return Kit.Group(
            Kit.Group(Kit.Rays(1150), Kit.Glow(1000)).Hidden().Bind(out card.bigEffect),
            Kit.Picture($"lottery/ticket_{kind}").Blocking(),
            Kit.Picture($"mascots/{mascot}").Sized(190).At(-232, 128),
            Kit.Text(name, TextLook.Money, 66).OneLine().At(70, 158),
            Kit.Plate(Kit.Icon("crown", 36), Kit.Text("", TextLook.Outlined).OneLine().Bind(out card.maxDesc)).At(70, 80),
            PrizeField(card),
            Kit.Picture("lottery/foil").Named("Foil").Sized(FieldWidth, FieldHeight).At(0, FieldY).With(card.scratch),
            ScratchHint().At(0, FieldY).Bind(out card.scratchAnimation),
            Kit.Group(Kit.CoinBurst(), Kit.Confetti(), Kit.Sparkles(10)).Sized(640, 360).Hidden().Bind(out card.normalEffect),
            Kit.PopupClose().Hidden().Bind(out card.btnClose)).Sized(720, 480);
    }

    /// <summary>
    /// Both headings sit on the same spot, and SetLotteryType shows just one of them.
    /// </summary>
    static Node PrizeField(LotteryPopup card) =>
        Kit.Group(
            Kit.Text("★ 1등 당첨! ★", TextLook.Heading).At(0, 56).Hidden().Bind(out card.firstWonText),
            Kit.Text("당첨을 축하합니다!").At(0, 56).Bind(out card.normalWonText),
            Kit.Text("", TextLook.Heading, 54).Sized(FieldWidth - 50, 112).At(0, -24).Bind(out card.winDesc))
        .Sized(FieldWidth, FieldHeight).At(0, FieldY).On("card_gold");

    /// <summary>
    /// The hand ends each loop where it began, at x -130 and y 0, so the repeat shows no jump.
    /// </summary>
    static Node ScratchHint() =>
        Kit.Group(
            Kit.Text("은박을 긁어 당첨금을 확인하세요!", TextLook.Outlined, 22).At(0, -128),
            Kit.Icon("hand", 96).At(0, -24).Playing(hand => new Clip("rub").Looping()
                .MoveX(hand, (0, -130), (0.7f, 130, Ease.InOutSine), (1.4f, -130, Ease.InOutSine))
                .MoveY(hand, (0, 0), (0.35f, 26), (0.7f, 0), (1.05f, -18), (1.4f, 0))));
}
