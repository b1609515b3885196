using System.Numerics;
using Quorin.Platform.Scenes;

/// <summary>The surface under the placed model that shows its shadow; a flying model's shadow falls <see cref="shadowOffset"/> below it.</summary>
public sealed class ShadowPlane : Component
{
    /// <summary>Metres above the model's feet, so that the camera picture's rugs and patches of sun do not hide the shadow.</summary>
    public const float Lift = 0.012f;

    public float shadowOffset;

    /// <summary>Sizes the surface to a few times the model's footprint: every pixel of it costs a shadow lookup.</summary>
    public void FitTo(Quorin.Platform.Mathematics.Bounds model)
    {
        var side = Math.Clamp(MathF.Max(model.Size.X, model.Size.Z) * 3, 1.5f, 12f);
        Transform.LocalScale = new Vector3(side / 8, 1, side / 8);
    }

    protected override void LateUpdate()
    {
        if (ARModelManager.instance?.curARModelGO is { } model)
        {
            var feet = model.Transform.Position;
            Transform.Position = new Vector3(feet.X, feet.Y - shadowOffset + Lift, feet.Z);
        }
    }
}
