using Contents = qzt.wjt.protocol.contents_to_contents;

namespace WJT;

/// <summary>Converts the records and lists inside messages. One that is absent on the wire fails the whole message.</summary>
static class WJTDataConverter
{
    public static UserLocation Convert(Wire.UserLocation? location)
    {
        ArgumentNullException.ThrowIfNull(location);
        return new(EnumConverter.GetEnum<UserLocationType>(location.Type), location.Category_id, location.Room_id);
    }

    public static ObjectId Convert(Contents.ObjectId? id)
    {
        ArgumentNullException.ThrowIfNull(id);
        return new(EnumConverter.GetEnum<ObjectType>(id.Type), id.Serial);
    }

    public static Contents.ObjectId Convert(ObjectId id) =>
        new() { Type = EnumConverter.GetEnum<Contents.ObjectType>(id.type), Serial = id.serial };

    public static List<CategoryInfo> Convert(List<Wire.lobby_to_client.CategoryInfo>? categories) =>
        ConvertAll(categories, c => new CategoryInfo(c.Category_id, c.Title, c.Max_user_count, c.Current_user_count));

    public static List<RoomInfo> Convert(List<Wire.RoomInfo>? rooms) =>
        ConvertAll(rooms, room => new RoomInfo(room.Ssn, room.Room_id, room.Category_id, room.Room_contents_data));

    public static List<RoomListInfo> Convert(List<Wire.RoomListInfo>? rooms) =>
        ConvertAll(rooms, room => new RoomListInfo(room.Room_id, room.Room_list_data));

    public static Dictionary<GSN, UserLocation> Convert(Dictionary<long, Wire.UserLocation>? locations)
    {
        ArgumentNullException.ThrowIfNull(locations);
        return locations.ToDictionary(entry => new GSN(entry.Key), entry => Convert(entry.Value));
    }

    static List<TPublic> ConvertAll<TWire, TPublic>(List<TWire>? list, Converter<TWire, TPublic> convert)
    {
        ArgumentNullException.ThrowIfNull(list);
        return list.ConvertAll(convert);
    }
}
