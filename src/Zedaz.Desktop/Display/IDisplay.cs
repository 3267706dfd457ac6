namespace Zedaz.Desktop;

/// <summary>How a frame gets into the window.</summary>
interface IDisplay : IDisposable
{
    /// <summary>Draws the screen and shows it.</summary>
    void Present();

    /// <summary>The system has lost what the window showed, and the next frame must show all of it again.</summary>
    void Exposed()
    {
    }
}
