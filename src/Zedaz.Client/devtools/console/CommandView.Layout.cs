/*
 * Lays out the command page as one scroll list, whose content node Refresh fills with these rows.
 * Arrow and colour tell a way back, a folder and a command apart.
 */
namespace Zedaz.Client.DevTools;

public sealed partial class CommandView
{
    /// <summary>Makes this page's node.</summary>
    public Node Build(float width, float height) => Kit.ScrollList(width, height, out _content).With(this);

    static Node BackItem(string name, Action onClick) => NameItemView($"◀ {name}", onClick, ButtonTone.Tan);

    static Node FolderItem(string name, Action onClick) => NameItemView($"{name} ▶", onClick, ButtonTone.Blue);

    static Node CommandItem(string name, Action? onClick) => NameItemView(name, onClick, ButtonTone.Gold);

    /// <summary>
    /// The sound is joined after the action, so a command without one still clicks.
    /// </summary>
    static Node NameItemView(string name, Action? onClick, ButtonTone tone) =>
        Kit.SmallButton(name, onClick + Console.PlayButtonSound, tone).Filling();
}
