/*
 * Shows the tournament lobby's top bar and brings the player's assets up to date from the lobby
 * answer. Parse writes into the shared GameData.assetInfo and then redraws the bar through
 * SetTournamentTopUI. The entry checks of TournamentChannelListItem read the same record, so what
 * is written here also decides which channels let the player in. The exit button leads back to the
 * channel scene.
 */
namespace Zedaz.Client.Tournaments;

/// <summary>The tournament lobby's top bar: the way back to the lobby, the title and the player's assets.</summary>
public sealed class TournamentTop : Component
{
    public const float Height = 84;

    AssetInfoGroupUI _assetInfoGroupUI = null!;
    Node? closeButton;

    public AssetInfoGroupUI AssetWidget => _assetInfoGroupUI;

    public static Node Build()
    {
        var top = new TournamentTop();
        return Kit.Row(
                Kit.IconButton("back", top.OBB_onClickCloseButton).Named("Exit").Bind(out top.closeButton),
                Kit.Icon("trophy", 60),
                Kit.Text("맞고대회", TextLook.Outlined, 34).OneLine(),
                SponsorShipPicture.Build(SponsorShipController.SponsorShipDisplayType.TournamentLobbyTitle, 180, 60),
                Kit.Spring(),
                AssetInfoGroupUI.Build().Bind(out top._assetInfoGroupUI))
            .Named("TournamentTop").Gap(10).Pad((20, 0, 24, 4)).Dock(Align.Top).StretchX().Tall(Height)
            .With(new Image { Sprite = Assets.Sprite("shell/top_bar") }).With(top);
    }

    /// <summary>Writes the answer's assets into the player's record; a key that the answer leaves out keeps what is known.</summary>
    public void Parse(JsonDictionary value)
    {
        var assets = value.GetDictionaryOrDefault("user_asset_info");
        GlobalPopup.AssertToChannel(assets is not null, "MDL004", "맞고대회 LOBBY API user_asset_info Null");
        // This is the shared record itself, changed in place. Each line passes the present value
        // as the fallback: if 500 is held and "cur_money" is missing, 500 stays.
        var owned = GameData.assetInfo;
        owned.currMoney = assets.GetLongOrDefault("cur_money", owned.currMoney);
        owned.limitMoney = assets.GetLongOrDefault("own_money_limit", owned.limitMoney);
        owned.safeBoxMoney = assets.GetLongOrDefault("safe_money", owned.safeBoxMoney);
        owned.limitSafeBoxMoney = assets.GetLongOrDefault("safe_money_limit", owned.limitSafeBoxMoney);
        owned.extMoney = assets.GetLongOrDefault("extmoney", owned.extMoney);
        owned.marbleCnt = assets.GetLongOrDefault("marble_cnt", owned.marbleCnt);
        owned.marbleLimit = assets.GetLongOrDefault("own_marble_limit", owned.marbleLimit);
        owned.diaCnt = assets.GetLongOrDefault("dia_cnt", owned.diaCnt);
        owned.extMoneyEndDate = assets.GetText("extmoneyenddate", owned.extMoneyEndDate);
        owned.safeBoxEndDate = assets.GetText("safebox_end_date", owned.safeBoxEndDate);
        owned.safeBoxRemainDate = assets.GetText("safebox_remain_date", owned.safeBoxRemainDate);
        GameData.gameInfo.ParsingAssetInfo(assets);
        // The redraw comes last because the asset widget is handed no values, so the records have
        // to be filled before it.
        SetTournamentTopUI();
    }

    /// <summary>
    /// The exit button and the asset buttons are off during the redraw and on afterwards. A caller
    /// that had turned them off will therefore find them on again; UpdateTournamentTopAssetsUI
    /// redraws without changing them.
    /// </summary>
    public void SetTournamentTopUI()
    {
        setBtnEnable(false);
        _assetInfoGroupUI.UpdateAssetInfoUI();
        setBtnEnable(true);
    }

    public void setBtnEnable(bool isActive)
    {
        _assetInfoGroupUI.SetAssetInfoUIButtonInteractible(isActive);
        // The bound field is the button's node, so the Button component is looked up on it; before
        // the bar is built there is none and only the asset widget would be set.
        if (closeButton?.Get<Button>() is { } close)
            close.Interactable = isActive;
    }

    public void UpdateTournamentTopAssetsUI() => _assetInfoGroupUI.UpdateAssetInfoUI();

    void OBB_onClickCloseButton()
    {
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON);
        MavuSceneManager.Instance.MoveTo(Move.Channel);
    }
}
