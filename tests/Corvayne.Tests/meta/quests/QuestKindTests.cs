namespace Corvayne.Tests;

public sealed class QuestKindTests : IDisposable
{
    private readonly Scenario game = Scenario.NewPlayer();

    private static LevelManager_Master Run => LevelManager_Master.Instance!;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Each_deed_in_a_level_counts_for_its_own_kind_of_quest_alone()
    {
        game.InArena();
        var quests = Enum.GetValues<QuestNames>().Select(Track).ToArray();
        (QuestNames Kind, int Gain, Action Deed)[] deeds =
        [
            (QuestNames.Chest, 1, Run.CallEventChestOpened),
            (QuestNames.Obelisk, 1, Run.CallEventObeliskUsed),
            (QuestNames.Vine, 1, Run.CallEventWineFelled),
            (QuestNames.DragonFire, 1, Run.CallEventDragonDamage),
            (QuestNames.Gold, 7, () => Run.CallEventGoldPickedUp(7)),
            (QuestNames.PickupWisps, 1, () => Run.CallEventWhispPickedUp(default)),
            (QuestNames.PickupItems, 1, () => Run.CallEventItemPickedUp(Scenario.ItemNamed("redcap"))),
            (QuestNames.PickupKeys, 1, () => Run.CallEventItemPickedUp(Scenario.ItemNamed("root_key"))),
            (QuestNames.PickupEventItems, 1, () => Run.CallEventItemPickedUp(Scenario.ItemNamed("winter_gift"))),
            (QuestNames.Resurrect, 1, () => game.Knight.CallEventResurrect(100)),
        ];
        foreach (var (kind, gain, deed) in deeds)
        {
            Array.ForEach(quests, quest => quest.Reset());
            deed();
            var counted = Assert.Single(quests, quest => quest.CurrentValue > 0);
            Assert.Equal((kind, gain), (counted.questName, counted.CurrentValue));
        }
    }

    [Fact]
    public void A_knight_who_has_been_through_every_crossing_still_finds_keys_for_the_quest()
    {
        game.InBlock(
            "{'kind': 'chest', 'on': 10}",
            level: Level.LastLevel,
            prepare: save =>
            {
                save.unlockedLevels.Add(Level.LastLevel);
                save.episode1Completed = true;
                save.dailyQuestsIds[2] = "normal_keys";
            }
        );
        var keys = Settings.spawnSettings.TreasureSpawnSettings.keySpawnSettings;
        keys.baseChance = keys.maxChance = 100;

        Assert.Equal(ProgressStatus.Completed, game.StopAtIt(4).DailyQuests[2].QuestStatus);
    }

    [Theory]
    [InlineData(0, 400, 280)]
    [InlineData(450, 450, 450)]
    public void Distances_keep_the_best_run_and_the_longest_unhurt_stretch(int earlier, int miles, int unhurt)
    {
        game.InArena();
        var (far, safe) = (Track(QuestNames.Miles), Track(QuestNames.NoDamage));
        far.CurrentValue = safe.CurrentValue = earlier;

        Run.gameManagerMileage!.miles = 120;
        game.Knight.CallEventTakeDamage(1);
        Run.gameManagerMileage.miles = 400;
        Run.CallEventLevelFailed();

        Assert.Equal((miles, unhurt), (far.CurrentValue, safe.CurrentValue));
    }

    [Fact]
    public void A_new_run_starts_unfinished_one_run_quests_over_and_leaves_won_ones_alone()
    {
        game.Running(prepare: save =>
        {
            save.dailyQuestsIds = ["easy_gold", "simple_wisps", "normal_dragon", "hard_dragon"];
            var quests = game.DailyQuests;
            quests[0].CurrentValue = quests[1].CurrentValue = 1;
            Scenario.Complete(quests[2], quests[3]);
            quests[3].QuestStatus = ProgressStatus.RewardReceived;
        });
        Run.CallEventDragonDamage();

        Assert.InRange(game.DailyQuests[0].CurrentValue, 1, 99);
        var goals = Array.ConvertAll(game.DailyQuests, quest => quest.questObjectivesNumber);
        Assert.Equal(
            [
                (0, ProgressStatus.InProgress),
                (goals[2], ProgressStatus.Completed),
                (goals[3], ProgressStatus.RewardReceived),
            ],
            game.DailyQuests[1..].Select(quest => (quest.CurrentValue, quest.QuestStatus))
        );
    }

    [Fact]
    public void Every_authored_quest_and_prize_has_an_id_of_its_own_and_what_it_names_exists()
    {
        game.On(Scenario.WinterDay).InTavern();
        var events = Settings.gameEvents.events;
        var days = events.SelectMany(timed => timed.questGroups).ToArray();
        QuestConfig[] quests = [.. Settings.dailyQuests.questPool, .. days.SelectMany(day => day.quests)];

        Assert.Distinct(quests.Select(quest => quest.questId));
        Assert.Distinct(days.Select(day => day.questGroupId));
        Assert.Equal(
            Enum.GetValues<QuestNames>().Except([QuestNames.PickupEventItems]),
            Settings.dailyQuests.questPool.Select(quest => quest.questName).Distinct().Order()
        );
        Assert.All(quests, quest => Assert.Contains($"{quest.questObjectivesNumber}", quest.GetQuestObjectives()));
        Assert.All(quests, quest => Assert.NotNull(quest.GetIcon()));
        Assert.All(events, timed => Assert.Equal(timed.eventId, timed.RewardSkin?.eventId));
        var gifts = Settings.dailyBonuses.dailyBonuses.Select(bonus => (bonus.Prize, bonus.spriteTop ?? bonus.sprite));
        foreach (
            var (prize, picture) in gifts.Concat(days.Select(day => (day.reward.Prize!.Value, day.reward.rewardIcon!)))
        )
        {
            if (prize.Kind == RewardTypes.Items)
                Assert.EndsWith(picture.Name, ItemsDatabase.FetchItemByID(prize.ItemId).slug);
        }
    }

    private static QuestConfig Track(QuestNames kind)
    {
        var quest = new QuestConfig
        {
            questId = $"test_{kind}",
            questName = kind,
            questObjectivesNumber = 1000,
        };
        World.Find<GameManager_DailyQuests>()!.questPrefab.Copy().Get<Quest_Master>().CallEventSetUpQuest(quest);
        return quest;
    }
}
