/*
 * Lends its picture frame to one emoticon at a time, with an empty key marking an empty slot that
 * SetButtonInteractable refuses to enable, and destroys the picture it holds on reset or when it
 * is itself destroyed.
 */
namespace Zedaz.Client.Families.Chat;

/// <summary>One slot of the emoticon picker, holding one emoticon's picture.</summary>
public sealed class ChattingEmocitonSubmitButton : Component
{
    Node rootObj = null!;
    Button button = null!;
    Node? emoticonBundleObj;

    public string emoticonKey { get; private set; } = "";

    public bool IsPressable => button.Interactable;

    public static Node Build(Action<ChattingEmocitonSubmitButton> onClick)
    {
        var slot = new ChattingEmocitonSubmitButton();
        var node = Kit.Clickable(() => onClick(slot), Kit.Box(Theme.Cream, 14).Stretch(), new Node("Picture").Sized(72).Bind(out slot.rootObj))
            .Named("EmoticonSlot").Sized(80);
        slot.button = node.Get<Button>()!;
        return node.With(slot);
    }

    public void SetEmoticonButton(string key, Node picture)
    {
        emoticonKey = key;
        emoticonBundleObj = picture;
        picture.SetParent(rootObj);
        picture.Dock(Align.Center);
        // Only height is fitted: in the 72 high frame a picture 144 high gets 0.9 × 0.5 = 0.45,
        // while a lower one stays at 0.9. The inner Max keeps a zero height from dividing.
        picture.Scale = new Vector2(0.9f) * Math.Min(1, rootObj.Size.Y / Math.Max(1, picture.Size.Y));
        picture.Named(key);
        SetButtonInteractable(true);
    }

    public void ResetEmoticonButton()
    {
        emoticonBundleObj?.Destroy();
        emoticonBundleObj = null;
        SetButtonInteractable(false);
        emoticonKey = "";
    }

    public void SetButtonInteractable(bool on) => button.Interactable = on && emoticonKey != "";

    protected override void OnDestroy() => ResetEmoticonButton();
}
