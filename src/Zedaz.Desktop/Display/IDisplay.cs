namespace Zedaz.Desktop;

/// <summary>How a frame gets into the window.</summary>
interface IDisplay : IDisposable
{
    /// <summary>Draws the screen and shows it.</summary>
    void Present();
}
