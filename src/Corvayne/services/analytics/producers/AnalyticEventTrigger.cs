namespace Corvayne;

/// <summary>Sends an event of the designer's choice when a scene starts or ends, or when its button is clicked.</summary>
public sealed class AnalyticEventTrigger : AnalyticsProducer
{
    /// <summary>The last of the tutorials that lead the player by the hand.</summary>
    private const string LastTutorial = "Alchemy";

    public required AnalyticEventTriggerType triggerType;
    public required string eventName;
    public ParamsDictionary[] eventParams = [];

    public void SendAnalyticEvent() =>
        Analytics_Master.Instance?.CallEventSendAnalyticsEvent(eventName, ConvertToRealDict());

    /// <summary>Reports, once in a save, the first thing that the player chose to do in the tavern by himself.</summary>
    public void SendFTUEIfNeeded()
    {
        var save = GameState.saveData;
        if (save.ftue || !save.tutorials.Contains(LastTutorial) || eventParams is [] || !IsIn(ScenesEnum.Tavern))
            return;

        save.ftue = true;
        Send("first_interaction", ("button_name", eventParams[0].value));
    }

    public Dictionary<string, object> ConvertToRealDict() =>
        eventParams.ToDictionary(row => row.name, object (row) => row.value);

    protected override void OnEnable()
    {
        if (triggerType == AnalyticEventTriggerType.SceneStart)
            SceneLoader.Loaded += OnSceneLoaded;
        else if (triggerType == AnalyticEventTriggerType.SceneFinished)
            SceneLoader.Unloaded += OnSceneUnloaded;
    }

    protected override void OnDisable()
    {
        SceneLoader.Loaded -= OnSceneLoaded;
        SceneLoader.Unloaded -= OnSceneUnloaded;
    }

    protected override void OnFirstFrame()
    {
        if (triggerType == AnalyticEventTriggerType.Button)
            Owner.Find<Button>()?.Clicked.AddPermanent(SendAnalyticEvent);
    }

    private void OnSceneLoaded(int sceneIndex) => SendAnalyticEvent();

    // The hub has gone with the scene.
    private void OnSceneUnloaded() => After(Wait.Until(() => Analytics_Master.HasInstance), SendAnalyticEvent);
}

/// <summary>What makes a trigger send its event.</summary>
public enum AnalyticEventTriggerType
{
    SceneStart,
    SceneFinished,
    Button,
}

/// <summary>One parameter of a trigger's event.</summary>
public sealed record ParamsDictionary(string name, string value);
