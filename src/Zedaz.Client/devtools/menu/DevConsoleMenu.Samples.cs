/*
 * Builds the JSON texts that let the console's offer and event commands open their popups without
 * asking the game server for an offer. The special offer is passed as text to the popup list,
 * while the proposed offer is parsed back into objects and given to the offer context. Only the
 * data is made here: picture addresses are put together from the web host at each read, so the
 * pictures themselves still have to come from there.
 */
namespace Zedaz.Client.DevTools;

// Sample answers in the shape that the server gives, so that the offers' popups can be seen without its cooperation.
public sealed partial class DevConsoleMenu
{
    static string Pictures => $"{ZKW_Environment.GetWebHost()}/pictures/served";

    static string SampleEventPicture => $"{Pictures}/race_notice.png";

    /// <summary>
    /// Sample 1 gives offer 9101 and any other number gives 9102. The id also fills the goods id
    /// and the store id, so sample 1 carries "zedaz_special_9101".
    /// </summary>
    static string SampleSpecialOffer(int sample)
    {
        var (id, name, picture) = sample == 1 ? (9101, "스페셜 황금 꾸러미", "offer_gold") : (9102, "스페셜 다이아 꾸러미", "offer_diamonds");
        return Json.Serialize(new JsonDictionary
        {
            ["value"] = new JsonDictionary
            {
                ["shop_new_special_offer_info"] = true,
                ["channel_offer_info"] = new JsonDictionary
                {
                    ["offer_id"] = id,
                    ["offer_name"] = name,
                    ["offer_type"] = "S",
                    ["goods_id"] = id,
                    ["img_url"] = $"{Pictures}/{picture}.png",
                    ["display_ordered_no"] = 1,
                    ["valid_time"] = 3600,
                    ["store_goods_id"] = $"zedaz_special_{id}",
                    ["goods_price"] = 3300,
                    ["goods_name"] = name,
                    ["eff_code"] = "SPECIAL",
                    ["price_type"] = "C",
                    ["receiver_type"] = "U",
                    ["reward_money"] = 30_000_000_000,
                    ["reward_dia"] = 30,
                    ["reward_marble"] = 10,
                    ["auto_payment_goods"] = false,
                },
            },
        });
    }

    /// <summary>
    /// The fields lie at the top level here, while the special offer nests its own under "value"
    /// and "channel_offer_info". Each read serializes a new text.
    /// </summary>
    static string SampleProposedOffer => Json.Serialize(new JsonDictionary
    {
        ["goods_id"] = 9201,
        ["store_goods_id"] = "9201",
        ["offer_name"] = "[FFD84A]오늘만의 특별 제안[-]",
        ["goods_name"] = "역전의 꾸러미",
        ["goods_description"] = "5500",
        ["goods_price"] = 5500,
        ["price_type"] = "C",
        ["bg_color"] = "1F6B4E",
        ["visual_img_url"] = $"{Pictures}/offer_gold.png",
        ["reward_money"] = 50_000_000_000,
        ["components"] = new JsonList
        {
            new JsonDictionary { ["goods_name"] = "게임머니<br>500억냥", ["proposed_offer_img_url"] = $"{Pictures}/offer_gold.png" },
            new JsonDictionary { ["goods_name"] = "다이아<br>50개", ["proposed_offer_img_url"] = $"{Pictures}/offer_diamonds.png" },
        },
        ["offer_tid"] = "6f1c2a4e-3b7d-4c9a-8e21-5d0f7a9b3c11",
        ["remain_time"] = 59,
    });
}
