namespace Corvayne.Content;

/// <summary>Dresses the account window: the knight in his skin, and the switch in the colour of its state.</summary>
public sealed class AccountLook : Component
{
    public required Image Portrait { get; init; }
    public required Image SwitchFace { get; init; }
    public required Label Hint { get; init; }

    private bool? shownAsConnected;

    protected override void OnEnable() =>
        Portrait.Sprite = Settings.storeProducts.skins.ElementAtOrDefault(GameState.saveData.activeSkin)?.sprite;

    protected override void OnFrame()
    {
        var connected = App.Services.Find<IGameService>() is { IsSignedIn: true };
        if (connected == shownAsConnected)
            return;

        shownAsConnected = connected;
        SwitchFace.Color = Palette.Of(connected ? Tone.Affordable : Tone.Danger);
        Hint.Term = connected ? "Account/DisconnectHint" : "Account/ConnectHint";
    }
}
