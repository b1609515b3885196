/// <summary>Asks the backend for the models and the user's data; only the gifted coins of the reply are read.</summary>
public sealed class GetModelsAndUserDataBody
{
    public string methodType = "POST";
    public string emailID = "";
    public string appName = "";
    public string tableName = "";
    public bool isDev;
}
