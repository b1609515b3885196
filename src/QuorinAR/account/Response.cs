/// <summary>The envelope of backend replies: the outcome in <see cref="statusCode"/>, the payload in <see cref="body"/>.</summary>
public sealed class Response
{
    public int statusCode;
    public string body = "";
    public string headers = "";
}
