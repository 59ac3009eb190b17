namespace Corvayne.Bake;

/// <summary>Turns one kind of source under content/ into the files that the game loads.</summary>
public interface IBakeStep
{
    /// <summary>Writes all of the step's files, every time: whatever no step writes is deleted.</summary>
    void Run(BakeContext context);
}
