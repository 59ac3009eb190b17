/*
 * Runs the sign-in and keeps the account window in step with it. OnFirstFrame either asks the hub
 * to load the save at once, if the player opted out, or signs in and leaves that request to
 * HandleSignIn. Later the toggle event switches between SignIn and SignOut. The window is
 * refreshed after a successful sign-in, a sign-out, a scene load and a change of language.
 */
namespace Corvayne;

/// <summary>Signs the player in to the game service at start, unless he opted out, and then asks for his save.</summary>
public sealed class SocialManager_Authenticate : Component
{
    /// <summary>The name under which analytics count sign-ins.</summary>
    private const string Platform = "android";

    private SocialManager_Master social = null!;
    private AccountWindowRefs? accountWindowRefs;

    private static IGameService? Service => App.Services.Find<IGameService>();

    private static bool IsSignedIn => Service is { IsSignedIn: true };

    /// <summary>
    /// A player who has never chosen counts as connected, so the first start tries to sign in.
    /// </summary>
    public static bool IsSocialDisabledByUser() => !PlayerPrefsHelper.GetBool(GamePrefs.SocialConnected, true);

    public void ToggleSocialConnection()
    {
        if (IsSignedIn)
            SignOut();
        else
            SignIn(SignInInteractivity.CanPromptAlways);
    }

    public void SignIn(SignInInteractivity interactivity)
    {
        if (App.DeveloperMode)
            return;

        // A missing service is treated as a failed attempt, so that HandleSignIn can still ask for
        // a save that is not loaded yet.
        if (Service is { } service)
            service.SignIn(interactivity, HandleSignIn);
        else
            HandleSignIn(SignInResult.Failed);
    }

    public void SignOut()
    {
        // Saved so that the next start skips the sign-in; only a later success turns it on again.
        PlayerPrefsHelper.Save(GamePrefs.SocialConnected, false);
        Service?.SignOut();
        UpdateAccountWindow(false);
    }

    public void UpdateAccountWindow(bool authenticated)
    {
        // Null until a scene load has found the window, and in scenes without one.
        if (accountWindowRefs == null)
            return;

        accountWindowRefs.leaderboardButton.SetActive(authenticated);
        accountWindowRefs.playerNameText.Owner.SetActive(authenticated);
        accountWindowRefs.accountButtonText.Term = authenticated ? "Buttons/Acc connected" : "Buttons/Acc disconnected";
        // Service is not null here: the callers in this class pass true only from IsSignedIn,
        // which needs a service.
        if (authenticated)
            accountWindowRefs.playerNameText.Text = Service!.PlayerName;
    }

    protected override void OnWake() => social = SocialManager_Master.Instance!;

    protected override void OnEnable()
    {
        social.EventToggleSocialConnection += ToggleSocialConnection;
        SceneLoader.Loaded += HandleUpdateAccountWindow;
        Locale.Changed += RefreshAccountWindow;
    }

    protected override void OnDisable()
    {
        social.EventToggleSocialConnection -= ToggleSocialConnection;
        SceneLoader.Loaded -= HandleUpdateAccountWindow;
        Locale.Changed -= RefreshAccountWindow;
    }

    protected override void OnFirstFrame()
    {
        if (IsSocialDisabledByUser())
            social.CallEventLoadData();
        else
            SignIn(SignInInteractivity.CanPromptOnce);
    }

    private void HandleSignIn(SignInResult result)
    {
        var succeeded = result == SignInResult.Success;
        if (succeeded)
        {
            PlayerPrefsHelper.Save(GamePrefs.SocialConnected, true);
            RefreshAccountWindow();
        }
        Analytics_Master.Instance?.CallEventSendAnalyticsEvent(
            succeeded ? "sign_up" : "sign_up_failed",
            "platform",
            Platform
        );

        // After a failure in mid-game there is nothing new to read, and reading would discard unsaved progress.
        if (succeeded || !SocialManager_Master.saveLoaded)
            social.CallEventLoadData();
    }

    private void HandleUpdateAccountWindow(int sceneIndex)
    {
        // The window belongs to its scene, so the reference is looked up again after each load.
        accountWindowRefs = SceneReferences.GetReference<AccountWindowRefs>();
        RefreshAccountWindow();
    }

    private void RefreshAccountWindow() => UpdateAccountWindow(IsSignedIn);
}
