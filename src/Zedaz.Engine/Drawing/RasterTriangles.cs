using System.Runtime.InteropServices;
using SkiaSharp;

namespace Zedaz.Engine;

/// <summary>
/// Draws triangles of a raster, each corner at a point of the raster's pixels, in one draw. It calls the graphics library's own
/// functions, as its wrappers do, because the wrappers make an object of the vertices and of the raster's shader at every draw
/// and drop it: garbage in every frame that draws them.
/// </summary>
static partial class RasterTriangles
{
    const string Library = "libSkiaSharp";

    /// <summary>
    /// Draws the triangles, three corners each, on the canvas as placed, sampling the raster smoothly and clamped at its edges,
    /// with the paint's opacity, colour filter and blending.
    /// </summary>
    /// <param name="corners">Where the corners lie on the canvas.</param>
    /// <param name="texels">Where each corner lies in the raster, in its pixels.</param>
    public static unsafe void Draw(SKCanvas canvas, SKImage image, ReadOnlySpan<SKPoint> corners, ReadOnlySpan<SKPoint> texels, SKPaint paint)
    {
        if (corners.IsEmpty)
            return;
        var sampling = Painter.Smooth;
        var shader = MakeShader(image.Handle, SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, &sampling, null);
        if (shader == IntPtr.Zero)
            return;
        SetShader(paint.Handle, shader);
        fixed (SKPoint* at = corners, from = texels)
        {
            var vertices = CopyVertices(SKVertexMode.Triangles, corners.Length, at, from, null, 0, null);
            if (vertices != IntPtr.Zero)
            {
                DrawVertices(canvas.Handle, vertices, SKBlendMode.Modulate, paint.Handle);
                UnrefVertices(vertices);
            }
        }
        SetShader(paint.Handle, IntPtr.Zero);
        UnrefShader(shader);
    }

    [LibraryImport(Library, EntryPoint = "sk_image_make_shader")]
    private static unsafe partial IntPtr MakeShader(IntPtr image, SKShaderTileMode tileX, SKShaderTileMode tileY, SKSamplingOptions* sampling, SKMatrix* local);

    [LibraryImport(Library, EntryPoint = "sk_paint_set_shader")]
    private static partial void SetShader(IntPtr paint, IntPtr shader);

    [LibraryImport(Library, EntryPoint = "sk_shader_unref")]
    private static partial void UnrefShader(IntPtr shader);

    [LibraryImport(Library, EntryPoint = "sk_vertices_make_copy")]
    private static unsafe partial IntPtr CopyVertices(
        SKVertexMode mode, int count, SKPoint* positions, SKPoint* texels, uint* colors, int indexCount, ushort* indices);

    [LibraryImport(Library, EntryPoint = "sk_canvas_draw_vertices")]
    private static partial void DrawVertices(IntPtr canvas, IntPtr vertices, SKBlendMode mode, IntPtr paint);

    [LibraryImport(Library, EntryPoint = "sk_vertices_unref")]
    private static partial void UnrefVertices(IntPtr vertices);
}
