/*
 * Surrounds the pitched ball with copies that hang under its node, each with a random speed ratio.
 * setIllusion decides how many copies fly and how long each lasts, so it belongs before setActive,
 * whose Reset shows them and puts them back in place. During the flight, Show shifts each copy by
 * a share of the ball's own movement and hides those whose time is up.
 */
using DugoutLive.Art.Props;

/// <summary>The true ball among copies, which drift away from it, run ahead of it or vanish.</summary>
public sealed class BallIllusion : TimedBallVariant
{
    private const float SlowestRatio = 0.5f, FastestRatio = 2.5f;

    private readonly List<IllusionInfo> _ballInfo = [];
    private readonly Node[] _ball = BallEffects.Phantoms();
    private readonly Node _baseParent = ballShadow.Under(BallEffects.Conjured());
    private Vector3? _lastPosition;

    public BallIllusion() : base("illusion") =>
        Node.With(_baseParent, new Node("copies", ClipPlayer.Playing(BallEffects.FanOut)).With(_ball));

    protected override bool StartsAFrameLate => true;

    public void setIllusion(float playTime, int count)
    {
        _playTime = playTime;
        count = Math.Clamp(count, 0, _ball.Length);
        if (_ballInfo.Count < count)
        {
            _ballInfo.Clear();
            _ballInfo.AddRange(_ball.Select(copy => new IllusionInfo(copy) { _speedRatio = DrawRatio() }));
        }

        _ballInfo.RemoveRange(count, _ballInfo.Count - count);
        // Over a flight of 1 s, a ratio of 2.5 gives 0.4 s of life, while 0.5 gives 2 s, so that
        // copy lasts to the end.
        _ballInfo.ForEach(copy => copy._lifeTime = _playTime / copy._speedRatio);
    }

    protected override void Reset()
    {
        _lastPosition = null;
        foreach (var (index, copy) in _ball.Index())
            copy.IsActive = index < _ballInfo.Count;
        _ballInfo.ForEach(copy => copy._obj.Position = copy._orgLocalPos);
    }

    /// <summary>
    /// The life times keep the old ratios until setIllusion runs again.
    /// </summary>
    protected override void OnDisable() => _ballInfo.ForEach(copy => copy._speedRatio = DrawRatio());

    protected override void Show(float runTime)
    {
        var position = _baseParent.WorldPosition;
        // Null on the first call after a reset, which therefore only records the position.
        if (position - _lastPosition is { } moved)
        {
            foreach (var copy in _ballInfo)
            {
                // Pitches fly toward -z, and no copy may fall behind.
                var drift = moved * (1 - copy._speedRatio);
                // If the ball moves -0.4 in z, a ratio of 0.5 adds -0.2 and the copy runs ahead,
                // while a ratio of 2 gives +0.4, which is cut to 0.
                copy._obj.Position += drift with { Z = Math.Min(drift.Z, 0) };
                copy._obj.IsActive = runTime < copy._lifeTime;
            }
        }

        _lastPosition = position;
    }

    private float DrawRatio() => World.Random.Between(SlowestRatio, FastestRatio);

    public sealed class IllusionInfo(Node copy)
    {
        public Node _obj => copy;

        /// <summary>
        /// Read when the entry is made, so entries must be made while the copies stand in their
        /// places.
        /// </summary>
        public Vector3 _orgLocalPos { get; } = copy.Position;

        public float _speedRatio { get; set; } = 1;

        public float _lifeTime { get; set; }
    }
}
