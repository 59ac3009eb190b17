/*
 * Writes small SVG files and atlas settings into a temporary folder, runs the art step over them
 * and inspects the baked sprites, pages and error messages. Draw wraps a body in an SVG root and
 * hands it to Write, which puts it under the art folder; Bake runs the step and opens a new
 * content library on the result. The constructor gives the cave atlas a scale of 0.5, which the
 * expected texel counts rest on unless a case overwrites it. One case calls the page packer
 * directly, without baking.
 */
using Corvayne.Bake;
using SkiaSharp;

namespace Corvayne.Engine.Tests;

public sealed class ArtStepTests : IDisposable
{
    private const string Square = "<rect width='100%' height='100%' fill='#00f'/>";

    private readonly string root = Directory.CreateTempSubdirectory("corvayne-bake-").FullName;

    public ArtStepTests() => Write("cave/atlas.json", """{"scale": 0.5}""");

    public void Dispose() => Directory.Delete(root, recursive: true);

    [Fact]
    public void ASpriteIsTrimmedAndPremultipliedAndKeepsItsPlace()
    {
        Draw(
            "cave/props/gem",
            "viewBox='0 0 200 100' data-pivot='50 90'",
            "<rect x='100' y='20' width='40' height='20' fill='#f00' opacity='0.5'/>"
        );
        Draw("cave/frame", "viewBox='0 0 40 40' data-slice='1 2 3 4'", "<circle cx='20' cy='20' r='5'/>");
        Draw("cave/moss", "viewBox='0 0 64 32' data-tile='true' data-scale='1'", Square);
        var content = Bake();

        var gem = content.Get<Sprite>("cave/props/gem");
        // SVG counts y downwards and the sprite upwards from its pivot. With the pivot at (50, 90)
        // in a 200 by 100 box, the left edge is at -50 and the bottom at 90 - 100 = -10.
        Assert.Equal(new Rect(-50, -10, 200, 100), gem.Bounds);
        // The drawn part runs from x = 100 to 140 and y = 20 to 40, so from the pivot it is 50 to
        // 90 across and 50 to 70 up. The margin of 2 units is one texel at scale 0.5.
        Assert.Equal(new Rect(50, 50, 40, 20).Grown(2), gem.Quad);
        // The page's rows run down while the quad's y runs up, so the vertical coordinates are
        // swapped.
        Assert.True(gem.Uv.Min.Y > gem.Uv.Max.Y);
        // Half-transparent pure red has its red multiplied by the alpha, giving 128 in both
        // channels.
        Assert.Equal(new SKColor(128, 0, 0, 128), Texel(gem.Page, gem.Uv.Center));
        Assert.Equal(SKColors.White, Texel(gem.Page, gem.Page.WhiteUv));

        var frame = content.Get<Sprite>("cave/frame");
        // A sliced sprite is not trimmed: its quad stays the whole box although the circle fills
        // only the middle of it.
        Assert.Equal((new Slice(1, 2, 3, 4), frame.Bounds, gem.Page), (frame.Slice, frame.Quad, frame.Page));
        var moss = content.Get<Sprite>("cave/moss");
        // A tile has a page of its own that is exactly its size. Its data-scale of 1 overrides the
        // atlas, whose 0.5 would give 32 by 16.
        Assert.Equal((64, 32, true), (moss.Page.Width, moss.Page.Height, moss.Page.Repeats));
        // The gem is missing from the list because it lies in a subfolder.
        Assert.Equal([frame, moss], Sprite.InFolder(content, "cave"));
    }

    [Fact]
    public void ACloseUpIsTheSameSizeWithMoreTexelsOnItsOwnPage()
    {
        Write("cave/atlas.json", """{"scale": 0.5, "closeUp": 2}""");
        Draw("cave/props/gem", "viewBox='0 0 100 100'", Square);
        var content = Bake();

        var (far, near) = (content.Get<Sprite>("cave/props/gem"), content.Get<Sprite>("cave_close/props/gem"));
        Assert.Equal(far.Bounds, near.Bounds);
        // A box of 100 units takes 50 texels at scale 0.5 and 200 at scale 2, which sets the bound
        // between the two widths.
        Assert.True(far.Page.Width < 200 && near.Page.Width >= 200);
    }

