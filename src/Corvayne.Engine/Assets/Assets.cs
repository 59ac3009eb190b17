namespace Corvayne.Engine;

/// <summary>The running game's way to its <see cref="ContentLibrary"/>.</summary>
public static class Assets
{
    public static ContentLibrary Content => App.Host.Content;

    /// <inheritdoc cref="ContentLibrary.Get"/>
    public static T Get<T>(string id)
        where T : class, IAsset<T> => Content.Get<T>(id);

    /// <inheritdoc cref="ContentLibrary.Read"/>
    public static T Read<T>(string path) => Content.Read<T>(path);
}
