/*
 * Runs the welcome-back gift from the server's status to the closed box. OnEnable asks for the
 * event's info, and OnRecvInfo turns the status into a clip. A tap on the waiting box sends the
 * apply request, whose answer OnRecvApply checks, shows as amounts and follows with the opening
 * clip; the next tap closes the box. State is written by the methods that the clips call, and read
 * by OnEnable and OnClickButton.
 */
namespace Zedaz.Client.Events;

/// <summary>
/// None stands for the time before the info has come and for the time a box clip is moving, when a
/// tap does nothing but get tracked. It also remains after a status that plays the received or
/// exception clip, since neither calls back.
/// </summary>
public enum WelcomState { None, Idle, IdleOpen, IdleClose }

/// <summary>
/// The welcome-back gift: a box that a returning player opens once, showing the money and stars it held. The flow moves on only
/// when a clip says so: the box has come, it has opened, it has closed.
/// </summary>
public sealed partial class TodayEventWelcome : TodayEventContents
{
    public const string EventKey = "welcomeback";
    public const string InfoPath = "content/api/event/welcomeback/info", ApplyPath = "content/api/event/welcomeback/apply";

    /// <summary>
    /// Made on first use, because an initializer could not pass this.
    /// </summary>
    WJTHandle wjtHandle => field ??= new(this);

    Animator welcomeAnimator = null!;
    Label rewardMoney = null!, rewardStar = null!;

    public WelcomState State { get; private set; }

    public override string GetThisEventTrackingName() => EventKey;

    protected override void OnEnable()
    {
        base.OnEnable();
        // A tab shown again resumes at the idle clip of its State. Only None asks the server, so a
        // tab hidden before the box had come asks again.
        switch (State)
        {
            case WelcomState.None:
                welcomeAnimator.Play("welcome_0_idle");
                wjtHandle.ReqWebAPI(InfoPath, null, (_, json) => OnRecvInfo(json));
                break;
            case WelcomState.Idle:
                welcomeAnimator.Play("welcome_2_idle");
                break;
            case WelcomState.IdleOpen:
                welcomeAnimator.Play("welcome_4_idle_after_open");
                break;
            case WelcomState.IdleClose:
                welcomeAnimator.Play("welcome_6_idle_after_close");
                break;
        }
    }

    public void OnRecvInfo(string json)
    {
        var answer = Json.Deserialize(json);
        // The checks go from the outer answer inwards, each with its own code, so a report tells
        // which layer was missing. Each must stay ahead of the first use of what it checks.
        GlobalPopup.AssertToChannel(answer is not null, "TEWI001", "Deserialize is null");
        var result = answer.GetCodeOrDefault(Global.KEY_RESULT);
        GlobalPopup.AssertToChannel(result == 1, "TEWI002", $"result is not 1 - {result}");
        var value = answer.GetDictionaryOrDefault(Global.KEY_VALUE);
        GlobalPopup.AssertToChannel(value is not null, "TEWI003", "value is null");
        var info = value.GetDictionaryOrDefault("event_info");
        GlobalPopup.AssertToChannel(info is not null, "TEWI004", "event_info is null");
        var status = info.GetLongOrDefault("status");
        GlobalPopup.AssertToChannel(status is >= 0 and <= 4, "TEWI005", $"status is not 0 ~ 4 - {status}");
        // The check above lets 0 to 4 through, but only 1 and 2 have a clip of their own. A status
        // of 3, for instance, is valid and plays the exception clip.
        welcomeAnimator.Play(status switch
        {
            1 => "welcome_1_open",
            2 => "welcome_6_idle_after_close",
            _ => "welcome_7_exception",
        });
    }

    public void OnClickButton()
    {
        TodayEventTracking.Touch(EventKey, "reward");
        if (State == WelcomState.IdleOpen)
            welcomeAnimator.Play("welcome_5_close");
        else if (State == WelcomState.Idle)
            wjtHandle.ReqWebAPI(ApplyPath, null, (_, json) => OnRecvApply(json));
    }

    public void OnRecvApply(string json)
    {
        var answer = Json.Deserialize(json);
        GlobalPopup.AssertToChannel(answer is not null, "TEWA001", "Deserialize is null");
        var result = answer.GetCodeOrDefault(Global.KEY_RESULT);
        GlobalPopup.AssertToChannel(result == 1, "TEWA002", $"result is not 1 - {result}");
        var value = answer.GetDictionaryOrDefault(Global.KEY_VALUE);
        GlobalPopup.AssertToChannel(value is not null, "TEWA003", "value is null");
        var apply = value.GetDictionaryOrDefault("event_apply");
        GlobalPopup.AssertToChannel(apply is not null, "TEWA004", "event_apply is null");

        // This is the gift's own result, inside the request's. A request that went through with 1
        // may still hold a 2 here, which is a refusal to tell the player about and not a broken
        // answer.
        var outcome = apply.GetCodeOrDefault(Global.KEY_RESULT);
        if (outcome != 1)
        {
            GlobalPopup.MessageBoxTitle("죄송합니다.", RefusalOf(outcome), (_, _) =>
            {
                MavuSceneManager.Instance.MoveTo(Move.TodayEvent, forced: true);
                return true;
            });
            // Leaves before any amount, balance or clip is touched, so State stays Idle behind the
            // message.
            return;
        }

        // A missing list becomes an empty one and is caught by the check below.
        var rewards = apply.GetListOrDefault("rewards")?.Objects.ToList() ?? [];
        GlobalPopup.AssertToChannel(rewards.Count > 0, "TEWA006", "rewards count is 0");
        var (money, stars) = (0L, 0L);
        foreach (var reward in rewards)
        {
            // The fallback of -1 keeps an entry without a type from passing for money, which is 0.
            // A kind that is not in the list leaves its amount at 0.
            switch (reward.GetLongOrDefault("icon_type", -1))
            {
                case 0:
                    money = reward.GetLongOrDefault("reward_money");
                    break;
                case 7:
                    stars = reward.GetLongOrDefault("reward_star");
                    break;
            }
        }

        // The texts are set before the clip starts, because it brings the plates into view.
        rewardMoney.Text = DivMoney.GetDivMoneyString(money, 2, false, MONEY_TYPE.GOLD);
        rewardStar.Text = DivMoney.GetDivMoneyString(stars, 2, false, MONEY_TYPE.COUNT);
        // Takes the balances from the outer value, not from event_apply, and has to come before
        // AssetUpdate, which shows them.
        GameData.assetInfo.ParsingSimpleAsetInfo(value);
        WJTSceneBase.Instance?.AssetUpdate();
        welcomeAnimator.Play("welcome_3_box_open");
        CheckEventNoMoreAction();
    }

    public static string RefusalOf(long result) => result switch
    {
        2 => "이미 선물을 받았습니다.",
        3 => "이벤트 대상이 아닙니다.",
        4 => "이벤트가 종료되었습니다.\n다른 이벤트에 참여해 주세요.",
        _ => "선물을 받지 못했습니다.",
    };

    public void OnEndWelcomeOpen() => State = WelcomState.Idle;

    /// <summary>
    /// Leaves Idle as soon as the box starts to open, so a tap during the clip sends no further
    /// request.
    /// </summary>
    public void OnStartWelcomeBoxOpen() => State = WelcomState.None;

    public void OnEndWelcomeBoxOpen() => State = WelcomState.IdleOpen;

    public void OnStartWelcomClose() => State = WelcomState.None;

    public void OnEndWelcomeClose() => State = WelcomState.IdleClose;
}
