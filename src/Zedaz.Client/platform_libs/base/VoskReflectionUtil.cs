using System.Reflection;

namespace Zedaz.Client.PlatformLibs;

/// <summary>Reaches modules that an app may or may not ship.</summary>
public static class VoskReflectionUtil
{
    /// <summary>Finds a public static method without calling it; null when any step of the way is missing.</summary>
    public static MethodInfo? CallStatic(string assemblyName, string? className, string methodName)
    {
        try
        {
            if (FindAssembly(assemblyName) is not { } assembly)
                return Miss($"{assemblyName} not found");
            if (string.IsNullOrEmpty(className) || assembly.GetType(className) is not { } type)
                return Miss($"{className} not found");
            return type.GetMethod(methodName, BindingFlags.Public | BindingFlags.Static)
                ?? Miss($"{assemblyName}.{className}.{methodName} not found");
        }
        catch (Exception exception)
        {
            return Miss(exception.Message);
        }
    }

    internal static Assembly? FindAssembly(string name)
    {
        try
        {
            return Assembly.Load(name);
        }
        catch (FileNotFoundException)
        {
            return null;
        }
    }

    static MethodInfo? Miss(string reason)
    {
        VoskLogger.Debug($"[Reflection] {reason}");
        return null;
    }
}
