namespace Zedaz.Client.RoomUI;

/// <summary>One player's penalties: three marks that are lit or dim, and a fourth that only shows for paying alone.</summary>
public sealed class ResultBakMarks : Component
{
    const float Dim = 50 / 255f;

    Node gwangbak = null!, mungbak = null!, pibak = null!, dokbak = null!;

    public static Node Build(float markWidth)
    {
        var marks = new ResultBakMarks();
        return Kit.Row(
            Mark("gwangbak").Bind(out marks.gwangbak),
            Mark("meongbak").Bind(out marks.mungbak),
            Mark("pibak").Bind(out marks.pibak),
            Mark("dokbak").Hidden().Bind(out marks.dokbak)).Named("BakMarks").Gap(2).With(marks);

        Node Mark(string name) => OverlayKit.Art($"calls/mark_{name}", markWidth);
    }

    public void Show(thResultData record)
    {
        gwangbak.Alpha = record.D_bak_cap ? 1 : Dim;
        mungbak.Alpha = record.D_bak_ten ? 1 : Dim;
        pibak.Alpha = record.D_bak_pee ? 1 : Dim;
        dokbak.SetActive(record.D_bak_dok);
    }
}
