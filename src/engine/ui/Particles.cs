namespace Quoxvale.Engine;

/// <summary>Throws small sprites from anywhere in its node's rectangle. Each pair is a range that every particle draws from.</summary>
public sealed class Particles : Graphic
{
    const int MostParticles = 500;
    const float FadeInShare = 0.1f;
    const float FadeOutShare = 0.35f;

    readonly List<Particle> particles = [];
    float emittingLeft;
    float owed;

    public Sprite[] Sprites { get; set; } = [];

    /// <summary>Each tint is rasterised by itself, so keep them few.</summary>
    public Color[] Tints { get; set; } = [Color.White];

    /// <summary>How many are thrown at once by <see cref="Play"/>.</summary>
    public int Burst { get; set; }

    /// <summary>How many a second are thrown after that, for <see cref="Duration"/>.</summary>
    public float Rate { get; set; }

    public float Duration { get; set; } = float.PositiveInfinity;

    public bool PlaysOnEnable { get; set; }

    public (float Min, float Max) Life { get; set; } = (0.8f, 1.2f);

    public (float Min, float Max) Speed { get; set; } = (100, 300);

    /// <summary>Degrees, counter-clockwise from the right: 90 is up.</summary>
    public (float Min, float Max) Direction { get; set; } = (0, 360);

    /// <summary>The width; the height follows the sprite.</summary>
    public (float Min, float Max) Size { get; set; } = (16, 32);

    /// <summary>Degrees a second.</summary>
    public (float Min, float Max) Spin { get; set; }

    /// <summary>The size at the end of a life, as a share of that at its start.</summary>
    public float EndScale { get; set; } = 1;

    /// <summary>Downwards, in pixels a second squared.</summary>
    public float Gravity { get; set; }

    public Blend Blend { get; set; }

    public int Count => particles.Count;

    public bool IsPlaying => Count > 0 || (emittingLeft > 0 && Rate > 0);

    Random Dice => field ??= Chance.NewSource();

    public void Play()
    {
        emittingLeft = Duration;
        Emit(Burst);
    }

    /// <summary>Throws no more; those in the air finish their flight.</summary>
    public void Stop() => emittingLeft = 0;

    public void Clear()
    {
        Stop();
        particles.Clear();
    }

    public void Emit(int count)
    {
        var area = Node.Rect;
        for (var i = 0; i < count && Count < MostParticles && Sprites.Length > 0; i++)
        {
            var (sin, cos) = float.SinCosPi(Within(Direction) / 180);
            particles.Add(new(
                Birth: Clock.Time,
                Life: Within(Life),
                Origin: area.Min + area.Size * new Vector2(Dice.NextSingle(), Dice.NextSingle()),
                Velocity: new Vector2(cos, sin) * Within(Speed),
                Size: Within(Size),
                Spin: Within(Spin),
                Sprite: Sprites[Dice.Next(Sprites.Length)],
                Tint: Tints[Dice.Next(Tints.Length)]));
        }
    }

    protected override void OnEnable()
    {
        if (PlaysOnEnable)
            Play();
    }

    protected override void OnDisable() => Clear();

    protected override void Update()
    {
        particles.RemoveAll(static particle => particle.Age >= particle.Life);
        if (emittingLeft <= 0)
            return;
        owed += Rate * Math.Min(Clock.Delta, emittingLeft);
        emittingLeft -= Clock.Delta;
        Emit((int)owed);
        owed %= 1;
    }

    protected internal override void Draw(DrawList list, Rect rect)
    {
        foreach (var particle in particles)
        {
            var (age, spent) = (particle.Age, particle.Age / particle.Life);
            var position = particle.Origin + particle.Velocity * age - new Vector2(0, Gravity * age * age / 2);
            var size = particle.Sprite.Size * (particle.Size / particle.Sprite.Size.X * float.Lerp(1, EndScale, spent));
            var alpha = Math.Clamp(Math.Min(spent / FadeInShare, (1 - spent) / FadeOutShare), 0, 1);
            var color = particle.Tint * Color;
            list.Stamp(particle.Sprite, position, size, particle.Spin * age, color.WithAlpha(color.A * alpha), Blend);
        }
    }

    float Within((float Min, float Max) range) => float.Lerp(range.Min, range.Max, Dice.NextSingle());

    /// <summary>Fixed at birth: where a particle is follows from its age.</summary>
    readonly record struct Particle(
        double Birth, float Life, Vector2 Origin, Vector2 Velocity, float Size, float Spin, Sprite Sprite, Color Tint)
    {
        public float Age => (float)(Clock.Time - Birth);
    }
}
