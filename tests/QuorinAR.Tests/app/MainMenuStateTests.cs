/*
 * Checks what entering the main menu state does with the mandatory version held in the
 * preferences. Each test stores that version first, wires the update window and the AR warning
 * through Build, and only then switches the state. Both objects are read straight after the
 * switch, with no frame run in between.
 */
namespace QuorinAR.Tests.app;

public sealed class MainMenuStateTests
{
    /// <summary>
    /// Versions compare as decimal numbers, not part by part: 3.10 reads as 3.1, which is below
    /// 3.9, so that row shows the window. The null row stores no mandatory version and leaves the
    /// window hidden.
    /// </summary>
    public static TheoryData<string, float?, bool> Versions => new()
    {
        { "3.05", 3.06f, true },
        { "3.06", 3.06f, false },
        { "3.10", 3.9f, true },
        { "3.05", null, false },
        { "4", 3.06f, false },
    };

    [Theory]
    [MemberData(nameof(Versions))]
    public void The_update_window_shows_only_when_the_installed_version_is_below_the_mandatory_one(string installed, float? mandatory, bool shown)
    {
        using var world = new AppWorld(installed);
        if (mandatory is { } value)
        {
            world.Preferences.SetFloat(MainMenuState.MandatoryAppVersionKey, value);
        }

        var (modes, window, warning) = Build(world);
        modes.SwitchToMainMenuState();

        Assert.Equal(shown, window.ActiveSelf);
        Assert.Equal(!shown, warning.ActiveSelf);
        Assert.Equal(60, world.Engine.Clock.TargetFrameRate);
        Assert.False(world.Engine.Services.Get<Quorin.Platform.Physics.PhysicsWorld>().AutoSimulation);
    }

    [Fact]
    public void A_version_that_is_not_a_number_is_logged_and_skipped()
    {
        using var world = new AppWorld("3.0.5");
        world.Preferences.SetFloat(MainMenuState.MandatoryAppVersionKey, 9f);
        var (modes, window, _) = Build(world);

        modes.SwitchToMainMenuState();

        Assert.False(window.ActiveSelf);
        Assert.Single(world.Lines("\"3.0.5\" is not a decimal number"));
        Assert.True(modes.IsInState(modes.mainMenuState));
    }

    private static (GameStateManager Modes, Quorin.Platform.Scenes.SceneObject Window, Quorin.Platform.Scenes.SceneObject Warning) Build(AppWorld world)
    {
        var modes = world.Add<GameStateManager>("GameStateManager");
        var window = world.Scene.CreateObject("UpdateAppWindow");
        // The window starts hidden, so finding it active later proves that the state showed it.
        window.SetActive(false);
        modes.updateAppWindow = window;
        var ar = world.Add<ARStateManager>("ARStateManager");
        ar.arWarningMessagePanel = world.Scene.CreateObject("ARWarning");
        return (modes, window, ar.arWarningMessagePanel);
    }
}
