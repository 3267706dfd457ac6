/*
 * Puts the whole text in the label at once and reveals it by raising the visible character count.
 * StartDialogue replaces a running routine, and CompleteDialogue stops it and shows the rest.
 */
namespace Zedaz.Client.UI;

/// <summary>Types a text out character by character, with a click and a pause before punctuation.</summary>
public sealed class TextDialogue(Label dialogueText) : Component
{
    const int PunctuationPause = 7;

    public float typingSpeed = 0.05f;
    public bool useTypewriterEffect = true;
    public bool playSoundOnCharacter = true;
    public AudioClip? typingSound;
    public int charactersPerSound = 2;

    AudioSource? audioSource;
    Routine? typingRoutine;

    public void StartDialogue(string text)
    {
        // Two routines would otherwise both set the visible count.
        typingRoutine?.Stop();
        dialogueText.Text = text;
        dialogueText.MaxVisibleCharacters = useTypewriterEffect ? 0 : int.MaxValue;
        typingRoutine = useTypewriterEffect ? StartRoutine(Type(text)) : null;
    }

    public void CompleteDialogue()
    {
        if (typingRoutine is not { IsRunning: true })
            return;
        typingRoutine.Stop();
        dialogueText.MaxVisibleCharacters = dialogueText.CharacterCount;
    }

    protected override void OnCreate()
    {
        // The clip and the switch must be set by now, since the source is made only here.
        if (playSoundOnCharacter && typingSound is not null)
            audioSource = Node.Add(new AudioSource { Clip = typingSound, Volume = 0.5f });
    }

    protected override void OnStart() => StartDialogue("Hello, player! Welcome to the game.");

    IEnumerable<Wait> Type(string text)
    {
        yield return Wait.NextFrame;
        for (var shown = 0; shown <= text.Length; shown++)
        {
            dialogueText.MaxVisibleCharacters = shown;
            // Max keeps the divisor at 1 or more, as a remainder by zero would throw.
            if (playSoundOnCharacter && audioSource is not null && shown > 0 && shown % Math.Max(1, charactersPerSound) == 0)
            {
                audioSource.Pitch = Rng.Range(0.9f, 1.1f);
                audioSource.Play();
            }
            // Index shown is the next character, still hidden. In "Hello, player" the pause of
            // 0.05 * 7 = 0.35 seconds comes after "Hello". Past the end the default character
            // gives the normal delay.
            yield return Wait.Seconds(
                text.ElementAtOrDefault(shown) is '!' or ',' or '.' or '?' ? typingSpeed * PunctuationPause : typingSpeed);
        }
    }
}
