namespace Zedaz.Client.RoomUI;

/// <summary>The panel of one kind of mission: what it asks, what it pays, and at the end whether it was won.</summary>
public sealed partial class MissionResult : Component
{
    const string ClearClip = "Mission_Result_TwoCardClear", FailClip = "Mission_Result_TwoCardFail";

    readonly List<CardControl> cardList = [];

    public IReadOnlyList<CardControl> GetCardList() => cardList;

    public void SetCardImage(int listIdx, tHWATU_ID id)
    {
        GlobalPopup.AssertToChannel(listIdx >= 0, "MIS002", "카드패 번호 오류");
        cardList.ElementAtOrDefault(listIdx)?.SetCardImage(id);
    }

    /// <summary>The panel has one multiplier, or one for each card.</summary>
    public void SetMultiImage(int multi)
    {
        foreach (var multiplier in Node.GetAllInChildren<MissionMultiplier>())
            multiplier.SetMultiImage(multi);
    }

    public void SetFirstCome(int count, MissionFirstComeType type)
    {
        countText?.Text = $"{count}장";
        imageType?.Sprite = UIData.Instance.FirstcomeSprite(type);
        textType?.Text = type switch
        {
            MissionFirstComeType.TEN => "열끗",
            MissionFirstComeType.TTE => "띠",
            MissionFirstComeType.PEE => "피",
            _ => "",
        };
    }

    public void SetMissionResult(bool isSuccess, long successGsn, bool justShow)
    {
        cardList.ForEach(card => card.Finish());
        (isSuccess ? failImage : successImage).SetActive(false);
        // Only a won mission dims its cards under the stamp.
        clearDimObj.SetActive(isSuccess);
        successArrowImage.Angle = MissionClips.AngleTowards(UserInfoLayer.Current.GetDisplayType(successGsn));
        MissionClips.Show(isSuccess ? successImage : failImage, isSuccess ? ClearClip : FailClip, justShow);
        if (!justShow)
            SoundManager.Instance.PlaySfx(isSuccess ? ZedazAudioClips.SfxMissionComplete : ZedazAudioClips.SfxMissionFail);
    }

    public void Reset()
    {
        cardList.ForEach(card => card.Reset());
        Array.ForEach([Node, successImage, failImage, clearDimObj], part => part.SetActive(false));
        SetMultiImage(2);
    }
}
