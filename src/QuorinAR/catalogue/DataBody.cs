/// <summary>Body of the models-and-user-data reply.</summary>
public sealed class DataBody
{
    public ARModelCtgJson[] modelsData = [];
    public int coinsGifted;
}
