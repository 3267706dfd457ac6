namespace Zedaz.Client.Shop;

/// <summary>The store's own notices.</summary>
public sealed class StorePopupList : PopupList
{
    const string CategoryMoveErrorKey = "Popup/Store/CategoryMoveError", NoticeKey = "Popup/Store/Notice";

    readonly PopupTemplate categoryMoveErrorPopup = new(CategoryMoveErrorKey);
    readonly PopupTemplate noticePopup = new(NoticeKey);

    public static StorePopupList? Instance => StoreScene.Instance?.popupList;

    public void OpenCategoryMoveErrorPopup() => OpenPopup(categoryMoveErrorPopup)?.SetPopup(null);

    /// <summary>Tells why goods cannot be sold now; closing it reloads the store, so that it shows what is on sale.</summary>
    public void OpenNotice(string title, string message) =>
        OpenPopup(noticePopup)?.SetPopup((_, _) =>
        {
            StoreScene.ReloadStore();
            return true;
        }, title, message);

    [Template(CategoryMoveErrorKey)]
    static Node CategoryMoveError() => Kit.MessageForm("안내", "지금은 이 상품 코너가 열려 있지 않습니다.", "다른 코너를 둘러봐 주세요.");

    [Template(NoticeKey)]
    static Node Notice() => Kit.MessageForm("{0}", "{1}");
}
