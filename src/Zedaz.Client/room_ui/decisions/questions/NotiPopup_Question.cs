namespace Zedaz.Client.RoomUI;

/// <summary>A popup that puts one of the server's either-or questions to me.</summary>
public abstract class NotiPopup_Question : NotiPopup_Base
{
    public int serial;

    /// <summary>What is answered for me when the time runs out.</summary>
    protected abstract bool DefaultAnswer { get; }

    // Auto-play covers the table by now, so this cannot go the way of a click.
    public void OnTimeout() => Answer(DefaultAnswer);

    protected abstract void Send(bool answer);

    protected void Choose(bool answer)
    {
        if (!Scene.layerManager.CanNotClick(eINGAME_LAYER.NOTIPOPUP))
            Answer(answer);
    }

    /// <summary>Frames the question. The frame takes no clicks, so that pressing it looks through it like the rest of the table.</summary>
    protected Node Frame(string title, params IEnumerable<Node?> content) =>
        new Node(GetType().Name).Sized(580, 330).On("popup_dark").Popping().With(this).With(
            Kit.TitleBoard(title).Pin(Align.Top, 0, -8),
            Kit.Column(content).Gap(10).Stretch((30, 44, 30, 30)).Bind(out hideContents),
            Kit.Plate(Kit.Icon("eye", 26), Kit.Text("누르고 있으면 바닥이 보여요", TextLook.LightNote, Theme.Tiny).OneLine())
                .Tall(36).Pin(Align.Bottom, 0, 6));

    /// <summary>
    /// Gives an option the key of its place, 1 for the first, which in the PC edition answers as a click on it and is shown on a cap.
    /// </summary>
    protected static Node Keyed(int place, Node option, Action choose)
    {
        var key = ShortKey.Digit(place);
        return option.With(Kit.Group(ShortKey.Cap(key)).Pin(Align.BottomRight, -8, 8)).With(new ShortKey(key, choose));
    }

    void Answer(bool answer)
    {
        Send(answer);
        AnimationClose(needTimerStop: true);
    }
}
