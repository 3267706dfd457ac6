/*
 * Runs the form for a new family, from resetting it on each opening to the server's answer. The
 * create button checks level, money and name in turn, then opens the confirm popup with
 * ReqCreateFamilyCondition as its action. That request asks whether creation is allowed, and its
 * success sends ReqCreateFamily, which closes the form when the family is made. Both requests take
 * their parameters from Param, which also writes the family being made into the scene's context; a
 * refusal by the server clears it again.
 */
namespace Zedaz.Client.Families;

/// <summary>
/// The form of a new family: name, notice, up to three tags, join rule and mark, with the price and the level it needs. Level,
/// money and name are checked here first; then the server checks the create condition and makes the family.
/// </summary>
public sealed partial class FamilyCreatePopup : Popup
{
    public const string Key = "Popup/Family/Create";

    FamilyMarkItem familyMark = null!;
    TextField InputFieldName = null!, InputFieldNotice = null!;
    Label noticeTextDescription = null!, tagTextDescription = null!, moneyText = null!, familyLevelConditionText = null!;
    /// <summary>
    /// Templates copied from the labels by Fill; empty means not yet copied.
    /// </summary>
    string noticeTextDescriptionString = "", tagTextDescriptionString = "", familyLevelConditionString = "";
    FamilyJoinTypeGroup joinTypeGroup = null!;
    FamilyPopupTagGroup familyTagGroup = null!;
    /// <summary>
    /// The price label's own colour, kept so that the warning colour can be undone; it stays at its
    /// default until the first OnEnable.
    /// </summary>
    Color moneyTextOrigianlColor;
    readonly Color changeMoneyColor = Theme.Lacquer;
    /// <summary>
    /// Made on first use and then kept, because the handle needs this instance and a field
    /// initializer cannot refer to it.
    /// </summary>
    WJTHandle wjtHandle => field ??= new(this);

    protected override void OnEnable()
    {
        base.OnEnable();
        familyLevelConditionText.Text = Fill(ref familyLevelConditionString, familyLevelConditionText, FamilyDefine.FamilyCreateMinLevel);
        noticeTextDescription.Text = Fill(ref noticeTextDescriptionString, noticeTextDescription, FamilyDefine.FamilyNoticeMaxLength);
        tagTextDescription.Text = Fill(ref tagTextDescriptionString, tagTextDescription, FamilyDefine.TagLimitCount);
        // A sum of squares this close to zero means the colour is still the default, so the
        // label's colour is taken once. It must happen before Initialize, which may paint the
        // label in the warning colour; taking it again on a later opening could keep that colour
        // as the normal one.
        if (moneyTextOrigianlColor.R * moneyTextOrigianlColor.R + moneyTextOrigianlColor.G * moneyTextOrigianlColor.G
            + moneyTextOrigianlColor.B * moneyTextOrigianlColor.B + moneyTextOrigianlColor.A * moneyTextOrigianlColor.A < 1e-10)
            moneyTextOrigianlColor = moneyText.Color;
        moneyText.Text = DivMoney.GetDivMoneyString(FamilyDefine.FamilyCreateMinMoney, 2, space: false);
        Initialize();
    }

    /// <summary>
    /// Puts every part of the form back to its starting state, so nothing typed at an earlier
    /// opening remains. The price is recoloured here, so it follows the money held at the moment of
    /// opening.
    /// </summary>
    public void Initialize()
    {
        joinTypeGroup.Initialize(FamilyJoinType.Auto);
        familyMark.SetMarkInfo(new FamilyMarkInfo(FamilyDefine.FamilyMarkSymbolDefault, FamilyDefine.FamilyMarkBackgroundDefault));
        familyTagGroup.MakeTagGroup(null);
        moneyText.Color = IsValidMoney ? moneyTextOrigianlColor : changeMoneyColor;
        Clear();
    }

    /// <summary>
    /// Empties the name, notice and tags but leaves the join rule and the mark, which Initialize
    /// sets itself.
    /// </summary>
    public void Clear()
    {
        InputFieldName.Text = "";
        InputFieldNotice.Text = "";
        familyTagGroup.Clear();
    }

    /// <summary>
    /// Holding exactly the minimum passes, here and for the money below.
    /// </summary>
    public static bool IsValidLevel => GameData.userInfo.level >= FamilyDefine.FamilyCreateMinLevel;

    public static bool IsValidMoney => GameData.assetInfo.currMoney >= FamilyDefine.FamilyCreateMinMoney;

    /// <summary><c>None</c> accepts the name; the longest name is the field's own limit.</summary>
    public FamilyCreateResult IsValiedFamilyTitle(string name) => name switch
    {
        "" => FamilyCreateResult.TitleEmpty,
        _ when name.Length < FamilyDefine.FamilyTitleMinLength => FamilyCreateResult.TitleLengthError,
        _ when FamilyUtil.CheckInvalidString(name) && InputFieldName.TextLabel.CanDraw(name) => FamilyCreateResult.None,
        _ => FamilyCreateResult.TitleError,
    };

