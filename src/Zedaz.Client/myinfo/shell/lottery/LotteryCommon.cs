namespace Zedaz.Client.MyInfo;

/// <summary>Reveals a prize. The new balances show with the prize and not before, and until then the popup cannot be closed.</summary>
public abstract class LotteryCommon : SimpleBasePopup
{
    protected Label winDesc = null!;
    protected Node btnClose = null!;

    /// <summary>The answer that carries the player's new balances.</summary>
    public JsonDictionary? assetValue { get; set; }

    /// <summary>The money that the prize text names.</summary>
    public long reward { get; private set; }

    protected bool isNewEffect { get; private set; }

    public virtual void UpdateAssetInfo()
    {
        if (assetValue is null || !MavuSceneManager.Instance.GetCurrentSceneType().IsMyBag())
            return;
        SetAssetInfo();
        OutGameTop.Instance?.setSimpleAssetInfo();
    }

    /// <summary>Books the prize: from the answer's balances, or without them by adding the money that the text names.</summary>
    public virtual void SetAssetInfo()
    {
        if (assetValue is null)
        {
            GameData.assetInfo.currMoney += reward;
            return;
        }
        GameData.assetInfo.ParsingSimpleAsetInfo(assetValue);
        GameData.assetInfo.ParsingTambloCashInfo(assetValue);
    }

    public virtual void SetLotteryType(Lottery.LOTTERY_TYPE type, string maxDesc, string winDesc, bool newEffect)
    {
        isNewEffect = newEffect;
        this.winDesc.Text = winDesc.Replace("<br>", "\n", StringComparison.Ordinal);
        reward = DivMoney.GetMoneyInt(this.winDesc.Text);
    }

    public virtual void StartWinEffect()
    {
        UpdateAssetInfo();
        SoundManager.Instance.StopSfx();
        SFXPlayer.PlaySound(SFX_OUTGAME.LOTTERY_RESULT);
    }

    public override void OnClickBackKey()
    {
        if (btnClose.IsActive)
            OBB_OnClickButton(btnClose);
    }

    public void SetActiveXBtn(bool shown) => btnClose.SetActive(shown);

    protected void Reveal()
    {
        SetActiveXBtn(true);
        StartWinEffect();
    }
}
