/*
 * Shows one tag as two rows, one per look, of which Enable leaves a single one visible. A press
 * changes nothing by itself: it hands the chip to the callback, and FamilyPopupTagGroup decides
 * there whether to set Enable. The setters return the chip so that it can be filled in one chain.
 */
namespace Zedaz.Client.Families;

/// <summary>A tag chip of the tag pickers: its text, a chosen and an unchosen look, and a press that reports the chip.</summary>
public sealed class FamilyPopupTagItem : Component
{
    Node rootEanble = null!, rootDisable = null!;
    Label tagEnable = null!, tagDisable = null!;
    Action<FamilyPopupTagItem>? clickAction;
    bool enableValue;

    public string Tag { get; private set; } = "";

    public static Node Build(out FamilyPopupTagItem chip)
    {
        var c = chip = new FamilyPopupTagItem();
        // The chosen row starts hidden to agree with enableValue, which starts false.
        return Kit.Clickable(c.OnClick,
                Kit.Row(Kit.Icon("check", 22), Kit.Text("", TextLook.Outlined, Theme.Small).OneLine().Bind(out c.tagEnable))
                    .Gap(4).Pad((12, 0)).Stretch().With(new Box { Color = Theme.Lacquer, CornerRadius = 22, RimWidth = 2, RimColor = Theme.Gold })
                    .Bind(out c.rootEanble).Hidden(),
                Kit.Row(Kit.Text("", TextLook.Body, Theme.Small).OneLine().Bind(out c.tagDisable))
                    .Pad((12, 0)).Stretch().With(new Box { Color = Theme.Cream, CornerRadius = 22, RimWidth = 2, RimColor = Theme.FadedInk })
                    .Bind(out c.rootDisable))
            .Named("TagChip").Sized(132, 44).With(c);
    }

    public FamilyPopupTagItem SetTag(string text)
    {
        // The group finds a chip by this text and converts it back to an id.
        Tag = text;
        (tagEnable.Text, tagDisable.Text) = (text, text);
        return this;
    }

    public FamilyPopupTagItem SetAction(Action<FamilyPopupTagItem> callback)
    {
        clickAction = callback;
        return this;
    }

    public FamilyPopupTagItem SetActive(bool active)
    {
        Node.SetActive(active);
        return this;
    }

    public bool Enable
    {
        get => enableValue;
        // Setting this does not call clickAction, so SetTags and Clear can change the look without
        // reporting a choice.
        set
        {
            enableValue = value;
            rootEanble.SetActive(value);
            rootDisable.SetActive(!value);
        }
    }

    public void SetSelect(bool selected) => Enable = selected;

    void OnClick() => clickAction?.Invoke(this);
}
