/*
 * Draws the main scene's account forms, message window and error window in a real window and
 * judges them by the pixels of their screenshots. A test loads the scene through LoadMainScene,
 * brings a window into the wanted state by calling the app's own managers, and then runs a frame
 * loop inside render.Run to take the picture. Colour counts show that something was drawn, while
 * red, green and brightness counts tell one state from another. The world is shared by the helpers
 * of a test, so states build on those shown before.
 */
using Quorin.Platform.Backends.Raylib;
using Quorin.Platform.Hosting;
using Quorin.Platform.Tests.Window;
using Quorin.Platform.Cloud;
using Quorin.Platform.Net;
using Quorin.Platform.Mathematics;
using Quorin.Platform.Scenes;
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
        // A Guid keeps temp names apart between runs; in a chosen folder the name is fixed, so a
        // later run replaces the picture.
        return folder == null ? Path.Combine(Path.GetTempPath(), $"quorin-{name}-{Guid.NewGuid():N}.png") : Path.Combine(folder, name + ".png");
    }

    private void LoadMainScene(int width = 540, int height = 960)
    {
        Cipher.Reset();
        // The display size is set before the scene loads, so the scene is laid out from the start
        // at the size of the window it will be drawn in.
        var display = world.Engine.Services.Get<UiSystem>().Display;
        (display.Width, display.Height) = (width, height);
        world.LoadMainScene();
        world.Frame();
    }

    [WindowTheory]
    [InlineData(540, 960)]
    [InlineData(1080, 1920)]
    public void The_sign_up_form_in_each_state_the_login_form_the_loading_overlay_and_a_message_are_drawn_in_the_theme(int width, int height)
    {
        LoadMainScene(width, height);
        var theme = world.Engine.Services.Get<Quorin.Platform.UI.Theming.Theme>();
        var registration = RegistrationManager.instance!;
        var signUp = registration.signUpWindow!.GetComponent<RegSignUp>()!;
        // The order matters: Fill pairs these rows with its texts by position, and rows[..2] below
        // means e-mail and password.
        RegInputField[] rows = [signUp.emailID!, signUp.password!, signUp.firstName!, signUp.lastName!];
        var states = new (string Name, Action Show)[]
        {
            ("signup-empty", () => ShowOnly(registration.signUpWindow!)),
            ("signup-filled", () => Fill(rows, "ada@example.org", "lion-123", "Ada", "Lovelace")),
            ("signup-warnings", () =>
            {
                // Clears the ticks and texts of the state before, then enters an e-mail without an
                // @ and a three-character password. The names stay empty, so pressing the button
                // meets both wrong and missing input.
                AccountForms.ClearRows(rows);
                Fill(rows[..2], "ada.example.org", "123");
                signUp.createAccountButton!.OnClick.Invoke();
            }),
            ("login", () => ShowOnly(registration.loginWindow!)),
            ("loading-over-login", () => UIManager.instance!.ToggleLoadingCanvas(true, true, false)),
            ("message", () =>
            {
                // Takes away the overlay and the login form left by the two states before, so that
                // the message is drawn alone.
                UIManager.instance!.ToggleLoadingCanvas(false, true, false);
                registration.loginWindow!.SetActive(false);
                registration.messageWindow!.SetText("Login Successful", "You have logged in successfully.", "OK");
            }),
        };

        var shots = render.Run(() =>
        {
            using var host = RaylibWindowHost.Open("theme test", width, height, out var failure) ?? throw new InvalidOperationException(failure);
            // Select is lazy; ToDictionary at the end is what runs the states, in order and while
            // the window is still open. Returning the bare query would run them after the host was
            // disposed.
            return states.Select(state =>
            {
                state.Show();
                // These 30 frames pass without a screenshot, so that fades and layout have settled
                // before the two frames that are drawn for it.
                world.Frames(30);
                var path = ScreenshotPath($"{state.Name}-{width}x{height}");
                new FrameLoop(world.Engine, host) { FrameLimit = 2, ScreenshotPath = path }.Run();
                // Measured in every state, but the red and green counts are used only for the
                // sign-up states, where this row is visible.
                var email = RectTransform.Of(signUp.emailID!.SceneObject).ScreenRect;
                var whole = new Rect(0, 0, width, height);
                return (state.Name, Path: path, Colours: PixelCheck.DistinctColours(path),
                    Red: PixelCheck.CountNear(path, email, theme.Colors.Error), Green: PixelCheck.CountNear(path, email, theme.Colors.Success),
                    Brightness: PixelCheck.MeanBrightness(path, whole));
            }).ToDictionary(s => s.Name);
        });

        // Scales the pixel thresholds with the window's area. At 540x960 it is 1; at 1080x1920 it
        // is 4, so the tick needs more than 1200 green pixels instead of 300.
        var pixels = width * height / (540.0 * 960.0);
        Assert.All(shots.Values, s => Assert.True(s.Colours >= 16, $"{s.Name} shows {s.Colours} colours"));
        // The untouched form must not show a single error pixel in the e-mail row, which proves
        // that the red counted later comes from the warnings.
        Assert.Equal(0, shots["signup-empty"].Red);
        Assert.True(shots["signup-filled"].Green > 300 * pixels, $"the e-mail row's tick has {shots["signup-filled"].Green} green pixels");
        Assert.True(shots["signup-warnings"].Red > 1000 * pixels, $"the e-mail row's border, mark and warning have {shots["signup-warnings"].Red} red pixels");
        // Compares with the login form drawn just before, as the overlay lies over that same form:
        // 40 per cent of the brightness at least must go.
        Assert.True(shots["loading-over-login"].Brightness < shots["login"].Brightness * 0.6, "the loading overlay dims the form under it");
        Assert.DoesNotContain(world.Log.Entries, e => e.Level >= Quorin.Platform.Logging.LogLevel.Warning);
        foreach (var shot in shots.Values)
        {
            Forget(shot.Path);
        }
    }

    /// <summary>
    /// Hides the window's siblings along with showing it, so the window needs a parent. The
    /// children are copied first, so the loop does not walk the live collection while windows
    /// switch on and off.
    /// </summary>
    private static void ShowOnly(SceneObject window)
    {
        foreach (var other in window.Parent!.Children.ToArray())
        {
            other.SetActive(other == window);
        }
    }

    private static void Fill(IEnumerable<RegInputField> rows, params string[] texts)
    {
        // Zip stops at the shorter side, so a surplus row or text is passed over without an error.
        foreach (var (row, text) in rows.Zip(texts))
        {
            row.inputField!.Text = text;
            // The check is called by hand after the text is set, so the row shows its tick or
            // warning without a user leaving the field.
            RegFormHelper.VerifyInput(text, row);
        }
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

                // One frame with the window active lets its components start before its button is
                // pressed.
                new FrameLoop(world.Engine, host) { FrameLimit = 1 }.Run();
                // Only windows with this button are pressed; they are then drawn as they look
                // after an attempt to submit. The others are drawn as they open.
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

        // The number of windows under regParent. It guards against a window dropping out
        // unnoticed, and has to change when one is added or removed.
        Assert.Equal(11, colours.Length);
        Assert.All(colours, c => Assert.True(c.count >= 6, $"{c.Name} shows {c.count} colours"));
        Assert.DoesNotContain(world.Log.Entries, e => e.Level >= Quorin.Platform.Logging.LogLevel.Warning);
    }

    [WindowFact]
    public void A_message_window_draws_over_the_main_view()
    {
        LoadMainScene();
        // The search includes inactive objects, because the message window is hidden until it has
        // something to say. The text carries markup tags, so rich text is drawn too.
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

    /// <summary>Draws frames into a window until the windows' opening fades have ended, and returns the screenshot's colour count and its middle's brightness.</summary>
    private (int Colours, int Middle) Shoot(string name)
    {
        var screenshot = ScreenshotPath(name);
        var result = render.Run(() =>
        {
            using var host = RaylibWindowHost.Open("main scene test", 540, 960, out var failure) ?? throw new InvalidOperationException(failure);
            new FrameLoop(world.Engine, host) { FrameLimit = 30, ScreenshotPath = screenshot }.Run();
            // The sample is a 20 by 20 square centred on x = 270, the middle of the 540 wide
            // window, and y = 400. The mean is cut down to a whole number.
            return (PixelCheck.DistinctColours(screenshot), (int)PixelCheck.MeanBrightness(screenshot, new Quorin.Platform.Mathematics.Rect(260, 390, 20, 20)));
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
        // A frame must pass so that the error window is laid out before its button's rectangle is
        // read for the tap.
        world.Frame();
        world.Tap(RectTransform.Of(errors.errorMessageCanvas!.Find("ErrorWindow/Panel/Button")!));
        var closed = Shoot("error-window-closed");

        errors.SetTitleAndMessage("No Internet", "No internet connection. Please check your internet connection and try again later.");

        var again = Shoot("error-window-second-time");
        // The closed window shows the dark view at the sampled square and the open one its light
        // panel. The gap between 100 and 200 leaves no doubt which of them was drawn.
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
            // Every row gets text, so an empty row after the logout can only be the logout's
            // doing.
            row.inputField!.Text = row.verificationType == RegInputField.VerificationType.emaildID ? "ada@example.org" : "Ada-Lovelace";
        }

        // Runs the asynchronous logout on the engine to its end before going on. The returned true
        // only gives Run a result to hand back.
        world.Engine.Run(async () =>
        {
            await registration.InitDataAfterLogout();
            return true;
        });
        signUp.SetActive(true);

        Assert.True(Shoot("sign-up-after-logout").Colours >= 6);
        // The window is active by now, so the rows are found without asking for inactive ones.
        Assert.All(signUp.GetComponentsInChildren<RegInputField>(), row => Assert.Equal("", row.inputField!.Text));
    }

    /// <summary>
    /// Deletes the picture unless a folder was chosen for keeping them. Call it only after the
    /// pixels have been read.
    /// </summary>
    private static void Forget(string screenshot)
    {
        if (Environment.GetEnvironmentVariable("QUORIN_SCREENSHOTS") == null)
        {
            File.Delete(screenshot);
        }
    }
}
