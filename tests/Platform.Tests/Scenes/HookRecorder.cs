using Quorin.Platform.Scenes;

namespace Quorin.Platform.Tests.Scenes;

/// <summary>Writes each hook it receives, with its object's name, into a shared journal.</summary>
public class HookRecorder : Component
{
    /// <summary>Journal that new recorders on this thread write to, so that their Awake is seen too.</summary>
    [ThreadStatic]
    public static List<string>? NextJournal;

    public List<string>? journal = NextJournal;

    public int updates;

    private void Note(string hook) => journal?.Add($"{Name}.{hook}");

    protected internal override void Awake() => Note("Awake");

    protected internal override void OnEnable() => Note("OnEnable");

    protected internal override void Start() => Note("Start");

    protected internal override void Update()
    {
        updates++;
        Note("Update");
    }

    protected internal override void LateUpdate() => Note("LateUpdate");

    protected internal override void OnDisable() => Note("OnDisable");

    protected internal override void OnDestroy() => Note("OnDestroy");
}
