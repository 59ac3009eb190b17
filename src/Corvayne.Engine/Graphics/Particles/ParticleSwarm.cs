/*
 * Spawns, moves and draws the particles of one layer. The emitter calls Emit and then Advance in
 * each step, so new particles already age and move in the step that bore them. Attached layers
 * keep particles in the emitter's space and apply its matrix when drawing; others are turned into
 * world space once, in Spawn, and stay behind. All randomness is drawn at birth, so later steps
 * depend only on the particle, its layer and the emitter.
 */
namespace Corvayne.Engine;

/// <summary>The living particles of one layer of one emitter, oldest first.</summary>
internal sealed class ParticleSwarm(ParticleLayer layer, ParticleEmitter emitter)
{
    private const float WanderPace = 1.7f;

    /// <summary>
    /// Room for the steady flow over the longest life, plus one burst: rate 20, life up to 1.5 and
    /// burst 5 give 37. Beyond that the list grows.
    /// </summary>
    private readonly GrowingList<Particle> particles = new((int)(layer.Rate * layer.Life.Most) + layer.Burst + 2);
    /// <summary>
    /// The fraction of a particle that the rate has earned but not yet given off, always carried to
    /// the next Emit.
    /// </summary>
    private float owed;
    private Rect bounds;

    public int Count => particles.Count;

    /// <summary>In the world; meaningless while there are no particles.</summary>
    public Rect Bounds => layer.Attached ? bounds.Transformed(emitter.Owner.WorldMatrix) : bounds;

    public void Clear() => (particles.Count, owed) = (0, 0);

    /// <summary>Gives off what is due between two times of a round, along the way that the emitter has just come.</summary>
    public void Emit(float from, float to, Vector2 travel)
    {
        if (to <= layer.Delay)
            return;
        // Holds for just one call a round, the one whose stretch of time first passes the delay;
        // the next starts beyond it.
        if (from <= layer.Delay)
            for (var i = 0; i < layer.Burst; i++)
                particles.Add(Spawn(Vector2.Zero));
        owed += layer.Rate * (to - MathF.Max(from, layer.Delay));
        // At rate 10, a stretch of 0.25 seconds earns 2.5: two are spawned and 0.5 stays owed.
        // Without the carry, a low rate at short frames would give off nothing.
        var count = (int)owed;
        owed -= count;
        // Spreads the particles along the path, the farthest back first: four over a travel of 1
        // lag by 0.75, 0.5, 0.25 and 0.
        for (var i = count - 1; i >= 0; i--)
            particles.Add(Spawn(-travel * i / count));
    }

    public void Advance(float seconds)
    {
        // Exponential decay makes the loss the same whether a second passes in one step or many.
        var keptSpeed = MathF.Exp(-layer.Drag * seconds);
        var push = (layer.Force + emitter.Force) * seconds;
        // If none survives, the box stays inside out, which is why Bounds means nothing at a count
        // of 0.
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        var wind = emitter.Velocity;
        var (living, reachSquared) = (0, 0f);
        foreach (ref var particle in particles.Items)
        {
            particle.Age += seconds;
            if (particle.Age >= particle.Life)
                continue;
            particle.Velocity = particle.Velocity * keptSpeed + push * particle.Scale;
            particle.Position += (particle.Velocity + (wind + Drift(particle)) * particle.Scale) * seconds;
            particle.Rotation += particle.Spin * seconds;
            (min, max) = (Vector2.MinNative(min, particle.Position), Vector2.MaxNative(max, particle.Position));
            reachSquared = MathF.Max(reachSquared, Extent(particle).LengthSquared());
            // Survivors move down over the dead in the same array. The write index never passes
            // the read index, and the order by age is kept.
            particles[living++] = particle;
        }
        particles.Count = living;
        // The longest picture diagonal pads the box of positions, so it holds however the pictures
        // are turned.
        bounds = new Rect(min, max).Grown(MathF.Sqrt(reachSquared));
    }

    public void Draw(DrawList list)
    {
        list.Place(layer.Attached ? emitter.Owner.WorldMatrix : Matrix3x2.Identity, emitter.Owner.Z);
        list.Material = new Material { Glow = layer.Glow, Lighting = layer.Lighting };
        foreach (ref readonly var particle in particles.Items)
        {
            var sprite = SpriteOf(particle);
            var color = particle.Color * Sample(layer.ColorOverLife, particle.Spent);
            color = color.WithAlpha(color.A * Sample(layer.AlphaOverLife, particle.Spent));
            // An aligned picture follows its velocity and ignores Rotation and Spin.
            var heading = layer.Aligned ? HeadingOf(particle.Velocity) : Vector2.UnitX.Rotated(particle.Rotation);
            var scale = Extent(particle) / sprite.Size;
            var (across, up) = (heading * scale.X, new Vector2(-heading.Y, heading.X) * scale.Y);
            list.AddCard(sprite, particle.Position, across, up, color);
        }
    }

