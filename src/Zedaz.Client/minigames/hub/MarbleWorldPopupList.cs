/*
 * Opens the hub's popup from a template registered under the same key. OnCreate publishes the list
 * as Instance, which reads as null once the list is no longer alive, so callers must allow for
 * null.
 */
namespace Zedaz.Client.Minigames;

/// <summary>The hub's one popup: too few marbles for the content that was tapped.</summary>
public sealed class MarbleWorldPopupList : PopupList
{
    const string LackMarbleKey = "Popup/MarbleWorld/LackMarble";

    readonly PopupTemplate lackMarble = new(LackMarbleKey);

    public static MarbleWorldPopupList? Instance { get => field.IsAlive() ? field : null; private set; }

    protected override void OnCreate() => Instance = this;

    public Popup? OpenPopup(eMARBLE_WORLD_POPUP_ID id)
    {
        var popup = id == eMARBLE_WORLD_POPUP_ID.LACK_MARBLE ? OpenPopup(lackMarble) : null;
        popup?.SetPopup((_, _) => true);
        return popup;
    }

    [Template(LackMarbleKey)]
    static Node LackMarble() => Kit.MessageForm("구슬 부족", "구슬이 부족합니다.", "게임을 하거나 상점에서 구슬을 모아 다시 찾아 주세요.");
}
