/*
 * Fills a pool of dust emitters on the first frame and replays them in turn at the knight's feet.
 * Clip events from the animator reach Answer, which picks the foot by name and passes the event's
 * value on as the puff's rotation. Both feet share one pool and one interval.
 */
namespace Corvayne;

/// <summary>Kicks up a puff of dust when a clip sets one of the knight's feet down.</summary>
public sealed class PlayerDust : Component
{
    private const int DUST_COUNT = 20;
    private const float DUST_SPAWN_INTERVAL = 0.2f;

    public required SceneObject leftFoot;
    public required SceneObject rightFoot;

    private readonly List<ParticleEmitter> dustPool = [];
    private int dustIndex;
    private float lastTime;

    public void SpawnDustUnderLeftFoot(float angle) => Puff(leftFoot, angle);

    public void SpawnDustUnderRightFoot(float angle) => Puff(rightFoot, angle);

    protected override void OnEnable() => Owner.Get<Animator>().EventReached += Answer;

    protected override void OnDisable() => Owner.Get<Animator>().EventReached -= Answer;

    protected override void OnFirstFrame()
    {
        var tempParent = SceneReferences.GetReference<LevelElementsRefs>()?.tempParent;
        var dustPrefab = PrefabContainer.Instance?.GetPrefab(PrefabNames.Dust);
        while (dustPrefab is not null && dustPool.Count < DUST_COUNT)
            dustPool.Add(dustPrefab.Copy(tempParent).Get<ParticleEmitter>());
    }

    private void Answer(ClipEvent moment)
    {
        // The name in the clip must equal the method's name, so renaming the method also changes
        // which events match.
        if (moment.Name == nameof(SpawnDustUnderLeftFoot))
            SpawnDustUnderLeftFoot(moment.Value);
        else if (moment.Name == nameof(SpawnDustUnderRightFoot))
            SpawnDustUnderRightFoot(moment.Value);
    }

    private void Puff(SceneObject foot, float angle)
    {
        // A puff asked for 0.1 seconds after the last one is dropped, whichever foot it was for.
        if (dustPool.Count == 0 || Time.Now - lastTime < DUST_SPAWN_INTERVAL)
            return;

        (dustIndex, lastTime) = ((dustIndex + 1) % DUST_COUNT, Time.Now);
        // The index has already moved on, so the first puff takes slot 1, slot 0 follows slot 19,
        // and the oldest puff is the one reused.
        var dust = dustPool[dustIndex];
        dust.Owner.Position = foot.Position;
        dust.Owner.Rotation = angle;
        dust.Play();
    }
}
