/*
 * Does colour arithmetic for tinting, fading and blending; each operation returns a new value, and
 * none clamps it to 0 to 1.
 */
namespace Hopdown.Engine.Drawing;

/// <summary>A colour, each part from 0 to 1. The default is clear.</summary>
public readonly record struct Rgba(float R, float G, float B, float A = 1)
{
    public static Rgba White => new(1, 1, 1);

    public static Rgba Black => new(0, 0, 0);

    /// <summary>
    /// The shifts apply before the mask, so 0xFF8000 gives 1, 128 / 255 and 0.
    /// </summary>
    public static Rgba Hex(uint rgb, float alpha = 1) =>
        new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f, alpha);

    public static Rgba operator *(Rgba a, Rgba b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public Rgba Faded(float share) => this with { A = A * share };

    public Rgba Toward(Rgba other, float share) =>
        new(float.Lerp(R, other.R, share), float.Lerp(G, other.G, share), float.Lerp(B, other.B, share),
            float.Lerp(A, other.A, share));
}
