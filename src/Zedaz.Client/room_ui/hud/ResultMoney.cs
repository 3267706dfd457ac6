namespace Zedaz.Client.RoomUI;

/// <summary>An amount of money as a centred row of figures, 80 high, that pop in from the right.</summary>
public sealed class ResultMoney : Component
{
    const float xSpace = 20;
    const float PopTime = 0.4f, PopStagger = 0.05f;

    readonly List<AniTextItem> textList = [];
    Sprite? _frontIcon;

    /// <summary>It moves itself sideways, so give it a parent of its own rather than a place in a row or column.</summary>
    public static Node Build() => new Node("ResultMoney").With(new ResultMoney());

    public void SetFrontIcon(Sprite? sprite) => _frontIcon = sprite;

    public void Show(string text)
    {
        Clear(includeIcon: false);
        var (left, used) = (0f, 0);
        foreach (var figure in text.Reverse())
        {
            if (figure == ' ')
                left -= xSpace;
            else
                left -= Place(ItemAt(used), UIData.Instance.GetResultNumSprite(figure), $"{figure}", left, used++ * PopStagger);
        }
        if (_frontIcon is not null)
            left -= Place(ItemAt(used), _frontIcon, "FrontIcon", left, delay: 0);
        Node.LocalPosition = Node.LocalPosition with { X = -left / 2 * Node.Scale.X };
    }

    public void Clear(bool includeIcon)
    {
        foreach (var item in textList)
        {
            item.Stop();
            item.Node.SetActive(false);
        }
        if (includeIcon)
            _frontIcon = null;
    }

    /// <summary>Returns the figure's width.</summary>
    static float Place(AniTextItem item, Sprite? sprite, string figure, float right, float delay)
    {
        item.Node.SetActive(true);
        item.SetText(sprite, figure);
        item.Node.At(right - item.width / 2, 0);
        item.alpha = 0;
        item.Play(PopTime, delay);
        return item.width;
    }

    AniTextItem ItemAt(int index)
    {
        if (index == textList.Count)
        {
            textList.Add(AniTextItem.Build());
            Node.AddChild(textList[index].Node);
        }
        return textList[index];
    }
}
