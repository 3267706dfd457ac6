/*
 * Presents one to three rewards on cards that are stamped in one after another. SetPopup reads the
 * rank and the rewards from a flat list of strings, fills as many cards as there are rewards and
 * plays the opening clip made for that number. Build prepares one such clip for each number
 * beforehand, on the same cards. The end of the closing clip closes the popup and sends the player
 * to the channel scene.
 */
using System.Globalization;

namespace Zedaz.Client.Lobby;

/// <summary>Shows what the player's place has won. Closing it reloads the lobby, which brings the new balances.</summary>
public sealed class SeasonRaceRewardPopup : SeasonRacePopup
{
    /// <summary>
    /// The numeric values matter: they index OpeningStates, and plus one they give the count of
    /// cards, so the order must stay.
    /// </summary>
    public enum eREWARD_TYPE { REWARD1, REWARD2, REWARD3 }

    const string ANIMATION_STATE_CLOSE = "CloseReward";
    const int PARAM_REWARD_RANK_INDEX = 0, PARAM_REWARD_INFO_START_INDEX = 1;

    static readonly string[] OpeningStates = ["Open1Reward", "Open2Reward", "Open3Reward"];

    readonly RewardCard[] cards = [new(), new(), new()];
    Label m_titleText = null!;

    public static void PlayRewardSound(eREWARD_TYPE rewardType) => SFXPlayer.PlaySound(rewardType switch
    {
        eREWARD_TYPE.REWARD2 => SFX_OUTGAME.SEASON_RACE_REWARD2,
        eREWARD_TYPE.REWARD3 => SFX_OUTGAME.SEASON_RACE_REWARD3,
        _ => SFX_OUTGAME.SEASON_RACE_REWARD1,
    });

    /// <param name="pParams">The rank, then a picture's address and a text for each of up to three rewards.</param>
    public override void SetPopup(OnPopupButtonClick? onClickReceiver, params string[] pParams)
    {
        // The rank has to be a whole number, since Parse throws on other text.
        var myRank = int.Parse(pParams[PARAM_REWARD_RANK_INDEX], CultureInfo.InvariantCulture);
        m_titleText.Text = myRank is >= SeasonRaceRankListItem.FIRST_RANK and <= SeasonRaceRankListItem.THIRD_RANK
            ? $"시즌레이스 {myRank}등을 축하합니다!!"
            : "참여해 주셔서 감사합니다.";

        // The length is one for the rank plus two for each reward: 7 means three rewards, 5 means
        // two, and other lengths are treated as one.
        var rewardType = pParams.Length switch { 7 => eREWARD_TYPE.REWARD3, 5 => eREWARD_TYPE.REWARD2, _ => eREWARD_TYPE.REWARD1 };
        // Five parameters leave four after the rank, which Chunk makes into two pairs for the
        // first two cards. Each picture needs its text beside it, or reward[1] throws. Cards
        // without a reward stay hidden.
        foreach (var (card, reward) in cards[..CountOf(rewardType)].Zip(pParams[PARAM_REWARD_INFO_START_INDEX..].Chunk(2)))
            card.Show(reward[0], reward[1]);
        PlayAnimation(OpeningStates[(int)rewardType]);
        TrackImpression("result");
    }

    public override void OnClickBackKey() => OBB_OnClickPopupConfirmButton();

    public void OBB_OnClickPopupConfirmButton() => Press(ANIMATION_STATE_CLOSE);

    protected override void OnAnimationEnd(string state)
    {
        // The ends of the opening clips arrive here as well and are passed over.
        if (state != ANIMATION_STATE_CLOSE)
            return;
        ClosePopup();
        MavuSceneManager.Instance.MoveTo(Move.Channel, forced: true);
    }

    static int CountOf(eREWARD_TYPE rewardType) => (int)rewardType + 1;

    [Template($"{SeasonLook.Seasons}/{SeasonRaceInfo.REWARD_POPUP_BUNDLE_KEY}")]
    static Node Build(SeasonRaceRewardPopup popup, string key)
    {
        var look = SeasonLook.OfTemplate(key);
        var window = Stage(look, 900, 560,
            Kit.Layer(Kit.Rays(900, look.Accent).Faded(0.6f)).Stretch(18).Masked(16),
            Banner("title_ended"),
            Kit.Text("", TextLook.Money, 40).At(0, 168).Bind(out popup.m_titleText),
            Kit.Row(popup.cards.Select(card => card.Build().Hidden())).Gap(28).At(0, -14),
            Kit.Button("확인", popup.OBB_OnClickPopupConfirmButton).At(0, -206),
            Kit.Confetti(80)).At(0, -24);
        // The cards must be built by now, because Dealing stamps their nodes.
        return popup.Animated(
            window,
            [.. Enum.GetValues<eREWARD_TYPE>().Select(type => popup.Dealing(type, window)), Closing(ANIMATION_STATE_CLOSE, window)]);
    }

    Clip Dealing(eREWARD_TYPE rewardType, Node window)
    {
        // Cards land at 0.3, 0.6 and 0.9 seconds, and the sound, chosen for the number of rewards,
        // starts once with the first.
        const float beat = 0.3f;
        var clip = Opening(OpeningStates[(int)rewardType], window).At(beat, () => PlayRewardSound(rewardType));
        for (var index = 0; index < CountOf(rewardType); index++)
            clip.Stamp(cards[index].Node, at: beat * (index + 1));
        return clip;
    }

    sealed class RewardCard : Component
    {
        Image picture = null!;
        Label caption = null!;

        // The gift stands in until the reward's own picture has come.
        public Node Build() =>
            new Node("Reward").Sized(230, 270).On("card_gold").With(this).With(
                Kit.Group(Kit.Glow(220), Kit.Icon("gift", 150).Bind(out picture)).At(0, 36),
                Kit.Text("", TextLook.Heading, 28).Sized(206, 76).At(0, -86).Bind(out caption));

        public void Show(string imageUrl, string text)
        {
            // Build leaves the card hidden, so it is switched on here. The caption is there at
            // once, while the picture is still to be loaded.
            Node.SetActive(true);
            caption.Text = text;
            DownLoadCachedImage.Create().SetURL(imageUrl).SetTo(picture).Load();
        }
    }
}
