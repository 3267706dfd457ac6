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
        return Kit.Grid(columns, 140, 48).Named("Tags").Bind(out g.rootTags).With(g);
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
            rootTags.AddChild(FamilyPopupTagItem.Build(out var item));
            tagList.Add(item.SetTag(text).SetAction(OnChangeTag));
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
            item.Enable = true;
            selectTags[i] = item;
        }
    }

    public void Clear()
    {
        tagList.ForEach(item => item.Enable = false);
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
            selectTag.Enable = true;
            var empty = Array.IndexOf(selectTags, null);
            if (empty >= 0)
                selectTags[empty] = selectTag;
            else
            {
                selectTags[0]!.Enable = false;
                Array.Copy(selectTags, 1, selectTags, 0, selectTags.Length - 1);
                selectTags[^1] = selectTag;
            }
        }
        else
        {
            selectTag.Enable = false;
            Array.Copy(selectTags, held + 1, selectTags, held, selectTags.Length - held - 1);
            selectTags[^1] = null;
        }

        changeAction?.Invoke();
    }
}
