/*
 * Lays out the preview tool's screen and redraws it from the state that the other half of the
 * class keeps. Build wires the search field to Filter, and Changed to ShowObjects, so loading,
 * searching, enlarging and closing reach the screen by that one event. The group buttons stand
 * outside it: ShowGroups redraws them at the start and after each press.
 */
namespace Zedaz.Client.MyInfo;

public sealed partial class MyInfoEffectCodePreveiew
{
    const int Columns = 4;
    /// <summary>
    /// Four cells of 196 make 784, and the list is 24 wider, 808. Cell draws its card 8 smaller
    /// each way, 188 by 198, which leaves a space between neighbours.
    /// </summary>
    const float CellWidth = 196, CellHeight = 206;

    Node groupButtons = null!, cells = null!, previewPanel = null!;
    Label status = null!, enlargedName = null!;
    Image enlarged = null!;

    [Scene(SceneName)]
    static Node Build(MyInfoEffectCodePreveiew tool)
    {
        var search = Kit.Field("이펙트 코드 검색", 320, 30).Named("EffectSearch").Set<TextField>(field => field.Changed += tool.Filter);
        // ShowObjects writes to the nodes bound below, so nothing may raise Changed before the
        // layout is complete.
        tool.Changed += tool.ShowObjects;
        return PreviewLayout.Build(tool, "이펙트 코드 미리보기", search,
            Kit.Row().Bind(out tool.groupButtons).Tall(56),
            Kit.Text("그룹을 고르면 이펙트를 불러옵니다.", TextLook.Light, 22).OneLine().Bind(out tool.status),
            Kit.Row(
                    Kit.Panel(Kit.ScrollList(Columns * CellWidth + 24, 460, out _, Kit.Grid(Columns, CellWidth, CellHeight).Bind(out tool.cells))),
                    Kit.Panel(
                            Kit.Picture().Sized(300).Bind(out tool.enlarged),
                            Kit.Text("", LabelStyle).OneLine().Justified(Align.Left).Wide(300).Bind(out tool.enlargedName),
                            Kit.SmallButton("닫기", tool.HidePreview, ButtonTone.Tan).Named("ClosePreview"))
                        .Gap(10).Wide(340).Named("Preview").Bind(out tool.previewPanel).Hidden())
                .Gap(16));
    }

    /// <summary>Opens on the first group, so that the screen is never an empty panel.</summary>
    protected override void OnStart()
    {
        // SelectGroup sets selectedGroup before its first await, so ShowGroups can already colour
        // the right button while the objects load. With no labels nothing is selected and the row
        // stays empty.
        if (assetGroupLabels.FirstOrDefault() is { } first)
            SelectGroup(first).Forget();
        ShowGroups();
    }

    void ShowGroups()
    {
        groupButtons.DestroyChildren();
        foreach (var label in assetGroupLabels)
            groupButtons.AddChild(Kit.Button(label, () =>
            {
                SelectGroup(label).Forget();
                ShowGroups();
            }, label == selectedGroup ? ButtonTone.Blue : ButtonTone.Tan).Wide(190).Named($"Group_{label}"));
    }

    void ShowObjects()
    {
        // With 12 objects loaded and a search that fits 3, the text gives the label, 3, then 12 in
        // brackets; without a search it gives 12 alone.
        status.Text = selectedGroup == "" ? "그룹을 고르면 이펙트를 불러옵니다."
            : isLoaded ? $"{selectedGroup} {filteredObjects.Count}개" + (searchQuery == "" ? "" : $" (전체 {effectObjects.Count}개)")
            : $"{selectedGroup} 불러오는 중 ({loadIndex}개)";
        cells.DestroyChildren();
        foreach (var effect in filteredObjects)
            cells.AddChild(Cell(effect));
        previewPanel.SetActive(showGUI);
        enlarged.Sprite = previewTexture;
        enlargedName.Text = previewName;
    }

    /// <summary>
    /// GeneratePreview draws 5 pixels more than asked, so at the default size a capture of 145 is
    /// shown 140 wide. Each redraw of the grid takes these pictures again.
    /// </summary>
    Node Cell(Node effect) => Kit.Clickable(() => ShowPreview(effect),
            Kit.Card(
                    Kit.Picture().Sized(textureSize).Set<Image>(image => image.Sprite = PreviewRenderer.GeneratePreview(effect, CameraSize, textureSize)),
                    Kit.Text(effect.Name, TextLook.Body, 16).Literal().Wide(CellWidth - 20))
                .Gap(4).Sized(CellWidth - 8, CellHeight - 8))
        .Named($"Cell_{effect.Name}");
}
