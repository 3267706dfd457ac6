using System.Reflection;

namespace Zedaz.Client.DevTools;

/// <summary>A plain object whose <see cref="ConsoleMenuAttribute"/> methods form one folder of the developer console, for good.</summary>
public abstract class ConsoleMenuBase
{
    protected string rootName { get; private set; } = "";

    /// <summary>The class's own declarations; those of its bases do not count.</summary>
    public static IEnumerable<(MethodInfo Method, ConsoleMenuAttribute Menu)> GetMethodEnumerator(Type type) =>
        from method in DeclaredMethods.Of(type)
        let menu = method.GetCustomAttribute<ConsoleMenuAttribute>()
        where menu is not null
        select (method, menu);

    protected virtual void Initialize(string rootName)
    {
        this.rootName = rootName;
        foreach (var (method, menu) in GetMethodEnumerator(GetType()))
        {
            var command = menu.command;
            Diagnostics.Guard(() => AddCommand(command.GetPath(GetType(), method), method.On(this), command.Enable, command.AutoClose));
        }
    }

    protected void AddCommand(string menuPath, Action action, bool refresh = false, bool autoClose = true) =>
        Console.AddCommand($"{rootName}/{menuPath}", action, refresh, autoClose);
}
