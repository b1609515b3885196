namespace Quorin.Platform.Hosting;

/// <summary>Whether the app's window has the input focus; the host reports it each frame and a change raises <see cref="Changed"/>.</summary>
public sealed class WindowFocus
{
    public bool IsFocused { get; private set; } = true;

    /// <summary>Raised with the new state when the window gains (true) or loses (false) the focus.</summary>
    public event Action<bool>? Changed;

    public void Report(bool focused)
    {
        if (focused == IsFocused)
        {
            return;
        }

        IsFocused = focused;
        Changed?.Invoke(focused);
    }
}
