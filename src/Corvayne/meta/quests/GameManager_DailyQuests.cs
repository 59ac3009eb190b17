/*
 * Keeps the saved slots, one quest id per difficulty, apart from the scene's quest objects in
 * dailyQuests. RenewDailyQuests changes only the slots, so SpawnQuests must run after it to
 * rebuild the objects, as the first frame and RefreshDailyQuests do. Events from
 * GameManager_Master then open the window, raise the notice, renew the set, or check after a
 * claimed reward whether the others are claimed too. In the tutorial the component switches itself
 * off before drawing anything.
 */
namespace Corvayne;

/// <summary>Keeps the four daily quests, one of each difficulty, and renews them a day after they were drawn.</summary>
public sealed class GameManager_DailyQuests() : QuestSpawner("Daily Quests")
{
    public const int DAILY_QUESTS_COUNT = 4;

    /// <summary>The extra courage for claiming all of them.</summary>
    public int couragePotionsCount = 5;

    private readonly Dictionary<string, Quest_Master> dailyQuests = [];
    private GameManager_Master game = null!;
    private QuestsWindowRefs? questsWindow;

    /// <summary>
    /// Read afresh from the save each time, since RemoveOldQuests puts a new list in its place. An
    /// empty id marks a free slot.
    /// </summary>
    private static List<string> Slots => GameState.saveData.dailyQuestsIds;
    private static TimeSpan UntilRenewal => DailyClock.Left(GameState.saveData.dailyQuestsDateInTicks);

    /// <summary>
    /// A list of any other length counts as due; RemoveOldQuests then replaces it with four free
    /// slots.
    /// </summary>
    public static bool NeedRenewQuests() => Slots.Count != DAILY_QUESTS_COUNT || UntilRenewal < TimeSpan.Zero;

    public static void RenewDailyQuests()
    {
        RemoveOldQuests();
        for (var slot = 0; slot < DAILY_QUESTS_COUNT; slot++)
        {
            // A completed quest whose reward is unclaimed keeps its slot: if that is the Hard one,
            // slots 0 to 2 are drawn anew and slot 3 is left. A slot with no candidate stays free.
            if (Slots[slot] != "" || GetRandomQuest(slot) is not { } quest)
                continue;
            // The preferences may still hold progress from an earlier draw, and a reward already
            // taken would freeze the count.
            quest.Reset();
            Slots[slot] = quest.questId;
        }
        // The period restarts for kept quests too.
        GameState.saveData.dailyQuestsDateInTicks = App.Now.Ticks;
        SocialManager_Master.Instance?.CallEventSaveData();
    }

    public void ShowDailyQuests()
    {
        // The window is unknown before the first frame and in the tutorial.
        if (questsWindow is null)
            return;
        if (NeedRenewQuests())
            RefreshDailyQuests();
        UpdateDailyQuestsUI();
        Screens.Open(questsWindow.questsWindow);
        game.CallEventHideQuestNotification();
    }

    public void RefreshDailyQuests()
    {
        RenewDailyQuests();
        SpawnQuests();
        UpdateDailyQuestsUI();
    }

    public void ShowRewardNotification()
    {
        if (dailyQuests.Values.Any(each => each.quest.QuestStatus == ProgressStatus.Completed))
            game.CallEventShowQuestNotification();
    }

    /// <summary>
    /// A single quest short of RewardReceived ends the check, so the prize comes with the last
    /// claim.
    /// </summary>
    public void CheckAllQuestsCompleted()
    {
        if (dailyQuests.Values.Any(each => each.quest.QuestStatus != ProgressStatus.RewardReceived))
            return;
        var reward = new Reward
        {
            rewardType = RewardTypes.Courage,
            amount = couragePotionsCount,
            sprite = Settings.spriteLibrary.couragePotion,
            rewardText = Locale.Text("Unsorted/DailyQuestsRewardText"),
        };
        // Noted as owed before it is shown, because payment waits for the callback passed along
        // with the reward.
        OwedPrize.Record(reward.Prize);
        game.CallEventShowReward(reward, OwedPrize.Pay);
    }

    protected override void OnWake()
    {
        // Creates the container that SpawnQuests fills.
        base.OnWake();
        game = GameManager_Master.Instance!;
    }

    protected override void OnEnable()
    {
        game.EventShowDailyQuests += ShowDailyQuests;
        game.EventUpdateNotifications += ShowRewardNotification;
        game.EventRenewDailyQuests += RefreshDailyQuests;
        game.EventQuestRewardReceived += CheckAllQuestsCompleted;
    }

    protected override void OnDisable()
    {
        game.EventShowDailyQuests -= ShowDailyQuests;
        game.EventUpdateNotifications -= ShowRewardNotification;
        game.EventRenewDailyQuests -= RefreshDailyQuests;
        game.EventQuestRewardReceived -= CheckAllQuestsCompleted;
    }

    protected override void OnFirstFrame()
    {
        if (InTutorial)
        {
            Enabled = false;
            return;
        }
        questsWindow = SceneReferences.GetReference<QuestsWindowRefs>();
        if (NeedRenewQuests())
            RenewDailyQuests();
        SpawnQuests();
        ShowRewardNotification();
    }

    /// <summary>Empties every slot but those whose reward still waits.</summary>
    private static void RemoveOldQuests() =>
        GameState.saveData.dailyQuestsIds =
            Slots.Count == DAILY_QUESTS_COUNT
                ? Slots.ConvertAll(id =>
                    Settings.dailyQuests.Find(id)?.QuestStatus is ProgressStatus.Completed ? id : ""
                )
                : [.. Enumerable.Repeat("", DAILY_QUESTS_COUNT)];

    private static QuestConfig? GetRandomQuest(int difficultyIndex) =>
        RemoveAlreadySpawnedTypes(GetQuestByDifficulty(difficultyIndex)) is [_, ..] candidates
            ? Rng.Pick(candidates)
            : null;

    private static QuestConfig[] GetQuestByDifficulty(int difficultyIndex) =>
        Array.FindAll(Settings.dailyQuests.questPool, quest => (int)quest.questDifficulty == difficultyIndex);

    /// <summary>
    /// Looks at the kinds in the slots at this moment, both kept ones and those filled earlier in
    /// the same renewal, so a draw does not repeat a kind.
    /// </summary>
    private static QuestConfig[] RemoveAlreadySpawnedTypes(QuestConfig[] candidates) =>
        Array.FindAll(candidates, quest => !GetSpawnedQuestsNames().Contains(quest.questName));

    private static IEnumerable<QuestNames> GetSpawnedQuestsNames() => ListedQuests().Select(quest => quest.questName);

    /// <summary>
    /// Free slots and ids that are not in the pool drop out, and Distinct keeps the Add in
    /// SpawnQuests from throwing on a repeated id.
    /// </summary>
    private static IEnumerable<QuestConfig> ListedQuests() =>
        Slots.Select(Settings.dailyQuests.Find).OfType<QuestConfig>().Distinct();

    private void SpawnQuests()
    {
        // A quest that is kept would count twice with its old object still about.
        questContainerTransform.DestroyChildrenImmediate();
        dailyQuests.Clear();
        foreach (var row in questsWindow?.quests ?? [])
            row.Owner.SetActive(false);
        foreach (var quest in ListedQuests())
            dailyQuests.Add(quest.questId, SpawnQuest(quest));
    }

    private void UpdateDailyQuestsUI()
    {
        foreach (var questMaster in dailyQuests.Values)
            questMaster.CallEventUpdateQuestUI();
        questsWindow?.renewalText.Text = Locale.Format("Quests/Renewal", UntilRenewal.ToHoursAndMinutes());
    }
}
