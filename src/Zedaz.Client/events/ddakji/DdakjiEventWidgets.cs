/*
 * Supplies the small parts of the ddakji screen: the top bar, the currency pictures, a card's
 * price tag, a text with clickable links, and ordinals. Each part is handed its nodes, data or
 * actions from outside and keeps only what it needs to display or to answer a tap. A price tag
 * moves between Show and Clear, and a null price leads to Clear. A link text first takes actions
 * by id, then finds them again from the link that a tap hits.
 */
using System.Globalization;
using static Zedaz.Client.Events.DdakjiEvent.DdakjiEventContext;

namespace Zedaz.Client.Events.DdakjiEvent;

/// <summary>The ddakji screen's top bar: the player's assets and the star-limit button.</summary>
public sealed class DdakjiEventTopUI : OutGameTop
{
    public AssetInfoGroupUI _assetInfoGroupUI = null!;
    /// <summary>
    /// Null until Initialize has run; a tap before then plays the sound and does nothing more.
    /// </summary>
    Action? starLimitAction;

    public void Initialize(Action starLimitAction)
    {
        // Reads _assetInfoGroupUI, which the layout binds, so Initialize must come after the tree
        // is built.
        UpdateCurrency();
        this.starLimitAction = starLimitAction;
    }

    public void UpdateCurrency() => _assetInfoGroupUI.UpdateAssetInfoUI();

    public void OnClickStarLimit()
    {
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON);
        starLimitAction?.Invoke();
    }

    // The screen refreshes its assets itself, after each answer.
    public override void setSimpleAssetInfo() { }
}

/// <summary>The picture of each currency that a step may cost.</summary>
public sealed class DdakjiEventUIData
{
    public string dia = "icons/dia", marble = "icons/marble", tambloCache = "icons/cash";

    /// <summary>
    /// Null means that the currency has no picture here; DdakjiCurrencyButton.Show takes that null
    /// and hides its images.
    /// </summary>
    public string? GetSpriteCurrency(PriceType letter) => letter switch
    {
        PriceType.M => tambloCache,
        PriceType.D => dia,
        PriceType.B => marble,
        _ => null,
    };
}

/// <summary>A card's price: the currency's picture and the amount.</summary>
public sealed class DdakjiCurrencyButton : Component
{
    public PriceType priceType = PriceType.None;
    public List<Node> roots = [];
    public List<Image> Images = [];
    public List<Label> needCurrencyTextList = [];

    public void Show(DdakjiEventGoodsPrice? price, string? sprite)
    {
        if (price is null)
        {
            Clear();
            return;
        }

        priceType = price.PriceType;
        roots.ForEach(root => root.SetActive(true));
        foreach (var image in Images)
        {
            if (sprite is not null)
                image.Show(sprite);
            // Without a picture the image node is hidden, but the amount is still written, so an
            // earlier price's picture cannot stay beside it.
            image.Node.SetActive(sprite is not null);
        }

        needCurrencyTextList.ForEach(text => text.Text = GetPriceValueString(price));
    }

    public void Clear()
    {
        priceType = PriceType.None;
        roots.ForEach(root => root.SetActive(false));
        Images.ForEach(image => image.Node.SetActive(false));
        needCurrencyTextList.ForEach(text => text.Text = "");
    }

    public static string GetPriceValueString(DdakjiEventGoodsPrice price) =>
        DivMoney.GetDivMoneyString(price.GoodsPrice, 2, false, price.PriceType == PriceType.M ? MONEY_TYPE.TAMBLOCASH : MONEY_TYPE.COUNT);

    public bool IsContain(PriceType letter) => priceType == letter;
}

/// <summary>Clickable links of a rich text, each known by the hash of its id.</summary>
public sealed class DdakjiEventTextLink : Component
{
    public Label linkText = null!;
    /// <summary>
    /// The id of the link last tapped, or -1 for none. Running the actions of -1 does nothing as
    /// long as no registered id hashes to -1.
    /// </summary>
    int currenthoverID = -1;
    readonly Dictionary<int, Action> hoverAction = [], leaveAction = [], clickAction = [];

    public Label LinkText => linkText;

    public bool Validtext { get; private set; }

    /// <summary>
    /// True only while Click runs the actions of a link that was hit, so an action can tell that a
    /// tap called it.
    /// </summary>
    public bool IsClick { get; private set; }

    /// <summary>
    /// Folds the characters with factor 31 and lets overflow wrap: "ab" gives 97 * 31 + 98 = 3105.
    /// Ids on one text must differ in hash, since equal hashes share an entry: "Aa" and "BB" both
    /// give 2112.
    /// </summary>
    public static int Hash(string id)
    {
        var hash = 0;
        foreach (var c in id)
            hash = unchecked(hash * 31 + c);
        return hash;
    }

    public DdakjiEventTextLink RegisterClickAcion(string id, Action action)
    {
        clickAction[Hash(id)] = action;
        return this;
    }

    public DdakjiEventTextLink RegisterHoverOnID(string id, Action hover, Action leave)
    {
        hoverAction[Hash(id)] = hover;
        leaveAction[Hash(id)] = leave;
        return this;
    }

    /// <summary>
    /// Drops the actions without running the pending leave action.
    /// </summary>
    public void Clear()
    {
        currenthoverID = -1;
        (Validtext, IsClick) = (false, false);
        hoverAction.Clear();
        leaveAction.Clear();
        clickAction.Clear();
    }

    protected override void OnStart()
    {
        var area = Node.Get<PointerArea>() ?? Node.Add(new PointerArea());
        area.Entered += _ => Validtext = true;
        area.Exited += _ => Run(leaveAction, currenthoverID);
        area.Tapped += pointer => Click(pointer.Position);
    }

    public void Click(Vector2 world)
    {
        if (linkText.LinkAt(world) is not { } link)
        {
            Run(leaveAction, currenthoverID);
            currenthoverID = -1;
            return;
        }

        IsClick = true;
        var id = Hash(link);
        // A second tap on the same link skips leave and hover but still runs its click action.
        if (id != currenthoverID)
        {
            Run(leaveAction, currenthoverID);
            Run(hoverAction, id);
            currenthoverID = id;
        }

        Run(clickAction, id);
        IsClick = false;
    }

    /// <summary>
    /// An id without an action is normal: a link may have only a click action or only a hover pair.
    /// </summary>
    static void Run(Dictionary<int, Action> actions, int id)
    {
        if (actions.TryGetValue(id, out var action))
            action();
    }
}

public static class DdakjiOrdinal
{
    /// <summary>"1st", "2nd", "3rd", then "4th" and on.</summary>
    public static string Of(int index) => index switch
    {
        0 => "1st",
        1 => "2nd",
        2 => "3rd",
        _ => string.Format(CultureInfo.InvariantCulture, "{0}th", index + 1),
    };
}
