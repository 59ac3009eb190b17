using Corvayne.Content;

namespace Corvayne.Tests;

/// <summary>What the stories about a run's course share.</summary>
internal static class RunStory
{
    extension(Scenario game)
    {
        public int Best(Rank rank = Rank.Bronze) => GameState.GetLevelHighMiles(GameState.CurrentLevel, rank);

        /// <summary>Holds the knight still, and credits him with a distance.</summary>
        public Scenario StandingAt(int miles)
        {
            game.Knight.playerController.Enabled = false;
            LevelManager_Master.Instance!.gameManagerMileage!.IncreaseMiles(miles - game.Miles);
            return game;
        }

        /// <summary>Ends the run as lost, without the dying.</summary>
        public Scenario Failed()
        {
            game.Knight.CallEventDie();
            return game.Settle();
        }
    }
}
