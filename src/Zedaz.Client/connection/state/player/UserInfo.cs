/*
 * Describes the logged-in player, mostly in plain fields that are assigned directly. The logic
 * here concerns money left over from an ended class: two amounts are held in memory and mirrored
 * in UserDefault, and a flag tells whether a guide popup is due. InitRemainClassMoneyData must run
 * before new amounts are added, since adding builds on the amounts in memory and then overwrites
 * the stored ones. ResetRemainClassMoneyData clears both copies and the flag.
 */
namespace Zedaz.Client.Connection;

public static partial class Definition
{
    /// <summary>Who the logged-in player is: identity, membership class, level and payments.</summary>
    public sealed class UserInfo
    {
        const int MemberTypeLineLength = 50;

        public bool isAdult;
        public long gsn;
        public long usn;
        public bool isAnonymous;
        public string regPath = "";
        public string eMail = "";
        public bool isPhoneAuthNeed = true;
        public bool isImport;
        public bool isFriendFind = true;
        public bool isTermsAgreement;
        public string myPhoneNumber = "";
        public string device = "";
        public bool isChangedJoin;
        public string accessToken = "";

        /// <summary>When the account was created. It keeps one account's preferences apart from another's.</summary>
        public long crt_dt;

        public eCLASS_TYPE classType;
        public int classRefillCount;
        public string className = "";
        public int classRemainDate;
        public string classRemainTime = "";
        public string classRefillReward = "";

        public int level;
        public int oldLevel;
        public string strLevel = "Lv.01";
        public int levelExp;
        public int levelStartExp;
        public int levelNextStartExp;
        public int levelLeftExp;
        public string nextLevelReward = "";
        public string levelReward = "";

        public bool isContactGift;
        public bool isRelayAble;
        public int freeRefillCount;
        public long freeRefillMoney;
        public int freeRefillAdChanceCount;

        /// <summary>At login the server reported the player as still seated in a room.</summary>
        public bool isAttached;

        public bool needPreChannelInfo;

        public string autoPaymentClassName = "";
        public bool isAutoPayment;
        public int autoPaymentPayDay;
        public string autoPaymentNextPayDate = "";
        public string autoPaymentLastPayDate = "";
        public long autoPaymentRunning;
        public string autoPaymentRunningEndDate = "";
        public int autoPaymentRunningEndDay;
        public bool isAutoPaymentPopup;
        public long autoPaymentGiveMoney;
        public long autoPaymentGiveMarble;

        public long recommendCode;

        /// <summary>The identity-certification key; empty until the player is certified.</summary>
        public string hci = "";

        public string pushToken = "";
        public bool needPersonCert;
        public bool profileGiftInfo;
        public Dictionary<string, JsonDictionary> periodEffInfo = [];
        public Dictionary<string, JsonDictionary> periodBonusEffInfo = [];
        public Dictionary<ePLUS_PERIOD_TYPE, string> plusPeriodInfo = [];
        public string userGroupSRL = "";
        public string pcAutopayStatus = "";
        public string googleSubscriptionStatus = "";
        public string gender = "";
        public string region = "";
        public string introduceText = "";
        public JsonDictionary? UCPInfo;

        long _remainClassReceiveMoney;
        long _remainClassGiftboxMoney;

        /// <summary>
        /// Looks at the shared GameData.userInfo, not at this instance, unlike the properties below
        /// it.
        /// </summary>
        public bool IsPersonCert => GameData.userInfo.hci.Length > 0;
        public bool IsTopClass => classType == eCLASS_TYPE.ROYALE;
        public bool isGoogleSubscriptionGrace => googleSubscriptionStatus == "GRACE";
        public bool isGoogleSubscriptionHold => googleSubscriptionStatus == "HOLD";

        /// <summary>Money of an ended class that the player has yet to be told about.</summary>
        public long RemainClassMoney => _remainClassReceiveMoney + _remainClassGiftboxMoney;

        /// <summary>
        /// Raised by a load that finds money or by an addition, and lowered by the reset;
        /// StoreRemainClassMoney leaves it alone, so its callers must set it.
        /// </summary>
        public bool IsRemainClassMoneyGuidePopup { get; private set; }
        public bool IsRemainClassMoneyGuidePopupWithGiftBoxMsg => _remainClassGiftboxMoney > 0;

        /// <summary>What kind of test account this is. A long text is broken into two lines at a comma.</summary>
        public string UserMemberType
        {
            get;
            set
            {
                // Searches backwards from index 50 for the last comma that still fits the first
                // line. The length test comes first because a shorter text has no index 50 to
                // start from.
                var comma = value.Length > MemberTypeLineLength ? value.LastIndexOf(',', MemberTypeLineLength) : -1;
                // The break goes in front of the comma, which then opens the second line: in a
                // 60-character text with commas at 20 and 45, it is inserted at 45. With no comma
                // in reach the text stays whole, as it does when the only one is at 0, where the
                // first line would be empty.
                field = comma > 0 ? value.Insert(comma, "\n") : value;
            }
        } = "";

        public void InitRemainClassMoneyData()
        {
            _remainClassReceiveMoney = UserDefault.GetLong(eKEY_LONG.REMAIN_CLASS_MONEY_RECEIVE);
            _remainClassGiftboxMoney = UserDefault.GetLong(eKEY_LONG.REMAIN_CLASS_MONEY_GIFTBOX);
            // Restores the flag from the amounts, as the flag itself is not stored; money that was
            // not yet reset is thus announced again after a restart.
            IsRemainClassMoneyGuidePopup = RemainClassMoney != 0;
        }

        public void SetRemainClassMoneyData(JsonDictionary? json)
        {
            // The next line reads from json, so the null check has to come first.
            GlobalPopup.AssertToIntro(json is not null, "", "The remaining class money is missing.");
            SetRemainClassMoneyData(json.GetLongOrDefault("receive_money"), json.GetLongOrDefault("gift_money"));
        }

        public void SetRemainClassMoneyData(long receiveMoney, long giftboxMoney)
        {
            // Nothing new arrived, so the flag and any amounts still pending stay as they are, and
            // no write is made.
            if (receiveMoney == 0 && giftboxMoney == 0)
                return;
            IsRemainClassMoneyGuidePopup = true;
            // Adds to what is pending: 500 and 0 in memory plus 200 and 100 gives 700 and 100, a
            // RemainClassMoney of 800. Passing the same answer twice would therefore count it
            // twice.
            StoreRemainClassMoney(_remainClassReceiveMoney + receiveMoney, _remainClassGiftboxMoney + giftboxMoney);
        }

        public void ResetRemainClassMoneyData()
        {
            IsRemainClassMoneyGuidePopup = false;
            StoreRemainClassMoney(0, 0);
        }

        /// <summary>
        /// The one place that writes the amounts to UserDefault, setting memory and storage
        /// together so that they agree. It replaces the amounts, so callers pass totals, not
        /// increments.
        /// </summary>
        void StoreRemainClassMoney(long receive, long giftbox)
        {
            _remainClassReceiveMoney = receive;
            _remainClassGiftboxMoney = giftbox;
            UserDefault.SetLong(eKEY_LONG.REMAIN_CLASS_MONEY_RECEIVE, receive);
            UserDefault.SetLong(eKEY_LONG.REMAIN_CLASS_MONEY_GIFTBOX, giftbox);
            UserDefault.Save();
        }
    }
}
