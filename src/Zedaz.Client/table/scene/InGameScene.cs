namespace Zedaz.Client.Table;

/// <summary>The table: it owns the two sides of the conversation with the room, the layers and the users met there.</summary>
public sealed partial class InGameScene : WJTScene<InGameScene>
{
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

    InGameScene(TableGeometry table) => Table = table;

    public TableGeometry Table { get; }
    public WJTHandle wjtHandle => field ??= new(this);

    /// <summary>Resets every layer for a new hand, or for the same hand sent afresh.</summary>
    public void CleanUp()
    {
        eINGAME_LAYER[] last = Table.HasThreeSeats ? [eINGAME_LAYER.PRACTICE] : [eINGAME_LAYER.DOUBLEUP, eINGAME_LAYER.SUPERDEAL];
        foreach (var layer in CleanUpOrder.Concat(last))
            layerManager.GetLayerItem(layer)?.layer.CleanUp();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        ResetReportToLobby();
        userManager.Initialize();
        wjtHandle.RegistRoomContents(InGameWJTRecvMessage);
        wjtHandle.RegistNotify(InGameWJTRecvNotify);
        CardSpeed.SpeedMultiplier = 1;
        CardSpeed.Init();
        InGameAnimationHandler.Initialize();
        toGRC.SendGRCLevel();
    }

    [Scene("InGame")]
    static Node BuildLandscape() => Build(TableGeometry.Landscape);

    [Scene("InGameV")]
    static Node BuildPortrait() => Build(TableGeometry.Portrait);

    [Scene("Dozuro")]
    static Node BuildThreeSeats() => Build(TableGeometry.ThreeSeats);

    static Node Build(TableGeometry table)
    {
        var scene = new InGameScene(table);
        return Kit.Layer(TableLayoutAttribute.BuildLayers(table)).With(scene).With(scene.layerManager).With(scene.fromGRC);
    }

    static void ResetReportToLobby()
    {
        var report = GameData.gameInfoFromInGame;
        report.isAllIn = report.isLastGameLose = report.isLevelUp = report.loadFailDbSelfCareInfo = false;
        report.lastGameGetMoney = 0;
        report.loadInGameAfterLaunch = true;
    }

    void InGameWJTRecvMessage(WJT.ForwardFromRoomContents answer)
    {
        if ((byte[]?)answer.ContentsMessage is { } body && Decode(body) is { } request)
            fromGRC.Receive(request);
    }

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

    [Receives(eSC_TYPE.PlayOnAttached)]
    float RecvPlayOnAttached(SC_Request request)
    {
        toGRC.SendPlayOn(ePLAY_ON.ATTACHED);
        return 0;
    }
}
