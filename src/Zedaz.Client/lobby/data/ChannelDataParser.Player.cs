/*
 * Copies the sections of the lobby's answer that describe the player into the shared user, asset,
 * bag and profile records. ParseChannel calls these methods one after another, and the order
 * counts: ParseRegularPayment reads the class that ParsePeriodEffects has set. Sections fetched
 * through Required must be present. Optional ones differ when missing: some reset their values,
 * others leave what an earlier answer stored. Along the way, assets and gifts switch on the tips
 * for getting money.
 */
using Constants = Zedaz.Protocol.Constants;

namespace Zedaz.Client.Lobby;

// The sections that describe the player.
public sealed partial class ChannelDataParser
{
    /// <summary>
    /// Keyed by the effect code. A code missing here is not lost: ApplyEffect still keeps its entry
    /// in periodEffInfo.
    /// </summary>
    static readonly Dictionary<string, ePLUS_PERIOD_TYPE> PlusTypes = new()
    {
        ["diaplus"] = ePLUS_PERIOD_TYPE.DIA,
        ["superdiaplus"] = ePLUS_PERIOD_TYPE.SUPER_DIA,
        ["luckyplus"] = ePLUS_PERIOD_TYPE.LUCKY,
        ["moneyplus"] = ePLUS_PERIOD_TYPE.MONEY,
        ["supermoneyplus"] = ePLUS_PERIOD_TYPE.SUPER_MONEY,
        ["holidayplus"] = ePLUS_PERIOD_TYPE.HOLIDAY,
        ["holidayplus_npu"] = ePLUS_PERIOD_TYPE.HOLIDAY_NPU,
    };

    /// <summary>
    /// Serves two readers: ApplyEffect takes type and name for the current class,
    /// ParseRegularPayment only the name.
    /// </summary>
    static readonly Dictionary<string, (eCLASS_TYPE Type, string Name)> Classes = new()
    {
        [Constants.EffCode_RoyaleClass] = (eCLASS_TYPE.ROYALE, "로얄클래스"),
        [Constants.EffCode_GoldClass] = (eCLASS_TYPE.GOLD, "골드클래스"),
        [Constants.EffCode_SilverClass] = (eCLASS_TYPE.SILVER, "실버클래스"),
    };

    static Definition.UserInfo User => GameData.userInfo;
    static Definition.AssetInfo Owned => GameData.assetInfo;

    static void ParseIdentity(JsonDictionary value)
    {
        User.UserMemberType = value.GetText("qa_user_member_type");
        GameData.myBagData.ItemData.HasNewItem = Required(value, "user_info", "PCDP-003", "ParseUserInfo Null").GetYN("new_item_yn");
        GameData.userProfileInfo.Parse(Required(value, "user_profile_info", "PCDP-004", "ParseUserProfileInfo Null"));
        // The current value is passed as the fallback, so an answer without this key does not wipe
        // it.
        User.hci = value.GetText("hci", User.hci);
    }

    static void ParseAssets(JsonDictionary value)
    {
        // Called for its check alone; the parsers below take the whole answer, not this section.
        Required(value, "asset_info", "PCDP-005", "SetChanceTipInfo Null");
        Owned.ParsingAssetInfo(value);
        Owned.ParsingTambloCashInfo(value);
        // The tips look at the amounts just parsed, so they come last. Any money in the safe is
        // enough, since the target is 0 and the test is strict, while marbles count from the
        // target itself: 49 offer nothing, 50 do.
        OfferTip(eCHARGE_BTN_IDX.kSafeBox, Owned.safeBoxMoney > CHANCE_TIP_SAFEBOX_TARGET);
        OfferTip(eCHARGE_BTN_IDX.kMiniGame, Owned.marbleCnt >= CHANCE_TIP_MINIGAME_TARGET);
    }

    /// <summary>
    /// Only switches a tip on. When the condition no longer holds, the earlier mark stays until
    /// Reset clears the order.
    /// </summary>
    static void OfferTip(eCHARGE_BTN_IDX tip, bool applies)
    {
        if (applies)
            Lobby.ChanceData.chargeBtnOrder[tip] = true;
    }

