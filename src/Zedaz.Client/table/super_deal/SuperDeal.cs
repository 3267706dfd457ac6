/*
 * Runs one super deal from the offer to its outcome. StartSuperDeal lays out the cards and plays
 * the shuffle; when that ends, the timer starts and the chooser's cards hop, after which they can
 * be picked. SuperDealEnd then brings the server's result and plays either an opening or the
 * rejection. The message queue is stopped for the shuffle and for the outcome, and the handler at
 * the end of each clip starts it again.
 */
namespace Zedaz.Client.Table;

/// <summary>The cards on offer: shown, shuffled, picked and turned over. The table's messages wait while its clips play.</summary>
public sealed partial class SuperDeal : Component
{
    readonly List<SuperDealCard> superdealCardList = [];
    Animator superDealAnimator = null!;
    Label superDealTitle = null!;
    Label superDealTextNotice = null!;
    Button superDealRejectBtn = null!;
    Node choiceEffect = null!;
    List<eSUPERDEAL_CARD> randomCardList = [];
    bool isMe;

    /// <summary>The cards on offer, from the left.</summary>
    public IReadOnlyList<eSUPERDEAL_CARD> Cards => randomCardList;

    static InGameFromGRC Queue => InGameScene.Current.fromGRC;

    public void StartSuperDeal(bool isMine, IEnumerable<eSUPERDEAL_CARD> offered)
    {
        (isMe, randomCardList) = (isMine, [.. offered.Order().Take(MostCards)]);
        TableSound.Music(ZedazAudioClips.BgmSuperDealBGM);
        SetInteractable(false);
        foreach (var (position, card) in superdealCardList.Index())
        {
            card.Node.At(CardPlace(position)).BringToFront();
            // Nodes beyond the offer are hidden: with three cards on offer, the fourth and fifth
            // go.
            card.Node.SetActive(position < randomCardList.Count);
        }
        ShowFronts();
        SetTitle();
        superDealTextNotice.Text = "수락 시 패를 선택해 주세요.";
        ShowParts(title: isMe, notice: isMe, reject: isMe);
        PlayHoldingQueue("open");
    }

    /// <summary>
    /// The index is clamped to the cards on offer: with three cards, 7 becomes 2 and -1 becomes 0.
    /// A value that is neither a prize nor REJECT only stops the music and locks the cards, leaving
    /// the queue as it is.
    /// </summary>
    public void SuperDealEnd(eSUPERDEAL_CARD select, int index)
    {
        TableSound.StopMusic();
        SetInteractable(false);
        if (SuperDealPrize.Of(select) is { } prize && randomCardList.Count > 0)
            Reveal(select, prize, Math.Clamp(index, 0, randomCardList.Count - 1));
        else if (select == eSUPERDEAL_CARD.REJECT)
            ShowRejection();
    }

    public void SetInteractable(bool interactable)
    {
        superDealRejectBtn.Interactable = interactable;
        superdealCardList.ForEach(card => card.interactable = interactable);
    }

    /// <summary>
    /// The queue opens before the choice is made, because the result itself arrives as a message.
    /// For those who watch no further clip plays, so their cards stay locked.
    /// </summary>
    void OBB_SuffleCardAnimationEnd()
    {
        Queue.EnableMsgQueue(true);
        superDealTitle.Node.SetActive(true);
        if (isMe)
            superDealAnimator.SetTrigger("CardChoice");
        SuperDealLayer.Current.StartTimer();
    }

    void SetTitle()
    {
        superDealTitle.Text = isMe ? "슈퍼딜 찬스! 행운의 패를 뽑아 보세요." : "상대방이 슈퍼딜 패를 고르고 있습니다.";
        superDealTitle.Node.At(isMe ? TitleForMe : TitleForOthers);
    }

    /// <summary>
    /// Only here do the cards and the reject button come alive, once the hop is over.
    /// </summary>
    void OBB_SuperDealChoiceAnimationEnd() => SetInteractable(isMe);

    static void OBB_SuperDealAnimationEnd() => Queue.EnableMsgQueue(true);

    void Reveal(eSUPERDEAL_CARD select, SuperDealPrize prize, int index)
    {
        SoundManager.Instance.StopSfx();
        TableSound.Effect(ZedazAudioClips.SfxSuperDealChoiceNotification);
        superDealTextNotice.Text = prize.Notice;
        // The list must be rearranged before ShowFronts copies it to the cards, or the picked card
        // would turn over to show its old prize.
        MakeChoiceCardList(select, index);
        ShowFronts();
        superdealCardList[index].Node.BringToFront();
        choiceEffect.At(CardPlace(index));
        ShowParts(title: false, notice: true, reject: false);
        PlayHoldingQueue($"open{index}");
    }

    void ShowRejection()
    {
        if (!isMe)
            TableSound.Effect(ZedazAudioClips.SfxSuperDealRejectNotification);
        ShowParts(title: false, notice: false, reject: false);
        superdealCardList.ForEach(card => card.Node.SetActive(false));
        PlayHoldingQueue("RejectNotice");
    }

    /// <summary>The server draws the prize; the position that was picked is made to hold it.</summary>
    void MakeChoiceCardList(eSUPERDEAL_CARD select, int index)
    {
        // Swaps the drawn prize into the picked position, so the set of cards stays the same: A,
        // B, C with C drawn at index 0 becomes C, B, A. A prize that is not among the cards leaves
        // the list unchanged.
        if (randomCardList.IndexOf(select) is >= 0 and var held)
            (randomCardList[held], randomCardList[index]) = (randomCardList[index], select);
    }

    void ShowFronts()
    {
        // Zip stops at the shorter list, so hidden cards beyond the offer keep their old fronts.
        foreach (var (card, offered) in superdealCardList.Zip(randomCardList))
            card.SetFront(offered);
    }

    void ShowParts(bool title, bool notice, bool reject)
    {
        superDealTitle.Node.SetActive(title);
        superDealTextNotice.Node.SetActive(notice);
        superDealRejectBtn.Node.SetActive(reject);
    }

    /// <summary>
    /// Stops the queue before the clip starts. A clip played this way must end in a handler that
    /// enables the queue again, or the table would stand still; CardChoice is triggered directly
    /// and does not hold it.
    /// </summary>
    void PlayHoldingQueue(string trigger)
    {
        Queue.EnableMsgQueue(false);
        superDealAnimator.SetTrigger(trigger);
    }
}