    /// <summary>
    /// Normalizing a zero vector would give NaN, so a resting particle points right.
    /// </summary>
    private static Vector2 HeadingOf(Vector2 velocity) =>
        velocity == Vector2.Zero ? Vector2.UnitX : Vector2.Normalize(velocity);

    private static float Sample(float[] stops, float spent)
    {
        var (index, share) = Locate(stops.Length, spent);
        return share == 0 ? stops[index] : float.Lerp(stops[index], stops[index + 1], share);
    }

    private static Color Sample(Color[] stops, float spent)
    {
        var (index, share) = Locate(stops.Length, spent);
        return share == 0 ? stops[index] : Color.Lerp(stops[index], stops[index + 1], share);
    }

    /// <summary>
    /// Splits a share of life into a stop and the way to the next: 3 stops at 0.75 give index 1 and
    /// share 0.5. A single stop gives share 0, so Sample never reads past it.
    /// </summary>
    private static (int Index, float Share) Locate(int stops, float spent)
    {
        var place = spent * (stops - 1);
        return ((int)place, place - (int)place);
    }

    /// <summary>
    /// The seed and the spent share both stay below 1, so the index stays below the sprite count.
    /// </summary>
    private Sprite SpriteOf(in Particle particle) =>
        layer.Sprites[(int)((layer.Animated ? particle.Spent : particle.Seed) * layer.Sprites.Count)];

    /// <summary>The length and height of the particle's picture.</summary>
    private Vector2 Extent(in Particle particle)
    {
        var picture = SpriteOf(particle).Size;
        var size = particle.Size * Sample(layer.SizeOverLife, particle.Spent);
        var stretch = layer.Aligned ? particle.Velocity.Length() * layer.Stretch : 0;
        return new Vector2(size + stretch, size * picture.Y / picture.X);
    }

    private Vector2 Drift(in Particle particle)
    {
        if (layer.Wander == 0)
            return Vector2.Zero;
        // The seed shifts the phase, so that particles born together do not drift in step.
        var phase = particle.Seed * 100 + particle.Age * WanderPace;
        return new Vector2(MathF.Sin(phase), MathF.Cos(phase * 0.73f)) * layer.Wander;
    }

    private Particle Spawn(Vector2 lag)
    {
        var random = Rng.Cosmetic;
        var outwards = Vector2.UnitX.Rotated(random.Range(0, 360));
        // Thickness 0.5 leaves a hole of half the radius. Drawing the square from 0.25 to 1 and
        // taking its root spreads the starts evenly over the ring's area instead of crowding them
        // inwards.
        var hole = 1 - (emitter.Thickness ?? layer.Thickness);
        var start = outwards * layer.Radius * MathF.Sqrt(random.Range(hole * hole, 1));
        start += layer.Offset + layer.Box * new Vector2(random.Range(-0.5f, 0.5f), random.Range(-0.5f, 0.5f));
        var heading = layer.Direction is { } direction ? Vector2.UnitX.Rotated(direction.Draw(random)) : outwards;
        var space = layer.Attached ? Matrix3x2.Identity : emitter.Owner.WorldMatrix;
        // The determinant is the factor for areas, so its root is the one for lengths: doubling
        // both axes gives 4, hence 2. The absolute value allows for a mirrored emitter.
        var scale = MathF.Sqrt(MathF.Abs(space.GetDeterminant()));
        return new Particle
        {
            Position = Vector2.Transform(start, space) + (layer.Attached ? Vector2.Zero : lag),
            Velocity = Vector2.TransformNormal(heading * (emitter.StartSpeed ?? layer.Speed).Draw(random), space),
            Life = layer.Life.Draw(random),
            Size = layer.Size.Draw(random) * scale,
            Scale = scale,
            Rotation = layer.Rotation.Draw(random),
            Spin = layer.Spin.Draw(random),
            Color = random.Pick(layer.Colors) * emitter.StartColor,
            Seed = random.NextSingle(),
        };
    }

    private struct Particle
    {
        public Vector2 Position;
        public Vector2 Velocity;
        public Color Color;
        public float Age;
        public float Life;
        public float Size;
        public float Rotation;
        public float Spin;
        public float Seed;

        /// <summary>The emitter's scale at birth, which forces are measured in.</summary>
        public float Scale;

        /// <summary>
        /// Capped below 1, since a full 1 would index one past the last sprite.
        /// </summary>
        public readonly float Spent => MathF.Min(Age / Life, 0.9999f);
    }
}
