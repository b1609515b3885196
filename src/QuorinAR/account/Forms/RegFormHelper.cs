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

    public static Sprite?[] staticIcons = [null, null];

    public static Color[] staticColors = [Color.Green, Color.White, Color.White, Color.Red];

    /// <summary>Element 0 the tick, element 1 the warning.</summary>
    public Sprite?[] icons = [null, null];

    /// <summary>Element 0 the tick colour, element 3 the warning colour.</summary>
    public Color[] colors = [Color.Green, Color.White, Color.White, Color.Red];

    protected override void Awake()
    {
        staticIcons = icons;
        staticColors = colors;
    }

    public static void VerifyInput(string text, RegInputField field)
    {
        var warning = field.verificationType switch
        {
            RegInputField.VerificationType.entry when text.Length == 0 => EmptyFieldWarning,
            RegInputField.VerificationType.password when text.Length < MinimumPasswordLength => ShortPasswordWarning,
            RegInputField.VerificationType.emaildID when !IsValidEmail(text) => InvalidEmailWarning,
            _ => null,
        };

        if (warning == null)
        {
            field.fieldConfirmed = true;
            TickInputField(field);
        }
        else
        {
            field.fieldConfirmed = false;
            WarnInputField(field, warning);
        }
    }

    /// <summary>Whether a standard mail-address parser accepts the text; display-name forms count.</summary>
    public static bool IsValidEmail(string text) => text.Length > 0 && MailAddress.TryCreate(text, out _);

    public static void TickInputField(RegInputField field)
    {
        field.SetIcon(staticIcons[0], staticColors[0]);
        field.SetMessage("", Color.White);
    }

    public static void WarnInputField(RegInputField field, string text)
    {
        field.SetIcon(staticIcons[1], staticColors[3]);
        field.SetMessage(text, staticColors[3]);
    }

    public static void ClearInputField(RegInputField field)
    {
        field.SetIcon(null, Color.Clear);
        field.SetMessage("", Color.Clear, clearInput: "");
        field.fieldConfirmed = false;
    }
}
