namespace Brindleway.Platform;

/// <summary>Throws small meshes into the world. It plays whenever it is enabled, and is its own renderer.</summary>
public sealed class ParticleEmitter : Renderer
{
    private readonly ParticleStyle _style;
    private readonly Particle[] _particles;
    private int _alive;
    private bool _isEmitting;
    private float _birthsOwed;

    public ParticleEmitter(ParticleStyle style, Material material)
    {
        _style = style;
        _particles = new Particle[style.MostAlive];
        Material = material;
    }

    /// <summary>Multiplies the colour of particles born from now on.</summary>
    public Color StartColor { get; set; } = Color.White;

    /// <summary>There are particles, or more are to come.</summary>
    public bool IsAlive => _alive > 0 || _isEmitting;

    /// <summary>Starts afresh. The burst is born with the next advance, wherever the emitter is by then.</summary>
    public void Play()
    {
        _alive = 0;
        _isEmitting = true;
        _birthsOwed = _style.Burst;
    }

    /// <summary>No more are born; those in the air live out their lives.</summary>
    public void Stop() => _isEmitting = false;

    /// <summary>Lets time pass. The emitter does this itself with every frame's game time.</summary>
    public void Advance(float seconds)
    {
        float slowing = MathF.Exp(-_style.Drag * seconds);
        for (int i = _alive - 1; i >= 0; i--)
        {
            ref Particle particle = ref _particles[i];
            particle.Age += seconds;
            particle.Velocity = (particle.Velocity * slowing) - new Vector3(0, _style.Gravity * seconds, 0);
            particle.Position += particle.Velocity * seconds;
            if (particle.Age >= particle.Lifetime)
            {
                particle = _particles[--_alive];
            }
        }

        if (_isEmitting)
        {
            for (_birthsOwed += _style.Rate * seconds; _birthsOwed >= 1; _birthsOwed--)
            {
                GiveBirth();
            }

            _isEmitting = _style.Rate > 0;
        }
    }

    protected internal override void OnEnable()
    {
        base.OnEnable();
        Play();
    }

    protected internal override void OnLateFrame()
    {
        if (IsAlive)
        {
            Advance(Time.Delta);
        }
    }

    internal override void Draw(DrawList list)
    {
        foreach (ref readonly Particle particle in _particles.AsSpan(0, _alive))
        {
            float life = particle.Age / particle.Lifetime;
            float angle = _style.Tumble == 0 ? 0 : float.DegreesToRadians(_style.Tumble * (particle.Age + 1));
            Matrix4x4 pose = Maths.Compose(
                particle.Position,
                Quaternion.CreateFromAxisAngle(particle.Axis, angle),
                new Vector3(particle.Size * _style.SizeOverLife.Evaluate(life)));
            Color color = particle.Color with { A = particle.Color.A * _style.AlphaOverLife.Evaluate(life) };
            list.AddIfSeen(this, _style.Mesh, pose, color);
        }
    }

    private static float Pick((float Min, float Max) range) => Rng.Cosmetic.Range(range.Min, range.Max);

    private void GiveBirth()
    {
        if (_alive == _particles.Length)
        {
            return;
        }

        Vector3 outward = Vector3.Transform(Vector3.UnitZ, Angles.Yaw(Pick((0, 360))));
        _particles[_alive++] = new Particle
        {
            Position = Node.Position + _style.Offset + (outward * Pick((0, _style.Scatter))),
            Velocity = (outward * Pick(_style.OutwardSpeed)) + new Vector3(0, Pick(_style.UpwardSpeed), 0),
            Axis = Rng.Cosmetic.UnitVector(),
            Lifetime = Pick(_style.Lifetime),
            Size = Pick(_style.Size),
            Color = _style.Colors[Rng.Cosmetic.Next(_style.Colors.Count)] * StartColor,
        };
    }

    private struct Particle
    {
        public Vector3 Position;
        public Vector3 Velocity;
        public Vector3 Axis;
        public float Age;
        public float Lifetime;
        public float Size;
        public Color Color;
    }
}
