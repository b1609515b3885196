using Quorin.Platform.Backends.Raylib;
using Quorin.Platform.Hosting;
using Quorin.Platform.Tests.Window;
using Quorin.Platform.Cloud;
using Quorin.Platform.Net;
using Quorin.Platform.UI;
using QuorinAR.Tests.Support;

namespace QuorinAR.Tests.Window;

[Collection(WindowCollection.Name)]
[Trait(WindowCollection.Trait, WindowCollection.TraitValue)]
public sealed class MainSceneWindowTests(RenderThread render) : IDisposable
{
    private readonly AppWorld world = new();

    public void Dispose() => world.Dispose();

    /// <summary>Where the screenshot goes; set QUORIN_SCREENSHOTS to a folder to keep it.</summary>
    private static string ScreenshotPath(string name)
    {
        var folder = Environment.GetEnvironmentVariable("QUORIN_SCREENSHOTS");
        return folder == null ? Path.Combine(Path.GetTempPath(), $"quorin-{name}-{Guid.NewGuid():N}.png") : Path.Combine(folder, name + ".png");
    }

    private void LoadMainScene()
    {
        Cipher.Reset();
        var display = world.Engine.Services.Get<UiSystem>().Display;
        (display.Width, display.Height) = (540, 960);
        world.LoadMainScene();
        world.Frame();
    }

    [WindowFact]
    public void Every_account_window_draws_its_panel_over_the_main_view()
    {
        LoadMainScene();
        var windows = RegistrationManager.instance!.regParent!.Children.ToArray();

        var colours = render.Run(() =>
        {
            using var host = RaylibWindowHost.Open("account windows test", 540, 960, out var failure) ?? throw new InvalidOperationException(failure);
            return windows.Select(window =>
            {
                foreach (var other in windows)
                {
                    other.SetActive(other == window);
                }

                new FrameLoop(world.Engine, host) { FrameLimit = 1 }.Run();
                if (window.Find("Panel/CreateAccount") is { } create)
                {
                    create.GetComponent<Button>()!.OnClick.Invoke();
                }

                var screenshot = ScreenshotPath("account-" + window.Name);
                new FrameLoop(world.Engine, host) { FrameLimit = 3, ScreenshotPath = screenshot }.Run();
                var count = PixelCheck.DistinctColours(screenshot);
                Forget(screenshot);
                return (window.Name, count);
            }).ToArray();
        });

        Assert.Equal(11, colours.Length);
        Assert.All(colours, c => Assert.True(c.count >= 6, $"{c.Name} shows {c.count} colours"));
        Assert.DoesNotContain(world.Log.Entries, e => e.Level >= Quorin.Platform.Logging.LogLevel.Warning);
    }

    [WindowFact]
    public void A_message_window_draws_over_the_main_view()
    {
        LoadMainScene();
        world.Engine.FindObjectOfType<MessageWindow>(includeInactive: true)!
            .SetText("Logged Out", "You have logged out successfully.<line-height=145%><br><line-height=100%> Models and coins data have been reset.", "OK");
        var screenshot = ScreenshotPath("message-window");

        var colours = render.Run(() =>
        {
            using var host = RaylibWindowHost.Open("main scene test", 540, 960, out var failure) ?? throw new InvalidOperationException(failure);
            new FrameLoop(world.Engine, host) { FrameLimit = 5, ScreenshotPath = screenshot }.Run();
            return PixelCheck.DistinctColours(screenshot);
        });

        Forget(screenshot);
        Assert.True(colours >= 8, $"the screenshot holds {colours} colours");
        Assert.DoesNotContain(world.Log.Entries, e => e.Level >= Quorin.Platform.Logging.LogLevel.Warning);
    }

    /// <summary>Draws a few frames into a window and returns the screenshot's colour count and its middle pixel's brightness.</summary>
    private (int Colours, int Middle) Shoot(string name)
    {
        var screenshot = ScreenshotPath(name);
        var result = render.Run(() =>
        {
            using var host = RaylibWindowHost.Open("main scene test", 540, 960, out var failure) ?? throw new InvalidOperationException(failure);
            new FrameLoop(world.Engine, host) { FrameLimit = 3, ScreenshotPath = screenshot }.Run();
            return (PixelCheck.DistinctColours(screenshot), PixelCheck.Brightness(screenshot, 270, 400));
        });
        Forget(screenshot);
        return result;
    }

    [WindowFact]
    public void The_error_window_draws_again_after_its_button_closed_it()
    {
        LoadMainScene();
        var errors = ErrorMessageManager.instance!;
        errors.SetTitleAndMessage("No Internet", "No internet connection. Please check your connection and try again later.");
        world.Frame();
        world.Tap(RectTransform.Of(errors.errorMessageCanvas!.Find("ErrorWindow/Panel/Button")!));
        var closed = Shoot("error-window-closed");

        errors.SetTitleAndMessage("No Internet", "No internet connection. Please check your internet connection and try again later.");

        var again = Shoot("error-window-second-time");
        Assert.True(closed.Middle < 100 && again.Middle > 200, $"the middle of the window is {closed.Middle} closed and {again.Middle} shown again");
    }

    [WindowFact]
    public void After_a_logout_the_sign_up_form_draws_empty()
    {
        LoadMainScene();
        var registration = RegistrationManager.instance!;
        var signUp = registration.regParent!.Find("SignUpWindow")!;
        foreach (var row in signUp.GetComponentsInChildren<RegInputField>(includeInactive: true))
        {
            row.inputField!.Text = row.verificationType == RegInputField.VerificationType.emaildID ? "ada@example.org" : "Ada-Lovelace";
        }

        world.Engine.Run(async () =>
        {
            await registration.InitDataAfterLogout();
            return true;
        });
        signUp.SetActive(true);

        Assert.True(Shoot("sign-up-after-logout").Colours >= 6);
        Assert.All(signUp.GetComponentsInChildren<RegInputField>(), row => Assert.Equal("", row.inputField!.Text));
    }

    private static void Forget(string screenshot)
    {
        if (Environment.GetEnvironmentVariable("QUORIN_SCREENSHOTS") == null)
        {
            File.Delete(screenshot);
        }
    }
}
