namespace WJT;

/// <summary>Turns the wire's result record into the public one.</summary>
static class ErrorConverter
{
    public static Error Convert(Wire.error.Error? result)
    {
        ArgumentNullException.ThrowIfNull(result);
        return new Error(CodeOf(result.Error_code), result.Error_string);
    }

    static ErrorCode CodeOf(Wire.error.ErrorCode code)
    {
        try
        {
            return EnumConverter.GetEnum<ErrorCode>(code);
        }
        catch (ArgumentException)
        {
            return ErrorCode.Internal;
        }
    }
}
