namespace Corvayne.Desktop;

/// <summary>
/// Why the system refused to write a file or folder, in the player's words: a term for the window, and its English
/// for the terminal, where the game speaks before it has read its language.
/// </summary>
public sealed record FileTrouble(string Term, string English)
{
    // As the system numbers them: errno on Linux and macOS, Win32 codes within an HRESULT on Windows.
    private const int NoSpace = 28;
    private const int ReadOnlyDevice = 30;
    private const int QuotaExceeded = 122;
    private const int TooManyOpenInSystem = 23;
    private const int TooManyOpen = 24;
    private const int WindowsTooManyOpen = unchecked((int)0x80070004);
    private const int WindowsWriteProtect = unchecked((int)0x80070013);
    private const int WindowsHandleDiskFull = unchecked((int)0x80070027);
    private const int WindowsDiskFull = unchecked((int)0x80070070);

    /// <summary>The reason, or null for a refusal that has no plain words here.</summary>
    public static FileTrouble? Of(Exception error) =>
        error switch
        {
            UnauthorizedAccessException => new("Launch/Denied", "permission denied"),
            DirectoryNotFoundException => new("Launch/NotAFolder", "part of its path is a file"),
            IOException { HResult: NoSpace or QuotaExceeded or WindowsDiskFull or WindowsHandleDiskFull } => new(
                "Launch/DiskFull",
                "the disk is full"
            ),
            IOException { HResult: ReadOnlyDevice or WindowsWriteProtect } => new(
                "Launch/ReadOnly",
                "the disk is read-only"
            ),
            _ when PlainFile.IsHeld(error) => new("Launch/Held", "another program holds it"),
            IOException { HResult: TooManyOpen or TooManyOpenInSystem or WindowsTooManyOpen } => new(
                "Launch/TooManyOpen",
                "too many files are open"
            ),
            _ => null,
        };

    /// <summary>The reason in English, or the system's own message when there are no plain words for it.</summary>
    public static string InEnglish(Exception error) => Of(error)?.English ?? error.Message.TrimEnd('.');

    /// <summary>Fills a message's place in the player's language, once the game has read it.</summary>
    public override string ToString() => Locale.Text(Term);
}
