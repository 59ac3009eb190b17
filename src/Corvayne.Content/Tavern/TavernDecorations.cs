/*
 * Places the pictures for two timed events in the tavern's room and marks each with the event it
 * belongs to. Hang lists both sets, Garlands repeats one picture along the room, and During adds
 * the marker to whatever it is given. Both sets are built whichever event is on, and
 * VisibleDuringEvent decides what is seen.
 */
namespace Corvayne.Content;

/// <summary>What the tavern is dressed in during each timed event.</summary>
public static class TavernDecorations
{
    private const int WinterEvent = 1;
    private const int AutumnEvent = 2;
    private const int GarlandWidth = 320;

    public static void Hang(Room room)
    {
        During(
            WinterEvent,
            [
                .. Garlands(room, "tavern_winter/garland"),
                room.Picture("tavern_winter/stockings", 976, 326),
                room.Picture("tavern_winter/snow", 414, 384, Material.Unlit),
                room.Picture("tavern_winter/snow", 1764, 370, Material.Unlit),
                room.Picture("tavern_winter/tree", 1556, 598).Scaled(0.85f),
                room.Picture("tavern_winter/gifts", 716, 604),
            ]
        );
        During(
            AutumnEvent,
            [
                .. Garlands(room, "tavern_autumn/garland"),
                room.Picture("tavern_autumn/cobweb", 1364, 100),
                room.Picture("tavern_autumn/cobweb", 40, 100),
                room.Picture("tavern_autumn/lantern", 1042, 304),
                room.Picture("tavern_autumn/pumpkins", 712, 604),
                room.Picture("tavern_autumn/pumpkins", 1548, 590).Scaled(-0.85f, 0.85f),
            ]
        );
    }

    /// <summary>
    /// Whole spans only: a width of 1920 would give six, from 0 to 1600. The sequence is lazy and
    /// places a picture each time it is read, so read it once, as the spread in Hang does.
    /// </summary>
    private static IEnumerable<SceneObject> Garlands(Room room, string id) =>
        Enumerable.Range(0, (int)Room.Width / GarlandWidth).Select(span => room.Picture(id, span * GarlandWidth, 80));

    private static void During(int eventId, SceneObject[] decorations)
    {
        foreach (var decoration in decorations)
            decoration.Add(new VisibleDuringEvent { eventId = eventId });
    }
}
