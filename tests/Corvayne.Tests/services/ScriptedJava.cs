using Vornu;

namespace Corvayne.Tests;

/// <summary>The far side of the Java calls: it notes each one, answers from a table and calls back from a thread of its own.</summary>
internal sealed class ScriptedJava : IJava
{
    private readonly Dictionary<string, JavaProxy> proxies = [];

    /// <summary>Lines such as <c>Intent.putExtra(text, Hello)</c>; a reference reads as its class's short name.</summary>
    public List<string> Calls { get; } = [];

    /// <summary>By the name of a method or field. An exception is thrown; references need no entry.</summary>
    public Dictionary<string, object> Answers { get; } = [];

    /// <summary>The references that have not been released.</summary>
    public List<IJavaObject> Held { get; } = [];

    public IJavaObject PlayerClass() => Class("Player");

    public IJavaObject Class(string className)
    {
        Held.Add(new Reference(this, className.Split('.')[^1]));
        return Held[^1];
    }

    public IJavaObject New(string className, params object?[] arguments)
    {
        Note($"new {className.Split('.')[^1]}", "new", arguments);
        return Class(className);
    }

    /// <summary>Calls the proxy that was last passed to the method <paramref name="givenTo"/>, off the main thread.</summary>
    public void CallBack(string givenTo, string method, params object?[] arguments)
    {
        var thread = new Thread(() => proxies[givenTo].Invoke(method, arguments));
        thread.Start();
        thread.Join();
    }

    private void Note(string callee, string method, object?[] arguments)
    {
        var shown = arguments.Select(argument => argument is JavaProxy ? argument.GetType().Name : argument ?? "null");
        Calls.Add($"{callee}({string.Join(", ", shown)})");
        if (arguments.OfType<JavaProxy>().FirstOrDefault() is { } proxy)
            proxies[method] = proxy;
        if (Answers.GetValueOrDefault(method) is Exception failure)
            throw failure;
    }

    private T Answer<T>(string name) =>
        Answers.TryGetValue(name, out var answer) ? (T)answer
        : typeof(T) == typeof(IJavaObject) ? (T)Class(name)
        : typeof(T) == typeof(string) ? (T)(object)""
        : default!;

    private sealed class Reference(ScriptedJava java, string name) : IJavaObject
    {
        public void Call(string method, params object?[] arguments) => java.Note($"{name}.{method}", method, arguments);

        public T Call<T>(string method, params object?[] arguments)
        {
            Call(method, arguments);
            return java.Answer<T>(method);
        }

        public T Get<T>(string fieldName) => java.Answer<T>(fieldName);

        public void Dispose() => java.Held.Remove(this);

        public override string ToString() => name;
    }
}
