using Quorin.Platform.Scenes;

/// <summary>Applies the app's target frame rate when it starts and whenever it is changed.</summary>
public sealed class SetTargetFramerate : Component
{
    public int m_TargetFrameRate = 60;

    public int targetFrameRate
    {
        get => m_TargetFrameRate;
        set
        {
            m_TargetFrameRate = value;
            Apply();
        }
    }

    protected override void Start() => Apply();

    private void Apply() => Engine.Clock.TargetFrameRate = m_TargetFrameRate;
}
