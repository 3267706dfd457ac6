namespace Zedaz.Client.Families;

/// <summary>
/// The tag chips of the create, filter and settings popups. Up to three are chosen and kept in the order they were chosen; a
/// fourth choice lets the oldest go.
/// </summary>
public sealed class FamilyPopupTagGroup : Component
{
    Node rootTags = null!;
    readonly List<FamilyPopupTagItem> tagList = [];
    readonly FamilyPopupTagItem?[] selectTags = new FamilyPopupTagItem?[FamilyDefine.TagLimitCount];
    Action? changeAction;

    public static Node Build(out FamilyPopupTagGroup group, int columns = 6)
    {
        var g = group = new FamilyPopupTagGroup();
        return Kit.Grid(columns, 118, 50).Named("Tags").Bind(out g.rootTags).With(g);
    }

    public IReadOnlyList<FamilyPopupTagItem?> SelectTags => selectTags;

    public void MakeTagGroup(Action? onChange)
    {
        changeAction = onChange;
        foreach (var item in tagList)
            item.Node.Destroy();
        tagList.Clear();
        Array.Clear(selectTags);
        foreach (var (_, text) in FamilyDefine.FamilyTagDic.OrderBy(tag => tag.Key))
        {
            var item = rootTags.AddChild(FamilyPopupTagItem.Build(text, OnChangeTag)).Get<FamilyPopupTagItem>()!;
            tagList.Add(item);
        }
    }

    /// <summary>Shows the ids chosen, in their slots; an id that no chip has leaves its slot empty.</summary>
    public void SetTags(IReadOnlyList<int> tags)
    {
        Clear();
        for (var i = 0; i < Math.Min(tags.Count, selectTags.Length); i++)
        {
            var text = FamilyUtil.ConvertTagToString(tags[i]);
            if (tagList.Find(item => item.Tag == text) is not { } item)
                continue;
            item.IsSelected = true;
            selectTags[i] = item;
        }
    }

    public void Clear()
    {
        tagList.ForEach(item => item.IsSelected = false);
        Array.Clear(selectTags);
    }

    /// <summary>The three slots as ids, -1 where a slot is empty.</summary>
    public int[] TagIntArray => [.. selectTags.Select(item => item is null ? -1 : FamilyUtil.ConvertTagToInt(item.Tag))];

    /// <summary>The chosen ids in slot order, joined by commas.</summary>
    public string TagTokenToString() => string.Join(",", TagIntArray.Where(id => id != -1));

    public void OnChangeTag(FamilyPopupTagItem selectTag)
    {
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON);
        var held = Array.IndexOf(selectTags, selectTag);
        if (held < 0)
        {
            selectTag.IsSelected = true;
            var empty = Array.IndexOf(selectTags, null);
            if (empty >= 0)
                selectTags[empty] = selectTag;
            else
            {
                selectTags[0]!.IsSelected = false;
                Array.Copy(selectTags, 1, selectTags, 0, selectTags.Length - 1);
                selectTags[^1] = selectTag;
            }
        }
        else
        {
            selectTag.IsSelected = false;
            Array.Copy(selectTags, held + 1, selectTags, held, selectTags.Length - held - 1);
            selectTags[^1] = null;
        }

        changeAction?.Invoke();
    }
}

/// <summary>One tag chip that can be chosen.</summary>
public sealed class FamilyPopupTagItem : Component
{
    Toggle toggle = null!;

    public string Tag { get; private set; } = "";

    public static Node Build(string text, Action<FamilyPopupTagItem> onClick)
    {
        var item = new FamilyPopupTagItem { Tag = text };
        var chip = Kit.TwoFaced(Kit.TabFace(text, isOn: true), Kit.TabFace(text, isOn: false)).Named("Tag").Sized(112, 44);
        item.toggle = chip.Get<Toggle>()!;
        // The group decides what is chosen, so a tap only asks it.
        item.toggle.Changed += _ =>
        {
            item.toggle.SetSilently(!item.toggle.IsOn);
            onClick(item);
        };
        return chip.With(item);
    }

    public bool IsSelected
    {
        get => toggle.IsOn;
        set => toggle.SetSilently(value);
    }
}
