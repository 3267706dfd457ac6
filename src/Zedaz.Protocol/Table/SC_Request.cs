namespace Zedaz.Protocol;

public partial class SC_Request
{
    /// <summary>An envelope to read into: without a type on the wire it reads as <c>Error</c>, not as <c>NewWorld</c>.</summary>
    public static SC_Request Blank() => new() { _type = eSC_TYPE.Error };
}
