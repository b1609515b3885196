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

    private static void Forget(string screenshot)
    {
        if (Environment.GetEnvironmentVariable("QUORIN_SCREENSHOTS") == null)
        {
            File.Delete(screenshot);
        }
    }
}
