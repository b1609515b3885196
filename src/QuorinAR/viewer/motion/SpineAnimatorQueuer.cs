using Quorin.Platform.Scenes;

/// <summary>Lets the walk ease the model's spine bending in and out: its amount (0 to 100) scales every spine animator of the model.</summary>
public sealed class SpineAnimatorQueuer : Component
{
    public float SpineAnimatorAmount;
}
