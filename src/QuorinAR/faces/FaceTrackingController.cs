/// <summary>The face-tracking mode's controller: what the model menu asks of it once a skin is chosen.</summary>
public abstract class FaceTrackingController : StateMachineController
{
    /// <summary>Puts the template of the selected skin on the tracked face as a filter in the current slot.</summary>
    public abstract void CreateFilter();
}
