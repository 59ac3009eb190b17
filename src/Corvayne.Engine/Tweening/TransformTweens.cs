namespace Corvayne.Engine;

/// <summary>Tweens of an object's position, rotation (degrees) and scale. Their target is the object.</summary>
public static class TransformTweens
{
    /// <summary>Swings a second of a punch or a shake.</summary>
    private const int Vibrato = 10;

    /// <summary>Degrees by which a shake strays from straight back and forth.</summary>
    private const float Randomness = 90;

    extension(SceneObject obj)
    {
        /// <summary>Moves to a world position.</summary>
        public Tween MoveTo(Vector2 position, float seconds) =>
            Tween.To(obj, () => obj.Position, value => obj.Position = value, position, seconds);

        public Tween MoveLocalTo(Vector2 position, float seconds) =>
            Tween.To(obj, () => obj.LocalPosition, value => obj.LocalPosition = value, position, seconds);

        public Tween MoveLocalXTo(float x, float seconds) =>
            Tween.To(
                obj,
                () => obj.LocalPosition.X,
                value => obj.LocalPosition = obj.LocalPosition with { X = value },
                x,
                seconds
            );

        public Tween MoveLocalYTo(float y, float seconds) =>
            Tween.To(
                obj,
                () => obj.LocalPosition.Y,
                value => obj.LocalPosition = obj.LocalPosition with { Y = value },
                y,
                seconds
            );

        /// <summary>Moves by an offset in the parent's space. Several such moves add up.</summary>
        public Tween MoveBy(Vector2 offset, float seconds) =>
            new RelativeTween(obj, TransformChannel.Position, offset, seconds);

        /// <summary>Moves by an offset in world units, however the parent is scaled or turned now.</summary>
        public Tween MoveWorldBy(Vector2 offset, float seconds) =>
            obj.MoveBy(Vector2.TransformNormal(offset, WorldToParent(obj)), seconds);

        /// <summary>Follows a smooth curve from the present position through the points.</summary>
        public Tween MoveAlong(ReadOnlySpan<Vector2> points, float seconds, bool local = false) =>
            new PathTween(obj, points.ToArray(), seconds, local);

        public Tween ScaleTo(Vector2 scale, float seconds) =>
            Tween.To(obj, () => obj.LocalScale, value => obj.LocalScale = value, scale, seconds);

        public Tween ScaleTo(float scale, float seconds) => obj.ScaleTo(new Vector2(scale), seconds);

        /// <summary>Adds to the scale.</summary>
        public Tween ScaleBy(Vector2 amount, float seconds) =>
            new RelativeTween(obj, TransformChannel.Scale, amount, seconds);

        /// <summary>Turns the shorter way round to a local angle.</summary>
        public Tween RotateTo(float degrees, float seconds) => new TurnTween(obj, degrees, seconds);

        /// <summary>Turns the object's x axis towards a world point. Calling it every frame allocates nothing.</summary>
        public Tween LookAt(Vector2 point, float seconds)
        {
            var degrees = Vector2.TransformNormal(point - obj.Position, WorldToParent(obj)).Angle();
            return TweenRunner.Find<TurnTween>(obj, static turn => turn.Tracks)?.Aim(degrees, seconds)
                ?? new TurnTween(obj, degrees, seconds) { Tracks = true };
        }

        public Tween PunchPosition(Vector2 strength, float seconds, int vibrato = Vibrato, float elasticity = 1) =>
            WobbleTween.Punch(obj, TransformChannel.Position, strength, seconds, vibrato, elasticity);

        public Tween PunchRotation(float degrees, float seconds, int vibrato = Vibrato, float elasticity = 1) =>
            WobbleTween.Punch(obj, TransformChannel.Rotation, new(degrees, 0), seconds, vibrato, elasticity);

        public Tween PunchScale(Vector2 strength, float seconds, int vibrato = Vibrato, float elasticity = 1) =>
            WobbleTween.Punch(obj, TransformChannel.Scale, strength, seconds, vibrato, elasticity);

        public Tween PunchScale(float strength, float seconds, int vibrato = Vibrato, float elasticity = 1) =>
            obj.PunchScale(new Vector2(strength), seconds, vibrato, elasticity);

        public Tween ShakePosition(
            float strength,
            float seconds,
            int vibrato = Vibrato,
            float randomness = Randomness,
            bool fadeOut = true
        ) => WobbleTween.Shake(obj, TransformChannel.Position, new(strength), seconds, vibrato, randomness, fadeOut);

        public Tween ShakeRotation(
            float degrees,
            float seconds,
            int vibrato = Vibrato,
            float randomness = Randomness,
            bool fadeOut = true
        ) => WobbleTween.Shake(obj, TransformChannel.Rotation, new(degrees, 0), seconds, vibrato, randomness, fadeOut);

        public Tween ShakeScale(
            float strength,
            float seconds,
            int vibrato = Vibrato,
            float randomness = Randomness,
            bool fadeOut = true
        ) => WobbleTween.Shake(obj, TransformChannel.Scale, new(strength), seconds, vibrato, randomness, fadeOut);
    }

    private static Matrix3x2 WorldToParent(SceneObject obj) =>
        obj.Parent is { } parent && Matrix3x2.Invert(parent.WorldMatrix, out var inverse)
            ? inverse
            : Matrix3x2.Identity;
}
