/*
 * Puts the storage, sign-in, leaderboard and achievement components on one object with their
 * master, and gives the storage display a factory for its cloud icon.
 */
namespace Corvayne.Content;

/// <summary>The lasting object that saves the game and talks to the game service.</summary>
public static class SocialServices
{
    public static SceneObject Build() =>
        new SceneObject("SocialManager").With(
            new SocialManager_Master(),
            new SocialManager_Storage(),
            new SocialManager_StorageUI { iconTemplate = new Template("CloudSave", CloudIcon) },
            new SocialManager_Authenticate(),
            new SocialManager_Leaderboard(),
            new SocialManager_Achievements()
        );

    /// <summary>
    /// The icon lets the pointer through, so it does not take clicks from what lies under it.
    /// </summary>
    private static SceneObject CloudIcon() =>
        new SceneObject("CloudSave").With(
            UiRect.Sized(44, 44),
            new Image
            {
                Sprite = Assets.Get<Sprite>("ui/icons/cloud"),
                KeepAspect = true,
                BlocksPointer = false,
            }
        );
}
