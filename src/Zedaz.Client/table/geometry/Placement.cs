namespace Zedaz.Client.Table;

/// <summary>Lays the children of a layer on the places of a <see cref="TableGeometry"/>.</summary>
public static class Placement
{
    /// <summary>Gives the node the rectangle's size and place.</summary>
    public static Node In(this Node node, Rect place) => node.Sized(place.Width, place.Height).At(place.Center);

    public static Node At(this Node node, Vector2 point) => node.At(point.X, point.Y);
}
