namespace Zedaz.Client.RoomUI;

/// <summary>The four quick-chat buttons at the foot of the screen, from a result until the next hand begins.</summary>
public sealed class ResultMacro : Component
{
    const float PanelHeight = 72;

    readonly Label[] nameTexts = new Label[4];

    Node containerObj = null!;
    (string Outcome, QuickChatMood[] Moods) offer = ("win", QuickChatMood.AfterWin);

    /// <summary>
    /// At the foot of the screen, over my hand, which is empty or dimmed while the bar is up. Upright, the hand is narrower
    /// than the screen and my seat stands beside it; the bar keeps to the hand there, so that the seat's buttons stay free.
    /// </summary>
    public static Node Build(TableGeometry table)
    {
        var panel = new ResultMacro();
        var (buttonWidth, gap, icon) = table.IsPortrait ? (80f, 6f, 34f) : (128f, 10f, 42f);
        var buttons = Enumerable.Range(0, panel.nameTexts.Length).Select(place =>
            Kit.SmallButton("", () => panel.OnMacroClick(place), ButtonTone.Green)
                .Named($"Macro{place}").Wide(buttonWidth).Bind(out panel.nameTexts[place]));
        var row = Kit.Row([Kit.Icon("chat", icon), .. buttons]).Gap(gap).Pad((table.IsPortrait ? 10 : 22, 0)).Tall(PanelHeight)
            .On("toast").Named("QuickChatBar").Blocking();
        var hand = table[eDISPLAY_TYPE.MY].Hand;
        row.Dock(Align.Bottom, table.IsPortrait ? hand.Center.X : 0, table.IsPortrait ? 0 : -PanelHeight).Hidden()
            .Bind(out panel.containerObj);
        return Kit.Layer(row).Named("QuickChatPanel").With(panel);
    }

    public void SetMacroChatting(SC_ReqResult result)
    {
        offer = result.ResultType == eGAME_RESULT.NAGARI ? ("draw", QuickChatMood.AfterDraw)
            : InGameScene.Current.IsMyGsn(result.WinnerGsn) ? ("win", QuickChatMood.AfterWin)
            : ("lose", QuickChatMood.AfterLoss);
        foreach (var (label, mood) in nameTexts.Zip(offer.Moods))
            label.Text = mood.Label;
    }

    public void Open()
    {
        MavuTween.cancel(containerObj);
        containerObj.SetActive(true);
        if (InGameScene.Current.IsLandScape)
            MavuTween.moveAnchoredY(containerObj, 0, 0.4f).SetEase(MavuTween.EaseType.easeOutExpo);
    }

    public void Close(bool atOnce)
    {
        MavuTween.cancel(containerObj);
        if (atOnce || !InGameScene.Current.IsLandScape)
            OnCloseMacroComplete();
        else
            MavuTween.moveAnchoredY(containerObj, -PanelHeight, 0.2f)
                .SetEase(MavuTween.EaseType.easeInExpo)
                .SetOnComplete(OnCloseMacroComplete);
    }

    public void OnMacroClick(int place)
    {
        var mood = offer.Moods[place];
        var line = Rng.Pick(mood.Lines);
        InGameScene.Current.toGRC.SendMacroChatting(new() { Msg = line, MacroIndex = (int)mood.Type });
        ResultLayer.Current.ShowMeMacroChatting(line);
        OverlayKit.PlayClick();
        AppTrackingSDKManager.Track(
            eAPP_TRACKING_EVENT_NAME.EMOTICON, offer.Outcome, $"emt_macro_{mood.TrackingName}",
                $"{GameData.categoryInfo.channelID}", how: "m");
    }

    void OnCloseMacroComplete() => containerObj.SetActive(false);
}
