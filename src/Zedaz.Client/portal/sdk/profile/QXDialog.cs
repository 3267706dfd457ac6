using static Zedaz.Client.Portal.QXGUIHelper;

namespace Zedaz.Client.Portal;

/// <summary>A dialog of the portal SDK. It draws itself over the game in every frame, and is gone in the frame after it closes.</summary>
public abstract class QXDialog : Component
{
    Node? layer;
    GuiCanvas? canvas;

    public bool isDestroy { get; private set; }

    protected QXEventHandler? callback { get; set; }

    protected Sprite? closeButton => field ??= Load("qx_close_btn");

    protected abstract Sprite? Background { get; }

    protected int Width => (int)(Background?.Size.X ?? 0);

    public void onDestroy() => isDestroy = true;

    public void userCancel()
    {
        if (callback is null || isDestroy)
            return;
        onDestroy();
        callback.Fail?.Invoke("CANCEL");
    }

    protected static Sprite? Load(string name)
    {
        var texture = QXResizeUtil.ResizeProfileResourceByScreenSize(Assets.Sprite($"portal/{name}"));
        texture?.Name = name;
        return texture;
    }

    /// <summary>Draws what lies within the background.</summary>
    protected abstract void DrawContent();

    protected void ReportAndClose(string choice)
    {
        if (callback is null)
            return;
        onDestroy();
        callback.Success?.Invoke(choice);
    }

    /// <param name="referenceWidth">The width of background for which the title's sizes are given.</param>
    /// <returns>The title's font size.</returns>
    protected int DrawTitle(string text, float referenceWidth)
    {
        var ratio = Width / referenceWidth;
        var style = new GuiStyle { FontSize = (int)(ratio * 23), Padding = (0, (int)(ratio * 15), 0, 0), TextColor = Theme.Cream };
        Area(new Rect(0, 0, Width, ratio * 54), null, () => Label(text, null, style));
        return style.FontSize;
    }

    protected override void OnCreate()
    {
        layer = Node.AddChild(Kit.Layer(Kit.Dimmer(), Kit.Group().Bind(out Node root)).Named(GetType().Name).Sorted(Theme.PlatformOrder));
        canvas = new GuiCanvas(root);
    }

    protected override void OnUpdate()
    {
        if (isDestroy)
        {
            QXUtils.Log($"{GetType().Name} is destoryed!");
            layer?.Destroy();
            DestroyComponent();
            return;
        }

        var height = (int)(Background?.Size.Y ?? 0);
        var frame = new Rect(Screen.PixelWidth / 2 - Width / 2, Screen.PixelHeight / 2 - height / 2, Width, height);
        canvas!.Draw(() => Area(frame, Background, DrawContent));
    }
}
