namespace Corvayne.Harness;

/// <summary>The knight as the bot imagines him a moment from now: a simple copy of his motion that feels the real rock by rays.</summary>
internal struct Forecast
{
    public const float Step = 1f / 30;

    /// <summary>A surface whose normal points up less than this is a wall.</summary>
    private const float SteepestNormal = 0.17f;
    private const float AccelerationTime = 0.15f;
    private const float LongJumpDelay = 0.3f;
    private const float AnkleHeight = 0.15f;
    private const float Foothold = 0.4f;
    private const int WallRays = 4;

    /// <summary>The middle of his soles.</summary>
    public Vector2 Feet;
    public float Time;
    public bool IsGrounded;

    /// <summary>He stands against a wall.</summary>
    public bool IsBlocked;

    /// <summary>The platform that he stands on.</summary>
    public Sighting? Riding;

    private readonly Outlook outlook;
    private readonly Player_Controller legs;
    private readonly LayerMask solid;
    private readonly Vector2 size;
    private readonly float speed;
    private Vector2 velocity;
    private float acceleration;
    private float slopeCosine = 1;

    /// <summary>A pad has thrown him, and he keeps its speed until he lands.</summary>
    private bool isThrown;

    /// <summary>When a held jump starts to float.</summary>
    private float floatsFrom;

    public Forecast(Player_Master knight, Outlook seen, bool jumpIsHeld)
    {
        (outlook, isThrown) = (seen, knight.playerController.springEffect);
        var (motor, body) = (knight.Owner.Get<Controller2D>(), knight.boxCollider.Bounds);
        (legs, size, speed) = (knight.playerController, body.Size, knight.Speed);

        // What can be cut down is dealt with on arrival, and platforms will not be where they are now.
        solid = new LayerMask(motor.collisionMask.Bits & ~motor.destructableMask.Bits).Without(Layers.Platform);
        (Feet, velocity, IsGrounded) = (new Vector2(body.Center.X, body.Min.Y), legs.velocity, motor.collisions.below);
        floatsFrom =
            legs.longJump ? 0
            : jumpIsHeld ? LongJumpDelay - legs.timeInTheAir
            : float.MaxValue;
        if (IsGrounded)
            MeetPlatforms(Feet, isLanding: false);
    }

    public readonly Rect Body => new(Feet.X - size.X / 2, Feet.Y, size.X, size.Y);

    public readonly bool IsStanding => IsGrounded && velocity.X == 0;

    public void Jump(bool held)
    {
        (IsGrounded, slopeCosine, velocity.Y) = (false, 1, legs.jumpVelocity);
        Riding = null;
        floatsFrom = held ? Time + LongJumpDelay : float.MaxValue;
    }

    public void Advance()
    {
        var target = IsBlocked ? speed / 3 : speed;
        if (!isThrown)
            velocity.X = Maths.Smooth(velocity.X, target, ref acceleration, AccelerationTime, Step);
        var carried = Riding is null ? Vector2.Zero : Riding.At(Time + Step).Max - Riding.At(Time).Max;
        Feet.Y += carried.Y;
        var (before, isLanding) = (Feet, !IsGrounded);
        var wanted = MathF.Max(velocity.X * Step * slopeCosine + carried.X, 0);
        var run = MathF.Min(wanted, RoomAhead(wanted));
        Feet.X += run;

        // The game's own steps are half as long, and each applies gravity before it moves.
        var pull = (Time >= floatsFrom ? legs.longJumpGravity : legs.gravity) * Step;
        var rise = (velocity.Y + pull * 0.75f) * Step;
        velocity.Y += pull;
        MoveVertically(rise, run);
        IsBlocked = run < wanted && (IsGrounded || IsBlocked);
        Time += Step;
        MeetPlatforms(before, isLanding);
        MeetPads();
    }

    /// <summary>A stone wall is reckoned with as a danger that comes and goes, not as rock.</summary>
    private static bool IsFirm(in RayHit hit) =>
        hit.Object.Layer != Layers.Obstacle || hit.Object.Parent?.Find<Trap_StoneWall>() is null;

