namespace WJT;

/// <summary>The direction and server of a message. The wire has other numbers for the same names.</summary>
public enum MessageCategory : short
{
    ClientToUserGateway,
    UserGatewayToClient,
    ClientToLobby,
    LobbyToClient,
    ClientToRoom,
    RoomToClient,
    ClientToWebGateway,
    WebGatewayToClient,
    ContentsToContents,
    ClientToFriends,
    FriendsToClient,
}
