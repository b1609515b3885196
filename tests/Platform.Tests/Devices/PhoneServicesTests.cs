/*
 * Tests the permission, sharing and motion services on an engine fitted with simulated phone
 * devices. Phone builds the devices with a preset permission answer and registers the services,
 * and tests then step frames by hand, because requests, share results and sensor readings come
 * through as the engine runs. No window or real hardware is involved.
 */
using Quorin.Platform.Backends.Headless;
using Quorin.Platform.Devices.Motion;
using Quorin.Platform.Devices.Permissions;
using Quorin.Platform.Devices.Sharing;
using Quorin.Platform.Hosting;
using Quorin.Platform.Input;
using Quorin.Platform.Logging;

namespace Quorin.Platform.Tests.Devices;

public sealed class PhoneServicesTests
{
    private static (Engine Engine, PlatformDevices Devices) Phone(PermissionAnswer answer = PermissionAnswer.Grant)
    {
        var log = new Logger();
        var engine = new Engine(log);
        var devices = HeadlessDevices.Create(1080, 1920, log, standIns: new StandInSettings { Permissions = answer });
        PlatformServices.Register(engine, devices);
        return (engine, devices);
    }

    [Theory]
    [InlineData(PermissionAnswer.Grant, true)]
    [InlineData(PermissionAnswer.Deny, false)]
    public async Task A_permission_is_refused_until_asked_and_then_keeps_the_answer(PermissionAnswer answer, bool granted)
    {
        var (engine, _) = Phone(answer);
        var permissions = engine.Services.Get<RuntimePermissions>();
        // Even with Grant preset the permission starts out refused; the preset takes effect when
        // the question is asked.
        Assert.False(permissions.IsGranted(Permission.Camera));
        // The request needs frames to finish, so it is started on the engine and stepped; awaiting
        // it at once would leave nobody to run them.
        var request = engine.Start(() => permissions.RequestAsync(Permission.Camera));
        engine.StepFrames(2);
        Assert.True(request.IsCompleted);
        Assert.Equal(granted, await request);
        Assert.Equal(granted, permissions.IsGranted(Permission.Camera));
        // Asked and granted are separate facts: after a denial this is still true, while the
        // microphone stays unasked.
        Assert.True(permissions.WasAsked(Permission.Camera));
        Assert.False(permissions.WasAsked(Permission.Microphone));
    }

    [Fact]
    public void The_share_sheet_copies_the_shared_file_path_or_reports_a_dismissal()
    {
        var (engine, _) = Phone();
        var sheet = new ShareSheet(engine, Path.GetTempPath(), engine.Log);
        var results = new List<(ShareResult, string?)>();
        sheet.Share(new ShareRequest("QuorinAR", "Look at this", ["/tmp/Image.png"]), (r, t) => results.Add((r, t)));
        engine.StepFrames(1);
        Assert.True(sheet.IsOpen);
        sheet.ChooseClipboard();
        engine.StepFrames(1);
        Assert.False(sheet.IsOpen);
        // With both a text and a file in the request, the file path is what lands on the
        // clipboard.
        Assert.Equal("/tmp/Image.png", engine.Services.Get<InputSystem>().Clipboard);

        sheet.Share(new ShareRequest(null, "text only", []), (r, t) => results.Add((r, t)));
        engine.Scenes.Register(5, "elsewhere", static _ => { });
        // Loading another scene while the sheet is open counts as a dismissal, reported as
        // NotShared with no target.
        engine.Scenes.LoadScene(5);
        engine.StepFrames(1);
        // Compared once at the end, so a callback that ran twice or in the wrong order would also
        // fail.
        Assert.Equal([(ShareResult.Shared, ShareSheet.ClipboardTarget), (ShareResult.NotShared, null)], results);
    }

    [Fact]
    public void The_accelerometer_is_read_once_per_frame()
    {
        var (engine, devices) = Phone();
        var tilt = (ScriptedTilt)devices.Tilt;
        var accelerometer = engine.Services.Get<Accelerometer>();
        engine.StepFrames(1);
        Assert.Equal(-1f, accelerometer.Acceleration.Y);
        tilt.Acceleration = new System.Numerics.Vector3(0, -0.7f, 0.7f);
        // The device has already changed, but the service still returns the reading of the last
        // frame, so all code within one frame sees the same value.
        Assert.Equal(0f, accelerometer.Acceleration.Z);
        engine.StepFrames(1);
        Assert.Equal(0.7f, accelerometer.Acceleration.Z);
    }
}
