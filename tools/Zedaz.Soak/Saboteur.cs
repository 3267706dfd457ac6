using Zedaz.LocalServer.Gateway;
using Zedaz.LocalServer.Tables;

namespace Zedaz.Soak;

/// <summary>Makes something go wrong about once a hand, at a random moment and on whatever screen.</summary>
sealed class Saboteur(Game game, Random chance, RunLog log)
{
    static readonly (int Width, int Height)[] WindowSizes = [(1280, 720), (1680, 720), (1920, 1080), (800, 600), (640, 360), (900, 1400)];

    DateTimeOffset nextStrike = game.Now + chance.Seconds(10, 60);

    /// <summary>The faults that last, each with what ends it.</summary>
    readonly PriorityQueue<Action, DateTimeOffset> remedies = new();

    public bool TryStrike()
    {
        while (remedies.TryPeek(out _, out var due) && due <= game.Now)
            remedies.Dequeue()();
        if (game.Now < nextStrike || !IsLoggedIn())
            return false;

        // One in four comes hard on the heels of the last, while the client is still recovering.
        nextStrike = game.Now + (chance.Next(4) == 0 ? chance.Seconds(0, 4) : chance.Seconds(4, 120));
        var fault = chance.Among<Func<string>>(DropLine, SpoilStream, SpoilStream, DelayMessages, Minimise, Resize, Restart);
        var struck = fault();
        game.Note($"fault: {struck}");
        log.Write($"fault: {struck}");
        return true;
    }

    /// <summary>Ends the faults that last, at once, so that the game can come to rest.</summary>
    public void Heal()
    {
        while (remedies.TryDequeue(out var remedy, out _))
            remedy();
    }

    bool IsLoggedIn() => game.Server.Run(world => world.Get<Lines>().LoggedIn.Any());

    string DropLine() => Throw("drop");

    string SpoilStream() => Throw($"corrupt-stream {chance.Among(Enum.GetValues<StreamDamage>())}");

    string DelayMessages()
    {
        remedies.Enqueue(() => Throw("delay 0"), game.Now + chance.Seconds(2, 30));
        return Throw($"delay {chance.Seconds(0.1, 5).TotalSeconds:0.0}s");
    }

    string Minimise()
    {
        var span = chance.Seconds(0.1, chance.Among(3, 20, 90));
        remedies.Enqueue(() => App.SetPaused(false), game.Now + span);
        App.SetPaused(true);
        return $"minimised for {span.TotalSeconds:0.0} s";
    }

    string Resize()
    {
        var (width, height) = chance.Among(WindowSizes);
        game.Resize(width, height);
        return $"resized to {width}x{height}";
    }

    string Restart()
    {
        game.Restart();
        return "restarted";
    }

    string Throw(string serverSwitch)
    {
        game.Switch(serverSwitch);
        return serverSwitch;
    }
}
