using Quorin.Desktop;
using Quorin.Desktop.Verbs;

if (args is [ScrambleFolderVerb.Name, .. var folders])
{
    return ScrambleFolderVerb.Run(folders);
}

var options = DesktopOptions.Parse(args, out var error);
if (options == null)
{
    Console.Error.WriteLine(error);
    Console.Error.WriteLine(DesktopOptions.Usage);
    return 2;
}

return DesktopApp.Run(options);
