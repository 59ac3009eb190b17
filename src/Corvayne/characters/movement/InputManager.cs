namespace Corvayne;

/// <summary>The two things a player can ask of the knight, by the halves of the screen or by keys.</summary>
public static class InputManager
{
    public const Keys JumpKeys = Keys.Space | Keys.Up;
    public const Keys StopKeys = Keys.Left | Keys.Shift;

    private const int Middle = Screen.Width / 2;

    private static bool forceJump;
    private static bool forceStop;

    private static bool IsTouchingWorld =>
        Input.PointerHeld && !Pointer.IsHeldByUi && !StaticFunctions.IsPointerOverButton();

    public static bool Jump() => NeedPerformJump() || JumpPressed();

    public static bool Stop() => NeedPerformStop() || StopPressed();

    public static bool JumpPressed() =>
        (Input.IsHeld(JumpKeys) || IsTouchingWorld && Input.Pointer.X > Middle) && !Screens.HoldsInput;

    public static bool StopPressed() =>
        (Input.IsHeld(StopKeys) || IsTouchingWorld && Input.Pointer.X < Middle) && !Screens.HoldsInput;

    /// <summary>Makes the next <see cref="Jump"/> true, whatever the player does.</summary>
    public static void PerformJump() => forceJump = true;

    /// <summary>Makes the next <see cref="Stop"/> true, whatever the player does.</summary>
    public static void PerformStop() => forceStop = true;

    public static bool NeedPerformJump() => Take(ref forceJump);

    public static bool NeedPerformStop() => Take(ref forceStop);

    /// <summary>The developer's slow-motion key.</summary>
    public static bool DebugButton() => App.DeveloperMode && Input.IsHeld(Keys.A);

    private static bool Take(ref bool request)
    {
        var asked = request;
        request = false;
        return asked;
    }
}
