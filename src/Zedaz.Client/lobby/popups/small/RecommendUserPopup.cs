/*
 * Sends a recommender's code, or -1 for none, to the server and lets the result code of the answer
 * decide what follows. Both buttons go through RequestSetRecommend, and OnRecvRecommendCode
 * receives the answer. The chain of automatic lobby popups goes on at once after a decline, but
 * after a success or a final refusal it waits for the follow-up popup's button. A refusal that may
 * be retried leaves the window open for another code.
 */
using System.Globalization;
using System.Text;

namespace Zedaz.Client.Lobby;

/// <summary>Asks a new player for the code of whoever recommended the game. Only the server's answer closes it.</summary>
public sealed class RecommendUserPopup : Popup
{
    public const string Key = "Popup/Lobby/RecommendUser";

    const long NoRecommender = -1;
    const int Registered = 1, Declined = -1;

    static readonly Refusal Failed = new("추천인 등록에 실패 했습니다.\n고객센터로 문의해 주세요.", MayRetry: false);

    /// <summary>
    /// Keyed by the answer's result code. MayRetry settles both whether the window stays open and
    /// whether the failure popup carries the chain of popups on.
    /// </summary>
    static readonly Dictionary<long, Refusal> Refusals = new()
    {
        [-2] = new("존재하지 않는 추천인 입니다.\n다시 확인해 주세요.", MayRetry: true),
        [-5] = new("본인의 추천인코드입니다.", MayRetry: true),
        [99] = new("일시적인 오류입니다. 다시 확인해 추세요.", MayRetry: true),
        [-6] = new("이 기기에서는 추천인 서비스를\n이용 할 수 없습니다.", MayRetry: false),
        [0] = Failed,
        [-3] = Failed,
        [-4] = Failed,
    };

    TextField recommendUserCode = null!;

    WJTHandle wjtHandle => field ??= new(this);

    /// <summary>
    /// An empty field, or any text that does not parse, is sent as 0. The field's limit of 18 keeps
    /// a number within the range of long.
    /// </summary>
    public void OnClickRecommendUserOk() =>
        RequestSetRecommend(long.TryParse(recommendUserCode.Text, CultureInfo.InvariantCulture, out var code) ? code : 0);

    public void OnClickRecommendUserNo() => RequestSetRecommend(NoRecommender);

    /// <summary>
    /// Left empty so that the back key neither closes the window nor counts as a decline.
    /// </summary>
    public override void OnClickBackKey() { }

    static bool HandOn(POPUP_BUTTON_TYPE buttonType, Popup popup)
    {
        ChannelPopupList.OpenChannelAutoPopupGameNext();
        return true;
    }

    static void OfferFriendship(long recommender) =>
        ChannelRecommendUserPopupList.Instance?.OpenChannelRecommendUserComplete((buttonType, popup) =>
        {
            // Only OK sends the friend request, but whichever button was pressed, HandOn below
            // still opens the next popup.
            if (buttonType == POPUP_BUTTON_TYPE.OK)
            {
                using var portal = new QXHandle();
                portal.ReqRequest(pConst.TPlus.QX_REQ_MAKE_FRIEND_ONE_WAY(recommender), "", QXHandle.eQX_REQUEST_METHOD.POST, true, null);
            }
            return HandOn(buttonType, popup);
        });

    [Template(Key)]
    static Node Build(RecommendUserPopup popup) => Kit.Window(
        "추천인 등록",
        720,
        Kit.Row(Kit.Picture("mascots/joejoe_wink").Sized(150),
            Kit.Text("게임을 소개해 준 분이 있나요?\n코드를 입력하면 두 분 모두에게\n<color=#C50000>선물</color>을 드려요!")),
        Kit.Field("추천인 코드", 460, limit: 18).Named("RecommendCode").Bind(out popup.recommendUserCode)
            .Set<TextField>(code => code.Filter = Rune.IsDigit),
        Kit.Buttons(Kit.Button("추천인 없음", popup.OnClickRecommendUserNo, ButtonTone.Tan), Kit.Button("등록", popup.OnClickRecommendUserOk)));

    void RequestSetRecommend(long code)
    {
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON);
        wjtHandle.ReqWebAPI("content/api/event/set_recommend", new() { ["recommend_code"] = $"{code}" }, OnRecvRecommendCode);
    }

    void OnRecvRecommendCode(string url, string text)
    {
        var answer = Json.Deserialize(text);
        GlobalPopup.AssertToIntro(answer is not null, "RC001", "추천인코드 입력 Web 응답 - 파싱 실패");
        GlobalPopup.AssertToIntro(answer.GetCodeOrDefault(Global.KEY_RESULT) > 0, "RC002", "추천인코드 입력 Web 응답 - result <= 0  오류");
        var value = answer.GetDictionaryOrDefault(Global.KEY_VALUE);
        GlobalPopup.AssertToIntro(value is not null, "RC003", "추천인코드 입력 Web 응답 파싱 실패 - value가 NULL");

        // The result fields are read from a nested set_recommend object if there is one, otherwise
        // from the value itself.
        var outcome = value.GetDictionaryOrDefault("set_recommend") ?? value;
        var code = outcome.GetCodeOrDefault("result_code");
        var refusal = Refusals.GetValueOrDefault(code);
        // Success and decline have no entry in the table, so refusal is null for them and the flag
        // becomes false.
        GameData.lobbyData.PopupData.recommendPopupVisible = refusal is { MayRetry: true };
        // Closing comes before a follow-up popup is opened below. Code -2, for instance, may be
        // retried, so the window stays and the failure popup gets null in place of HandOn, which
        // keeps the chain waiting.
        if (code is Registered or Declined || refusal is { MayRetry: false })
            ClosePopup();

        if (code == Registered)
            OfferFriendship(outcome.GetLongOrDefault("r_gsn"));
        else if (code == Declined)
            ChannelPopupList.OpenChannelAutoPopupGameNext();
        else if (refusal is not null)
            ChannelRecommendUserPopupList.Instance?.OpenChannelRecommendUserFail(refusal.MayRetry ? null : HandOn, refusal.Message);
    }

    sealed record Refusal(string Message, bool MayRetry);
}
