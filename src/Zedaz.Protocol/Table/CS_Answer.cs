namespace Zedaz.Protocol;

public partial class CS_Answer
{
    /// <summary>An envelope to read into: without a type on the wire it reads as <c>Error</c>, not as <c>NewWorld</c>.</summary>
    public static CS_Answer Blank() => new() { _type = eCS_TYPE.Error };
}
