/*
 * Gives a test a headless engine whose time advances only when the test steps it.
 */
using Quorin.Platform;
using Quorin.Platform.Input;
using Quorin.Platform.Logging;
using Quorin.Platform.Scenes;

namespace Quorin.TestSupport;

/// <summary>A fresh engine with its log captured and a loaded scene to build in.</summary>
public sealed class EngineFixture
{
    public EngineFixture(IInputSource? input = null)
    {
        Log = new MemoryLogSink();
        var logger = new Logger();
        // The sink is attached before the engine is created, so messages logged during creation
        // are captured too.
        logger.AddSink(Log);
        Engine = HeadlessEngine.Create(logger, input);
    }

    public Engine Engine { get; }

    public MemoryLogSink Log { get; }

    /// <summary>
    /// Read anew each time, so it follows a scene change.
    /// </summary>
    public Scene Scene => Engine.Scenes.ActiveScene;

    public void Frame(float delta = 1f / 60f) => Engine.Step(delta);

    public void Frames(int count, float delta = 1f / 60f) => Engine.StepFrames(count, delta);
}
