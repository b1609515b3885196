namespace Quorin.Seed.Bodies;

/// <summary>The form of an animal a model shows: a young one, a female, a male, or the grown animal as its kind has it.</summary>
public enum BodyForm
{
    Grown,
    Baby,
    Female,
    Male,
}
