namespace Quorin.Seed.Bodies;

/// <summary>What an emoji face shows with its eyes and mouth.</summary>
public enum Expression
{
    Smile,
    Sad,
    Open,
    Flat,
    Hearts,
    Shades,
    Tongue,
    Devil,
    Angel,
    Closed,
}
