using System.Numerics;

namespace Shoreline.Engine.Animation;

/// <summary>Keys of one animated value of one part, kept sorted by time; sampled with linear interpolation.</summary>
internal sealed class KeyChannel<T> where T : struct
{
    private readonly List<float> _times = new();
    private readonly List<T> _values = new();

    public int Count => _times.Count;

    /// <summary>Adds a key, or replaces the one at the same time.</summary>
    public void Set(float time, T value)
    {
        var i = _times.BinarySearch(time);
        if (i >= 0)
        {
            _values[i] = value;
            return;
        }
        i = ~i;
        _times.Insert(i, time);
        _values.Insert(i, value);
    }

    /// <summary>The two keys around <paramref name="time"/> and the fraction between them (0 outside the keyed range).</summary>
    public void Locate(float time, out T a, out T b, out float fraction)
    {
        var last = _times.Count - 1;
        if (last == 0 || time <= _times[0])
        {
            a = b = _values[0];
            fraction = 0f;
            return;
        }
        if (time >= _times[last])
        {
            a = b = _values[last];
            fraction = 0f;
            return;
        }
        var lo = 0;
        var hi = last;
        while (hi - lo > 1)
        {
            var mid = (lo + hi) >> 1;
            if (_times[mid] <= time) lo = mid;
            else hi = mid;
        }
        a = _values[lo];
        b = _values[hi];
        fraction = (time - _times[lo]) / (_times[hi] - _times[lo]);
    }
}

internal static class KeyChannelSampling
{
    public static Vector3 Sample(this KeyChannel<Vector3> channel, float time)
    {
        channel.Locate(time, out var a, out var b, out var s);
        return s == 0f ? a : Vector3.Lerp(a, b, s);
    }

    public static Quaternion Sample(this KeyChannel<Quaternion> channel, float time)
    {
        channel.Locate(time, out var a, out var b, out var s);
        return s == 0f ? a : Quaternion.Slerp(a, b, s);
    }
}
