namespace Zedaz.Client.UI;

public static class UIUtil
{
    /// <summary>Shows the text whole, or its longest start that fits with "...", or else nothing. Width 0 means the label's own.</summary>
    public static void LimitTextWidth(Label label, string str, float width)
    {
        width = width > 0 ? width : label.Node.Width;
        label.Text = str;
        for (var length = str.Length - 1; length >= 0 && label.PreferredWidth > width; length--)
            label.Text = length == 0 ? "" : FunctionUtil.UnicodeSafeSubstring(str, 0, length) + "...";
    }

    public static void SetNextLabelPositionY(Label frontLabel, Node nextObj, float space) =>
        nextObj.At(nextObj.AnchoredPosition.X, frontLabel.Node.AnchoredPosition.Y - frontLabel.PreferredHeight - space);

    /// <summary>Maps x from the range a to b onto the range c to d, staying within it.</summary>
    public static float GetLinearResult(float x, float a, float b, float c, float d) =>
        Math.Clamp(c + (x - a) * (d - c) / (b - a), Math.Min(c, d), Math.Max(c, d));

    /// <summary>The rotation in degrees that turns "up" towards the second point, seen from the first.</summary>
    public static float RotateToTarget(float p1_x, float p1_y, float p2_x, float p2_y, bool allowNegativeNumber)
    {
        var degrees = -float.RadiansToDegrees(MathF.Atan2(p2_x - p1_x, p2_y - p1_y));
        return degrees < 0 && !allowNegativeNumber ? degrees + 360 : degrees;
    }

    public static string AppendString(params string[] args) => string.Concat(args);
}
