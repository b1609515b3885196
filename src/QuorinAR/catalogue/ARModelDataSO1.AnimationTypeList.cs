public sealed partial class ARModelDataSO1
{
    /// <summary>One animation type of a skin: its animations, its transitions and their back buttons.</summary>
    public sealed class AnimationTypeList
    {
        public string typeName = "";

        public List<AnimationInfo> animationStringList = [];

        public BackButton backButton = new();

        public List<TransitionAnimationInfo> transitionAnimationStringList = [];
    }
}
