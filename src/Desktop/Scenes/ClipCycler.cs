using Quorin.Platform.Animation;
using Quorin.Platform.Scenes;

namespace Quorin.Desktop.Scenes;

/// <summary>Plays the model's clips: the key pressed (1 to 9) chooses one, and without keys they follow each other every few seconds.</summary>
public sealed class ClipCycler : Component
{
    private float timer;
    private int next;

    public Animator? Animator { get; set; }

    public int ClipCount { get; set; }

    public float Interval { get; set; } = 3f;

    /// <summary>Index of a clip key pressed this frame, or null.</summary>
    public Func<int?>? PressedClip { get; set; }

    protected override void Update()
    {
        if (Animator == null || ClipCount == 0)
        {
            return;
        }

        if (PressedClip?.Invoke() is { } pressed && pressed < ClipCount)
        {
            Animator.SetTrigger($"Animation_{pressed}");
            timer = 0;
            return;
        }

        timer += Engine.Clock.DeltaTime;
        if (timer >= Interval)
        {
            timer = 0;
            next = (next + 1) % ClipCount;
            Animator.SetTrigger($"Animation_{next}");
        }
    }
}
