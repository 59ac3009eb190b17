namespace Corvayne;

/// <summary>The system's web browser. The game reaches it through <see cref="Links"/> only.</summary>
public interface IBrowser
{
    /// <summary>False if it could not be started.</summary>
    bool Open(Uri address);
}
