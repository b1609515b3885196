public sealed partial class ARModelDataSO1
{
    /// <summary>
    /// A new one asks for no button, with both indices 0.
    /// </summary>
    public sealed class BackButton
    {
        public bool requiresBackBtn;

        public int animationIndex;

        public int transitionToIndex;
    }
}
