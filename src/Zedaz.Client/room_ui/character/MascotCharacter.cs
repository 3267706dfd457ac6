/*
 * Acts triggers with a puppet of layered pictures, whose clips turn the head and arms and make the
 * whole hop. PoseOf is the table behind it all: Acting takes the arms and the hop from it when
 * Initialize makes the clips, and Play takes the face and the prop. Build must come first, as the
 * clips move the nodes that it binds.
 */
using static Zedaz.Client.RoomUI.eCHARACTER_TRIGGER;

namespace Zedaz.Client.RoomUI;

/// <summary>A game's mascot, as a puppet whose head, arms and face act each trigger.</summary>
public sealed class MascotCharacter : InGameCharacter
{
    /// <summary>
    /// The side of the square on which the parts are drawn. The joint (94, 178) becomes pivot
    /// (0.37, 0.30) and position (-34, -50) from the middle, so a part turns about its joint yet
    /// stays where it was drawn.
    /// </summary>
    const float Canvas = 256;
    const float Seconds = 1.6f;
    /// <summary>
    /// Angles of the right arm; the left arm takes their negatives.
    /// </summary>
    const float ArmsAtRest = 22, ArmsUp = 110, ArmsClasped = -70, ArmsAtEyes = -140;

    string mascot = "";
    Node puppet = null!, head = null!, leftArm = null!, rightArm = null!;
    Image face = null!, prop = null!;

    /// <summary>The name of a game type's mascot, if it has one.</summary>
    public static string? Of(eGAME_TYPE gameType) => gameType switch
    {
        eGAME_TYPE.VELOMAR => "dori",
        eGAME_TYPE.ZEDAZ => "joejoe",
        eGAME_TYPE.DOZURO => "bigwang",
        _ => null,
    };

    /// <summary>
    /// Makes one clip for each trigger, under the trigger's name, by which Play calls it. Repeated
    /// calls change nothing.
    /// </summary>
    public override void Initialize() => m_animator ??= Node.Add(new Animator(Enum.GetValues<eCHARACTER_TRIGGER>().Select(Acting)));

    public override void Play(eCHARACTER_TRIGGER pTrigger)
    {
        // Needed because the layer plays a figure right after making it, when OnStart may not have
        // run.
        Initialize();
        var pose = PoseOf(pTrigger);
        face.Show($"mascots/{mascot}/face_{pose.Face}");
        // A pose without a prop passes null, so that the last prop does not stay.
        prop.Show(pose.Prop is null ? null : $"mascots/props/{pose.Prop}");
        m_animator!.Play($"{pTrigger}");
    }

    /// <summary>
    /// The length of each clip; the layer hides a figure at a seat after this time.
    /// </summary>
    public override float GetAnimationDelay(eCHARACTER_TRIGGER pTrigger) => Seconds;

    /// <summary>
    /// The range from KWANG_3 to GODORI rests on the enum's order, and its props are named after
    /// the trigger, such as "kwang_3". Triggers not listed, WIN among them, get the happy pose.
    /// </summary>
    static (string Face, float Arms, float Hop, string? Prop) PoseOf(eCHARACTER_TRIGGER trigger) => trigger switch
    {
        NONE => ("normal", ArmsAtRest, 0, null),
        SUN_OPEN => ("normal", ArmsClasped, 0, "cards"),
        SUN_LOSE or LOSE => ("sad", ArmsClasped, 0, null),
        UNHAPPY or LOSE_1 => ("cry", ArmsAtEyes, 0, null),
        >= KWANG_3 and <= GODORI => ("cheer", ArmsUp, 24, $"{trigger}".ToLowerInvariant()),
        GO => ("cool", ArmsUp, 12, "go"),
        STOP => ("wink", ArmsUp, 12, "stop"),
        _ => ("happy", ArmsUp, 24, null),
    };

    [Template("Character/Character{Dori,JoeJoe,BiGwang}")]
    static Node Build(MascotCharacter figure, string key)
    {
        // "Character/CharacterJoeJoe" gives "joejoe", the folder of its pictures. Must be set
        // before the parts are made, since Part reads it.
        figure.mascot = key["Character/Character".Length..].ToLowerInvariant();
        return Kit.Group(
            Kit.Group(
                figure.Part("back"),
                figure.Part("body"),
                figure.Jointed("head", 128, 165).With(figure.Part("face_normal").Bind(out figure.face)).Bind(out figure.head),
                figure.Jointed("arm_left", 94, 178).Turned(-ArmsAtRest).Bind(out figure.leftArm),
                figure.Jointed("arm_right", 162, 178).Turned(ArmsAtRest).Bind(out figure.rightArm)).Bind(out figure.puppet),
            Kit.Picture().Sized(200, 132).At(0, 170).Bind(out figure.prop));
    }

    Node Part(string name) => Kit.Picture($"mascots/{mascot}/{name}");

    /// <summary>A part that turns about a point of its canvas, measured from the top left.</summary>
    Node Jointed(string name, float x, float y) =>
        Part(name).Do(part => part.Pivot = new(x / Canvas, 1 - y / Canvas)).At(x - Canvas / 2, Canvas / 2 - y);

    /// <summary>
    /// With a hop of 24 the puppet peaks at 0.5 and 0.9 seconds and lands at 0.7 and 1.1; with 0 it
    /// stays down.
    /// </summary>
    Clip Acting(eCHARACTER_TRIGGER trigger)
    {
        var (_, arms, hop, _) = PoseOf(trigger);
        return new Clip($"{trigger}", Seconds).PopIn(puppet).PopIn(prop.Node, at: 0.15f)
            .MoveY(puppet, (0.3f, 0), (0.5f, hop, Ease.OutQuad), (0.7f, 0, Ease.InQuad), (0.9f, hop, Ease.OutQuad), (1.1f, 0, Ease.InQuad))
            .Turn(head, (0.3f, 0), (0.6f, 8, Ease.InOutSine), (1, -8, Ease.InOutSine), (1.4f, 0, Ease.InOutSine))
            .Turn(leftArm, Waving(-1)).Turn(rightArm, Waving(1));

        // For arms at 110 the right one goes from 22 to 110, dips to 88 and returns to 110; the
        // left one mirrors it.
        Keyframe[] Waving(float side) =>
            [(0, side * ArmsAtRest), (0.4f, side * arms, Ease.OutBack), (0.7f, side * arms * 0.8f), (1, side * arms)];
    }
}
