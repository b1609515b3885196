using System.Numerics;
using Quorin.Platform.Animation;
using Quorin.Platform.Scenes;

/// <summary>
/// For a scene of models authored facing sideways: two seconds after it starts, each animated object gets a parent
/// of its name turned a quarter back, keeping where it stands, and is itself renamed as the mesh.
/// </summary>
public sealed class PivotAxisCorrector : Component
{
    public const int DelayMilliseconds = 2000;

    public const string MeshSuffix = "_mesh";

    protected override void Start() => Handlers.Async(Correct)();

    private async Task Correct()
    {
        await Engine.Frames.DelayAsync(DelayMilliseconds);
        if (IsDestroyed)
        {
            return;
        }

        var scene = SceneObject.Scene!;
        var animated = scene.AllObjects().Where(o => o.GetComponent<Animator>() != null).ToArray();
        foreach (var item in animated)
        {
            var pivot = scene.CreateObject(item.Name);
            pivot.Transform.EulerAngles = new Vector3(0, -90, 0);
            item.SetParent(pivot, keepWorldPose: true);
            item.Name += MeshSuffix;
        }
    }
}
