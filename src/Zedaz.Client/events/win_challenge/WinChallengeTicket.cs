namespace Zedaz.Client.Events;

/// <summary>
/// Void tickets: each video watched to its end fills one of four steps, and a full gauge is one ticket more. The server counts them
/// from the videos' own reports; the widget only shows the count until the next answer.
/// </summary>
public sealed partial class WinChallengeTicket : Component
{
    public const int MAX_TICKET_GAUGE = 4;
    public const float TICKET_GAUGE_ANIMATION_DURATION = 0.5f;
    public const float TICKET_AD_DELAY = 5.0f;

    public Label maxTicketCountNotice = null!, ticketGaugeText = null!, ticketCountText = null!;
    public Slider ticketGaugeSlider = null!;
    public Button getTicketBtn = null!;
    public Node getTicketBtnDisabledObj = null!;
    public Animator ticketAnimator = null!;

    public string EventTrackingLocation { get; set; } = WinChallengeScene.Location;

    public int MaxTicketCount
    {
        get;
        set
        {
            field = value;
            maxTicketCountNotice.Text = $"무효권은 최대 {value}장까지 획득 가능하며 매일 초기화돼요.";
        }
    }

    public int CurrentTicketCount
    {
        get;
        set
        {
            field = value;
            ticketCountText.Text = $"{value}장";
        }
    }

    public int CurrentTicketGauge
    {
        get;
        set
        {
            var old = field;
            field = value;
            if (old != -1 && value == old + 1)
            {
                MavuTween.value(Node, old, value, TICKET_GAUGE_ANIMATION_DURATION).SetEase(MavuTween.EaseType.linear)
                    .SetOnUpdate(step => ticketGaugeSlider.Value = step * 0.25f)
                    .SetOnComplete(() =>
                    {
                        ticketGaugeText.Text = $"{CurrentTicketGauge}/{MAX_TICKET_GAUGE}";
                        if (CurrentTicketGauge < MAX_TICKET_GAUGE)
                            return;
                        ticketAnimator.SetTrigger("Get");
                        field = CurrentTicketGauge - MAX_TICKET_GAUGE;
                        ShowGauge(field);
                        CurrentTicketCount++;
                    });
                return;
            }

            ShowGauge(value);
        }
    } = -1;

    void ShowGauge(int steps)
    {
        ticketGaugeSlider.Value = steps * 0.25f;
        ticketGaugeText.Text = $"{steps}/{MAX_TICKET_GAUGE}";
    }

    public void SetUI(int maxTicketCount, int ticketCount, int ticketGauge)
    {
        MaxTicketCount = maxTicketCount;
        CurrentTicketCount = ticketCount;
        CurrentTicketGauge = ticketGauge;
        SetGetTicketBtnEnable(CheckGetTicketBtnEnable());
        getTicketBtn.Clicked += OnClickGetTicket;
    }

    /// <summary>Below the day's most a video may always be watched; at it, the gauge may fill up to one step short of a ticket.</summary>
    public bool CheckGetTicketBtnEnable() => CurrentTicketCount < MaxTicketCount || CurrentTicketGauge + 1 <= MAX_TICKET_GAUGE - 1;

    /// <summary>
    /// The button gives way to a grey one while a video plays and for a while after it, as well as once the day's tickets are
    /// in; the grey one says which, so that a gauge short of full never reads as done for the day.
    /// </summary>
    public void SetGetTicketBtnEnable(bool enabled)
    {
        getTicketBtn.Node.SetActive(enabled);
        getTicketBtnDisabledObj.SetActive(!enabled);
        if (!enabled)
            SayWhyDisabled(CheckGetTicketBtnEnable() ? "잠시 후 다시 볼 수 있어요" : "오늘은 다 받았어요");
    }

    void SayWhyDisabled(string why) => getTicketBtnDisabledObj.GetInChildren<Label>()?.Text = why;

    public void CompletedAd() => CurrentTicketGauge++;

    void OnClickGetTicket()
    {
        LobbyTracking.Send(eAPP_TRACKING_EVENT_NAME.WINNING_RUN, "video", EventTrackingLocation);
        LobbyTracking.Send(eAPP_TRACKING_EVENT_NAME.WINCHALLENGE_VIDEO);
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON);
        if (ZKW_Environment.isTambloStorePC)
        {
            WinChallengeScene.Instance?.popupList.OpenNoAdPcPopup();
            return;
        }

        SetGetTicketBtnEnable(false);
        if (BuildEnv.isEDITOR)
        {
            Watched();
            return;
        }

        MavuAds_RewardedVideo.Instance.Show(RewardedVideoUnit.WinChallenge, "", state =>
        {
            if (IsDestroyed)
                return;
            if (state != RewardedVideoState.Success)
            {
                LobbyTracking.Send(eAPP_TRACKING_EVENT_NAME.AD_ERROR, "video", WinChallengeScene.Location, state.ToString());
                SayWhyDisabled("지금은 볼 수 있는 영상이 없어요");
                WinChallengeScene.Instance?.popupList.OpenNoAdPopup();
                return;
            }

            Watched();
        });
    }

    void Watched()
    {
        CompletedAd();
        After(TICKET_AD_DELAY, () => SetGetTicketBtnEnable(CheckGetTicketBtnEnable()));
    }
}
