using System.Runtime.InteropServices;
using Quorin.Desktop;
using Quorin.Desktop.Scenes;
using Quorin.Desktop.Verbs;

if (args is [ScrambleFolderVerb.Name, .. var folders])
{
    return ScrambleFolderVerb.Run(folders);
}

if (args is [StandInVerb.Name, .. var standInArgs])
{
    return StandInVerb.Run(standInArgs);
}

if (args is [SeedVerb.Name, .. var seedArgs])
{
    return SeedVerb.Run(seedArgs);
}

if (args is [ModelRowsVerb.Name, .. var rowArgs])
{
    return ModelRowsVerb.Run(rowArgs);
}

if (args is [DescriptionRowsVerb.Name, .. var descriptionArgs])
{
    return DescriptionRowsVerb.Run(descriptionArgs);
}

var options = DesktopOptions.Parse(args, out var error);
if (options == null)
{
    Console.Error.WriteLine(error);
    Console.Error.WriteLine(DesktopOptions.Usage);
    return 2;
}

if (options.Help)
{
    Console.WriteLine(DesktopOptions.Usage);
    return 0;
}

// Ctrl+C and a polite kill end the run as the close button does: preferences saved, local cloud stopped.
using var stop = new CancellationTokenSource();
void RequestStop(PosixSignalContext context)
{
    context.Cancel = true;
    stop.Cancel();
}

using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, RequestStop);
using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, RequestStop);
var exitCode = DesktopApp.Run(options, stop.Token);

// The viewer shows why it cannot show a file; the run still fails, so that scripts notice.
return exitCode == 0 && ModelViewerScene.Refuses(options) ? 1 : exitCode;
