/*
 * Checks easing curves, single tweens, loops, sequences and tweens of UI values. Tweens are
 * created on an engine and move only when it is stepped, by 0.1 s a frame, so the expected values
 * follow from counting steps. Getter and setter lambdas over local variables stand in for a target
 * in many tests. The TweenRunner service holds the live tweens, and its count shows whether
 * finished or orphaned ones were let go.
 */
using Quorin.Platform.Mathematics;
using System.Numerics;
using Quorin.Platform.Logging;
using Quorin.Platform.Rendering;
using Quorin.Platform.Tests.UI;
using Quorin.Platform.Tweening;
using Quorin.Platform.UI;

namespace Quorin.Platform.Tests.Tweening;

public sealed class TweenTests
{
    private const float Step = 0.1f;

    /// <summary>
    /// Runs over the values of the enum, so a newly added ease is covered without touching the
    /// test.
    /// </summary>
    [Theory]
    [MemberData(nameof(AllEases))]
    public void Every_ease_starts_at_zero_and_ends_at_one(Ease ease)
    {
        Assert.Equal(0f, Easing.Evaluate(ease, 0f), 4);
        Assert.Equal(1f, Easing.Evaluate(ease, 1f), 4);
    }

    public static TheoryData<Ease> AllEases() => new(Enum.GetValues<Ease>());

    /// <summary>
    /// Worked at t = 0.5: InQuad gives 0.5² = 0.25, OutQuad 1 - 0.25 = 0.75, InOutCubic 4 × 0.125 =
    /// 0.5, and the standard bounce curve 0.75 + 0.015625.
    /// </summary>
    [Theory]
    [InlineData(Ease.Linear, 0.5f)]
    [InlineData(Ease.InQuad, 0.25f)]
    [InlineData(Ease.OutQuad, 0.75f)]
    [InlineData(Ease.InOutCubic, 0.5f)]
    [InlineData(Ease.OutBounce, 0.765625f)]
    public void Eases_shape_the_middle(Ease ease, float half) => Assert.Equal(half, Easing.Evaluate(ease, 0.5f), 4);

    [Fact]
    public void Back_and_elastic_overshoot_on_the_way()
    {
        // Samples 0.01 to 0.99 and leaves out both ends, where the curves must be exactly 0 and 1.
        Assert.Contains(Enumerable.Range(1, 99), i => Easing.Evaluate(Ease.OutBack, i / 100f) > 1f);
        Assert.Contains(Enumerable.Range(1, 99), i => Easing.Evaluate(Ease.InBack, i / 100f) < 0f);
        Assert.Contains(Enumerable.Range(1, 99), i => Easing.Evaluate(Ease.OutElastic, i / 100f) > 1f);
    }

    [Fact]
    public void A_delayed_tween_waits_reads_its_start_value_late_plays_and_completes_once()
    {
        var engine = HeadlessEngine.Create();
        var value = 0f;
        var completions = 0;
        Tweens.To(engine, () => value, v => value = v, 10f, 1f).SetEase(Ease.Linear).SetDelay(0.5f).OnComplete(() => completions++);

        // 0.3 s lies inside the delay of 0.5 s, so the value changed next must become the start
        // value.
        engine.StepFrames(3, Step);
        value = 2f;
        Assert.Equal(2f, value);
        engine.StepFrames(5, Step);
        // Eight steps are 0.8 s, which is 0.3 s past the delay. The tween therefore stands at 2 +
        // (10 - 2) × 0.3 = 4.4, where a start read at creation would give 3.
        Assert.Equal(2f + 8f * 0.3f, value, 3);
        engine.StepFrames(10, Step);

        Assert.Equal(10f, value);
        Assert.Equal(1, completions);
        // The 1.8 s stepped in total exceed the 1.5 s of delay and play, so the runner must have
        // dropped the finished tween.
        Assert.Equal(0, engine.Services.Get<TweenRunner>().Count);
    }

    /// <summary>
    /// Yoyo turns round on each pass: two passes end back at 0, three end at 10. Restart ends at 10
    /// because its last pass runs forward like the others.
    /// </summary>
    [Theory]
    [InlineData(LoopType.Restart, 3, 10f)]
    [InlineData(LoopType.Yoyo, 2, 0f)]
    [InlineData(LoopType.Yoyo, 3, 10f)]
    public void Loops_end_where_their_type_says(LoopType type, int loops, float end)
    {
        var engine = HeadlessEngine.Create();
        var value = 0f;
        var samples = new List<float>();
        Tweens.To(engine, () => value, v => value = v, 10f, 1f).SetEase(Ease.Linear).SetLoops(loops, type).OnUpdate(() => samples.Add(value));

        engine.StepFrames(40, Step);

        Assert.Equal(end, value);
        // The fifteenth update is at 1.5 s, halfway through the second pass. Restart is rising and
        // Yoyo falling there, and both pass through 5.
        Assert.Equal(5f, samples[14], 3);
    }

    [Fact]
    public void Scaled_time_stops_with_the_time_scale_and_unscaled_time_does_not()
    {
        var engine = HeadlessEngine.Create();
        float scaled = 0, unscaled = 0;
        Tweens.To(engine, () => scaled, v => scaled = v, 1f, 0.5f);
        Tweens.To(engine, () => unscaled, v => unscaled = v, 1f, 0.5f).SetUnscaled();
        // Set after both tweens exist, so the scale must be read while they play and not when they
        // are created.
        engine.Clock.TimeScale = 0;

        engine.StepFrames(10, Step);

        Assert.Equal(0f, scaled);
        Assert.Equal(1f, unscaled);
    }

