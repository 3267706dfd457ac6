/*
 * Runs the draw on screen. StartSunGame resets the table, SelectSunCard slides a picked card to
 * its seat's slot, and EndSunGame turns up what is still hidden and marks the winner.
 * selectedCardIdx links these steps: it remembers each seat's pick, which Reveal needs to find the
 * card and its month. Faces may come with a pick or not until the end, and Reveal copes with both
 * because a card turns just once.
 */
namespace Zedaz.Client.Table;

/// <summary>Five cards face down, of which each player takes one; the month decides who leads.</summary>
public sealed partial class SunGame : Component
{
    const int CARD_COUNT = 5;
    const float ANIM_CARD_MOVE_TO = 0.3f;
    const float DELAY_MONTH = 0.3f;
    const float RevealDelay = 0.3f;
    const float MarkDelay = 0.9f;
    const float RestRevealDelay = 1.4f;
    const float ANUM_SUNMARK_BEFORE_MOVE = 1;

    readonly List<SunGameCard> cardList = [];
    readonly List<SunResult> resultList = [];
    readonly Dictionary<eDISPLAY_TYPE, int> selectedCardIdx = [];
    Node guideObj = null!;
    Animator resultWin = null!;
    Animator resultLose = null!;
    AudioSource? audioSourceDoriSun;

    public void StartSunGame()
    {
        foreach (var (position, card) in cardList.Index())
            card.Reset(CardPlace(position));
        resultList.ForEach(slot => slot.Reset());
        selectedCardIdx.Clear();
        resultWin.Node.SetActive(false);
        resultLose.Node.SetActive(false);
        guideObj.SetActive(true);
        audioSourceDoriSun = TableSound.Effect(ZedazAudioClips.SfxDoriSun);
    }

    /// <param name="faces">The five faces by position, if the server shows them already.</param>
    public void SelectSunCard(eDISPLAY_TYPE seat, int position, List<short>? faces)
    {
        selectedCardIdx[seat] = position;
        if (seat == eDISPLAY_TYPE.MY)
            StopInviting();
        var card = cardList[position];
        card.SetAnimaion(false);
        // The card turns over after it has arrived. Without faces, Reveal does nothing and the
        // card waits face down for EndSunGame.
        card.MoveTo(resultList[(int)seat].Node.LocalPosition, ANIM_CARD_MOVE_TO).OnComplete(() => Reveal(seat, faces, delay: 0));
    }

    /// <summary>Holds the table's messages back until the winner has been marked and seen.</summary>
    public void EndSunGame(eDISPLAY_TYPE winner, List<short>? faces)
    {
        StopInviting();
        // Picked cards must come before the loop over all five. Flip refuses a card already
        // turned, so that loop leaves these alone; in the other order they would turn late and
        // Reveal would skip their months.
        foreach (var seat in selectedCardIdx.Keys)
            Reveal(seat, faces, RevealDelay);
        foreach (var (card, face) in cardList.Zip(faces ?? []))
            card.Flip((byte)face, RestRevealDelay);

        var (verdict, word) = winner == eDISPLAY_TYPE.MY ? (resultWin, "Win") : (resultLose, "Lose");
        verdict.Node.SetActive(true);
        verdict.SetTrigger(word + (InGameScene.Current.IsLandScape ? "Horizontal" : "Vertical"));
        resultList[(int)winner].SetSunMark(MarkDelay);
        if (audioSourceDoriSun is { IsPlaying: true })
            SoundManager.Instance.StopSfx(audioSourceDoriSun);

        var queue = InGameScene.Current.fromGRC;
        // The queue is shut now and opens again after 0.9 + 1 = 1.9 seconds, which leaves a second
        // to look at the seal.
        queue.EnableMsgQueue(false);
        queue.EnableMsgQueue(true, MarkDelay + ANUM_SUNMARK_BEFORE_MOVE);
    }

    void StopInviting()
    {
        guideObj.SetActive(false);
        cardList.ForEach(card => card.SetAnimaion(false));
    }

    void Reveal(eDISPLAY_TYPE seat, List<short>? faces, float delay)
    {
        var position = selectedCardIdx[seat];
        // A card already face up has had its month set, so it is left as it is.
        if (faces is null || !cardList[position].Flip((byte)faces[position], delay))
            return;
        // The month appears 0.3 seconds after the turn begins, which is how long its two halves of
        // 0.15 take. Flip stores the face at once, even when the turn is delayed, so myHwatuID can
        // be read here.
        resultList[(int)seat].SetMonth(UIData.Instance.GetSunMonth(cardList[position].myHwatuID.MonthIndex), delay + DELAY_MONTH);
    }
}
