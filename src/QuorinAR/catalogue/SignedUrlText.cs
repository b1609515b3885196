/// <summary>Signed URLs are credentials until they expire: logs show them without their query.</summary>
public static class SignedUrlText
{
    public static string WithoutQuery(string url) => url.IndexOf('?') is var at and >= 0 ? url[..at] : url;
}
