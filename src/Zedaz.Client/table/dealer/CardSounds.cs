namespace Zedaz.Client.Table;

/// <summary>What a card sounds like as it leaves and as it lands. Slaps grow harder with each match of a turn, and with each go.</summary>
sealed class CardSounds
{
    const int HeatedGoCount = 3;
    const int FeverishGoCount = 5;

    /// <summary>In a heated hand, a turn starts as if it had already made this many matches.</summary>
    const int HeatedHits = 4;

    int nowTurnHandCardHitCnt;

    static AudioClip?[] MatchSlaps =>
    [
        ZedazAudioClips.SfxHwatooPut2, ZedazAudioClips.SfxHwatooPut3, ZedazAudioClips.SfxHwatooPut4, ZedazAudioClips.SfxHwatooPut5,
        ZedazAudioClips.SfxHwatooPut6, ZedazAudioClips.SfxHwatooPut7, ZedazAudioClips.SfxHwatooPut8, ZedazAudioClips.SfxHwatooPut9,
    ];

    public void StartTurn() => nowTurnHandCardHitCnt = 0;

    public void AddStartSound(eDECK_ID from, eDECK_ID to, bool shuffle)
    {
        if (shuffle)
        {
            TableSound.Effect(DealSound(from, to));
            return;
        }
        if (from.isHand && to.isPee)
            TableSound.Voice(to.Owner, TakesJunkForBonus ? VoiceType.Bring1Pi : VoiceType.BonusPi);
        if (to.isGroup)
            TableSound.Effect(ZedazAudioClips.SfxHwatooMove);
    }

    /// <summary>A card has been played, or turned up, onto the floor.</summary>
    public void AddStopSound(eDECK_ID from, bool isMatch)
    {
        var goCount = TableScene.Current.GoCount;
        if (isMatch && (from == eDECK_ID.MAIN || from.isHand))
        {
            var floor = goCount >= HeatedGoCount ? HeatedHits : 0;
            nowTurnHandCardHitCnt = Math.Max(nowTurnHandCardHitCnt, floor);
            TableSound.Effect(MatchSlaps[from.isHand ? floor : Math.Min(nowTurnHandCardHitCnt, MatchSlaps.Length - 1)]);
            nowTurnHandCardHitCnt++;
            return;
        }
        nowTurnHandCardHitCnt = 0;
        TableSound.Effect(goCount switch
        {
            _ when isMatch => ZedazAudioClips.SfxHwatooPut2,
            >= FeverishGoCount => ZedazAudioClips.SfxHwatooPut4_1,
            >= HeatedGoCount => ZedazAudioClips.SfxHwatooPut3_1,
            _ => ZedazAudioClips.SfxHwatooPut1,
        });
    }

    static bool TakesJunkForBonus =>
        TableScene.Current.GameType == eGAME_TYPE.VELOMAR && DealerCtrlLayer.Current.dicDeck[eDECK_ID.NEXTGROUP_PEE].deckList.Count > 0;

    static AudioClip? DealSound(eDECK_ID from, eDECK_ID to) => to switch
    {
        _ when to.isSub && from.isSub => ZedazAudioClips.SfxHwatooPut1,
        _ when to.isSub && from == eDECK_ID.MAIN => ZedazAudioClips.SfxHwatooPut1_1,
        _ when to.isGroup => null,
        _ => ZedazAudioClips.SfxHwatooShareNew1,
    };
}
