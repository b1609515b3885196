public sealed partial class JsonGenerator
{
    /// <summary>The sibling app's "Props" category: the main app's props without the skeleton pumpkin.</summary>
    public ARModelCtgJson GrelmoorProps() => HalloweenProps(20241006123303);
}
