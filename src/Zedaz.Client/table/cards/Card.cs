namespace Zedaz.Client.Table;

/// <summary>One card of the deck as it is seen: its face, its side, its marks, and the pile it lies in.</summary>
public sealed partial class Card : Component, IComparable<Card>
{
    const float MarkScale = 1.6f;
    const float EdgeOn = 90;
    const float EdgeOnBulge = 1.5f;

    /// <summary>The size at scale 1.</summary>
    public static readonly Vector2 Size = new(160, 240);

    public static readonly Vector3 FaceUp = Vector3.Zero;
    public static readonly Vector3 FaceDown = new(0, 180, 0);

    static readonly Vector2 gukjinTop = new(-64, 92);
    static readonly Vector2 gukjinBtm = new(-64, -54);
    static readonly Vector2 MissionCorner = new(-96, -140);

    /// <summary>The pile from which the card last set out.</summary>
    public eDECK_ID oldDeck = eDECK_ID.DECK_END;

    public tCARD_INDEX index;

    /// <summary>The card's flight is part of a deal, and it lands without a slap.</summary>
    public bool isShuffle;

    Node container = null!;
    Node shadow = null!;
    Image front = null!;
    Image back = null!;
    Image frame = null!;
    Node? mark;

    /// <summary>The pile in which the card lies, or to which it flies.</summary>
    public eDECK_ID deck
    {
        get;
        set
        {
            field = value;
            // The shadows of a whole stack would add up to a black blot.
            shadow.SetActive(value != eDECK_ID.MAIN);
        }
    } = eDECK_ID.DECK_END;

    public tHWATU_ID id
    {
        get;
        set
        {
            field = value;
            Redraw();
        }
    } = tHWATU_ID.BACK;

    public string CardEffectCode
    {
        get;
        set
        {
            field = value;
            Redraw();
        }
    } = "";

    /// <summary>Degrees. Past a quarter turn the back shows; the card swells as it turns, which gives the flip its depth.</summary>
    public Vector3 rotation
    {
        get => Node.Rotation;
        set
        {
            Node.Rotation = value;
            container.Scale = new(float.Lerp(EdgeOnBulge, 1, Math.Min(1, Math.Abs(value.Y - EdgeOn) / EdgeOn)));
            ShowSide();
        }
    }

    public bool isBack => rotation.X > EdgeOn || rotation.Y > EdgeOn;
    public int peeCount => id.JunkValue;

    /// <summary>Where the card is on the table, whichever pile holds it.</summary>
    public Vector2 globalPosition => Node.WorldPosition;

    public static Card Build()
    {
        var card = new Card();
        new Node("Card").Sized(Size.X, Size.Y).With(card).With(
            Kit.Layer(
                Kit.Picture("cards/shadow").Sized(187, 267).Bind(out card.shadow),
                Kit.Picture().Named("Front").Stretch().Bind(out card.front),
                Kit.Picture().Named("Frame").Stretch().Bind(out card.frame),
                Kit.Picture().Named("Back").Stretch().Do(side => side.Rotation = FaceDown).Bind(out card.back))
            .Bind(out card.container));
        return card;
    }

    public int CompareTo(Card? other) => other is null ? 1 : id.CompareTo(other.id);

    public void SetParent(Node parent) => Node.SetParent(parent, keepScreenPlace: true);

    public void CardHover(bool hover)
    {
        if (ZKW_Environment.isTambloStorePC)
            container.Offset = new(0, hover ? CardSpeed.PC_MYHAND_HOVER_Y : 0);
    }

    /// <summary>Replaces the card's mark. Only the mission and gukjin states have one.</summary>
    public void SetIcon(eCARD_STATE state)
    {
        // Marks are pooled: hiding one gives it back.
        mark?.SetActive(false);
        mark = state switch
        {
            eCARD_STATE.GUKJIN_FIX => UIData.Instance.GetGukjinIcon().At(GukjinPlace),
            eCARD_STATE.MISSION or eCARD_STATE.MISSION_GRAY =>
                UIData.Instance.GetMissionIcon(state).Pivoted(Align.BottomLeft).At(MissionCorner),
            _ => null,
        };
        mark?.Scaled(MarkScale).Turned(0).SetParent(container);
    }

    Vector2 GukjinPlace => deck == eDECK_ID.SUNGROUP_TEN && !InGameScene.Current.IsLandScape ? gukjinBtm : gukjinTop;

    void Redraw()
    {
        var sprites = UIData.Instance;
        front.Sprite = sprites.GetCardSprite(id, CardEffectCode);
        back.Sprite = sprites.GetCardSprite(id.isSBOMB ? tHWATU_ID.SBOMB : tHWATU_ID.BACK, CardEffectCode);
        frame.Sprite = sprites.GetCardFrameSprite(CardEffectCode);
        ShowSide();
    }

    void ShowSide()
    {
        front.Node.SetActive(!isBack);
        back.Node.SetActive(isBack);
        frame.Node.SetActive(!isBack && id.HasMonth && frame.Sprite is not null);
    }
}
