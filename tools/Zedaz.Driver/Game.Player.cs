namespace Zedaz.Driver;

// What a player sees and does. A target is a text, or #Name for a node; points are pixels from the top left, as in a screenshot.
public sealed partial class Game
{
    const int DragSteps = 8;

    public bool Sees(string target) => Sight.Find(target).Count > 0;

    /// <summary>The target is on screen, enabled and not covered.</summary>
    public bool CanClick(string target) => ClickPoint(target) is not null;

    /// <summary>The visible texts of a node and all below it, one a line.</summary>
    public string TextOf(string target) =>
        string.Join('\n', WaitFor(target).Subtree(includeInactive: false).Where(Sight.IsVisible).Select(Sight.TextOf).OfType<string>());

    /// <summary>Waits until the target can be clicked, and clicks it.</summary>
    public void Click(string target, float seconds = Patience) => ClickWhenFree(() => ClickPoint(target), $"\"{target}\"", seconds);

    /// <inheritdoc cref="Click(string, float)"/>
    public void Click(Node node, float seconds = Patience) => ClickWhenFree(() => Sight.ClickPoint(node), node.Path, seconds);

    /// <summary>Clicks the target if that is possible right now.</summary>
    public bool TryClick(string target)
    {
        if (!CanClick(target))
            return false;

        Click(target);
        return true;
    }

    /// <summary>Two clicks in quick succession at one place, as a player who double-clicks makes them.</summary>
    public void DoubleClick(string target)
    {
        Vector2? point = null;
        WaitUntil(() => (point = ClickPoint(target)) is not null, Patience, $"\"{target}\" to be on screen, enabled and uncovered");
        var pixel = Screen.ToPixels(point!.Value);
        ClickAt(pixel.X, pixel.Y);
        Advance(0.1f);
        ClickAt(pixel.X, pixel.Y);
    }

    /// <summary>
    /// Both clicks reach the game between two frames, as they do in a window while a frame is slow to end; or, as a quick double
    /// click may, the given number of frames apart.
    /// </summary>
    public void DoubleClickWhileBusy(string target, int framesApart = 0)
    {
        Vector2? point = null;
        WaitUntil(() => (point = ClickPoint(target)) is not null, Patience, $"\"{target}\" to be on screen, enabled and uncovered");
        Input.MovePointer(Screen.ToPixels(point!.Value));
        for (var click = 0; click < 2; click++)
        {
            for (var frame = 0; click > 0 && frame < framesApart; frame++)
                Step();
            Input.PressPointer();
            Input.ReleasePointer();
        }
        Step();
    }

    /// <summary>
    /// Clicks the target with a press and a release that reach the game between two frames, as a touchpad's tap or an instant
    /// click of a program does: no frame runs while the button is down.
    /// </summary>
    public void Tap(string target)
    {
        Vector2? point = null;
        WaitUntil(() => (point = ClickPoint(target)) is not null, Patience, $"\"{target}\" to be on screen, enabled and uncovered");
        Input.MovePointer(Screen.ToPixels(point!.Value));
        Input.PressPointer();
        Input.ReleasePointer();
        Step();
    }

    public void ClickAt(float x, float y)
    {
        Input.MovePointer(new Vector2(x, y));
        Input.PressPointer();

        // No time passes under the finger, or a moving target would slip away.
        Step(0);
        Input.ReleasePointer();
        Step();
    }

    public void Drag(Vector2 from, Vector2 to)
    {
        Input.MovePointer(from);
        Input.PressPointer();
        for (var step = 1; step <= DragSteps; step++)
        {
            Step();
            Input.MovePointer(Vector2.Lerp(from, to, step / (float)DragSteps));
        }

        Step();
        Input.ReleasePointer();
        Step();
    }

    /// <summary>Turns the wheel over a point; positive notches go down a list.</summary>
    public void Scroll(Vector2 point, float notches)
    {
        Input.MovePointer(point);
        Input.TurnWheel(new Vector2(0, -notches));
        Step();
    }

    /// <summary>Types into the text field that has the focus.</summary>
    public void Type(string text)
    {
        if (TextInput.Focused is null)
            throw new DriveException("No text field has the focus.");

        TextInput.Type(text);
        Step();
    }

    /// <summary>Holds the keys down together, then lets them go.</summary>
    public void Press(params Key[] keys)
    {
        Array.ForEach(keys, Input.PressKey);
        Step();
        Array.ForEach(keys, Input.ReleaseKey);
        Step();
    }

    public void Resize(int width, int height)
    {
        Screen.Resize(width, height);
        Step();
    }

    /// <summary>Saves a picture of the screen.</summary>
    public void Shot(string path)
    {
        AtomicFile.Write(path, Renderer.Capture().EncodePng());
        ThrowOnFaults();
    }

    static Vector2? ClickPoint(string target) => Sight.Find(target).Select(Sight.ClickPoint).FirstOrDefault(point => point is not null);

    void ClickWhenFree(Func<Vector2?> findPoint, string name, float seconds)
    {
        Vector2? point = null;
        WaitUntil(() => (point = findPoint()) is not null, seconds, $"{name} to be on screen, enabled and uncovered");
        var pixel = Screen.ToPixels(point!.Value);
        ClickAt(pixel.X, pixel.Y);
    }
}
