/*
 * Holds a colour as four bytes and derives others from it, clamping shares and rounding to the
 * nearest byte.
 */
namespace Skyneck.Engine;

/// <summary>A colour with straight (not premultiplied) alpha.</summary>
public readonly record struct Colour(byte R, byte G, byte B, byte A = 255)
{
    public static readonly Colour White = Hex(0xffffff);
    public static readonly Colour Black = Hex(0x000000);
    /// <summary>
    /// Its red, green and blue are 0 too, so mixing towards it darkens as well as fades.
    /// </summary>
    public static readonly Colour Clear = default;

    /// <summary>
    /// Each cast keeps the lowest eight bits: 0xff8000 gives 255, 128, 0, with full alpha.
    /// </summary>
    public static Colour Hex(int rgb) => new((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb);

    /// <summary>This colour with its alpha multiplied by <paramref name="opacity"/>.</summary>
    public Colour Faded(float opacity) => this with { A = (byte)(A * Math.Clamp(opacity, 0f, 1f) + 0.5f) };

    public Colour Towards(Colour other, float share)
    {
        share = Math.Clamp(share, 0f, 1f);
        return new(Mix(R, other.R), Mix(G, other.G), Mix(B, other.B), Mix(A, other.A));

        // Adding a half makes the cast round: from 10 to 20 at 0.25 is 12.5, which becomes 13.
        byte Mix(byte from, byte to) => (byte)(from + (to - from) * share + 0.5f);
    }
}
