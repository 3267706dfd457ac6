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
    public static void Draw(SKCanvas canvas, SKImage image, ReadOnlySpan<SKPoint> corners, ReadOnlySpan<SKPoint> texels, SKPaint paint) =>
        Draw(canvas, image.Handle, corners, texels, paint);

    static unsafe void Draw(SKCanvas canvas, IntPtr image, ReadOnlySpan<SKPoint> corners, ReadOnlySpan<SKPoint> texels, SKPaint paint)
    {
        if (corners.IsEmpty)
            return;
        var sampling = Painter.Smooth;
        var shader = MakeShader(image, SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, &sampling, null);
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

    /// <summary>Draws triangles of what the surface holds now, as <see cref="Draw"/> does of a raster.</summary>
    public static void DrawSnapshot(SKCanvas canvas, SKSurface surface, ReadOnlySpan<SKPoint> corners, ReadOnlySpan<SKPoint> texels, SKPaint paint)
    {
        var image = Snapshot(surface.Handle);
        if (image == IntPtr.Zero)
            return;
        Draw(canvas, image, corners, texels, paint);

        // The surface keeps its own reference to the snapshot until it is drawn into next, and then lets go of it, with no copy.
        UnrefImage(image);
    }

    [LibraryImport(Library, EntryPoint = "sk_image_make_shader")]
    private static unsafe partial IntPtr MakeShader(IntPtr image, SKShaderTileMode tileX, SKShaderTileMode tileY, SKSamplingOptions* sampling, SKMatrix* local);

    [LibraryImport(Library, EntryPoint = "sk_surface_new_image_snapshot")]
    private static partial IntPtr Snapshot(IntPtr surface);

    [LibraryImport(Library, EntryPoint = "sk_image_unref")]
    private static partial void UnrefImage(IntPtr image);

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
