/*
 * Draws one content of the hub as a card and acts on a tap of its button. Build makes the nodes,
 * fills the fields through Bind and calls SetCell, which picks the texts, colours and visible
 * parts from the content's info. SetCell reads the player's level and the tree from GameData as
 * they are at that moment, so a later change shows only after another call. EnterButtonClick
 * remembers the chosen content, checks the marbles for some types, and then opens the web fortune
 * or makes the move that MoveOf gives.
 */
namespace Zedaz.Client.Minigames;

/// <summary>
/// One content of the hub: its picture and name, its largest prize, and a button with its marble cost. A cell outside the
/// player's levels lies under a lock cover that takes every tap, so the button itself never asks about the level.
/// </summary>
public sealed class MarbleWorldCell : Component
{
    public const float Width = 300, Height = 430;

    /// <summary>
    /// The nodes that a drag may move, refilled by SetCell: the lock column on a locked cell,
    /// otherwise the picture and the bubble.
    /// </summary>
    readonly List<Node> draggableImageList = [];
    MarbleWorldCategory selectCategory = null!;
    Node mainImageObject = null!, bubbleObject = null!, lockCell = null!, lockImage = null!, enterButton = null!;
    Node enterButtonTextDescription = null!, enterButtonMarbleImage = null!;
    Node labelObject = null!, maxMoneyObject = null!, borderTitle = null!, ground = null!;
    Label levelText = null!, description = null!, maxMoneyTextRight = null!, titleText = null!, labelText = null!;
    Label buttonName = null!;

    public MarbleWorldContentsInfo cellInfo { get; private set; } = null!;

    public IReadOnlyList<Node> DraggableImages => draggableImageList;

    static MarbleWorldData.MarbleTreeState Tree => GameData.marbleWorldData.marbleTree;

    public static Node Build(MarbleWorldContentsInfo info)
    {
        var cell = new MarbleWorldCell();
        var node = Kit.Group(
                Kit.Card().Stretch(),
                Kit.Box(Theme.Night, 18).Sized(Width - 24, 250).At(0, 70).Bind(out cell.ground),
                Kit.Glow(220, Theme.Gold.WithAlpha(0.5f)).At(0, 70),
                Kit.Picture().Sized(170).At(0, 80).Bind(out cell.mainImageObject),
                // The bubble sits off the middle in a holder of its own, so that a drag moves it from its place.
                Kit.Group(Kit.Icon("marble", 54).Bobbing(10, 1.4f).Named("Bubble").Bind(out cell.bubbleObject)).At(84, 120),
                Kit.Ribbon("").At(0, 182).Bind(out cell.borderTitle),
                Kit.Badge("").At(-22, -62).Bind(out cell.labelObject),
                Kit.Row(Kit.Text("최대", TextLook.LightNote), Kit.Money("", 22).Bind(out cell.maxMoneyTextRight))
                    .Gap(8).At(0, -36).Named("MaxMoney").Bind(out cell.maxMoneyObject),
                Kit.Row(Kit.Icon("marble", 30).Bind(out cell.enterButtonMarbleImage), Kit.Text("", TextLook.Note).OneLine().Bind(out cell.description))
                    .Gap(6).At(0, -100).Named("Description").Bind(out cell.enterButtonTextDescription),
                Kit.Button("", cell.EnterButtonClick, ButtonTone.Green).Wide(230).At(0, -160).Named("Enter").Bind(out cell.enterButton),
                Kit.Group(
                        Kit.Box(Theme.Night.WithAlpha(0.9f), 22).Stretch(),
                        Kit.Clickable(null).Stretch().Named("LockCover"),
                        Kit.Column(Kit.Icon("lock", 96), Kit.Text("", TextLook.Outlined, 30).Bind(out cell.levelText),
                                Kit.Text("레벨이 되면 열려요", TextLook.LightNote))
                            .Gap(10).Bind(out cell.lockImage))
                    .Named("Lock").Stretch().Hidden().Bind(out cell.lockCell))
            .Sized(Width, Height).With(cell);
        // The ribbon, badge and button bring their own labels, so these are looked up inside them
        // once the tree exists.
        cell.titleText = cell.borderTitle.GetInChildren<Label>()!;
        cell.labelText = cell.labelObject.GetInChildren<Label>()!;
        cell.buttonName = cell.enterButton.GetInChildren<Label>()!;
        // Comes last because SetCell writes to the labels found above and to Node.Name, which
        // needs the component to be attached already.
        cell.SetCell(info);
        return node;
    }

