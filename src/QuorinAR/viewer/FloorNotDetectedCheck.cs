using Quorin.Platform.Cloud;
using Quorin.Platform.Scenes;

/// <summary>
/// While active, counts the seconds spent looking for the floor with nothing else open, and says so once it has
/// taken too long. It ends when the floor is found.
/// </summary>
public sealed class FloorNotDetectedCheck : Component
{
    public const string MessageTitle = "Floor not found";
    public const string MessageText = "Point your device at the floor and move it slowly from side to side. A plain, well lit floor is found best.";

    public float surfaceDetectionThreshold = 25;

    public float surfaceDetectionTimer;

    public MessageWindow? messageWindow;

    public ARController? aRController;

    protected override void OnEnable() => surfaceDetectionTimer = 0;

    protected override void Update()
    {
        if (NothingElseOpen())
        {
            surfaceDetectionTimer += Engine.Clock.DeltaTime;
        }

        if (aRController?.infinitePlane is { ActiveSelf: true })
        {
            SceneObject.SetActive(false);
            return;
        }

        if (surfaceDetectionTimer > surfaceDetectionThreshold)
        {
            Engine.Services.Get<IAnalytics>().CustomEvent("Interaction", new Dictionary<string, object> { ["ARSession"] = "FloorNotDetectedMsgShown" });
            messageWindow?.SetText(MessageTitle, MessageText, "OK");
            SceneObject.SetActive(false);
        }
    }

    private static bool NothingElseOpen()
    {
        var ui = UIManager.instance;
        return GameStateManager.instance?.IsInARState() == true
            && ui?.tutorialCanvas is not { ActiveSelf: true }
            && ui?.IsModelWindowShown != true
            && ui?.mainMenuCanvas is not { ActiveSelf: true };
    }
}
