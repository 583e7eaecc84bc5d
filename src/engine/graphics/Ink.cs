using SkiaSharp;

namespace Fennickard.Engine;

/// <summary>What a <see cref="Sketch"/> fills or strokes with: a colour or a shader, optionally blurred or blended.</summary>
public readonly record struct Ink(Color Color, SKShader? Shader = null, float Blur = 0, SKBlendMode Blend = SKBlendMode.SrcOver)
{
    public static implicit operator Ink(Color color) => new(color);

    public static implicit operator Ink(int rgb) => new(Color.Hex(rgb));

    /// <summary>Evenly spaced colours from one point to another.</summary>
    public static Ink Linear(float x0, float y0, float x1, float y1, params Color[] colors) =>
        Of(SKShader.CreateLinearGradient(new(x0, y0), new(x1, y1), ToSkia(colors), SKShaderTileMode.Clamp));

    /// <summary>Evenly spaced colours from a centre outwards.</summary>
    public static Ink Radial(float x, float y, float radius, params Color[] colors) =>
        Of(SKShader.CreateRadialGradient(new(x, y), radius, ToSkia(colors), SKShaderTileMode.Clamp));

    public static Ink Of(SKShader shader) => new(Color.White, shader);

    public Ink Blurred(float sigma) => this with { Blur = sigma };

    internal SKPaint ToPaint()
    {
        using var blur = Blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, Blur) : null;
        return new SKPaint
        {
            IsAntialias = true,
            IsDither = Shader is not null,
            Color = Color.ToSkia(),
            Shader = Shader,
            MaskFilter = blur,
            BlendMode = Blend,
        };
    }

    private static SKColor[] ToSkia(Color[] colors) => Array.ConvertAll(colors, color => color.ToSkia());
}
