namespace Corvayne;

/// <summary>Makes its button open a web page. Without a link, the button is not shown.</summary>
public sealed class OpenUrlButton : Component
{
    public required string androidUrl;

    /// <summary>Empty for none.</summary>
    public string analiticsEventName = "";

    public void OnButtonClick()
    {
        Links.Open(androidUrl);
        if (analiticsEventName != "")
            Analytics_Master.Instance?.CallEventSendAnalyticsEvent(analiticsEventName);
    }

    protected override void OnWake()
    {
        if (Links.IsWebAddress(androidUrl))
            AddButtonListener();
        else
            Owner.SetActive(false);
    }

    private void AddButtonListener() => Owner.Find<Button>()?.Clicked.AddPermanent(OnButtonClick);
}
