namespace Zedaz.Client.MyInfo;

/// <summary>The top bar of my info, the bag, the store and their like: back, a title and the player's assets.</summary>
public sealed class OutGameTopUI : OutGameTop
{
    public const float Height = 84;

    Label title = null!;
    Image titleIcon = null!;
    AssetInfoGroupUI _assetInfoGroupUI = null!;
    Node helpButton = null!;

    [Template("Shell/OutGameTop")]
    static Node Build(OutGameTopUI bar) =>
        Kit.Row(
                Kit.IconButton("back", bar.OBB_GoClose).Named("Exit"),
                Kit.Icon("my_info", 64).Bind(out bar.titleIcon),
                Kit.Text("", TextLook.Outlined, 34).OneLine().Bind(out bar.title),
                Kit.IconButton("question", bar.OnClickHelp, 44).Named("Help").Bind(out bar.helpButton),
                Kit.Spring(),
                AssetInfoGroupUI.Build().Bind(out bar._assetInfoGroupUI))
            .Named("OutGameTop").Pad((20, 0, 24, 4)).Dock(Align.Top).StretchX().Tall(Height)
            .With(new Image { Sprite = Assets.Sprite("shell/top_bar") })
            .With(new HLayoutGroupVariablePadding { leftMaxAdditivePadding = 50, rightMaxAdditivePadding = 50 });

    /// <summary>Docks itself to the top of its parent.</summary>
    public static Node Build() => Templates.Build("Shell/OutGameTop")!;

    public override void setSimpleAssetInfo() => _assetInfoGroupUI.UpdateAssetInfoUI();

    /// <summary>Shows other money than the player has, so that a prize already paid does not give a result away.</summary>
    public void setSimpleAssetInfo(long money)
    {
        setSimpleAssetInfo();
        _assetInfoGroupUI.SetMoneyAssetInfoUI(money);
    }

    /// <summary>Hides the assets under a screen whose own bar shows them.</summary>
    public void SetAssetsShown(bool shown) => _assetInfoGroupUI.Node.SetActive(shown);

    public override void setBtnEnable(bool enabled) => _assetInfoGroupUI.SetAssetInfoUIButtonInteractible(enabled);

    public void PlayCloverIncreaseEffect(long clover) => _assetInfoGroupUI.PlayCloverIncreaseEffect(clover);

    /// <summary>Makes the back button do what the scene says instead of going back.</summary>
    public void SetExit(Action onClick)
    {
        var exit = Node.FindDeep("Exit")!.Get<Button>()!;
        exit.RemoveListeners();
        exit.Clicked += onClick;
    }

    public void SetSceneTitle() =>
        SetSceneTitle(MavuSceneManager.Instance.GetCurrentSceneName(), MavuSceneManager.Instance.GetCurrentSceneType());

    internal void SetSceneTitle(string scene, Move move)
    {
        titleIcon.Sprite = OutGameUIData.GetOutGameTopIcon(scene, move);
        titleIcon.SetNativeSize();
        title.Text = scene switch
        {
            "MyInfo" => "내정보",
            SceneNames.Store => move == Move.StoreSpecial ? "스페셜몰" : "상점",
            "MyBag" => "내가방",
            "Friend" => "친구",
            "Setting" => "설정",
            SceneNames.Family => "패밀리",
            SceneNames.TodayEvent => "오늘의 이벤트",
            _ => "",
        };
        helpButton.SetActive(scene is SceneNames.Store or SceneNames.Family);
    }

    protected override void OnStart()
    {
        base.OnStart();
        SetSceneTitle();
    }

    void OnClickHelp()
    {
        if (Shortcut.IsIn(SceneNames.Store))
            OBB_GoStoreGuide();
        else
            Shortcut.Take(() => MavuSceneManager.Instance.MoveTo(Move.FamilyGuide));
    }
}
