namespace Corvayne.Engine;

/// <summary>
/// Gathers triangles into few batches. A run of shapes joins an earlier batch of the same state whenever nothing
/// drawn in between overlaps it, so a row of icons and labels costs two batches however long it is.
/// </summary>
internal sealed class Batcher
{
    private const int None = -1;

    private readonly GrowingList<int> written = new(16384);
    private readonly GrowingList<int> ordered = new(16384);
    private readonly GrowingList<Run> runs = new(512);
    private readonly GrowingList<Chain> chains = new(64);
    private readonly GrowingList<DrawBatch> batches = new(64);

    public ReadOnlySpan<int> Indices => ordered.Items;
    public ReadOnlySpan<DrawBatch> Batches => batches.Items;

    public void Clear() => written.Count = ordered.Count = runs.Count = chains.Count = batches.Count = 0;

    /// <summary>Makes room for the indices of a shape that covers the bounds.</summary>
    public Span<int> Append(in DrawState state, Rect bounds, int indexCount)
    {
        if (runs.Count == 0 || runs[runs.Count - 1].State != state)
            runs.Add(new Run(state, bounds, written.Count, 0, None));
        ref var run = ref runs[runs.Count - 1];
        run.Bounds = run.Bounds.Union(bounds);
        run.Count += indexCount;
        return written.Append(indexCount);
    }

    public void Finish()
    {
        for (var i = 0; i < runs.Count; i++)
            Link(i);
        foreach (var chain in chains.Items)
        {
            var first = ordered.Count;
            for (var i = chain.First; i != None; i = runs[i].Next)
                written.Items.Slice(runs[i].Start, runs[i].Count).CopyTo(ordered.Append(runs[i].Count));
            batches.Add(new DrawBatch(runs[chain.First].State, first, ordered.Count - first));
        }
    }

    private void Link(int index)
    {
        ref var run = ref runs[index];
        for (var i = chains.Count - 1; i >= 0; i--)
        {
            ref var chain = ref chains[i];
            if (runs[chain.First].State == run.State)
            {
                runs[chain.Last].Next = index;
                chain = new Chain(chain.First, index, chain.Bounds.Union(run.Bounds));
                return;
            }
            if (Overlaps(chain, run.Bounds))
                break;
        }
        chains.Add(new Chain(index, index, run.Bounds));
    }

    private bool Overlaps(in Chain chain, Rect bounds)
    {
        if (!chain.Bounds.Overlaps(bounds))
            return false;
        for (var i = chain.First; i != None; i = runs[i].Next)
            if (runs[i].Bounds.Overlaps(bounds))
                return true;
        return false;
    }

    private record struct Run(DrawState State, Rect Bounds, int Start, int Count, int Next);

    private readonly record struct Chain(int First, int Last, Rect Bounds);
}
