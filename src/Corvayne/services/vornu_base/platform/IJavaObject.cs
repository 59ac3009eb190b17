namespace Vornu;

/// <summary>A reference to a Java object or class, which disposing releases. Calls run on the calling thread.</summary>
/// <remarks>Values are null, bool, int, float, string, other references and <see cref="JavaProxy"/> objects.</remarks>
public interface IJavaObject : IDisposable
{
    void Call(string method, params object?[] arguments);

    T Call<T>(string method, params object?[] arguments);

    T Get<T>(string fieldName);
}
