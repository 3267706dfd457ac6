/*
 * Lets the player pick one of two floor cards. SetCard puts the lower id first and notes in isSwap
 * whether that reversed the server's order. The answer sent is always in the server's terms: true
 * for its first card, false for its second.
 */
namespace Zedaz.Client.RoomUI;

/// <summary>Which of two floor cards do I take? The lower id is always shown first.</summary>
public sealed class NotiPopup_Eat : NotiPopup_Question
{
    Image hwatu1 = null!, hwatu2 = null!;
    Node missionIcon1 = null!, missionIcon2 = null!;
    /// <summary>
    /// Not used for the choice; it goes back to the server unchanged with the answer.
    /// </summary>
    bool serverBoolean;

    /// <summary>The server's first card is shown second.</summary>
    public bool isSwap { get; private set; }

    /// <summary>
    /// The same value as a click on the first card shown, so a timeout takes the lower id.
    /// </summary>
    protected override bool DefaultAnswer => !isSwap;

    public static Node Build()
    {
        var popup = new NotiPopup_Eat();
        return popup.Frame(
            "먹을 패를 고르세요",
            Kit.Row(
                Keyed(0, Offer(popup.OnEatSelectCard1, out popup.hwatu1, out popup.missionIcon1).Named("Card1"), popup.OnEatSelectCard1),
                Keyed(1, Offer(popup.OnEatSelectCard2, out popup.hwatu2, out popup.missionIcon2).Named("Card2"), popup.OnEatSelectCard2))
                .Gap(60)).Wide(500);
    }

    public void SetCard(tHWATU_ID id1, tHWATU_ID id2, bool serverFlag)
    {
        (isSwap, serverBoolean) = (id1.id > id2.id, serverFlag);
        // With ids 10 and 4, isSwap is true and the first place shows 4. Clicking it sends false,
        // which is the server's second card, 4 again. Equal ids are not swapped.
        Show(hwatu1, missionIcon1, isSwap ? id2 : id1);
        Show(hwatu2, missionIcon2, isSwap ? id1 : id2);
    }

    public void OnEatSelectCard1() => Choose(!isSwap);

    public void OnEatSelectCard2() => Choose(isSwap);

    protected override void Send(bool selectFirst) => Scene.toGRC.SendChoiceCardResult(selectFirst, serverBoolean, serial);

    static void Show(Image face, Node missionIcon, tHWATU_ID card)
    {
        face.ShowCard(card);
        // Comparing with true also hides the mark when there is no mission layer.
        missionIcon.SetActive(MissionLayer.Instance?.IsMissionCard(card) == true);
    }

    static Node Offer(Action choose, out Image face, out Node missionIcon) =>
        Kit.Clickable(
            choose,
            Kit.Picture("cards/highlight").Sized(163, 233).Pulsing(1.04f),
            OverlayKit.Face(140, out face),
            Kit.Picture("cards/mark_mission").Pin(Align.TopRight, -18, -22).Bind(out missionIcon));
}
