namespace Quorin.Seed.Rig;

/// <summary>What a bone does in the clips.</summary>
public enum BoneRole
{
    Root,
    Body,
    Neck,
    Head,
    Jaw,
    Ear,
    /// <summary>Upper leg of a leg that stands under the body; its foot is placed on the floor.</summary>
    Thigh,
    Shin,
    /// <summary>Upper leg that reaches out sideways, as on a lizard or an insect.</summary>
    SplayedThigh,
    SplayedShin,
    Arm,
    Forearm,
    Wing,
    Fin,
    /// <summary>A link of a tail, or of the whole body of a snake, a fish or an eel.</summary>
    Tail,
    Cloth,
    Stem,
    Fixed,
}
