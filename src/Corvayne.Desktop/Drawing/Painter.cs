/*
 * Turns a draw list into graphics calls on the surface that is current when Paint is called. Paint
 * fits the viewport to the letterbox, clears, uploads the list's vertices, then sets shader,
 * textures, blending and clip for each batch before drawing its range of indices. Shaders are
 * compiled on construction and textures are looked up through a cache, which ReleasePagesNotIn
 * trims to the pages a list uses.
 */
using Raylib_cs;

namespace Corvayne.Desktop;

/// <summary>Puts draw lists on the current surface, one call to a batch. It needs an open window.</summary>
internal sealed class Painter : IDisposable
{
    private const int MaskSlot = 1;

    private readonly TextureCache textures = new();
    private readonly VertexStream stream = new();
    /// <summary>
    /// Indexed by the value of Shading, so the enum must run from 0 without gaps.
    /// </summary>
    private readonly Shader[] shaders = [.. Enum.GetValues<Shading>().Select(Compile)];
    private readonly int maskUv;

    public Painter()
    {
        var masked = shaders[(int)Shading.Masked];
        maskUv = Raylib.GetShaderLocation(masked, "maskUv");
        // A uniform stays with its shader, so the mask's texture slot is set just once, while its
        // rectangle changes by batch.
        Raylib.SetShaderValue(
            masked,
            Raylib.GetShaderLocation(masked, "maskPage"),
            MaskSlot,
            ShaderUniformDataType.Int
        );
    }

    /// <summary>Draws the list letterboxed into a surface of that many pixels.</summary>
    public void Paint(DrawList list, int width, int height)
    {
        var box = Letterbox.Within(width, height);
        Rlgl.Viewport(box.X, box.Y, box.Width, box.Height);
        Rlgl.DisableBackfaceCulling();
        Rlgl.SetBlendMode(BlendMode.AlphaPremultiply);
        Clear(list.Background, box, hasBars: box.Width < width || box.Height < height);

        stream.Fill(list);
        textures.BeginFrame();
        foreach (ref readonly var batch in list.Batches)
        {
            Apply(batch.State, box);
            Rlgl.DrawVertexArray(batch.FirstIndex, batch.IndexCount);
        }

        // The last batch may have left clipping on or blending off, and a scissor left on would
        // cut the next clear.
        Rlgl.DisableVertexArray();
        Rlgl.DisableScissorTest();
        Rlgl.EnableColorBlend();
    }

    public void ReleasePagesNotIn(DrawList list) =>
        textures.KeepOnly(list.Batches.ToArray().Select(batch => batch.State.Page).OfType<TexturePage>().ToHashSet());

    public void Dispose()
    {
        textures.Dispose();
        stream.Dispose();
        foreach (var shader in shaders)
            Raylib.UnloadShader(shader);
    }

    private static Shader Compile(Shading shading)
    {
        var shader = Raylib.LoadShaderFromMemory(ShaderSource.Vertex, ShaderSource.Fragment(shading));
        // Raylib can hand back its default shader when compiling fails, so that id counts as a
        // failure too.
        return shader.Id != 0 && shader.Id != Rlgl.GetShaderIdDefault()
            ? shader
            : throw new LaunchException($"The graphics driver cannot compile the {shading} shader.");
    }

    private static void Clear(Engine.Color background, Letterbox box, bool hasBars)
    {
        // Clearing ignores the viewport but obeys the scissor: the whole surface goes black first,
        // then only the box takes the background.
        if (hasBars)
        {
            Raylib.ClearBackground(Raylib_cs.Color.Black);
            Rlgl.EnableScissorTest();
            Rlgl.Scissor(box.X, box.Y, box.Width, box.Height);
        }
        Raylib.ClearBackground(Raylib.ColorFromNormalized(new Vector4(background.R, background.G, background.B, 1)));
    }

    private static void Clip(Rect clip, Letterbox box)
    {
        if (clip == Screen.Bounds)
        {
            Rlgl.DisableScissorTest();
            return;
        }
        // Both corners are rounded before the size is taken, so clips that share an edge on the
        // screen share it in pixels too, without a gap or overlap.
        var (min, max) = (box.ToPixel(clip.Min), box.ToPixel(clip.Max));
        Rlgl.EnableScissorTest();
        Rlgl.Scissor((int)min.X, (int)min.Y, (int)(max.X - min.X), (int)(max.Y - min.Y));
    }

    private void Apply(in DrawState state, Letterbox box)
    {
        var shader = shaders[(int)state.Shading];
        Rlgl.EnableShader(shader.Id);
        if (state is { Shading: Shading.Masked, Mask: { } mask })
        {
            Raylib.SetShaderValue(
                shader,
                maskUv,
                new Vector4(mask.Uv.Min, mask.Uv.Max.X, mask.Uv.Max.Y),
                ShaderUniformDataType.Vec4
            );
            Bind(MaskSlot, mask.Page);
        }
        // A batch without a page leaves slot 0 as it was.
        if (state.Page is { } page)
            Bind(0, page);
        if (state.Opaque)
            Rlgl.DisableColorBlend();
        else
            Rlgl.EnableColorBlend();
        Clip(state.Clip, box);
    }

    private void Bind(int slot, TexturePage page)
    {
        // Enabling a texture binds it to the active slot, so the slot must be chosen first; after
        // a mask, slot 1 is still active.
        Rlgl.ActiveTextureSlot(slot);
        Rlgl.EnableTexture(textures.IdOf(page));
    }
}
