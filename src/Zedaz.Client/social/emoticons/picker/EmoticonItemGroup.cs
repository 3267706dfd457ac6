/*
 * Lays out a fixed set of slot buttons once and fills them from a tab's info. A slot's index is
 * the link throughout: Init uses it to place icons, and a click uses it to look up the entry whose
 * id is sent to EmoticonUI.
 */
using System.Diagnostics.CodeAnalysis;

namespace Zedaz.Client.Social;

/// <summary>The emoticons of one tab.</summary>
public sealed class EmoticonItemGroup : Component
{
    const int Columns = 4;
    const float Cell = 116;

    readonly List<Button> emoticonItems = [];
    EmoticonUIGroupInfo? tabInfo;

    public bool Active { get => Node.IsActiveInScene; set => Node.SetActive(value); }

    public static bool IsDisable([NotNullWhen(false)] EmoticonUIGroupInfo? info) => info is not { Count: > 0 };

    public static EmoticonItemGroup Build()
    {
        var grid = new EmoticonItemGroup();
        // Each button captures its own slot number, which must match its place in emoticonItems,
        // as Init fills that list by index.
        var slots = Enumerable.Range(0, EmoticonUIGroupInfo.Capacity)
            .Select(slot => Kit.Clickable(() => grid.OnClickEmoticon(slot)).Named($"Slot{slot}"));
        var root = Kit.Grid(Columns, Cell, Cell, slots).Gap(4).Hidden();
        grid.emoticonItems.AddRange(root.GetAllInChildren<Button>());
        return root.Add(grid);
    }

    /// <summary>
    /// Null or empty info hides the grid, and slots without an entry are hidden one by one.
    /// </summary>
    public void Init(EmoticonUIGroupInfo? info)
    {
        tabInfo = info;
        Active = !IsDisable(info);
        foreach (var (index, slot) in emoticonItems.Index())
        {
            var entry = info?.GetEmoticonCreateData(index);
            slot.Node.SetActive(entry is not null);
            // An entry without an icon keeps its slot visible and clickable.
            if (entry?.icon is { } icon)
                slot.Face!.AddChild(icon).SetActive(true);
        }
    }

    public void OnClickEmoticon(int slotIndex)
    {
        if (tabInfo?.GetEmoticonCreateData(slotIndex) is not { } entry)
            return;
        SoundManager.Instance.PlaySfx(ZedazAudioClips.SfxBtnClick);
        EmoticonUI.Current.ShowEmoticon(entry.data.Id, EmoticonCallBy.Select);
    }
}
