namespace Zedaz.Client.Families;

/// <summary>The family's commands in the developer console, under "Family/". The scene takes them away again when it ends.</summary>
public sealed class FamilyConsoleMenu : ConsoleMenuBase
{
    const string Root = "Family";

    readonly List<(string Name, Action Action)> entries = [];

    public FamilyConsoleMenu() => Initialize(Root);

    /// <summary>The names given to <see cref="Insert"/>, in order, without the root.</summary>
    public IEnumerable<string> Names => entries.Select(entry => entry.Name);

    public void Insert(string name, Action action)
    {
        entries.Add((name, action));
        AddCommand(name, action);
    }

    /// <summary>Runs the command of that name as the console would.</summary>
    public void Run(string name) => entries.First(entry => entry.Name == name).Action();

    public void Remove()
    {
        foreach (var (name, _) in entries)
            Console.RemoveCommand($"{Root}/{name}");
        entries.Clear();
    }
}
