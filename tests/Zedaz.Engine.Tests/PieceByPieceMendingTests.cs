namespace Zedaz.Engine.Tests;

/// <summary>
/// The same frames, mended as a window on the GPU mends them: a node that touches several damaged rectangles is drawn into
/// each of them apart, clipped to it, where a canvas in memory draws it once through all of them. The pixels are still read
/// from a canvas in memory.
/// </summary>
public sealed class PieceByPieceMendingTests : MendingTests
{
    public PieceByPieceMendingTests() => Renderer.DrawsPiecesAsOnGpu = true;
}
