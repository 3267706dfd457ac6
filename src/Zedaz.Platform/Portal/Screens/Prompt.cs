/*
 * Shows a small window with one or two buttons and waits for the answer. Callers use Ask or Tell,
 * which create the prompt, await one choice and dispose of it; only the confirming button gives
 * true.
 */
using Zedaz.Client.UI;
using Zedaz.Engine;

namespace Zedaz.Platform.Portal;

/// <summary>A notice or a question of the portal SDK.</summary>
sealed class Prompt : PortalScreen<bool>
{
    Prompt(string title, string icon, string text, string? note, string yes, ButtonTone tone, bool canRefuse) => Open(
        "PortalPrompt", title, 680,
        Kit.Icon(icon, 88),
        Kit.Text(RichText.Escape(text)),
        note is null ? null : Kit.Panel(Kit.Text(RichText.Escape(note), TextLook.Note)).Filling(),
        Kit.Row(
            canRefuse ? Kit.Button("취소", Dismiss, ButtonTone.Tan).Named("PortalNo") : null,
            Kit.Button(yes, () => Choose(true), tone).Named("PortalYes")));

    public static async Task<bool> Ask(string title, string icon, string text, string yes, string? note = null, bool isDangerous = false)
    {
        using var prompt = new Prompt(title, icon, text, note, yes, isDangerous ? ButtonTone.Red : ButtonTone.Gold, canRefuse: true);
        // The await keeps the prompt open until the answer; returning the task itself would
        // dispose of the window at once.
        return await prompt.NextChoice();
    }

    public static async Task Tell(string title, string icon, string text)
    {
        using var prompt = new Prompt(title, icon, text, null, "확인", ButtonTone.Gold, canRefuse: false);
        await prompt.NextChoice();
    }
}
