/*
 * Turns a share request into a routine that hands the text to Android's share chooser if the host
 * offers Java, or else to the clipboard if it offers one. With neither service the request ends
 * without effect. The work starts only at the end of the frame, and developer mode stops it there.
 */
using Vornu;

namespace Corvayne;

public sealed partial class GameManager_ShareAndRate
{
    private const string IntentClass = "android.content.Intent";

    private float noticeEnds;

    private void ShareText(string subject, string body, bool captureScreenshoot) =>
        Run(ShareAndroidText(subject, body));

    private IEnumerator<Wait> ShareAndroidText(string subject, string body)
    {
        yield return Wait.EndOfFrame;
        if (App.DeveloperMode)
            yield break;

        // The text ends in the game's link, which may be empty.
        body = body.TrimEnd();
        if (App.Services.Find<IJava>() is { } java)
            StartChooser(java, subject, body);
        else if (App.Services.Find<IClipboard>() is { } clipboard)
            Copy(body, clipboard);
    }

    private static void StartChooser(IJava java, string subject, string body)
    {
        // The references to Java objects in this method are held by using, so they are released
        // when it returns, after the chooser has been started.
        using var intents = java.Class(IntentClass);
        using var intent = java.New(IntentClass);
        Fill("setAction", intents.Get<string>("ACTION_SEND"));
        Fill("setType", "text/plain");
        Fill("putExtra", intents.Get<string>("EXTRA_SUBJECT"), subject);
        Fill("putExtra", intents.Get<string>("EXTRA_TEXT"), body);

        using var chooser = intents.Call<IJavaObject>("createChooser", intent, "Share Via");
        using var player = java.PlayerClass();
        using var activity = player.Get<IJavaObject>("currentActivity");
        activity.Call("startActivity", chooser);

        // Each of these answers with one more reference to the intent.
        void Fill(string method, params object?[] arguments) => intent.Call<IJavaObject>(method, arguments).Dispose();
    }

    private void Copy(string body, IClipboard clipboard)
    {
        clipboard.Copy(body);
        // A copy made while the notice is still up replaces the clipboard's text but raises no
        // second notice: after one at 10 s noticeEnds is 13, so one at 12 s returns here.
        if (Time.RealNow < noticeEnds)
            return;

        noticeEnds = Time.RealNow + ToastSeconds;
        game.CallEventShowNotification("Share/Copied", Color.White, ToastSeconds);
    }
}
