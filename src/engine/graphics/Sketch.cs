using SkiaSharp;

namespace Fennickard.Engine;

/// <summary>What a sprite's painter draws on. The origin is at the top left and y grows downwards.</summary>
public sealed class Sketch(SKCanvas canvas, Vector2 size)
{
    public SKCanvas Canvas { get; } = canvas;

    public float Width => size.X;

    public float Height => size.Y;

    /// <summary>The whole sprite's outline, drawn in by <paramref name="inset"/> on every side.</summary>
    public SKPath Frame(float radius = 0, float inset = 0) =>
        Shape.Rect(inset, inset, Width - 2 * inset, Height - 2 * inset, radius);

    public void Fill(string path, Ink ink) => Fill(Shape.Path(path), ink);

    public void Fill(SKPath path, Ink ink)
    {
        using var paint = ink.ToPaint();
        Canvas.DrawPath(path, paint);
    }

    public void Stroke(string path, Ink ink, float width) => Stroke(Shape.Path(path), ink, width);

    public void Stroke(SKPath path, Ink ink, float width)
    {
        using var paint = ink.ToPaint();
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = width;
        paint.StrokeCap = SKStrokeCap.Round;
        paint.StrokeJoin = SKStrokeJoin.Round;
        Canvas.DrawPath(path, paint);
    }

    /// <summary>A soft shadow of an outline, <paramref name="drop"/> units below it.</summary>
    public void Shadow(SKPath path, float blur, float drop, float opacity)
    {
        using (At(0, drop))
            Fill(path, new Ink(Color.Black.WithAlpha(opacity), Blur: blur));
    }

    /// <summary>Paints another sprite into a rectangle.</summary>
    public void Draw(Sprite sprite, float x, float y, float width, float height)
    {
        using (At(x, y))
            sprite.Paint(Canvas, new Vector2(width, height));
    }

    /// <summary>Moves the origin, then turns clockwise by degrees and scales, until the result is disposed.</summary>
    public Scope At(float x, float y, float scale = 1, float angle = 0)
    {
        var scope = new Scope(Canvas, Canvas.Save());
        Canvas.Translate(x, y);
        Canvas.RotateDegrees(angle);
        Canvas.Scale(scale);
        return scope;
    }

    /// <summary>Mirrors about the vertical line at <paramref name="x"/> until the result is disposed.</summary>
    public Scope Mirror(float x = 0)
    {
        var scope = new Scope(Canvas, Canvas.Save());
        Canvas.Scale(-1, 1, x, 0);
        return scope;
    }

    /// <summary>Keeps drawing inside an outline until the result is disposed.</summary>
    public Scope Clip(SKPath path)
    {
        var scope = new Scope(Canvas, Canvas.Save());
        Canvas.ClipPath(path, antialias: true);
        return scope;
    }

    public readonly struct Scope(SKCanvas canvas, int state) : IDisposable
    {
        public void Dispose() => canvas.RestoreToCount(state);
    }
}
