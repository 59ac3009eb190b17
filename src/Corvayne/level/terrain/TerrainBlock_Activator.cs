namespace Corvayne;

/// <summary>Stands the best-distance mark in the block that holds that distance, for as long as it is in the chain.</summary>
public sealed class TerrainBlock_Activator : Component
{
    /// <summary>A best of this many miles or fewer is not worth a mark.</summary>
    private const int UnmarkedMiles = 50;

    private TerrainBlock_Master terrainBlockMaster = null!;
    private BestScoreMark? mark;

    protected override void OnWake() => terrainBlockMaster = Owner.Get<TerrainBlock_Master>();

    protected override void OnEnable()
    {
        terrainBlockMaster.EventActivateElements += ActivateElements;
        terrainBlockMaster.EventDeactivateElements += DeactivateElements;
    }

    protected override void OnDisable()
    {
        terrainBlockMaster.EventActivateElements -= ActivateElements;
        terrainBlockMaster.EventDeactivateElements -= DeactivateElements;
    }

    private void ActivateElements() => SpawnBestScoreMarkIfNeeded();

    private void SpawnBestScoreMarkIfNeeded()
    {
        if (SceneLoader.CurrentIndex == (int)ScenesEnum.Tutorial)
            return;

        var best = GameState.GetLevelHighMiles(GameState.CurrentLevel, GameState.CurrentRank);
        if (best <= UnmarkedMiles || best <= terrainBlockMaster.LeftHook.X || best >= terrainBlockMaster.RightHook.X)
            return;

        mark = PrefabNames.BestScoreMark.Spawn<BestScoreMark>(Owner);
        mark.UpdatePosition(terrainBlockMaster.LeftHook.Y);
    }

    private void DeactivateElements()
    {
        if (mark != null)
            mark.Recycle();
        mark = null;
    }
}
