namespace Zedaz.Client.PlatformLibs;

public static partial class VoskEvent
{
    /// <summary>A name with a whole number, a real number or a text. One without a value is left out of its event.</summary>
    public class Parameter
    {
        public Parameter(string? name, long value) => (Name, Value) = (name, value);

        public Parameter(string? name, double value) => (Name, Value) = (name, value);

        public Parameter(string? name, string? value) => (Name, Value) = (name, value);

        public string? Name { get; }
        public object? Value { get; }

        internal bool IsComplete => !string.IsNullOrEmpty(Name) && Value is not null;
    }
}
