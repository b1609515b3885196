/*
 * Checks when routines resume, how they stop and what happens when they throw. A typical test
 * writes the routine as a local iterator, starts it on owner, steps frames through world and then
 * compares what the body recorded. StartRoutine runs the body at once up to its first yield, so
 * counters and logs can already hold entries before a frame has passed. xUnit creates a new
 * instance of the class per test case, so world and owner are not shared between tests.
 */
using System.Collections;
using Quorin.Platform.Scenes;
using Quorin.Platform.Timing;

namespace Quorin.Platform.Tests.Timing;

public sealed class RoutineTests
{
    private readonly EngineFixture world = new();
    private readonly Component owner;

    public RoutineTests()
    {
        owner = world.Scene.CreateObject("owner").AddComponent<Holder>();
    }

    /// <summary>
    /// The type name is part of the log text that the exception test looks for, so renaming it
    /// breaks that test.
    /// </summary>
    private sealed class Holder : Component;

    /// <summary>Runs a routine that yields one wait and counts the frames until it resumes.</summary>
    private int FramesUntilResumed(Func<object?> wait, float delta = 0.1f)
    {
        // Stays -1 while the routine is waiting. If it never resumes, the method returns a
        // negative number, which matches no expected frame count.
        var resumedAt = -1;
        IEnumerator Body()
        {
            yield return wait();
            resumedAt = world.Engine.Clock.FrameCount;
        }

        // Read before the start because the body runs up to its yield inside StartRoutine, so the
        // wait begins on this frame.
        var startFrame = world.Engine.Clock.FrameCount;
        owner.StartRoutine(Body());
        FrameSteps.TryUntil(() => world.Engine.Step(delta), () => resumedAt >= 0);
        return resumedAt - startFrame;
    }

    /// <summary>
    /// Frame counts hold for the default step of 0.1 s: a wait of 0.5 s takes 0.5 / 0.1 = 5 frames,
    /// while null costs one frame.
    /// </summary>
    public static TheoryData<string, int> Waits => new()
    {
        { "null", 1 },
        { "frames 3", 3 },
        { "seconds 0.5", 5 },
        { "realtime 0.5", 5 },
    };

    [Theory]
    [MemberData(nameof(Waits))]
    public void Each_wait_resumes_on_the_expected_frame(string wait, int frames)
    {
        // Theory data carries names, and the wait is built only when the body asks for it. The
        // last arm serves "realtime 0.5", and an unknown name would land there too.
        object? Make() => wait switch
        {
            "null" => null,
            "frames 3" => new WaitFrames(3),
            "seconds 0.5" => new WaitSeconds(0.5f),
            _ => new WaitSecondsRealtime(0.5f),
        };

        Assert.Equal(frames, FramesUntilResumed(Make));
    }

    [Fact]
    public void Scaled_waits_stop_with_time_and_realtime_waits_do_not()
    {
        // At scale 0 scaled time stands still, so twenty frames bring WaitSeconds no closer to its
        // end.
        world.Engine.Clock.TimeScale = 0f;
        var scaled = false;
        var real = false;
        IEnumerator Scaled()
        {
            yield return new WaitSeconds(0.2f);
            scaled = true;
        }

        IEnumerator Real()
        {
            yield return new WaitSecondsRealtime(0.2f);
            real = true;
        }

        owner.StartRoutine(Scaled());
        owner.StartRoutine(Real());
        world.Frames(20);
        Assert.True(real);
        Assert.False(scaled);
    }

    [Fact]
    public void Until_and_while_check_once_per_frame_from_the_next_frame()
    {
        var checks = 0;
        var open = false;
        var passed = false;
        IEnumerator Body()
        {
            yield return new WaitUntil(() =>
            {
                checks++;
                return open;
            });
            yield return new WaitWhile(() => !open);
            passed = true;
        }

        owner.StartRoutine(Body());
        Assert.Equal(0, checks);
        world.Frames(3);
        Assert.Equal(3, checks);
        // The fourth check sees the open flag and ends WaitUntil, which is not asked again, hence
        // 4. The second frame leaves time for WaitWhile to be checked after it is yielded.
        open = true;
        world.Frames(2);
        Assert.True(passed);
        Assert.Equal(4, checks);
    }

