/*
 * Runs the picker as four clips of one animator, and the current clip is the only record of
 * whether it is open. Build makes the slots and clips, and Initialize fills the slots from the
 * game's emoticon list. Opening and closing both disable the slots before their clip plays; the
 * end of the opening clip enables them. A press on a slot starts the closing and then hands the
 * key to the submit callback.
 */
namespace Zedaz.Client.Families.Chat;

/// <summary>The emoticon picker over the input line. Its slots take a press only once the opening has played to its end.</summary>
public sealed class ChattingEmoticonPopup : Component
{
    public const string OPEN_ANIMATION = "Open";
    public const string OPEN_IDLE_ANIMATION = "Open_Idle";
    public const string CLOSE_ANIMATION = "Close";
    public const string CLOSE_IDLE_ANIMATION = "Close_Idle";
    /// <summary>
    /// The slots form three rows of eight, and the header is made as wide as a row: 8 × 80 + 7 × 6
    /// = 682.
    /// </summary>
    const int Slots = 24, Columns = 8, SlotSize = 80, SlotGap = 6;

    public delegate void OnEmoticonSubmit(string key);

    Animator animator = null!;
    List<ChattingEmocitonSubmitButton> emoticonButtonList = [];

    public OnEmoticonSubmit? OnEmoticonSubmitCallback { get; set; }

    public bool IsOpen => animator.IsIn(OPEN_ANIMATION) || animator.IsIn(OPEN_IDLE_ANIMATION);

    public IReadOnlyList<ChattingEmocitonSubmitButton> Buttons => emoticonButtonList;

    public static Node Build(ChattingEmoticonPopup popup)
    {
        var slots = Enumerable.Range(0, Slots).Select(_ => ChattingEmocitonSubmitButton.Build(popup.OnClickEmoticonButton)).ToList();
        popup.emoticonButtonList = [.. slots.Select(slot => slot.Get<ChattingEmocitonSubmitButton>()!)];
        var panel = Kit.Column(
                Kit.Row(Kit.Text("이모티콘", TextLook.Heading, Theme.Body).OneLine(), Kit.Spring(), Kit.CloseButton(popup.OnClickCloseButton).Sized(48))
                    .Wide(Columns * SlotSize + (Columns - 1) * SlotGap),
                Kit.Grid(Columns, SlotSize, SlotSize, slots).Gap(SlotGap))
            .Named("Panel").Gap(8).Pad((18, 12)).On("panel").Dock(Align.Bottom);
        popup.animator = new Animator(
                new Clip(OPEN_ANIMATION, 0.22f).Show(panel).Scale(panel, (0f, 0.6f), (0.22f, 1f)).Fade(panel, (0f, 0f), (0.15f, 1f))
                    .OnEnd(popup.OnCompleteOpenAnimation).Then(OPEN_IDLE_ANIMATION),
                new Clip(OPEN_IDLE_ANIMATION).Show(panel),
                new Clip(CLOSE_ANIMATION, 0.16f).Scale(panel, (0f, 1f), (0.16f, 0.6f)).Fade(panel, (0f, 1f), (0.16f, 0f)).Then(CLOSE_IDLE_ANIMATION),
                new Clip(CLOSE_IDLE_ANIMATION).Hide(panel))
        { DefaultClip = CLOSE_IDLE_ANIMATION };
        return new Node("ChattingEmoticonPopup").Sized(720, 340).With(popup).With(popup.animator).With(panel.Hidden());
    }

    /// <summary>
    /// Can be run again, as each slot is emptied before it is filled. Slots past the end of the
    /// list are hidden; one whose picture cannot be had stays visible but empty, and so cannot be
    /// pressed.
    /// </summary>
    public void Initialize()
    {
        var emoticons = GameData.emoticon.GetEmoticonList();
        foreach (var (index, slot) in emoticonButtonList.Index())
        {
            slot.ResetEmoticonButton();
            slot.Node.SetActive(index < emoticons.Count);
            if (index < emoticons.Count && ChattingMessageEmoticonManager.Instance?.GetEmoticonObj(emoticons[index].IconAssetName) is { } picture)
                slot.SetEmoticonButton(emoticons[index].IconAssetName, picture);
        }

        // Filling a slot enables it, so the right state is put back here. IsOpen is also true
        // during the opening clip, which therefore has to be ruled out separately.
        SetButtonsInteractable(IsOpen && !animator.IsPlayingClip(OPEN_ANIMATION));
    }

    public void OpenEmoticonPopup()
    {
        if (animator.IsIn(OPEN_ANIMATION) || animator.IsIn(OPEN_IDLE_ANIMATION) || animator.IsIn(CLOSE_ANIMATION))
            return;
        SetButtonsInteractable(false);
        animator.Play(OPEN_ANIMATION);
    }

    public void CloseEmoticonPopup()
    {
        // A close during the opening clip is dropped, not queued, so OnCompleteOpenAnimation
        // cannot enable the slots of a popup that is closing.
        if (animator.IsIn(CLOSE_ANIMATION) || animator.IsIn(CLOSE_IDLE_ANIMATION) || animator.IsIn(OPEN_ANIMATION))
            return;
        SetButtonsInteractable(false);
        animator.Play(CLOSE_ANIMATION);
    }

    public void SetButtonsInteractable(bool on)
    {
        foreach (var slot in emoticonButtonList)
            slot.SetButtonInteractable(on);
    }

    public void OnCompleteOpenAnimation() => SetButtonsInteractable(true);

    public void OnClickCloseButton() => CloseEmoticonPopup();

    public void OnClickEmoticonButton(ChattingEmocitonSubmitButton slot)
    {
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON);
        var key = slot.emoticonKey;
        CloseEmoticonPopup();
        OnEmoticonSubmitCallback?.Invoke(key);
    }

    protected override void OnDestroy()
    {
        OnEmoticonSubmitCallback = null;
        foreach (var slot in emoticonButtonList)
            slot.ResetEmoticonButton();
        emoticonButtonList = [];
    }
}
