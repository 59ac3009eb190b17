namespace Corvayne.Workbench;

/// <summary>What a new player sees first.</summary>
internal sealed class GameShots : IShotList
{
    public IEnumerable<Shot> Shots => [new("start", game => game.Wait(1))];
}
