/// <summary>
/// One skin of a catalogue model. Skins with equal <see cref="n"/> in one category are skins of one model; the
/// <see cref="id"/> names the skin's bundle ("id.u3d") and icons ("id.png", "id_desc.png").
/// </summary>
public sealed class ARModelJSON
{
    /// <summary>Filter keys the skin is listed under, normally "All" first.</summary>
    public string[] fK = [];

    /// <summary>Type name, filled in when the current view is built.</summary>
    public string? t;

    /// <summary>Category name, filled in when the current view is built.</summary>
    public string? c;

    public string? n;

    /// <summary>Short label for the three-column grid, else <see cref="n"/>.</summary>
    public string? aN;

    public string? sN;

    public string? id;

    /// <summary>Id whose description is shown for this skin, else <see cref="id"/>.</summary>
    public string? dId;

    /// <summary>The description window uses the menu icon; no "id_desc.png" exists.</summary>
    public bool uMI;

    /// <summary>Common bundles the skin needs besides its own.</summary>
    public List<AssetBundleData> cAB = [];

    /// <summary>Unlocked for the current user (local state).</summary>
    public bool iU;

    public bool iF;

    /// <summary>A newer version of a downloaded skin exists (local state).</summary>
    public bool mU;

    /// <summary>Price in coins.</summary>
    public int cP;

    public double mUT;

    /// <summary>Update time of the local bundle copy (local state).</summary>
    public double lMUT;

    public double iUT;

    /// <summary>Update time of the local icon copies (local state).</summary>
    public double lIUT;

    /// <summary>Download state (local state).</summary>
    public ModelDownloadState cDS;

    /// <summary>Download progress in percent while downloading (local state).</summary>
    public float dP;
}
