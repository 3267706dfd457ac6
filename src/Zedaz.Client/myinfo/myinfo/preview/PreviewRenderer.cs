namespace Zedaz.Client.MyInfo;

/// <summary>Takes a still picture of an effect object, as a camera that looks straight at its middle would see it.</summary>
public static class PreviewRenderer
{
    /// <summary>The picture is a little larger than asked, so that an outline at the edge is not cut.</summary>
    const int Margin = 5;

    /// <param name="cameraSize">Half the side, in design units, of the square that the picture shows around the object's middle.</param>
    /// <param name="textureSize">The side of the picture in pixels, less the margin.</param>
    /// <returns>Null without an object. The object itself is left as it was: a copy of it is drawn and thrown away.</returns>
    public static Texture? GeneratePreview(Node? effectObject, float cameraSize, int textureSize)
    {
        if (effectObject is null || cameraSize <= 0 || textureSize <= 0)
            return null;
        var copy = effectObject.Clone();
        var canvas = new Node("PreviewCanvas").Sized(2 * cameraSize);
        canvas.AddChild(copy);
        (copy.LocalPosition, copy.Rotation, copy.Scale) = (Vector2.Zero, Vector3.Zero, Vector2.One);
        copy.SetActive(true);
        try
        {
            var pixels = textureSize + Margin;
            return Renderer.Capture(canvas, pixels / (2 * cameraSize));
        }
        finally
        {
            copy.DestroyNow();
            canvas.DestroyNow();
        }
    }
}
