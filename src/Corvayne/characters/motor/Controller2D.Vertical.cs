/*
 * Fits the vertical part of a move to floors and ceilings, starting from the X that the horizontal
 * pass left. Each hit shortens both the move and the reach of the rays after it, so the nearest
 * surface decides. An extra ray, cast last, can hold him up just past a ledge.
 */
namespace Corvayne;

// Floors, ceilings, and the moment of grace past a ledge.
public sealed partial class Controller2D
{
    private const float HeelProbeLength = 0.1f;

    private bool coyoteTimeEnabled = true;

    private void VerticalCollisions(ref Vector2 move, Player_Controller state)
    {
        // Jumping, stopping, stunning or attacking gives up the grace, and with it the extra ray.
        coyoteTimeEnabled = !(state.playerInJump || state.stopped || state.stunned || state.attack);
        var rays = coyoteTimeEnabled ? verticalRayCount + 1 : verticalRayCount;
        var direction = new Vector2(0, Maths.Sign(move.Y));
        var rising = direction.Y > 0;
        var corner = rising ? raycastOrigins.topLeft : raycastOrigins.bottomLeft;
        // The added 0.07 also finds a floor slightly below the wanted move, and he is then drawn
        // down onto it.
        var rayLength = MathF.Abs(move.Y) + skinWidth + interLayerWidth;

        for (var ray = 0; ray < rays; ray++)
        {
            var isExtra = ray == verticalRayCount;
            var origin =
                isExtra && coyoteTimeEnabled && !state.almostDead
                    ? CoyoteOrigin(corner + new Vector2(move.X, 0), direction)
                    : corner + new Vector2(verticalRaySpacing * ray + move.X, 0);
            if (!Cast(origin, direction, rayLength, out var hit))
                continue;

            // A ray from beside the body may start inside a wall, which is neither floor nor ceiling.
            if (hit.Distance == 0 && (isExtra || rising && ray == 0))
                continue;

            state.obstacleInAir |= rising && state.playerInJump;
            // Ground under an ordinary ray ends the grace, so the extra ray is cast from the
            // trailing point only when the body itself has found nothing.
            coyoteTimeEnabled &= isExtra;
            StopAtSurface(ref move, hit, direction.Y);
            rayLength = hit.Distance;
        }

        // This comes last because it looks ahead from the final height.
        if (collisions.climbingSlope)
            MeetNextSlope(ref move);
    }

    /// <summary>
    /// Ground within 0.1 of the heel keeps the ray there; otherwise it starts half a body farther
    /// back.
    /// </summary>
    private Vector2 CoyoteOrigin(Vector2 heel, Vector2 direction) =>
        Cast(heel, direction, HeelProbeLength, out _) ? heel : raycastOrigins.coyoteTimePoint;

    private void StopAtSurface(ref Vector2 move, in RayHit hit, float direction)
    {
        var layer = hit.Object.Layer;
        if (layer == Layers.Platform && direction < 0)
            collisions.platformBelowGO = hit.Object;

        // A floor hit at 0.3 allows a drop of 0.205, or 0.135 above a liquid.
        move.Y = (hit.Distance - skinWidth - (layer == Layers.Liquid ? interLayerWidth : 0)) * direction;
        // A ceiling that cuts the climb must cut the run in proportion, or he would leave the line
        // of the slope.
        if (collisions.climbingSlope)
            move.X = move.Y / Tan(collisions.slopeAngle) * Maths.Sign(move.X);
        collisions.below = direction < 0;
        collisions.above = direction > 0;
    }
}
