/*
 * Dresses the table for the current channel and keeps its signs up to date during a hand. OnCreate
 * picks the cloth, centre and strip colours through SetGameBg; after that, callers switch the turn
 * glow, the deck's base, the logo and the super deal icon. The multiplier banner is driven by the
 * room message instead, whose handler returns a wait derived from the banner's clip. All of it
 * works on nodes that Build binds, so none of these methods can run before the layout is built.
 */
namespace Zedaz.Client.Table;

/// <summary>The table itself: its blanket and trays, the game's logo, whose turn it is, and what raises this hand's stake.</summary>
public sealed partial class BackgroundLayer : InGameLayer<BackgroundLayer>
{
    const string DoubleStageClip = "DoubleStage01";
    const string TournamentEntrance = "TournamentBI_Entrance";
    /// <summary>
    /// Compared with a strict greater-than, so the master cloth starts at 100,000,000 a point.
    /// </summary>
    const long HighestOrdinaryStake = 99_999_999;
    const float PulseSeconds = 0.5f;
    const float DeckFadeSeconds = 0.4f;

    /// <summary>The deal begins while the banner is still on its way to its corner.</summary>
    const float BannerShareWaited = 0.7f;

    /// <summary>
    /// Filled by Seat, one glow for each seat; the position stands for the seat's eDISPLAY_TYPE
    /// value.
    /// </summary>
    readonly List<Node> turnList = [];
    readonly List<Image> handStrips = [];
    Image blanket = null!;
    Image centerBg = null!;
    Node mainDeckBG = null!;
    Animator myTurnHighlight = null!;
    Animator doubleStage = null!;
    Image imgSmallNum = null!;
    Image imgBigNum = null!;
    Animator biContainer = null!;
    Image biNormalImage = null!;
    Image biColorImage = null!;
    Animator sponsorShipBiObj = null!;
    Node behindMyHand = null!;
    SuperDealIcon superDealIcon = null!;
    /// <summary>
    /// Set by the first BISetting, so that later calls neither change the logo nor replay its
    /// entrance.
    /// </summary>
    bool isSetBI;

    static Definition.CategoryInfo Channel => GameData.categoryInfo;

    /// <summary>
    /// The peak of the pulsing turn glow. At 0, for any other game type, the glow is active but
    /// invisible.
    /// </summary>
    static float turnBgAlpha => Channel.gameType switch
    {
        eGAME_TYPE.VELOMAR => 1,
        eGAME_TYPE.ZEDAZ => 0.4f,
        eGAME_TYPE.DOZURO => 0.5f,
        _ => 0,
    };

    public override eINGAME_LAYER GetLayerType() => eINGAME_LAYER.BACKGROUND;

    public void SetGameBg()
    {
        var isTournament = Channel.channelType == eLABEL_TYPE.TNMT || Scene.IsTournament;
        // The tournament arm must stay above the plain VELOMAR one, which would otherwise take its
        // case. Only that arm reads the tournament's context.
        var (cloth, strip) = Channel.gameType switch
        {
            eGAME_TYPE.VELOMAR when isTournament =>
                GameData.tournamentInfo.context.finalRound ? ("tournament_final", 0x1E0B33u) : ("tournament", 0x0A1A3Du),
            eGAME_TYPE.VELOMAR => Channel.moneyPerPoint > HighestOrdinaryStake ? ("master", 0x000000u) : ("velomar", 0x05292Cu),
            eGAME_TYPE.DOZURO => ("dozuro", 0x1E2408u),
            _ => ("zedaz", 0x062616u),
        };
        var upright = Scene.IsLandScape ? "" : "_portrait";
        blanket.Show($"table/{cloth}{upright}");
        // The VELOMAR centre has a single picture for both orientations; the other one follows the
        // screen like the cloth.
        centerBg.Show(Channel.gameType == eGAME_TYPE.VELOMAR ? "table/center_velomar" : $"table/center_zedaz{upright}");
        centerBg.Node.SetActive(!isTournament);
        handStrips.ForEach(image => image.Color = Color.Hex(strip));
    }

    public void ShowTurn(eDISPLAY_TYPE seat)
    {
        // HideTurn passes NONE and relies on it matching no position here, so that each glow is
        // switched off.
        foreach (var (i, glow) in turnList.Index())
        {
            // The pulse repeats endlessly, so the old one must be cancelled before the alpha is
            // reset, or it would go on changing it beside the new one.
            glow.CancelTweens();
            glow.Faded(0).SetActive(i == (int)seat);
            if (glow.IsActive)
                glow.TweenAlpha(turnBgAlpha, PulseSeconds).Eased(Ease.InOutCubic).Repeated(Tween.Endless, pingPong: true);
        }
        StartRoutine(HighlightHandNextFrame(seat == eDISPLAY_TYPE.MY));
    }

