/// <summary>What the AR and 3D interaction states share: the placed model's shadow shows while it is interacted with.</summary>
public static class ModelInteraction
{
    public static void Enter() => AR3DManager.instance?.shadowPlane?.SceneObject.SetActive(true);

    public static void Exit() => AR3DManager.instance?.shadowPlane?.SceneObject.SetActive(false);
}
