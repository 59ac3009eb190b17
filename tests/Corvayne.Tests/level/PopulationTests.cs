/*
 * Checks how terrain blocks choose what to show, from the terms of a single slot up to budgets,
 * chances and pickups that outlive a placement. Most tests build a Chain from small hand-made
 * slots, whose contents come from Point and Thing, move it to a mile and read the block that
 * starts there through BlockAt and Shown. Settings and GameState are static, so a test sets them
 * in the callback given to Chain or between two moves, before the placement that should feel them.
 */
using static Corvayne.SpawnPointType;
using static Corvayne.Tests.Chain;

namespace Corvayne.Tests;

public sealed class PopulationTests
{
    private const int Certain = 100;
    /// <summary>
    /// Failed rolls add to a chance, so it starts far below zero; from 0, a few raises could
    /// already let something appear.
    /// </summary>
    private const int Never = -1000;

    /// <summary>
    /// Six traps of weight 15 are on offer. At mile 0 the 40 pays for two and leaves 10; at 200 the
    /// 48 pays for three and leaves 3. A beginner pays 45 each, so none fits at mile 0 and one at
    /// 200. At 700 the budget is 64 and the beginner gets four with 4 left, so the triple weight no
    /// longer applies there.
    /// </summary>
    [Theory]
    // Level 1's trap budget is 40, and 8 more every 200 miles.
    [InlineData(0, false, 2, 10)]
    [InlineData(150, false, 2, 10)]
    [InlineData(200, false, 3, 3)]
    [InlineData(0, true, 0, 40)]
    [InlineData(200, true, 1, 3)]
    [InlineData(700, true, 4, 4)]
    public void Traps_spend_a_budget_that_grows_and_weigh_triple_for_a_beginner(
        int mile,
        bool beginner,
        int shown,
        int left
    )
    {
        using var chain = new Chain(
            [Slot("a", contents: () => [.. Enumerable.Range(0, 6).Select(_ => Point(Trap, Thing(Trap, weight: 15)))])],
            () =>
            {
                Settings.spawnSettings.Weight.trapWeightIncByDistance = 8;
                Settings.difficultySettings.DifficultyLevelSettings.diffIncreaseDistance = 200;
                GameState.saveData.noobModeEnabled = beginner;
            }
        );

        var block = BlockAt(chain, mile);
        Assert.Equal((shown, left), (Shown(block).Count, block.Get<TerrainBlock_Spawn>().elementsWeights[Trap]));
    }

    [Fact]
    public void A_slot_takes_the_mean_chance_the_last_mile_and_the_whole_weight_of_what_suits_its_point()
    {
        using var chain = new Chain([Slot("a")]).MoveTo(0);
        var ratios = Settings.difficultySettings.DifficultyLevelSettings;
        (ratios.diffRatio, ratios.bonusRatio) = (1.5f, 2);
        (int, int, int) Terms(SpawnPointType type)
        {
            var slot = new BlockSpawnPointSlot
            {
                objects =
                [
                    Thing(Trap, 10, chance: 21, minMile: 5),
                    Thing(Trap, 20, chance: 40, minMile: 9),
                    Thing(Gold, 7, chance: 51),
                    new("Plain"),
                ],
            };
            slot.CalculateSpawnSetting(type);
            return (slot.chance, slot.minMile, slot.weight);
        }

        // Fractions are dropped at each step. For traps the mean of 21 and 40 is 30, times 1.5
        // gives 45; the weights 10 and 20 are divided by 1.5 one by one, 6 + 13 = 19. Gold uses
        // its own ratio: 51 / 2 = 25 and 7 * 2 = 14. Combined takes all three things with the trap
        // ratio: mean 37 gives 55, and 6 + 13 + 4 = 23. "Plain" has no spawn settings and leaves
        // the mean alone.
        Assert.Equal((45, 9, 19), Terms(Trap));
        Assert.Equal((25, 0, 14), Terms(Gold));
        Assert.Equal((55, 9, 23), Terms(Combined));
        Assert.Equal((0, 0, 0), Terms(Chest));
    }

    [Fact]
    public void Failed_chests_raise_the_chance_once_a_point_and_wisps_once_a_slot()
    {
        using var chain = new Chain(
            [
                Slot(
                    "a",
                    contents: () =>
                        [
                            Point(Chest, Thing(Chest), Thing(Chest)),
                            Point(Chest, Thing(Chest, minMile: 9999)),
                            Point(Wisp, Thing(Wisp), Thing(Wisp), Thing(Wisp, weight: 99)),
                        ]
                ),
            ],
            () => GameState.chestSpawnChance = GameState.wispsSpawnChance = Never
        ).MoveTo(0);

        var treasure = Settings.spawnSettings.TreasureSpawnSettings;
        // Each block adds two raises for its two chest points, although they hold three slots and
        // one chest is barred by its mile. The single wisp point also adds two: one for each light
        // slot and none for the slot of weight 99.
        Assert.Equal(Never + Placed.Count * 2 * treasure.increaseChestSpawnChance, GameState.chestSpawnChance);
        Assert.Equal(
            Never + Placed.Count * 2 * treasure.increaseFlyingItemsSpawnChanceByDistance,
            GameState.wispsSpawnChance
        );
    }