    /// <summary>
    /// The answer lists the effects the player has, not those that ended, so the previous results
    /// are cleared before the list is read. Without that, an ended class or paybook would live on.
    /// </summary>
    static void ParsePeriodEffects(JsonDictionary value)
    {
        User.classType = eCLASS_TYPE.NONE;
        // An empty dictionary makes the setter overwrite its fields with the values for missing
        // keys.
        SetNormalPaybook([]);
        SetClassPaybook([]);
        (Owned.classBankMoney, Owned.hoguRobotMoney) = (0, 0);
        User.periodEffInfo.Clear();
        User.plusPeriodInfo.Clear();
        foreach (var effect in value.ObjectsOf("period_eff_info"))
        {
            // An entry without a code cannot be assigned to anything and is passed over.
            if (effect.GetText("eff_code") is not "" and var code)
                ApplyEffect(code, effect);
        }
    }

    /// <summary>
    /// Exact codes are tried before the paybook fragments, and only the first matching branch runs.
    /// If a code comes twice, periodEffInfo keeps the first entry, whereas the class and paybook
    /// fields take the last.
    /// </summary>
    static void ApplyEffect(string code, JsonDictionary effect)
    {
        User.periodEffInfo.TryAdd(code, effect);
        if (PlusTypes.TryGetValue(code, out var plus))
        {
            User.plusPeriodInfo[plus] = code;
        }
        else if (Classes.TryGetValue(code, out var grade))
        {
            (User.classType, User.className) = grade;
            (User.classRemainDate, User.classRemainTime) = (effect.GetInt("remain_day"), effect.GetText("end_date"));
        }
        else if (code == ClassMoneyPopupList.EffectCode)
        {
            Owned.classBankMoney = effect.GetLong("eff_value");
        }
        else if (code == "class_robot" && Period.Now < Period.Parse("0", effect.GetText("end_date"))?.End)
        {
            // Reached only before the effect's end date. A period that is over, or that parses to
            // null, fails the comparison and leaves the 0 set by ParsePeriodEffects.
            Owned.hoguRobotMoney = effect.GetLong("eff_value");
        }
        else if (code == "paybook_b")
        {
            SetNormalPaybook(effect);
        }
        else if (code.Contains("paybook_c") || code.Contains("paybook_o"))
        {
            // Matches by fragment, so codes with something before or after it count too; the full
            // code is kept as classPaybookType.
            SetClassPaybook(effect);
        }
    }

    static void SetNormalPaybook(JsonDictionary effect)
    {
        Owned.normalPaybookMoney = effect.GetLongOrDefault("eff_value");
        Owned.normalPaybookEndDate = effect.GetText("end_date");
        Owned.normalPaybookRemainDate = effect.GetText("remain_date");
    }

    static void SetClassPaybook(JsonDictionary effect)
    {
        Owned.classPaybookType = effect.GetText("eff_code");
        Owned.classPaybookMoney = effect.GetLongOrDefault("eff_value");
        Owned.classPaybookEndDate = effect.GetText("end_date");
        Owned.classPaybookRemainDate = effect.GetText("remain_date");
    }

    static void ParseClassRefill(JsonDictionary value)
    {
        // When several entries have type R, the last one counts; when none has, the earlier refill
        // values stay.
        if (value.ObjectsOf("period_bonus_eff_info").LastOrDefault(bonus => bonus.GetText("type") == "R") is not { } refill)
            return;
        Lobby.PopupData.isClassRefillView = refill.GetBool("is_give");
        User.classRefillReward = DivMoney.GetDivMoneyString(refill.GetLong("reward_money"));
        User.classRefillCount = refill.GetInt("remain_cnt");
    }

    static void ParseGradeChange(JsonDictionary? grade)
    {
        var change = grade?.GetText(pConst.Channel.KEY_GRADE_CHANGE_STATUS) ?? pConst.Channel.GRADE_CHANGE_NONE;
        Lobby.SafeBoxData.AutoInOutGradeChange = change;
        // The status differs from GRADE_CHANGE_NONE only if it was read from the section, so grade
        // is not null when the amount is read.
        Lobby.SafeBoxData.AutoInOutMoney = change == pConst.Channel.GRADE_CHANGE_NONE ? 0 : grade!.GetLong("change_safemoney");
    }

