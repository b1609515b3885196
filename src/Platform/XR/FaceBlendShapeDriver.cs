using Quorin.Platform.Rendering;
using Quorin.Platform.Scenes;

namespace Quorin.Platform.XR;

/// <summary>
/// Moves a model's blend shapes with a tracked face: once initialised, after every update each blend shape named like
/// one of the face's coefficients (case aside) takes the coefficient times 100. Coefficients the face does not report
/// leave their shapes' weights as they are.
/// </summary>
public sealed class FaceBlendShapeDriver : Component
{
    public const float CoefficientScale = 100f;

    private readonly List<(FaceBlendShape Coefficient, int Shape)> mapping = [];

    [NonSerialized]
    private ModelAsset? mapped;

    /// <summary>The renderer whose blend shapes follow the face.</summary>
    public ModelRenderer? Renderer { get; set; }

    public ARFace? Face { get; set; }

    /// <summary>Matches the renderer's blend shapes to the face's coefficients by name.</summary>
    public void Init()
    {
        mapping.Clear();
        mapped = Renderer?.Model;
        if (mapped == null)
        {
            return;
        }

        foreach (var coefficient in Enum.GetValues<FaceBlendShape>())
        {
            var name = coefficient.ToString();
            for (var shape = 0; shape < mapped.BlendShapes.Count; shape++)
            {
                if (string.Equals(mapped.BlendShapes[shape], name, StringComparison.OrdinalIgnoreCase))
                {
                    mapping.Add((coefficient, shape));
                }
            }
        }
    }

    protected internal override void LateUpdate()
    {
        if (mapped == null || Renderer == null || Face == null)
        {
            return;
        }

        if (Renderer.Model != mapped)
        {
            Init();
        }

        var coefficients = Face.BlendShapes;
        foreach (var (coefficient, shape) in mapping)
        {
            if (coefficients.TryGetValue(coefficient, out var value))
            {
                Renderer.SetBlendShapeWeight(shape, value * CoefficientScale);
            }
        }
    }
}
