namespace Zedaz.Client.UI;

/// <summary>The frame around a player's picture, made of one or two assets whose keys follow from the player's frame data.</summary>
public sealed partial class FrameBuilder : AssetWidget
{
    const string GrowingFrame = "frm_default";

    /// <summary>Names the frame that is shown or being built; empty after a reset.</summary>
    public string FrameInfo { get; private set; } = "";

    public void Show(Definition.UserProfileInfo userProfileInfo) => Show(userProfileInfo.FrameEffect, userProfileInfo.FrameInfo);

    /// <summary>Shows the frame that grows with play, whatever frame the player wears.</summary>
    public void ShowBaseFrame(Definition.UserProfileInfo userProfileInfo) => Show("", userProfileInfo.FrameInfo);

    public void Show(string? frameEffect, Definition.FrameInfo frameInfo)
    {
        var key = $"{frameEffect}/{frameInfo}";
        if (key == FrameInfo)
            return;
        Build(string.IsNullOrEmpty(frameEffect) || frameEffect == GrowingFrame ? KeysOf(frameInfo) : [frameEffect]);
        FrameInfo = key;
    }

    /// <summary>
    /// Shows a frame as the inventory offers it. Before every step of the frame that grows with play is known, that frame shows
    /// the bare ring it starts from, so that its item is not an empty cell.
    /// </summary>
    public void ShowAsItem(string frameEffect, Definition.FrameInfo frameInfo)
    {
        if (frameEffect != GrowingFrame || KeysOf(frameInfo).Length > 0)
        {
            Show(frameEffect, frameInfo);
            return;
        }
        if (FrameInfo == StartingLook)
            return;
        Build(["frame_basic_bronze_0"]);
        FrameInfo = StartingLook;
    }

    const string StartingLook = GrowingFrame + "/start";

    /// <summary>Shows the store's plain frame: purple if asked for, otherwise sky.</summary>
    public void ShowDefaultFrame(string? skyOrPurple) => Build([skyOrPurple == "purple" ? "frame_default_purple" : "frame_default_sky"]);

    public void Reset()
    {
        DropRequest();
        Node.DestroyChildren();
        FrameInfo = "";
    }

    /// <summary>The ring and the gem of a growing frame; nothing unless all three steps are known.</summary>
    internal static string[] KeysOf(Definition.FrameInfo frameInfo)
    {
        if ((Design(1), Design(2), Design(3)) is not ({ } win, { } color, { } gem))
            return [];
        var gemSetting = gem is "classgold" or "classroyal" or "classsilver" ? $"_{color}" : "";
        return [$"frame_basic_{color}_{win}", $"frame_basic_gem_{gem}{gemSetting}"];

        string? Design(int number) => frameInfo.frames.FindLast(step => step.frameNo == number)?.frameDesign;
    }

    // The pieces stay hidden until the last has come, so that the frame appears all at once.
    void Build(string[] keys)
    {
        Reset();
        Request(async cancellation =>
        {
            Node.DestroyChildren();
            List<Node?> pieces = [];
            foreach (var key in keys)
                pieces.Add(await Instantiate(key, Node, cancellation, hidden: true));
            pieces.ForEach(piece => piece?.SetActive(true));
        });
    }
}
