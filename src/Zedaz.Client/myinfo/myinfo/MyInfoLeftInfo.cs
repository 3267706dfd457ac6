/*
 * Lays two panes over each other and shows one at a time. ShowInfo picks the item detail for the
 * inventory and the player's card for other content, while UpdateUI refreshes both, hidden or not,
 * so a switch needs no further update.
 */
namespace Zedaz.Client.MyInfo;

/// <summary>The left pane: the profile card beside the account and the records, the item's detail beside the inventory.</summary>
public sealed class MyInfoLeftInfo : Component
{
    MyInfoLeftUserInfo _userInfo = null!;
    MyInfoLeftInventoryInfo _inventoryInfo = null!;

    public MyInfoLeftUserInfo userInfo => _userInfo;
    public MyInfoLeftInventoryInfo inventoryInfo => _inventoryInfo;

    public static Node Build(out MyInfoLeftInfo left)
    {
        var l = left = new MyInfoLeftInfo();
        // The detail pane starts hidden, so the card is what shows until ShowInfo chooses.
        return Kit.Group(
            MyInfoLeftUserInfo.Build(out l._userInfo).Stretch(),
            MyInfoLeftInventoryInfo.Build(out l._inventoryInfo).Stretch().Hidden()).Named("LeftInfo").With(l);
    }

    public void Initialize() => userInfo.Initialize();

    public void UpdateUI()
    {
        userInfo.UpdateUI();
        inventoryInfo.UpdateUI();
    }

    public void ShowInfo(MyInfoUI.MyInfoContentType type)
    {
        // None keeps whichever pane is showing.
        if (type == MyInfoUI.MyInfoContentType.None)
            return;
        var isInventory = type == MyInfoUI.MyInfoContentType.Inventory;
        userInfo.Node.SetActive(!isInventory);
        inventoryInfo.Node.SetActive(isInventory);
    }
}
