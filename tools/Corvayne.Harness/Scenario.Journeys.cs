namespace Corvayne.Harness;

// The ways to the places where most stories begin.
public sealed partial class Scenario
{
    /// <summary>The progress as the running game has it.</summary>
    public SaveData Save => GameState.saveData;

    public ScenesEnum Scene => (ScenesEnum)SceneLoader.CurrentIndex;

    /// <summary>Makes this a player who has accepted the terms and is past every tutorial, with level 1 open.</summary>
    /// <param name="prepare">Changes the save, or the preferences, before they are stored and the game is closed.</param>
    public Scenario Seasoned(Action<SaveData>? prepare = null)
    {
        Until(() => SocialManager_Master.saveLoaded);
        PlayerPrefsHelper.Save(GamePrefs.IntroShowed, true);
        Save.unlockedLevels.Add(Level.FirstLevel);
        Array.ForEach(TutorialNames.All, Save.MarkTutorialAsCompleted);
        PlayerPrefsHelper.Save(Tutorial_Name.Achievement, true);
        foreach (var bundle in Settings.storeProducts.bundles)
            bundle.LastShowDate = DateTime.MaxValue;
        PutOffRewards();
        Save.appRated = true;
        SetInterstitials(shown: false);
        prepare?.Invoke(Save);
        SocialManager_Master.Instance!.CallEventSaveData();
        return Step(10).Quit();
    }

    /// <summary>A <see cref="Seasoned"/> player who has just arrived in the tavern, with nothing in the way.</summary>
    public Scenario InTavern(
        int? gold = null,
        int? crystals = null,
        int? courage = null,
        Action<SaveData>? prepare = null
    ) =>
        Seasoned(save =>
            {
                save.goldQuantity = gold ?? save.goldQuantity;
                save.crystalsQuantity = crystals ?? save.crystalsQuantity;
                if (courage is { } count)
                    PlayerPrefsHelper.Set(GamePrefs.CourageCount, count);
                prepare?.Invoke(save);
            })
            .ArriveIn(ScenesEnum.Tavern);

    /// <summary>A <see cref="Seasoned"/> player for whom a level has just loaded, without the walk through the tavern.</summary>
    public Scenario InLevel(Level level, Action<SaveData>? prepare = null) => ArriveIn(LoadLevel(level, prepare));

    /// <summary>Waits until that scene is on and has faded in.</summary>
    public Scenario ArriveIn(ScenesEnum scene) =>
        Until(() => Scene == scene && !IsFading(), what: $"arrived in {scene}");

    /// <summary>Closes the window, starts the game again and waits for the tavern.</summary>
    public Scenario QuitAndRelaunch() => Quit().ArriveIn(ScenesEnum.Tavern);

    /// <summary>Like <see cref="QuitAndRelaunch"/>, but the game gets no chance to save.</summary>
    public Scenario KillAndRelaunch() => Kill().ArriveIn(ScenesEnum.Tavern);

    private static bool IsFading() =>
        SceneReferences.GetReference<LoadOverlayRefs>()?.loadOverlayCanvasGroup.Owner.IsActive ?? false;

    private ScenesEnum LoadLevel(Level level, Action<SaveData>? prepare)
    {
        var scene = level == Level.Tutorial ? ScenesEnum.Tutorial : ScenesEnum.Episode1;
        Seasoned(prepare)
            .Until(() => SocialManager_Master.saveLoaded && SceneLoader.IsLoading, what: "the save is read");
        GameState.SetCurrentLevel(level);
        SceneLoader.Load((int)scene);
        Step().Until(() => Scene == scene);
        return scene;
    }
}
