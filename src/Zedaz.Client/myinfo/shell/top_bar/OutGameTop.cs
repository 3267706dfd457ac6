namespace Zedaz.Client.MyInfo;

/// <summary>The bar across the top of a screen outside the lobby: where its back button and its shortcuts lead.</summary>
public abstract class OutGameTop : Component
{
    public static OutGameTop? Instance { get => field.IsAlive() ? field : null; private set; }

    static MavuSceneManager Navigation => MavuSceneManager.Instance;

    public static bool isStarLimit() => GameData.assetInfo.curStar >= GameData.assetInfo.ownStarLimit;

    /// <summary>Where the back button leads.</summary>
    public static Move BackTarget(Move previous, Move current) => previous switch
    {
        // Only the games that the hub downloads lead back to it. The fortune's own back key returns to the hub, its arrow not.
        Move.MarbleWorld when current.IsMinigame() => Move.MarbleWorld,
        Move.Tournament when MavuSceneManager.IsTournamentReturnable(current) => Move.Tournament,
        _ when previous.IsFamily() && current.IsStore() => Move.Family,
        _ => Move.Channel,
    };

    /// <summary>Shows the player's assets afresh.</summary>
    public abstract void setSimpleAssetInfo();

    public virtual void setBtnEnable(bool enabled) { }

    public virtual void OBB_GoClose()
    {
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON);
        var target = BackTarget(Navigation.GetPrevSceneType(), Navigation.GetCurrentSceneType());
        if (target == Move.Tournament)
            BGMPlayer.Instance?.Stop();
        Navigation.MoveTo(target);
    }

    public virtual void OBB_GoStoreGuide() => OpenGuide("refund");

    public void OBB_GoDdakjiGuide() => OpenGuide("ddakji");

    /// <summary>Opens the page that discloses the odds of items.</summary>
    public void GoGovPercentage() =>
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON, () => Navigation.MoveTo(Move.CustomerCenter_Faq_GovPercentage));

    public void OBB_GoStore() => Shortcut.Take(ZKW_Environment.isTambloStorePC ? Shortcut.ChargeCash : () => GoToStore(Move.StoreRubyDia));

    public void OBB_GoStoreCard() => Shortcut.Take(() => GoToStore(Move.StoreCard));

    public void OBB_GoStoreItem()
    {
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON);
        GoToStore(Move.StoreItem);
    }

    public void OBB_GoMarbleWorld() => Shortcut.Take(() =>
    {
        if (!Shortcut.IsIn(SceneNames.MarbleWorld))
            Navigation.MoveTo(Move.MarbleWorld);
    });

    public void OBB_GoDailyEvent() => Shortcut.Take(() =>
    {
        if (!isStarLimit() && !Shortcut.IsIn(SceneNames.TodayEvent))
            Navigation.MoveTo(Move.TodayEventDdakji);
    });

    protected override void OnCreate() => Instance ??= this;

    protected override void OnStart() => setSimpleAssetInfo();

    static void GoToStore(Move tab)
    {
        if (!Shortcut.IsIn(SceneNames.Store))
            Navigation.MoveTo(tab);
        else if (tab == Move.StoreRubyDia)
            StoreTab.Instance?.OnDiaTab();
        else if (tab == Move.StoreCard)
            StoreTab.Instance?.OnCardTab();
        else
            StoreTab.Instance?.OnItemTab();
    }

    static void OpenGuide(string topic) => SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON, () =>
        Navigation.MoveTo(Move.WebView, false, $"{ZKW_Environment.GuideUrl}?go={topic}", "kGuide", "", "MODALESS", "SHOP_INFO"));
}
