namespace Corvayne;

/// <summary>The base of the components whose whole work is to tell the analytics hub what happens.</summary>
public abstract class AnalyticsProducer : Component
{
    protected static bool IsIn(ScenesEnum scene) => SceneLoader.CurrentIndex == (int)scene;

    protected static void Send(string eventName, params (string Name, object Value)[] parameters) =>
        Analytics_Master.Instance?.CallEventSendAnalyticsEvent(
            eventName,
            parameters is [] ? null : parameters.ToDictionary()
        );
}
