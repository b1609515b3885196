using Quorin.Platform.Scenes;

/// <summary>On the root of a base character's template: where the character stands in the builder window and its slots, in row order.</summary>
public sealed class BuilderBaseModelInfo : Component
{
    public BuilderWindowTransforms builderWindowTransforms = new();

    public List<CreatorItemReferences> refs = [];
}
