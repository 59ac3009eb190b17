/*
 * Write lays the SVG files out in a grid of square cells, in order of path, and saves the sheet as
 * a PNG. Each drawing goes through SvgSource, so a file that breaks the art rules stops the sheet
 * with the same error as a bake. The strip kept free at the foot of a cell holds two lines: the
 * file's name, then its folder and size.
 */
using SkiaSharp;

namespace Corvayne.Bake;

/// <summary>Draws every SVG under a folder on one picture, with its name and size, as the game's renderer sees it.</summary>
internal static class ContactSheet
{
    private const int Width = 1800;
    private const int Margin = 10;
    private const int CaptionHeight = 32;
    private const int MostColumns = 11;

    public static void Write(string folder, string output)
    {
        var files = Directory
            .GetFiles(folder, "*.svg", SearchOption.AllDirectories)
            .Order(StringComparer.Ordinal)
            .ToList();
        if (files.Count == 0)
            throw new BakeException(folder, "there is no SVG file here");

        // Half as many columns again as rows, roughly: 24 files give √36 = 6 columns, cells of 300
        // and 4 rows. One file still gets 3 columns.
        var columns = Math.Clamp((int)MathF.Ceiling(MathF.Sqrt(files.Count * 1.5f)), 3, MostColumns);
        var cell = Width / columns;
        using var sheet = new SKBitmap(Width, (files.Count + columns - 1) / columns * cell);
        using var canvas = new SKCanvas(sheet);
        using var font = new SKFont(SKTypeface.FromData(SKData.CreateCopy(Typefaces.Read("Medium"))), 12);
        using var ink = new SKPaint { Color = new SKColor(0xE3, 0xC6, 0xA7), IsAntialias = true };
        canvas.Clear(new SKColor(0x30, 0x3F, 0x49));
        foreach (var (index, file) in files.Index())
        {
            var svg = new SvgSource(file);
            var box = SKRect.Create(index % columns * cell, index / columns * cell, cell, cell - CaptionHeight);
            // AspectFit keeps the drawing's proportions inside the margins, as Draw would
            // otherwise stretch it over the box.
            svg.Draw(canvas, SKRect.Inflate(box, -Margin, -Margin).AspectFit(new SKSize(svg.Size.X, svg.Size.Y)));
            var name = Path.GetFileNameWithoutExtension(file);
            var details = $"{Path.GetFileName(Path.GetDirectoryName(file))}, {svg.Size.X} × {svg.Size.Y}";
            canvas.DrawText(name, box.MidX, box.Bottom + Margin, SKTextAlign.Center, font, ink);
            canvas.DrawText(details, box.MidX, box.Bottom + Margin + font.Spacing, SKTextAlign.Center, font, ink);
        }

        using var png = sheet.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(output, png.ToArray());
    }
}
