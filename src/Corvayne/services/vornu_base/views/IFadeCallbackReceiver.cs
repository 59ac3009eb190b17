namespace Vornu;

/// <summary>Hears of the start and the end of a dark spell of the <see cref="ServiceFade"/>.</summary>
public interface IFadeCallbackReceiver
{
    void OnScreenBeganToGetDark();

    void OnScreenBecameFullyVisible();
}
