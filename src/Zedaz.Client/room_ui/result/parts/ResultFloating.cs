/*
 * Builds four badges, hidden, around a result window and shows those that the hand has earned.
 * Three are plain switches; the fourth, for a special chance, also needs a figure and a word,
 * which SetDaebakChance picks from the type of chance. Clear hides all four, and since the setters
 * do not affect one another, it is the way to start afresh between results.
 */
namespace Zedaz.Client.RoomUI;

/// <summary>The badges on the corners of a won result.</summary>
public sealed class ResultFloating : Component
{
    const int AllBrights = 5;

    Node bigGameObj = null!, highScoreObj = null!, todayNewRecordObj = null!, daebakChanceObj = null!;
    Image daebackNumImg = null!;
    Label daebackTxt = null!;

    public bool bigGame { set => bigGameObj.SetActive(value); }
    public bool highScore { set => highScoreObj.SetActive(value); }
    public bool todayNewRecord { set => todayNewRecordObj.SetActive(value); }

    public static Node Build()
    {
        var badges = new ResultFloating();
        var feat = Kit.Row(Kit.Picture().Sized(30, 44).Bind(out badges.daebackNumImg), Kit.Money("", 30).Bind(out badges.daebackTxt));
        var chance = Kit.Group(OverlayKit.Art("calls/burst_purple", 180), feat.Gap(0).At(0, 10), OverlayKit.Line("대박찬스", 20).At(0, -24));
        return Kit.Layer(
            Badge(OverlayKit.Art("calls/daebak", 200), Align.TopLeft, 90, -8, 0.3f).Bind(out badges.bigGameObj),
            Badge(Record("trophy", "최고 점수"), Align.TopRight, -90, 0, 0.45f).Bind(out badges.highScoreObj),
            Badge(Record("medal_gold", "오늘의 신기록"), Align.TopRight, -90, 0, 0.45f).Bind(out badges.todayNewRecordObj),
            Badge(chance, Align.TopLeft, 70, -92, 0.6f).Bind(out badges.daebakChanceObj)).Named("Badges").With(badges);
    }

    public void SetDaebakChance(eCHANCE_TYPE type, int goCount)
    {
        // The three go types share one look, and their figure comes from goCount rather than from
        // the type.
        var isGo = type is eCHANCE_TYPE.CHANCETYPE_DAEBAK_GO4 or eCHANCE_TYPE.CHANCETYPE_DAEBAK_GO5 or eCHANCE_TYPE.CHANCETYPE_DAEBAK_GO6;
        daebakChanceObj.SetActive(isGo || type == eCHANCE_TYPE.CHANCETYPE_DAEBAK_KWANG5);
        // The picture is looked up by character, so the number must stay a single digit: a goCount
        // of 4 gives '4', and 12 is held to '9'. The five brights always give '5'. For any other
        // type the figure is set as well, but the badge stays hidden.
        daebackNumImg.Sprite = UIData.Instance.GetResultNumSprite((char)('0' + (isGo ? Math.Clamp(goCount, 0, 9) : AllBrights)));
        daebackTxt.Text = isGo ? "고" : "광";
    }

    public void Clear()
    {
        bigGame = highScore = todayNewRecord = false;
        daebakChanceObj.SetActive(false);
    }

    static Node Record(string icon, string caption) =>
        Kit.Group(Kit.Glow(190), Kit.Icon(icon, 76).At(0, 20), Kit.Money(caption, 23).At(0, -30));

    /// <summary>
    /// Badges on the left lean by 8 degrees and those on the right by -8, so the two sides mirror
    /// each other. The delay staggers the stamps when several badges show together.
    /// </summary>
    static Node Badge(Node look, Align corner, float x, float y, float delay) =>
        look.Pin(corner, x, y).Turned(corner == Align.TopLeft ? 8 : -8).Stamping(delay).Hidden();
}
