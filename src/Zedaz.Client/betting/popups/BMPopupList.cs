/*
 * Opens and closes the popups of the betting scene, one template field for each kind. Openers go
 * through Open, which creates the popup and then hands it a button receiver and its texts; closers
 * go through ClosePopupCommonProcess. The personal info popup is the exception, since its data is
 * built first and it opens from the callback. Two pieces of pending work are kept in fields, the
 * info builder and the delayed notice, and both are dropped when the list is destroyed.
 */
namespace Zedaz.Client.Betting;

/// <summary>The betting scene's popups, and the notices that end a stay, some of them after a pause.</summary>
public sealed partial class BMPopupList : PopupList
{
    public const float m_delayedPopupOpenTime = 5;

    readonly PopupTemplate m_gameResultPopup = new(BMGameResultPopup.Key);
    readonly PopupTemplate m_myBettingHistoryPopup = new(BMMyBettingHistoryPopup.Key);
    readonly PopupTemplate m_myInfoPopup = new(BMMyInfoPopup.Key);
    readonly PopupTemplate m_gameStatsPopup = new(BMGameStaticsPopup.Key);
    readonly PopupTemplate m_bettingExitGuidePopup = new(BettingExitGuideKey);
    readonly PopupTemplate m_unExitableGuidePopup = new(UnexitableGuideKey);
    readonly PopupTemplate m_guidePopup = new(BMGuidePopup.Key, ePOPUP_TYPE.GLOBAL_NORMAL);

    BMMyInfoPopupContextBuilder? m_bmMyInfoPopupContextBuilder;
    Routine? delayedOpening;

    /// <summary>
    /// Looked up at each use, so a notice that opens late sends through the scene current at that
    /// moment.
    /// </summary>
    static BMMessageSender Sender => BettingZedazScene.Current.MessageHandler.MessageSender;

    public BMGuidePopup? OpenGuidePopup() => Open<BMGuidePopup>(m_guidePopup, Closes);

    public Popup? OpenMyBettingHistoryPopup(params string[] texts) => Open<Popup>(m_myBettingHistoryPopup, WithSound, texts);

    public Popup? OpenGameStaticsPopup(params string[] texts) => Open<Popup>(m_gameStatsPopup, (_, _) =>
    {
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON);
        // A button press is recorded with "m", while CloseGameStaticsPopup, which closes from
        // code, records "a".
        BettingTracking.Send("statistic", "close", "m");
        return true;
    }, texts);

    public BMGameResultPopup? OpenGameResultPopup(params string[] texts) => Open<BMGameResultPopup>(m_gameResultPopup, Closes, texts);

    /// <summary>Asks for the statistics first, and opens only when they could be read.</summary>
    public void OpenMyInfoPopup(params string[] texts)
    {
        var builder = m_bmMyInfoPopupContextBuilder = new BMMyInfoPopupContextBuilder();
        builder.Build((success, context) =>
        {
            // The field is emptied only if it still holds this builder; an answer to an earlier
            // request must not drop the reference to a newer one.
            if (m_bmMyInfoPopupContextBuilder == builder)
                m_bmMyInfoPopupContextBuilder = null;
            // The answer may arrive after the scene has gone, and then nothing may be opened.
            if (!success || IsDestroyed)
                return;
            SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON);
            Open<BMMyInfoPopup>(m_myInfoPopup, Closes, texts)?.SetData(context);
        });
    }

    /// <summary>
    /// The caller's receiver decides what each button does, and its result is passed on as the
    /// popup's answer.
    /// </summary>
    public Popup? OpenBettingExitGuidePopup(Func<POPUP_BUTTON_TYPE, bool> receiver) =>
        Open<Popup>(m_bettingExitGuidePopup, (button, _) => receiver(button));

    public Popup? OpenUnexitableGuidePopup() => Open<Popup>(m_unExitableGuidePopup, Closes);

    public void CloseGuidePopup() => ClosePopupCommonProcess(m_guidePopup);

    public void CloseMyBettingHistoryPopup() => ClosePopupCommonProcess(m_myBettingHistoryPopup);

    public void CloseMyInfoPopup() => ClosePopupCommonProcess(m_myInfoPopup);

    public void CloseGameResultPopup() => ClosePopupCommonProcess(m_gameResultPopup);

    public void CloseBettingExitGuidePopup() => ClosePopupCommonProcess(m_bettingExitGuidePopup);

    public void CloseUnexitableGuidePopup() => ClosePopupCommonProcess(m_unExitableGuidePopup);

    public void CloseGameStaticsPopup()
    {
        ClosePopupCommonProcess(m_gameStatsPopup);
        BettingTracking.Send("statistic", "close", "a");
    }

    /// <summary>Closes what a step may not keep open; the guide and the kick-out notices stay.</summary>
    public void CleanUp()
    {
        CloseMyBettingHistoryPopup();
        CloseMyInfoPopup();
        CloseGameStaticsPopup();
        CloseGameResultPopup();
        CloseBettingExitGuidePopup();
        CloseUnexitableGuidePopup();
    }

    /// <summary>
    /// Adds the guide to what CleanUp closes. A delayed notice still waiting is not stopped here;
    /// OnDestroy does that.
    /// </summary>
    public void CloseAll()
    {
        CleanUp();
        CloseGuidePopup();
    }

    public void ClosePopupCommonProcess(PopupTemplate template)
    {
        FindPopupManager();
        // Repeats until no popup of this template is found, so several open copies all go. The
        // loop ends only because ClosePopupReal makes a popup no longer findable by CheckExist.
        // The manager has to be looked up first, as the loop uses it without a null check.
        while (CheckExist(template) is { } open)
            popupManager!.ClosePopupReal(open);
    }

    protected override void OnDestroy()
    {
        m_bmMyInfoPopupContextBuilder = null;
        // Without this the timer could open a notice after its list has been destroyed.
        delayedOpening?.Stop();
    }

    T? Open<T>(PopupTemplate template, Popup.OnPopupButtonClick receiver, params string[] texts) where T : Popup
    {
        // OpenPopup may give null; then no receiver is set and the caller gets null too.
        var popup = OpenPopup<T>(template);
        popup?.SetPopup(receiver, texts);
        return popup;
    }

    static bool Closes(POPUP_BUTTON_TYPE button, Popup popup) => true;

    static bool WithSound(POPUP_BUTTON_TYPE button, Popup popup)
    {
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON);
        return true;
    }
}
