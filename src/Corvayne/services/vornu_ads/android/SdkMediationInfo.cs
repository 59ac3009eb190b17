namespace Vornu;

/// <summary>One entry of the SDK's order, of which only the name is known.</summary>
internal sealed record SdkMediationInfo(string name = "") : IMediationInfo
{
    public string network => name;
    public string label => name;
    public string identifier => name;
    public string arguments => "";
    public int lvl => 0;

    public bool IsDemo() => false;

    public void SetLoadingModeDefault(LoadingNetMode mode) => throw new NotSupportedException();

    public T ParseArgs<T>() => throw new NotSupportedException();
}
