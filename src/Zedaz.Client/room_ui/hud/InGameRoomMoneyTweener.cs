namespace Zedaz.Client.RoomUI;

/// <summary>Unrolls the plate that shows the value of a point, while its coin turns upright.</summary>
public sealed class InGameRoomMoneyTweener
{
    /// <summary>The doubling effect lies over this much of the plate's right end.</summary>
    public const float EffectWidth = 90;

    const float tweenTime = 0.25f;
    const float fromAlpha = 0, toAlpha = 1;
    const float fromAngle = 90, toAngle = 0;
    const float fromWidth = 100;
    const float Margins = 54;

    public Image icon = null!;

    /// <summary>As wide as the value needs, so that the marks of the room's modes beside it stay clear of it.</summary>
    public static float WidthFor(Label pointText) => Math.Max(pointText.PreferredWidth + Margins, fromWidth);

    public void Play(Node owner, Label pointText, Node textBgXform, Node effectDoubleUp, bool doubleUp)
    {
        var toWidth = WidthFor(pointText);
        owner.CancelTweens();
        effectDoubleUp.SetActive(false);
        Pose(0);
        owner.TweenValue(0, 1, tweenTime, Pose).OnComplete(() => effectDoubleUp.SetActive(doubleUp));

        void Pose(float progress)
        {
            pointText.Alpha = icon.Alpha = float.Lerp(fromAlpha, toAlpha, progress);
            textBgXform.Wide(float.Lerp(fromWidth, toWidth, progress));
            icon.Node.Angle = float.Lerp(fromAngle, toAngle, progress);
        }
    }
}
