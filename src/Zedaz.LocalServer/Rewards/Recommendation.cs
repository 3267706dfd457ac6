using Zedaz.LocalServer.Startup;

namespace Zedaz.LocalServer.Rewards;

/// <summary>Naming the player who recommended the game, once, for a gift to both. A player's code is their number.</summary>
public sealed class Recommendation
{
    /// <summary>How many times a recommender is rewarded for their code, as my info tells them.</summary>
    public const int MostRewarded = 10;

    public const long GiftMarbles = 50;
    const long NoRecommender = -1;

    enum Outcome { Registered = 1, Declined = -1, UnknownCode = -2, NotAsked = -3, OwnCode = -5 }

    public bool IsAsked { get; set; }

    /// <summary>How many new players have been rewarded for naming this player's code.</summary>
    public int Rewarded { get; set; }

    [ApiSection(IntroApi.Path)]
    static void AddToIntro(ApiCall call, JsonObject value) =>
        value["recommend_user_info"] =
            new JsonObject { ["recommend_popup_yn"] = Json.YesNo(call.Account.Record<Recommendation>().IsAsked) };

    [Api("content/api/event/set_recommend")]
    static JsonObject Register(ApiCall call)
    {
        var (recommendation, code) = (call.Account.Record<Recommendation>(), call.Parameters.Long("recommend_code"));
        var outcome = code switch
        {
            _ when !recommendation.IsAsked => Outcome.NotAsked,
            NoRecommender => Outcome.Declined,
            _ when code == call.Account.Gsn => Outcome.OwnCode,
            _ when call.World.Accounts.Visible(code) is null or { Kind: AccountKind.Bot } => Outcome.UnknownCode,
            _ => Outcome.Registered,
        };
        recommendation.IsAsked = outcome is Outcome.OwnCode or Outcome.UnknownCode;
        if (outcome == Outcome.Registered)
        {
            call.Account.Marbles += GiftMarbles;
            // The newcomer's gift never runs out; the recommender's stops at the limit, or a handful of fresh accounts could mint
            // marbles for one player without end.
            var recommender = call.World.Accounts[code];
            if (recommender.Record<Recommendation>().Rewarded < MostRewarded)
            {
                recommender.Record<Recommendation>().Rewarded++;
                recommender.Marbles += GiftMarbles;
            }
        }
        return new() { ["set_recommend"] = new JsonObject { ["result_code"] = (int)outcome, ["r_gsn"] = code } };
    }

    [Switch("ask-recommender", "asks for a recommender's code from the next start-up")]
    static void Ask(Account account) => account.Record<Recommendation>().IsAsked = true;
}
