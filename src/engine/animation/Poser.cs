namespace Duskmere.Engine;

/// <summary>
/// Writes clips onto one entity tree. It remembers the rest value of everything it has touched. A cross-fade starts
/// from the values last written, so one fade can interrupt another without a jump.
/// </summary>
internal sealed class Poser
{
    private readonly List<Channel> _channels = [];
    private readonly Dictionary<Clip, Channel?[]> _bindings = [];
    private float _fadeLength;
    private float _fadeTime;
    private bool _isReleasing;

    /// <summary>Leaves the present pose for the next clip shown. What that clip does not key goes back to rest.</summary>
    public void BeginFade(float seconds)
    {
        (_fadeLength, _fadeTime, _isReleasing) = (seconds, 0, true);
        foreach (var channel in _channels)
        {
            channel.FadeFrom = channel.Value;
            channel.IsReleasing |= channel.IsKeyed;
            channel.IsKeyed = false;
        }
    }

    public void AdvanceFade(float seconds) => _fadeTime += seconds;

    public void Show(Entity root, Clip? clip, float time)
    {
        var weight = _fadeTime < _fadeLength ? Maths.SmoothStep(_fadeTime / _fadeLength) : 1;
        if (clip is not null)
        {
            var channels = _bindings.GetValueOrDefault(clip) ?? Bind(root, clip);
            for (var i = 0; i < channels.Length; i++)
            {
                if (channels[i] is not { } channel)
                    continue;
                (channel.IsKeyed, channel.IsReleasing) = (true, false);
                channel.Write(clip.Tracks[i].Evaluate(time, channel.Rest), weight);
            }
        }
        if (_isReleasing)
            Release(weight);
    }

    /// <summary>The entity at a path from the root or, failing that, from the first descendant that has it.</summary>
    public static Entity? Locate(Entity root, string path)
    {
        var found = root.Find(path);
        for (var i = 0; found is null && i < root.Children.Count; i++)
            found = Locate(root.Children[i], path);
        return found;
    }

    private void Release(float weight)
    {
        _isReleasing = weight < 1;
        for (var i = 0; i < _channels.Count; i++)
        {
            if (_channels[i] is not { IsReleasing: true } channel)
                continue;
            channel.IsReleasing = weight < 1;
            channel.Write(channel.Rest, weight);
        }
    }

    private Channel?[] Bind(Entity root, Clip clip) =>
        _bindings[clip] = [.. clip.Tracks.Select(track => ChannelOf(root, track))];

    private Channel? ChannelOf(Entity root, Track track)
    {
        if (Locate(root, track.Path) is not { } entity || track.Property.TargetOn(entity) is not { } target)
            return null;
        if (_channels.Find(known => known.Target == target && known.Property == track.Property) is { } channel)
            return channel;
        _channels.Add(new(target, track.Property));
        return _channels[^1];
    }

    private sealed class Channel
    {
        public Channel(object target, AnimatedProperty property)
        {
            (Target, Property) = (target, property);
            Rest = Value = FadeFrom = property.Read(target);
        }

        public object Target { get; }
        public AnimatedProperty Property { get; }
        public Vector4 Rest { get; }
        public Vector4 Value { get; private set; }
        public Vector4 FadeFrom { get; set; }
        public bool IsKeyed { get; set; }
        public bool IsReleasing { get; set; }

        public void Write(Vector4 value, float weight)
        {
            Value =
                weight >= 1 || Property.Mixing == Mixing.Step ? value
                : Property.Mixing == Mixing.Turn
                    ? Quaternion.Lerp(FadeFrom.AsQuaternion(), value.AsQuaternion(), weight).AsVector4()
                : Vector4.Lerp(FadeFrom, value, weight);
            Property.Write(Target, Value);
        }
    }
}
