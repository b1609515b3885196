/// <summary>The models-and-user-data reply; unlike the other replies its status code is text and its body an object.</summary>
public sealed class GetModelsAndUserDataResponse
{
    public string statusCode = "";
    public DataBody body = new();
    public string headers = "";
}
