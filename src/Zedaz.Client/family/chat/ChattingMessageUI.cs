namespace Zedaz.Client.Families.Chat;

/// <summary>One way of drawing a list entry; the item shows exactly one of them and takes its height.</summary>
public abstract class ChattingMessageUI : Component
{
    protected static readonly Color MyBubble = Color.Hex(0xFFE37A);
    protected static readonly Color TheirBubble = Color.Hex(0xFFFBEF);
    protected static readonly Color BubbleRim = Color.Hex(0xC9A86A);
    protected const float TimeAreaWidth = 80;

    public virtual void ResetMessage() { }

    public virtual void SetMessage(ChattingMessageListInfo messageListInfo) { }

    public virtual float GetMessageHeight() => 0;

    protected override void OnDisable() => ResetMessage();

    protected override void OnDestroy() => ResetMessage();

    /// <summary>A bubble's two grounds: the one that opens a run has a tail towards the sender, the continuing one none.</summary>
    protected static Node Ground(Color color, bool isOpening, bool isMine)
    {
        var ground = Kit.Box(color, 16).Set<Box>(box => (box.RimWidth, box.RimColor) = (2, BubbleRim)).Stretch();
        if (isOpening)
        {
            var tail = Kit.Box(color, 3).Set<Box>(box => (box.RimWidth, box.RimColor) = (2, BubbleRim)).Sized(16).Turned(45);
            ground = Kit.Group(tail.Dock(isMine ? Align.TopRight : Align.TopLeft, isMine ? 2 : -2, -14), ground).Stretch();
        }

        return ground.Named(isOpening ? "OpeningGround" : "ContinuingGround").Hidden();
    }

    protected static Node TimeLabel(out Label label, bool isMine) =>
        Kit.Text("", TextLook.LightNote, Theme.Tiny).OneLine().Justified(isMine ? Align.BottomRight : Align.BottomLeft)
            .Set<Label>(text => text.Outline = new TextOutline(Theme.Night, 2)).Bind(out label);

    /// <summary>Sizes a text bubble: one line when it fits in the widest bubble, else wrapped to it.</summary>
    protected static Vector2 TextBubble(Label message, float maxWidth, float minHeight, float margins)
    {
        var width = message.PreferredWidth + 24;
        if (width < maxWidth)
            return new(width + TimeAreaWidth, minHeight);
        return new(maxWidth + TimeAreaWidth, message.PreferredHeightAt(maxWidth - 22) + margins);
    }

    protected static void ShowEmoticon(Node holder, ref Node? shown, string code)
    {
        ClearEmoticon(holder, ref shown);
        if (ChattingMessageEmoticonManager.Instance?.GetEmoticonObj(code) is not { } picture)
            return;
        picture.SetParent(holder);
        picture.Dock(Align.Center);
        // Every emoticon's picture fits the bubble's height, whatever size it was drawn at.
        picture.Scale = Vector2.One * Math.Min(1, holder.Size.Y / Math.Max(1, picture.Size.Y));
        picture.SetActive(true);
        shown = picture;
        holder.SetActive(true);
    }

    protected static void ClearEmoticon(Node holder, ref Node? shown)
    {
        shown?.Destroy();
        shown = null;
        foreach (var child in holder.Children.ToList())
            child.Destroy();
        holder.SetActive(false);
    }
}
