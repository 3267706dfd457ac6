namespace Zedaz.Client.RoomUI;

/// <summary>Emoticons at the table: the picker, the figures beside the seats, the offered reply and the first greeting.</summary>
public sealed partial class EmoticonUI : InGameLayer<EmoticonUI>
{
    const int LastDefaultEmoticon = 24;
    const float emoticonUseDelay = 2;

    EmoticonData? recommendEmoticonData;
    bool ShowGuideFlag;

    /// <summary>I have just sent one, and the button rests.</summary>
    public bool isPlayingEmoticon { get; private set; }

    static EmoticonContext Context => GameData.emoticon;

    static bool IsCovered =>
        PopupManager.isPopupOrLoadingOpen || Scene.layerManager.lastBlackBG is > eINGAME_LAYER.EMOTICON and not eINGAME_LAYER.END;

    public static bool IsDefaultEmoticon(EmoticonData emoticon) => emoticon.Id <= LastDefaultEmoticon;

    public override eINGAME_LAYER GetLayerType() => eINGAME_LAYER.EMOTICON;

    public override void CleanUp() => CloseUI();

    /// <summary>Sends an emoticon of mine and shows it at once.</summary>
    public void ShowEmoticon(int id, EmoticonCallBy callBy)
    {
        Scene.toGRC.SendEmoticon(id, callBy);
        if (callBy != EmoticonCallBy.Auto)
        {
            CloseUI();
            RestButton();
        }
        else if (guidePrefab.IsActive())
        {
            return;
        }
        ShowSpine(id, callBy, eDISPLAY_TYPE.MY);
    }

    /// <summary>What happens as the players meet: the guide, once, and the boss's greeting.</summary>
    public void ShowAutoEmotion()
    {
        ShowFirstGuide();
        // A greeting that fails must not hold up the draw that it decorates.
        try
        {
            if (Context.IsAutoUsingEmoticon() && Context.GetAutoUsingEmoticonId() is { } greeting)
                ShowEmoticon(greeting, EmoticonCallBy.Auto);
        }
        catch (Exception error)
        {
            Debug.LogWarning($"The automatic greeting was not sent: {error.Message}");
        }
    }

    public void ShowFirstGuide()
    {
        if (!Scene.IsTournament && !Scene.IsHoguRobot && !Context.IsEmoticonGuide())
            ShowGuide();
    }

    /// <summary>Waits for the picker if that is not ready.</summary>
    public void ShowGuide()
    {
        ShowGuideFlag = State != StateUI.Complete;
        if (ShowGuideFlag)
            return;
        OpenUI();
        guidePrefab.SetActive(true);
        Context.UpdateGuideCheckAppVersion();
    }

    public void OnClickRecommend()
    {
        if (recommend.IsPlayEmoticonFlag)
            return;
        recommend.CloseRecommendEmoticon();
        SoundManager.Instance.PlaySfx(ZedazAudioClips.SfxBtnClick);
        if (recommendEmoticonData is { } reply)
            ShowEmoticon(reply.Id, EmoticonCallBy.Respond);
    }

    /// <summary>Whether I am ahead, for the analytics; a tie is not ahead.</summary>
    static string Standing()
    {
        var points = UserInfoLayer.Current.Panels.Select(panel => panel.Score * panel.Multi).ToList();
        return points.Max() == 0 ? "null" : points[0] > points.Skip(1).Max() ? "win" : "lose";
    }

    [Receives(eSC_TYPE.ShowEmoticon)]
    float RecvShowEmoticon(SC_Request request)
    {
        var message = request.Showemoticon!;
        if (message.CallBy == EmoticonCallBy.Select && !IsOpenUI() && Context.IsNeedResponseEmoticonShow(message))
            OfferReply(message.Id);
        ShowSpine(message.Id, message.CallBy, UserInfoLayer.Current.GetDisplayType(message.Gsn));
        return 0;
    }

    void OfferReply(int id)
    {
        if (Context.GetResponseEmoticon(id) is not { } reply || !IsDefaultEmoticon(reply))
            return;
        recommendEmoticonData = reply;
        recommend.ShowRecommendEmoticon();
    }

    void RestButton()
    {
        (isPlayingEmoticon, InGameUILayer.Current.emoticonEnabled) = (true, false);
        After(emoticonUseDelay, () => (isPlayingEmoticon, InGameUILayer.Current.emoticonEnabled) = (false, true));
    }

    void ShowSpine(int id, EmoticonCallBy callBy, eDISPLAY_TYPE seat)
    {
        if (Context.GetEmoticonData(id) is { } emoticon)
            ShowSpine(emoticon, callBy, seat);
    }

    /// <summary>Plays the emoticon beside the seat and counts it; one that names no figure or no sound is neither.</summary>
    internal void ShowSpine(EmoticonData emoticon, EmoticonCallBy callBy, eDISPLAY_TYPE seat)
    {
        if (IsCovered || emoticon.Name.Length == 0 || emoticon.SoundType.Length == 0)
            return;
        emoticonSpine.Show(emoticon.SpineAssetName, emoticon.SoundAssetName, seat);
        EchoForDebugging(emoticon);
        AppTrackingSDKManager.Track(
            eAPP_TRACKING_EVENT_NAME.EMOTICON, Standing(), $"emt_{emoticon.Name}", $"{GameData.categoryInfo.channelID}", $"{(int)callBy}");
    }
}
