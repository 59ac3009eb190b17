namespace Corvayne.Engine;

/// <summary>The small single-precision sums that games keep needing. Angles are in degrees.</summary>
public static class Maths
{
    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    /// <summary>Blends with <paramref name="t"/> held between 0 and 1, and lands exactly on either end.</summary>
    public static float Lerp(float from, float to, float t) => t >= 1 ? to : from + (to - from) * MathF.Max(t, 0);

    /// <summary>How far a value lies between two others, from 0 to 1; 0 when they are the same.</summary>
    public static float Fraction(float from, float to, float value) =>
        from == to ? 0 : Clamp01((value - from) / (to - from));

    /// <summary>-1 below zero, otherwise +1.</summary>
    public static float Sign(float value) => value < 0 ? -1 : 1;

    /// <summary>Rounds halves to the even neighbour.</summary>
    public static int Round(float value) => (int)MathF.Round(value, MidpointRounding.ToEven);

    public static int Floor(float value) => (int)MathF.Floor(value);

    public static int Ceiling(float value) => (int)MathF.Ceiling(value);

    /// <summary>The value brought into the range from 0 up to the length, also from below.</summary>
    public static float Wrap(float value, float length) => value - MathF.Floor(value / length) * length;

    public static float MoveTowards(float from, float to, float step) =>
        MathF.Abs(to - from) <= step ? to : from + Sign(to - from) * step;

    public static Vector2 MoveTowards(Vector2 from, Vector2 to, float step) =>
        Vector2.Distance(from, to) <= step ? to : from + (to - from).Direction() * step;

    /// <summary>One step of a critically damped spring that takes about <paramref name="time"/> to arrive.</summary>
    public static float Smooth(float value, float target, ref float velocity, float time, float delta)
    {
        if (delta <= 0)
            return value;
        var stiffness = 2 / MathF.Max(time, 0.0001f);
        var decay = MathF.Exp(-stiffness * delta);
        var gap = value - target;
        var pull = (velocity + stiffness * gap) * delta;
        var newGap = (gap + pull) * decay;
        var overshot = gap * newGap < 0;
        velocity = overshot ? 0 : (velocity - stiffness * pull) * decay;
        return overshot ? target : target + newGap;
    }

    /// <inheritdoc cref="Smooth(float, float, ref float, float, float)"/>
    public static Vector2 Smooth(Vector2 value, Vector2 target, ref Vector2 velocity, float time, float delta) =>
        new(
            Smooth(value.X, target.X, ref velocity.X, time, delta),
            Smooth(value.Y, target.Y, ref velocity.Y, time, delta)
        );

    /// <summary>The shortest turn from one angle to another, from -180 to 180.</summary>
    public static float Turn(float from, float to) => Wrap(to - from + 180, 360) - 180;

    /// <summary>The angle between two vectors, from 0 to 180; 0 when either has no length.</summary>
    public static float AngleBetween(Vector2 a, Vector2 b) =>
        a == Vector2.Zero || b == Vector2.Zero
            ? 0
            : float.RadiansToDegrees(MathF.Atan2(MathF.Abs(a.X * b.Y - a.Y * b.X), Vector2.Dot(a, b)));

    /// <summary>The angle of a vector from the x axis, anticlockwise.</summary>
    public static float Angle(this Vector2 vector) => float.RadiansToDegrees(MathF.Atan2(vector.Y, vector.X));

    /// <summary>The vector at length 1; zero stays zero.</summary>
    public static Vector2 Direction(this Vector2 vector) =>
        vector.Length() is > 1e-6f and var length ? vector / length : default;

    public static Vector2 Rotated(this Vector2 vector, float degrees)
    {
        var (sin, cos) = float.SinCosPi(degrees / 180);
        return new(vector.X * cos - vector.Y * sin, vector.X * sin + vector.Y * cos);
    }
}