    private void MeetPlatforms(Vector2 before, bool isLanding)
    {
        Riding = null;
        foreach (var platform in outlook.Platforms)
        {
            var deck = platform.At(Time);
            if (!deck.Overlaps(Body.Grown(RaycastController.skinWidth * 4)))
                continue;
            if (before.Y >= deck.Max.Y - 2 * AnkleHeight)
            {
                // He does not count on catching a corner.
                if (velocity.Y > 0 || (isLanding && Feet.X < deck.Min.X + Foothold))
                    continue;
                (Feet.Y, slopeCosine, Riding) = (MathF.Max(deck.Max.Y, Feet.Y), 1, platform);
                (IsGrounded, velocity.Y, floatsFrom) = (true, 0, float.MaxValue);
            }
            else if (before.X + size.X / 2 <= deck.Min.X + AnkleHeight)
                (Feet.X, IsBlocked) = (MathF.Min(Feet.X, deck.Min.X - size.X / 2), IsGrounded);
            else if (velocity.Y > 0)
                (Feet.Y, velocity.Y) = (before.Y, 0);
        }
    }

    private void MeetPads()
    {
        isThrown &= !IsGrounded;
        foreach (var (area, launch) in outlook.Pads)
        {
            if (!(isThrown && velocity.Y > 0) && area.Overlaps(Body))
                (velocity, isThrown, IsGrounded, slopeCosine, floatsFrom) = (launch, true, false, 1, float.MaxValue);
        }
    }

    private readonly float RoomAhead(float wanted)
    {
        var room = wanted;
        for (var i = 0; i < WallRays; i++)
        {
            var origin = Feet + new Vector2(0, float.Lerp(AnkleHeight, size.Y - AnkleHeight, i / (WallRays - 1f)));
            if (
                Physics.CastRay(origin, Vector2.UnitX, size.X / 2 + wanted, solid, out var hit)
                && hit.Distance > 0
                && hit.Normal.Y < SteepestNormal
                && IsFirm(hit)
            )
                room = MathF.Min(room, MathF.Max(hit.Distance - size.X / 2, 0));
        }
        return room;
    }

    private void MoveVertically(float rise, float run)
    {
        var waist = Feet.Y + size.Y / 2;
        if (rise > 0 && Nearest(waist, Vector2.UnitY, size.Y / 2 + rise) is { } roof)
            (rise, velocity.Y) = (roof.Point.Y - size.Y - Feet.Y, 0);

        // On the ground he keeps to a slope that falls away. In the air, only a slope can come up to meet him.
        var drop = (IsGrounded ? run : 0) - rise;
        var found = Nearest(waist, -Vector2.UnitY, size.Y / 2 + drop);
        if (
            !IsGrounded
            && found is { } high
            && high.Point.Y > Feet.Y + AnkleHeight + run * MathF.Abs(high.Normal.X / high.Normal.Y)
        )
        {
            // A sharp corner that slipped between the rays ahead of him.
            Feet.X -= run;
            found = Nearest(Feet.Y + AnkleHeight, -Vector2.UnitY, AnkleHeight + drop);
        }
        if (found is { Normal.Y: >= SteepestNormal } floor)
        {
            (Feet.Y, slopeCosine) = (floor.Point.Y, floor.Normal.Y);
            (IsGrounded, velocity.Y, floatsFrom) = (true, 0, float.MaxValue);
        }
        else
        {
            (Feet.Y, slopeCosine, IsGrounded) = (Feet.Y + rise, 1, false);
        }
    }

    /// <summary>The nearer of what his toes' and his heels' side meet, straight up or down from a height.</summary>
    private readonly RayHit? Nearest(float from, Vector2 direction, float length)
    {
        var half = size.X / 2 - RaycastController.skinWidth;
        var front = Physics.CastRay(new Vector2(Feet.X + half, from), direction, length, solid);
        var back = Physics.CastRay(new Vector2(Feet.X - half, from), direction, length, solid);
        var toesGraze = MathF.Abs(front?.Normal.Y ?? 0) < SteepestNormal;
        var nearest = toesGraze || back?.Distance < front?.Distance ? back : front;
        return nearest is { } hit && IsFirm(hit) ? hit : null;
    }
}
