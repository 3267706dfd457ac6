/*
 * Puts the left and right panes side by side and wires them to each other. The panes do not call
 * each other here: Initialize, run each time the component is enabled, hands each one callbacks
 * that reach the other through this class. A shown content, an equipped item and a selected item
 * all travel that way. Data arrives later, when ReqProfileAll has its answer and refreshes both
 * panes.
 */
namespace Zedaz.Client.MyInfo;

/// <summary>Ties the two panes together: what the right pane shows decides what the left one does.</summary>
public sealed class MyInfoUI : Component
{
    /// <summary>
    /// The first three values are also tab indices in MyInfoRightInfo, which casts between the two,
    /// so they must not be renumbered alone.
    /// </summary>
    public enum MyInfoContentType { Account = 0, Record = 1, Inventory = 2, None = 3 }

    MyInfoLeftInfo _leftInfo = null!;
    MyInfoRightInfo _rightInfo = null!;

    public MyInfoLeftInfo leftInfo => _leftInfo;
    public MyInfoRightInfo rightInfo => _rightInfo;

    static InventoryData? Inventory => MyInfoScene.Instance?.inventoryData;

    public static Node Build(out MyInfoUI ui)
    {
        var u = ui = new MyInfoUI();
        return Kit.Row(
                MyInfoLeftInfo.Build(out u._leftInfo).Sized(MyInfoScene.LeftWidth, MyInfoScene.PaneHeight),
                MyInfoRightInfo.Build(out u._rightInfo).Sized(MyInfoScene.RightWidth, MyInfoScene.PaneHeight))
            .Gap(20).Sized(MyInfoScene.LeftWidth + MyInfoScene.RightWidth + 20, MyInfoScene.PaneHeight).With(u);
    }

    protected override void OnEnable() => Initialize();

    public void Initialize()
    {
        leftInfo.Initialize();
        leftInfo.inventoryInfo.SetUserInfoDefaultImageAction(() =>
        {
            // The card is redrawn only while the default profile item is the one in use; with
            // another effect the callback does nothing.
            if (GameData.userProfileInfo.ProfileEffect == InventoryConst.INVENTORY_DEFAULT_PROFILE_ITEM_CONTEXT)
            {
                leftInfo.userInfo.UpdateUI();
                leftInfo.userInfo.ShowEquipAnimator(INVENTORY_TYPE.PROFILE);
            }
        });
        leftInfo.inventoryInfo.SetEquipAction((item, group) => rightInfo.Inventory.OnEquippedInventoryItem(item, group));
        rightInfo.Initialize(OnContentShown);
        rightInfo.Inventory.SetTabChangeAction(leftInfo.inventoryInfo.SetInventoryType);
        rightInfo.Inventory.SetEquipAfterAction(category =>
        {
            // The card is updated before its equip animation starts, so the animation plays over
            // the new look.
            leftInfo.UpdateUI();
            leftInfo.userInfo.ShowEquipAnimator(category);
        });
        rightInfo.Inventory.SetScrollySelectAction(item =>
        {
            leftInfo.inventoryInfo.SetInventoryItemInfo(item);
            rightInfo.Inventory.UpdateNewMark(item);
        });
    }

    /// <summary>A content came into view: its category's items count as seen, and the left pane follows.</summary>
    void OnContentShown(MyInfoContentType type)
    {
        // The category is whichever one the inventory has current, not one picked by type. Without
        // a scene or a category this step is skipped, but the left pane still follows.
        if (Inventory?.CurrentInventoryCategory is { } category)
            Inventory.UpdateLocalCacheSave(category.categoryType);
        leftInfo.ShowInfo(type);
    }

    /// <summary>
    /// The left pane is filled first, then the right one with isFirst true, so each call also picks
    /// the tab again from the current scene move.
    /// </summary>
    public void ReqProfileAll() => leftInfo.userInfo.ReqProfileAll(() =>
    {
        leftInfo.UpdateUI();
        rightInfo.UpdateUI(true);
    });
}
