namespace qzt.wjt.protocol.client_to_user_gateway;

public partial class ReqVersion
{
    /// <summary>A request with no field present, whose protocol version reads as the current one.</summary>
    public static ReqVersion Blank() => new() { _wjt_protocol = Constants.wjt_protocol_version };
}
