using System.Numerics;
using Quorin.Platform.Scenes;

/// <summary>The controller of the character builder mode.</summary>
public sealed class BuilderController : StateMachineController
{
    public SceneObject? instantiatedBaseModel;

    /// <summary>The local scale the built character is placed with.</summary>
    public Vector3 instantiatedBaseModelScale = Vector3.One;

    public override void Init()
    {
    }

    public override void Deactivate()
    {
    }

    /// <summary>Destroys the builder's placed base model if there is one.</summary>
    public void DeleteInsantiatedModel()
    {
        if (instantiatedBaseModel != null)
        {
            Engine.Destroy(instantiatedBaseModel);
            instantiatedBaseModel = null;
        }
    }
}
