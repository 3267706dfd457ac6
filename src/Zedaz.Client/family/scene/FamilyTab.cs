namespace Zedaz.Client.Families;

/// <summary>The content of one of the family's tabs, which fades in each time the tab is opened.</summary>
public sealed class FamilyTab(FamilyTabType type) : Component
{
    const float FadeSeconds = 0.25f;

    Animator animator = null!;

    public FamilyTabType familyTabType { get; } = type;

    /// <summary>The animator's trigger and clip: "FamilyOn", "RankingOn" or "MartOn".</summary>
    public string Trigger => $"{familyTabType}On";

    /// <summary>Makes the node the content of that tab.</summary>
    public static Node Of(Node content, FamilyTabType type)
    {
        var tab = new FamilyTab(type);
        tab.animator = new Animator(new Clip(tab.Trigger).FadeAsOne(content, (0, 0), (FadeSeconds, 1, Ease.OutQuad))).On(tab.Trigger, tab.Trigger);
        return content.With(tab.animator).With(tab);
    }

    protected override void OnEnable() => animator.SetTrigger(Trigger);
}
