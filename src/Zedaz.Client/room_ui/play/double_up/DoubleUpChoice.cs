/*
 * Asks the player to accept or refuse a doubled stake, on the sheet and amounts row inherited from
 * DoubleUpYes. Offer has to run at each opening, because a click disables both buttons and Offer
 * is what enables them again.
 */
namespace Zedaz.Client.RoomUI;

/// <summary>The double-up offer with its two answers.</summary>
public sealed class DoubleUpChoice : DoubleUpYes
{
    Node answers = null!;

    public static Node BuildOffer()
    {
        var offer = new DoubleUpChoice();
        return Sheet(
            "판돈 두 배 찬스!",
            Kit.Text("모두 찬성하면 다음 판부터 판돈이 올라갑니다.", TextLook.Light, 24),
            offer.Amounts(),
            Kit.Row(
                Kit.Button("그대로", () => offer.OnClickChoice(false), ButtonTone.Tan).Named("DoubleUpNo"),
                Kit.Button("두 배로!", () => offer.OnClickChoice(true), icon: "double").Named("DoubleUpYes")).Bind(out offer.answers))
            .With(offer);
    }

    public void Offer(int multi)
    {
        SetMoney(multi);
        SetAnswerable(true);
    }

    public void OnClickChoice(bool doubleUp)
    {
        // Disabled before the layer is told, since the sheet stays on screen until the server's
        // reply closes it.
        SetAnswerable(false);
        DoubleUpLayer.Current.MyDoubleUpSelected(doubleUp);
    }

    void SetAnswerable(bool isAnswerable)
    {
        foreach (var button in answers.GetAllInChildren<Button>())
            button.Interactable = isAnswerable;
    }
}
