/*
 * Flags for one direction or both, which Layout.Fits tests by mask.
 */
namespace Zedaz.Engine;

[Flags]
public enum Axes
{
    None = 0,
    Horizontal = 1,
    Vertical = 2,
    Both = Horizontal | Vertical,
}
