namespace Quorin.Platform.Animation;

/// <summary>A value over time through keys, with cubic Hermite segments; held flat before the first key and after the last.</summary>
public sealed class AnimationCurve
{
    private readonly List<Keyframe> keys = [];

    public AnimationCurve(params Keyframe[] keys)
    {
        foreach (var key in keys)
        {
            AddKey(key);
        }
    }

    public IReadOnlyList<Keyframe> Keys => keys;

    /// <summary>Time of the last key, 0 for an empty curve.</summary>
    public float Duration => keys.Count == 0 ? 0f : keys[^1].Time;

    public static AnimationCurve Linear(float startTime, float startValue, float endTime, float endValue)
    {
        var slope = endTime > startTime ? (endValue - startValue) / (endTime - startTime) : 0f;
        return new AnimationCurve(new Keyframe(startTime, startValue, slope, slope), new Keyframe(endTime, endValue, slope, slope));
    }

    public static AnimationCurve EaseInOut(float startTime, float startValue, float endTime, float endValue) =>
        new(new Keyframe(startTime, startValue), new Keyframe(endTime, endValue));

    /// <summary>Adds a key in time order; a key at an existing time replaces it.</summary>
    public void AddKey(Keyframe key)
    {
        var index = keys.FindIndex(k => k.Time >= key.Time);
        if (index < 0)
        {
            keys.Add(key);
        }
        else if (keys[index].Time == key.Time)
        {
            keys[index] = key;
        }
        else
        {
            keys.Insert(index, key);
        }
    }

    public float Evaluate(float time)
    {
        if (keys.Count == 0)
        {
            return 0f;
        }

        if (time <= keys[0].Time)
        {
            return keys[0].Value;
        }

        if (time >= keys[^1].Time)
        {
            return keys[^1].Value;
        }

        var i = 1;
        while (keys[i].Time < time)
        {
            i++;
        }

        var a = keys[i - 1];
        var b = keys[i];
        var span = b.Time - a.Time;
        var t = (time - a.Time) / span;
        var t2 = t * t;
        var t3 = t2 * t;
        return (2 * t3 - 3 * t2 + 1) * a.Value
            + (t3 - 2 * t2 + t) * span * a.OutTangent
            + (-2 * t3 + 3 * t2) * b.Value
            + (t3 - t2) * span * b.InTangent;
    }
}
