namespace Corvayne.Engine;

/// <summary>A colour of four bytes, with straight alpha.</summary>
public readonly record struct Pixel(byte R, byte G, byte B, byte A = 255)
{
    /// <summary>Multiplies red, green and blue by the tint's; alpha stays.</summary>
    public Pixel Tinted(Pixel tint) =>
        new((byte)(R * tint.R / 255), (byte)(G * tint.G / 255), (byte)(B * tint.B / 255), A);

    /// <summary>This pixel drawn over another.</summary>
    public Pixel Over(Pixel bottom)
    {
        var (upper, lower) = (A / 255f, bottom.A / 255f * (1 - A / 255f));
        var alpha = upper + lower;
        return alpha == 0 ? default : new(Mix(R, bottom.R), Mix(G, bottom.G), Mix(B, bottom.B), Color.ToByte(alpha));

        byte Mix(byte top, byte under) => (byte)((top * upper + under * lower) / alpha + 0.5f);
    }

    internal static Pixel FromPremultiplied(ReadOnlySpan<byte> texel)
    {
        var alpha = texel[3];
        return alpha == 0 ? default : new(Restore(texel[0]), Restore(texel[1]), Restore(texel[2]), alpha);

        byte Restore(byte channel) => (byte)Math.Min(255, (channel * 255 + alpha / 2) / alpha);
    }

    internal Pixel Premultiplied() => Tinted(new Pixel(A, A, A));
}
