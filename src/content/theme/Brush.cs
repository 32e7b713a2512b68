/*
 * Describes paint as two colours and a direction, and turns it into a Skia paint fitted to the
 * area given. A plain colour becomes a brush with equal ends, which needs no shader.
 */
using SkiaSharp;

namespace Zephrad.Content;

/// <summary>One colour, or a gradient across whatever shape it paints.</summary>
public readonly record struct Brush(Color From, Color To, Brush.Flow Direction = Brush.Flow.Down)
{
    public enum Flow { Down, Right, Outwards }

    public static implicit operator Brush(Color color) => new(color, color);

    /// <summary>A colour lit from above, as every plate and badge is.</summary>
    public static Brush Lit(Color color) => new(Color.Lerp(color, Color.White.WithAlpha(color.A), 0.22f), color.Shaded(0.9f));

    internal SKPaint ToPaint(SKRect area, float blur)
    {
        SKColor[] colors = [From, To];
        // The radial case reaches its end colour at half the longer side: on a 200 by 100 area
        // that is 100, so the corners, 112 out, clamp to it.
        using var shader = From == To ? null : Direction switch
        {
            Flow.Down => SKShader.CreateLinearGradient(area.Location, new(area.Left, area.Bottom), colors, SKShaderTileMode.Clamp),
            Flow.Right => SKShader.CreateLinearGradient(area.Location, new(area.Right, area.Top), colors, SKShaderTileMode.Clamp),
            _ => SKShader.CreateRadialGradient(new(area.MidX, area.MidY), MathF.Max(area.Width, area.Height) / 2, colors,
                SKShaderTileMode.Clamp),
        };
        using var softness = blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur) : null;
        // The paint holds its own references to the shader and the filter, so both can be disposed
        // of here, while the caller disposes of the paint. Opaque white leaves the gradient's
        // colours as they are.
        return new SKPaint { IsAntialias = true, Color = shader is null ? From : Color.White, Shader = shader, MaskFilter = softness };
    }
}
