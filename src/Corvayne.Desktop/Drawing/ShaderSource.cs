namespace Corvayne.Desktop;

/// <summary>The GLSL for each shading. Software OpenGL runs these for every pixel, so they do as little as they can.</summary>
internal static class ShaderSource
{
    public const string Vertex = """
        #version 330
        layout(location = 0) in vec2 aPosition;
        layout(location = 1) in vec2 aUv;
        layout(location = 2) in vec4 aColor;
        layout(location = 3) in vec2 aDetail;
        noperspective out vec2 uv;
        noperspective out vec4 color;
        noperspective out vec2 detail;
        void main() {
            uv = aUv;
            color = aColor;
            detail = aDetail;
            gl_Position = vec4(aPosition / vec2(640.0, 360.0) - 1.0, 0.0, 1.0);
        }
        """;

    private const string Inputs = """
        #version 330
        noperspective in vec2 uv;
        noperspective in vec4 color;
        noperspective in vec2 detail;
        uniform sampler2D page;
        out vec4 pixel;

        """;

    private const string Picture = "void main() { pixel = texture(page, uv) * color; }";

    private const string Flat = "void main() { pixel = color; }";

    // The baked field falls from 1 to 0 over 14 texels. Its measured slope would be no guide in the middle of a thin stroke.
    private const string Glyph = """
        void main() {
            float fieldPerPixel = length(dFdx(uv) * vec2(textureSize(page, 0))) / 14.0;
            float ramp = min(max(fieldPerPixel, detail.y), 2.0 * detail.x);
            pixel = color * clamp((texture(page, uv).a - detail.x) / ramp + 0.5, 0.0, 1.0);
        }
        """;

    private const string Masked = """
        uniform sampler2D maskPage;
        uniform vec4 maskUv;
        void main() {
            vec2 within = clamp(detail, 0.0, 1.0);
            float solid = texture(maskPage, mix(maskUv.xy, maskUv.zw, within)).a;
            pixel = texture(page, uv) * color * (within == detail ? smoothstep(0.05, 0.25, solid) : 0.0);
        }
        """;

    // Crossed waves stand in for noise; the picture burns away along their contours with an ember-coloured rim.
    private const string Dissolving = """
        void main() {
            vec2 p = uv * vec2(textureSize(page, 0)) * 0.022;
            p += sin(p.yx * 2.3 + 1.7) * 0.45 + sin(p.yx * 6.1) * 0.12;
            float grain = 0.5 + 0.25 * (sin(p.x * 1.3) * sin(p.y * 1.7) + sin(p.x * 0.43 + p.y * 0.61));
            float left = grain + 0.12 - detail.x * 1.12;
            vec4 paint = texture(page, uv) * color;
            paint.rgb = mix(vec3(1.0, 0.55, 0.15) * paint.a, paint.rgb, smoothstep(0.03, 0.12, left));
            pixel = paint * smoothstep(0.0, 0.03, left);
        }
        """;

    public static string Fragment(Shading shading) =>
        Inputs
        + shading switch
        {
            Shading.Picture => Picture,
            Shading.Flat => Flat,
            Shading.Glyph => Glyph,
            Shading.Masked => Masked,
            Shading.Dissolving => Dissolving,
            _ => throw new ArgumentOutOfRangeException(nameof(shading)),
        };
}
