using Quorin.Platform.Scenes;

/// <summary>For the authors: at start, a copy of the template animator controller file for each listed object, named after it.</summary>
public sealed class AnimatorGenerator : Component
{
    public const string ControllerExtension = ".controller";

    public string basePath = "";

    public string templateName = "";

    public List<SceneObject> gOs = [];

    protected override void Start()
    {
        foreach (var item in gOs)
        {
            Engine.Log.Info(item.Name);
            File.Copy(basePath + templateName, basePath + item.Name + ControllerExtension, overwrite: true);
        }
    }
}
