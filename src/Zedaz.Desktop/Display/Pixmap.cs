namespace Zedaz.Desktop;

/// <summary>An SDL surface that the engine can draw on.</summary>
sealed unsafe class Pixmap : IDisposable
{
    public Pixmap(int width, int height, SDL_PixelFormat format)
    {
        Surface = SDL_CreateSurface(width, height, format);
        if (Surface is null)
            throw new InvalidOperationException(SDL_GetError());
        Target = new PixelTarget(Surface->pixels, width, height, Surface->pitch);
    }

    public SDL_Surface* Surface { get; }

    public PixelTarget Target { get; }

    /// <summary>A picture for an icon or a cursor.</summary>
    public static Pixmap Of(Sprite sprite, Vector2 size)
    {
        var pixmap = new Pixmap((int)size.X, (int)size.Y, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888);
        pixmap.Target.Draw(sprite);
        return pixmap;
    }

    public void Dispose()
    {
        Target.Dispose();
        SDL_DestroySurface(Surface);
    }
}
