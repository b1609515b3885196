using Quorin.Desktop;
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

return DesktopApp.Run(options);