    [Fact]
    public void A_sequence_runs_appended_parts_in_turn_joined_parts_together_and_callbacks_on_time()
    {
        var engine = HeadlessEngine.Create();
        float a = 0, b = 0, c = 0;
        var log = new List<string>();
        // The timeline is: a and b from 0 to 1 s, a pause to 1.5 s, the callback, then c from 1.5
        // to 2.5 s. Join starts b together with a. InsertCallback takes an absolute time, so
        // "early" is logged first although it is added late.
        var sequence = Tweens.Sequence(engine)
            .Append(Tweens.To(engine, () => a, v => a = v, 1f, 1f).SetEase(Ease.Linear))
            .Join(Tweens.To(engine, () => b, v => b = v, 1f, 1f).SetEase(Ease.Linear))
            .AppendInterval(0.5f)
            .AppendCallback(() => log.Add($"callback a={a} c={c:0.###}"))
            .Append(Tweens.To(engine, () => c, v => c = v, 1f, 1f).SetEase(Ease.Linear))
            .InsertCallback(0.25f, () => log.Add("early"))
            .OnComplete(() => log.Add("done"));

        engine.StepFrames(5, Step);
        Assert.Equal((0.5f, 0.5f, 0f), (a, b, c));
        engine.StepFrames(15, Step);
        // Twenty steps are 2.0 s, half a second into the part that moves c.
        Assert.Equal(0.5f, c, 3);
        engine.StepFrames(20, Step);

        Assert.Equal(2.5f, sequence.Duration);
        Assert.Equal((1f, 1f, 1f), (a, b, c));
        Assert.Equal(["early", "callback a=1 c=0", "done"], log);
    }

    [Fact]
    public void Parts_of_one_transform_take_their_start_from_where_the_previous_part_left_it()
    {
        var bed = new UiTestBed();
        var box = Ui.CreateRect(bed.Root, "Box", new Vector2(10, 10));
        Tweens.Sequence(bed.Engine)
            .Append(box.Transform.LocalMoveTo(new Vector3(100, 0, 0), 0.5f))
            .Append(box.Transform.LocalMoveTo(new Vector3(100, 200, 0), 0.5f))
            .SetLoops(2);

        bed.Engine.StepFrames(8, Step);
        Assert.Equal(100f, box.Transform.LocalPosition.X, 3);
        // At 0.8 s the second move is 0.3 s into its 0.5 s, a progress of 0.6. No ease is set, so
        // this relies on OutQuad being the default: 200 × 0.84 = 168.
        Assert.Equal(200 * Easing.Evaluate(Ease.OutQuad, 0.6f), box.Transform.LocalPosition.Y, 3);
        bed.Engine.StepFrames(20, Step);
        Assert.Equal(new Vector3(100, 200, 0), box.Transform.LocalPosition);
    }

    [Fact]
    public void Kill_stops_where_it_is_and_kill_with_complete_jumps_to_the_end()
    {
        var engine = HeadlessEngine.Create();
        float a = 0, b = 0;
        var completed = new List<string>();
        var first = Tweens.To(engine, () => a, v => a = v, 1f, 1f).SetEase(Ease.Linear).OnComplete(() => completed.Add("a"));
        var second = Tweens.To(engine, () => b, v => b = v, 1f, 1f).SetEase(Ease.Linear).OnComplete(() => completed.Add("b"));
        engine.StepFrames(3, Step);

        first.Kill();
        second.Kill(complete: true);
        // Enough time for both tweens to finish if they were still alive, so a staying at 0.3
        // shows that Kill ended it.
        engine.StepFrames(20, Step);

        Assert.Equal(0.3f, a, 3);
        Assert.Equal(1f, b);
        // Kill alone raises no completion, while completing raises it once and the later steps do
        // not repeat it.
        Assert.Equal(["b"], completed);
    }

    [Fact]
    public void UI_values_tween_and_tweens_of_a_destroyed_target_end_quietly()
    {
        var bed = new UiTestBed();
        var sink = new MemoryLogSink();
        bed.Engine.Log.AddSink(sink);
        var image = Ui.CreateImage(bed.Root, "Image", Color.White, new Vector2(10, 10));
        var group = bed.Root.AddComponent<CanvasGroup>();
        var slider = Ui.CreateSlider(bed.Root, "Slider", new Vector2(100, 20));
        var changes = 0;
        slider.OnValueChanged.AddListener(_ => changes++);
        image.ColorTo(Color.Red, 0.5f);
        group.FadeTo(0f, 0.5f);
        slider.ValueTo(1f, 0.5f);
        var doomed = Ui.CreateImage(bed.Root, "Doomed", Color.White, new Vector2(10, 10));
        var fadeCompleted = false;
        doomed.FadeTo(0f, 1f).OnComplete(() => fadeCompleted = true);

        bed.Engine.StepFrames(2, Step);
        // Destroyed 0.2 s into a fade of 1 s. The steps before and after add up to 1.2 s, so a
        // surviving fade would have completed.
        bed.Engine.Destroy(doomed.SceneObject);
        bed.Engine.StepFrames(10, Step);

        Assert.Equal(Color.Red, image.Color);
        Assert.Equal(0f, group.Alpha);
        Assert.Equal(1f, slider.Value);
        // More than one change means that the slider notified its listeners during the tween and
        // not only at the end.
        Assert.True(changes > 1);
        Assert.False(fadeCompleted);
        Assert.Equal(0, bed.Engine.Services.Get<TweenRunner>().Count);
        Assert.DoesNotContain(sink.Entries, e => e.Level >= LogLevel.Warning);
    }
}
