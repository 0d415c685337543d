/*
 * Answers each request for flying particles with one CoinFlight. The listener method finds the
 * target counter, takes an idle flight or makes one, and starts it; the flight borrows pictures
 * from the pool and a single tween moves them all through Place. On completion, or when the view's
 * entity is destroyed, Release returns the pictures and Landed moves the flight from _flights to
 * _idleFlights. Awake has to run before the first request, because it creates the pool.
 */
using System.Numerics;
using Engine;

/// <summary>
/// Flies pooled particle pictures along curves from where coins (or experience) came from to the last counter of
/// their type, above the rest of the canvas. Flights and their pictures are reused, so a flight allocates nothing
/// once the pools hold enough.
/// </summary>
public sealed class FlyingCurrencyView : LinkedView, IAnyStartFlyingParticlesListener
{
    public const string ParticleKeyFormat = "FlyingParticle{0}";

    /// <summary>One particle picture; its clones fly.</summary>
    public Image CoinTemplate = null!;

    private ResetableObjectPool<Image> _pool = null!;
    private readonly Stack<CoinFlight> _idleFlights = new();
    private readonly List<CoinFlight> _flights = [];
    /// <summary>
    /// A null sprite is cached as well, so a type without a picture is not loaded again for each
    /// request.
    /// </summary>
    private readonly Dictionary<FlyingParticleType, Sprite?> _pictures = [];

    /// <summary>The flights in the air.</summary>
    public int FlightsInAir => _flights.Count;

    /// <summary>The particle pictures made so far, flying or not.</summary>
    public int PicturesMade { get; private set; }

    protected override void Awake()
    {
        CoinTemplate.SceneObject.SetActive(false);
        _pool = new ResetableObjectPool<Image>(() =>
        {
            // Counted inside the factory, so a reused picture does not raise the number.
            PicturesMade++;
            return SceneObject.Instantiate(CoinTemplate, Transform);
        }, (image, active) => image.SceneObject.SetActive(active));
    }

    public override void Link(Contexts contexts, GameEntity entity)
    {
        base.Link(contexts, entity);
        entity.AddAnyStartFlyingParticlesListener(this);
    }

    /// <summary>
    /// The loop runs backwards because Stop ends in Landed, which removes the flight from the list
    /// being walked.
    /// </summary>
    public override void OnDestroyed(GameEntity entity)
    {
        base.OnDestroyed(entity);
        // Pictures of a stopped flight go back to the pool too, hidden, rather than staying where they stopped.
        for (var i = _flights.Count - 1; i >= 0; i--) _flights[i].Stop();
    }

    public void OnAnyStartFlyingParticles(GameEntity entity, FlyingParticleType type, Vector2 screenPosition, int amount)
    {
        Transform.SetAsLastSibling();
        if (_contexts is null || amount <= 0) return;
        var targets = _contexts.game.GetEntitiesWithTargetFlyingParticles(type);
        GameEntity? target = null;
        // The cast lets foreach use the set's struct enumerator, which avoids allocating one
        // through the interface. Both branches keep the last candidate enumerated.
        if (targets is HashSet<GameEntity> set)
            foreach (var candidate in set) target = candidate;
        else
            foreach (var candidate in targets) target = candidate;
        // Leaves before anything is taken from the pools, so a request without a counter costs no
        // picture or flight.
        if (target is null) return;
        var settings = _contexts.config.currency;
        var flight = _idleFlights.Count > 0 ? _idleFlights.Pop() : new CoinFlight(this);
        _flights.Add(flight);
        // The target function is called once here, so the end point stays fixed for the whole
        // flight.
        flight.Start(screenPosition, target.targetFlyingParticles.ScreenPosition(), amount, Picture(type), settings);
    }

    private Sprite? Picture(FlyingParticleType type)
    {
        if (!_pictures.TryGetValue(type, out var sprite))
            _pictures[type] = sprite = Assets.LoadAssetReference<Sprite>(string.Format(ParticleKeyFormat, type), out _);
        return sprite;
    }

