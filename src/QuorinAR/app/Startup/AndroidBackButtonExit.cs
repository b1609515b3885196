using Quorin.Platform.Hosting;
using Quorin.Platform.Input;
using Quorin.Platform.Scenes;

/// <summary>The back key sends the app to the background without quitting, unless the catalogue window is open and takes the key.</summary>
public sealed class AndroidBackButtonExit : Component
{
    protected override void Update()
    {
        if (!Engine.Services.Get<InputSystem>().BackButtonPressed || UIManager.instance?.IsModelWindowShown == true)
        {
            return;
        }

        Engine.Log.Info("Back key: moving the app to the background");
        Engine.Services.Get<IWindowHost>().SendToBack();
    }
}
