/// <summary>The optional values of a type record, set while the frame assembles it.</summary>
internal static class TypeRecordSettings
{
    public static ARModelTypesJson WithLight(this ARModelTypesJson type, float android, float other)
    {
        type.aLO = android;
        type.iLO = other;
        return type;
    }

    public static ARModelTypesJson WithShortTitle(this ARModelTypesJson type, string shortTitle)
    {
        type.sT = shortTitle;
        return type;
    }
}