    static void ParseFreeRefill(JsonDictionary value)
    {
        var refill = Required(value, "free_refill_info", "PCDP-006", "ParseFreeRefillInfo Null");
        (User.freeRefillCount, User.freeRefillMoney) = (refill.GetInt("cnt"), refill.GetLong("money"));
        // The video refill is optional: without its section the previous count stays, while a
        // section without the number gives 0.
        if (value.GetDictionaryOrDefault("ad_free_info") is { } byVideo)
            User.freeRefillAdChanceCount = (int)byVideo.GetLongOrDefault("ad_free");
    }

    static void ParseBag(JsonDictionary value)
    {
        var bag = GameData.myBagData;
        bag.GiftData.GiftCount = (int)value.GetLongOrDefault("my_bag_alarm_count");
        bag.MessageData.MessageCount = (int)value.GetLongOrDefault("msg_count");
        // Follows the count it depends on; a single waiting gift is enough for the tip.
        OfferTip(eCHARGE_BTN_IDX.kGift, bag.GiftData.GiftCount > 0);
    }

    static void ParseLevel(JsonDictionary level)
    {
        User.level = level.GetInt("lev");
        // Pads to two digits: level 7 becomes Lv.07, level 123 stays Lv.123.
        User.strLevel = $"Lv.{User.level:D2}";
        User.levelStartExp = level.GetInt("lv_start_exp");
        User.levelExp = level.GetInt("lv_exp");
        User.levelLeftExp = level.GetInt("lv_left_exp");
        User.levelNextStartExp = level.GetInt("next_lv_start_exp");
        User.nextLevelReward = level.GetText("next_lv_reward_desc");
        User.levelReward = level.GetText("lv_reward_desc");
    }

    static void ParseRegularPayment(JsonDictionary? payment)
    {
        // No payment section means no news: the fields keep their earlier values and are not
        // reset.
        if (payment is null)
            return;
        var code = payment.GetText("class_name");
        // A code that is not among the known classes is shown as it came.
        User.autoPaymentClassName = Classes.TryGetValue(code, out var grade) ? grade.Name : code;
        User.autoPaymentPayDay = payment.GetInt("auto_payment_pay_day");
        User.autoPaymentRunning = payment.GetLong("running_auto_payment");
        User.autoPaymentRunningEndDay = payment.GetInt("running_auto_payment_end_day");
        User.autoPaymentNextPayDate = payment.GetText("auto_payment_next_pay_date");
        User.autoPaymentLastPayDate = payment.GetText("auto_payment_last_pay_date");
        User.autoPaymentRunningEndDate = payment.GetText("running_auto_payment_enddate");
        User.autoPaymentGiveMoney = payment.GetLong("auto_payment_give_money");
        User.autoPaymentGiveMarble = payment.GetLongOrDefault("give_marble");
        User.isAutoPaymentPopup = payment.GetYN("auto_payment_popup_yn");
        User.pcAutopayStatus = payment.GetText("pc_autopay_status");
        User.googleSubscriptionStatus = payment.GetText("autopay_status");
        // The flag alone is not enough: it needs a next pay date or a current class. With "Y", an
        // empty date and classType NONE, the result is false. classType must therefore already
        // come from this answer.
        User.isAutoPayment = payment.GetYN("auto_payment_yn") && (User.autoPaymentNextPayDate != "" || User.classType != eCLASS_TYPE.NONE);
        User.SetRemainClassMoneyData(payment);
    }

    static void ParseFrames(JsonDictionary? frames)
    {
        GameData.userProfileInfo.BeforeFrameInfo.Parse(frames, isBefore: true);
        // Without the section this is false, so no popup is due, though the frame record is still
        // told that there was nothing.
        GameData.gameInfo.isTargetDefaultFramePopup = frames?.GetText("init_frames_yn") is "y" or "Y";
    }
}
