namespace Vornu;

/// <summary>The machine as the libraries see it: a desktop, unless the host's services hold another.</summary>
public sealed class Device
{
    /// <summary>The density at which one density-independent pixel is one pixel.</summary>
    public const float BaseDpi = 160;

    public static Device Current => field ??= App.Services.Find<Device>() ?? new();

    public Platform Platform { get; init; } =
        OperatingSystem.IsWindows() ? Platform.Windows
        : OperatingSystem.IsMacOS() ? Platform.OSX
        : Platform.Linux;

    public string ApplicationId { get; init; } = "";
    public string SystemVersion { get; init; } = "";

    /// <summary>The English name of the system's language.</summary>
    public string SystemLanguage { get; init; } = "English";
    public float Dpi { get; init; } = BaseDpi;
    public Orientations AllowedOrientations { get; init; } = Orientations.LandscapeLeft;
    public Orientations Orientation { get; set; } = Orientations.LandscapeLeft;

    /// <summary>Never probed on a desktop, whose test network needs no connection.</summary>
    public bool IsNetworkReachable { get; set; } = true;

    public bool IsMobile => Platform is Platform.Android or Platform.IOS;

    public bool CanTurn =>
        (AllowedOrientations & Orientations.Landscape) != 0 && (AllowedOrientations & ~Orientations.Landscape) != 0;
}

/// <summary>An operating system.</summary>
public enum Platform
{
    Linux,
    Windows,
    OSX,
    Android,
    IOS,
}

/// <summary>The ways in which a screen can be held.</summary>
[Flags]
public enum Orientations
{
    Portrait = 1,
    PortraitUpsideDown = 2,
    LandscapeLeft = 4,
    LandscapeRight = 8,
    Landscape = LandscapeLeft | LandscapeRight,
}