    /// <summary>The request's parameters, built anew each time; the family being made is kept in the state meanwhile.</summary>
    public JsonDictionary Param
    {
        // Reading this has an effect: it replaces the family kept in the scene's context with the
        // form's present content. Each request reads it once, so the second one takes the fields
        // as they stand when the condition's answer arrives. Without a scene the context is
        // skipped and the parameters are still built.
        get
        {
            var tags = familyTagGroup.TagIntArray;
            // A mark item without a mark falls back to the default symbol and background, so both
            // numbers are always sent.
            var mark = familyMark.Info ?? new FamilyMarkInfo(FamilyDefine.FamilyMarkSymbolDefault, FamilyDefine.FamilyMarkBackgroundDefault);
            FamilyScene.Instance?.Context.CreateMyFamily(InputFieldName.Text, joinTypeGroup.JoinType, mark, tags, InputFieldNotice.Text);
            return new JsonDictionary
            {
                ["mark_srl"] = mark.symbol,
                ["background_srl"] = mark.background,
                ["family_name"] = InputFieldName.Text,
                ["family_notice"] = InputFieldNotice.Text,
                ["family_tag"] = familyTagGroup.TagTokenToString(),
                ["family_type"] = (int)joinTypeGroup.JoinType,
            };
        }
    }

    public void OnClickCreateFamily()
    {
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON);
        // Sent before the checks, so it counts presses of the button, not families made.
        AppTrackingSDKManager.Instance.SendAppTrackingEvent(eAPP_TRACKING_EVENT_NAME.FAMILY_CREATE);
        var list = FamilyPopupList.Instance;
        if (!IsValidLevel)
        {
            list?.ShowCreateResult((int)FamilyCreateResult.MinLevel, null);
            return;
        }

        if (!IsValidMoney)
        {
            list?.ShowCreateResult((int)FamilyCreateResult.MinMoney, null);
            return;
        }

        // The pattern names the result and enters the block unless it is None. An empty name gives
        // TitleEmpty, one shorter than the minimum gives TitleLengthError, and one that fails the
        // character check or that the field's label cannot draw gives TitleError.
        if (IsValiedFamilyTitle(InputFieldName.Text) is var title and not FamilyCreateResult.None)
        {
            list?.ShowCreateResult((int)title, null);
            return;
        }

        // Nothing is sent yet; the request waits for the confirm button. If no popup comes back,
        // the whole chain of setters is skipped.
        list?.ShowPopup<FamilyCreateConfirmPopup>(FamilyPopupType.CreateConfirm)
            ?.SetFamilyName(InputFieldName.Text).SetMoney(FamilyDefine.FamilyCreateMinMoney).SetConfirmAction(ReqCreateFamilyCondition);
    }

    public void ReqCreateFamilyCondition() =>
        wjtHandle.ReqWebAPI(FamilyUtil.WepAPIUrl(FamilyDefine.FAMILY_API_CREATE_CONDITION), Param, (_, text) =>
        {
            // The scene may have gone while the request was under way, so it is looked up again
            // when the answer comes.
            if (!FamilyUtil.CheckDefaultRequest(text, out var value) || FamilyScene.Instance is not { } scene)
                return;
            var result = scene.Context.ParsingCreateCondition(value);
            if (result == FamilyCreateOpenConditionResult.Success)
            {
                ReqCreateFamily();
                return;
            }

            // A refusal leaves the form open with its content, so the player can change it and try
            // again.
            scene.PopupList.ShowCreateConditionResult((int)result, null);
            scene.Context.ClearMyFamily();
        });

    public void ReqCreateFamily() =>
        wjtHandle.ReqWebAPI(FamilyUtil.WepAPIUrl(FamilyDefine.FAMILY_API_CREATE), Param, (_, text) =>
        {
            if (!FamilyUtil.CheckDefaultRequest(text, out var value) || FamilyScene.Instance is not { } scene)
                return;
            var result = scene.Context.ParsingCreate(value);
            if (result == FamilyCreateResult.Success)
            {
                // The form closes on success alone; any other result drops the kept family and
                // shows the reason over the form.
                ClosePopup();
                scene.SetCreateFamilySuccess();
                scene.UpdateTopUI();
                return;
            }

            scene.Context.ClearMyFamily();
            scene.PopupList.ShowCreateResult((int)result, null);
        });

    public void OnClickChangeMark()
    {
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON);
        if (FamilyPopupList.Instance?.ShowPopup<FamilyManageMarkPopup>(FamilyPopupType.CreateMark) is not { } popup)
            return;
        // The tab is chosen first, then the present mark is passed on, so the chooser opens with
        // that mark previewed and its parts highlighted. The choice comes back through the action
        // and changes just this form; it reaches the server with Param.
        popup.Initalize();
        if (familyMark.Info is { } mark)
            popup.SetMarkInfo(mark);
        popup.SetChangeMarkAction(chosen => familyMark.SetMarkInfo(chosen));
    }

    public void OnClickNoticeForcus()
    {
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON);
        InputFieldNotice.Focus();
    }

    /// <summary>The label's own text is its template, taken the first time; "{0}" is the value's place.</summary>
    internal static string Fill(ref string template, Label label, object value)
    {
        // The template is passed by reference so that the copy survives in the caller's field, and
        // a second opening still finds the placeholder. With the value 10, "Lv.{0} 이상" becomes
        // "Lv.10 이상", while the field keeps "Lv.{0} 이상".
        if (template == "")
            template = label.Text;
        return template.Replace("{0}", Convert.ToString(value, System.Globalization.CultureInfo.InvariantCulture), StringComparison.Ordinal);
    }
}
