namespace qzt.wjt.protocol.user_gateway_to_client;

/// <summary>What every answer that takes a player into a room carries, whichever way they asked to enter.</summary>
public interface IRoomEntryAnswer
{
    int Request_key { get; set; }
    global::qzt.wjt.protocol.error.Error? Result { get; set; }
    int Category_id { get; set; }
    long Room_id { get; set; }
    int Contents_error_code { get; set; }
}

public partial class AnsCreateAndJoinRoom : IRoomEntryAnswer;

public partial class AnsJoinRoom : IRoomEntryAnswer;

public partial class AnsRandomJoinRoom : IRoomEntryAnswer;

public partial class AnsRandomJoinRoomWithServerOption : IRoomEntryAnswer;
