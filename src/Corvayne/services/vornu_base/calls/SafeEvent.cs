/*
 * Keeps delegates in a list and calls them through reflection, so one type serves any delegate
 * signature. The operators change that list in place and return the same object, which lets a
 * field start as null and be filled with +=. Invoke walks a snapshot of the list and removes a
 * handler that throws.
 */
using System.Reflection;

namespace Vornu;

/// <summary>An event that holds each subscriber once, and drops for good any that fails.</summary>
public sealed class SafeEvent<T>
    where T : Delegate
{
    private readonly List<T> invocationList = [];

    public int Count => invocationList.Count;

    public static SafeEvent<T>? operator +(SafeEvent<T>? subscribers, T? handler)
    {
        if (handler is null)
            return subscribers;
        subscribers ??= new();
        if (!subscribers.invocationList.Contains(handler))
            subscribers.invocationList.Add(handler);
        return subscribers;
    }

    public static SafeEvent<T>? operator -(SafeEvent<T>? subscribers, T handler)
    {
        subscribers?.invocationList.Remove(handler);
        return subscribers;
    }

    public void Invoke(params object?[] args)
    {
        // A subscriber may remove itself or another.
        foreach (var handler in invocationList.ToArray().Where(invocationList.Contains))
        {
            try
            {
                handler.DynamicInvoke(args);
            }
            catch (TargetInvocationException error) when (error.InnerException is null)
            {
                Log.Info($"SafeEvent remove with TargetInvocationException: {error.Message}");
                invocationList.Remove(handler);
            }
            catch (Exception error)
            {
                // DynamicInvoke wraps what a handler throws, so the inner exception is the one
                // worth logging; arguments that do not fit the delegate fail unwrapped and drop
                // the handler too.
                Utils.LogException((error as TargetInvocationException)?.InnerException ?? error, "SafeEvent");
                invocationList.Remove(handler);
            }
        }
    }
}