    private void Landed(CoinFlight flight)
    {
        _flights.Remove(flight);
        _idleFlights.Push(flight);
    }

    /// <summary>One request's particles: each on a cubic curve S, C, C, E, starting after its own delay.</summary>
    private sealed class CoinFlight
    {
        private readonly FlyingCurrencyView _owner;
        private readonly List<Image> _particles = [];
        /// <summary>
        /// Particles, controls and delays are parallel lists sharing one index; Start fills them
        /// together and Release clears them together.
        /// </summary>
        private readonly List<Vector2> _controls = [];
        private readonly List<float> _delays = [];
        private readonly TweenSlot _tween = new();
        /// <summary>
        /// The delegates are built once per flight object, so restarting a reused flight creates no
        /// new closures.
        /// </summary>
        private readonly Func<float> _get;
        private readonly Action<float> _set;
        private readonly Action _landed;
        private Vector2 _start;
        private Vector2 _end;
        private float _value;

        public CoinFlight(FlyingCurrencyView owner)
        {
            _owner = owner;
            _get = () => _value;
            _set = v =>
            {
                _value = v;
                Place();
            };
            _landed = Release;
        }

        public void Start(Vector2 start, Vector2 end, int amount, Sprite? picture, ICurrencyConfig settings)
        {
            (_start, _end, _value) = (start, end, 0);
            // With a distance of 200 and a curve setting of 0.5 the bend is 100, so each control
            // point lies within 100 of the start on both axes.
            var bend = Vector2.Distance(start, end) * settings.FlyingMoneyCurveDistance;
            var random = RandomService.View;
            for (var i = 0; i < amount; i++)
            {
                var particle = _owner._pool.Get();
                particle.Sprite = picture;
                if (picture is not null) particle.SetNativeSize();
                particle.Transform.Position = new Vector3(start, 0);
                var x = random.Float(start.X - bend, start.X + bend);
                var y = random.Float(start.Y - bend, start.Y + bend);
                _particles.Add(particle);
                _controls.Add(new Vector2(x, y));
                // The first particle has no delay, so a flight begins moving at once. Delays are
                // in units of the tween value, not seconds.
                _delays.Add(i == 0 ? 0 : random.Float(0, settings.FlyingMoneyDelay));
            }
            // Running to the largest delay plus 1 lets the latest particle finish. With a delay
            // setting of 0.5 the value ends at 1.5, and a particle delayed by 0.3 lands when it
            // reaches 1.3.
            _tween.Set(Tween.To(_get, _set, settings.FlyingMoneyDelay + 1, settings.FlyingMoneyDuration).OnComplete(_landed));
        }

        private void Place()
        {
            for (var i = 0; i < _particles.Count; i++)
            {
                var t = _value - _delays[i];
                var particle = _particles[i];
                // A particle is hidden before its own start and after landing, while others of the
                // same flight still move.
                var flying = t is > 0 and < 1;
                if (particle.SceneObject.ActiveSelf != flying) particle.SceneObject.SetActive(flying);
                // The one control point serves as both middle points of the cubic, and the clamp
                // holds waiting or landed particles at the curve's ends.
                var point = Bezier.GetPoint(_start, _controls[i], _controls[i], _end, Math.Clamp(t, 0, 1));
                particle.Transform.Position = new Vector3(point, 0);
            }
        }

        public void Stop()
        {
            _tween.Kill();
            Release();
        }

        /// <summary>
        /// Reached on completion and through Stop. The lists are emptied before Landed offers the
        /// flight for reuse, so the next Start begins with none of the old particles.
        /// </summary>
        private void Release()
        {
            foreach (var particle in _particles) _owner._pool.Push(particle);
            _particles.Clear();
            _controls.Clear();
            _delays.Clear();
            _owner.Landed(this);
        }
    }
}
