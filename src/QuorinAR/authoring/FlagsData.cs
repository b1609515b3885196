/// <summary>One row of the flags sheet: the model id, the country's name, its info lines and its description.</summary>
public sealed class FlagsData
{
    public string ID = "";
    public string Name = "";
    public string Info = "";
    public string Desc = "";
}
