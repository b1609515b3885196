/*
 * Checks the text of a form row and marks the row with the outcome. VerifyInput picks the test by
 * the row's kind, stores the result in fieldConfirmed, which the forms read before going on, and
 * calls the tick or warning method. Those static methods draw with static icons and colours that
 * Awake takes from the component, so they can be called without an instance.
 */
using Quorin.Platform.Mathematics;
using System.Net.Mail;
using Quorin.Platform.Rendering;
using Quorin.Platform.Scenes;
using Quorin.Platform.UI;

/// <summary>The checks and the tick or warning marks of the account forms' rows.</summary>
public sealed class RegFormHelper : Component
{
    public const string EmptyFieldWarning = "This field cannot be empty";
    public const string ShortPasswordWarning = "Please enter atleast 6 characters";
    public const string InvalidEmailWarning = "Please enter a valid emaild ID";
    public const int MinimumPasswordLength = 6;

    /// <summary>
    /// Holds no pictures until Awake has run; marks made before that have a colour and text but no
    /// icon.
    /// </summary>
    public static Sprite?[] staticIcons = [null, null];

    public static Color[] staticColors = [Color.Green, Color.White, Color.White, Color.Red];

    /// <summary>Element 0 the tick, element 1 the warning.</summary>
    public Sprite?[] icons = [null, null];

    /// <summary>Element 0 the tick colour, element 3 the warning colour.</summary>
    public Color[] colors = [Color.Green, Color.White, Color.White, Color.Red];

    protected override void Awake()
    {
        // Shares the arrays instead of copying them; if several of these components wake, the last
        // one's set is used.
        staticIcons = icons;
        staticColors = colors;
    }

    public static void VerifyInput(string text, RegInputField field)
    {
        // Only length counts for the first two kinds: a single space passes as an entry, and a
        // password passes at 6 characters but not at 5. Other kinds are checked as mail addresses.
        var passes = field.verificationType switch
        {
            RegInputField.VerificationType.entry => text.Length > 0,
            RegInputField.VerificationType.password => text.Length >= MinimumPasswordLength,
            _ => IsValidEmail(text),
        };

        if (passes)
        {
            field.fieldConfirmed = true;
            TickInputField(field);
        }
        else
        {
            field.fieldConfirmed = false;
            WarnInputField(field, WarningFor(field.verificationType));
        }
    }

    /// <summary>The warning a row of this kind shows when its text fails the check.</summary>
    public static string WarningFor(RegInputField.VerificationType type) => type switch
    {
        RegInputField.VerificationType.entry => EmptyFieldWarning,
        RegInputField.VerificationType.password => ShortPasswordWarning,
        _ => InvalidEmailWarning,
    };

    /// <summary>Whether a standard mail-address parser accepts the text; display-name forms count.</summary>
    public static bool IsValidEmail(string text) => text.Length > 0 && MailAddress.TryCreate(text, out _);

    public static void TickInputField(RegInputField field)
    {
        field.SetIcon(staticIcons[0], staticColors[0]);
        field.SetMessage("", Color.White);
    }

    /// <summary>
    /// Changes the marks only; fieldConfirmed is left to the caller.
    /// </summary>
    public static void WarnInputField(RegInputField field, string text)
    {
        field.SetIcon(staticIcons[1], staticColors[3]);
        field.SetMessage(text, staticColors[3]);
    }

    public static void ClearInputField(RegInputField field)
    {
        field.SetIcon(null, Color.Clear);
        field.SetMessage("", Color.Clear, clearInput: "");
        // A cleared row must pass its check again before a form accepts it.
        field.fieldConfirmed = false;
    }
}
