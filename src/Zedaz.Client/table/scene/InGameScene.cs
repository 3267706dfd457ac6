/*
 * Builds the table's scene and joins the server connection to the layers. Each Build variant makes
 * the layers for one geometry and attaches the scene, its layer manager and fromGRC to the same
 * node. OnCreate registers the handlers for room messages and notices; a room message is decoded
 * and given to fromGRC, and the methods marked Receives handle the message types they name. The
 * layers are reached through their Current instances, so much of the code here relies on the scene
 * having been built.
 */
namespace Zedaz.Client.Table;

/// <summary>The table: it owns the two sides of the conversation with the room, the layers and the users met there.</summary>
public sealed partial class InGameScene : WJTScene<InGameScene>, ITableScene, ISeatedScene
{
    /// <summary>
    /// The layers common to the tables, in the order CleanUp resets them; those that depend on the
    /// number of seats follow.
    /// </summary>
    static readonly eINGAME_LAYER[] CleanUpOrder =
    [
        eINGAME_LAYER.BACKGROUND, eINGAME_LAYER.UI, eINGAME_LAYER.USERINFO, eINGAME_LAYER.SUNGAME, eINGAME_LAYER.DEALERCTRL,
        eINGAME_LAYER.EFFECTS, eINGAME_LAYER.TOURNAMENT_EFFECTCS, eINGAME_LAYER.MISSION, eINGAME_LAYER.MYHAND, eINGAME_LAYER.ZEZE,
        eINGAME_LAYER.INVITE, eINGAME_LAYER.EMOTICON, eINGAME_LAYER.PROFILE, eINGAME_LAYER.OPTION, eINGAME_LAYER.NOTIPOPUP,
        eINGAME_LAYER.ROOMINFO, eINGAME_LAYER.RESULT, eINGAME_LAYER.TOURNAMENT,
    ];

    public readonly InGameFromGRC fromGRC = new();
    public readonly InGameToGRC toGRC = new();
    public readonly InGameLayerManager layerManager = new();
    public readonly InGameUserManager userManager = new();

    /// <summary>
    /// Private, so that a scene comes into being only through Build, with its geometry fixed from
    /// the start.
    /// </summary>
    InGameScene(TableGeometry table) => Table = table;

    public TableGeometry Table { get; }

    public int GoCount => UserInfoLayer.Current.goCount;

    public void OnMoveLanded(float wait) => fromGRC.SetEndofAnimation(wait);
    /// <summary>
    /// Made on first use, because a field initializer could not pass this scene to it; later calls
    /// get the same handle.
    /// </summary>
    public WJTHandle wjtHandle => field ??= new(this);

    /// <summary>Every message so far has been played and no card is moving: the table waits for the server or for me.</summary>
    public bool IsAtRest => fromGRC.IsIdle && !DealerCtrlLayer.Current.HasMovingCards;

    /// <summary>
    /// The game type comes from the category data, but IsHoguRobot reads the room's label, so the
    /// answer can change once the room has sent it.
    /// </summary>
    bool KeepsHistory => GameData.categoryInfo.gameType != eGAME_TYPE.DOZURO && !IsHoguRobot;

    /// <summary>The cards on screen, pile by pile.</summary>
    public TablePosition Piles() => TablePosition.Read(DealerCtrlLayer.Current);

    /// <summary>Resets every layer for a new hand, or for the same hand sent afresh.</summary>
    public void CleanUp()
    {
        eINGAME_LAYER[] last = Table.HasThreeSeats ? [eINGAME_LAYER.PRACTICE] : [eINGAME_LAYER.DOUBLEUP, eINGAME_LAYER.SUPERDEAL];
        // A layer the manager does not hold is passed over, so the list may name layers this table
        // lacks.
        foreach (var layer in CleanUpOrder.Concat(last))
            layerManager.GetLayerItem(layer)?.layer.CleanUp();
        TableSound.StopMusic();
        TableSound.Effect(ZedazAudioClips.SfxGameClear);
    }

    public override void OnClickBackKey() => BackKeyAction()?.Invoke();

    /// <summary>
    /// Asks the same question as the key press itself, so the key is ignored exactly when pressing
    /// it would do nothing.
    /// </summary>
    public override bool IgnoresBackKey => BackKeyAction() is null;

