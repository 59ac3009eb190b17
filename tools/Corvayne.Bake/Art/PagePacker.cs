using SkiaSharp;

namespace Corvayne.Bake;

/// <summary>Arranges boxes on one page: the tallest first, each as near the top as it fits.</summary>
internal sealed class PagePacker
{
    public const int MaxWidth = 2048;

    /// <summary>Loading a page takes three times its size for a moment, so pages are kept low unless a box needs more.</summary>
    public const int UsualHeight = 1536;

    /// <summary>The side of the white square in every page's top left corner.</summary>
    public const int WhiteSize = 4;

    private const int WidthStep = 64;

    // For each column, the first row that is still free.
    private readonly int[] skyline;
    private readonly int maxHeight;

    private PagePacker(IReadOnlyList<SKSizeI> boxes, int width)
    {
        maxHeight = Math.Max(UsualHeight, WhiteSize + boxes.Max(box => box.Height));
        skyline = new int[width];
        skyline.AsSpan(0, WhiteSize).Fill(WhiteSize);
        Size = new SKSizeI(WhiteSize, WhiteSize);
        Places = new SKPointI?[boxes.Count];
        var tallestFirst = boxes.Index().OrderByDescending(box => (box.Item.Height, box.Item.Width));
        foreach (var (index, box) in tallestFirst)
            Places[index] = Place(box);
    }

    public SKSizeI Size { get; private set; }

    /// <summary>The top left corner of each box, or null for those that must go on another page.</summary>
    public SKPointI?[] Places { get; }

    /// <summary>Tries a range of widths and keeps the page that holds the most boxes in the least area.</summary>
    public static PagePacker Pack(IReadOnlyList<SKSizeI> boxes) =>
        Enumerable
            .Range(1, MaxWidth / WidthStep)
            .Select(steps => new PagePacker(boxes, steps * WidthStep))
            .MinBy(page => (page.AreaLeftOut(boxes), page.Size.Width * page.Size.Height))!;

    private long AreaLeftOut(IReadOnlyList<SKSizeI> boxes) =>
        boxes.Where((_, index) => Places[index] is null).Sum(box => (long)box.Width * box.Height);

    private SKPointI? Place(SKSizeI box)
    {
        var best = new SKPointI(0, maxHeight);
        for (var x = 0; x + box.Width <= skyline.Length; x++)
        {
            var startsLedge = x == 0 || skyline[x] != skyline[x - 1];
            if (startsLedge && skyline[x] < best.Y && RestingRow(x, box.Width) is var y && y < best.Y)
                best = new SKPointI(x, y);
        }
        if (best.Y + box.Height > maxHeight)
            return null;

        skyline.AsSpan(best.X, box.Width).Fill(best.Y + box.Height);
        Size = new SKSizeI(Math.Max(Size.Width, best.X + box.Width), Math.Max(Size.Height, best.Y + box.Height));
        return best;
    }

    private int RestingRow(int x, int width)
    {
        var row = 0;
        foreach (var free in skyline.AsSpan(x, width))
            row = Math.Max(row, free);
        return row;
    }
}
