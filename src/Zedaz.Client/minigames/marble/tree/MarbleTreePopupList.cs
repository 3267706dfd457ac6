/*
 * Builds and opens the notice shown when a harvest would exceed the marble limit, reached through
 * an instance that registers itself on creation.
 */
namespace Zedaz.Client.Minigames;

/// <summary>The tree's one popup: a harvest that would pass the marble limit.</summary>
public sealed class MarbleTreePopupList : PopupList
{
    const string OverMarbleKey = "Popup/MarbleTree/OverMarble";

    readonly PopupTemplate overMarble = new(OverMarbleKey);

    /// <summary>
    /// Reads as null once the component is no longer alive, so callers need a null check.
    /// </summary>
    public static MarbleTreePopupList? Instance { get => field.IsAlive() ? field : null; private set; }

    protected override void OnCreate() => Instance = this;

    public Popup? OpenPopup(eMARBLE_TREE_POPUP_ID id)
    {
        var popup = id == eMARBLE_TREE_POPUP_ID.OVER_MARBLE ? OpenPopup(overMarble) : null;
        popup?.SetPopup((_, _) => true);
        return popup;
    }

    [Template(OverMarbleKey)]
    static Node OverMarble() =>
        Kit.MessageForm("구슬 보유 한도 초과", "구슬열매를 수확하면 구슬 보유 한도를 넘게 됩니다.", "구슬을 사용한 뒤 다시 수확해 주세요.");
}
