namespace Zedaz.Client.Tests;

/// <summary>
/// xUnit wraps the context of a test's body in its own, and after the test waits for whatever was posted through it. A continuation
/// that is released during a frame therefore runs on the spot, as it does in the game: queued for a frame that may never come, it
/// would hang the run.
/// </summary>
sealed class TestBodyContext(SynchronizationContext game) : SynchronizationContext
{
    public override void Post(SendOrPostCallback callback, object? state)
    {
        if (Current == game)
            callback(state);
        else
            game.Post(callback, state);
    }
}
