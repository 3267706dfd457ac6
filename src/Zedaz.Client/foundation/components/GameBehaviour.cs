using System.Reflection;

namespace Zedaz.Client.Foundation;

/// <summary>
/// The base of the game's scene components: scenes, table layers, popup managers, lists and panels. While one is enabled, its
/// <see cref="CommandAttribute"/> methods are in the developer console.
/// </summary>
public abstract class GameBehaviour : Component
{
    public static void AddCommands(Component obj)
    {
        foreach (var (method, command) in CommandsOf(obj))
            Console.AddCommand(command.GetPath(obj.GetType(), method), method.On(obj), refresh: true, command.AutoClose);
    }

    public static void RemoveCommands(Component obj)
    {
        foreach (var (method, command) in CommandsOf(obj))
            Console.RemoveCommand(command.GetPath(obj.GetType(), method), refresh: false);
    }

    /// <summary>Each method with its first enabled declaration; a class's own come before those of its bases.</summary>
    public static IEnumerable<(MethodInfo Method, CommandAttribute Command)> GetMethodEnumerator(Type type)
    {
        for (var declaring = type; declaring is not null && declaring != typeof(Component); declaring = declaring.BaseType)
        {
            foreach (var method in DeclaredMethods.Of(declaring))
            {
                if (method.GetCustomAttributes<CommandAttribute>().FirstOrDefault(command => command.Enable) is { } first)
                    yield return (method, first);
            }
        }
    }

    protected override void OnEnable() => AddCommands(this);

    protected override void OnDisable() => RemoveCommands(this);

    // Without a console nothing is looked up, so a release build pays nothing.
    static IEnumerable<(MethodInfo, CommandAttribute)> CommandsOf(Component obj) =>
        Console.IsActive ? GetMethodEnumerator(obj.GetType()) : [];
}
