/*
 * Gives the network names shared by provider entries and AdProviders, whose dictionary is keyed by
 * them.
 */
namespace Vornu;

/// <summary>The names by which provider entries call their networks.</summary>
public static class AdNetwork
{
    public const string Facebook = "Facebook";
    public const string Applovin = "AppLovin";
    /// <summary>
    /// The lookup is case-sensitive, so the lower-case first letter matters: "MyTarget" would find
    /// no provider registered under this name.
    /// </summary>
    public const string MyTarget = "myTarget";
    public const string InMobi = "InMobi";
    public const string MobFox = "MobFox";
    public const string Chartboost = "Chartboost";
    public const string Vungle = "Vungle";
    public const string Kidoz = "Kidoz";
    public const string StartApp = "StartApp";
    public const string AppBrain = "AppBrain";
    public const string SuperAwesome = "SuperAwesome";
    public const string AdColony = "AdColony";
    public const string Admob = "AdMob";
    public const string IronSource = "IronSource";
    public const string Yandex = "Yandex";

    /// <summary>The house ads.</summary>
    public const string VornuTarget = "VornuTarget";

    /// <summary>The test network.</summary>
    public const string Dummy = "Dummy";
}
