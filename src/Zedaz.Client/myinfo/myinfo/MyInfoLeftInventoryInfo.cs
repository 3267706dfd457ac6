/*
 * Shows the chosen inventory item at a larger size with the action that fits its state.
 * SetInventoryItemInfo stores the item and its metadata together, and UpdateUI draws from those
 * two fields; a null item goes to ClearInfo instead. A tap on the equip button is passed to the
 * callback given through SetEquipAction. Changing the photo opens the portal's profile dialog and,
 * once its answer is accepted, redraws this pane and notifies the callback for the player's card.
 */
using ProfileType = Zedaz.Client.Portal.Constants.ProfileType;

namespace Zedaz.Client.MyInfo;

/// <summary>The selected item in detail: a preview as the player would wear it, where it comes from, its term and the equip button.</summary>
public sealed class MyInfoLeftInventoryInfo : Component
{
    PlayerPortrait preview = null!;
    Label itemName = null!, itemDesc1 = null!, itemDesc2 = null!;
    Node itemDescsRootObj = null!, defaultProfileImageChangeObj = null!, equipButtonObj = null!, equipibleStateObj = null!, unEquipibleStateObj = null!;
    QXHandle qxHandle = null!;
    Action<MyinfoInventoryItemUIData, string>? equipAction;
    Action? userInfoDefaultImageAction;

    public MyinfoInventoryItemUIData? CurrentItemInfoData { get; private set; }
    /// <summary>
    /// Belongs to CurrentItemInfoData and is set and cleared along with it. It is null when the
    /// item's code has no metadata, so each use has a fallback.
    /// </summary>
    Definition.InventroyItemMetaData? currentItemMetaData;

    public MyInfoQa Qa { get; private set; } = null!;

    public static Node Build(out MyInfoLeftInventoryInfo pane)
    {
        var p = pane = new MyInfoLeftInventoryInfo();
        // Built ahead of the panel because the name's tap handler belongs to it, although its node
        // is placed last.
        var qa = MyInfoQa.Build(p, out var check);
        p.Qa = check;
        return Kit.Panel(
                Kit.Group(PlayerPortrait.Build(160).Bind(out p.preview)).Sized(200, 200),
                Kit.Clickable(check.OnClickItemName, Kit.Text("", TextLook.Heading, 28).OneLine().Named("ItemName").Bind(out p.itemName).Stretch())
                    .Named("ItemNameTap").Sized(340, 40),
                Kit.Column(
                    Kit.Text("", TextLook.Body, 20).Bind(out p.itemDesc1).Wide(340),
                    Kit.Text("", TextLook.Note, 20).OneLine().Bind(out p.itemDesc2)).Gap(8).Bind(out p.itemDescsRootObj),
                Kit.Button("사진 바꾸기", p.OnClickDefaultImageChangeButton, ButtonTone.Blue, "photo").Named("ChangePhoto").Bind(out p.defaultProfileImageChangeObj).Hidden(),
                Kit.Spring(),
                Kit.Button("장착하기", p.OnClickItemEquip).Named("Equip").Bind(out p.equipButtonObj).Hidden(),
                Kit.Row(Kit.Icon("check", 36), Kit.Text("장착중", TextLook.Heading, 24).OneLine()).Gap(8).Named("Equipped").Tall(56).Bind(out p.equipibleStateObj),
                Kit.Row(Kit.Icon("lock", 36), Kit.Text("장착할 수 없습니다", TextLook.Note, 22).OneLine()).Gap(8).Named("Unequipable").Tall(56).Bind(out p.unEquipibleStateObj).Hidden(),
                qa)
            .Gap(12).Pad(20).Named("ItemDetail").With(p);
    }

    protected override void OnCreate() => qxHandle = new(this);

    public void Initialize() { }

    public void SetEquipAction(Action<MyinfoInventoryItemUIData, string> action) => equipAction = action;

    public void SetUserInfoDefaultImageAction(Action action) => userInfoDefaultImageAction = action;

    /// <summary>
    /// Shows the item remembered as selected for that type; no selection or an unknown type clears
    /// the pane. The category is looked up by type, so the result does not depend on whether the
    /// current category has been switched yet.
    /// </summary>
    public void SetInventoryType(INVENTORY_TYPE type) =>
        SetInventoryItemInfo(MyInfoScene.Instance?.inventoryData.CategoryDic.GetValueOrDefault(type)?.SelectItem);