    [Fact]
    public void Gold_silences_the_point_it_lies_in_for_one_placement_and_a_combined_point_always_shows_one_thing()
    {
        static SceneObject[] Contents()
        {
            var (trap, gold) = (Point(Trap, Thing(Trap)), Thing(Gold));
            SceneObject[] points =
            [
                trap,
                Point(Gold, gold),
                Point(Combined, Thing(Wisp, minMile: 9999), Thing(Wisp, minMile: 9999)),
            ];
            // This must follow the building of the points, because Point hangs its slots under
            // itself and would take the gold back. The gold now lies inside the trap's point while
            // it is still a slot of the gold point.
            trap.Holding(gold.SwitchedOff());
            return points;
        }
        // The current and the initial chance are set together, so the result is the same whichever
        // of them the next placement reads.
        static void SetGoldChance(int chance) =>
            GameState.goldSpawnChance = Settings.spawnSettings.TreasureSpawnSettings.initialGoldSpawnChance = chance;
        using var chain = new Chain([Slot("a", contents: Contents)], () => SetGoldChance(Certain));

        // A wisp shows although both its slots ask for mile 9999, so a combined point fills itself
        // even when nothing qualifies. The trap returns at 600, once gold no longer lies in its
        // point.
        Assert.Equal(["Gold", "Wisp"], Shown(BlockAt(chain, 300)));
        SetGoldChance(Never);
        Assert.Equal(["Trap", "Wisp"], Shown(BlockAt(chain, 600)));
    }

    [Fact]
    public void A_block_holds_one_loose_item_however_often_it_is_used_and_a_replayed_tutorial_none()
    {
        using var chain = new Chain(
            [
                Slot(
                    "a",
                    contents: () =>
                        [
                            .. Enumerable
                                .Range(0, 2)
                                .Select(_ => new SceneObject("Place").With(new BlockItemSpawnPoint())),
                            Point(Gold, Thing(Gold)),
                            Point(Trap, Thing(Trap)),
                        ]
                ),
            ],
            () =>
            {
                var herbs = Settings.spawnSettings.HerbsSpawnSettings;
                (herbs.initialSpawnChance, herbs.potionSpawnChance) = (Certain, Never);
                GameState.currentItemSpawnChance =
                    GameState.goldSpawnChance =
                    Settings.spawnSettings.TreasureSpawnSettings.initialGoldSpawnChance =
                        Certain;
            }
        );

        Assert.Empty(BlockAt(chain, 0).FindAllInChildren<Item_Master>());
        Assert.Single(BlockAt(chain, 1500).FindAllInChildren<Item_Master>());

        // With the first level already unlocked, the tutorial counts as replayed. Gold is still
        // set to Certain here, yet only the trap may show.
        GameState.SetCurrentLevel(Level.Tutorial);
        GameState.saveData.unlockedLevels.Add(Level.FirstLevel);
        Settings.spawnSettings.minBlockForCrossing = int.MaxValue;
        var replayed = BlockAt(chain, 2000);
        Assert.Empty(replayed.FindAllInChildren<Item_Master>());
        Assert.Equal(["Trap"], Shown(replayed));
    }

    [Fact]
    public void A_spawner_holds_one_pickup_and_leaves_it_alone_once_it_is_someone_elses()
    {
        using var chain = new Chain([
            Slot(
                "a",
                contents: () => [new SceneObject("Spawner").With(new ItemSpawner { itemPrefabName = PrefabNames.Herb })]
            ),
        ]);
        var spawner = BlockAt(chain, 0).FindChild("Spawner")!;

        // Enabling the spawner again must not add a second pickup beside the first.
        spawner.SetActive(false);
        spawner.SetActive(true);
        var pickup = Assert.Single(spawner.Children.ToArray());

        pickup.Recycle();
        // The recycled pickup comes straight back from the pool, now without a parent. When the
        // chain moves on, the spawner that once held it must neither switch it off nor claim it.
        Assert.Same(pickup, PrefabNames.Herb.Spawn());
        chain.MoveTo(500).Game.Wait(1);
        Assert.True(pickup is { IsActive: true, Parent: null });
        Assert.All(World.FindAll<ItemSpawner>(), other => Assert.Equal(1, other.Owner.Children.Length));
    }

    /// <summary>
    /// Single throws unless exactly one active block starts at this very mile, so callers must pass
    /// a point where a block begins.
    /// </summary>
    private static SceneObject BlockAt(Chain chain, int mile) =>
        chain.MoveTo(mile).Game.Terrain.activeInstances.Single(block => block.LeftHook.X == mile).Owner;

    /// <summary>
    /// Things that are switched off are left out, and sorting keeps the asserts independent of the
    /// order in the tree.
    /// </summary>
    private static List<string> Shown(SceneObject block) =>
        [.. block.FindAllInChildren<Element_SpawnSettings>().Select(thing => thing.Owner.Name).Order()];

    /// <summary>
    /// Each thing gets a slot of its own, so no slot has to choose between objects.
    /// </summary>
    private static SceneObject Point(SpawnPointType type, params SceneObject[] slots) =>
        new SceneObject("Point")
            .With(
                new BlockSpawnPoint
                {
                    spawnPointType = type,
                    spawnPointSlots = [.. slots.Select(thing => new BlockSpawnPointSlot { objects = [thing] })],
                }
            )
            .Holding(slots);

    /// <summary>
    /// The object is named after its type, which is the name that Shown reports.
    /// </summary>
    private static SceneObject Thing(SpawnPointType type, int weight = 1, int chance = Certain, int minMile = 0) =>
        new SceneObject(type.ToString()).With(
            new Element_SpawnSettings
            {
                SpawnSettings = new()
                {
                    spawnPointType = type,
                    chance = chance,
                    weight = weight,
                    minMile = minMile,
                },
            }
        );
}
