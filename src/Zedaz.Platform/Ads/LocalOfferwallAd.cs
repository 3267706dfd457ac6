/*
 * Show either refuses, raising ShowFailed, or puts a window of offers over the game and counts it
 * in sdk.Screens, which LocalAdSdk.IsShowing reads. The window's ways out share one local Close,
 * which takes the count back and raises Closed. Build picks the rows by the asked kinds, and Row
 * gives each its own button, whose press changes only that row and adds to the record. All three
 * events go through NextFrame, so a caller does not hear them inside its own call to Show.
 */
using Zedaz.Client.AdsAnalytics;
using Zedaz.Client.UI;
using Zedaz.Engine;

namespace Zedaz.Platform.Ads;

/// <summary>The stand-in's offerwall: a list of the offers of the asked kinds, which the player looks through and closes.</summary>
sealed class LocalOfferwallAd(LocalAdSdk sdk, SdkRecord record) : IOfferwallAd
{
    public const string Name = "Offerwall";

    static readonly (OfferwallFilterType Kind, string Icon, string Offer, string Reward)[] Offers =
    [
        (OfferwallFilterType.CPI, "marble", "도리네 유자차 앱 설치하기", "구슬 30개"),
        (OfferwallFilterType.CPA, "dia", "빅왕 등산화 회원 가입하기", "다이아 5개"),
        (OfferwallFilterType.CPS, "money", "조조 떡방앗간 첫 주문하기", "게임머니 1억"),
        (OfferwallFilterType.CPE, "star", "퍼즐 마을 10단계 달성하기", "별 20개"),
    ];

    /// <summary>No advertiser stands behind these offers to report one done, so the player is told before taking any.</summary>
    const string NoRewardNote = "체험용 제안이에요. 참여해도 보상은 지급되지 않아요.";

    public event Action? Opened;
    public event Action? Closed;
    public event Action<AdError>? ShowFailed;

    public void Show(string unitId, IReadOnlyList<OfferwallFilterType> filters)
    {
        record.Write("offerwall.show", new { unitId, filters = filters.Select(filter => filter.ToString()) });
        if (!sdk.IsStarted || sdk.Outcome is AdOutcome.Failed or AdOutcome.NoFill)
        {
            // NoFill shares a code with Failed: a started SDK answers NETWORK_ERROR for both,
            // while one that is not started answers INITIALIZE_ERROR whatever the outcome.
            var code = sdk.IsStarted ? VanticErrorCode.NETWORK_ERROR : VanticErrorCode.INITIALIZE_ERROR;
            NextFrame.Run(() => ShowFailed?.Invoke(new(code, "the offerwall cannot be opened")));
            return;
        }

        sdk.Screens++;
        Node? overlay = null;
        overlay = Overlay.Show(Build(filters, Close), Close, Name);
        NextFrame.Run(() => Opened?.Invoke());

        void Close()
        {
            // The close button and the overlay both hold this function, so a second call must do
            // nothing; otherwise Screens would drop twice for one window and Closed would be
            // raised again.
            if (overlay is null)
                return;
            overlay.Destroy();
            overlay = null;
            sdk.Screens--;
            NextFrame.Run(() => Closed?.Invoke());
        }
    }

    /// <summary>
    /// An empty filter list means every kind. Asked for CPE and CPI, it shows the marble row and
    /// then the star row, in the order of Offers and not of the filters.
    /// </summary>
    Node Build(IReadOnlyList<OfferwallFilterType> filters, Action close) =>
        Kit.DarkWindow("무료충전소", 820, [
            Kit.Text(NoRewardNote, TextLook.LightNote),
            .. Offers.Where(offer => filters is [] || filters.Contains(offer.Kind)).Select(Row),
            Kit.CloseButton(close)]);

    // Joining is the advertiser's business, and no advertiser stands behind these, so the offer only says it was taken, for nothing.
    Node Row((OfferwallFilterType Kind, string Icon, string Offer, string Reward) offer)
    {
        // Bind fills these while the row is being built; Join reads them only when pressed, by
        // which time they are set.
        Button join = null!;
        Node reward = null!, nothing = null!;
        return Kit.DarkPanel(Kit.Row(
            Kit.Icon(offer.Icon, 56),
            Kit.Column(Kit.Text(offer.Offer, TextLook.Light).OneLine(), Kit.Text(offer.Reward, TextLook.Money).OneLine().Bind(out reward),
                    Kit.Text("체험용이라 보상은 지급되지 않아요", TextLook.LightNote).OneLine().Hidden().Bind(out nothing))
                .Gap(4).Packed(Align.Left),
            Kit.Spring(),
            Kit.SmallButton("참여", Join).Bind(out join)).Filling()).Filling();

        void Join()
        {
            record.Write("offerwall.join", new { offer = offer.Offer, kind = offer.Kind.ToString() });
            join.Interactable = false;
            join.Node.GetInChildren<Label>()?.Text = "참여 완료";
            reward.SetActive(false);
            nothing.SetActive(true);
        }
    }
}
