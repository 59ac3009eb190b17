/*
 * Builds the query address for the server's record from the platform, the application alias, the
 * device's language and, if a location is given, the country.
 */
namespace Vornu;

public sealed partial class AdsSettingsData
{
    /// <summary>The address of the promotion server's record. Throws without a host or an application alias.</summary>
    public static string BuildRemoteUrl(string? location, Platform platform)
    {
        var digit = platform switch
        {
            Platform.Android => '0',
            Platform.IOS => '1',
            _ => '9',
        };
        // This only logs: the address is still built, with platform=9.
        if (digit == '9')
            AdsManager.LogError($"Not supported platform for Vornu mediation {platform}");

        var (server, alias) = (AdServer.Current, ConstSettings.GetApplicationAlias(platform));
        if (alias == "" || server.Host == "")
            throw new KeyNotFoundException(alias == "" ? "Alias" : "Host");
        // Covers the unescaped alias, the same digit that is sent as platform, and the salt, in
        // that order; the server can only match it by joining them the same way.
        var hash = Utils.Md5Sum(alias + digit + server.Salt);
        var language = Uri.EscapeDataString(Utils.isEditor ? "English" : Device.Current.SystemLanguage);
        var country = string.IsNullOrEmpty(location) ? "" : $"&country={Uri.EscapeDataString(location)}";
        return $"https://{server.Host}/Scr/zellara.php"
            + $"?platform={digit}&bundle={Uri.EscapeDataString(alias)}&hash={hash}&lang={language}{country}";
    }
}
