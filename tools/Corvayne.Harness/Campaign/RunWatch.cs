/*
 * Turns the events of one run into the figures of its RunRecord. The constructor subscribes to the
 * knight and the level, so both must exist by then, and the time and gold at that moment become
 * the baseline. During the run the handlers count finds straight into the record, while blows and
 * the times of chests and burns are kept here. Finish combines the two into a filled copy.
 */
namespace Corvayne.Harness;

/// <summary>Listens to the run that is on, and fills in its record.</summary>
internal sealed class RunWatch
{
    /// <summary>Seconds before and after a chest is emptied in which a burn is put down to it.</summary>
    private const float AroundAChest = 1.5f;

    private readonly LevelManager_Master level = LevelManager_Master.Instance!;
    private readonly Player_Master knight = Player_Master.Instance!;
    private readonly float start = Time.Now;
    private readonly int goldBefore = GameState.saveData.goldQuantity;
    private readonly List<float> chests = [];
    private readonly List<float> burns = [];
    private readonly RunRecord run;
    private int blows;
    /// <summary>
    /// Starts at 0, so the first unhurt stretch is measured from mile 0.
    /// </summary>
    private int lastHurtAt;
    private string? lastBlow;

    public RunWatch(RunRecord run)
    {
        this.run = run;
        knight.EventTakeDamage += _ => NoteBlow();
        level.EventDragonDamage += NoteBurn;
        level.EventChestOpened += () => chests.Add(Time.Now);
        level.EventItemPickedUp += NoteFind;
        level.EventWhispPickedUp += _ => run.Wisps++;
        level.EventWineFelled += () => run.Vines++;
        level.EventObeliskUsed += () => run.Obelisks++;
    }

    public bool IsOver => knight.AlmostDead || GameManager_Master.Instance!.gameOver;

    /// <summary>
    /// The stretch still open at the end counts too: hurt at miles 120 and 200 and finished at 450,
    /// the longest is 250. A chest emptied at 10 s is burnt by a burn at 11.4 s, not by one at 11.5
    /// s.
    /// </summary>
    public RunRecord Finish() =>
        run with
        {
            Seconds = Time.Now - start,
            Miles = level.Miles,
            LongestUnhurt = Math.Max(run.LongestUnhurt, level.Miles - lastHurtAt),
            Gold = GameState.saveData.goldQuantity - goldBefore,
            Chests = chests.Count,
            ChestsBurnt = chests.Count(chest => burns.Exists(burn => MathF.Abs(burn - chest) < AroundAChest)),
            Burns = burns.Count,
            TrapBlows = blows - burns.Count,
            Death = knight.AlmostDead ? lastBlow : null,
        };

    // A blow does not say whose it is. The dragon owns up straight afterwards; otherwise it was the nearest trap's.
    private void NoteBlow()
    {
        blows++;
        // Must come before lastHurtAt moves, or every stretch would measure zero.
        run.LongestUnhurt = Math.Max(run.LongestUnhurt, level.Miles - lastHurtAt);
        lastHurtAt = level.Miles;
        // Provisional, since NoteBurn overwrites it when the dragon reports; null if the scene has
        // no trap.
        lastBlow = World.FindAll<Trap_Damage>().MinBy(DistanceTo)?.Owner.Name.ToLowerInvariant();
    }

    private float DistanceTo(Trap_Damage trap) =>
        Vector2.Distance(
            trap.Owner.FindInChildren<Collider>()?.Bounds.Center ?? trap.Owner.Position,
            knight.Owner.Position
        );

    private void NoteBurn()
    {
        burns.Add(Time.Now);
        lastBlow = "dragon";
    }

    private void NoteFind(Item item)
    {
        if (item.itemType == ItemTypes.Ingredient)
            run.Herbs++;
        else if (item.id == Settings.gameSettings.GetLevelKeyId(GameState.CurrentLevel))
            run.Keys++;
    }
}
