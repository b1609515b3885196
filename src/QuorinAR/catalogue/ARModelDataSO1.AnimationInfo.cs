public sealed partial class ARModelDataSO1
{
    public sealed class AnimationInfo
    {
        public string animationName = "";

        /// <summary>
        /// Also selects the sound, as audioClips is played by animation index.
        /// </summary>
        public int animationIndex;
    }
}
