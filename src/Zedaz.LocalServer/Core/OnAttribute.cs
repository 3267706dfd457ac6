namespace Zedaz.LocalServer;

/// <summary>Makes <c>static void Name(World world, TEvent happening)</c> hear every such event that the world raises.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class OnAttribute : Attribute
{
    internal static class Listeners<TEvent>
    {
        public static readonly Action<World, TEvent>[] All =
        [
            .. Declared.With<OnAttribute>()
                .Where(declared => declared.Method.GetParameters()[1].ParameterType == typeof(TEvent))
                .Select(declared => declared.Method.CreateDelegate<Action<World, TEvent>>()),
        ];
    }
}
