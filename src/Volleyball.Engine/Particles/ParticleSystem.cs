using System.Buffers;

namespace Volleyball.Engine.Particles;

/// <summary>A range that a value is drawn from. A single number converts to one.</summary>
public readonly record struct Between(float Min, float Max)
{
    public static implicit operator Between(float value) => new(value, value);

    public static implicit operator Between((float Min, float Max) range) => new(range.Min, range.Max);
}

/// <summary>One live particle, in its system's space.</summary>
public record struct Particle(
    Vector2 Position, Vector2 Velocity, float Size, float Rotation, float Spin, Color Color, float Lifetime,
    float Remaining);

/// <summary>
/// Emits and draws small pictures. Lengths are in the node's own units: world units in the world, pixels on a canvas.
/// </summary>
public sealed class ParticleSystem(Sprite sprite) : Graphic
{
    private Particle[] particles = [];
    private int count;
    private float age;
    private float owed;

    // Looks must not use up the shared draws, or the frame rate would change what happens in the game.
    private RandomState random;

    public ParticleSystem(string sprite) : this(Sprite.Load(sprite)) { }

    public bool PlaysOnStart { get; init; } = true;

    /// <summary>Particles emitted at once when it starts to play.</summary>
    public int Burst { get; set; }

    /// <summary>Particles a second while it plays.</summary>
    public float Rate { get; set; }

    /// <summary>How long it emits at its rate.</summary>
    public float Duration { get; set; } = float.PositiveInfinity;

    public Between Lifetime { get; set; } = 1;

    public Between Speed { get; set; }

    /// <summary>Degrees counter-clockwise from the right.</summary>
    public Between Direction { get; set; } = (0, 360);

    /// <summary>The box around the node that particles are born in.</summary>
    public Vector2 Area { get; set; }

    /// <summary>How far along its direction a particle is born.</summary>
    public Between Radius { get; set; }

    public Between Size { get; set; } = 1;

    /// <summary>A particle's size at its end, relative to its first.</summary>
    public float EndScale { get; set; } = 1;

    public Between Rotation { get; set; }

    /// <summary>Degrees a second.</summary>
    public Between Spin { get; set; }

    public Vector2 Gravity { get; set; }

    /// <summary>How quickly particles lose their speed, per second.</summary>
    public float Drag { get; set; }

    /// <summary>Each particle takes one of these.</summary>
    public IReadOnlyList<Color> Colors { get; set; } = [Color.White];

    /// <summary>The fraction of its life in which a particle appears.</summary>
    public float FadeIn { get; set; }

    /// <summary>The fraction of its life in which a particle vanishes.</summary>
    public float FadeOut { get; set; } = 0.4f;

    /// <summary>Leaves the particles behind when the node moves, as a trail does.</summary>
    public bool InWorldSpace { get; init; }

    public bool Unscaled { get; init; }

    /// <summary>Destroys the node once the last particle is gone.</summary>
    public bool DestroysNode { get; init; }

    /// <summary>Whether it is emitting.</summary>
    public bool IsPlaying { get; private set; }

    /// <summary>The live particles, which may be changed.</summary>
    public Span<Particle> Particles => particles.AsSpan(0, count);

    public void Play()
    {
        if (!IsPlaying)
            (IsPlaying, age, owed) = (true, 0, Burst);
    }

    /// <summary>Stops emitting. The live particles live on.</summary>
    public void Stop() => IsPlaying = false;

    public void Clear() => count = 0;

    public void Emit(int amount)
    {
        // Effects come and go all through a rally, so their particles are lent rather than allocated.
        if (count + amount > particles.Length)
        {
            var larger = ArrayPool<Particle>.Shared.Rent(2 * (count + amount));
            Particles.CopyTo(larger);
            GiveBack(particles);
            particles = larger;
        }

        for (var i = 0; i < amount; i++)
            particles[count++] = NewParticle();
    }

    protected internal override void OnCreate()
    {
        random = new RandomState(++Runtime.Current.ParticleSeed);
        if (PlaysOnStart)
            Play();
    }

    protected internal override void OnDestroy()
    {
        GiveBack(particles);
        (particles, count) = ([], 0);
    }

    protected internal override void OnAnimate()
    {
        var delta = Unscaled ? Time.UnscaledDelta : Time.Delta;
        Move(delta);
        if (IsPlaying)
        {
            age += delta;
            owed += Rate * delta;
            Emit((int)owed);
            owed %= 1;
            IsPlaying = Rate > 0 && age < Duration;
        }
        else if (DestroysNode && count == 0 && age > 0)
        {
            Node.Destroy();
        }
    }

    protected internal override void Paint(Painter painter)
    {
        var toNode = Matrix3x2.Identity;
        if (InWorldSpace && !Matrix3x2.Invert(Node.LocalToWorld, out toNode))
            return;
        foreach (ref readonly var particle in Particles)
        {
            var lived = 1 - (particle.Remaining / particle.Lifetime);
            var alpha = MathF.Min(FadeIn > 0 ? lived / FadeIn : 1, FadeOut > 0 ? (1 - lived) / FadeOut : 1);
            var placement = Matrix3x2.CreateScale(particle.Size * float.Lerp(1, EndScale, lived) / sprite.Size.X)
                * Matrix3x2.CreateRotation(particle.Rotation * Num.DegreesToRadians);
            placement.Translation = particle.Position;
            painter.Draw(sprite, placement * toNode, particle.Color.Faded(Num.Clamp01(alpha)));
        }
    }

    private void Move(float delta)
    {
        var slowing = MathF.Exp(-Drag * delta);
        var kept = 0;
        foreach (ref var particle in Particles)
        {
            particle.Remaining -= delta;
            particle.Velocity = (particle.Velocity + (Gravity * delta)) * slowing;
            particle.Position += particle.Velocity * delta;
            particle.Rotation += particle.Spin * delta;
            if (particle.Remaining > 0)
                particles[kept++] = particle;
        }

        count = kept;
    }

    private Particle NewParticle()
    {
        var (sin, cos) = MathF.SinCos(Draw(Direction) * Num.DegreesToRadians);
        var heading = new Vector2(cos, sin);
        var position = (new Vector2(Draw((-0.5f, 0.5f)), Draw((-0.5f, 0.5f))) * Area) + (heading * Draw(Radius));
        var space = InWorldSpace ? Node.LocalToWorld : Matrix3x2.Identity;
        var lifetime = Draw(Lifetime);
        return new Particle(
            Vector2.Transform(position, space),
            Vector2.TransformNormal(heading * Draw(Speed), space),
            Draw(Size),
            Draw(Rotation),
            Draw(Spin),
            Colors[(int)(random.Next() % Colors.Count)],
            lifetime,
            lifetime);
    }

    private static void GiveBack(Particle[] lent)
    {
        if (lent.Length > 0)
            ArrayPool<Particle>.Shared.Return(lent);
    }

    private float Draw(Between range) => float.Lerp(range.Min, range.Max, random.Next() / (float)uint.MaxValue);
}
