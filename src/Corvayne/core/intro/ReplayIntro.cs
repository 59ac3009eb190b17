namespace Corvayne;

/// <summary>Leaves the tavern for the intro.</summary>
public sealed class ReplayIntro : Component
{
    private const float MusicFade = 3;

    public void ShowIntroScene()
    {
        SoundManager.Instance?.StopPlayMusic(MusicFade);
        GameManager_Master.Instance?.CallEventLoadSceneWithoutSplash((int)ScenesEnum.Intro, 0);
    }
}
