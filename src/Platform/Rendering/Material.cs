/*
 * Holds a shader name and three separate tables of floats, colours and textures, keyed by property
 * name. Color, MainTexture and EmissionColor are shortcuts into those tables, so setting one is
 * the same as setting its named property. Reading a name that was never set gives a default
 * instead of throwing.
 */
using Quorin.Platform.Mathematics;
namespace Quorin.Platform.Rendering;

/// <summary>
/// How a surface looks: a shader name and properties set by name ("_Color", "_MainTex", "_EmissionColor",
/// "_DissolveAmount" ...). Unknown names are kept, so effects may set properties that only their shader reads.
/// </summary>
public sealed class Material
{
    public const string ColorProperty = "_Color";
    public const string MainTextureProperty = "_MainTex";
    public const string EmissionProperty = "_EmissionColor";
    public const string DissolveProperty = "_DissolveAmount";

    private readonly Dictionary<string, float> floats = [];
    private readonly Dictionary<string, Color> colors = [];
    private readonly Dictionary<string, Texture2D?> textures = [];

    public Material(string shader = Shaders.Lit)
    {
        Shader = shader;
        // A new material starts with white colour and black emission, so HasProperty is true for
        // both from the start, while the main texture and dissolve amount are absent until set.
        colors[ColorProperty] = Color.White;
        colors[EmissionProperty] = Color.Black;
    }

    /// <summary>A copy with the same shader and properties, as instances of a template get.</summary>
    public Material(Material source)
    {
        Name = source.Name;
        Shader = source.Shader;
        // Each table is copied, so setting a property on the copy leaves the source alone; the
        // textures themselves are shared, and a change to a texture's pixels shows in both.
        floats = new Dictionary<string, float>(source.floats);
        colors = new Dictionary<string, Color>(source.colors);
        textures = new Dictionary<string, Texture2D?>(source.textures);
    }

    public string Name { get; set; } = "";

    public string Shader { get; set; }

    public Color Color
    {
        get => GetColor(ColorProperty);
        set => SetColor(ColorProperty, value);
    }

    public Texture2D? MainTexture
    {
        get => GetTexture(MainTextureProperty);
        set => SetTexture(MainTextureProperty, value);
    }

    public Color EmissionColor
    {
        get => GetColor(EmissionProperty);
        set => SetColor(EmissionProperty, value);
    }

    /// <summary>
    /// A live view of the table, not a snapshot: later SetFloat calls show through it.
    /// </summary>
    public IReadOnlyDictionary<string, float> Floats => floats;

    /// <summary>
    /// Asks whether the name was set, not whether it has a useful value: a texture set to null
    /// still counts.
    /// </summary>
    public bool HasProperty(string name) => floats.ContainsKey(name) || colors.ContainsKey(name) || textures.ContainsKey(name);

    public void SetFloat(string name, float value) => floats[name] = value;

    /// <summary>
    /// Zero stands for both a missing float and one set to 0; HasProperty tells them apart. The
    /// tables do not mix, so a colour of the same name is not found here.
    /// </summary>
    public float GetFloat(string name) => floats.TryGetValue(name, out var value) ? value : 0f;

    public void SetColor(string name, Color value) => colors[name] = value;

    /// <summary>
    /// A missing colour reads as black, not the white that a new material's main colour has.
    /// </summary>
    public Color GetColor(string name) => colors.TryGetValue(name, out var value) ? value : Color.Black;

    public void SetTexture(string name, Texture2D? value) => textures[name] = value;

    public Texture2D? GetTexture(string name) => textures.TryGetValue(name, out var value) ? value : null;
}
