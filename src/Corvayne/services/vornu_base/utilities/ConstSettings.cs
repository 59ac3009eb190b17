namespace Vornu;

/// <summary>Facts about the application that its servers know it by.</summary>
public static class ConstSettings
{
    /// <summary>The application's identifier; on iOS its store id, or "" if that was not recorded for this bundle.</summary>
    public static string GetApplicationAlias(Platform platform) =>
        platform != Platform.IOS ? Device.Current.ApplicationId
        : IdentifierIOS.data.bundle == Device.Current.ApplicationId ? IdentifierIOS.data.id ?? ""
        : "";
}
