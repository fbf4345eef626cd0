/*
 * Converts float colour channels to the 8-bit ones of SKColor.
 */
using SkiaSharp;

namespace Hopdown.Desktop.Painting;

internal static class SkiaColors
{
    public static SKColor ToSkia(this Rgba color) => (SKColor)new SKColorF(color.R, color.G, color.B, color.A);
}
