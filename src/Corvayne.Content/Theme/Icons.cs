/*
 * Gives the interface's icons names that the compiler checks, in place of file names spread
 * through the code. Each property passes its file's name to Named, which adds the folder and asks
 * Assets for the sprite. Of picks the icon for a rank from the same properties. A new icon needs
 * its picture in the folder and a property here.
 */
namespace Corvayne.Content;

/// <summary>The pictures in content/art/ui/icons.</summary>
public static class Icons
{
    /// <summary>
    /// These are properties and not fields, so the sprite is asked for at each read and nothing is
    /// loaded by merely touching the class.
    /// </summary>
    public static Sprite Account => Named("account");
    public static Sprite Alchemy => Named("alchemy");
    public static Sprite Back => Named("back");
    public static Sprite Bag => Named("bag");
    public static Sprite Calendar => Named("calendar");
    public static Sprite Check => Named("check");
    public static Sprite Clock => Named("clock");
    public static Sprite Close => Named("close");
    public static Sprite Cloud => Named("cloud");
    public static Sprite Courage => Named("courage");
    public static Sprite Credits => Named("credits");
    public static Sprite Crystal => Named("crystal");
    public static Sprite Exit => Named("exit");
    public static Sprite Filter => Named("filter");
    public static Sprite Gift => Named("gift");
    public static Sprite Gold => Named("gold");
    public static Sprite Health => Named("health");
    public static Sprite Help => Named("help");
    public static Sprite Home => Named("home");
    public static Sprite Infinity => Named("infinity");
    public static Sprite Info => Named("info");
    public static Sprite Key => Named("key");
    public static Sprite Language => Named("language");
    public static Sprite Leaderboard => Named("leaderboard");
    public static Sprite Lock => Named("lock");
    public static Sprite Miles => Named("miles");
    public static Sprite Minus => Named("minus");
    public static Sprite Music => Named("music");
    public static Sprite Next => Named("next");
    /// <summary>
    /// Names of two words take an underscore in the file: NoAds reads no_ads, as RankGold reads
    /// rank_gold.
    /// </summary>
    public static Sprite NoAds => Named("no_ads");
    public static Sprite Pause => Named("pause");
    public static Sprite Play => Named("play");
    public static Sprite Plus => Named("plus");
    public static Sprite Quests => Named("quests");
    public static Sprite RankBronze => Named("rank_bronze");
    public static Sprite RankGold => Named("rank_gold");
    public static Sprite RankPlatinum => Named("rank_platinum");
    public static Sprite RankSilver => Named("rank_silver");
    public static Sprite Restart => Named("restart");
    public static Sprite Sale => Named("sale");
    public static Sprite Settings => Named("settings");
    public static Sprite Share => Named("share");
    public static Sprite Shield => Named("shield");
    public static Sprite Shop => Named("shop");
    public static Sprite Skull => Named("skull");
    public static Sprite Sound => Named("sound");
    public static Sprite Star => Named("star");
    public static Sprite StarEmpty => Named("star_empty");
    public static Sprite Sword => Named("sword");
    public static Sprite Tavern => Named("tavern");
    public static Sprite Trophy => Named("trophy");
    public static Sprite Video => Named("video");
    public static Sprite Wheel => Named("wheel");

    /// <summary>
    /// Named("no_ads") asks for "ui/icons/no_ads". The compiler cannot check this text, so a
    /// renamed picture has to be renamed here as well.
    /// </summary>
    private static Sprite Named(string name) => Assets.Get<Sprite>($"ui/icons/{name}");

    /// <summary>
    /// Platinum has no arm of its own: it falls to the last one, together with any value not
    /// listed. A rank added to the enum would therefore show the platinum icon, with no error,
    /// until it gets an arm here. RankMedal goes another way and builds its sprite's name from the
    /// rank's own name.
    /// </summary>
    public static Sprite Of(Rank rank) =>
        rank switch
        {
            Rank.Bronze => RankBronze,
            Rank.Silver => RankSilver,
            Rank.Gold => RankGold,
            _ => RankPlatinum,
        };
}
