using System.Numerics;
using Quorin.Platform.Input;
using Quorin.Platform.Scenes;

/// <summary>The model's two-finger twist and pinch: it turns about the world's up axis and scales within limits of the scale it was placed at.</summary>
public sealed class ModelRotateScale : Component
{
    public float minScaleFactor = 0.25f;

    public float maxScaleFactor = 4f;

    private Vector3 baseScale;

    private bool subscribed;

    /// <summary>Makes the current scale the one the limits are measured from.</summary>
    public void ResetBaseScale() => baseScale = Transform.LocalScale;

    protected override void Awake() => ResetBaseScale();

    protected override void OnEnable() => Subscribe(true);

    protected override void OnDisable() => Subscribe(false);

    private void Subscribe(bool subscribe)
    {
        if (subscribe == subscribed || SceneObject.Engine?.Services.TryGet<GestureLayer>() is not { } gestures)
        {
            return;
        }

        subscribed = subscribe;
        if (subscribe)
        {
            gestures.Twisted += OnTwisted;
            gestures.Pinched += OnPinched;
        }
        else
        {
            gestures.Twisted -= OnTwisted;
            gestures.Pinched -= OnPinched;
        }
    }

    private void OnTwisted(TwoFingerGesture twist)
    {
        if (!twist.StartedOverUi)
        {
            Transform.RotateAround(Transform.Position, Vector3.UnitY, twist.TwistDegrees);
        }
    }

    private void OnPinched(TwoFingerGesture pinch)
    {
        if (pinch.StartedOverUi || baseScale.X <= 0)
        {
            return;
        }

        var factor = Math.Clamp(Transform.LocalScale.X * pinch.ScaleDelta / baseScale.X, minScaleFactor, maxScaleFactor);
        Transform.LocalScale = baseScale * factor;
    }
}
