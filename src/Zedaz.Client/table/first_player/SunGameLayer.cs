/*
 * Handles the draw for first player between the server and the popup. READY opens the popup and
 * starts the timers, RESELECT lets me pick again, UPDATE shows a seat's pick, and RESULT ends the
 * draw. My answer goes out through Answer, from a click or from the time-out, with the serial of
 * the request that asked for it. canClick is the gate for clicks: READY and RESELECT open it,
 * while my answer, my shown pick, the result and CleanUp close it.
 */
namespace Zedaz.Client.Table;

/// <summary>The draw for who plays first: it shows the server's four steps, and answers with my pick.</summary>
public sealed class SunGameLayer : InGameLayer<SunGameLayer>
{
    const float PickSeconds = 0.5f;

    readonly InGamePopupPrefab sunChoice = new(SunGame.Build);
    AudioSource? sfxSunStart;
    /// <summary>
    /// Taken from the latest READY or RESELECT and sent back with the pick, so it must change
    /// together with canClick.
    /// </summary>
    int serial;

    /// <summary>The server waits for my pick.</summary>
    public bool canClick { get; private set; }

    static InGameEffectLayer Timers => InGameEffectLayer.Current;

    /// <summary>
    /// Null while the popup is closed, so an UPDATE or RESULT arriving then draws no cards.
    /// </summary>
    SunGame? sunGame => sunChoice.isOpen ? sunChoice.Get<SunGame>() : null;

    /// <summary>The draw is on the table, with its few seconds to pick in.</summary>
    public bool IsDrawing => sunChoice.isOpen;

    public override eINGAME_LAYER GetLayerType() => eINGAME_LAYER.SUNGAME;

    public override bool NeedDarkBG() => true;

    public override void CleanUp()
    {
        canClick = false;
        ClosePrefab(sunChoice);
    }

    public void OnClickCard(int position)
    {
        if (canClick && !Scene.layerManager.CanNotClick(eINGAME_LAYER.SUNGAME))
            Answer(position, timedOut: false);
    }

    [TableLayout]
    static Node Build(SunGameLayer layer, TableGeometry table) => Kit.Layer();

    /// <summary>
    /// When my time runs out, position 0 is sent, with the flag that tells it from a real pick.
    /// </summary>
    void OnSunGameTimeout() => Answer(0, timedOut: true);

    void Answer(int position, bool timedOut)
    {
        // Closed before sending, so a second click on a card sends nothing until the server asks
        // again.
        canClick = false;
        Scene.toGRC.SendSunGame(position, timedOut, serial);
    }

    [Receives(eSC_TYPE.SunGame)]
    float RecvSunGame(SC_Request request)
    {
        var draw = request.Sungame!;
        switch (draw.Command)
        {
            case eSUNGAME_COMMAND.READY:
                Begin(request);
                break;
            case eSUNGAME_COMMAND.RESELECT:
                (canClick, serial) = (true, request.Serial);
                break;
            case eSUNGAME_COMMAND.UPDATE:
                ShowPick(draw);
                // Half a second outlasts the card's slide of 0.3 seconds. The other commands
                // return 0; for the result, EndSunGame holds the message queue itself.
                return PickSeconds;
            case eSUNGAME_COMMAND.RESULT:
                End(draw);
                break;
        }
        return 0;
    }

    void Begin(SC_Request request)
    {
        // The draw must be seen: settings opened before it are kept and closed, as the result closes them.
        if (OptionLayer.Current.IsOpen)
            OptionLayer.Current.SaveOption();
        InGameUILayer.Current.HideStartButton();
        // Opened first, since StartSunGame works on the component inside the popup.
        Open<SunGame>(sunChoice).StartSunGame();
        (canClick, serial) = (true, request.Serial);
        // Mine is the one timer here with something to do at the end; the two started next are
        // given no action.
        Timers.StartTimer(eTIMER_TYPE.MY_SUN, OnSunGameTimeout);
        Timers.StartTimer(eTIMER_TYPE.NEXT_TURN);
        Timers.StartTimer(eTIMER_TYPE.OTHER_TURN);
        Scene.toGRC.SendAnsAck(request);
        sfxSunStart = TableSound.Effect(ZedazAudioClips.SfxSunStart);
        EmoticonUI.Instance?.ShowAutoEmotion();
    }

    void ShowPick(SC_SunGame draw)
    {
        var seat = UserInfoLayer.Current.GetDisplayType(draw.Gsn);
        // Timers are numbered as the seats are, hence the cast.
        Timers.StopTimer((int)seat);
        // Another seat's pick leaves my turn as it was, while my own ends it even if it did not
        // come from a click of mine.
        canClick &= seat != eDISPLAY_TYPE.MY;
        TableSound.Effect(ZedazAudioClips.SfxSunChoice);
        sunGame?.SelectSunCard(seat, draw.Index, draw.CardList);
    }

    void End(SC_SunGame draw)
    {
        // Closed before the cards are turned up, so a late click cannot answer a draw already
        // decided.
        canClick = false;
        Timers.StopAllTimer();
        if (sfxSunStart is { IsPlaying: true })
            SoundManager.Instance.StopSfx(sfxSunStart);
        sunGame?.EndSunGame(UserInfoLayer.Current.GetDisplayType(draw.WinGsn), draw.CardList);
    }
}
