namespace Zedaz.Client.UI;

/// <summary>Keeps its node clear of notches and system bars. In landscape only the sides give way.</summary>
public sealed class SafeArea : Component
{
    (Insets Insets, Vector2 ScreenSize)? _safeArea;

    public void UpdateSafeArea()
    {
        var (insets, size) = (Screen.SafeInsets, Screen.Size);
        if (_safeArea == (insets, size))
            return;
        _safeArea = (insets, size);
        if (!Screen.IsPortrait)
            insets = insets with { Top = 0, Bottom = 0 };
        Node.AnchorMin = new Vector2(insets.Left, insets.Bottom) / size;
        Node.AnchorMax = Vector2.One - new Vector2(insets.Right, insets.Top) / size;
    }

    protected override void OnEnable() => UpdateSafeArea();

    protected override void OnLateUpdate() => UpdateSafeArea();
}
