namespace Zedaz.Client.RoomUI;

public static partial class InGameEffectUtil
{
    public const string DefaultEffectCode = "action_char_default";
    public const string GoEffectPrefabName = "Go";

    public static string InGameEffectName(string effectCode, eCHARACTER_TRIGGER type) => $"{effectCode}_{type}";

    /// <summary>A reaction keeps its animator on the first child of its first child.</summary>
    public static Animator? FindAnimator(Node root) =>
        root.Children is [{ Children: [var stage, ..] }, ..] ? stage.Get<Animator>() : null;

    public static InGameEffectGo? GetInGameEffectGo(Node? effect) => effect?.GetInChildren<InGameEffectGo>();

    public static float GetMaxActionTime(float speed) => MaxActionTime / speed;

    public static float GetStopActionTime(float speed) => 1 / speed;

    public static float GetNormalEffectOnesTime(Node root, float speed) =>
        Math.Min(FindAnimator(root)?.Clips.FirstOrDefault()?.Length ?? 0, MaxActionTime) / speed;

    /// <summary>In a daebak room every go doubles the win, which the badge says.</summary>
    public static void ShowDaeBakMode(Node? badge, Label label, int goCount)
    {
        badge?.SetActive(false);
        if (badge is null || goCount <= 0 || InGameScene.Instance?.GetGameMode != eGAMEMODE.DAEBAK)
            return;
        label.Text = $"x{1 << goCount}";
        badge.SetActive(true);
    }
}
