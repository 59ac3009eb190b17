namespace Corvayne.Harness;

/// <summary>A wall clock that moves only when told to, in a zone three hours ahead of UTC so that mix-ups show.</summary>
public sealed class FakeClock(DateTime localNow) : TimeProvider
{
    private static readonly TimeSpan Offset = TimeSpan.FromHours(3);

    public DateTime LocalNow { get; set; } = localNow;

    public override TimeZoneInfo LocalTimeZone { get; } =
        TimeZoneInfo.CreateCustomTimeZone("Corvayne", Offset, null, null);

    public override DateTimeOffset GetUtcNow() => new DateTimeOffset(LocalNow.Ticks, Offset).ToUniversalTime();

    public void Advance(TimeSpan span) => LocalNow += span;
}