    public void HideTurn() => ShowTurn(eDISPLAY_TYPE.NONE);

    public void ShowMainDeckBG(bool show, bool animated)
    {
        // A fade still running would overwrite the alpha set below.
        mainDeckBG.CancelTweens();
        var alpha = show ? 1 : 0;
        // Showing starts from 0 whatever the current alpha; hiding starts from the current one, so
        // a base that is already invisible does not flash up.
        if (animated)
            mainDeckBG.TweenAlpha(alpha, DeckFadeSeconds).From(show ? 0 : mainDeckBG.Alpha);
        else
            mainDeckBG.Alpha = alpha;
    }

    /// <summary>
    /// Brings in the game's logo, once; for a player who comes back to a running hand it is simply there. A sponsored
    /// tournament shows its sponsor's logo in place of its own, and nothing of the tournament's lies under it.
    /// </summary>
    public void BISetting(bool attached)
    {
        if (isSetBI)
            return;
        isSetBI = true;
        // Sponsored implies a tournament, so the sponsor's animator, which holds only the
        // tournament entrance, is never asked for the ordinary clip.
        var sponsored = Scene.IsTournament && SponsorShipController.Instance.GetInfo(SponsorShipController.SponsorShipDisplayType.TournamentInGameBI) is not null;
        sponsorShipBiObj.Node.SetActive(sponsored);
        biContainer.Node.SetActive(!sponsored);
        var logo = Scene.GameType switch
        {
            _ when Scene.IsTournament => "tournament",
            eGAME_TYPE.VELOMAR => "velomar",
            eGAME_TYPE.DOZURO => "dozuro",
            _ => "zedaz",
        };
        biNormalImage.Show($"table/logo_{logo}");
        biColorImage.Show($"table/logo_{logo}_color");
        var (shown, clip) = (sponsored ? sponsorShipBiObj : biContainer, Scene.IsTournament ? TournamentEntrance : "BI_Entrance");
        if (attached)
            InGameAnimationHandler.Stop(shown, clip);
        else
            InGameAnimationHandler.Play(shown, clip);
    }

    /// <summary>
    /// Changes only the alpha, so the logo that BISetting switched off stays off when this makes
    /// both visible.
    /// </summary>
    public void SetBackgroundBI(bool visible) => biContainer.Node.Alpha = sponsorShipBiObj.Node.Alpha = visible ? 1 : 0;

    /// <summary>Lays a picture on the table under my hand's cards, on the strip that they lie on.</summary>
    public void LayBehindMyHand(Node picture) => picture.SetParent(behindMyHand);

    public void ShowSuperDealIcon(eSUPERDEAL_CARD card, bool attached) => superDealIcon.ShowSuperDealIcon(card, attached);

    public void SetSuperDealIconActive(bool visible) => superDealIcon.Node.SetActive(visible);

    protected override void OnCreate()
    {
        base.OnCreate();
        SetGameBg();
    }

    IEnumerable<Wait> HighlightHandNextFrame(bool isMyTurn)
    {
        // By the time the frame has passed the node is switched on first, and only then is the
        // trigger set for the screen's orientation.
        yield return Wait.NextFrame;
        myTurnHighlight.Node.SetActive(isMyTurn);
        if (isMyTurn)
            myTurnHighlight.SetTrigger(Scene.IsLandScape ? "Horizontal" : "Vertical");
    }

    [Receives(eSC_TYPE.NotifyRoomInfo)]
    float RecvNotifyRoomInfo(SC_Request request)
    {
        // Without room data or a multiplier set in it, the banner stays as it is and nothing is
        // waited for.
        if (request.Notifyroominfo!.Roomdata is not { __isset.nagarimulti: true, Nagarimulti: var multiplier })
            return 0;
        // A multiplier of 1 or less also takes away a banner left from before.
        doubleStage.Node.SetActive(multiplier > 1);
        if (multiplier <= 1)
            return 0;
        // Both plaques get the same sprite, so the number does not change when the clip swaps
        // them. The sprite set must hold at least two entries.
        imgSmallNum.Sprite = imgBigNum.Sprite = UIData.Instance.GetDoubleMultiSprite(multiplier)[1];
        InGameAnimationHandler.PlayQueued(doubleStage, DoubleStageClip);
        TableSound.Voice(eDISPLAY_TYPE.MY, VoiceType.StartMultiple);
        // Seven tenths of the clip's length: 1.6 seconds would give 1.12. If no animation state is
        // found, the wait is 0.
        return BannerShareWaited * (InGameAnimationHandler.GetAnimationState(doubleStage, DoubleStageClip)?.Length ?? 0);
    }
}
