using Quorin.Platform.Scenes;

/// <summary>Forgets the typed password as soon as no account window is open any more.</summary>
public sealed class PasswordForgetter : Component
{
    protected override void LateUpdate()
    {
        if (RegistrationManager.instance is not { password.Length: > 0 } registration)
        {
            return;
        }

        if (!SceneObject.Children.Any(window => window.ActiveInHierarchy))
        {
            registration.password = "";
        }
    }
}
