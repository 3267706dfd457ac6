/*
 * Lays out the voice preview panel and redraws its two lists, the packs on the left and the calls
 * of the chosen pack on the right. Loaded redraws the packs as each one arrives, while a search or
 * a click on a pack updates the tool's state first and then redraws. A redraw destroys the rows
 * and builds them anew from that state.
 */
namespace Zedaz.Client.MyInfo;

public sealed partial class MyBagEffectCodePreview
{
    Node packRows = null!, callRows = null!;
    Label status = null!;

    [Scene(SceneName)]
    static Node Build(MyBagEffectCodePreview tool)
    {
        var search = Kit.Field("호출 이름 검색", 320, 30).Named("VoiceSearch").Set<TextField>(field => field.Changed += text =>
        {
            // Filter comes first because it stores the searchQuery that ShowCalls reads.
            tool.Filter(text);
            tool.ShowCalls();
        });
        // ShowPacks reads status and packRows only when it runs, so it can be subscribed before
        // they are bound below; Loaded must not be raised until then.
        tool.Loaded += tool.ShowPacks;
        return PreviewLayout.Build(tool, "보이스 데이터 미리듣기", search,
            Kit.Text("보이스 팩을 불러오는 중입니다.", TextLook.Light, 22).OneLine().Bind(out tool.status),
            Kit.Row(
                Kit.Panel(Kit.ScrollList(300, 500, out tool.packRows)).Wide(340),
                Kit.Panel(Kit.ScrollList(720, 500, out tool.callRows)).Wide(760)).Gap(16));
    }

    void ShowPacks()
    {
        status.Text = $"보이스 팩 {voiceDataList.Count}개";
        packRows.DestroyChildren();
        // Packs finish loading in no fixed order, so they are sorted by code to keep the list
        // steady.
        foreach (var pack in voiceDataList.OrderBy(pack => pack.VoiceCode))
        {
            var row = Kit.Button(pack.VoiceCode, () =>
            {
                Select(pack);
                // The tone is chosen when a button is made, so the list is rebuilt to move the
                // blue to the new choice.
                ShowPacks();
                ShowCalls();
            }, pack == selectedVoiceData ? ButtonTone.Blue : ButtonTone.Tan).Wide(280).Named(pack.VoiceCode);
            packRows.AddChild(row);
        }
    }

    void ShowCalls()
    {
        callRows.DestroyChildren();
        if (selectedVoiceData is not { } pack)
            return;
        // Calls for which the pack has no clip are left out, so each play button shown has
        // something to play.
        foreach (var type in voiceTypes.Where(type => pack.GetClip(type) is not null
            && (searchQuery == "" || type.ToString().Contains(searchQuery, StringComparison.OrdinalIgnoreCase))))
            callRows.AddChild(Kit.Row(
                    Kit.Text($"{type}", LabelStyle).OneLine().Justified(Align.Left).Growing(),
                    Kit.SmallButton("재생", () => Play(type), ButtonTone.Green, "play").Wide(130).Named($"Play_{type}"))
                .Gap(10).Pad((14, 0)).Filling().Tall(58).On("card"));
    }
}
