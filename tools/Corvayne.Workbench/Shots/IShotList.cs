namespace Corvayne.Workbench;

/// <summary>The shots of one area of the game. Every class that implements this is found by itself.</summary>
internal interface IShotList
{
    IEnumerable<Shot> Shots { get; }
}
