namespace Zedaz.Client.MyInfo;

/// <summary>
/// The player's own page: the profile card or the detail of an item on the left, and the account, the records and the
/// inventory on the right. Everything shown comes from one my-info answer and the portal's profile.
/// </summary>
public sealed partial class MyInfoScene : WJTScene<MyInfoScene>
{
    public MyInfoExtMoneyPopupList popupList { get; private set; } = null!;
    public MyInfoUI myInfoUI { get; private set; } = null!;
    public MyInfoData myInfoData { get; } = new();
    public InventoryData inventoryData { get; } = new();

    WJTHandle wjtHandle = null!;

    protected override void OnCreate()
    {
        base.OnCreate();
        wjtHandle = new(this);
        inventoryData.Context.equipRefused = () => popupList.OpenInventoryItemEquipFailPopup(
            (_, popup) =>
            {
                popup.ClosePopup();
                MavuSceneManager.Instance.MoveTo(Move.MyInfoInventory, forced: true);
                return true;
            });
    }

    protected override void OnStart()
    {
        base.OnStart();
        inventoryData.ClearLocalCacheSaveList();
        wjtHandle.ReqWebAPI(MyInfoConst.API_INFO, null, (_, text) =>
        {
            if (myInfoData.Context.ParsingMyInfo(text) && inventoryData.Context.ParsingInventoryInfo(text))
                myInfoUI.ReqProfileAll();
        });
    }

    /// <summary>The account tab shows the holdings too, beside the top bar.</summary>
    public override void AssetUpdate()
    {
        base.AssetUpdate();
        myInfoUI.rightInfo.AccountInfo.UpdateUI();
    }

    public override void OnClickBackKey()
    {
        var manager = MavuSceneManager.Instance;
        if (MavuSceneManager.IsTournamentReturnable(manager.GetCurrentSceneType()) && manager.GetPrevSceneType() == Move.Tournament)
        {
            SoundManager.Instance.StopBGM();
            manager.MoveTo(Move.Tournament);
            return;
        }
        base.OnClickBackKey();
    }

    protected override void OnDestroy()
    {
        inventoryData.LocalCacheSaveList();
        inventoryData.CurrentInventoryCategory?.ClearInventroyUIItemList();
        base.OnDestroy();
    }
}
