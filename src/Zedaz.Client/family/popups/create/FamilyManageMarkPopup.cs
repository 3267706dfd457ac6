/*
 * Builds a family mark from a symbol and a background and hands it to the caller's action.
 * OnEnable makes one clickable item for each definition and puts it in the grid of its kind; a
 * click goes from the item to UpdateMarkInfo, which changes that half, redraws the preview and
 * moves the highlights. The preview holds the current answer, and the confirm button passes it on.
 * A caller sets the current mark after the items exist, since the highlights are set on them.
 */
namespace Zedaz.Client.Families;

/// <summary>
/// Chooses a family mark: every symbol and every background the server defines, on two tabs, over a large preview. It sends
/// nothing; the chosen mark goes back to whoever opened it.
/// </summary>
public sealed class FamilyManageMarkPopup : Popup
{
    public const string Key = "Popup/Family/ManageMark";

    FamilyMarkItem markPrieview = null!;
    Node rootSymbol = null!, rootBackground = null!;
    Toggle symbolTab = null!;
    /// <summary>
    /// Items of both grids in one list, so that highlighting and clean-up cover them together.
    /// </summary>
    readonly List<FamilyManageMarkPopupItem> markItems = [];
    /// <summary>
    /// The two halves of the choice, kept apart so that a click can replace one and keep the other;
    /// null stands for a half not chosen.
    /// </summary>
    FamilyMarkDefineInfo? selectSymbol, selectBackground;
    Action<FamilyMarkInfo>? changeMarkAction;

    [Template(Key), ListedIn<FamilyPopupList>(FamilyPopupType.CreateMark)]
    static Node Build(FamilyManageMarkPopup p)
    {
        // Both tabs share one group and each passes ShowPage whether symbols are wanted. Going to
        // the background tab, the symbol tab's off and the background tab's on both give
        // ShowPage(false), so the order of the two callbacks does not matter.
        var tabs = new ToggleGroup();
        return Kit.PopupWindow("패밀리 마크", 1000,
            Kit.Row(
                Kit.Column(FamilyMarkItem.Build(200).Named("Preview").Bind(out p.markPrieview),
                    Kit.Text("심볼과 배경을 골라\n마크를 만들어 보세요.", TextLook.Note, Theme.Small).Wide(230)).Gap(14).Wide(250),
                Kit.Column(
                    Kit.Row(
                        Kit.Tab("심볼", tabs, on => p.ShowPage(on)).Named("SymbolTab").Do(tab => p.symbolTab = tab.Get<Toggle>()!),
                        Kit.Tab("배경", tabs, on => p.ShowPage(!on)).Named("BackgroundTab")).Gap(8).Packed(Align.Left).Wide(660),
                    Kit.Group(
                        Kit.Grid(6, 108, 108).Named("SymbolGrid").Bind(out p.rootSymbol),
                        Kit.Grid(6, 108, 108).Named("BackgroundGrid").Hidden().Bind(out p.rootBackground)).Sized(660, 340)).Gap(10)).Gap(24),
            Kit.Buttons(Kit.CancelButton(), Kit.Button("확인", p.OnClickConfirm).Named("Confirm").Wide(220)));
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        // The items are made anew from the definitions at each opening, so the old nodes must go
        // first or the grids would show every mark twice.
        markItems.ForEach(item => item.Node.Destroy());
        markItems.Clear();
        foreach (var definition in FamilyDefine.FamilyMarkDefineList)
        {
            var parent = definition.MarkType switch
            {
                FamilyMarkType.Symbol => rootSymbol,
                FamilyMarkType.Background => rootBackground,
                _ => null,
            };
            // A definition of any other kind has no grid and gets no item.
            if (parent is null)
                continue;
            var item = parent.AddChild(FamilyManageMarkPopupItem.Build()).Get<FamilyManageMarkPopupItem>()!;
            item.SetInfo(definition).SetClickAction(UpdateMarkInfo).SetSlect(false);
            markItems.Add(item);
        }
    }

    /// <summary>
    /// Turns the symbol tab on, whichever tab was left open before.
    /// </summary>
    public FamilyManageMarkPopup Initalize()
    {
        symbolTab.IsOn = true;
        return this;
    }

