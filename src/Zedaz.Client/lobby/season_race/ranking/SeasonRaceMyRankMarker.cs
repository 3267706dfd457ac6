namespace Zedaz.Client.Lobby;

/// <summary>The player's own row. It floats over the list on that row, and waits at the edge when the row scrolls out of view.</summary>
public sealed class SeasonRaceMyRankMarker : SeasonRaceRankListItem
{
    public const float MYRANK_MARKER_TWEEN_SCALE_TO = 1.05f;
    public const float MYRANK_MARKER_TWEEN_TIME = 0.25f;

    // Where the marker's top edge may be, within the list's frame.
    float maxPostionY => Node.Parent!.Rect.Top;
    float minPostionY => Node.Parent!.Rect.Bottom + Height;

    public static new Node Build() =>
        new SeasonRaceMyRankMarker().BuildRow("card_gold").Named("MyRank").Dock(Align.Top).With(Kit.Badge("나").Pin(Align.TopLeft, 12, -10));

    public void SetMyRaceRank(SeasonRaceRankInfo rankInfo) => UpdateItem(rankInfo);

    /// <param name="position">Of the row's top edge, on the screen.</param>
    public void UpdateMyRankMarkerPosition(Vector2 position) =>
        MoveTo(Math.Clamp(Node.Parent!.ToLocal(position).Y, minPostionY, maxPostionY));

    public void SetMyRankMarkerPositionTop() => MoveTo(maxPostionY);

    public void SetMyRankMarkerPositionBottom() => MoveTo(minPostionY);

    public void PlayMyRankMarkerAdditionalEffect() => Swell(MYRANK_MARKER_TWEEN_SCALE_TO).SetOnComplete(() => Swell(1));

    iMavuTween Swell(float scale) => MavuTween.scale(Node, scale, MYRANK_MARKER_TWEEN_TIME).SetEase(MavuTween.EaseType.easeOutBack);

    void MoveTo(float y) => Node.LocalPosition = Node.LocalPosition with { Y = y };
}
