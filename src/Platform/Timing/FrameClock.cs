namespace Quorin.Platform.Timing;

/// <summary>
/// Time as the app sees it. The window advances it once per rendered frame; tests advance it by hand.
/// </summary>
public sealed class FrameClock
{
    private float timeScale = 1f;
    private int targetFrameRate = -1;

    /// <summary>Seconds of the last frame, scaled by <see cref="TimeScale"/> and capped by <see cref="MaximumDeltaTime"/>.</summary>
    public float DeltaTime { get; private set; }

    public float UnscaledDeltaTime { get; private set; }

    /// <summary>Scaled seconds since start.</summary>
    public double Time { get; private set; }

    /// <summary>Real seconds since start, unaffected by <see cref="TimeScale"/>.</summary>
    public double UnscaledTime { get; private set; }

    public int FrameCount { get; private set; }

    /// <summary>Longest step a single frame may take, so a stall does not leap animations.</summary>
    public float MaximumDeltaTime { get; set; } = 1f / 3f;

    public float TimeScale
    {
        get => timeScale;
        set => timeScale = value < 0 ? throw new ArgumentOutOfRangeException(nameof(value)) : value;
    }

    /// <summary>Frames per second the window paces to; -1 or 0 means as fast as the display allows.</summary>
    public int TargetFrameRate
    {
        get => targetFrameRate;
        set
        {
            if (targetFrameRate == value)
            {
                return;
            }

            targetFrameRate = value;
            TargetFrameRateChanged?.Invoke(value);
        }
    }

    public event Action<int>? TargetFrameRateChanged;

    /// <summary>Starts a new frame that took <paramref name="realSeconds"/> of real time.</summary>
    public void Advance(float realSeconds)
    {
        if (realSeconds < 0 || float.IsNaN(realSeconds))
        {
            throw new ArgumentOutOfRangeException(nameof(realSeconds));
        }

        UnscaledDeltaTime = Math.Min(realSeconds, MaximumDeltaTime);
        DeltaTime = UnscaledDeltaTime * timeScale;
        UnscaledTime += UnscaledDeltaTime;
        Time += DeltaTime;
        FrameCount++;
    }
}
