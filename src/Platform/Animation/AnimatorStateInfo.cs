namespace Quorin.Platform.Animation;

/// <summary>What a layer plays: the state, its clip length in seconds and how far it is (1 = one whole pass).</summary>
public readonly record struct AnimatorStateInfo(string Name, float Length, float NormalizedTime, float Speed, bool Loop)
{
    public bool IsName(string name) => Name == name;
}
