public sealed partial class ARModelDataSO1
{
    public sealed class TransitionAnimationInfo
    {
        public string animationName = "";

        public int animationIndex;

        public int transitionToIndex;

        /// <summary>
        /// Belongs to this transition alone, apart from the animation type's own back button.
        /// </summary>
        public BackButton backButton = new();
    }
}
