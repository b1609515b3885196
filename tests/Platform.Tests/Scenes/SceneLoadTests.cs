/*
 * Checks loading scenes by index, with emphasis on a load that is held back before activation. The
 * constructor registers two scenes whose builders each add a `HookRecorder`, so the journal shows
 * when the old scene ends and the new one wakes.
 */
using Quorin.Platform.Scenes;

namespace Quorin.Platform.Tests.Scenes;

public sealed class SceneLoadTests
{
    private readonly EngineFixture world = new();
    private readonly List<string> journal = [];

    public SceneLoadTests()
    {
        HookRecorder.NextJournal = journal;
        world.Engine.Scenes.Register(0, "Startup", scene => scene.CreateObject("startup").AddComponent<HookRecorder>());
        world.Engine.Scenes.Register(1, "Main", scene => scene.CreateObject("main").AddComponent<HookRecorder>());
    }

    [Fact]
    public void A_held_load_builds_the_scene_but_activates_only_when_allowed()
    {
        world.Engine.Scenes.LoadScene(0);
        var keeper = world.Scene.CreateObject("keeper");
        // Marks the object to outlive the scene it was created in, which the last two assertions
        // check after the switch.
        world.Engine.DontDestroyOnLoad(keeper);
        journal.Clear();

        var load = world.Engine.Scenes.LoadSceneAsync(1);
        load.AllowSceneActivation = false;
        world.Frames(5);

        // While activation is withheld, progress stops at 0.9 however many frames pass, and the
        // old scene stays active.
        Assert.Equal(0.9f, load.Progress);
        Assert.False(load.IsDone);
        Assert.Equal("Startup", world.Engine.Scenes.ActiveScene.Name);
        Assert.DoesNotContain("main.Awake", journal);

        load.AllowSceneActivation = true;
        world.Frame();

        Assert.True(load.IsDone);
        Assert.True(load.Completion.IsCompleted);
        Assert.Equal("Main", world.Engine.Scenes.ActiveScene.Name);
        Assert.Equal(["startup.Update", "startup.LateUpdate"], journal.Where(j => j.StartsWith("startup.") && j.Contains("Update")).Take(2));
        Assert.Contains("startup.OnDestroy", journal);
        // `IndexOf` gives -1 for a missing entry, which would pass as earlier, so the line above
        // first makes sure the old scene's destruction was recorded.
        Assert.True(journal.IndexOf("startup.OnDestroy") < journal.IndexOf("main.Awake"));
        Assert.True(keeper);
        Assert.NotNull(world.Engine.Find("keeper"));
    }

    [Fact]
    public void Loading_an_unknown_index_is_refused()
    {
        Assert.Throws<ArgumentOutOfRangeException>(() => world.Engine.Scenes.LoadSceneAsync(7));
    }
}
