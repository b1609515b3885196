using System.Numerics;
using Quorin.Platform.Scenes;

/// <summary>Brings its object back to where it started once it has strayed too far.</summary>
public sealed class ResetPosition : Component
{
    public float distanceToReset = 5f;

    private Vector3 startPosition;

    protected override void Start() => startPosition = Transform.Position;

    protected override void Update()
    {
        if (Vector3.Distance(Transform.Position, startPosition) >= distanceToReset)
        {
            Transform.Position = startPosition;
        }
    }
}
