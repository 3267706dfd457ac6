namespace Zedaz.Client.Lobby;

/// <summary>Asks whether the player enjoys the game: yes leads to a store review, no to the customer centre.</summary>
public sealed class ReviewImprovePopup : SimpleBasePopup
{
    public const string Key = "Popup/Lobby/ReviewImprove";

    [Template(Key)]
    static Node Build(ReviewImprovePopup _) => NoticePopup.Window(
        "잠깐만요!",
        "mascots/dori_wink",
        [Kit.Text("게임은 즐거우신가요?", TextLook.Heading), Kit.Row(Enumerable.Range(0, 5).Select(_ => Kit.Icon("star", 52))).Gap(4)],
        Kit.CancelButton("아쉬워요"),
        Kit.OkButton("재미있어요"));
}
