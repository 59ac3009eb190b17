namespace Corvayne;

/// <summary>Colours the particles of a potion or a wisp.</summary>
internal static class ParticleColours
{
    /// <summary>Gives new particles this colour; each emitter keeps its own alpha.</summary>
    public static void Recolour(this IEnumerable<ParticleEmitter> emitters, Color color)
    {
        foreach (var emitter in emitters)
            emitter.StartColor = color.WithAlpha(emitter.StartColor.A);
    }
}
