/// <summary>The kind of a worn face filter.</summary>
public enum FaceFilterType
{
    arModel = 0,
    interactive = 1,
    facePuppet = 2,
}
