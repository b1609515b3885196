/*
 * Applies the menu's engine settings on entry, then compares the installed version with the stored
 * minimum and shows the update window if it is lower. OnExit restores nothing.
 */
using System.Globalization;
using Quorin.Platform.Physics;
using Quorin.Platform.Storage;

/// <summary>Main-menu mode: physics held still, a steady frame rate and the check for a mandatory app update.</summary>
public sealed class MainMenuState : State
{
    public const string MandatoryAppVersionKey = "mandatoryAppVersion";

    public MainMenuState()
    {
        stateName = "MainMenuState";
    }

    public override void OnEnter()
    {
        var engine = stateMachineManager!.Engine;
        engine.Services.Get<PhysicsWorld>().AutoSimulation = false;
        engine.Clock.TargetFrameRate = 60;
        var versionText = engine.Services.Get<AppInfo>().Version;
        // Parsed with the invariant culture so "1.2" reads the same on every device; text such as
        // "1.2.3" fails and ends the check.
        if (!decimal.TryParse(versionText, NumberStyles.Number, CultureInfo.InvariantCulture, out var installed))
        {
            engine.Log.Warning($"App version \"{versionText}\" is not a decimal number; skipping the mandatory version check");
            return;
        }

        // The cast rounds to about seven significant digits, so a stored 1.2f becomes exactly 1.2
        // and an installed "1.2" passes.
        var mandatory = (decimal)engine.Services.Get<Preferences>().GetFloat(MandatoryAppVersionKey);
        if (installed >= mandatory)
        {
            return;
        }

        ARStateManager.instance?.arWarningMessagePanel?.SetActive(false);
        GameStateManager.instance?.updateAppWindow?.SetActive(true);
    }

    public override void OnUpdate()
    {
    }

    public override void OnExit()
    {
    }
}
