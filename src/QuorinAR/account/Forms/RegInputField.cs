using Quorin.Platform.Mathematics;
using Quorin.Platform.Rendering;
using Quorin.Platform.Scenes;
using Quorin.Platform.UI;

/// <summary>One checked row of an account form: the input, an icon beside it and a message under it.</summary>
public sealed class RegInputField : Component
{
    public enum VerificationType
    {
        emaildID = 0,
        password = 1,
        entry = 2,
    }

    public InputField? inputField;

    public Image? icon;

    public Label? message;

    /// <summary>The input's border, which turns to the warning colour while a warning shows.</summary>
    public FieldFrame? frame;

    public bool fieldConfirmed;

    public VerificationType verificationType;

    public string Text => inputField?.Text ?? "";

    /// <summary>Checks the text when editing ends.</summary>
    public void VerifyInput(string text)
    {
        Engine.Log.Info("Verifying Input");
        RegFormHelper.VerifyInput(text, this);
    }

    public void SetIcon(Sprite? sprite, Color color)
    {
        if (icon != null)
        {
            icon.Sprite = sprite;
            icon.Color = color;
        }
    }

    public void SetMessage(string text, Color color, string? clearInput = null)
    {
        if (clearInput != null && inputField != null)
        {
            inputField.Text = clearInput;
        }

        if (message != null)
        {
            message.Text = text;
            message.Color = color;
        }

        if (frame != null)
        {
            frame.Warning = text.Length > 0;
        }
    }
}
