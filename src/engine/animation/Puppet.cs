namespace DugoutLive.Engine;

/// <summary>
/// A set of clips bound to the nodes of one object. It owns every property that any of them moves, and remembers
/// how it found each: that is the rest pose, which shows wherever the current clip has no track.
/// </summary>
internal sealed class Puppet
{
    private const int Unbound = -1;

    private readonly Performer _performer;
    private readonly Dictionary<Clip, int[]> _slotsOfTracks = [];
    private readonly List<(Channel Channel, Node Node)> _slots = [];
    private readonly Vector4[] _rest;
    private readonly Vector4[] _pose;
    private readonly Vector4[] _sample;
    private readonly Vector4[] _held;
    private float _weight;

    public Puppet(Performer performer, IEnumerable<Clip> clips)
    {
        _performer = performer;
        Dictionary<Channel, int> known = [];
        foreach (var clip in clips.Distinct())
        {
            _slotsOfTracks[clip] = [.. clip.Tracks.Select(track => known.TryGetValue(track.Channel, out var slot)
                ? slot
                : known[track.Channel] = Bind(track.Channel))];
        }

        _rest = [.. _slots.Select(slot => slot.Node.Read(slot.Channel.Property))];
        (_pose, _sample, _held) = ([.. _rest], [.. _rest], [.. _rest]);
    }

    public bool Knows(Clip clip) => _slotsOfTracks.ContainsKey(clip);

    /// <summary>Mixes a clip, at a share of its length, into the pose that is shown next.</summary>
    public void Add(Clip clip, float phase, float weight = 1)
    {
        if (weight <= 0)
            return;

        var target = _weight == 0 ? _pose : _sample;
        var slots = _slotsOfTracks[clip];
        _rest.CopyTo(target, 0);
        for (var i = 0; i < slots.Length; i++)
        {
            if (slots[i] != Unbound)
                target[slots[i]] = clip.Tracks[i].At(phase * clip.Seconds, clip.Loops, _rest[slots[i]]);
        }

        _weight += weight;
        if (target == _sample)
            Mix(_pose, _sample, weight / _weight);
    }

    /// <summary>Keeps the pose last shown to fade from, so even a fade that is cut short never jumps.</summary>
    public void Hold() => _pose.CopyTo(_held, 0);

    /// <summary>Shows the clips added since the last time; without any, the rest pose.</summary>
    /// <param name="fade">0 is the held pose, 1 the new one.</param>
    public void Show(float fade = 1)
    {
        if (_weight == 0)
            _rest.CopyTo(_pose, 0);
        _weight = 0;
        if (fade < 1)
            Mix(_held, _pose, fade);

        for (var i = 0; i < _pose.Length; i++)
        {
            var (channel, node) = _slots[i];
            if (channel.Property == Property.Value)
                _performer.Report(channel.Target, _pose[i].X);
            else
                node.Write(channel.Property, _pose[i]);
        }
    }

    private void Mix(Vector4[] from, Vector4[] to, float amount)
    {
        for (var i = 0; i < _pose.Length; i++)
            _pose[i] = _slots[i].Channel.Property.Mix(from[i], to[i], amount);
    }

    private int Bind(Channel channel)
    {
        var root = _performer.Node;
        var node = channel is { Target: Clip.Self } or { Property: Property.Value } ? root : root.Find(channel.Target);
        if (node is null || (channel.Property is Property.Alpha or Property.Tint && node.Widget is null))
        {
            _performer.World.Assets.ReportMissing($"{channel.Property} of '{channel.Target}' in '{root.Path}'");
            return Unbound;
        }

        _slots.Add((channel, node));
        return _slots.Count - 1;
    }
}
