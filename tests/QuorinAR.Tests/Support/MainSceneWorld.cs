using Quorin.Platform.Cloud;
using Quorin.Platform.Devices.Ads;
using Quorin.Platform.Hosting;
using Quorin.Platform.Input;
using Quorin.Platform.Net;
using Quorin.Platform.Scenes;
using Quorin.Platform.UI;

namespace QuorinAR.Tests.Support;

/// <summary>
/// The real main scene in a headless world against the local cloud, driven through the pointer and the keys
/// as a user drives it. One runs at a time, since the managers are single instances.
/// </summary>
public sealed class MainSceneWorld : IDisposable
{
    private readonly HttpClientTransport transport = new(TimeSpan.FromSeconds(10));

    /// <summary>
    /// In a fresh data folder, or in <paramref name="folder"/> as after a restart, with the ad network behaving as
    /// <paramref name="ads"/> says and the app clock <paramref name="clockAhead"/> ahead of now.
    /// </summary>
    public MainSceneWorld(LocalCloudFixture cloud, string? folder = null, AdScenario ads = AdScenario.Available, TimeSpan clockAhead = default)
    {
        Cipher.Reset();
        Cloud = cloud;
        World = new AppWorld(folder: folder, http: transport, analytics: Analytics, cloud: cloud.Cloud, standIns: new StandInSettings { Ads = ads });
        World.Clock.Advance(clockAhead);
        World.LoadMainScene();
        World.Frame();
    }

    public LocalCloudFixture Cloud { get; }

    public AppWorld World { get; }

    public MemoryAnalytics Analytics { get; } = new();

    public RegistrationManager Registration => RegistrationManager.instance!;

    public DataManager Data => DataManager.instance!;

    public MessageWindow Messages => Registration.messageWindow!;

    public (string Title, string Message)? Message =>
        Messages.SceneObject.ActiveInHierarchy ? (Messages.title!.Text, Messages.message!.Text) : null;

    /// <summary>A window of the account canvas by name, such as "LoginWindow".</summary>
    public SceneObject Window(string name) => Registration.regParent!.Find(name)!;

    /// <summary>Shown, and for a window of its own, drawn above the other account windows.</summary>
    public bool IsShown(string window)
    {
        var shown = Window(window);
        return shown.ActiveInHierarchy && (shown.Parent != Registration.regParent || shown.SiblingIndex == Registration.regParent!.Children.Count - 1);
    }

    public void Tap(string path) => World.Tap(RectTransform.Of(Find(path)));

    /// <summary>Taps the account message window's button, as a user does before going on.</summary>
    public void DismissMessage()
    {
        World.Tap(RectTransform.Of(Messages.SceneObject.Find("Panel/Button")!));
        Assert.False(Messages.SceneObject.ActiveInHierarchy);
    }

    /// <summary>
    /// Taps a form row's input, selects what it holds, types the text over it and presses Enter, which ends the
    /// edit and runs the row's check.
    /// </summary>
    public RegInputField Type(string rowPath, string text)
    {
        var row = Find(rowPath).GetComponent<RegInputField>()!;
        World.Tap(RectTransform.Of(row.inputField!.SceneObject));
        World.Input.PressKey(Key.LeftControl);
        PressAndRelease(Key.A);
        World.Input.ReleaseKey(Key.LeftControl);
        World.Input.Type(text);
        World.Frame();
        PressAndRelease(Key.Enter);
        return row;
    }

    private void PressAndRelease(Key key)
    {
        World.Input.PressKey(key);
        World.Frame();
        World.Input.ReleaseKey(key);
        World.Frame();
    }

    public void Until(Func<bool> condition, string what) => World.Until(condition, what);

    public void Dispose()
    {
        World.Dispose();
        transport.Dispose();
    }

    private SceneObject Find(string path) =>
        Registration.regParent!.Find(path) ?? throw new ArgumentException($"No '{path}' in the account windows.");
}
