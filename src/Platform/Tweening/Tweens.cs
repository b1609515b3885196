/*
 * Builds tweens for common properties and hands them to the engine's TweenRunner, which steps
 * them. The extension methods pass a getter, a setter and an interpolation to Start, which finds
 * the engine through the target and ties the tween to it. The start value is read through the
 * getter when the delay is over, not when the method is called.
 */
using Quorin.Platform.Mathematics;
using System.Numerics;
using Quorin.Platform.Rendering;
using Quorin.Platform.Scenes;
using Quorin.Platform.UI;

namespace Quorin.Platform.Tweening;

/// <summary>Starts tweens of transforms, UI values and any float; each plays from the next frame on.</summary>
public static class Tweens
{
    /// <summary>
    /// Has no target, so no object's destruction ends it and Kill by target does not find it,
    /// unless SetTarget is called.
    /// </summary>
    public static Tweener<float> To(Engine engine, Func<float> getter, Action<float> setter, float end, float duration) =>
        engine.Services.Get<TweenRunner>().Play(new Tweener<float>(getter, setter, end, duration, float.Lerp));

    /// <summary>
    /// The sequence is already playing while still empty, so add its parts before the next Update:
    /// with a length of 0 and finite loops, it would complete on its first step.
    /// </summary>
    public static Sequence Sequence(Engine engine) => engine.Services.Get<TweenRunner>().Play(new Sequence());

    /// <summary>Kills every tween whose target is <paramref name="target"/>; returns how many.</summary>
    public static int Kill(EngineObject target, bool complete = false) =>
        EngineOf(target) is { } engine ? engine.Services.Get<TweenRunner>().Kill(target, complete) : 0;

    /// <summary>
    /// The target is the scene object, not the transform, so pass the scene object to Kill. The UI
    /// tweens below use the component itself as target.
    /// </summary>
    public static Tweener<Vector3> MoveTo(this Transform transform, Vector3 end, float duration) =>
        Start(transform.SceneObject, () => transform.Position, v => transform.Position = v, end, duration, Vector3.Lerp);

    public static Tweener<Vector3> LocalMoveTo(this Transform transform, Vector3 end, float duration) =>
        Start(transform.SceneObject, () => transform.LocalPosition, v => transform.LocalPosition = v, end, duration, Vector3.Lerp);

    /// <summary>
    /// Slerp takes the shorter way round: from no rotation, an end of 270 degrees about one axis
    /// turns 90 degrees the other way.
    /// </summary>
    public static Tweener<Quaternion> RotateTo(this Transform transform, Vector3 eulerDegrees, float duration) =>
        Start(transform.SceneObject, () => transform.Rotation, v => transform.Rotation = v, EulerAngles.ToQuaternion(eulerDegrees), duration, Quaternion.Slerp);

    public static Tweener<Quaternion> LocalRotateTo(this Transform transform, Vector3 eulerDegrees, float duration) =>
        Start(transform.SceneObject, () => transform.LocalRotation, v => transform.LocalRotation = v, EulerAngles.ToQuaternion(eulerDegrees), duration, Quaternion.Slerp);

    public static Tweener<Vector3> ScaleTo(this Transform transform, Vector3 end, float duration) =>
        Start(transform.SceneObject, () => transform.LocalScale, v => transform.LocalScale = v, end, duration, Vector3.Lerp);

    public static Tweener<Vector3> ScaleTo(this Transform transform, float end, float duration) => transform.ScaleTo(new Vector3(end), duration);

    public static Tweener<Vector2> AnchorPosTo(this RectTransform rect, Vector2 end, float duration) =>
        Start(rect, () => rect.AnchoredPosition, v => rect.AnchoredPosition = v, end, duration, Vector2.Lerp);

    public static Tweener<float> FadeTo(this Graphic graphic, float alpha, float duration) =>
        Start(graphic, () => graphic.Alpha, v => graphic.Alpha = v, alpha, duration, float.Lerp);

    /// <summary>
    /// Drawing multiplies the group's alpha into its subtree, while hit testing reads
    /// BlocksRaycasts, so fading to 0 does not change what the group does to the pointer.
    /// </summary>
    public static Tweener<float> FadeTo(this CanvasGroup group, float alpha, float duration) =>
        Start(group, () => group.Alpha, v => group.Alpha = v, alpha, duration, float.Lerp);

    public static Tweener<Color> ColorTo(this Graphic graphic, Color end, float duration) =>
        Start(graphic, () => graphic.Color, v => graphic.Color = v, end, duration, Color.Lerp);

    public static Tweener<float> ValueTo(this Slider slider, float end, float duration) =>
        Start(slider, () => slider.Value, v => slider.Value = v, end, duration, float.Lerp);

    private static Tweener<T> Start<T>(EngineObject target, Func<T> getter, Action<T> setter, T end, float duration, Func<T, T, float, T> lerp)
    {
        // Starting a tween without an engine throws, whereas Kill returns 0 in the same case.
        var engine = EngineOf(target) ?? throw new InvalidOperationException($"'{target}' is not in a scene, so nothing can tween it.");
        return engine.Services.Get<TweenRunner>().Play(new Tweener<T>(getter, setter, end, duration, lerp) { Target = target });
    }

    /// <summary>
    /// Null when a component has no scene object, or when the target is neither a scene object nor
    /// a component.
    /// </summary>
    private static Engine? EngineOf(EngineObject target) => target switch
    {
        SceneObject o => o.Engine,
        Component c => c.SceneObject?.Engine,
        _ => null,
    };
}