    public void SetInventoryItemInfo(MyinfoInventoryItemUIData? item)
    {
        if (item is null)
        {
            ClearInfo();
            return;
        }
        CurrentItemInfoData = item;
        currentItemMetaData = GameData.inventoryItemMetaDatas.GetInventoryItemMetaData(item.ITEM_EFFECT_CODE);
        UpdateUI();
    }

    public void ClearInfo()
    {
        CurrentItemInfoData = null;
        currentItemMetaData = null;
        preview.Clear();
        itemName.Text = itemDesc1.Text = itemDesc2.Text = "";
        equipButtonObj.SetActive(false);
        equipibleStateObj.SetActive(true);
        unEquipibleStateObj.SetActive(false);
    }

    public void UpdateUI()
    {
        // MyInfoLeftInfo refreshes this pane even when nothing has been selected; it is then left
        // as it is.
        if (CurrentItemInfoData is not { } item)
            return;
        var profile = GameData.userProfileInfo;
        // One portrait serves all three item types, so the parts of the last item have to go
        // before the new ones are shown.
        preview.Clear();
        switch (item.ITEM_TYPE)
        {
            case INVENTORY_TYPE.TROPHY:
                preview.Trophy.Show(item.ITEM_EFFECT_CODE, isOwn: item.IS_OWNING).Forget();
                break;
            case INVENTORY_TYPE.FRAME:
                // The item supplies only the frame here; the picture part is shown with neither a
                // decoration code nor an address.
                preview.Profile.Show(null, null);
                preview.Frame.ShowAsItem(item.ITEM_EFFECT_CODE, profile.FrameInfo);
                break;
            default:
                // The decoration is previewed on the player's own picture, and the no-frame code
                // keeps the worn frame out of the preview.
                preview.Profile.Show(item.ITEM_EFFECT_CODE, profile.ProfileImageURL);
                preview.Frame.Show(InventoryConst.INVENTORY_NO_FRAME_ITEM_CONTEXT, profile.FrameInfo);
                break;
        }
        // Both are hidden first and one is turned on again below, so the photo button and the
        // description never show together.
        itemDescsRootObj.SetActive(false);
        defaultProfileImageChangeObj.SetActive(false);
        itemName.Text = currentItemMetaData?.NAME ?? "";
        // The default profile item stands for the player's own photo, so it offers to change that
        // photo where other items tell how they are obtained.
        if (item.ITEM_TYPE == INVENTORY_TYPE.PROFILE && item.ITEM_EFFECT_CODE == InventoryConst.INVENTORY_DEFAULT_PROFILE_ITEM_CONTEXT)
        {
            defaultProfileImageChangeObj.SetActive(true);
        }
        else
        {
            itemDescsRootObj.SetActive(true);
            // Without metadata this comes out as "<>" and an empty second line.
            itemDesc1.Text = $"<{currentItemMetaData?.WHERE_TO_GET}>\n{currentItemMetaData?.HOW_TO_GET}";
            itemDesc2.Text = item.ITEM_END_DATE;
        }
        // The three nodes follow one state, so no more than one is visible: the worn row, the
        // button or the locked row.
        equipibleStateObj.SetActive(item.ITEM_EQUIP_STATE == INVENTORY_ITEM_EQUIP_STATE_TYPE.EQUIPPED);
        equipButtonObj.SetActive(item.ITEM_EQUIP_STATE == INVENTORY_ITEM_EQUIP_STATE_TYPE.EQUIPABLE);
        unEquipibleStateObj.SetActive(item.ITEM_EQUIP_STATE == INVENTORY_ITEM_EQUIP_STATE_TYPE.UNEQUIPABLE);
    }

    /// <summary>
    /// The work is handed to PlaySound as a callback and reads the current item when that runs, not
    /// at the moment of the tap. An item without metadata sends an empty effect group.
    /// </summary>
    public void OnClickItemEquip() => SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON, () =>
    {
        if (CurrentItemInfoData is { } item)
            equipAction?.Invoke(item, currentItemMetaData?.EFFECT_GROUP ?? "");
    });

    public void OnClickDefaultImageChangeButton() => SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON, () =>
    {
        Loading.ShowLoading(this, timeout: MyInfoConst.PortalDialogTimeout);
        qxHandle.OpenProfile(ProfileType.image, (text, success) =>
        {
            // Parsing has to come before the redraw, because UpdateUI takes the picture address
            // from the shared profile data.
            if (MyInfoContext.ParsingProfileImage(text, success))
            {
                UpdateUI();
                userInfoDefaultImageAction?.Invoke();
            }
            // Outside the condition, so a refused or cancelled dialog takes the loading screen
            // down as well.
            Loading.HideLoading(this);
        });
    });
}