    [Fact]
    public void WhatDoesNotFitOnAPageGoesOnTheNextAndNothingOverlaps()
    {
        var random = new Random(1);
        var sizes = Enumerable.Range(0, 60).Select(_ => new SKSizeI(random.Next(5, 900), random.Next(5, 900))).ToList();

        var page = PagePacker.Pack(sizes);

        // A null place marks a size that did not fit on this page.
        var boxes = sizes
            .Zip(page.Places)
            .Where(pair => pair.Second is not null)
            .Select(pair => SKRectI.Create(pair.Second!.Value, pair.First))
            .ToList();
        // The upper bound demands that at least one size is left over, and the lower one that the
        // page is reasonably filled.
        Assert.InRange(boxes.Count, 15, sizes.Count - 1);
        Assert.True(page.Size is { Width: <= PagePacker.MaxWidth, Height: <= PagePacker.UsualHeight });
        // The white patch in the page's corner takes room too, so it is checked along with the
        // rest.
        boxes.Add(SKRectI.Create(PagePacker.WhiteSize, PagePacker.WhiteSize));
        Assert.All(boxes, box => Assert.True(SKRectI.Create(page.Size).Contains(box)));
        // A box intersects itself, so a single hit means that it meets no other.
        Assert.All(boxes, box => Assert.Single(boxes, box.IntersectsWith));
    }

    [Fact]
    public void ASecondBakeFollowsEditsAndDeletionsAndLeavesTheRestAlone()
    {
        Write("forge/atlas.json", """{"scale": 1}""");
        Draw("forge/anvil", "viewBox='0 0 20 20'", Square);
        Draw("cave/gem", "viewBox='0 0 20 20'", Square);
        var untouched = Bake().Get<Atlas>("ui").Pages[0].File;
        // An old timestamp serves as a mark: writing the file again would replace it.
        File.SetLastWriteTimeUtc(untouched, DateTime.UnixEpoch);

        Directory.Delete(Path.Combine(root, "art/forge"), recursive: true);
        Write("cave/atlas.json", """{"scale": 2}""");
        var content = Bake();

        Assert.Null(Sprite.Find(content, "forge/anvil"));
        Assert.Empty(Directory.GetFiles(content.PathOf("baked/art"), "forge*"));
        var gem = content.Get<Sprite>("cave/gem");
        // The width in texture coordinates times the page width gives texels: 20 units at the new
        // scale of 2 are 40.
        Assert.Equal(40, gem.Uv.Width * gem.Page.Width, 0.01f);
        Assert.Equal(DateTime.UnixEpoch, File.GetLastWriteTimeUtc(untouched));
    }

    [Fact]
    public void EveryBrokenSourceIsOneLineThatNamesIt()
    {
        const string Box = "viewBox='0 0 20 20'";
        (string Id, string Root, string Body, string Says)[] cases =
        [
            ("cave/unclosed", Box, "<g>", "Line 1"),
            ("cave/boxless", "", Square, "viewBox"),
            ("cave/dangling", Box, "<rect width='9' height='9' fill='url(#glow)'/>", "\"glow\""),
            ("cave/lettered", Box, "<text>A</text>", "<text>"),
            ("cave/blank", Box, "", "draws nothing"),
            ("cave/pivot", $"{Box} data-pivot='3'", Square, "data-pivot"),
            ("cave/misspelt", $"{Box} data-tiled='true'", Square, "data-tiled"),
            ("cave/huge", "viewBox='0 0 5000 20'", Square, "2500 x 10"),
            ("cave/Anvil", Box, Square, "lower_snake_case"),
        ];
        // The sources are all written before the one bake, which must report them together. In
        // cave/huge, 5000 by 20 at scale 0.5 becomes the 2500 x 10 of its message.
        foreach (var (id, attributes, body, _) in cases)
            Draw(id, attributes, body);

        var lines = Assert.Throws<BakeException>(Bake).Message.Split(Environment.NewLine);

        // Equal counts rule out a fault reported twice or a line that belongs to no case.
        Assert.Equal(cases.Length, lines.Length);
        Assert.All(
            cases,
            broken =>
                Assert.Contains(broken.Says, lines.Single(line => line.Contains($"{Path.GetFileName(broken.Id)}.svg")))
        );
    }

    private static SKColor Texel(TexturePage page, Vector2 uv)
    {
        // Asking for unpremultiplied colour keeps the decoder from multiplying by alpha, so the
        // values come back as the page stores them.
        var asStored = new SKImageInfo(page.Width, page.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var bitmap = SKBitmap.Decode(page.File, asStored);
        return bitmap.GetPixel((int)(uv.X * page.Width), (int)(uv.Y * page.Height));
    }

    private ContentLibrary Bake()
    {
        BakeContext.Run([new ArtStep()], root, Path.Combine(root, "baked"), Path.Combine(root, "cache"));
        return new ContentLibrary(root);
    }

    private void Draw(string id, string attributes, string body) =>
        Write($"{id}.svg", $"<svg xmlns='http://www.w3.org/2000/svg' {attributes}>{body}</svg>");

    private void Write(string path, string text) =>
        WholeFile.Write(Path.Combine(root, "art", path), System.Text.Encoding.UTF8.GetBytes(text));
}
