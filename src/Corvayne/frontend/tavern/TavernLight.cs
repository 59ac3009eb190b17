/*
 * Each light runs its own endless chain of fades, every finished one starting the next with a
 * fresh random duration.
 */
namespace Corvayne;

/// <summary>Makes every light below it waver about the intensity that it was given.</summary>
public sealed class TavernLight : Component
{
    public float lightIntensitySpread = 2;
    public float durationMin = 0.2f;
    public float durationMax = 1.5f;

    private Dictionary<PointLight, float> lightsDict = [];

    /// <summary>
    /// Taken before any fade, since Intensity itself moves afterwards.
    /// </summary>
    protected override void OnWake() =>
        lightsDict = Owner.FindAllInChildren<PointLight>().ToDictionary(light => light, light => light.Intensity);

    protected override void OnFirstFrame()
    {
        foreach (var light in lightsDict.Keys)
            Swing(light);
    }

    private void Swing(PointLight light)
    {
        if (!Enabled)
            return;
        var rest = lightsDict[light];
        // Crosses the rest value each time: with a rest of 5 and a spread of 2, the light goes to
        // 7, then 3, then 7.
        var target = light.Intensity > rest ? rest - lightIntensitySpread : rest + lightIntensitySpread;
        light.FadeTo(target, Rng.Cosmetic.Range(durationMin, durationMax)).OnComplete(() => Swing(light));
    }
}