    [Fact]
    public void Nested_routines_run_inside_and_the_outer_one_resumes_after()
    {
        var steps = new List<string>();
        IEnumerator Inner()
        {
            steps.Add("inner start");
            yield return null;
            steps.Add("inner end");
        }

        IEnumerator Outer()
        {
            steps.Add("outer start");
            yield return Inner();
            steps.Add("outer end");
        }

        owner.StartRoutine(Outer());
        // Both starts are logged without a frame: yielding an iterator runs it straight away. The
        // single frame below then finishes the inner routine and resumes the outer one.
        Assert.Equal(["outer start", "inner start"], steps);
        world.Frame();
        Assert.Equal(["outer start", "inner start", "inner end", "outer end"], steps);
    }

    [Fact]
    public void A_routine_that_stops_itself_as_its_last_step_ends_without_an_error()
    {
        Routine? routine = null;
        IEnumerator Body()
        {
            // This yield lets StartRoutine return and assign the captured variable before the body
            // reads it; without it the body would pass null to StopRoutine.
            yield return null;
            owner.StopRoutine(routine);
        }

        routine = owner.StartRoutine(Body());
        world.Frames(2);

        Assert.False(routine.IsRunning);
        Assert.DoesNotContain(world.Log.Entries, e => e.Level >= Quorin.Platform.Logging.LogLevel.Error);
    }

    [Fact]
    public void End_of_frame_waits_resume_after_late_update_in_the_same_frame()
    {
        var order = new List<string>();
        world.Scene.CreateObject("late").AddComponent<LateNoter>().order = order;
        IEnumerator Body()
        {
            // Moves the rest of the body into the stepped frame, so that all three notes come from
            // one frame.
            yield return null;
            order.Add("routine");
            yield return WaitForEndOfFrame.Instance;
            order.Add("end of frame");
        }

        owner.StartRoutine(Body());
        world.Frame();
        Assert.Equal(["routine", "late", "end of frame"], order);
    }

    private sealed class LateNoter : Component
    {
        public List<string>? order;

        protected internal override void LateUpdate() => order?.Add("late");
    }

    [Fact]
    public void Routines_stop_one_at_a_time_all_together_and_with_their_object()
    {
        var ticks = new int[3];
        IEnumerator Counter(int slot)
        {
            while (true)
            {
                ticks[slot]++;
                yield return null;
            }
        }

        var first = owner.StartRoutine(Counter(0));
        owner.StartRoutine(Counter(1));
        var other = world.Scene.CreateObject("other").AddComponent<Holder>();
        other.StartRoutine(Counter(2));

        world.Frame();
        owner.StopRoutine(first);
        world.Frame();
        owner.StopAllRoutines();
        other.SceneObject.SetActive(false);
        world.Frames(3);

        // Starting makes the counters 1, 1, 1 and the first frame 2, 2, 2. With the first routine
        // stopped the next frame gives 2, 3, 3, and the last three frames add nothing.
        Assert.Equal([2, 3, 3], ticks);
        Assert.False(first.IsRunning);
    }

    [Fact]
    public void An_exception_ends_only_that_routine_and_is_logged_with_its_owner()
    {
        IEnumerator Broken()
        {
            // Delays the throw until a frame is stepped, so it happens while the engine resumes
            // the routine and not inside StartRoutine.
            yield return null;
            throw new InvalidOperationException("broken");
        }

        var healthy = 0;
        IEnumerator Healthy()
        {
            while (true)
            {
                healthy++;
                yield return null;
            }
        }

        owner.StartRoutine(Broken());
        owner.StartRoutine(Healthy());
        world.Frames(3);
        // One run at the start plus three frames, which shows that the other routine's exception
        // did not cost this one a frame.
        Assert.Equal(4, healthy);
        Assert.Contains(world.Log.Messages, m => m.Contains("routine of Holder on 'owner'"));
    }
}
