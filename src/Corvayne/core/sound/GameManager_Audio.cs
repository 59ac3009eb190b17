/*
 * Carries the player's mute choices between the stored preferences, SoundManager and the two
 * switches. On the first frame the stored values set the manager, and the switches follow from it.
 * Afterwards the switches lead: the update event copies them to the manager and saves. The other
 * event saves the manager's state without looking at the switches.
 */
namespace Corvayne;

/// <summary>Keeps the two mute switches of the settings window, the sound manager and the preferences in step.</summary>
public sealed class GameManager_Audio : Component
{
    /// <summary>
    /// The member's name is the stored key, so renaming it in GamePrefs would lose track of choices
    /// already saved.
    /// </summary>
    private const string SoundMuteKey = nameof(GamePrefs.SoundMute);
    private const string MusicMuteKey = nameof(GamePrefs.MusicMute);

    private GameManager_Master game = null!;
    private SoundManager sound = null!;
    private SettingsWindowRefs settingsWindowRefs = null!;

    public void UpdateAudioState()
    {
        sound.MuteSound = !settingsWindowRefs.soundSwitchButton.isOn;
        sound.MuteMusic = !settingsWindowRefs.musicSwitchButton.isOn;
        SaveAudioPrefs();
    }

    /// <summary>These four are plain values, without the hash of the other preferences.</summary>
    public void SaveAudioPrefs()
    {
        Prefs.SetInt(MusicMuteKey, sound.MuteMusic ? 1 : 0);
        Prefs.SetInt(SoundMuteKey, sound.MuteSound ? 1 : 0);
        // The same choices the other way round: with sound muted, SoundMute is 1 and soundState is
        // 0. LoadAudioPrefs reads only the mute keys.
        Prefs.SetInt("soundState", sound.MuteSound ? 0 : 1);
        Prefs.SetInt("musicState", sound.MuteMusic ? 0 : 1);
        Prefs.Flush();
    }

    protected override void OnWake()
    {
        game = GameManager_Master.Instance!;
        sound = SoundManager.Instance!;
        settingsWindowRefs = SceneReferences.Require<SettingsWindowRefs>();
    }

    protected override void OnEnable()
    {
        game.EventUpdateAudioState += UpdateAudioState;
        game.EventSaveCurrentAudioStates += SaveAudioPrefs;
    }

    protected override void OnDisable()
    {
        game.EventUpdateAudioState -= UpdateAudioState;
        game.EventSaveCurrentAudioStates -= SaveAudioPrefs;
    }

    protected override void OnFirstFrame() => LoadAudioPrefs();

    private void LoadAudioPrefs()
    {
        sound.MuteSound = Prefs.GetInt(SoundMuteKey) != 0;
        sound.MuteMusic = Prefs.GetInt(MusicMuteKey) != 0;
        settingsWindowRefs.soundSwitchButton.Switch(!sound.MuteSound);
        settingsWindowRefs.musicSwitchButton.Switch(!sound.MuteMusic);
    }
}
