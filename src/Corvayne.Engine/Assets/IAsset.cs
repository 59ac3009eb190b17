namespace Corvayne.Engine;

/// <summary>Immutable content that is read once and found by its id. In content files, the id stands for the asset.</summary>
public interface IAsset<TSelf>
    where TSelf : class, IAsset<TSelf>
{
    /// <summary>Reads one asset, or throws a <see cref="ContentException"/>.</summary>
    static abstract TSelf Read(ContentLibrary content, string id);

    /// <summary>Every id there is, so that the content check can read them all.</summary>
    static abstract IEnumerable<string> Ids(ContentLibrary content);
}
