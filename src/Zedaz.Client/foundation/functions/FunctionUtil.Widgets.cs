namespace Zedaz.Client.Foundation;

// Colours, and setters that do nothing when their target is missing.
public static partial class FunctionUtil
{
    /// <summary>Forgets the clips that earlier triggers queued, so that the next trigger alone decides what plays.</summary>
    public static void ClearAllTriggers(Animator? animator) => animator?.Stop();

    public static string ToRRGGBB(Color color) => $"{(int)(color.R * 255):X2}{(int)(color.G * 255):X2}{(int)(color.B * 255):X2}";

    /// <summary>Reads RRGGBB; a text of any other length gives white.</summary>
    public static Color ToColor(string text)
    {
        return text.Length == 6 ? Color.Bytes(Channel(0), Channel(2), Channel(4)) : Color.White;

        byte Channel(int at) => (byte)(HexToDec(text[at]) * 16 + HexToDec(text[at + 1]));
    }

    public static void SetSafeActive(Node? node, bool active) => node?.SetActive(active);

    public static void SetSafeActive(Component? component, bool active) => component?.Node.SetActive(active);

    /// <summary>Without a sprite the image is hidden.</summary>
    public static void SetSafeSprite(Image image, Sprite? sprite)
    {
        image.Sprite = sprite;
        image.Enabled = sprite is not null;
    }

    public static void SetSafeLocalPosition(Node? node, Vector2 position) => node?.LocalPosition = position;

    public static void SetSafeAlpha(Graphic? graphic, float alpha) => graphic?.Alpha = alpha;

    public static void SetSafeSizeDeltaX(Node? node, float width) => node?.SizeDelta = node.SizeDelta with { X = width };

    /// <summary>Centres a node that is in a scene on its parent, as large as the screen.</summary>
    public static void FitToScreen(Node? node)
    {
        if (node?.IsWithin(Scenes.Stage) == true)
            Place(node, new Vector2(0.5f), new Vector2(0.5f), Screen.Size);
    }

    public static void FitToStretch(Node? node)
    {
        if (node is not null)
            Place(node, Vector2.Zero, Vector2.One, Vector2.Zero);
    }

    /// <summary>Sets the layer that the node is drawn in.</summary>
    public static void SetLayer(Node? node, int layer, bool includeChildTransform)
    {
        foreach (var target in node?.Subtree().Take(includeChildTransform ? int.MaxValue : 1) ?? [])
            target.SortOrder = layer;
    }

    /// <summary>Gives the direct children the node's own layer.</summary>
    public static void CompareChildLayers(Node? node)
    {
        foreach (var child in node?.Children ?? [])
            child.SortOrder = node!.SortOrder;
    }

    /// <summary>Shows a way to somewhere only while the patch file does not hide that place.</summary>
    public static void CheckInactiveWithHiddenScene(Node? node, Move move) =>
        SetSafeActive(node, !MavuSceneManager.Instance.SceneGateway.IsHiddenScene(move));

    public static Vector3 GetBadgeBgSize(int digits) => new(digits switch { 2 => 48, 3 => 60, 4 => 70, 5 => 80, _ => 32 }, 34, 1);

    static void Place(Node node, Vector2 anchorMin, Vector2 anchorMax, Vector2 sizeDelta)
    {
        (node.AnchorMin, node.AnchorMax, node.Pivot) = (anchorMin, anchorMax, new Vector2(0.5f));
        (node.AnchoredPosition, node.SizeDelta) = (Vector2.Zero, sizeDelta);
    }
}
