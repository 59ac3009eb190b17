namespace Vornu;

/// <summary>Takes the results of a show from the SDK, on the SDK's threads.</summary>
internal abstract class AdCallback() : JavaProxy("com.zellara.ads.AdCallback")
{
    /// <summary>"onShown" and "onClicked" need no answer: the facade announced the show when it was accepted.</summary>
    public sealed override void Invoke(string method, params object?[] arguments)
    {
        if (method == nameof(onShowFailed))
            onShowFailed(arguments.FirstOrDefault() as string);
        else if (method == nameof(onComplete))
            onComplete();
        else if (method == nameof(onClosed))
            onClosed();
    }

    protected abstract void onShowFailed(string? message);

    protected virtual void onComplete() { }

    protected abstract void onClosed();
}