    /// <summary>The topmost layer with a background takes the key first; with no dark one over the table, the room's exit.</summary>
    Action? BackKeyAction() =>
        layerManager.BackKeyAction() ?? (layerManager.CanNotClick(eINGAME_LAYER.BACKGROUND) ? null : InGameUILayer.Current.ExitAction());

    /// <summary>A player who puts the game away leaves the table, or else has the hand played out.</summary>
    public override void OnPause()
    {
        // When leaving is not allowed, automatic play takes over. When it is allowed, an ordinary
        // table is left at once, but a tournament's only in the None or Wait state; in any other
        // state the player stays and only the sound stops.
        if (!exitAllow)
            AutoPlayLayer.Current.EnableUserAutoPlay(true);
        else if (!IsTournament || GameData.tournamentInfo.context.state is TnmtState.None or TnmtState.Wait)
            TryUserExit();
        SoundManager.Instance.AllStop();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        ResetReportToLobby();
        userManager.Initialize();
        wjtHandle.RegistRoomContents(InGameWJTRecvMessage);
        wjtHandle.RegistNotify(InGameWJTRecvNotify);
        // The multiplier is shared by all tables, so one set at an earlier table would otherwise
        // carry over into this one.
        CardSpeed.SpeedMultiplier = 1;
        CardSpeed.Init();
        InGameAnimationHandler.Initialize();
        VoiceManager.Instance.Initialize();
        toGRC.SendGRCLevel();
        Assets.PrepareSprites("calls");
        Assets.PrepareSprites("cards");
    }

    protected override void OnStart()
    {
        if (KeepsHistory)
            InGameHistory.Instance.Clean();
    }

    [Scene("InGame")]
    static Node BuildLandscape() => Build(TableGeometry.Landscape);

    [Scene("InGameV")]
    static Node BuildPortrait() => Build(TableGeometry.Portrait);

    [Scene("Dozuro")]
    static Node BuildThreeSeats() => Build(TableGeometry.ThreeSeats);

    /// <summary>
    /// The three scenes differ only in the geometry passed in, which picks the layers and is kept
    /// as Table for later questions such as HasThreeSeats.
    /// </summary>
    static Node Build(TableGeometry table)
    {
        var scene = new InGameScene(table);
        return Kit.Layer([.. TableLayoutAttribute.BuildLayers(table), Kit.PopupLayer()])
            .With(scene).With(scene.layerManager).With(scene.fromGRC);
    }

    /// <summary>
    /// The report lives in GameData and outlasts the scene, so the results of an earlier table must
    /// be cleared before this one adds its own.
    /// </summary>
    static void ResetReportToLobby()
    {
        var report = GameData.gameInfoFromInGame;
        report.isAllIn = report.isLastGameLose = report.isLevelUp = report.loadFailDbSelfCareInfo = false;
        report.lastGameGetMoney = 0;
        report.loadInGameAfterLaunch = true;
    }

    void InGameWJTRecvMessage(WJT.ForwardFromRoomContents answer)
    {
        // A message with no body, or one that cannot be decoded, is dropped here and does not
        // reach fromGRC.
        if ((byte[]?)answer.ContentsMessage is { } body && Decode(body) is { } request)
            fromGRC.Receive(request);
    }

    /// <summary>
    /// Failure comes in two forms, a false result or a Thrift exception, and both become null. Only
    /// the exception is logged; exceptions of other kinds pass through to the caller.
    /// </summary>
    static SC_Request? Decode(byte[] body)
    {
        try
        {
            return ZedazSerializer.Deserialize(body, out var request) ? request : null;
        }
        catch (Thrift.TException exception)
        {
            Debug.LogWarning($"A table message could not be read: {exception.Message}");
            return null;
        }
    }

    [Receives(eSC_TYPE.CleanUp)]
    float RecvCleanUp(SC_Request request)
    {
        CleanUp();
        return 0;
    }

    [Receives(eSC_TYPE.History)]
    [Receives(eSC_TYPE.History2)]
    float RecvHistory(SC_Request request)
    {
        // Both message types share this handler; History2 is passed on as show-only.
        if (KeepsHistory)
            InGameHistory.Instance.UpdateHistory(request.History!, showOnly: request.Type == eSC_TYPE.History2);
        return 0;
    }

    [Receives(eSC_TYPE.PlayOnAttached)]
    float RecvPlayOnAttached(SC_Request request)
    {
        toGRC.SendPlayOn(ePLAY_ON.ATTACHED);
        return 0;
    }
}
