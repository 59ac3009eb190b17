using static Corvayne.Content.TrapPieces;

namespace Corvayne.Content;

/// <summary>The stones that start and stop traps from afar.</summary>
internal static class RemoteZones
{
    /// <summary>A watcher whose eye opens as the knight passes it, at any height.</summary>
    public static SceneObject Trigger(TriggerOptions options, Site site)
    {
        var zone = new RemoteTrapActivator { activationDelay = options.Delay };
        foreach (var id in options.Traps)
            site.Link(id, thing => zone.trapMasters = [.. zone.trapMasters, RemoteTraps.ToSetOff(thing, id)]);
        var eye = Picture("remote/eye", 1)
            .At(0, 1.82f)
            .With(new PointLight { Color = FireLight }, new Omen(() => zone.HasFired ? 1 : 0));
        eye.Get<SpriteRenderer>().Material = Material.Unlit;
        // A hub of its own gives it a voice.
        return Trap("Trap trigger")
            .Holding(Picture("remote/watcher"), eye)
            .With(
                Zone(1, 0, site.RoofAt()),
                zone,
                Sounds(Sound("HammerRelease")),
                new Cue(Cue.Moment.KnightEntered) { Sound = 0 }
            );
    }

    /// <summary>A ward that rings and throws sparks when it catches a trap.</summary>
    public static SceneObject Stop(StopOptions options, Site site)
    {
        var (zone, hub) = (new RemoteTrapDeactivator { deactivationDelay = options.Delay }, new Trap_Master());
        var voice = new SceneObject("Voice").With(hub, Sounds(Sound("HammerHit")));
        var ward = new SceneObject("Trap stop")
            .OnLayer(Layers.Trap)
            .Holding(Picture("remote/ward", -1), Aura("glints").At(0, 1).Scaled(0.6f))
            .Holding(voice, Effect("sparks", out var sparks).At(0, 1.2f))
            .With(Zone(1, 0, options.Height), zone);
        zone.TrapStopped += () =>
        {
            hub.CallEventPlayTrapSound(0);
            sparks.Play();
        };
        return ward;
    }

    public sealed record TriggerOptions(IReadOnlyList<string> Traps, float Delay = 0);

    public sealed record StopOptions(float Height = 4, float Delay = 0);
}
