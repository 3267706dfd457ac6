/*
 * Shows up to two reward amounts beside their icons, for the step panel, the reward popups and the
 * step guide. Build creates the display with its two asset parts, Init gives them their formats,
 * and UpdateUI then shows the positive amounts. Each asset turns its number into text and reports
 * its width, from which a deformable display works out its own. Init must come before UpdateUI,
 * since formats are applied as the text is written.
 */
namespace Zedaz.Client.Families;

/// <summary>
/// One or two amounts, each behind its icon. An amount of 0 or less is left out, and the display hides when none is left. A
/// deformable display fits its width to its text; a fixed one keeps its laid-out width.
/// </summary>
public sealed class FamilyPuzzleRewardUI : Component
{
    Node _rootRect = null!, _rewardAsset1Obj = null!, _rewardAsset2Obj = null!;
    /// <summary>
    /// Read from the row once it is built; its gap is counted only when both amounts are shown.
    /// </summary>
    RowLayout? _layoutGroup;
    FamilyPuzzleRewardAssetUI _rewardAsset1 = null!, _rewardAsset2 = null!;
    bool _isDeformableUI = true;

    public FamilyPuzzleRewardAssetUI Asset1 => _rewardAsset1;
    public FamilyPuzzleRewardAssetUI Asset2 => _rewardAsset2;

    public static Node Build(out FamilyPuzzleRewardUI ui, string icon1, string icon2, float size = 26, float width = 320)
    {
        var v = ui = new FamilyPuzzleRewardUI();
        return Kit.Row(
                FamilyPuzzleRewardAssetUI.Build(out v._rewardAsset1, icon1, size).Named("Reward1").Bind(out v._rewardAsset1Obj),
                FamilyPuzzleRewardAssetUI.Build(out v._rewardAsset2, icon2, size).Named("Reward2").Bind(out v._rewardAsset2Obj))
            .Named("RewardUI").Gap(18).Tall(size + 16).Wide(width).Do(node => v._layoutGroup = node.Get<RowLayout>())
            .Bind(out v._rootRect).With(v);
    }

    /// <summary>
    /// Only stores the settings, here and in both assets. Text already shown does not change until
    /// the next UpdateUI.
    /// </summary>
    public void Init(bool isDeformable, string format1, string format2)
    {
        _isDeformableUI = isDeformable;
        _rewardAsset1.Init(isDeformable, format1);
        _rewardAsset2.Init(isDeformable, format2);
    }

    public void ResetUI()
    {
        _rewardAsset1Obj.SetActive(false);
        _rewardAsset2Obj.SetActive(false);
        _rewardAsset1.ResetUI();
        _rewardAsset2.ResetUI();
    }

    /// <summary>
    /// Starts from a cleared display, so nothing of an earlier reward survives. With 0 pieces and a
    /// score of 20, only the second asset shows and count is 1.
    /// </summary>
    public void UpdateUI(MONEY_TYPE type1, long value1, MONEY_TYPE type2, long value2)
    {
        ResetUI();
        var count = 0;
        if (value1 > 0)
        {
            _rewardAsset1Obj.SetActive(true);
            _rewardAsset1.SetUI(type1, value1);
            count = 1;
        }

        if (value2 > 0)
        {
            _rewardAsset2Obj.SetActive(true);
            _rewardAsset2.SetUI(type2, value2);
            count++;
        }

        // With nothing to show the whole component is hidden, not just its parts; a later call
        // with a positive amount shows it again.
        if (count == 0)
        {
            Node.SetActive(false);
            return;
        }

        Node.SetActive(true);
        if (!_isDeformableUI)
            return;
        // Adds the visible assets, plus the gap if there are two: widths of 90 and 70 with the gap
        // of 18 give 178. This must follow SetUI, as the widths are measured from the new texts.
        var width = (_rewardAsset1Obj.IsActive ? _rewardAsset1.GetAssetWidth() : 0)
            + (_rewardAsset2Obj.IsActive ? _rewardAsset2.GetAssetWidth() : 0)
            + (count == 2 && _layoutGroup is not null ? _layoutGroup.Gap : 0);
        // A width that cannot be used is treated like an empty reward: texts cleared and display
        // hidden.
        if (width <= 0)
        {
            ResetUI();
            Node.SetActive(false);
            return;
        }

        _rootRect.Width = width;
    }
}

/// <summary>One amount with its icon; its text is the amount in Korean units, placed into the format when one is given.</summary>
public sealed class FamilyPuzzleRewardAssetUI : Component
{
    Node _rootRect = null!, _iconRect = null!, _valueRect = null!;
    Label _valueText = null!;
    bool _isDeformableUI = true;
    string _assetTextFomrat = "";

    public string Text => _valueText.Text;

    /// <summary>
    /// The gap of 6 set here is repeated as a number in GetAssetWidth; change both together or
    /// deformable displays get the wrong width.
    /// </summary>
    public static Node Build(out FamilyPuzzleRewardAssetUI ui, string icon, float size)
    {
        var v = ui = new FamilyPuzzleRewardAssetUI();
        return Kit.Row(
                Kit.Icon(icon, size + 8).Bind(out v._iconRect),
                Kit.Money("", size).Bind(out v._valueText).Bind(out v._valueRect))
            .Gap(6).Bind(out v._rootRect).With(v);
    }

    public void Init(bool isDeformable, string format) => (_isDeformableUI, _assetTextFomrat) = (isDeformable, format);

    public void ResetUI() => _valueText.Text = "";

    /// <summary>
    /// Writes the amount without checking its sign; leaving out 0 and less is the caller's work. An
    /// empty format uses the text alone, and "+{0}" turns "5" into "+5".
    /// </summary>
    public void SetUI(MONEY_TYPE type, long value)
    {
        var text = DivMoney.GetDivMoneyString(value, 1, false, type) ?? "";
        _valueText.Text = _assetTextFomrat == "" ? text : string.Format(System.Globalization.CultureInfo.InvariantCulture, _assetTextFomrat, text);
    }

    /// <summary>The icon, the gap and the text as it is now.</summary>
    public float GetAssetWidth() => _iconRect.Width + 6 + _valueText.PreferredWidth;
}
