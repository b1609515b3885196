/*
 * Gives RegInputField.VerifyInput one text per case and checks the confirmed flag, the warning
 * label and the log line for the password, address and plain entry types.
 */
namespace QuorinAR.Tests.Account;

public sealed class RegFormHelperTests : IDisposable
{
    private readonly AppWorld world = new();

    public void Dispose() => world.Dispose();

    /// <summary>
    /// Five and six characters mark the two sides of the password minimum. An address with a
    /// display name in front passes, so the check accepts more than a bare address.
    /// </summary>
    [Theory]
    [InlineData(RegInputField.VerificationType.password, "12345", false, "Please enter atleast 6 characters")]
    [InlineData(RegInputField.VerificationType.password, "123456", true, "")]
    [InlineData(RegInputField.VerificationType.emaildID, "", false, "Please enter a valid emaild ID")]
    [InlineData(RegInputField.VerificationType.emaildID, "ada.example.org", false, "Please enter a valid emaild ID")]
    [InlineData(RegInputField.VerificationType.emaildID, "ada@example.org", true, "")]
    [InlineData(RegInputField.VerificationType.emaildID, "Ada Lovelace <ada@example.org>", true, "")]
    [InlineData(RegInputField.VerificationType.entry, "", false, "This field cannot be empty")]
    [InlineData(RegInputField.VerificationType.entry, "Ada", true, "")]
    public void Each_kind_of_row_passes_or_warns_with_its_own_text(RegInputField.VerificationType kind, string text, bool passes, string warning)
    {
        // The row is assembled by hand without the main scene, so its label and type have to be
        // set before VerifyInput is called.
        var row = world.Scene.CreateObject("Row").AddComponent<RegInputField>();
        row.message = world.Scene.CreateObject("Message").AddComponent<Quorin.Platform.UI.Label>();
        row.verificationType = kind;

        row.VerifyInput(text);

        Assert.Equal(passes, row.fieldConfirmed);
        Assert.Equal(warning, row.message.Text);
        Assert.Contains("Verifying Input", world.Log.Messages);
    }
}
