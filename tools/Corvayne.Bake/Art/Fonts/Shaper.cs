/*
 * Shape and Kerning both work through Advance, which shapes a text and returns the advance of its
 * first glyph. They share one buffer that Advance empties and refills, so its results last only
 * until the next call, and an instance must not be used from two threads at once.
 */
using System.Runtime.InteropServices;
using HarfBuzzSharp;

namespace Corvayne.Bake;

/// <summary>Asks a font file which glyph stands for a character and how far it moves the pen, in ems.</summary>
internal sealed class Shaper : IDisposable
{
    /// <summary>
    /// Without these two features neighbouring letters do not merge or change form, so the first
    /// glyph still stands for the first character.
    /// </summary>
    private static readonly Feature[] OneGlyphEach = [Feature.Parse("-calt"), Feature.Parse("-liga")];

    // Digits of one width keep a running counter from trembling.
    private static readonly Feature[] EvenDigits = [Feature.Parse("+tnum")];

    private readonly HarfBuzzSharp.Buffer buffer = new();
    private readonly Font font;
    private readonly float unitsPerEm;

    public Shaper(byte[] file)
    {
        // HarfBuzz reads the font from this copy for as long as the Font lives. The blob and face
        // are counted references, so disposing them here does not free the memory yet.
        var copy = Marshal.AllocHGlobal(file.Length);
        Marshal.Copy(file, 0, copy, file.Length);
        using var blob = new Blob(copy, file.Length, MemoryMode.ReadOnly, () => Marshal.FreeHGlobal(copy));
        using var face = new Face(blob, 0);
        font = new Font(face);
        unitsPerEm = face.UnitsPerEm;
    }

    public (ushort Glyph, float Advance) Shape(char character)
    {
        var advance = Advance($"{character}", char.IsDigit(character) ? EvenDigits : OneGlyphEach);
        return ((ushort)buffer.GlyphInfos[0].Codepoint, advance);
    }

    /// <summary>
    /// The first glyph's advance within the pair, less its advance alone. With 2000 units to the
    /// em, 1300 and 1400 give -0.05.
    /// </summary>
    public float Kerning(char first, char second) =>
        char.IsDigit(first) || char.IsDigit(second)
            ? 0
            : Advance($"{first}{second}", OneGlyphEach) - Shape(first).Advance;

    public void Dispose()
    {
        buffer.Dispose();
        font.Dispose();
    }

    private float Advance(string text, Feature[] features)
    {
        buffer.ClearContents();
        buffer.AddUtf16(text);
        buffer.GuessSegmentProperties();
        font.Shape(buffer, features);
        return buffer.GlyphPositions[0].XAdvance / unitsPerEm;
    }
}
