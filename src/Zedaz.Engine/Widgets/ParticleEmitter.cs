using System.Runtime.InteropServices;
using SkiaSharp;

namespace Zedaz.Engine;

/// <summary>
/// Throws copies of a sprite from within its node's rectangle. Each pair is a range from which a particle draws its value.
/// </summary>
public sealed class ParticleEmitter : Graphic
{
    readonly List<Particle> particles = [];
    float elapsed;
    float owed;

    public Sprite? Sprite { get; set => SetLook(ref field, value); }
    public bool PlaysOnEnable { get; set; } = true;

    /// <summary>How many leave at once when it starts to play.</summary>
    public int Burst { get; set; }

    /// <summary>How many more leave each second, for <see cref="Duration"/>.</summary>
    public float Rate { get; set; }

    public float Duration { get; set; } = float.PositiveInfinity;
    public (float Min, float Max) Life { get; set; } = (0.8f, 1.2f);
    public (float Min, float Max) Speed { get; set; } = (100, 300);

    /// <summary>Degrees anticlockwise from the right.</summary>
    public (float Min, float Max) Direction { get; set; } = (0, 360);

    public (float Min, float Max) Scale { get; set; } = (1, 1);

    /// <summary>Degrees a second.</summary>
    public (float Min, float Max) Spin { get; set; }

    public Vector2 Gravity { get; set; }

    /// <summary>Each particle takes one of these.</summary>
    public IReadOnlyList<Color> Colors { get; set; } = [Color.White];

    public bool IsAdditive { get; set; }
    public bool IsEmitting { get; private set; }
    public bool IsPlaying => IsEmitting || particles.Count > 0;

    public void Play()
    {
        (IsEmitting, elapsed, owed) = (true, 0, 0);
        Emit(Burst);
    }

    /// <summary>Lets no more leave; those in the air live on unless cleared.</summary>
    public void Stop(bool clear = false)
    {
        IsEmitting = false;
        if (clear)
            particles.Clear();
        Redraw();
    }

    public void Emit(int count)
    {
        if (count > 0)
            Redraw();
        for (var i = 0; i < count; i++)
        {
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(Pick(Direction)));
            particles.Add(new Particle
            {
                Position = new Vector2(Rng.Value - 0.5f, Rng.Value - 0.5f) * Node.Size,
                Velocity = new Vector2(cos, sin) * Pick(Speed),
                Life = Pick(Life),
                Scale = Pick(Scale),
                Spin = Pick(Spin),
                Color = Rng.Pick(Colors),
            });
        }
    }

    protected internal override void OnEnable()
    {
        if (PlaysOnEnable)
            Play();
    }

    protected internal override void OnDisable() => Stop(clear: true);

    protected internal override void OnUpdate()
    {
        if (IsPlaying)
            Redraw();
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
        {
            particle.Age += Time.Delta;
            particle.Velocity += Gravity * Time.Delta;
            particle.Position += particle.Velocity * Time.Delta;
        }
        particles.RemoveAll(static particle => particle.Age >= particle.Life);

        elapsed += Time.Delta;
        IsEmitting &= Rate > 0 && elapsed <= Duration;
        if (!IsEmitting)
            return;
        owed += Rate * Time.Delta;
        Emit((int)owed);
        owed %= 1;
    }

    protected internal override void Draw(Painter painter, Vector2 size)
    {
        if (Sprite is null || particles.Count == 0)
            return;

        // All are drawn at the largest size and scaled down, so that they share one raster, and in one draw.
        var full = Sprite.Size * Scale.Max;
        var (canvas, mending) = (painter.Canvas, painter.Mending);
        var toPixels = canvas.TotalMatrix;
        var shading = new Shading(Color, IsAdditive: IsAdditive);
        var (copies, count, waiting) = (CopiesFor(particles.Count), 0, SKRect.Empty);
        foreach (var particle in particles)
        {
            var reach = Reach(particle, size);
            if (mending is null)
            {
                if (!canvas.QuickReject(reach))
                    copies[count++] = CopyOf(particle, size);
                continue;
            }

            // One whose every pixel the frame draws again, in one rectangle or across several, needs no clip. One that lies
            // partly where the screen rests, behind something that covers it there, is drawn into each rectangle, clipped to it,
            // after those before it that it overlaps, as a frame drawn whole lays them down.
            var pixels = toPixels.MapRect(reach);
            if (painter.MendsAllOf(pixels))
            {
                copies[count++] = CopyOf(particle, size);
                waiting = count == 1 ? pixels : SKRect.Union(waiting, pixels);
                continue;
            }
            if (count > 0 && waiting.IntersectsWith(pixels))
            {
                painter.DrawCopies(Sprite, full, copies.AsSpan(0, count), shading);
                count = 0;
            }
            foreach (SKRect rectangle in mending)
            {
                if (!rectangle.IntersectsWith(pixels))
                    continue;
                canvas.Save();
                canvas.ResetMatrix();
                canvas.ClipRect(rectangle);
                canvas.SetMatrix(toPixels);
                painter.DrawCopies(Sprite, full, [CopyOf(particle, size)], shading);
                canvas.Restore();
            }
        }
        painter.DrawCopies(Sprite, full, copies.AsSpan(0, count), shading);
    }

    /// <summary>The particles as the painter draws them, kept from frame to frame so that a frame makes no garbage.</summary>
    SpriteCopy[] copies = [];

    SpriteCopy[] CopiesFor(int count)
    {
        if (copies.Length < count)
            copies = new SpriteCopy[Math.Max(count, copies.Length * 2)];
        return copies;
    }

    SpriteCopy CopyOf(in Particle particle, Vector2 size)
    {
        var progress = particle.Age / particle.Life;
        var opacity = Math.Min(1, Math.Min(progress * 10 + 0.3f, (1 - progress) * 3));
        var middle = new Vector2(size.X / 2 + particle.Position.X, size.Y / 2 - particle.Position.Y);
        return new SpriteCopy(middle, -particle.Spin * particle.Age, particle.Scale / Scale.Max, particle.Color.WithAlpha(particle.Color.A * opacity));
    }

    internal override bool ClipsItsPieces => true;

    internal override SKRect DrawnArea(Vector2 size)
    {
        var area = SKRect.Empty;
        foreach (var particle in particles)
            area = area.IsEmpty ? Reach(particle, size) : SKRect.Union(area, Reach(particle, size));
        return Sprite is null ? SKRect.Empty : area;
    }

    internal override bool AddPieces(List<SKRect> pieces, Vector2 size)
    {
        if (Sprite is not null)
        {
            foreach (var particle in particles)
                pieces.Add(Reach(particle, size));
        }
        return true;
    }

    /// <summary>However it spins, a particle stays within half its diagonal of its place.</summary>
    SKRect Reach(in Particle particle, Vector2 size)
    {
        var reach = Sprite!.Size.Length() / 2 * particle.Scale + 2;
        var (x, y) = (size.X / 2 + particle.Position.X, size.Y / 2 - particle.Position.Y);
        return new SKRect(x - reach, y - reach, x + reach, y + reach);
    }

    static float Pick((float Min, float Max) range) => Rng.Range(range.Min, range.Max);

    struct Particle
    {
        public Vector2 Position;
        public Vector2 Velocity;
        public float Age;
        public float Life;
        public float Scale;
        public float Spin;
        public Color Color;
    }
}
