namespace Quorin.Backend.Tokens;

/// <summary>Which of the two login tokens a JWT is; one can never stand in for the other.</summary>
internal enum TokenUse
{
    Id,
    Access,
}
