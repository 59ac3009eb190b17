/*
 * Draws one fixed, repeatable frame whose cost can be compared with that of other frames.
 * Constructing it compiles the shader and uploads the texture, so a Raylib window must already be
 * open, and Dispose must run before that window closes. Each Show draws and presents one whole
 * frame, with layers and sprites alike going through Draw and so sharing one texture and one
 * shader.
 */
using Raylib_cs;

namespace Corvayne.Desktop;

/// <summary>
/// The yardstick for frame times on this machine: four full-screen layers and 500 sprites through a one-light shader,
/// drawn with plain Raylib and none of the game's own drawing.
/// </summary>
public sealed class ReferenceFrame : IDisposable
{
    private const int Layers = 4;
    private const int Sprites = 500;
    private const int SpriteSize = 51;
    private const int TextureSize = 256;

    /// <summary>
    /// The light falls off evenly from the point 400, 300: a factor of 1.4 there, 0.9 at 250 pixels
    /// away, and 0.4 from 500 pixels on.
    /// </summary>
    private const string OneLight = """
        #version 330
        in vec2 fragTexCoord;
        in vec4 fragColor;
        uniform sampler2D texture0;
        out vec4 pixel;
        void main() {
            float light = 0.4 + max(0.0, 1.0 - distance(gl_FragCoord.xy, vec2(400.0, 300.0)) / 500.0);
            pixel = texture(texture0, fragTexCoord) * fragColor * vec4(vec3(light), 1.0);
        }
        """;

    /// <summary>
    /// Null keeps Raylib's own vertex shader, which supplies fragTexCoord and fragColor.
    /// </summary>
    private readonly Shader shader = Raylib.LoadShaderFromMemory(null, OneLight);
    private readonly Texture2D texture = MakeTexture();

    public void Show()
    {
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Raylib_cs.Color.Black);
        Raylib.BeginShaderMode(shader);
        for (var i = 0; i < Layers; i++)
            Draw(new Rectangle(0, 0, Screen.Width, Screen.Height));
        // Positions depend on the index alone, so the work is the same in each frame. The
        // remainder keeps a sprite wholly on screen; sprite 3, for one, goes to 291, 159 where
        // there is room.
        for (var i = 0; i < Sprites; i++)
            Draw(
                new Rectangle(
                    i * 97 % (Screen.Width - SpriteSize),
                    i * 53 % (Screen.Height - SpriteSize),
                    SpriteSize,
                    SpriteSize
                )
            );
        Raylib.EndShaderMode();
        Raylib.EndDrawing();
    }

    public void Dispose()
    {
        Raylib.UnloadTexture(texture);
        Raylib.UnloadShader(shader);
    }

    private static Texture2D MakeTexture()
    {
        var image = Raylib.GenImageGradientRadial(
            TextureSize,
            TextureSize,
            0,
            Raylib_cs.Color.Orange,
            Raylib_cs.Color.Blank
        );
        var texture = Raylib.LoadTextureFromImage(image);
        // The texture has its own copy on the graphics card by now, so the one in main memory can
        // go.
        Raylib.UnloadImage(image);
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        return texture;
    }

    private void Draw(Rectangle area) =>
        Raylib.DrawTexturePro(
            texture,
            new Rectangle(0, 0, TextureSize, TextureSize),
            area,
            Vector2.Zero,
            0,
            Raylib_cs.Color.White
        );
}
