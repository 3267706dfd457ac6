/*
 * Builds the right pane with its three tabs and keeps track of which one is current. Build makes
 * the contents hidden and ties each to a tab, Initialize hands them the action to run when one is
 * shown, and UpdateUI fills them and, the first time, opens the tab that the current scene move
 * asks for. Tab clicks come back through the tab callback into CurrentTab. The tab index, the
 * MyInfoContentType value and the numbers in MyInfoTab all have to follow the same order.
 */
namespace Zedaz.Client.MyInfo;

/// <summary>The right pane: the account, the records and the inventory under three tabs.</summary>
public sealed class MyInfoRightInfo : Component
{
    /// <summary>
    /// The 66 is the tab bar's height of 56 plus the gap of 10 below it, both set in Build, which
    /// leaves 494 of 560.
    /// </summary>
    public const float ContentHeight = MyInfoScene.PaneHeight - 66;

    MyInfoTab infoTab = null!;
    MyInfoGameAccountContent accountInfo = null!;
    MyInfoRecordContent recordContent = null!;
    MyInfoInventory inventory = null!;
    MyInfoUI.MyInfoContentType _currentTab = MyInfoUI.MyInfoContentType.None;

    public MyInfoGameAccountContent AccountInfo => accountInfo;
    public MyInfoInventory Inventory => inventory;
    public MyInfoTab InfoTab => infoTab;

    public static Node Build(out MyInfoRightInfo right)
    {
        // The tab callback below is a lambda and cannot capture the out parameter, so it works on
        // r.
        var r = right = new MyInfoRightInfo();
        var account = MyInfoGameAccountContent.Build(out r.accountInfo, MyInfoScene.RightWidth, ContentHeight).Hidden();
        var records = MyInfoRecordContent.Build(out r.recordContent, MyInfoScene.RightWidth, ContentHeight).Hidden();
        var items = MyInfoInventory.Build(out r.inventory, MyInfoScene.RightWidth, ContentHeight).Hidden();
        r.infoTab = new MyInfoTab();
        var bar = Kit.Row(
                r.infoTab.Tabs.AddTab("게임 정보", account).Named("TabAccount"),
                r.infoTab.Tabs.AddTab("게임 전적", records).Named("TabRecord"),
                r.infoTab.Tabs.AddTab("보관함", items).Named("TabInventory").With(Kit.Badge().Named("NewMark").Pin(Align.TopRight, -6, -6).Hidden()))
            .Gap(8).Packed(Align.Left).Filling().Tall(56).With(r.infoTab).With(r.infoTab.Tabs);
        // The item's place in the list is cast straight to the enum, so the AddTab order above
        // decides the meaning: the second tab has index 1 and becomes Record.
        r.infoTab.Tabs.callBack += item => r.CurrentTab = (MyInfoUI.MyInfoContentType)r.infoTab.Tabs.itemList.IndexOf(item);
        return Kit.Column(bar, Kit.Group(account, records, items).Sized(MyInfoScene.RightWidth, ContentHeight)).Gap(10).Named("RightInfo").With(r);
    }

    public void Initialize(Action<MyInfoUI.MyInfoContentType> enableAction)
    {
        accountInfo.SetEnableAction(enableAction);
        recordContent.SetEnableAction(enableAction);
        inventory.SetEnableAction(enableAction);
        accountInfo.Initailize();
        // The inventory gets its own tab item, the one Build gave the hidden NewMark badge.
        inventory.Initailize(infoTab.GetInventoryTab());
    }

    /// <summary>
    /// All three contents are refreshed, hidden ones too. With isFirst false it stops there, and
    /// the player stays on the tab in use.
    /// </summary>
    public void UpdateUI(bool isFirst)
    {
        accountInfo.UpdateUI();
        recordContent.UpdateUI();
        inventory.UpdateUI();
        if (!isFirst)
            return;
        var move = MavuSceneManager.Instance.GetCurrentSceneType();
        infoTab.MoveTab(MyInfoTab.IsMoveTab(move));
        // Only the inventory has a further choice to make: SetInitTab gets the move itself, as
        // four different moves lead to this tab.
        if (MyInfoTab.IsMoveTab(move) == (int)MyInfoUI.MyInfoContentType.Inventory)
        {
            CurrentTab = MyInfoUI.MyInfoContentType.Inventory;
            inventory.SetInitTab(move);
        }
        else
        {
            CurrentTab = move == Move.MyInfoGameRecord ? MyInfoUI.MyInfoContentType.Record : MyInfoUI.MyInfoContentType.Account;
        }
    }

    /// <summary>Choosing the tab already shown refreshes it; another tab refreshes itself as it comes into view.</summary>
    public MyInfoUI.MyInfoContentType CurrentTab
    {
        get => _currentTab;
        set
        {
            // Before the first choice _currentTab is None, so choosing a real tab then only
            // records it. Setting the same value again is what calls UpdateUI here; None has no
            // content and does nothing.
            if (value == _currentTab)
            {
                MyInfoBaseContent? content = value switch
                {
                    MyInfoUI.MyInfoContentType.Inventory => inventory,
                    MyInfoUI.MyInfoContentType.Record => recordContent,
                    MyInfoUI.MyInfoContentType.Account => accountInfo,
                    _ => null,
                };
                content?.UpdateUI();
            }
            _currentTab = value;
        }
    }
}

/// <summary>The right pane's three tabs, in the order account, records, inventory.</summary>
public sealed class MyInfoTab : Component
{
    public ZKWTab Tabs { get; } = new();

    /// <summary>
    /// Moves not listed here fall to 0, the account tab. The other numbers must match the order in
    /// which the tabs are added.
    /// </summary>
    public static int IsMoveTab(Move move) => move switch
    {
        Move.MyInfoGameRecord => 1,
        Move.MyInfoInventory or Move.MyInfoInventoryProfile or Move.MyInfoInventoryFrame or Move.MyInfoInventoryTrophy => 2,
        _ => 0,
    };

    public void MoveTab(int index) => Tabs.OpenTab(index);

    /// <summary>
    /// Gives null when fewer than three tabs have been added, so it has to be called after Build.
    /// </summary>
    public ZKWTabItem? GetInventoryTab() => Tabs.itemList.ElementAtOrDefault(2);
}
