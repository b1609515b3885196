using System.Numerics;
using Quorin.Platform.Scenes;

/// <summary>The surface under the placed model that shows its shadow; a flying model's shadow falls <see cref="shadowOffset"/> below it.</summary>
public sealed class ShadowPlane : Component
{
    public float shadowOffset;

    protected override void LateUpdate()
    {
        if (ARModelManager.instance?.curARModelGO is { } model)
        {
            var feet = model.Transform.Position;
            Transform.Position = new Vector3(feet.X, feet.Y - shadowOffset + 0.002f, feet.Z);
        }
    }
}
