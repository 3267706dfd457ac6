/*
 * Passes the given text to one label, replacing what stood there before.
 */
namespace Zedaz.Client.Minigames;

/// <summary>Dori's speech bubble.</summary>
public sealed class MarbleExchangeDoriText : Component
{
    public Label firstLineText = null!;

    public void SetDoriTell(string text) => firstLineText.Text = text;
}
