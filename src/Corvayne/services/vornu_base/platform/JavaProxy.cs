namespace Vornu;

/// <summary>An object of ours that Java takes for an implementation of one of its interfaces.</summary>
public abstract class JavaProxy(string javaInterface)
{
    public string JavaInterface { get; } = javaInterface;

    /// <summary>A call from Java, on whichever thread Java made it.</summary>
    public abstract void Invoke(string method, params object?[] arguments);
}
