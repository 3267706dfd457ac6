namespace Zedaz.Client.Minigames;

/// <summary>The four steps of the tree along the side, the current one lit, each with the marble fruits it carries.</summary>
public sealed class MarbleTreeLevelNotice : Component
{
    public Node[] level0ObjectList = null!, level1ObjectList = null!, level2ObjectList = null!, level3ObjectList = null!;
    public Label[] level1TextList = null!, level2TextList = null!, level3TextList = null!;
    public Animator animation = null!;

    /// <summary>
    /// The caption of a step's chip. The first step is the young tree itself, so it is named for what the player sees;
    /// the others by their number, as the panel above counts them.
    /// </summary>
    public static string ChipName(int step) => step == 0 ? "새싹" : MarbleTreeRightTop.StepName(step);

    Node[][] Steps => [level0ObjectList, level1ObjectList, level2ObjectList, level3ObjectList];

    /// <summary>Lights one step: its current look shows, every other step its other look.</summary>
    public void UpdateMarbleTreeLevelNotice(int step)
    {
        animation.Stop();
        var steps = Steps;
        for (var index = 0; index < steps.Length; index++)
        {
            steps[index][0].SetActive(index == step);
            steps[index][1].SetActive(index != step);
            steps[index][0].Scale = Vector2.One;
        }
    }

    /// <summary>Lights a step with a pop, as the tree reaches it.</summary>
    public void Play(int step)
    {
        UpdateMarbleTreeLevelNotice(step);
        animation.Play($"Level{step:00}");
    }

    /// <summary>Each step above the seedling reads the marble fruits of its level.</summary>
    public void InitLevelNoticeText(IReadOnlyList<MarbleTreeLevelInfo> levels)
    {
        Label[][] texts = [level1TextList, level2TextList, level3TextList];
        for (var step = 1; step <= texts.Length; step++)
            foreach (var label in texts[step - 1])
                label.Text = step < levels.Count ? $"{levels[step].RewardMarbleCount}개" : "";
    }

    public static Clip Lighting(Node current, int step) => new Clip($"Level{step:00}", 0.5f)
        .Scale(current, (0, 0.6f), (0.35f, 1.15f, Ease.OutBack), (0.5f, 1));
}
