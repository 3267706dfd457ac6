/*
 * Keeps a button's label colour, outline colour and offset in step with its state. Pointer events,
 * enabling and Interactable all end in TransitionToSelectionState, which works everything out
 * afresh from State. The normal colours are read from the label in OnCreate, and the other states
 * take theirs from TextColor and TextOutlineColor.
 */
namespace Zedaz.Client.UI;

/// <summary>Makes the button on its node answer the mouse: its label and outline change colour, and it sinks while held.</summary>
public sealed class PCButtonExtension : PointerArea
{
    /// <summary>
    /// The normal colours have to be kept, because transitions overwrite the ones on the label and
    /// they could not be read back.
    /// </summary>
    Color textDefaultColor;
    Color outlineDefaultColor;

    public PCButtonExtension()
    {
        Entered += _ => TransitionToSelectionState();
        Exited += _ => TransitionToSelectionState();
        Pressed += _ => TransitionToSelectionState();
        Released += _ => TransitionToSelectionState();
    }

    public Vector2 OffsetMovement { get; init; } = new(0, -2);
    public TextColor TextColor { get; set; } =
        new() { HighlightedColor = Theme.Gold, PressedColor = Theme.FadedCream, DisabledColor = Color.Grey };

    /// <summary>Without it, an outline keeps its colour.</summary>
    public TextColor? TextOutlineColor { get; set; }

    public Button Button => Node.GetOrAdd<Button>();
    public override bool IsClickable => Button.IsClickable;

    public bool Interactable
    {
        get => Button.Interactable;
        set
        {
            Button.Interactable = value;
            TransitionToSelectionState();
        }
    }

    public Color TextDefaultColor
    {
        get => textDefaultColor;
        set
        {
            textDefaultColor = value;
            Text?.Color = value;
        }
    }

    /// <summary>A held button counts as pressed even when the pointer has left it.</summary>
    public SelectionState State => this switch
    {
        { Interactable: false } => SelectionState.Disabled,
        { IsPressed: true } => SelectionState.Pressed,
        { IsHovered: true } => SelectionState.Highlighted,
        _ => SelectionState.Normal,
    };

    /// <summary>
    /// Kept once found; while there is no label, each use searches again.
    /// </summary>
    Label? Text => field ??= Node.GetInChildren<Label>();

    protected override void OnCreate()
    {
        textDefaultColor = Text?.Color ?? default;
        outlineDefaultColor = Text?.Node.Get<OX9Outline>()?.effectColor ?? Text?.Outline?.Color ?? default;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        TransitionToSelectionState();
    }

    /// <summary>
    /// Without this, a button disabled while held would stay sunk. The colours wait for OnEnable to
    /// set them again.
    /// </summary>
    protected override void OnDisable() => Node.Offset = Vector2.Zero;

    void TransitionToSelectionState()
    {
        // Interactable may be set before the component runs; OnEnable applies the state then.
        if (!IsRunning)
            return;
        Node.Offset = State == SelectionState.Pressed ? OffsetMovement : Vector2.Zero;
        Text?.Color = TextColor.In(State, textDefaultColor);
        if (TextOutlineColor?.In(State, outlineDefaultColor) is not { } outlineColor)
            return;
        // The OX9Outline goes before the label's own outline, the order in which OnCreate read the
        // normal colour.
        if (Text?.Node.Get<OX9Outline>() is { } designed)
            designed.effectColor = outlineColor;
        else if (Text?.Outline is { } outline)
            Text.Outline = outline with { Color = outlineColor };
    }
}
