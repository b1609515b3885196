namespace Quorin.Platform.UI;

/// <summary>What an input field accepts and how it shows it.</summary>
public enum ContentType
{
    Standard,

    /// <summary>Any text, shown as asterisks.</summary>
    Password,

    /// <summary>Letters, digits and the characters an address may hold.</summary>
    EmailAddress,

    IntegerNumber,

    DecimalNumber,

    /// <summary>Digits only, shown as asterisks.</summary>
    Pin,
}
