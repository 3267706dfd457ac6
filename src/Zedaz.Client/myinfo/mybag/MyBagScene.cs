namespace Zedaz.Client.MyInfo;

/// <summary>
/// The bag: the gift box, the item box and the message box behind three tabs, under the top bar. The gift and message lists
/// are fetched on every visit; the item list when its tab is first shown.
/// </summary>
public sealed partial class MyBagScene : WJTScene<MyBagScene>
{
    const int GiftPageSize = 10;

    public WJTHandle wjtHandle => field ??= new(this);
    public QXHandle qxHandle => field ??= new(this);
    public MyBagNotify myBagNotify { get; } = new();
    public MyBagPopup myBagBoxPopup { get; private set; } = null!;
    public OutGameTopUI myBagOutGameTopUI { get; private set; } = null!;
    public Node giftEmptyObj { get; private set; } = null!;
    public Node itemEmptyObj { get; private set; } = null!;
    public Node msgEmptyObj { get; private set; } = null!;
    public MyBagContents myBagContent { get; private set; } = null!;
    public PagingInfo giftListPagingInfo { get; } = new();
    public MyBagUIButton giftboxEmptyButton { get; private set; } = null!;

    static MyBagData Data => GameData.myBagData;

    protected override void OnCreate()
    {
        base.OnCreate();
        Data.DefaultTargetTab = MavuSceneManager.Instance.GetCurrentSceneType() switch
        {
            Move.MyBagItem => MyBag.MYBAG_TAB.ItemBox,
            Move.MyBagMsg => MyBag.MYBAG_TAB.MessageBox,
            _ => MyBag.MYBAG_TAB.GiftBox,
        };
        Data.GiftData.GiftInfoList.Clear();
        Data.ItemData.ItemInfoList.Clear();
        Data.MessageData.MessageInfoList.Clear();
        (giftListPagingInfo.isPaging, giftListPagingInfo.pageSize) = (false, GiftPageSize);
    }

    protected override void OnStart()
    {
        base.OnStart();
        if (Data.DefaultTargetTab == MyBag.MYBAG_TAB.ItemBox)
            ReqItemList();
        if (!WJTHandle.IsConnected)
            return;
        ReqGiftList();
        ReqMsgList();
        myBagContent.SetPost(MyBag.MYBAG_TAB.ItemBox);
    }

    public override void OnClickBackKey()
    {
        var scenes = MavuSceneManager.Instance;
        if (MavuSceneManager.IsTournamentReturnable(scenes.GetCurrentSceneType()) && scenes.GetPrevSceneType() == Move.Tournament)
        {
            BGMPlayer.Instance?.Stop();
            scenes.MoveTo(Move.Tournament);
            return;
        }
        base.OnClickBackKey();
    }

    public void OBB_GotoStore() => MavuSceneManager.Instance.MoveTo(Move.Store);

    public void OBB_OnClickGiftEmptyButton()
    {
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON);
        switch (Data.GiftData.GiftboxEmptyButtonType)
        {
            case eMYBAG_GIFTBOX_EMPTY_BUTTON_TYPE.WATHING_AD:
                OpenAdVideoWebPage();
                break;
            case eMYBAG_GIFTBOX_EMPTY_BUTTON_TYPE.MARBLE_WORLD:
                MavuSceneManager.Instance.MoveTo(Move.MarbleWorld);
                break;
            default:
                MavuSceneManager.Instance.MoveTo(Move.Store);
                break;
        }
    }

    /// <summary>Reads the empty box's "btn_condition" into the button's kind and caption; without one both stay.</summary>
    public void ParseGiftboxButtonType(JsonDictionary value)
    {
        if (value.GetDictionaryOrDefault("giftbox_ad_event") is not { } adEvent)
            return;
        var (type, caption) = adEvent.GetText("btn_condition") switch
        {
            "marble_world" => (eMYBAG_GIFTBOX_EMPTY_BUTTON_TYPE.MARBLE_WORLD, "구슬월드 바로가기"),
            "ad_service" => (eMYBAG_GIFTBOX_EMPTY_BUTTON_TYPE.WATHING_AD, "영상보고 선물받기"),
            _ => (eMYBAG_GIFTBOX_EMPTY_BUTTON_TYPE.GOTO_STORE, "상점 바로가기"),
        };
        Data.GiftData.GiftboxEmptyButtonType = type;
        giftboxEmptyButton.caption = caption;
    }

    // The scene's own handle asks, so the signed address comes back while the scene lives and is dropped with it.
    public void OpenAdVideoWebPage() => wjtHandle.ReqWebURLWithHashCode(ZKW_Environment.promotionsRewardVideoUrl, signed =>
        MavuSceneManager.Instance.MoveTo(Move.WebView, false, signed, nameof(Global.eWEBVIEW_LAYOUT.kNoTopView), nameof(Move.MyBag)));
}

/// <summary>Tells the bag's panel which list changed.</summary>
public sealed class MyBagNotify : UpdateNotify<eMYBAG_UPDATE>;
