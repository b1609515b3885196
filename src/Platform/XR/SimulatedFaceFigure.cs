/*
 * Assembles a person from primitive shapes and poses the facial ones from a face's coefficients.
 * Build must run before Show, which looks the pieces up by name and throws if they are missing.
 * Show works out each moving value from the rest values used in Build, not from the previous
 * frame, so calls do not accumulate. It reads only the coefficients and leaves the face's pose and
 * visibility unapplied.
 */
using System.Numerics;
using Quorin.Platform.Mathematics;
using Quorin.Platform.Rendering;
using Quorin.Platform.Scenes;

namespace Quorin.Platform.XR;

/// <summary>A person as the front camera films them: head, hair, shoulders and a face whose eyes, brows and mouth follow the blend shapes.</summary>
internal sealed class SimulatedFaceFigure : Component
{
    private static readonly Color[] Skins = [new(0.94f, 0.76f, 0.62f), new(0.72f, 0.5f, 0.34f), new(0.98f, 0.84f, 0.72f), new(0.5f, 0.33f, 0.22f)];
    private static readonly Color[] Shirts = [new(0.2f, 0.45f, 0.75f), new(0.75f, 0.3f, 0.3f), new(0.3f, 0.6f, 0.35f), new(0.55f, 0.4f, 0.7f)];
    private static readonly Color Dark = new(0.12f, 0.09f, 0.08f);

    /// <summary>
    /// Pieces by the name given in Build; Show composes the same names from the side, so a renamed
    /// piece must change in both.
    /// </summary>
    private readonly Dictionary<string, Transform> parts = [];

    public void Build(int id)
    {
        // Ids count from 1, and the colours repeat after four: id 5 looks like id 1. An id of 0
        // would index -1 and throw.
        var skin = Skins[(id - 1) % Skins.Length];
        Part("Shoulders", PrimitiveShape.Cube, new(0, -0.24f, 0.05f), new(0.36f, 0.12f, 0.16f), Shirts[(id - 1) % Shirts.Length]);
        Part("Neck", PrimitiveShape.Cylinder, new(0, -0.15f, 0.03f), new(0.07f, 0.09f, 0.07f), skin * new Color(0.9f, 0.9f, 0.9f));
        Part("Head", PrimitiveShape.Sphere, new(0, 0, 0.02f), new(0.15f, 0.2f, 0.17f), skin);
        Part("Hair", PrimitiveShape.Sphere, new(0, 0.055f, 0.035f), new(0.16f, 0.13f, 0.17f), new Color(0.3f, 0.2f, 0.12f));
        // The face looks toward -Z, so its features sit at negative Z, with the pupils a little
        // further out than the eyes so they stay in front.
        foreach (var (side, x) in new[] { ("Left", -0.03f), ("Right", 0.03f) })
        {
            Part($"{side} cheek", PrimitiveShape.Sphere, new(x * 1.55f, -0.025f, -0.05f), new(0.03f), new Color(0.95f, 0.6f, 0.58f));
            Part($"{side} eye", PrimitiveShape.Sphere, new(x, 0.018f, -0.068f), new(0.03f, 0.018f, 0.012f), Color.White);
            Part($"{side} pupil", PrimitiveShape.Sphere, new(x, 0.018f, -0.074f), new(0.012f), Dark);
            Part($"{side} brow", PrimitiveShape.Cube, new(x, 0.045f, -0.07f), new(0.035f, 0.006f, 0.008f), Dark);
            Part($"{side} corner", PrimitiveShape.Cube, new(x * 0.8f, -0.045f, -0.068f), new(0.016f, 0.005f, 0.006f), new Color(0.55f, 0.15f, 0.18f));
        }

        Part("Nose", PrimitiveShape.Sphere, new(0, -0.008f, -0.082f), new(0.022f, 0.032f, 0.03f), skin * new Color(0.95f, 0.88f, 0.85f));
        Part("Mouth", PrimitiveShape.Cube, new(0, -0.046f, -0.07f), new(0.04f, 0.006f, 0.006f), new Color(0.35f, 0.08f, 0.1f));
        Part("Tongue", PrimitiveShape.Cube, new(0, -0.06f, -0.074f), new(0.02f, 0.02f, 0.004f), new Color(0.9f, 0.45f, 0.5f));
    }

