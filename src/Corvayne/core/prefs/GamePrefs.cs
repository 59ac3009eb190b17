namespace Corvayne;

/// <summary>The fixed keys of the preference store. A member's name is its key, so none may be renamed.</summary>
public enum GamePrefs
{
    SocialConnected,
    SaveString,
    SoundMute,
    SoundVolume,
    MusicMute,
    MusicVolume,
    CourageTimer,
    CourageCount,
    BackgroundColor,
    AchievementsPoints,
    IntroShowed,
    PrefsReseted,
    KeySpawnChance,
    Timers,
    RewardedVideoLocked,
    MoreGamesSessionCounter,
}
