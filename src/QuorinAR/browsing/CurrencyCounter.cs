using System.Globalization;
using Quorin.Platform;
using Quorin.Platform.Animation;
using Quorin.Platform.UI;

/// <summary>
/// Counts a balance label from the old balance to the new one: an addition step by step, a spending at once. One
/// count runs at a time: a new change cancels the running count and goes on from the number it showed, and every
/// count ends on the manager's true balance, so overlapping changes never leave a stale number.
/// </summary>
public sealed class CurrencyCounter
{
    private CancellationTokenSource? running;
    private int? shown;

    /// <summary>The step of a counted addition: a fifth of a quarter of the change, at least 1 (10 counts by 1, 100 by 5, 1000 by 50).</summary>
    public static int StepFor(int change) => Math.Max(1, (int)(change * 0.25f) / 5);

    /// <summary>
    /// Runs one count and returns true when it reached its end, false when a newer count took over. The label ends
    /// on <paramref name="balance"/>, a frame after the count reached its final number.
    /// </summary>
    public async Task<bool> Count(Engine engine, Label? text, Animator? animator, int old, int change, int waitMilliseconds, Func<int> balance)
    {
        running?.Cancel();
        var cancellation = new CancellationTokenSource();
        running = cancellation;
        var current = shown ?? old;
        var final = old + change;
        try
        {
            if (change < 1)
            {
                Trigger(animator, "Subtract");
                Trigger(animator, "Done");
            }
            else
            {
                Trigger(animator, "Add");
                var step = StepFor(change);
                var done = false;
                while (current + step < final)
                {
                    if (!done && current + 3 * step >= final)
                    {
                        Trigger(animator, "Done");
                        done = true;
                    }

                    current += step;
                    Show(text, current);
                    await engine.Frames.DelayAsync(waitMilliseconds, cancellation.Token);
                    cancellation.Token.ThrowIfCancellationRequested();
                }
            }

            // The change is announced before the manager applies it: show where it ends now, the manager's balance a frame later.
            Show(text, final);
            await engine.Frames.NextFrameAsync(cancellation.Token);
            cancellation.Token.ThrowIfCancellationRequested();
            Show(text, balance());
            shown = null;
            return true;
        }
        catch (OperationCanceledException) when (cancellation.IsCancellationRequested)
        {
            return false;
        }
        finally
        {
            if (running == cancellation)
            {
                running = null;
            }

            cancellation.Dispose();
        }

        void Show(Label? label, int value)
        {
            shown = value;
            if (label != null)
            {
                label.Text = value.ToString(CultureInfo.InvariantCulture);
            }
        }
    }

    public bool IsCounting => running != null;

    private static void Trigger(Animator? animator, string name)
    {
        if (animator is { Controller: not null } && animator.HasParameter(name))
        {
            animator.SetTrigger(name);
        }
    }
}
