namespace Quorin.Platform.XR;

/// <summary>Expression coefficients a tracked face reports, each from 0 (at rest) to 1 (fully).</summary>
public enum FaceBlendShape
{
    EyeBlinkLeft,
    EyeBlinkRight,
    EyeWideLeft,
    EyeWideRight,
    JawOpen,
    MouthSmileLeft,
    MouthSmileRight,
    MouthFrownLeft,
    MouthFrownRight,
    MouthPucker,
    CheekPuff,
    BrowInnerUp,
    BrowDownLeft,
    BrowDownRight,
    TongueOut,
}
