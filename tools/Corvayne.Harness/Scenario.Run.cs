using Corvayne.Content;

namespace Corvayne.Harness;

// Into a run, and out of it.
public sealed partial class Scenario
{
    public int Miles => LevelManager_Master.Instance!.Miles;

    /// <summary>A <see cref="Seasoned"/> player whose knight has just set off, on level 1 unless another is given.</summary>
    public Scenario Running(Level? level = null, Action<SaveData>? prepare = null) =>
        InLevel(level ?? Level.FirstLevel, prepare).StartRun();

    /// <summary>Leaves the pre-run window, if the level has one, and waits until the game runs at its full pace.</summary>
    public Scenario StartRun() =>
        (IsOpen(PreRunWindow.Name) ? Click(Locale.Text("Buttons/Continue")) : this).UntilResumed();

    /// <summary>Waits out the countdown after a pause.</summary>
    public Scenario UntilResumed()
    {
        var pause = GameManager_Master.Instance!.Owner.Get<GameManager_Pause>();
        return Until(() => pause.IsAtFullPace, what: "the run goes on");
    }

    /// <summary>Takes all the knight's health, and waits for the offer of another life.</summary>
    public Scenario Die()
    {
        Player_Master.Instance!.CallEventHealthDeduction(int.MaxValue);
        return Until(() => IsOpen(ResurrectionWindow.Name), what: "another life is offered").Settle();
    }

    /// <summary>Dies, declines the offer and waits for the results.</summary>
    public Scenario LoseRun() => Die().Click(Locale.Text("Run/GiveUp")).Until(() => IsOpen(PlayWindow.Name)).Settle();
}
