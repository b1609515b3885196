/// <summary>The root of the catalogue: its types in display order and the header values the app reads at start-up.</summary>
public sealed class ARModelTypeJsonList
{
    public List<ARModelTypesJson> types = [];

    /// <summary>Mandatory application version, kept in the preference "mandatoryAppVersion".</summary>
    public float mAV;

    public int zippedIconsSize;

    public bool downloadIconsFromS3;

    /// <summary>Bundles come through pre-signed storage URLs instead of the CDN.</summary>
    public bool downloadAssetsFromS3;
}
