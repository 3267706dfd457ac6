namespace Zedaz.Client.DevTools;

/// <summary>One fact of the system page: its name above its value.</summary>
public sealed class KeyValueItemView : Component
{
    Box _imageBG = null!;
    Label _textKey = null!, _textValue = null!;
    Node? _rect;

    Node Rect => _rect ??= Node;

    public Color ColorBG
    {
        set => _imageBG.Color = value;
    }

    public string Key
    {
        set => _textKey.Text = value;
    }

    public string Value
    {
        set => _textValue.Text = value;
    }

    /// <summary>Sets the cell's width and keeps its height.</summary>
    public float Width
    {
        set => Rect.Size = new(value, Rect.Height);
    }

    public static KeyValueItemView Make(Box background, Label key, Label value) => new() { _imageBG = background, _textKey = key, _textValue = value };
}
