/*
 * Answers EventLevelFailed: saves, clears the scroll, stops knight and dragon, and opens the play
 * window under the title of a lost run. The hub raises EventShowLevelResults right afterwards,
 * which fills that window.
 */
namespace Corvayne;

/// <summary>Ends the run in which the knight has died for good.</summary>
public sealed class LevelManager_LevelFailed : RunStep
{
    public SoundClip? levelFailedSound;

    protected override void OnEnable() => LevelHub.EventLevelFailed += LevelFail;

    protected override void OnDisable() => LevelHub.EventLevelFailed -= LevelFail;

    private void LevelFail()
    {
        SocialManager_Master.Instance?.CallEventSaveData();
        SceneReferences.Require<InfoPanelRefs>().activeScroll.CallEventDestroyScroll();
        Player_Master.Instance?.CallEventDisablePlayer();
        Dragon_Master.Instance?.CallEventDisableDragon();

        var playWindowRefs = SceneReferences.Require<PlayWindowRefs>();
        playWindowRefs.titleText.Term = "Unsorted/RunIsOver";
        playWindowRefs.Element.Show();
        SoundManager.Instance?.PlaySingle(levelFailedSound);
    }
}
