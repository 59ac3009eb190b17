namespace Corvayne;

/// <summary>The count of local days by which the save remembers when something was last offered.</summary>
public static class DayNumber
{
    private static readonly DateTime StartingPoint = new(2017, 1, 1);

    public static int GetDaysFromStartingPoint() => (App.Now - StartingPoint).Days;
}
