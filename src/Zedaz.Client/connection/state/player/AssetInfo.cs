/*
 * Keeps the player's balances and limits and merges server answers into them. ParsingAssetInfo
 * reads the full section, ParsingSimpleAsetInfo just the balances that ReadBalances covers, and
 * ParsingTambloCashInfo the cash amounts. They pass a field's present value as the fallback, which
 * is how a partial answer leaves the rest intact. An answer that is null or lacks the expected
 * section changes nothing. Fields that no parser here touches, such as insMoney and piggyPoint,
 * hold whatever is assigned to them directly.
 */
namespace Zedaz.Client.Connection;

public static partial class Definition
{
    /// <summary>Every balance that the player holds. A key that an answer lacks leaves its field as it was.</summary>
    public sealed class AssetInfo
    {
        public long currMoney;
        public long limitMoney;
        public long safeBoxMoney;
        public long limitSafeBoxMoney;
        public string safeBoxEndDate = "";
        public string safeBoxRemainDate = "";
        public long extMoney;
        public string extMoneyEndDate = "";

        public long marbleCnt;
        public long marbleLimit;
        public long diaCnt;

        public long tambloCash;
        public long tambloCashManual;
        public long tambloCashBalance;
        public long tambloCashTicket;
        public long tambloCashEvent;

        public long insMoney;
        public long normalPaybookMoney;
        public string normalPaybookEndDate = "";
        public string normalPaybookRemainDate = "";
        public string classPaybookType = "";
        public long classPaybookMoney;
        public string classPaybookEndDate = "";
        public string classPaybookRemainDate = "";
        public long hoguRobotMoney;
        public long classBankMoney;

        public long curStar;
        public long ownStarLimit;
        public long piggyPoint;
        public long piggyPointMax = PiggyBankLimits.MostSaved;
        public long piggyPointRemainTime;
        public long cloverPoint;
        public long cloverPointLimit;

        /// <summary>Whether receiving <paramref name="money"/> would take the player, safe box included, over the limit.</summary>
        public bool IsOverLimitMoney(long money)
        {
            // Reads the shared GameData.assetInfo, so the result is the same whichever instance is
            // asked.
            var held = GameData.assetInfo;
            // The comparison is strict, so landing exactly on the limit is allowed: with a limit
            // of 1000, 600 in hand and 300 in the safe box, receiving 100 gives false and 101
            // gives true.
            return money + held.currMoney + held.safeBoxMoney > held.limitMoney;
        }

        /// <summary>
        /// What a refusal for the money limit advises, which <paramref name="again"/> ends, such as "교환해". Moving money into
        /// the safe box makes no room, since the limit counts it too: only money spent does.
        /// </summary>
        public static string OverLimitAdvice(string again) =>
            $"금고에 맡긴 머니도 보유 한도에 들어가요.\n머니를 써서 한도에 여유가 생기면 다시 {again} 주세요.";

        public void ParsingAssetInfo(JsonDictionary? answer)
        {
            if (answer?.GetDictionaryOrDefault("asset_info") is not { } json)
                return;
            // The balances come from the helper shared with the simple answer, so a balance added
            // there is read from both kinds of answer.
            ReadBalances(json);
            limitMoney = json.GetLongOrDefault("own_money_limit", limitMoney);
            safeBoxMoney = json.GetLongOrDefault("safe_money", safeBoxMoney);
            limitSafeBoxMoney = json.GetLongOrDefault("safe_money_limit", limitSafeBoxMoney);
            extMoney = json.GetLongOrDefault("extmoney", extMoney);
            marbleLimit = json.GetLongOrDefault("own_marble_limit", marbleLimit);
            extMoneyEndDate = json.GetText("extmoneyenddate", extMoneyEndDate);
            safeBoxEndDate = json.GetText("safebox_end_date", safeBoxEndDate);
            safeBoxRemainDate = json.GetText("safebox_remain_date", safeBoxRemainDate);
            ownStarLimit = json.GetLongOrDefault("star_cnt_limit", ownStarLimit);
            cloverPointLimit = json.GetLongOrDefault("clover_limit", cloverPointLimit);
            // The same section also carries the largest safe-box limit, which lives in the shared
            // GameInfo; that method keeps the old limit when the key is absent.
            GameData.gameInfo.ParsingAssetInfo(json);
        }

        public void ParsingSimpleAsetInfo(JsonDictionary? answer)
        {
            // Limits and end dates are not read from this shorter section, so they stay as the
            // last full answer left them.
            if (answer?.GetDictionaryOrDefault("simple_asset_info") is { } json)
                ReadBalances(json);
        }

        /// <summary>Portal cash exists in the PC edition only.</summary>
        public void ParsingTambloCashInfo(JsonDictionary? answer)
        {
            // Outside the PC store the method returns before looking at the answer, and the five
            // cash fields stay unchanged.
            if (!ZKW_Environment.isTambloStorePC || answer?.GetDictionaryOrDefault("tamblo_cash_info") is not { } json)
                return;
            tambloCash = json.GetLongOrDefault("amt_total", tambloCash);
            tambloCashManual = json.GetLongOrDefault("amt_manual", tambloCashManual);
            tambloCashBalance = json.GetLongOrDefault("amt_balance", tambloCashBalance);
            tambloCashTicket = json.GetLongOrDefault("amt_ticket", tambloCashTicket);
            tambloCashEvent = json.GetLongOrDefault("amt_event", tambloCashEvent);
        }

        void ReadBalances(JsonDictionary json)
        {
            currMoney = json.GetLongOrDefault("cur_money", currMoney);
            marbleCnt = json.GetLongOrDefault("marble_cnt", marbleCnt);
            diaCnt = json.GetLongOrDefault("dia_cnt", diaCnt);
            curStar = json.GetLongOrDefault("star_cnt", curStar);
            cloverPoint = json.GetLongOrDefault("clover", cloverPoint);
        }
    }
}
