namespace Quorin.Backend.UserData;

/// <summary>An account's coin balance and unlocked names in one app, names in the order they were first unlocked.</summary>
internal sealed record CloudUserData(int Coins, IReadOnlyList<string> ModelsUnlocked);
