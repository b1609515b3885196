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

var options = DesktopOptions.Parse(args, out var error);
if (options == null)
{
    Console.Error.WriteLine(error);
    Console.Error.WriteLine(DesktopOptions.Usage);
    return 2;
}

var exitCode = DesktopApp.Run(options);

// The viewer shows why it cannot show a file; the run still fails, so that scripts notice.
return exitCode == 0 && ModelViewerScene.Refuses(options) ? 1 : exitCode;
