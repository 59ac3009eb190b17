namespace Corvayne;

/// <summary>The parchment on which a run's distance and the player's rank are written.</summary>
public sealed class ResultsScrollRefs : AutoReferencer<ResultsScrollRefs>
{
    public required Label levelMilesText;
    public required Label highMilesText;
    public required Label rankText;
    public required Image rankImage;
    public required Image rankProgressImage;
    public required Image rankProgressPreviewImage;
    public required ParticleEmitter rankUpEffect;
    public required ParticleEmitter rankDownEffect;

    /// <summary>Everything that concerns the rank.</summary>
    public SceneObject RankPanel => rankProgressImage.Owner.Parent!.Parent!;
}
