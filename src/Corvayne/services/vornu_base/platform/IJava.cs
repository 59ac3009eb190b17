namespace Vornu;

/// <summary>The way into Java. Only an Android host has one among its services.</summary>
public interface IJava
{
    /// <summary>The class through which the engine runs on Android; its field "currentActivity" is the activity.</summary>
    IJavaObject PlayerClass();

    /// <summary>A class, for its static methods and fields.</summary>
    IJavaObject Class(string className);

    IJavaObject New(string className, params object?[] arguments);
}