    /// <summary>Draws the cell for its content, the player's level and the tree's growth.</summary>
    public void SetCell(MarbleWorldContentsInfo info)
    {
        cellInfo = info;
        // The category decides the looks, and SetButton and SetTreeImage read it from the field,
        // so it must be set before they are called. A serial without a type of its own ends up as
        // coming soon.
        selectCategory = MarbleWorldCategory.Of(info.ContentType);
        var special = info.ContentDesignType == eCONTENT_DESIGN_TYPE.SPECIAL;
        titleText.Text = selectCategory.Title;
        ground.Get<Graphic>()!.Color = special ? Theme.Lacquer : selectCategory.Ground;
        mainImageObject.Get<Image>()!.Show(selectCategory.Picture);
        SetButton(info);
        SetTreeImage();
        labelObject.SetActive(info.ContentLabelType != eCONTENT_LABEL_TYPE.NONE);
        labelText.Text = info.ContentLabelType switch
        {
            eCONTENT_LABEL_TYPE.HOT => "HOT",
            eCONTENT_LABEL_TYPE.NEW => "NEW",
            eCONTENT_LABEL_TYPE.UPDATE => "UP",
            eCONTENT_LABEL_TYPE.EVENT => "EVENT",
            _ => "",
        };
        var prized = info.ContentType is eCONTENT_TYPE.CHOICE_3KWANG or eCONTENT_TYPE.DORIDORI_BANGBNAG;
        maxMoneyObject.SetActive(prized);
        if (prized)
        {
            maxMoneyTextRight.Text = DivMoney.GetDivMoneyString(info.MaxRewardMoney, 1, false, MONEY_TYPE.GOLD);
            // A prize of 9,999,999 is drawn at size 22, one of 10,000,000 at size 20.
            maxMoneyTextRight.FontSize = info.MaxRewardMoney < 10_000_000 ? 22 : 20;
        }
        // Stays below SetButton and the prize block: both can switch on nodes that a locked cell
        // has to hide, so locking earlier would be undone.
        var locked = !info.IsOpenTo(GameData.userInfo.level);
        lockCell.SetActive(locked);
        // The cover dims the picture but would let the price and the prize read through it.
        if (locked)
        {
            enterButton.SetActive(false);
            enterButtonTextDescription.SetActive(false);
            maxMoneyObject.SetActive(false);
        }
        levelText.Text = $"Lv.{info.TargetMinLevel}";
        draggableImageList.Clear();
        draggableImageList.AddRange(locked ? [lockImage] : [mainImageObject, bubbleObject]);
        // The name joins category and design: a special 삼광 cell becomes
        // "Cell_Choice3Kwang_special", a normal one "Cell_Choice3Kwang".
        Node.Name = $"Cell_{selectCategory.NameIn(info.ContentDesignType)}";
    }

    void SetButton(MarbleWorldContentsInfo info)
    {
        buttonName.Text = selectCategory.ButtonName;
        // Coming soon has an empty caption and nowhere to go, so its button is hidden.
        enterButton.SetActive(selectCategory.contentType != eCONTENT_TYPE.COMING_SOON);
        enterButtonTextDescription.SetActive(true);
        // The marble icon stands only beside a price; the tree and coming soon show a sentence
        // there instead.
        enterButtonMarbleImage.SetActive(selectCategory.contentType is not (eCONTENT_TYPE.MARBLE_TREE or eCONTENT_TYPE.COMING_SOON));
        // The guarded tree case must stay above the plain one, which would otherwise catch growing
        // trees too. At level 2 with 30 seconds left the text names stage 3 as growing; with 0
        // left it names stage 2 as complete.
        description.Text = selectCategory.contentType switch
        {
            eCONTENT_TYPE.MARBLE_TREE when Tree.RemainedCompleteTime != 0 => $"{Tree.CurrentTreeLevel + 1}단계로 성장중",
            eCONTENT_TYPE.MARBLE_TREE => $"{Tree.CurrentTreeLevel}단계 성장완료",
            eCONTENT_TYPE.COMING_SOON => "새로운 놀거리를 준비하고 있어요",
            _ => $"{info.ReqMarbleCount}개",
        };
    }

    void SetTreeImage()
    {
        var tree = selectCategory.contentType == eCONTENT_TYPE.MARBLE_TREE;
        // The bubble appears only on a tree that has finished growing. The picture's scale below
        // follows the level, from 0.7 at level 0 to 1.0 at level 3, and the clamp keeps higher
        // levels at 1.0.
        bubbleObject.SetActive(tree && Tree.RemainedCompleteTime == 0);
        if (tree)
            mainImageObject.Scale = new(0.7f + 0.1f * Math.Clamp(Tree.CurrentTreeLevel, 0, 3));
    }

    public void EnterButtonClick()
    {
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON);
        var hub = GameData.marbleWorldData.marbleWorld;
        // Set before the marble check, so the choice is remembered even when the popup stops the
        // player here.
        hub.LastSelectedContentSrl = cellInfo.ContentSrl;
        var type = cellInfo.ContentType;
        // Only these three types are checked against their cost here; the card games move on to
        // their scenes without it. Having exactly the cost is enough: for a cost of 3, 2 marbles
        // open the popup and 3 go on.
        if (type is eCONTENT_TYPE.FORTUNE or eCONTENT_TYPE.MARBLE_TREE or eCONTENT_TYPE.MARBLE_EXCHANGE
            && GameData.assetInfo.marbleCnt < cellInfo.ReqMarbleCount)
        {
            MarbleWorldPopupList.Instance?.OpenPopup(eMARBLE_WORLD_POPUP_ID.LACK_MARBLE);
            return;
        }
        // The web fortune is taken first because MoveOf has no move for it. Coming soon has none
        // either, so for that type nothing happens.
        if (type == eCONTENT_TYPE.FORTUNE)
            MarbleWorldScene.Instance?.OpenWebFortune();
        else if (MoveOf(type) is { } move)
            MavuSceneManager.Instance.MoveTo(move);
    }

    /// <summary>The move that a content's button makes; none for the web fortune, which opens over the hub.</summary>
    public static Move? MoveOf(eCONTENT_TYPE type) => type switch
    {
        eCONTENT_TYPE.MARBLE_TREE => Move.MarbleTree,
        eCONTENT_TYPE.MARBLE_EXCHANGE => Move.MarbleExchange,
        eCONTENT_TYPE.CHOICE_3KWANG => Move.Choice3Kwang,
        eCONTENT_TYPE.DORIDORI_BANGBNAG => Move.Doridoribangbang,
        eCONTENT_TYPE.HWATOOFORTUNE => Move.HwaTooFortune,
        _ => null,
    };
}
