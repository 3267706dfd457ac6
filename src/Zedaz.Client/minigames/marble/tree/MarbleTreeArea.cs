namespace Zedaz.Client.Minigames;

/// <summary>The tree itself: one picture a level, the growth from one to the next, and the glow of a full-grown tree.</summary>
public sealed class MarbleTreeArea : Component
{
    public Node[] treeImageList = null!;
    public Animator level3LightAnimation = null!;
    public Animator animation = null!;

    /// <summary>Shows a level's picture, or grows the tree from one level to the next, and lights or darkens it; null leaves a part as it is.</summary>
    public void UpdateMarbleTreeArea(int? picture, int? growthFrom, bool? light)
    {
        if (picture is { } level)
            ShowPicture(level);
        if (growthFrom is { } from)
            PlayGrowth(from);
        if (light is { } on)
            SetLight(on);
    }

    public void ShowPicture(int level)
    {
        animation.Stop();
        for (var index = 0; index < treeImageList.Length; index++)
        {
            treeImageList[index].SetActive(index == level);
            (treeImageList[index].Scale, treeImageList[index].Alpha) = (Vector2.One, 1);
        }
    }

    /// <summary>Grows the tree from the picture of a level into the next one's.</summary>
    public void PlayGrowth(int fromLevel)
    {
        ShowPicture(fromLevel);
        animation.Play($"Treearea{fromLevel:00}");
    }

    public void SetLight(bool on)
    {
        level3LightAnimation.Node.SetActive(on);
        if (on)
            level3LightAnimation.Play("Level3_light");
        else
            level3LightAnimation.Stop();
    }

    /// <summary>The growth clip of each level: the old picture shrinks away as the new one pops up in its place.</summary>
    public static Clip Growth(Node from, Node to, int fromLevel) => new Clip($"Treearea{fromLevel:00}", 1.2f)
        .Scale(from, (0, 1), (0.5f, 0.6f, Ease.InBack))
        .Fade(from, (0, 1), (0.5f, 0))
        .Show(from, 0, 0.5f).Show(to, 0.5f)
        .Scale(to, (0, 0.4f), (0.5f, 0.4f), (1.1f, 1.08f, Ease.OutBack), (1.2f, 1))
        .Fade(to, (0, 0), (0.5f, 0), (0.7f, 1))
        .OnEnd(() => from.SetActive(false));
}
