namespace Zedaz.Client.Minigames;

/// <summary>
/// The marble world: one cell a content in a strip that scrolls sideways, as the server lists them, with the coming-soon
/// cell always last. The strip is built once, from the one hub answer of the scene.
/// </summary>
public sealed partial class MarbleWorldScene : WJTScene<MarbleWorldScene>
{
    public const string WorldPath = "content/api/minigame/world";

    MarbleWorldScrollView scrollView = null!;

    WJTHandle wjtHandle => field ??= new(this);

    static MarbleWorldData Data => GameData.marbleWorldData;

    protected override void OnCreate()
    {
        base.OnCreate();
        wjtHandle.ReqWebAPI(WorldPath, [], ResMarbleWorld);
    }

    public void ResMarbleWorld(string url, string json)
    {
        var failure = ReadWorld(json);
        GlobalPopup.AssertToChannel(failure is null, failure);
        scrollView.InitScrollView(Data.marbleWorld.ContentsInfoList);
        OutGameTop.Instance?.setSimpleAssetInfo();
        scrollView.SetDragThreshold(MarbleWorldData.MarbleWorldHub.DRAG_PIXEL_NUM);
    }

    protected override void OnStart() => BGMPlayer.Instance?.PlayMarbleWorldBGM();

    protected override void OnDestroy()
    {
        BGMPlayer.Instance?.Stop();
        base.OnDestroy();
    }

    /// <summary>Reads the contents, the assets and the tree; the code of the first check that fails, or null.</summary>
    public static string? ReadWorld(string json)
    {
        if (Json.Deserialize(json) is not { } answer)
            return "MW001";
        if (answer.GetCodeOrDefault("result") != 1)
            return "MW002";
        if (answer.GetDictionaryOrDefault(Global.KEY_VALUE) is not { } value)
            return "MW003";
        if (value.GetListOrDefault("marble_product_list") is not { } products)
            return "MW004";
        var contents = Data.marbleWorld.ContentsInfoList;
        contents.Clear();
        foreach (var product in products)
        {
            if (product is not JsonDictionary entry)
                return "MW005";
            contents.Add(MarbleWorldContentsInfo.Parse(entry));
        }
        if (value.GetDictionaryOrDefault("asset_info") is null)
            return "MW006";
        GameData.assetInfo.ParsingAssetInfo(value);
        if (value.GetDictionaryOrDefault("marble_tree_info") is not { } tree)
            return "MW007";
        Data.marbleTree.CurrentTreeLevel = tree.GetInt("now_tree_lev");
        Data.marbleTree.RemainedCompleteTime = tree.GetLong("remain_time");
        contents.Add(MarbleWorldContentsInfo.Parse(MarbleWorldContentsInfo.ComingSoon));
        return null;
    }

    /// <summary>The web fortune page, signed, in the game's own page viewer; closing it comes back here.</summary>
    public void OpenWebFortune() =>
        wjtHandle.ReqWebURLWithHashCode(ZKW_Environment.fortuneUrl, signed =>
            MavuSceneManager.Instance.MoveTo(Move.WebView, false, signed, "kEvent", nameof(Move.MarbleWorld), "MODAL", "FORTUNE"));

    public override void OnClickBackKey()
    {
        var scenes = MavuSceneManager.Instance;
        if (MavuSceneManager.IsTournamentReturnable(scenes.GetCurrentSceneType()) && scenes.PrevMoveInfo?.TargetMove == Move.Tournament)
        {
            BGMPlayer.Instance?.Stop();
            scenes.MoveTo(Move.Tournament);
        }
        else
            base.OnClickBackKey();
    }
}