    public FamilyManageMarkPopup SetMarkInfo(FamilyMarkInfo mark)
    {
        markPrieview.SetMarkInfo(mark);
        SelectMarkInfo(mark);
        // The definitions are looked up as well as shown, because UpdateMarkInfo builds the next
        // mark from them. Without this, picking a new background would drop the symbol the family
        // already had.
        selectSymbol = FamilyUtil.GetMarkDefineInfo(FamilyMarkType.Symbol, mark.symbol);
        selectBackground = FamilyUtil.GetMarkDefineInfo(FamilyMarkType.Background, mark.background);
        return this;
    }

    public FamilyManageMarkPopup SetChangeMarkAction(Action<FamilyMarkInfo>? action)
    {
        changeMarkAction = action;
        return this;
    }

    public void SelectMarkInfo(FamilyMarkInfo? mark)
    {
        // No mark leaves the highlights as they are.
        if (mark is null)
            return;
        foreach (var item in markItems)
            item.SetSlect(item.Info is { } info
                && (info.MarkType == FamilyMarkType.Symbol && info.MarkSrl == mark.symbol
                    || info.MarkType == FamilyMarkType.Background && info.MarkSrl == mark.background));
    }

    /// <summary>A symbol keeps the background chosen, and a background the symbol; a part never chosen stays empty.</summary>
    public void UpdateMarkInfo(FamilyMarkDefineInfo definition)
    {
        if (definition.MarkType == FamilyMarkType.Background)
            selectBackground = definition;
        else if (definition.MarkType == FamilyMarkType.Symbol)
            selectSymbol = definition;
        // A half not chosen goes in as -1. Picking symbol 4 first gives (4, -1), and picking
        // background 2 after it gives (4, 2).
        var mark = new FamilyMarkInfo(selectSymbol?.MarkSrl ?? -1, selectBackground?.MarkSrl ?? -1);
        markPrieview.SetMarkInfo(mark);
        SelectMarkInfo(mark);
    }

    public void OnClickConfirm()
    {
        // Without a mark in the preview the action is not called, but the popup still closes.
        if (markPrieview.Info is { } mark)
            changeMarkAction?.Invoke(mark);
        ClosePopup();
    }

    /// <summary>
    /// One flag drives both grids, so exactly one of them is shown.
    /// </summary>
    void ShowPage(bool symbols)
    {
        rootSymbol.SetActive(symbols);
        rootBackground.SetActive(!symbols);
    }
}

/// <summary>One symbol or background to choose.</summary>
public sealed class FamilyManageMarkPopupItem : Component
{
    /// <summary>
    /// The highlight, drawn last and half transparent so that the mark shows through it.
    /// </summary>
    Node selectObject = null!;
    FamilyMarkItem markItem = null!;
    Action<FamilyMarkDefineInfo>? selectAction;

    public FamilyMarkDefineInfo? Info { get; private set; }

    public static Node Build()
    {
        // The component is made before its nodes so that they can bind to its fields and call its
        // click handler; With then attaches it, which lets the popup get it back from the node.
        var item = new FamilyManageMarkPopupItem();
        return Kit.Clickable(item.OnClickSelect,
                Kit.Picture("kit/tab_off").Stretch(),
                FamilyMarkItem.Build(84).Bind(out item.markItem),
                Kit.Picture("kit/tab_on").Stretch().Hidden().Bind(out item.selectObject).Do(n => n.Alpha = 0.55f))
            .Named("MarkItem").Sized(100, 100).With(item);
    }

    public FamilyManageMarkPopupItem SetInfo(FamilyMarkDefineInfo definition)
    {
        Info = definition;
        // An item shows its own half alone, with -1 for the other.
        markItem.SetMarkInfo(definition.MarkType switch
        {
            FamilyMarkType.Symbol => new FamilyMarkInfo(definition.MarkSrl, -1),
            FamilyMarkType.Background => new FamilyMarkInfo(-1, definition.MarkSrl),
            _ => new FamilyMarkInfo(),
        });
        return this;
    }

    public FamilyManageMarkPopupItem SetSlect(bool on)
    {
        selectObject.SetActive(on);
        return this;
    }

    public FamilyManageMarkPopupItem SetClickAction(Action<FamilyMarkDefineInfo>? action)
    {
        selectAction = action;
        return this;
    }

    public void OnClickSelect()
    {
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON);
        // An item without a definition plays the sound and reports nothing.
        if (Info is { } info)
            selectAction?.Invoke(info);
    }
}