    public void Show(SimulatedFace face)
    {
        float S(FaceBlendShape shape) => face[shape];
        foreach (var (side, shapes) in new[]
                 {
                     ("Left", (Blink: FaceBlendShape.EyeBlinkLeft, Wide: FaceBlendShape.EyeWideLeft, Down: FaceBlendShape.BrowDownLeft, Smile: FaceBlendShape.MouthSmileLeft, Frown: FaceBlendShape.MouthFrownLeft, Sign: 1f)),
                     ("Right", (Blink: FaceBlendShape.EyeBlinkRight, Wide: FaceBlendShape.EyeWideRight, Down: FaceBlendShape.BrowDownRight, Smile: FaceBlendShape.MouthSmileRight, Frown: FaceBlendShape.MouthFrownRight, Sign: -1f)),
                 })
        {
            // Openness is 1 at rest, 0 in a full blink and 1.4 when wide, and a blink overrides
            // widening. Eye height thus runs from 0.002, a thin slit, through 0.018 to 0.0244.
            var open = (1f - S(shapes.Blink)) * (1f + 0.4f * S(shapes.Wide));
            parts[$"{side} eye"].LocalScale = new Vector3(0.03f, 0.002f + 0.016f * open, 0.012f);
            // Capped at 1 so that a widened eye does not stretch the pupil; at rest it has its
            // built size of 0.012.
            parts[$"{side} pupil"].LocalScale = new Vector3(0.012f, 0.001f + 0.011f * MathF.Min(open, 1f), 0.012f);
            var brow = parts[$"{side} brow"];
            // Only the height changes, from 0.045 at rest to 0.057 fully raised or 0.037 fully
            // lowered; the two partly cancel when combined.
            brow.LocalPosition = brow.LocalPosition with { Y = 0.045f + 0.012f * S(FaceBlendShape.BrowInnerUp) - 0.008f * S(shapes.Down) };
            // The sign mirrors the tilt, so the left and right brows slope symmetrically.
            brow.LocalEulerAngles = new Vector3(0, 0, shapes.Sign * (20f * S(shapes.Down) - 12f * S(FaceBlendShape.BrowInnerUp)));
            var corner = parts[$"{side} corner"];
            // The jaw term matches the mouth's own drop below, keeping the corners level with the
            // mouth as it opens; smiling lifts them and frowning lowers them by up to 0.006.
            corner.LocalPosition = corner.LocalPosition with { Y = -0.045f - 0.012f * S(FaceBlendShape.JawOpen) + 0.006f * S(shapes.Smile) - 0.006f * S(shapes.Frown) };
            corner.LocalEulerAngles = new Vector3(0, 0, shapes.Sign * (-35f * S(shapes.Smile) + 30f * S(shapes.Frown)));
            parts[$"{side} cheek"].LocalScale = new Vector3(0.03f * (1f + 0.8f * S(FaceBlendShape.CheekPuff)));
        }

        var jaw = S(FaceBlendShape.JawOpen);
        var mouth = parts["Mouth"];
        // Width is 0.04 at rest, 0.02 in a full pucker and 0.06 with both smiles full; the jaw
        // takes the height from 0.006 to 0.036.
        mouth.LocalScale = new Vector3(0.04f * (1f - 0.5f * S(FaceBlendShape.MouthPucker)) + 0.01f * (S(FaceBlendShape.MouthSmileLeft) + S(FaceBlendShape.MouthSmileRight)), 0.006f + 0.03f * jaw, 0.006f);
        mouth.LocalPosition = mouth.LocalPosition with { Y = -0.046f - 0.012f * jaw };
        // The tongue is shown or hidden whole, and values up to 0.1 keep it hidden.
        parts["Tongue"].SceneObject.SetActive(S(FaceBlendShape.TongueOut) > 0.1f);
    }

    private void Part(string name, PrimitiveShape shape, Vector3 position, Vector3 scale, Color color) =>
        parts[name] = SimulatedShapes.Add(SceneObject, name, shape, position, scale, color).Transform;
}
