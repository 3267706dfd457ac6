/*
 * Holds the behaviour of the ddakji popups: a base class with the opening steps and close
 * callbacks, then the system message, the flip reward and the rules text, with the small classes
 * they are made of. The manager calls Open and then Initialize, and content is filled in after
 * that. A closing click calls the action given to SetPopupClose, and the manager answers by
 * calling Close. The reward popup is also driven by its clip, which reports key frames and the end
 * of the flip.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using static Zedaz.Client.Events.DdakjiEvent.DdakjiEventContext;

namespace Zedaz.Client.Events.DdakjiEvent;

/// <summary>A popup of the ddakji screen's own layer.</summary>
public abstract class DdakjiEventBasePopup : Component
{
    public enum DdakjiEventPopupBackkeyType { Wait, Close }

    public DdakjiEventPopupManager.PopupType popupType;
    /// <summary>
    /// Runs inside Close, whatever caused the closing, whereas popupManagerCloseAction is what a
    /// button calls to ask for it.
    /// </summary>
    protected Action? closeAction;
    protected Action? popupManagerCloseAction;
    public Animator? tweener;
    public DdakjiEventPopupBackkeyType flagBackkey = DdakjiEventPopupBackkeyType.Close;

    public DdakjiEventPopupManager.PopupType PopupType => popupType;

    public abstract void Open();

    public abstract void Close();

    public abstract void Initialize();

    public virtual DdakjiEventBasePopup SetPopupClose(Action? action)
    {
        popupManagerCloseAction = action;
        return this;
    }

    public DdakjiEventBasePopup SetCloseAction(Action? action)
    {
        closeAction = action;
        return this;
    }

    protected void PlayOpening()
    {
        // The node is activated before its animator is played; a popup without a tweener simply
        // appears, with the same sound.
        Node.SetActive(true);
        tweener?.Play();
        SFXPlayer.PlaySound(SFX_OUTGAME.OPEN_POPUP);
    }
}

public sealed record DdakjiEventSystemButtonInfo(DdakjiEventSystemButton.ButtonIndex Index, string ButtonText = "", Action? Action = null)
{
    /// <summary>
    /// Lets a caller give an action without a text, which becomes empty.
    /// </summary>
    public DdakjiEventSystemButtonInfo(DdakjiEventSystemButton.ButtonIndex index, Action? action) : this(index, "", action) { }
}

/// <summary>One typed button of the system popup.</summary>
public sealed class DdakjiEventSystemButton
{
    public enum ButtonIndex { Cancel, Confirm, Buy, XButton }

    public ButtonIndex buttonIndex;
    public Node root = null!;
    public Label? buttonText;
    public Button button = null!;
    /// <summary>
    /// Called in the order they were added, which lets the close listener run ahead of the button's
    /// own action.
    /// </summary>
    readonly List<Action> listeners = [];

    public ButtonIndex Type => buttonIndex;

    public void Set(DdakjiEventSystemButtonInfo info)
    {
        root.SetActive(info.Index == buttonIndex);
        buttonText?.Text = info.ButtonText;
        // Adds to the listeners already there and does not replace them, so the close action added
        // by SetPopupClose stays in front.
        SetAction(info.Action);
    }

    public void SetAction(Action? action)
    {
        // A null action adds no sound either, so a button's listeners depend on the real actions
        // it was given.
        if (action is null)
            return;
        listeners.Add(() => SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON));
        listeners.Add(action);
    }

    public void Clear()
    {
        root.SetActive(false);
        listeners.Clear();
    }

    // The listeners are copied first: closing the popup clears them in the middle of the click.
    public void Click()
    {
        foreach (var listener in listeners.ToArray())
            listener();
    }
}

/// <summary>Every message of the event: a title, a text, an optional item line, typed buttons and a payment-information link.</summary>
public sealed class DdakjiEventSystemPopup : DdakjiEventBasePopup
{
    public Label title = null!, description = null!, itemContent = null!;
    public Node itemRoot = null!, payInformation = null!;
    public List<DdakjiEventSystemButton> buttonList = [];
    Action? payInformationAction;

    public override void Open() => PlayOpening();

    public override void Initialize() => Clear();

    /// <summary>
    /// Runs both after opening and on closing, so no button or text carries over to the next
    /// message. The payment line is not touched here; SetPayInformation decides it.
    /// </summary>
    public void Clear()
    {
        title.Text = "";
        description.Text = "";
        itemRoot.SetActive(false);
        buttonList.ForEach(button => button.Clear());
    }

    public override void Close()
    {
        Node.SetActive(false);
        // The close action runs before Clear, so it still finds the title, texts and buttons of
        // the message that is closing.
        closeAction?.Invoke();
        Clear();
    }

    public override DdakjiEventBasePopup SetPopupClose(Action? action)
    {
        // Puts the close listener on the hidden buttons as well, so that whichever one
        // SetButtonType shows later can close the popup. It adds a listener at each call, so it
        // belongs once after each Initialize.
        popupManagerCloseAction = action;
        buttonList.ForEach(button => button.SetAction(action));
        return this;
    }

    /// <summary>
    /// An index with no button in the list is ignored.
    /// </summary>
    public void SetButtonType(DdakjiEventSystemButtonInfo info) => buttonList.FirstOrDefault(button => button.Type == info.Index)?.Set(info);

    public void SetButtonType(DdakjiEventSystemButton.ButtonIndex index, string text, Action? action) => SetButtonType(new(index, text, action));

    public void SetPayInformation(bool active, Action? action)
    {
        payInformationAction = action;
        payInformation.SetActive(active);
    }

    public void SetItemContent(string text)
    {
        itemRoot.SetActive(true);
        itemContent.Text = text;
    }

    public DdakjiEventSystemPopup SetTitle(string text)
    {
        title.Text = text;
        return this;
    }

    public DdakjiEventSystemPopup SetDescription(string text)
    {
        description.Text = text;
        return this;
    }

    public DdakjiEventSystemPopup SetBackKeyType(DdakjiEventPopupBackkeyType type)
    {
        flagBackkey = type;
        return this;
    }

    public void OnClickPayInfomation()
    {
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON);
        // Opens the information without closing the popup, so the purchase message is still there
        // afterwards.
        payInformationAction?.Invoke();
    }
}

/// <summary>The reward of a flip: the tile turns over, and the prize that it hid comes up.</summary>
public sealed partial class DdakjiEventRewardPopup : DdakjiEventBasePopup
{
    public enum DdakjiEventRewardImageType { Default, Money_1, Money_2, Money_3, Mystery, Start_1, Start_2, Start_3 }

    public List<DdakjiEventRewardAnimationInfo> animationInfoList = [];
    public DdakjiEventRewardPopupItem rewardItem = null!;
    public Image rawImage = null!;
    bool animationWait;
    /// <summary>
    /// The card whose reward is shown; the clip's frame calls read it to choose the lights, and do
    /// nothing while it is null.
    /// </summary>
    DdakjiEventItem? selectItem;

    public bool IsWaiting => animationWait;

    public override void Open()
    {
        PlayOpening();
        // Blocks the button from here until the clip reports its end, so the player cannot close
        // the popup in the middle of the flip.
        animationWait = true;
    }

    /// <summary>
    /// Hides the picture left from an earlier mystery reward, so SetMysteryTexture has to be called
    /// after the popup is shown.
    /// </summary>
    public override void Initialize() => rawImage.Node.SetActive(false);

    public override void Close()
    {
        Node.SetActive(false);
        closeAction?.Invoke();
    }

    public void SetMysteryTexture(Sprite? image)
    {
        rawImage.Sprite = image;
        rawImage.Node.SetActive(image is not null);
    }

    public DdakjiEventRewardPopup? SetReward(DdakjiEventItem? item)
    {
        if (item is null)
            return null;
        // The card is stored for the later frame calls, and the old prize is cleared before the
        // new one goes in, since Initialize turns a picture on but none off.
        selectItem = item;
        rewardItem.Clear();
        rewardItem.Initialize(GetRewardImageType(item.EventType, item.Info), item.Info?.RewardText ?? "", null);
        return this;
    }

    /// <summary>Called by the opening clip at its key frames.</summary>
    public void AnimnationEventFrame(int frameCount)
    {
        if (selectItem is null)
            return;
        if (frameCount == 0)
            animationInfoList.ForEach(info => info.Clear());
        var candidates = animationInfoList.Where(info => info.eventType == selectItem.EventType).ToList();
        // A single entry is used whatever its step id; with two or more for the same event, the id
        // must match the card's current step, and without a match nothing lights.
        var chosen = candidates.Count switch
        {
            0 => null,
            1 => candidates[0],
            _ => candidates.FirstOrDefault(info => info.eventDetailId == selectItem.DetailId),
        };
        chosen?.Set(frameCount);
    }

    /// <summary>Called by the opening clip at its end: from then on the button closes the popup.</summary>
    public void AnimationEventFinsh() => animationWait = false;

    public void OnClickRewardButton()
    {
        // A click during the flip is dropped without a sound.
        if (animationWait)
            return;
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON);
        popupManagerCloseAction?.Invoke();
    }

    [GeneratedRegex(@"스타(\d+)개")]
    private static partial Regex StarPattern();

    [GeneratedRegex(@"(\d+)([억만천백십]*)냥")]
    private static partial Regex MoneyPattern();

    /// <summary>
    /// A mystery card is decided by its type alone. Otherwise the reward text is read, stars before
    /// money, and a text that fits neither pattern gets the default picture.
    /// </summary>
    public static DdakjiEventRewardImageType GetRewardImageType(DdakjiEventType type, DdkjiEventDetailInfo? step)
    {
        if (type == DdakjiEventType.Mystery)
            return DdakjiEventRewardImageType.Mystery;
        // The patterns allow no spaces, so "스타 3개" must become "스타3개" before it matches and gives
        // Start_3.
        var text = (step?.RewardText ?? "").Replace(" ", "", StringComparison.Ordinal);
        if (StarPattern().Match(text) is { Success: true } star)
        {
            // The last group is the digits. A number too large for an int fails to parse and
            // counts as 0, which gives the default picture.
            var count = int.TryParse(star.Groups[^1].Value, CultureInfo.InvariantCulture, out var read) ? read : 0;
            return count switch
            {
                <= 0 => DdakjiEventRewardImageType.Default,
                1 => DdakjiEventRewardImageType.Start_1,
                2 => DdakjiEventRewardImageType.Start_2,
                _ => DdakjiEventRewardImageType.Start_3,
            };
        }

        if (MoneyPattern().Match(text) is { Success: true } money)
        {
            // The last group is the unit word, compared as a whole; a plain "500냥" has an empty
            // one and uses 1.
            long unit = money.Groups[^1].Value switch
            {
                "십" => 10,
                "백" => 100,
                "천" => 1000,
                "만" => 10_000,
                "억" => 100_000_000,
                _ => 1,
            };
            var number = int.TryParse(money.Groups[1].Value, CultureInfo.InvariantCulture, out var read) ? read : 0;
            // The unit is a long, so the product is computed as a long and cannot overflow for an
            // int number times the largest unit.
            var amount = number * unit;
            // 1000만냥 is exactly 10,000,000 and still gives Money_1; 5000만냥 is 50,000,000 and gives
            // Money_2; 1억냥 gives Money_3.
            return amount < 10_000_001 ? DdakjiEventRewardImageType.Money_1
                : amount > 50_000_000 ? DdakjiEventRewardImageType.Money_3
                : DdakjiEventRewardImageType.Money_2;
        }

        return DdakjiEventRewardImageType.Default;
    }
}

public sealed class DdakjiEventRewardType
{
    public DdakjiEventRewardPopup.DdakjiEventRewardImageType type;
    public Node? rewardObject;
    public string loadURL = "";

    /// <summary>
    /// Keeps no flag of its own: it reads and sets the picture node's active state, and is false
    /// when there is no node.
    /// </summary>
    public bool FlagUse
    {
        get => rewardObject?.IsActive ?? false;
        set => rewardObject?.SetActive(value);
    }

    public void SetURL(string url) => loadURL = url;
}

/// <summary>The prize under the tile: one picture of its kind and the reward's text.</summary>
public sealed class DdakjiEventRewardPopupItem
{
    public Node root = null!;
    public List<DdakjiEventRewardType> rewardTypeList = [];
    public Label rewardText = null!;

    public void Clear()
    {
        rewardTypeList.ForEach(reward => reward.FlagUse = false);
        rewardText.Text = "";
        root.SetActive(false);
    }

    public void Initialize(DdakjiEventRewardPopup.DdakjiEventRewardImageType type, string text, Sprite? image)
    {
        root.SetActive(true);
        // A type with no registered picture leaves the root active but the text as Clear left it,
        // empty.
        if (rewardTypeList.FirstOrDefault(reward => reward.type == type) is not { } shown)
            return;
        shown.FlagUse = true;
        rewardText.Text = text;
    }
}

public sealed class DdakjiEventRewardFrameInfo
{
    public int frameCount;
    public Node? frameActiveObject;

    public void SetActive(bool active) => frameActiveObject?.SetActive(active);
}

/// <summary>What the reward's clip shows, frame by frame, for one event (or one step of it).</summary>
public sealed class DdakjiEventRewardAnimationInfo
{
    public DdakjiEventType eventType;
    /// <summary>
    /// Matters only when several entries share an event type; a lone entry is used without checking
    /// it.
    /// </summary>
    public int eventDetailId;
    public List<DdakjiEventRewardFrameInfo> frameActiveObjectList = [];

    public void Clear() => frameActiveObjectList.ForEach(frame => frame.SetActive(false));

    /// <summary>
    /// Turns on the first object registered for that exact frame and ignores other frames. Nothing
    /// goes off here, so earlier lights stay on until Clear.
    /// </summary>
    public void Set(int frameCount) => frameActiveObjectList.FirstOrDefault(frame => frame.frameCount == frameCount)?.SetActive(true);
}

public sealed class DdakjiEventPlatformRepaceText
{
    public string targetWord = "", mobileWord = "", pcWord = "";

    /// <summary>
    /// The platform is checked at each call, and a text without the target word comes back
    /// unchanged.
    /// </summary>
    public string SetPlatformWord(string text) =>
        text.Replace(targetWord, ZKW_Environment.isTambloStorePC ? pcWord : mobileWord, StringComparison.Ordinal);
}

/// <summary>The rules, with a link to the guide page; a few words differ between the PC and the phones.</summary>
public sealed class DdakjiEventInfomationPopup : DdakjiEventBasePopup
{
    public List<Label> textList = [];
    public List<DdakjiEventPlatformRepaceText> repaceText = [];
    public DdakjiEventTextLink? information;
    public string linkID = "guide", replaceWorld = "딱지 가이드";
    Action? linkAction;

    bool IsVailed => information is { linkText: not null };

    public override void Open() => PlayOpening();

    public override void Initialize()
    {
        if (!IsVailed)
            return;
        // Registered at each opening because Close clears the handlers. The lambda reads
        // linkAction at the click, so LinkAction may be called after the popup is shown.
        information!.RegisterClickAcion(linkID, () => linkAction?.Invoke());
        information.RegisterHoverOnID(linkID, () => UpdateTextColor(new Color(1, 0, 0, 1)), () => UpdateTextColor(new Color(0, 0, 1, 1)));
        foreach (var text in textList)
        {
            // Rules are applied one after another to the label's own text. Once {STORE} has been
            // replaced, later openings find nothing left to change.
            foreach (var rule in repaceText)
                text.Text = rule.SetPlatformWord(text.Text);
        }
    }

    public void UpdateTextColor(Color colour)
    {
        if (!IsVailed)
            return;
        var label = information!.linkText;
        // The old colour tag is removed first, so that repeated hovering does not nest tags. The
        // pattern expects six hex digits, so the colour written below must have that form to be
        // found next time.
        var plain = Regex.Replace(label.Text, $"<color=#[0-9A-Fa-f]{{6}}>{Regex.Escape(replaceWorld)}</color>", replaceWorld);
        label.Text = plain.Replace(replaceWorld, $"<color=#{colour.ToHex()}>{replaceWorld}</color>", StringComparison.Ordinal);
    }

    public override void Close()
    {
        // Drops the link's handlers so that the next Initialize does not add a second set.
        information?.Clear();
        Node.SetActive(false);
        closeAction?.Invoke();
    }

    public void OnClickClose()
    {
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON);
        popupManagerCloseAction?.Invoke();
    }

    public DdakjiEventInfomationPopup LinkAction(Action action)
    {
        linkAction = action;
        return this;
    }
}
