namespace Zedaz.Client.UI;

/// <summary>This version can no longer play: the only way on is the store. It appears once its picture has come, or failed to.</summary>
public sealed partial class WJTMajorUpdatePopup : SimpleBasePopup
{
    public const string Key = "WJTPopup/MajorUpdate";

    Node root = null!;
    MavuTweenMono popupTweener = null!;
    Image zorlImageDownloader = null!;

    string storeURL = "";
    string popupImgURL = "";

    QXHandle qxHandle => field ??= new(this);

    public override void SetPopup(OnPopupButtonClick? onClickReceiver, params string[] pParams) =>
        (storeURL, popupImgURL) = (pParams.ElementAtOrDefault(0) ?? "", pParams.ElementAtOrDefault(1) ?? "");

    public override void OnClickBackKey() => OBB_OnClickUpdate();

    protected override void OnStart()
    {
        Node.Scale = Vector2.One;
        OpenWithPicture().Forget();
    }

    async Task OpenWithPicture()
    {
        if (popupImgURL.Length > 0)
        {
            // The loader destroys itself on every outcome, also those for which it calls no action.
            var loader = DownLoadCachedImage.Create().SetURL(popupImgURL).SetTo(zorlImageDownloader);
            loader.Load();
            await Wait.Until(() => loader.IsDestroyed).AsTask(Lifetime);
        }
        root.SetActive(true);
        popupTweener.Play();
    }

    void OBB_OnClickUpdate()
    {
        MavuSceneManager.Instance.MoveTo(Move.GoMarket, forced: false, storeURL, "ma_update");
        FunctionUtil.OnAppExit();
    }

    void OBB_OnClickCustomCenter() => qxHandle.OpenCustomCenter(QXHandle.CustomCenterTarget.DEFAULT, null);

    void OBB_OnClickUpdateGuide() => qxHandle.OpenCustomCenter(QXHandle.CustomCenterTarget.FAQ_UPDATE, null);
}
