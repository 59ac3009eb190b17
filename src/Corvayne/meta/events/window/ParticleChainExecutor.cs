/*
 * Execute starts the chain and returns at once; the callback runs after the last effect's wait and
 * delayAfterComplete. With no effects, only that final wait remains.
 */
namespace Corvayne;

/// <summary>Sets off particle effects one after another, ever faster.</summary>
public sealed class ParticleChainExecutor : Component
{
    // In seconds of game time.
    public required float delayBetweenEffects;
    public required float gapReduction;
    public required float delayAfterComplete;

    public required ParticleEmitter[] particles;

    public void Execute(Action callback) => Run(PlayChain(callback));

    private IEnumerator<Wait> PlayChain(Action callback)
    {
        var delay = delayBetweenEffects;
        foreach (var effect in particles)
        {
            effect.Owner.SetActive(true);
            effect.Play();
            yield return Wait.Seconds(delay);
            // From a delay of 1 and a reduction of 0.25, the waits are 1, 0.75 and 0.5.
            delay -= gapReduction;
        }
        yield return Wait.Seconds(delayAfterComplete);
        callback();
    }
}
