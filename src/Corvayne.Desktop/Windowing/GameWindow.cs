using Raylib_cs;

namespace Corvayne.Desktop;

/// <summary>The one window of the process: it shows draw lists and reads mouse and keys.</summary>
public sealed class GameWindow : IDisposable
{
    public const string Title = "Corvayne";

    /// <summary>A frame this close to the intended length counts as exactly that, so that motion does not jitter.</summary>
    private const float FrameTolerance = 0.1f;

    private readonly InputReader reader = new();
    private readonly Painter painter;
    private (int FrameRate, bool VerticalSync) pace;

    public GameWindow(bool hidden = false)
        : this(Title, Screen.Width, Screen.Height, ConfigFlags.ResizableWindow | ConfigFlags.AlwaysRunWindow, hidden)
    { }

    private GameWindow(string title, int width, int height, ConfigFlags flags, bool hidden = false)
    {
        Display.Require();
        NativeHeap.ReturnLargeBlocksAtOnce();
        Raylib.SetTraceLogLevel(TraceLogLevel.None);
        Raylib.SetConfigFlags(hidden ? flags | ConfigFlags.HiddenWindow : flags);
        Raylib.InitWindow(width, height, title);
        if (!Raylib.IsWindowReady())
            throw new LaunchException("The window cannot be opened. The game needs OpenGL 3.3.");
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetWindowMinSize(Screen.Width / 4, Screen.Height / 4);
        painter = new Painter();
    }

    public bool CloseRequested => Raylib.WindowShouldClose();

    /// <summary>A small window of a fixed size, such as one that tells why the game cannot start.</summary>
    public static GameWindow Small(string title, int width, int height) => new(title, width, height, default);

    /// <summary>Mouse and keys as they were when the last frame had been shown.</summary>
    public InputSnapshot Input { get; private set; }

    /// <summary>How long the last frame took.</summary>
    public float FrameSeconds
    {
        get
        {
            var measured = Raylib.GetFrameTime();
            var isOnPace = MathF.Abs(measured * pace.FrameRate - 1) < FrameTolerance;
            return isOnPace ? 1f / pace.FrameRate : measured;
        }
    }

    /// <summary>A frame rate of 0 or less means as fast as can be.</summary>
    public void SetPace(int frameRate, bool verticalSync)
    {
        if (pace == (frameRate, verticalSync))
            return;
        pace = (frameRate, verticalSync);
        Raylib.SetTargetFPS(frameRate);
        if (verticalSync)
            Raylib.SetWindowState(ConfigFlags.VSyncHint);
        else
            Raylib.ClearWindowState(ConfigFlags.VSyncHint);
    }

    /// <summary>Asks the system to show the window in front of the others, taken out of the task bar if need be.</summary>
    public void BringToFront()
    {
        if (Raylib.IsWindowMinimized())
            Raylib.RestoreWindow();
        Raylib.SetWindowFocused();
    }

    public unsafe void SetIcon(Picture picture)
    {
        fixed (Pixel* pixels = &picture[0, 0])
            Raylib.SetWindowIcon(TextureCache.ImageOver(pixels, picture.Width, picture.Height));
    }

    /// <summary>Shows a frame, waits out the pace, and reads the input for the next one.</summary>
    public void Show(DrawList list)
    {
        Raylib.BeginDrawing();
        painter.Paint(list, Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
        reader.Watch();
        Raylib.EndDrawing();
        Input = reader.Read();
        if (reader.FullScreenPressed)
            Raylib.ToggleBorderlessWindowed();
    }

    /// <summary>Draws a list at any size, out of sight, into a PNG file.</summary>
    public void SavePicture(DrawList list, int width, int height, string path)
    {
        var target = Raylib.LoadRenderTexture(width, height);
        Raylib.BeginTextureMode(target);
        painter.Paint(list, width, height);
        Raylib.EndTextureMode();
        var image = Raylib.LoadImageFromTexture(target.Texture);
        Raylib.UnloadRenderTexture(target);
        Raylib.ImageFlipVertical(ref image);
        Raylib.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8);
        bool saved = Raylib.ExportImage(image, path);
        Raylib.UnloadImage(image);
        if (!saved)
            throw new IOException($"{path} cannot be written.");
    }

    /// <summary>Frees every texture page that the list does not draw; a page comes back by itself when drawn again.</summary>
    public void ReleasePagesNotIn(DrawList list) => painter.ReleasePagesNotIn(list);

    public void Dispose()
    {
        painter.Dispose();
        Raylib.CloseWindow();
    }
}
