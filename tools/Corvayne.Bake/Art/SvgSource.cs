/*
 * The constructor loads the file and checks it, so a mistake is reported before anything is drawn.
 * ToSprite reads the data- options from the root, renders the picture through Draw, trims it to
 * what is visible and describes the result in art units. Draw can also be called by itself, to put
 * the art on a canvas at another size. Faults are thrown as a BakeException that names the file.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using System.Xml;
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace Corvayne.Bake;

/// <summary>One SVG file, checked against the project's rules for art.</summary>
internal sealed partial class SvgSource
{
    private static readonly string[] KnownOptions = ["data-pivot", "data-slice", "data-scale", "data-tile"];

    private readonly string file;
    private readonly XElement root;

    public SvgSource(string file)
    {
        // Set before loading, because Fault needs it to name the file.
        this.file = file;
        try
        {
            root = XElement.Load(file);
        }
        catch (XmlException error)
        {
            throw Fault(error.Message);
        }

        // A missing viewBox gives null, which fails the pattern just as a shifted origin or an
        // empty side does.
        Size = Numbers("viewBox", 4) is [0, 0, > 0 and var width, > 0 and var height]
            ? new Vector2(width, height)
            : throw Fault("the root needs viewBox=\"0 0 W H\"");
        CheckElements();
    }

    public Vector2 Size { get; }

    public SpriteImage ToSprite(string id, float atlasScale)
    {
        var tile = (string?)root.Attribute("data-tile") == "true";
        var slice = Numbers("data-slice", 4);
        // The order is left, top, right, bottom, so opposite borders are 0 and 2, and 1 and 3.
        if (slice is not null && (slice.Min() < 0 || slice[0] + slice[2] > Size.X || slice[1] + slice[3] > Size.Y))
            throw Fault("the borders of data-slice do not fit in the picture");

        var whole = Render(Numbers("data-scale", 1)?[0] ?? atlasScale, tile);
        var box = whole.VisibleBox();
        if (box.IsEmpty)
            throw Fault("it draws nothing");
        // A tile repeats as a whole, and slice borders are measured from the picture's full edges,
        // so neither may be trimmed.
        if (tile || slice is not null)
            box = new SKRectI(0, 0, whole.Width, whole.Height);

        var pivot = Numbers("data-pivot", 2) ?? [Size.X / 2, Size.Y / 2];
        // Texels back to art units, with y turned upwards. Art of 100 × 50 rendered at 200 × 100
        // and trimmed to x 20 to 120 and y 10 to 60 gives 10, 20, 60, 45. Dividing by the rendered
        // size instead of the scale allows for the rounding in Render.
        float[] quad =
        [
            Size.X * box.Left / whole.Width,
            Size.Y * (whole.Height - box.Bottom) / whole.Height,
            Size.X * box.Right / whole.Width,
            Size.Y * (whole.Height - box.Top) / whole.Height,
        ];
        // The pivot is written with y down from the top, as in the SVG: 20, 10 in art of 100 × 50
        // becomes 20, 40.
        var shape = new SpriteShape(id, [Size.X, Size.Y], [pivot[0], Size.Y - pivot[1]], quad, slice, tile);
        return new SpriteImage(shape, whole.Crop(box));
    }

    /// <summary>Draws the picture stretched over the box.</summary>
    public void Draw(SKCanvas canvas, SKRect box)
    {
        // With width and height equal to the viewBox, one unit of the rendered picture is one art
        // unit, whatever size the file asked for. The Scale below relies on that.
        root.SetAttributeValue("width", Size.X);
        root.SetAttributeValue("height", Size.Y);
        using var svg = new SKSvg();
        try
        {
            svg.FromSvg(root.ToString(SaveOptions.DisableFormatting));
        }
        catch (Exception error)
        {
            throw Fault(error.Message);
        }

        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.ClipRect(box);
        canvas.Translate(box.Location);
        canvas.Scale(box.Width / Size.X, box.Height / Size.Y);
        canvas.DrawPicture(svg.Picture ?? throw Fault("it is not an SVG picture"));
    }

    private Picture Render(float scale, bool tile)
    {
        var texels = Vector2.Round(Size * scale);
        // A tile fills a page by itself and needs no border, so it may be 2048 wide where other
        // sprites stop at 2044.
        var most = tile ? PagePacker.MaxWidth : AtlasBuilder.LargestSprite;
        if (texels.X < 1 || texels.Y < 1 || texels.X > most || texels.Y > most)
            throw Fault($"at scale {scale} it is {texels.X} x {texels.Y} texels, and each side must be 1 to {most}");

        var picture = new Picture((int)texels.X, (int)texels.Y);
        using var bitmap = new SKBitmap(picture.Width, picture.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        // VisibleBox looks for alpha, so the picture has to start out fully transparent.
        canvas.Clear();
        Draw(canvas, SKRect.Create(texels.X, texels.Y));
        bitmap.GetPixelSpan().CopyTo(picture.Bytes);
        return picture;
    }

    // The renderer passes over these mistakes in silence, and the art would merely look wrong.
    private void CheckElements()
    {
        if (root.Descendants().FirstOrDefault(element => element.Name.LocalName is "text" or "image") is { } banned)
            throw Fault($"<{banned.Name.LocalName}> is not allowed: draw it as paths");
        foreach (var name in root.Attributes().Select(attribute => attribute.Name.LocalName))
            if (name.StartsWith("data-", StringComparison.Ordinal) && !KnownOptions.Contains(name))
                throw Fault($"{name} is not one of {string.Join(", ", KnownOptions)}");

        // The root is included, since it may carry an id or a reference too.
        var attributes = root.DescendantsAndSelf().Attributes().ToList();
        var ids = attributes.Where(attribute => attribute.Name == "id").Select(id => id.Value).ToHashSet();
        foreach (var attribute in attributes)
        {
            // An href is taken whole, with or without a namespace prefix, so a link to anything
            // outside the file fails as well. Elsewhere fill="url(#glow)" yields glow, and a value
            // without a reference yields an empty string, which is passed over.
            var target =
                attribute.Name.LocalName == "href"
                    ? attribute.Value.TrimStart('#')
                    : Reference().Match(attribute.Value).Groups[1].Value;
            if (target.Length > 0 && !ids.Contains(target))
                throw Fault($"nothing has the id \"{target}\"");
        }
    }

    /// <summary>
    /// Returns null when the attribute is absent, which leaves the default to the caller. An
    /// attribute that is present must hold exactly count finite numbers.
    /// </summary>
    private float[]? Numbers(string attribute, int count)
    {
        if ((string?)root.Attribute(attribute) is not { } text)
            return null;
        // A word that is no number becomes NaN, so the check below catches it together with
        // infinities. The invariant culture reads 0.5 alike on machines of any language.
        var numbers = text.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries)
            .Select(word => float.TryParse(word, CultureInfo.InvariantCulture, out var number) ? number : float.NaN)
            .ToArray();
        return numbers.Length == count && numbers.All(float.IsFinite)
            ? numbers
            : throw Fault($"{attribute}=\"{text}\" must be {count} number(s)");
    }

    private BakeException Fault(string problem) => new(file, problem);

    [GeneratedRegex(@"url\(#([^)]+)\)")]
    private static partial Regex Reference();
}
