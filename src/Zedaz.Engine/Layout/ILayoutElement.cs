namespace Zedaz.Engine;

/// <summary>
/// A component that knows how much room its content wants. It calls <see cref="Node.InvalidateLayout"/> when that changes.
/// </summary>
public interface ILayoutElement
{
    float PreferredWidth { get; }

    float PreferredHeightAt(float width);
}
