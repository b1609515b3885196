using Quorin.Platform.Net;
using Quorin.Platform.UI;
using QuorinAR.Tests.Support;

namespace QuorinAR.Tests.app;

/// <summary>The message windows of the main scene, driven as a user sees them.</summary>
public sealed class MessagesTests : IDisposable
{
    private readonly FakeHttpTransport transport = new();
    private readonly AppWorld world;

    public MessagesTests()
    {
        world = new AppWorld(http: transport);
        world.LoadMainScene();
        world.Frame();
    }

    public void Dispose() => world.Dispose();

    private ErrorMessageManager Errors => ErrorMessageManager.instance!;

    private (bool Shown, string Title, string Message) ErrorWindow() =>
        (Errors.errorMessageCanvas!.ActiveInHierarchy, Errors.errorWindowTitle!.Text, Errors.errorWindowMessage!.Text);

    [Theory]
    [InlineData("Failed to receive data", true)]
    [InlineData("Cannot resolve destination host", true)]
    [InlineData("Failed to receive data (timeout)", false)]
    [InlineData("HTTP/1.1 500 Internal Server Error", false)]
    public void A_failed_request_shows_the_no_connection_window_only_for_the_whole_no_network_texts(string error, bool shown)
    {
        Errors.APIResponseErrorCheck(error);
        Assert.Equal(shown, Errors.errorMessageCanvas!.ActiveInHierarchy);
        if (shown)
        {
            Assert.Equal((true, "No Internet", "No internet connection. Please check your internet connection and try again later."), ErrorWindow());
        }
    }

    [Fact]
    public void Checking_the_connection_offline_shows_its_own_wording_and_says_no()
    {
        world.Network.IsReachable = false;
        Assert.False(Errors.IsInternetConnectionActive());
        Assert.Equal((true, "No Internet", "No internet connection. Please check your connection and try again later."), ErrorWindow());

        world.Tap(Errors.errorMessageCanvas!.Find("ErrorWindow/Panel/Button")!.GetComponent<RectTransform>()!);
        Assert.False(Errors.errorMessageCanvas.ActiveInHierarchy);

        world.Network.IsReachable = true;
        Assert.True(Errors.IsInternetConnectionActive());
        Assert.False(Errors.errorMessageCanvas.ActiveInHierarchy);
    }

    [Fact]
    public void A_failed_backend_call_reaches_the_error_window_through_the_client()
    {
        transport.ReplyWith(HttpReply.Failed(HttpFailure.ReceiveFailed));

        var reply = world.Engine.Run(() => APIManager.instance!.CallPostAPI<Response>("http://127.0.0.1:9/auth/login", new LoginRequest(), null, true, false));

        Assert.Null(reply);
        Assert.Equal("No Internet", ErrorWindow().Title);
    }

    [Fact]
    public void A_message_window_shows_its_three_texts_and_its_button_closes_it()
    {
        var window = world.Engine.FindObjectOfType<MessageWindow>(includeInactive: true)!;
        window.SetText("Logged Out", "You have logged out successfully.", "OK");

        Assert.True(window.SceneObject.ActiveInHierarchy);
        Assert.Equal(("Logged Out", "You have logged out successfully.", "OK"), (window.title!.Text, window.message!.Text, window.buttonText!.Text));

        world.Tap(window.SceneObject.Find("Panel/Button")!.GetComponent<RectTransform>()!);
        Assert.False(window.SceneObject.ActiveInHierarchy);
    }

    [Fact]
    public void The_main_menu_update_window_names_the_store_and_its_button_opens_the_store_page()
    {
        world.Preferences.SetFloat(MainMenuState.MandatoryAppVersionKey, 9f);
        GameStateManager.instance!.SwitchToMainMenuState();
        world.Frame();
        var window = world.Engine.FindObjectOfType<UpdateAppWindow>()!;

        Assert.True(window.isMainMenu);
        Assert.Equal("Please update the app by going to the App Store to get the latest features!", window.updateMessage!.Text);
        world.Tap(RectTransform.Of(window.updateButton!.SceneObject));
        Assert.Equal([world.Configuration.iOSStoreLink], world.Links.Opened);
        Assert.False(window.SceneObject.ActiveInHierarchy);
    }

    [Fact]
    public void The_model_download_update_window_has_its_own_message()
    {
        var window = Errors.updateAppWindow!;
        window.SceneObject.Parent!.SetActive(true);
        Assert.Equal("Please update the app by going to the App Store to download new models", window.updateMessage!.Text);
    }
}
