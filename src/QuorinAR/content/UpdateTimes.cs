/// <summary>The update times of a skin record: of its icons (`iUT`) and of its own bundle (`mUT`), as yyyyMMddHHmmss.</summary>
internal readonly record struct UpdateTimes(double Icons, double Model)
{
    /// <summary>Icons and bundle updated at the same moment.</summary>
    public static UpdateTimes Both(double time) => new(time, time);
}
